namespace Brontal.Screens;

/// <summary>The window of the hero chapters' chests.</summary>
public sealed class LayerBoxHeroMediator() : MediatorBase(Panel)
{
    public const string Panel = "LayerBoxHeroUIPanel";
}
