namespace Brontal.Screens;

/// <summary>The window of a new account level.</summary>
public sealed class LevelUpMediator() : MediatorBase(Panel)
{
    public const string Panel = "LevelUpUIPanel";
}
