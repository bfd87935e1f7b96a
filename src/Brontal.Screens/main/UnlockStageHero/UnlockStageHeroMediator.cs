namespace Brontal.Screens;

/// <summary>The greeting for a storm chapter that has just opened.</summary>
public sealed class UnlockStageHeroMediator() : MediatorBase(Panel)
{
    public const string Panel = "UnlockStageHeroUIPanel";
    public const string NAME = nameof(UnlockStageHeroMediator);
}
