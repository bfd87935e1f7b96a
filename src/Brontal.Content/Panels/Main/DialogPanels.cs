/*
 * Builds the small windows that put one question or message to the player, and registers a builder
 * for each with WindowPanels. A builder fills a new controller's fields while it makes the dialog,
 * then puts the dialog over a dim. Dialogs of fixed size are given a width and a height, while
 * fitted ones get a width and take their height from their contents. ForceUpdate and ChangeAccount
 * share Alert, and FittedBody supplies the text for the fitted dialogs.
 */
namespace Brontal.Content;

/// <summary>The dialogs that ask or tell the player one thing.</summary>
public static class DialogPanels
{
    private const float ButtonLevel = 102f;

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(PopWindowMediator.Panel, Question);
        WindowPanels.Register(PopWindowOneMediator.Panel, Message);
        WindowPanels.Register(RateModuleMediator.Panel, Rating);
        WindowPanels.Register(ForceUpdateMediator.Panel, ForceUpdate);
        WindowPanels.Register(ChangeAccountMediator.Panel, ChangeAccount);
        WindowPanels.Register(GDPRMediator.Panel, Consent);
        WindowPanels.Register(TestNoticeMediator.Panel, Notice);
    }

    private static RectNode Question()
    {
        var ctrl = new PopWindowUICtrl();
        var dialog = Kit.Dialog(
            new(600f, 440f),
            out ctrl.Text_Title,
            Kit.Body(out ctrl.Text_Content),
            Kit.ButtonRow(
                Kit.Secondary(out ctrl.Button_Refuse, out ctrl.Text_Refuse),
                Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure)
            )
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    /// <summary>
    /// No height is given, so a long message makes the dialog taller. The body must therefore be a
    /// FittedBody, whose text is not shrunk.
    /// </summary>
    private static RectNode Message()
    {
        var ctrl = new PopWindowOneUICtrl();
        var dialog = Kit.FittedDialog(
            600f,
            out ctrl.Text_Title,
            out ctrl.Button_Close,
            FittedBody(out ctrl.Text_Content),
            Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    private static RectNode Rating()
    {
        var ctrl = new RateUICtrl();
        // Lays five stars in an arch, with i running from -2 to 2. For i = -2 the size is 104 - 24
        // = 80, the place is (-184, -24) and the turn is 18 degrees; for i = 0 the star is 104
        // wide, upright and at the origin. The squared i makes the outer stars drop faster than
        // the inner ones.
        var stars = Enumerable
            .Range(-2, 5)
            .Select(i => Kit.Icon(Icons.Star, 104f - 12f * Math.Abs(i)).At(i * 92f, -6f * i * i).Turned(-9f * i));
        var dialog = Kit.Dialog(
            new(620f, 700f),
            out ctrl.Text_Title,
            Kit.Slot("Stars", [.. stars]).Top(146f).Bobs(4f),
            Kit.Body(out ctrl.Text_Info).Size(510f, 130f).Top(288f),
            Kit.Note(out ctrl.Text_Thanks, 24).Width(510f).Top(378f),
            Kit.Primary(out ctrl.Button_RateUS, out ctrl.Text_RateUS).Width(340f).Bottom(216f),
            Kit.ButtonRow(
                Kit.Secondary(out ctrl.Button_DonotAsk, out ctrl.Text_DonotAsk).Font(28),
                Kit.Secondary(out ctrl.Button_RemindLater, out ctrl.Text_RemindLater).Font(28)
            ),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    /// <summary>
    /// The button is made here, not in Alert, because Alert knows the controller just as a
    /// Component and cannot reach its fields. For the same reason the title and text fields are
    /// passed on as out arguments.
    /// </summary>
    private static RectNode ForceUpdate()
    {
        var ctrl = new ForceUpdateUICtrl();
        var button = Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure);
        return Alert(ctrl, Icons.Refresh, out ctrl.Text_Title, out ctrl.Text_Content, button);
    }

    private static RectNode ChangeAccount()
    {
        var ctrl = new ChangeAccountUICtrl();
        var button = Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure);
        return Alert(ctrl, Icons.Warning, out ctrl.Text_Title, out ctrl.Text_Content, button);
    }

    // The two links show only where the game has a website.
    private static RectNode Consent()
    {
        var ctrl = new GDPRUICtrl();
        // The later Width replaces the 496 that FittedBody sets, so the text fills more of this
        // wider dialog: 620 - 510 leaves 55 on each side.
        var dialog = Kit.FittedDialog(
            620f,
            out ctrl.Text_Title,
            FittedBody(out ctrl.Text_Content).Width(510f),
            Kit.Secondary(out ctrl.Button_Service, out ctrl.Text_Service).Font(24).Size(320f, 76f),
            Kit.Secondary(out ctrl.Button_Privacy, out ctrl.Text_Privacy).Font(24).Size(320f, 76f),
            Kit.Primary(out ctrl.Button_Agree, out ctrl.Text_Agree)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }

    /// <summary>A picture, a text and a button. If the button is hidden, the dialog closes up over its room.</summary>
    private static RectNode Alert(Component ctrl, Sprite icon, out ZorText title, out ZorText text, RectNode button) =>
        Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.FittedDialog(600f, out title, Kit.Icon(icon, 112f), FittedBody(out text), button)
        );

    /// <summary>A dialog's text that takes as many lines as it needs.</summary>
    private static RectNode FittedBody(out ZorText text) => Kit.Body(out text).Unshrunk().Size(496f, 40f);

    private static RectNode Notice()
    {
        var ctrl = new TestNoticeUICtrl();
        // The text is as wide as the scroll window, so it has nothing to scroll sideways. It
        // starts 300 high in a window of 310, and longer notices scroll while the dialog keeps its
        // size.
        var text = Kit.Body(out ctrl.Text_Content).Unshrunk().Aligned(TextAlign.TopLeft).Size(496f, 300f);
        var dialog = Kit.Dialog(
            new(600f, 580f),
            out ctrl.Text_Title,
            Kit.Scroll(out ctrl.mScrolRect, new(496f, 310f), text).At(0f, 36f),
            Kit.Primary(out ctrl.Button_Sure, out ctrl.Text_Sure).Bottom(ButtonLevel)
        );
        return Kit.Panel(ctrl, Kit.Dim(), dialog);
    }
}
