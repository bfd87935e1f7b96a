namespace Brontal.Screens;

/// <summary>The greeting for a chapter that has just opened.</summary>
public sealed class UnlockStageNormalMediator() : MediatorBase(Panel)
{
    public const string Panel = "UnlockStageNormalUIPanel";
    public const string NAME = nameof(UnlockStageNormalMediator);
}
