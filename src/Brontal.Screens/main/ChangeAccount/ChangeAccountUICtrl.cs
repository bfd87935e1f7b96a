using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Holds the save as it is until the player agrees. The switch then closes it, with every other window. Opened without
/// the account to switch to, it has nothing to ask and closes again, so that it never holds the player.
/// </summary>
public sealed class ChangeAccountUICtrl : MediatorCtrlBase
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public ButtonCtrl Button_Sure = null!;

    private ChangeAccountProxy.Transfer? mTransfer;

    public override void OnLanguageChange()
    {
        Text_Sure.text = Language.GetLanguageByTID("恢复战斗确定");
        Text_Title.text = Language.GetLanguageByTID("title_warning");
        Text_Content.text = Language.GetLanguageByTID("changeaccount_content", Save.GetUserName());
    }

    protected override void OnInit() => Button_Sure.onClick = () => mTransfer?.callback_sure?.Invoke();

    protected override void OnOpen()
    {
        mTransfer = this.ArgumentsOf<ChangeAccountProxy.Transfer>(ChangeAccountProxy.NAME);
        if (mTransfer == null)
            WindowUI.CloseWindow(WindowID.WindowID_ChangeAccount);
    }
}
