namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>Clicks a button, and steps until it has acted, its window has settled and it could be clicked again.</summary>
    public void Press(Component button)
    {
        Click(button);
        Wait(ButtonCtrl.ButtonClickInterval + 0.1f);
    }

    /// <summary>Presses a button if it is on the screen with nothing over it.</summary>
    public bool TryPress(Component? button)
    {
        if (button == null || !button.IsRunning || !IsInReach(button.Node))
            return false;
        Press(button);
        return true;
    }

    public static bool IsInReach(Node node) =>
        Screen.Bounds.Contains(MiddleOf(node))
        && PointerEvents.Current.Hit(MiddleOf(node))?.Node.IsWithin(node) == true;

    /// <summary>Records a run through the newest chapter's last room, and comes back to a fresh main screen.</summary>
    public void FinishChapter(int chapter)
    {
        var chapters = LocalModelManager.Instance.Stage_Level_stagechapter;
        GameLogic.Hold.BattleData.Level_CurrentStage = chapter;
        LocalSave.Instance.Stage_CheckUnlockNext(chapters.GetCurrentMaxLevel(chapter));
        LocalSave.Instance.Stage_UpdateMaxLevel(chapters.GetAllMaxLevel(chapter));
        WindowUI.ReOpenMain();
        WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
    }
}
