namespace Brontal;

// TODO(modes): open this from the hero mode's panel of the battle page.
/// <summary>The window of the hero chapters' chests.</summary>
public sealed class LayerBoxHeroMediator() : MediatorBase(Panel)
{
    public const string Panel = "LayerBoxHeroUIPanel";
}
