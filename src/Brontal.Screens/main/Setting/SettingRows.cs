using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One option: it binds its own button, and reads the live setting whenever it writes its texts.</summary>
public abstract class SettingRow : Component
{
    protected abstract ButtonCtrl Button { get; }

    public abstract void UpdateLanguage();

    protected abstract void OnClickButton();

    protected sealed override void OnCreated()
    {
        Button.onClick = () =>
        {
            OnClickButton();
            UpdateLanguage();
        };
        UpdateLanguage();
    }
}

/// <summary>Switches the music on and off.</summary>
public sealed class SettingMusicCtrl : SettingRow
{
    public ZorText Text_Music = null!;
    public ButtonSwitchCtrl Button_Music = null!;

    protected override ButtonCtrl Button => Button_Music;

    public override void UpdateLanguage() => UpdateShow();

    /// <summary>Shows whether the music is on.</summary>
    public void UpdateShow()
    {
        Button_Music.SetSwitch(GameLogic.Hold.Sound.GetMusic());
        Text_Music.text = Language.GetLanguageByTID("设置_音乐");
    }

    protected override void OnClickButton() => GameLogic.Hold.Sound.ChangeMusic();
}

/// <summary>Switches the sound effects on and off.</summary>
public sealed class SettingSoundCtrl : SettingRow
{
    public ZorText Text_Sound = null!;
    public ButtonSwitchCtrl Button_Sound = null!;

    protected override ButtonCtrl Button => Button_Sound;

    public override void UpdateLanguage() => UpdateShow();

    /// <summary>Shows whether the sound effects are on.</summary>
    public void UpdateShow()
    {
        Button_Sound.SetSwitch(GameLogic.Hold.Sound.GetSound());
        Text_Sound.text = Language.GetLanguageByTID("设置_音效");
    }

    protected override void OnClickButton() => GameLogic.Hold.Sound.ChangeSound();
}

/// <summary>Steps through the picture qualities. Only a strong computer is offered the highest.</summary>
public sealed class SettingQualityCtrl : SettingRow
{
    private const int Low = 1;
    private const int High = 3;

    public ZorText Text_QualityContent = null!;
    public ZorText Text_Quality = null!;
    public ButtonCtrl Button_Quality = null!;

    protected override ButtonCtrl Button => Button_Quality;

    private static bool bFlagship => PlatformHelper.GetFlagShip();

    /// <summary>The id of a quality's name.</summary>
    public static string GetQualityString(int qualityid) =>
        qualityid switch
        {
            Low => "设置_画面质量_低",
            High when bFlagship => "设置_画面质量_高",
            _ => "设置_画面质量_中",
        };

    public override void UpdateLanguage() => UpdateShow();

    /// <summary>Names the quality in use.</summary>
    public void UpdateShow()
    {
        Text_QualityContent.text = Language.GetLanguageByTID("设置_画面质量");
        Text_Quality.text = Language.GetLanguageByTID(GetQualityString(GameLogic.QualityID));
    }

    protected override void OnClickButton()
    {
        int best = bFlagship ? High : High - 1;
        GameLogic.QualityID = GameLogic.QualityID >= best ? Low : GameLogic.QualityID + 1;
    }
}

/// <summary>Names the present language, and leads to the others.</summary>
public sealed class SettingLanguageCtrl : SettingRow
{
    private static readonly List<string> Codes = [.. LanguageManager.languagedic.Keys];

    public ZorText Text_LanguageContent = null!;
    public ZorText Text_Language = null!;
    public ButtonCtrl Button_Language = null!;

    protected override ButtonCtrl Button => Button_Language;

    public static IReadOnlyList<string> GetLanguageList() => Codes;

    public override void UpdateLanguage()
    {
        Text_LanguageContent.text = Language.GetLanguageByTID("设置_语言");
        Text_Language.text = LanguageManager.GetLanguageName(Language.GetLanguageString());
    }

    protected override void OnClickButton() => WindowUI.ShowWindow(WindowID.WindowID_Language);
}

/// <summary>Leads to the credits.</summary>
public sealed class SettingProducterCtrl : SettingRow
{
    public ZorText Text_Producter = null!;
    public ZorText Text_Value = null!;
    public ButtonCtrl Button_producter = null!;

    protected override ButtonCtrl Button => Button_producter;

    public override void UpdateLanguage()
    {
        Text_Producter.text = Language.GetLanguageByTID("设置_制作人员");
        Text_Value.text = Language.GetLanguageByTID("设置_查看");
    }

    protected override void OnClickButton() => WindowUI.ShowWindow(WindowID.WindowID_Producer);
}

/// <summary>Shows the terms of service in the browser.</summary>
public sealed class SettingServiceCtrl : SettingRow
{
    public ZorText Text_Value = null!;
    public ButtonCtrl Button_Service = null!;

    protected override ButtonCtrl Button => Button_Service;

    public override void UpdateLanguage() => Text_Value.text = Language.GetLanguageByTID("setting_service");

    protected override void OnClickButton() => UrlManager.OpenServiceUrl();
}

/// <summary>Shows the privacy policy in the browser.</summary>
public sealed class SettingPrivacyCtrl : SettingRow
{
    public ZorText Text_Value = null!;
    public ButtonCtrl Button_Privacy = null!;

    protected override ButtonCtrl Button => Button_Privacy;

    public override void UpdateLanguage() => Text_Value.text = Language.GetLanguageByTID("setting_privacy");

    protected override void OnClickButton() => UrlManager.OpenPrivacyUrl();
}

/// <summary>For testers: switches between the test server and the real one, and quits so that the next start uses it.</summary>
public sealed class SettingTestCtrl : SettingRow
{
    public ButtonCtrl Button_Test = null!;
    public ZorText Text_Test = null!;
    public ZorText Text_Server = null!;

    protected override ButtonCtrl Button => Button_Test;

    public override void UpdateLanguage() => UpdateShow();

    /// <summary>Names the server that the game talks to.</summary>
    public void UpdateShow()
    {
        Text_Test.text = Language.GetLanguageByTID(NetConfig.bTest ? "测试服" : "正式服");
        Text_Server.text = Language.GetLanguageByTID("服务器选择(改后自动退出)");
    }

    protected override void OnClickButton()
    {
        NetConfig.bTest = !NetConfig.bTest;
        App.Quit();
    }
}

/// <summary>Opens the feedback page; there is none to open unless its origin is set.</summary>
public sealed class SettingReportCtrl : SettingRow
{
    public ButtonCtrl Button_Report = null!;

    protected override ButtonCtrl Button => Button_Report;

    public override void UpdateLanguage() => Node.Active = FeedbackPage.Exists;

    protected override void OnClickButton() => WindowUI.ShowWindow(WindowID.WindowID_Report);
}
