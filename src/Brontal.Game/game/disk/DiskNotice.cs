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

    private DiskNoticeCtrl? view;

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
        if (waiting && !canvas.Active)
            view.Say(GameLogic.Hold.Language.GetLanguageByTID(nameof(ETips.Tips_DiskWaiting)));
        canvas.Active = waiting;
        if (waiting)
            canvas.Require<Canvas>().Order = WindowUI.GetMaxOrder() + OrderAboveWindows;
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

    /// <summary>The board grows to the lines that the text takes in the player's language.</summary>
    public void Say(string words)
    {
        Text_Notice.text = words;
        Board.SizeDelta = Board.SizeDelta.WithY(Text_Notice.PreferredHeight + TextMargin);
    }
}
