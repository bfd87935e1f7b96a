/*
 * Shows the account level held by the LevelUpProxy, with its currency rewards, and keeps the game
 * paused from OnOpen to OnClose. OnInit prepares the pool of reward rows. Each opening collects
 * the old rows, reads the transfer, credits the level through EarnedRewards, adds the rows and
 * plays the intro, which brings up the tap-to-close control last. Without a transfer the window
 * reports the fault and closes itself.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Announces an account level, and pays its rewards. The server adds the same by itself.</summary>
public sealed class LevelUpUICtrl : MediatorCtrlBase
{
    private const int HeadingSize = 40;
    private const float RowPitch = 70f;
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.225f;
    /// <summary>
    /// Longer than PopSeconds, 0.3 against 0.225 seconds, so one pop has ended before the next
    /// begins.
    /// </summary>
    private const float BeatSeconds = 0.3f;

    public ZorText Text_LevelUp = null!;
    public Node LevelUpItem = null!;
    public Node LevelItem = null!;
    public ZorText Text_Level = null!;
    public UILineCtrl mLineCtrl = null!;
    public Node rewardparent = null!;
    public Node copyitems = null!;
    public Node copyreward = null!;
    public TapToCloseCtrl mCloseCtrl = null!;

    private readonly List<GoldTextCtrl> mRewards = [];
    private LevelUpProxy.Transfer? mTransfer;
    private LocalSceneObjectPool mPool = null!;

    public override void OnLanguageChange() => Text_LevelUp.text = TextOf("levelup_title", mTransfer?.level);

    protected override void OnInit()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<GoldTextCtrl>(copyreward);
        copyitems.Active = false;
        mCloseCtrl.OnClose = CloseUI;
    }

    protected override void OnOpen()
    {
        GameLogic.SetPause(true);
        mCloseCtrl.Show(false);
        mLineCtrl.SetFontSize(HeadingSize);
        mLineCtrl.SetText(TextOf("levelup_rewards"));
        mPool.Collect<GoldTextCtrl>();
        // AddRow takes its offset from this list's count, so entries left from an earlier opening
        // would push the new rows down.
        mRewards.Clear();
        mTransfer = Facade.Instance.RetrieveProxy(LevelUpProxy.NAME)?.Data as LevelUpProxy.Transfer;
        if (mTransfer == null)
        {
            SdkManager.Crash_Report(LevelUpProxy.NAME, "WindowID_LevelUp LevelUpProxy dont transfer!");
            // The game is paused by now, and the pause is lifted in OnClose, so this path has to
            // close the window as well.
            CloseUI();
            return;
        }
        Text_Level.text = mTransfer.level.ToString();
        AttributionMgr.Instance.track_Level(mTransfer.level);
        // A reward of any type but currency is passed over and gets no row.
        foreach (var reward in EarnedRewards.CreditLevel(mTransfer.level).Select(Drop_DropModel.GetDropOne))
            if (reward.type == (int)PropType.eCurrency)
                AddRow(reward.id, reward.count);
        PlayIntro();
    }

    protected override void OnClose()
    {
        GameLogic.SetPause(false);
        mTransfer?.onclose?.Invoke();
    }

    private static void CloseUI() => WindowUI.CloseWindow(WindowID.WindowID_LevelUp);

    private void AddRow(int currency, int count)
    {
        var row = mPool.DeQueue<GoldTextCtrl>();
        row.Node.SetParentNormal(rewardparent);
        row.SetCurrencyType(currency);
        row.SetAdd(count);
        // Rows hang down from the parent's origin: the first at 0, the third at -140.
        row.RectNode.AnchoredPosition = new(0f, -RowPitch * mRewards.Count);
        mRewards.Add(row);
    }

    private void PlayIntro()
    {
        BattleUISound.AccountLevel.Play();
        var intro = new Sequence().SetUnscaled().SetTarget(this);
        // The rows are read here, so they must all have been added before PlayIntro runs. Two
        // rewards make five parts, and the close control then appears after 5 x 0.3 = 1.5 seconds.
        Node[] parts = [LevelUpItem, LevelItem, mLineCtrl.Node, .. mRewards.Select(row => row.Node)];
        foreach (var part in parts)
        {
            // Set while the sequence is being built, not inside it, so that a part stays unseen
            // until its own pop.
            part.LocalScale = Vector3.Zero;
            // Each pop plays during the wait for the next.
            intro.AppendCallback(() => Pop(part)).AppendInterval(BeatSeconds);
        }
        intro.AppendCallback(() => mCloseCtrl.Show(true));
    }

    private static void Pop(Node part)
    {
        BattleUISound.Stamp.Play();
        part.LocalScale = new(PopScale);
        part.TweenScale(1f, PopSeconds).SetUnscaled();
    }
}
