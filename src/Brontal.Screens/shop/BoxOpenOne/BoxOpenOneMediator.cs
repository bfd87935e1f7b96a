namespace Brontal.Screens;

/// <summary>The window of a single reward.</summary>
public sealed class BoxOpenOneMediator() : MediatorBase(Panel)
{
    public const string Panel = "BoxOpenOneUIPanel";
}
