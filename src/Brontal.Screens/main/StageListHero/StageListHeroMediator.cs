namespace Brontal.Screens;

/// <summary>The list of the storm chapters.</summary>
public sealed class StageListHeroMediator() : MediatorBase(Panel)
{
    public const string Panel = "StageListHeroUIPanel";
    public const string NAME = nameof(StageListHeroMediator);
}
