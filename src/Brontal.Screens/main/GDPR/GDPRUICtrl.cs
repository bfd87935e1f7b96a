using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Links to the terms and the privacy policy, and passes the player's consent on to the ad provider.</summary>
public sealed class GDPRUICtrl : MediatorCtrlBase
{
    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public ZorText Text_Agree = null!;
    public ZorText Text_Service = null!;
    public ZorText Text_Privacy = null!;
    public ButtonCtrl Button_Service = null!;
    public ButtonCtrl Button_Privacy = null!;
    public ButtonCtrl Button_Agree = null!;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("setting_PopupTitle");
        Text_Content.text = TextOf("setting_PopupBody");
        Text_Service.text = TextOf("setting_service");
        Text_Privacy.text = TextOf("setting_privacy");
        Text_Agree.text = TextOf("setting_AcceptButton");
    }

    protected override void OnInit()
    {
        Button_Service.onClick = UrlManager.OpenServiceUrl;
        Button_Privacy.onClick = UrlManager.OpenPrivacyUrl;
        Button_Agree.onClick = () =>
        {
            AdsRequestHelper.Provider.GrantConsent();
            WindowUI.CloseWindow(WindowID.WindowID_GDPR);
        };
    }

    // Without a website the two links would lead nowhere.
    protected override void OnOpen() => Button_Service.Node.Active = Button_Privacy.Node.Active = UrlManager.HasWebsite;
}
