using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>The dialog for a version that the server no longer serves.</summary>
public sealed class ForceUpdateMediator() : MediatorBase("ForceUpdateUIPanel");

/// <summary>Stops the game for good, and sends the player to the store.</summary>
public sealed class ForceUpdateUICtrl : MediatorCtrlBase
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Sure = null!;
    public ButtonCtrl Button_Sure = null!;

    public override void OnLanguageChange()
    {
        Text_Sure.text = Language.GetLanguageByTID("forceupdate_button");
        Text_Title.text = Language.GetLanguageByTID("forceupdate_title");
        Text_Content.text = Language.GetLanguageByTID("forceupdate_content");
    }

    protected override void OnInit()
    {
        Button_Sure.onClick = UrlManager.OpenAppUrl;
        Button_Sure.Node.Active = UrlManager.getAppUrl().Length > 0;
    }

    protected override void OnOpen() => GameLogic.SetPause(true);
}

/// <summary>The dialog for a login that the server answers with another account.</summary>
public sealed class ChangeAccountMediator() : MediatorBase("ChangeAccountUIPanel");

/// <summary>Holds the save as it is until the player agrees. The switch then closes it, with every other window.</summary>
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

    protected override void OnOpen() =>
        mTransfer = this.ArgumentsOf<ChangeAccountProxy.Transfer>(ChangeAccountProxy.NAME);
}
