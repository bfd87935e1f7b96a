namespace Brontal.Screens;

/// <summary>The window of a room event. It holds the run while it is open, and tells the rooms when it has closed.</summary>
public abstract class EventUICtrl : MediatorCtrlBase
{
    protected EventUICtrl(WindowID window) => mWindowID = window;

    /// <summary>What the rooms are told of the outcome.</summary>
    protected virtual object? Result => null;

    protected override void OnOpen()
    {
        BattleUISound.EventOpens.Play();
        GameLogic.SetPause(true);
        InitUI();
    }

    protected override void OnClose()
    {
        GameLogic.SetPause(false);
        GameLogic.Release.Mode.RoomGenerate?.EventClose(new() { windowid = mWindowID, data = Result });
    }

    protected abstract void InitUI();

    protected void CloseUI() => WindowUI.CloseWindow(mWindowID);

    /// <summary>Gives the hero a skill from one of the run's pools, which then no longer offers it.</summary>
    protected static void TakeFromPool(string pool, int entry, int skill)
    {
        GameLogic.Self?.AddSkill(skill);
        GameLogic.Release.Form.RemoveID(pool, entry);
        TipsManager.Instance.ShowSkill(skill);
    }
}
