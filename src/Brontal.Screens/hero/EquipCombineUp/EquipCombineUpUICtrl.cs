/*
 * Holds the nodes, pool and state of the merge window and ties them to its opening and closing.
 * OnInit prepares the curves, the pool templates and the two comparison cells; OnOpen fetches the
 * transfer and starts InitUI, which plays the merge. OnClose stops the sequence, tells the opener
 * through onClose and takes the rays back from the merged cell.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Plays a merge that the server has accepted: the pieces shake, rush together and burst into the merged one, whose
/// name and new values then appear line by line. The bag has changed already; this only shows it.
/// </summary>
public sealed partial class EquipCombineUpUICtrl : MediatorCtrlBase
{
    private const int MoveCurve = 200001;
    /// <summary>
    /// Serves both as the BreakNeed at which a third piece is shown and as the number of effect
    /// slots.
    /// </summary>
    private const int ThreeCells = 3;
    private const float CellsY = -380f;
    private const float CellsApart = 200f;
    private const int CellSortAbove = 2;
    private const int BurstSortAbove = 3;

    public ZorText Text_Name = null!;
    public ZorText Text_Quality = null!;
    public RectNode iconparent = null!;
    public Node successparent = null!;
    public Node attributeparent = null!;
    public ZorText Text_Success = null!;
    public Node beforeparent = null!;
    public Node afterparent = null!;
    public Node effect_thunder = null!;
    public Node effect_rotate = null!;
    public Node effect_bomb = null!;
    public Node attparent = null!;
    public Node copyitems = null!;
    public Node copyatt = null!;
    public TapToCloseCtrl mCloseCtrl = null!;

    private readonly List<EquipCombineAttCtrl> mAttList = [];
    /// <summary>
    /// Indexed by slot: 0 is the left piece, 1 the right, 2 the middle one.
    /// </summary>
    private readonly Node?[] effectcombinings = new Node?[ThreeCells];
    private EquipOneCtrl mEquipBefore = null!;
    private EquipOneCtrl mEquipAfter = null!;
    private LocalSceneObjectPool mPool = null!;
    private EquipCombineUpProxy.Transfer? mTransfer;
    private Curve curve_move = null!;
    private Curve curve_sin = null!;
    private UISortOrder? effectend;
    private UISortOrder? effectlight;
    private EquipOneCtrl? left;
    private EquipOneCtrl? right;
    /// <summary>
    /// Stays null for a merge whose BreakNeed is not three.
    /// </summary>
    private EquipOneCtrl? three;
    private EquipOneCtrl? merged;
    private Sequence? show;

    /// <summary>The tap-to-close hint is up: the whole merge has been shown.</summary>
    public bool bShown => mCloseCtrl.child.Active;

    public IReadOnlyList<EquipCombineAttCtrl> Lines => mAttList;

    public override void OnLanguageChange() => Text_Success.text = TextOf("equip_combine_success");

    protected override void OnInit()
    {
        curve_move = Tables.Curve_curve.GetCurve(MoveCurve);
        curve_sin = Tables.Curve_curve.GetSin();
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<EquipCombineAttCtrl>(copyatt);
        // This cell is only the pool's template, so it is made unclickable and hidden before the
        // cache is built from it.
        var cell = UIResourceCreator.Instance.GetEquip(copyitems);
        cell.SetButtonEnable(false);
        cell.Node.Active = false;
        mPool.CreateCache<EquipOneCtrl>(cell.Node);
        copyitems.Active = false;
        mCloseCtrl.OnClose = CloseWindow;
        mEquipBefore ??= EquipOneCtrl.Create(beforeparent);
        mEquipAfter ??= EquipOneCtrl.Create(afterparent);
        mEquipBefore.SetButtonEnable(false);
        mEquipAfter.SetButtonEnable(false);
    }

    protected override void OnOpen()
    {
        mTransfer = Facade.Instance.RetrieveProxy(EquipCombineUpProxy.NAME)?.Data as EquipCombineUpProxy.Transfer;
        // Without a transfer there is nothing to play: the fault is reported and the window closes
        // at once. OnClose then has no callback to run.
        if (mTransfer == null)
        {
            SdkManager.Crash_Report(nameof(EquipCombineUpUICtrl), "Proxy is null.");
            CloseWindow();
            return;
        }
        InitUI();
    }

    protected override void OnClose()
    {
        // Killed first, so that a late Settled cannot add the escape handler again after it is
        // removed below.
        show?.Kill();
        InputManager.Instance?.RemoveEscape(CloseWindow);
        mTransfer?.onClose?.Invoke();
        // The rays may still hang under the merged cell, which belongs to the pool.
        effect_rotate.SetParentNormal(iconparent);
        effect_rotate.Active = false;
    }

    private void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_EquipCombineUp);
}
