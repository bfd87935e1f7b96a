namespace Brontal.Screens;

/// <summary>A window that closes itself, by a button or by the back key.</summary>
public abstract class ClosableWindowCtrl : MediatorCtrlBase
{
    protected ClosableWindowCtrl(WindowID window) => mWindowID = window;

    protected void CloseUI() => WindowUI.CloseWindow(mWindowID);

    /// <summary>From now until the window closes, the back key is this window's.</summary>
    protected void TakeBackKey() => InputManager.Instance?.AddEscape(android_escape);

    protected virtual void android_escape() => CloseUI();

    protected override void OnClose() => InputManager.Instance?.RemoveEscape(android_escape);
}
