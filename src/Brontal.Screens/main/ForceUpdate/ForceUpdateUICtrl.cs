/*
 * Pauses the game when the dialog opens and leaves it paused, as nothing here closes the window or
 * lifts the pause. Its one button opens the app's address through UrlManager.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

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
        // With an empty address the button would have nothing to open, so it is hidden and only
        // the text is left.
        Button_Sure.Node.Active = UrlManager.getAppUrl().Length > 0;
    }

    protected override void OnOpen() => GameLogic.SetPause(true);
}
