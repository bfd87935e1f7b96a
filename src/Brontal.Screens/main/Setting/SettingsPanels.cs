/*
 * Builds the settings window. Options makes the controller and its rows first, then the tree,
 * whose helpers write the texts and buttons into the rows through out arguments. Each row is then
 * carried by its own node and binds its button in OnCreated, so its fields must be filled by then.
 */
namespace Brontal.Screens;

/// <summary>The settings, and the two windows that they lead to: the languages and the credits.</summary>
public static partial class SettingsPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(SettingMediator.Panel, Options);

    /// <summary>
    /// Leaves 88 of the dialog's width of 628 beside the rows.
    /// </summary>
    private const float RowWidth = 540f;

    /// <summary>A green button that says on, or a grey one that says off.</summary>
    internal static RectNode Switch(out ButtonSwitchCtrl button)
    {
        // Kit.Button has assigned the button by the time Bind writes to its Image_Icon. The
        // sprites and text ids of both states are set here, so the rows later pass SetSwitch only
        // on or off.
        var node = Kit.Button(out button, out var label, Hue.Green).Bind(out button.Image_Icon);
        (button.Sprite_Open, button.Sprite_Close) = (Kit.Art("button_green"), Kit.Art("button_slate"));
        (button.Text_Value, button.LanguageTID_Open, button.LanguageTID_Close) = (label, "设置_开", "设置_关");
        return node;
    }

    private static RectNode Options()
    {
        var ctrl = new MainUIPage4Ctrl { mUserIDCtrl = new() };
        // Each assignment also yields the new row, so the short local name and the controller's
        // field are the same object.
        var (music, sound) = (ctrl.mMusicCtrl = new(), ctrl.mSoundCtrl = new());
        var (quality, language) = (ctrl.mQualityCtrl = new(), ctrl.mLanguageCtrl = new());
        var (credits, terms, privacy) = (
            ctrl.mProducterCtrl = new(),
            ctrl.mServiceCtrl = new(),
            ctrl.mPrivacyCtrl = new()
        );
        // Switch and Choice run before the Row call that takes their result, so a row has its
        // button before Row attaches it.
        var rows = Kit.Column(
            12f,
            Row(music, Icons.Music, out music.Text_Music, Switch(out music.Button_Music)),
            Row(sound, Icons.Sound, out sound.Text_Sound, Switch(out sound.Button_Sound)),
            Row(
                quality,
                Icons.Picture,
                out quality.Text_QualityContent,
                Choice(out quality.Button_Quality, out quality.Text_Quality)
            ),
            Row(
                language,
                Icons.Globe,
                out language.Text_LanguageContent,
                Choice(out language.Button_Language, out language.Text_Language)
            ),
            Row(
                credits,
                Icons.Person,
                out credits.Text_Producter,
                Choice(out credits.Button_producter, out credits.Text_Value)
            )
        );
        // These two have no name beside them: the button's label is their only text, and the
        // button itself carries the row.
        var links = Kit.Row(
            20f,
            Kit.Secondary(out terms.Button_Service, out terms.Text_Value).Size(280f, 80f).Font(24).Carry(terms),
            Kit.Secondary(out privacy.Button_Privacy, out privacy.Text_Value).Size(280f, 80f).Font(24).Carry(privacy)
        );
        var dialog = Kit.Dialog(
            new(628f, 770f),
            out ctrl.Text_Setting,
            rows.Pivot(0.5f, 1f).Top(92f),
            Kit.Note(out ctrl.mUserIDCtrl.Text_UserID)
                .Aligned(TextAlign.Left)
                .Width(320f)
                .BottomLeft(212f, 74f)
                .Carry(ctrl.mUserIDCtrl),
            Kit.Note(out ctrl.Text_Version).Aligned(TextAlign.Right).Width(210f).BottomRight(157f, 74f),
            Kit.Close(out ctrl.buttonClose),
            links.Bottom(-56f)
        );
        // Built in every case; the controller's OnInit hides it when the test server isn't shown.
        var debug = Kit.Square(out ctrl.Button_SettingDebug, Icons.Skull, Hue.Slate).BottomRight(66f, 70f);
        // The row is created inside the out argument, which is evaluated before Carry reads
        // mReportCtrl.
        var report = Kit.Square(out (ctrl.mReportCtrl = new()).Button_Report, Icons.Question, Hue.Blue)
            .BottomLeft(66f, 70f)
            .Carry(ctrl.mReportCtrl);
        return Kit.Panel(ctrl, Kit.Dim(), dialog, debug, report);
    }

    /// <summary>
    /// The label is handed out as the value, so the row writes its present choice on the button
    /// itself.
    /// </summary>
    private static RectNode Choice(out ButtonCtrl button, out ZorText value) =>
        Kit.Button(out button, out value, Hue.Blue);

    /// <summary>
    /// The name's side margins, 98 and 236, keep it between the icon and the button; a wider button
    /// than 212 needs a larger second margin.
    /// </summary>
    private static RectNode Row(SettingRow option, Sprite icon, out ZorText name, RectNode button) =>
        Kit.Well(
                new(RowWidth, 104f),
                Kit.Icon(icon, 64f).Left(50f),
                Kit.Heading(out name).Aligned(TextAlign.Left).Stretch(98f, 236f, 0f, 2f),
                button.Size(212f, 82f).Font(28).Right(120f, -2f)
            )
            .Carry(option);
}
