/*
 * Keeps the merge window's shared state and its life from setup to closing. OnInit sizes the list
 * and wires the callbacks once, OnOpen calls InitUI, and InitUI fills mList from the bag and has
 * mInfinity bind the rows through UpdateChildCallBack. A position in mList is what rows carry as
 * mIndex and what the bar stores for its slots, so mList must not change order while a choice
 * stands. Taps on bound rows go to OnClickOne, and a full bar brings up the button that leads to
 * OnClickCombine.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Merges pieces of one kind into one of the next quality. The player picks the main piece, then fills the other
/// slots with copies of it; the server has to agree before anything in the bag changes.
/// </summary>
public sealed partial class EquipCombineUICtrl : MediatorCtrlBase
{
    public const int LineCount = 5;
    public const float height = 140f;
    public const float BottomHeight = 200f;
    /// <summary>
    /// Panel height above this is given to the list; a shorter panel does not shrink it, as the
    /// excess stops at 0.
    /// </summary>
    public const float DesignHeight = 1280f;

    private const int GuideIdle = 0;

    public RectNode titletransform = null!;
    public ZorText Text_Title = null!;
    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Guide = null!;
    public Node copyitems = null!;
    public Node copyone = null!;
    public ScrollRectBase mScrollRect = null!;
    public EquipCombineInfinity mInfinity = null!;
    public EquipCombineParent mCombineParent = null!;
    public ButtonCtrl Button_Combine = null!;
    public ZorText Text_Combine = null!;
    public Node mMaskparent = null!;

    private readonly List<LocalSave.EquipOne> mList = [];
    /// <summary>
    /// Holds each row view once, however often it is bound, so that locking can run over all of
    /// them.
    /// </summary>
    private readonly List<EquipCombineOne> mItemList = [];
    private readonly MutiCachePool<EquipCombineOne> mCachePool = new();
    private readonly SequencePool mSeqPool = new();
    /// <summary>
    /// The main piece's row, or null while none is picked. The piece itself is read through the
    /// bar's index, since a row view can be bound to another one.
    /// </summary>
    private EquipCombineOne? mChoose;
    /// <summary>
    /// The lock state last set for the whole list, applied to each row as it is bound.
    /// </summary>
    private bool bLock;
    private EquipCombineOne mPlayOne = null!;
    private LocalSceneObjectPool mPool = null!;
    private Vector2 scrollsize;

    /// <summary>The candidates in the order shown.</summary>
    public IReadOnlyList<LocalSave.EquipOne> Candidates => mList;

    /// <summary>The row views that the list has bound so far.</summary>
    public IReadOnlyList<EquipCombineOne> Rows => mItemList;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("EquipUI_CombineTitle");
        Text_Combine.text = TextOf("EquipUI_Combine");
    }

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_NETCONNECT_UPDATE)
            Button_Combine.SetGray(!NetManager.IsNetConnect);
    }

    protected override void OnInit()
    {
        mCachePool.Init(Node, copyone);
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<EquipCombineOne>(copyone);
        copyitems.Active = false;
        Button_Close.onClick = CloseWindow;
        Button_Combine.onClick = OnClickCombine;
        mCombineParent.OnCombineDown = OnCombineDown;
        float fringe = PlatformHelper.GetFringeHeight();
        titletransform.AnchoredPosition -= new Vector2(0f, fringe);
        var view = (RectNode)mScrollRect.Node;
        // With a panel 1480 high and a fringe of 40, the excess is 200 and the view grows by 240.
        float excess = Math.Max(0f, RectNode.SizeDelta.Y - DesignHeight);
        view.SizeDelta += new Vector2(0f, fringe + excess);
        scrollsize = view.SizeDelta;
        mInfinity.copyItem = copyone;
        // One line more than fits, because a scrolled view can show parts of two lines at its
        // edges. A height of 880 gives 7 + 1 lines, so 40 rows.
        mInfinity.initDisplayCount = LineCount * ((int)MathF.Ceiling(scrollsize.Y / height) + 1);
        mInfinity.updatecallback = UpdateChildCallBack;
        // Starts with no items; InitUI sets the real count once the bag has been read.
        mInfinity.Init(0);
    }

    protected override void OnOpen()
    {
        InputManager.Instance?.AddEscape(CloseWindow);
        SdkManager.send_event_equip_combine("show", 0, "", "");
        Button_Combine.SetGray(!NetManager.IsNetConnect);
        InitUI();
    }

    protected override void OnClose()
    {
        InputManager.Instance?.RemoveEscape(CloseWindow);
        mSeqPool.Clear();
        // A flight cut off by closing does not reach the callback that lowers this node, and it
        // would go on holding off taps.
        mMaskparent.Active = false;
        Facade.Instance.SendNotification(NotifyConst.CharUI_UpgradeEquipList);
    }

    /// <summary>Builds the list afresh from the bag, with nothing chosen.</summary>
    public void InitUI()
    {
        mScrollRect.Content.AnchoredPosition = Vector2.Zero;
        // Reset before the rows are bound, because UpdateChildCallBack passes this value on to
        // set_equip_lock.
        bLock = false;
        mMaskparent.Active = false;
        show_combine_button(false);
        mCombineParent.Show(false);
        mList.Clear();
        mList.AddRange(Save.GetHaveEquips(true));
        // Runs backwards because RemoveAt moves the later pieces down: removing index 1 of three
        // puts the last at 1, and that one has already been checked.
        for (int i = mList.Count - 1; i >= 0; i--)
            if (!mList[i].QualityCanUp)
                mList.RemoveAt(i);
        mList.Sort(CompareCandidates);
        update_scroll_height();
        mChoose = null;
        mCachePool.clear();
        mCachePool.hold(mList.Count);
        // Taken from the pool on the first call and used again on later ones.
        mPlayOne ??= mPool.DeQueue<EquipCombineOne>();
        mPlayOne.Node.SetParentNormal(mMaskparent);
        mPlayOne.Node.Active = false;
        // Emptied before the refresh, during which UpdateChildCallBack adds the rows again as they
        // are bound.
        mItemList.Clear();
        mInfinity.SetItemCount(mList.Count);
        mInfinity.Refresh();
        set_guide_info(GuideIdle);
    }

    /// <summary>
    /// Pieces that can be merged first, then by kind, look and quality, the highest level first. The unique id settles
    /// the rest, so that two different pieces never count as equal and the order holds from one opening to the next.
    /// </summary>
    public static int CompareCandidates(LocalSave.EquipOne a, LocalSave.EquipOne b)
    {
        if (ReferenceEquals(a, b))
            return 0;
        // The sides are swapped to sort downwards: true compares greater than false, so a piece
        // that can merge comes before one that cannot. Quality and level below do the same.
        int order = b.CanCombine.CompareTo(a.CanCombine);
        if (order == 0)
            order = a.Position.CompareTo(b.Position);
        if (order == 0)
            order = a.IconBase.CompareTo(b.IconBase);
        if (order == 0)
            order = b.Quality.CompareTo(a.Quality);
        if (order == 0)
            order = b.Level.CompareTo(a.Level);
        return order != 0 ? order : string.CompareOrdinal(a.UniqueID, b.UniqueID);
    }

    public void update_scroll_height()
    {
        var content = mScrollRect.Content;
        // Rounds up to whole lines: 11 pieces give 15 / 5 = 3 lines and a height of 200 + 3 * 140
        // = 620, while an empty list keeps just the 200 at the bottom.
        int lines = (mList.Count + LineCount - 1) / LineCount;
        content.SizeDelta = content.SizeDelta with { Y = BottomHeight + lines * height };
    }

    public void set_guide_info(int index) => Text_Guide.text = TextOf($"combine_guide_{index}");

    private void UpdateChildCallBack(int index, EquipCombineOne one)
    {
        if (index < 0 || index >= mList.Count)
            return;
        one.Init(index, mList[index]);
        one.PlayAni(false);
        one.OnButtonClick = OnClickOne;
        one.SetChoose(null);
        if (!mItemList.Contains(one))
            mItemList.Add(one);
        // Comes last because Init and SetChoose have just cleared the row's lock and mark, which a
        // standing choice needs back.
        set_equip_lock(one, bLock);
    }

    private void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_EquipCombine);
}
