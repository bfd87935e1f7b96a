namespace Brontal.Screens;

/// <summary>The greeting for a lantern chapter that has just opened.</summary>
public sealed class UnlockStageNormalUICtrl() : UnlockStageWindowCtrl(WindowID.WindowID_UnlockStageNormal)
{
    protected override int? GreetedStage() =>
        Arguments<UnlockStageNormalProxy.Transfer>(UnlockStageNormalProxy.NAME)?.StageID;
}
