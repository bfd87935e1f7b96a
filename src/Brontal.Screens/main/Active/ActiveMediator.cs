namespace Brontal.Screens;

/// <summary>The activities, each with its difficulties.</summary>
public sealed class ActiveMediator() : MediatorBase(Panel)
{
    public const string Panel = "ActiveUIPanel";
}
