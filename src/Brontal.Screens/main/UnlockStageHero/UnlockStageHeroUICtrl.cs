namespace Brontal.Screens;

/// <summary>The greeting for a storm chapter that has just opened: its island under the storm, and the skills it brings.</summary>
public sealed class UnlockStageHeroUICtrl() : UnlockStageWindowCtrl(WindowID.WindowID_UnlockStageHero)
{
    protected override int? GreetedStage() =>
        Arguments<UnlockStageHeroProxy.Transfer>(UnlockStageHeroProxy.NAME)?.StageID;
}
