namespace Brontal.Screens;

/// <summary>The window of the chapter chests.</summary>
public sealed class LayerBoxMediator() : MediatorBase(Panel)
{
    public const string Panel = "LayerBoxUIPanel";
}
