namespace Brontal;

/// <summary>
/// Says over every window, for as long as it lasts, that the disk has refused what the game meant to keep and that the
/// game goes on trying: until then a won run, a claim or a purchase lives only in memory, and ending the game loses it.
/// </summary>
public sealed class DiskNotice() : WorldSystem(TickPhase.Tweens)
{
    public const string TemplatePath = "Game/UI/DiskNotice";

    /// <summary>Above the tips, which float above the windows.</summary>
    private const int OrderAboveWindows = 12;

    /// <summary>How often the notice looks again for a place that hides nothing, as windows open and the hero moves.</summary>
    private const int PlaceEveryTicks = 20;

    private DiskNoticeCtrl? view;
    private int untilPlaced;
    private int tipsSeen;
    private ETips said;

    /// <summary>Whether a save file or a report to the server waits for room on the disk.</summary>
    public static bool IsWaiting => SaveWriter.Refused.Count > 0 || LedgerDisk.IsRefusing;

    /// <summary>Starts watching; a second start-up, after logging out, finds it watching.</summary>
    public static void Watch() => World.Current.System<DiskNotice>();

    protected override void Step()
    {
        bool waiting = IsWaiting;
        if (view is null or { IsDestroyed: true })
        {
            if (!waiting)
                return;
            view = Create();
        }
        var canvas = view.Node.Parent!;
        // A ledger that cannot write its files at all is not put right by room, and the notice says so.
        var words = LedgerDisk.IsUnwritable ? ETips.Tips_LedgerWaiting : ETips.Tips_DiskWaiting;
        if (waiting && (!canvas.Active || words != said))
        {
            view.Say(GameLogic.Hold.Language.GetLanguageByTID(words.ToString()));
            (said, untilPlaced) = (words, 0);
        }
        canvas.Active = waiting;
        if (!waiting)
            return;
        canvas.Require<Canvas>().Order = WindowUI.GetMaxOrder() + OrderAboveWindows;
        // A message that has just come must not wait under the notice for its turn to be seen.
        if (TipsUIManager.Instance.Shown != tipsSeen)
            (tipsSeen, untilPlaced) = (TipsUIManager.Instance.Shown, 0);
        if (--untilPlaced > 0)
            return;
        view.Place();
        untilPlaced = PlaceEveryTicks;
    }

    private static DiskNoticeCtrl Create()
    {
        var canvas = UIResourceCreator.Instance.GetUINode();
        canvas.Name = "DiskNotice";
        canvas.Active = false;
        return UIResourceCreator.Instance.GetCompontent<DiskNoticeCtrl>(TemplatePath, canvas);
    }
}

/// <summary>The notice's board, which lets the pointer through to the window beneath.</summary>
public sealed class DiskNoticeCtrl : Component
{
    private const float TextMargin = 12f;

    public RectNode Board = null!;
    public ZorText Text_Notice = null!;

    /// <summary>How far the board's red rim reaches past it, which the place that it takes must leave free too.</summary>
    public Vector2 Rim;

    /// <summary>The board grows to the lines that the text takes in the player's language.</summary>
    public void Say(string words)
    {
        Text_Notice.text = words;
        Board.SizeDelta = Board.SizeDelta.WithY(Text_Notice.PreferredHeight + TextMargin);
    }

    /// <summary>Moves the board, rim and all, to a band of the screen that hides no words, control or hero.</summary>
    public void Place()
    {
        var shown = Board.WorldRect;
        var size = shown.Size + Rim * 2f;
        float middle = DiskNoticePlace.Choose(Node, size, shown.Center.Y);
        Board.AnchoredPosition = Board.AnchoredPosition with { Y = Board.AnchoredPosition.Y + middle - shown.Center.Y };
    }
}
