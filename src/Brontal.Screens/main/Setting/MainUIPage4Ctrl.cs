/*
 * Runs the settings window, whose fields SettingsPanels.Options fills. OnInit binds the close and
 * debug buttons and hides what the configuration doesn't offer. OnLanguageChange rewrites the
 * title, the rows, the player's id and the version.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The player's options, a row each. The rows act by themselves; this only has them write their texts.</summary>
public sealed class MainUIPage4Ctrl() : ClosableWindowCtrl(WindowID.WindowID_Setting)
{
    public ZorText Text_Setting = null!;
    public MainUIUserIDCtrl mUserIDCtrl = null!;
    public ZorText Text_Version = null!;
    public SettingMusicCtrl mMusicCtrl = null!;
    public SettingSoundCtrl mSoundCtrl = null!;
    public SettingLanguageCtrl mLanguageCtrl = null!;
    public SettingQualityCtrl mQualityCtrl = null!;
    public SettingProducterCtrl mProducterCtrl = null!;
    public SettingServiceCtrl mServiceCtrl = null!;
    public SettingPrivacyCtrl mPrivacyCtrl = null!;
    public SettingReportCtrl mReportCtrl = null!;
    public ButtonCtrl buttonClose = null!;
    public ButtonCtrl Button_SettingDebug = null!;

    public override void OnLanguageChange()
    {
        Text_Setting.text = Language.GetLanguageByTID("设置_标题");
        // A new row must be added here as well, or it keeps its old texts after a language change.
        SettingRow[] rows =
        [
            mMusicCtrl,
            mSoundCtrl,
            mLanguageCtrl,
            mQualityCtrl,
            mProducterCtrl,
            mServiceCtrl,
            mPrivacyCtrl,
            mReportCtrl,
        ];
        // For the feedback row this call shows or hides its button instead of writing a text.
        foreach (var row in rows)
            row.UpdateLanguage();
        mUserIDCtrl.update_userid();
        string build = GameConfig.bShowTestServer ? $".{PlatformHelper.GetAppVersionCode()}" : "";
        Text_Version.text = Language.GetLanguageUpdate(
            $"{Language.GetLanguageByTIDNotArabic("AppVersion")}: {PlatformHelper.GetAppVersionName()}{build}"
        );
    }

    protected override void OnInit()
    {
        buttonClose.onClick = CloseUI;
        Button_SettingDebug.Node.Active = GameConfig.bShowTestServer;
        Button_SettingDebug.onClick = () =>
        {
            // The settings close before the debug window is asked for.
            CloseUI();
            WindowUI.ShowWindow(WindowID.WindowID_SettingDebug);
        };
        // Both links depend on the same website, so they come and go together.
        mServiceCtrl.Node.Active = mPrivacyCtrl.Node.Active = UrlManager.HasWebsite;
    }

    protected override void OnOpen() => TakeBackKey();
}
