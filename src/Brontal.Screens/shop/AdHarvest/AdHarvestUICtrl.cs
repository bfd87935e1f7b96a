/*
 * Runs the window of the idle harvest: a clock, a grid of gathered rewards and a button that
 * collects them. OnInit prepares a pool of cells and wires the buttons, and OnOpen starts
 * gathering and fills the grid. OnTick then updates the clock and refills the grid when
 * refresh_rewards returns true. Collect turns gathering off before it asks for the rewards;
 * OnCollected closes the window on success, or turns gathering on again so that the player can
 * retry.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Shows what has gathered while the player was away, and hands it over once it is an hour's worth.</summary>
public sealed class AdHarvestUICtrl() : ClosableWindowCtrl(WindowID.WindowID_AdHarvest)
{
    /// <summary>
    /// The window's drawing also sizes its scroll view from these three values, so a change here
    /// changes both the grid and its frame.
    /// </summary>
    public const int Columns = 6;
    public const float Pitch = 140f;
    public const float Margin = 10f;

    /// <summary>
    /// In seconds, and used only for the text of the time left. Whether the button is enabled comes
    /// from can_reward.
    /// </summary>
    private const int reward_interval = 3600;
    private const int MostUnscrolled = 12;
    private const float FirstCellDelay = 0.1f;
    private const float CellInterval = 0.03f;
    private const float HintLevel = -16f;

    /// <summary>
    /// The font size and height of the button's main caption. While waiting it is smaller and sits
    /// higher, to leave room for the hint below it.
    /// </summary>
    private static readonly (int Size, float Level) ReadyCaption = (45, 4f);
    private static readonly (int Size, float Level) WaitCaption = (35, 24f);

    public UILineCtrl mTitleCtrl = null!;
    public UILineCtrl mUILineCtrl = null!;
    public ZorText Text_Gold = null!;
    public ZorText Text_EquipExp = null!;
    public ZorText Text_reward1 = null!;
    public ZorText Text_reward2 = null!;
    public ButtonCtrl Button_Harvest = null!;
    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Shadow = null!;
    public ScrollRectBase mScrollRect = null!;

    private readonly SequencePool mSeqPool = new();
    private LocalSceneObjectPool mPool = null!;

    /// <summary>What the clock and the button show, so that their texts are made once a second.</summary>
    private (long Time, bool CanReward)? shown;

    /// <summary>Off while a request is out: a minute added then would be credited without the server knowing of it.</summary>
    private bool gathering;

    private static LocalSave.HarvestData Harvest => Save.mHarvest;

    public override void OnLanguageChange()
    {
        Text_Gold.text = $"+{Save.Card_GetHarvestGold()}/{TextOf("adharvest_minute")}";
        Text_EquipExp.text = TextOf("adharvest_equipexp_drop");
        mTitleCtrl.SetText(TextOf("adharvest_title"));
        Text_reward2.text = TextOf("adharvest_reward2");
        // The time and state may be the same as before the change of language. Without this reset
        // UpdateClock would return early and leave the old language on the button and the clock.
        shown = null;
        UpdateClock();
    }

    protected override void OnInit()
    {
        // This cell is only the model for the pool's copies, so it is switched off and never shows
        // a reward.
        var cell = UIResourceCreator.Instance.GetPropOneEquip(Node).Node;
        cell.Active = false;
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(cell);
        Button_Close.onClick = Button_Shadow.onClick = CloseUI;
        Button_Harvest.onClick = Collect;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        Track("show");
        gathering = true;
        Fill();
    }

    protected override void OnClose()
    {
        base.OnClose();
        // Cells may still be waiting to be dealt; clearing the sequence keeps them from being
        // placed after the window has closed.
        mSeqPool.Clear();
        gathering = false;
    }

    protected override void OnTick()
    {
        if (!gathering)
            return;
        UpdateClock();
        if (Harvest.refresh_rewards())
            Fill();
    }

    private static void Track(string step, string result = "", string reason = "", int coins = 0, int scrolls = 0) =>
        SdkManager.send_event_harvest(step, result, reason, coins, scrolls);

    private void UpdateClock()
    {
        var (time, bCanReward) = (Harvest.get_harvest_time(), Harvest.can_reward);
        // A null in shown equals no pair, so the first call after opening or a reset goes through.
        if (shown == (time, bCanReward))
            return;
        shown = (time, bCanReward);
        string caption = Language.GetLanguageByTIDNotArabic("adharvest_time");
        mUILineCtrl.SetText(Language.GetLanguageUpdate($"{caption} {Utils.GetSecond3String(time)}"));
        Button_Harvest.SetEnable(bCanReward);
        // At 3000 seconds the text shows the 600 that are left. The clamp keeps it at zero if the
        // hour has passed while can_reward is still false.
        Text_reward1.text = bCanReward
            ? TextOf("adharvest_button")
            : TextOf("adharvest_reward1", Utils.GetSecond3String(Math.Max(0, reward_interval - time)));
        var (size, level) = bCanReward ? ReadyCaption : WaitCaption;
        (Text_reward1.FontSize, Text_reward1.RectNode.AnchoredPosition) = (size, new(0f, level));
        (Text_reward2.Node.Active, Text_reward2.RectNode.AnchoredPosition) = (!bCanReward, new(0f, HintLevel));
    }

    private void Fill()
    {
        // Pending callbacks go first: one left from an earlier deal would add its cell to the new
        // grid.
        mSeqPool.Clear();
        mPool.Collect<PropOneEquip>();
        // Brings the list up to date before it is read, whatever the call returns.
        Harvest.refresh_rewards();
        var rewards = Harvest.GetList();
        // Cells appear one after another: the first after 0.1 s, the third after 0.16 s.
        var dealing = mSeqPool.Get().AppendInterval(FirstCellDelay);
        foreach (var (index, reward) in rewards.Index())
            dealing.AppendCallback(() => Place(reward, index)).AppendInterval(CellInterval);
        var content = mScrollRect.Content;
        // A part-filled row needs its full height: 13 rewards make 3 rows and a height of 420. The
        // cast matters, since whole-number division would drop the last row. No rewards give a
        // height of zero.
        content.SizeDelta = content.SizeDelta.WithY(MathF.Ceiling((float)rewards.Count / Columns) * Pitch);
        mScrollRect.UseDrag = rewards.Count > MostUnscrolled;
    }

    private void Place(Drop_DropModel.DropData reward, int index)
    {
        var cell = mPool.DeQueue<PropOneEquip>();
        var node = cell.RectNode;
        node.SetParentNormal(mScrollRect.Content);
        // Anchors and pivot are at the top left, so rows further down have a more negative y.
        node.AnchorMin = node.AnchorMax = node.Pivot = Vector2.UnitY;
        cell.InitProp(reward);
        // Index 8 falls in column 2 of row 1, which gives x = 290 and y = -150.
        node.AnchoredPosition = new(index % Columns * Pitch + Margin, -(index / Columns) * Pitch - Margin);
    }

    private void Collect()
    {
        Track("click");
        // Gathering stops while the server is asked; a forfeited hoard asks nothing and leaves it as it was.
        bool wasGathering = gathering;
        gathering = false;
        if (!AdRewards.Live.CollectHarvest(OnCollected))
        {
            gathering = wasGathering;
            Fill();
        }
    }

    private void OnCollected(List<Drop_DropModel.DropData>? hoard)
    {
        // Null stands for a failed request. The window stays open and gathering resumes.
        if (hoard == null)
        {
            gathering = true;
            Track("end", "fail", "server_resp_error");
            return;
        }
        // Adds up the counts inside the scroll rewards, not the number of entries: two entries of
        // 3 and 5 report 8.
        int scrolls = hoard.Where(reward => reward.is_equipexp).Sum(reward => reward.count);
        Track("end", "success", "", Tables.Drop_Drop.GetDropGold(hoard), scrolls);
        CloseUI();
    }
}
