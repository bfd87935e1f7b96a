namespace Brontal.Screens;

/// <summary>The mail list and the letter.</summary>
public static partial class MailPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(MailMediator.Panel, List);

    private const float RowWidth = 640f;

    /// <summary>Tall enough for the title and three lines of the letter's start above the card's lip.</summary>
    private const float RowHeight = 168f;

    private const float TitleTop = 18f;
    private const float TitleHeight = 44f;

    /// <summary>Between the last line of the letter's start and the card's lip.</summary>
    private const float BodyFoot = 6f;
    private const float ListHeight = 960f;

    /// <summary>
    /// Under the last row, so that the list can bring it up clear of the Back button, which stands over the list's lower
    /// left corner.
    /// </summary>
    private const float BackClearance = 64f;

    private static RectNode List()
    {
        var ctrl = new MailUICtrl();
        var list = new Zor.UI.InfinityScrollGroup
        {
            cellSize = new(RowWidth, RowHeight),
            spacing = new(0f, 14f),
            // Room above the first row for its "new" badge, which stands over the row's upper edge.
            padding = new(8f, 8f, 30f, BackClearance),
            constraintCount = 1,
        };
        var content = Kit.Slot("Content", Kit.Slot("List").Pivot(0f, 1f).TopLeft(0f, 0f).Carry(list))
            .Width(RowWidth + 16f)
            .Carry(new Zor.UI.InfinityScrollContent { mGroup = list });
        var scroll = Kit.Scroll(out list.scrollRect, new(RowWidth + 16f, ListHeight), content);
        list.copyItemChild = Row();
        ctrl.mInfinity = new() { infinity = list, copyItem = list.copyItemChild };
        var window = Kit.Slot(
            "Window",
            Kit.Ribbon(out ctrl.Text_Title).Width(560f).Top(150f),
            scroll.Pivot(0.5f, 1f).Top(250f).Carry(ctrl.mInfinity),
            Kit.Heading(out ctrl.Text_Empty, 30).Width(560f).At(0f, 40f).Tinted(Palette.Mist)
        );
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Veil(Palette.Ink.WithAlpha(0.35f)),
            window.Size(Screen.Width, Screen.Height).Bind(out ctrl.window),
            Kit.Slot("Copies", list.copyItemChild).Bind(out ctrl.copyitems),
            Kit.Back(out ctrl.Button_Close)
        );
    }

    private static RectNode Row()
    {
        var row = new MailOneCtrl();
        var seal = Kit.Disc(104f, Palette.Plum).With(Kit.Icon(Icons.Mail, 68f));
        var card = Kit.Card(
            new(RowWidth, RowHeight),
            seal.Left(70f),
            Kit.Heading(out row.Text_Name, MailOneCtrl.TitleSize)
                .Aligned(TextAlign.Left)
                .Stretch(140f, 190f, TitleTop, RowHeight - TitleTop - TitleHeight),
            Kit.Note(out row.Text_Time, 20).Aligned(TextAlign.Right).Width(170f).TopRight(104f, 34f),
            Kit.Body(out row.Text_Info, 21)
                .Wrapped()
                .Aligned(TextAlign.Left)
                .Tinted(Palette.Umber)
                .Stretch(140f, 40f, 62f, Kit.CardLip + BodyFoot),
            Kit.Text(out row.Text_New, 20).Width(80f).TopRight(50f, 30f),
            Kit.Slot("Dot", Kit.RedDot(out row.m_RedCtrl)).TopLeft(44f, 40f)
        );
        return Kit.Pressable(out row.Button_Open, card.Stretch())
            .Size(RowWidth, RowHeight)
            .Attach(out row.mCanvasGroup)
            .Carry(row);
    }
}
