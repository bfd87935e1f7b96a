using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The duel's head-up display: the level panel with the scoreboard on top, which tells the opponent each change of
/// the player's gold, and a count-down that revives a fallen hero by itself instead of the revive window.
/// </summary>
public sealed class BattleMatchDefenceTimeCtrl : BattleLevelUICtrl
{
    public const string ConditionTemplate = "UIPanel/BattleUI/BattleMatchDefenceTime_Condition";
    private const float DeadDelay = 0.6f;
    private const int ReviveSeconds = 10;

    public BattleMatchDefenceTime_DeadCtrl mDeadCtrl = null!;
    private RectNode? parent;
    private BattleMatchDefenceTime_ConditionCtrl? mCtrl;
    private readonly SequencePool mPool = new();
    private bool holdsStill;

    public BattleMatchDefenceTime_ConditionCtrl? Scoreboard => mCtrl;

    protected override void OnInit()
    {
        base.OnInit();
        mCtrl = UIResourceCreator.Instance.GetCompontent<BattleMatchDefenceTime_ConditionCtrl>(
            ConditionTemplate,
            GameNode.m_InGame2
        );
        parent = (RectNode)mCtrl.Node;
        parent.AnchoredPosition = new Vector2(0f, PlatformHelper.GetFringeHeight());
        mCtrl.Measure();
        mExpCtrl?.SetFringe();
        mDeadCtrl.Show(false);
    }

    protected override void OnOpen()
    {
        mPool.Clear();
        mExpCtrl?.SetDropExp(Battle.mChallenge == null || Battle.Challenge_DropExp());
        parent?.SetActive(true);
        base.OnOpen();
        // The scoreboard keeps the clock, so the goal card of other challenges would only cover it.
        challenge_parent.SetActive(false);
        if (Battle.mChallenge != null && parent != null)
            Battle.Challenge_SetUIParent(parent);
    }

    protected override void OnClose()
    {
        mPool.Clear();
        mDeadCtrl.KillSequence();
        HoldStill(false);
        mDeadCtrl.Show(false);
        parent?.SetActive(false);
        base.OnClose();
    }

    public override void OnLanguageChange() { }

    public override void OnHandleNotification(Notification notification)
    {
        base.OnHandleNotification(notification);
        switch (notification.Name)
        {
            case NotifyConst.BATTLE_GET_GOLD:
                int score = (int)Battle.GetGold();
                Battle.Challenge_SendEvent(NotifyConst.MatchDefenceTime.me_updatescore, score);
                MatchDefenceTimeSocketCtrl.SendIfOpen(MatchMessageType.eScoreUpdate, score);
                break;
            case NotifyConst.MatchDefenceTime.me_dead:
                var wait = mPool.Get();
                wait.AppendInterval(DeadDelay);
                wait.AppendCallback(StartCountdown);
                break;
        }
    }

    private void StartCountdown()
    {
        if (IsOver)
            return;
        HoldStill(true);
        mDeadCtrl.Show(true);
        mDeadCtrl.SetTime(ReviveSeconds, Revive);
    }

    /// <summary>After the time is up the game-over screen holds the game still, and nobody rises behind it.</summary>
    private void Revive()
    {
        HoldStill(false);
        if (!IsOver)
            GameLogic.Self?.DoRebornInternal();
    }

    /// <summary>
    /// Pauses nest, so the count-down gives back the one it took exactly once: when it ends, or when the battle closes
    /// under it, as when the player leaves the result before it has run out.
    /// </summary>
    private void HoldStill(bool still)
    {
        if (holdsStill == still)
            return;
        holdsStill = still;
        GameLogic.SetPause(still);
    }

    private static bool IsOver => Battle.mChallenge is { IsDecided: true };
}

/// <summary>A short card of what the opponent has just done: learned a skill, fallen, or come back.</summary>
public sealed class BattleMatchDefenceTime_InfoCtrl : Component
{
    public const string aniname = "Card_InfoShow";
    private const float ShowSeconds = 3f;

    public Node child = null!;
    public ClipPlayer ani = null!;
    public ZorText Text_Content = null!;
    public Image Image_Icon = null!;
    private Sequence? seq;

    public void ShowInfo(string eventname, object? body)
    {
        child.Active = true;
        Play(1f);
        switch (eventname)
        {
            case NotifyConst.MatchDefenceTime.other_learn_skill:
                Image_Icon.Node.Active = true;
                // The opponent's skill shows his hero's face, not the player's.
                Image_Icon.Sprite = body is int skill
                    ? SpriteManager.GetSkillIconByID(skill, MatchDefenceTimeSocketCtrl.OtherHero)
                    : null;
                Text_Content.text = "学习了";
                float t = Text_Content.PreferredWidth;
                float i = Image_Icon.RectNode.Size.X;
                float x = t / 2 - (t + i) / 2;
                Place(Text_Content.RectNode, x);
                Place(Image_Icon.RectNode, x + t / 2 + i / 2);
                break;
            case NotifyConst.MatchDefenceTime.other_dead:
            case NotifyConst.MatchDefenceTime.other_reborn:
                Image_Icon.Node.Active = false;
                Text_Content.text = eventname == NotifyConst.MatchDefenceTime.other_dead ? "死了" : "复活了";
                Place(Text_Content.RectNode, 0f);
                break;
        }
        seq?.Kill();
        seq = new Sequence()
            .AppendInterval(ShowSeconds)
            .AppendCallback(() => Play(-1f))
            .AppendInterval(ani.Current?.Length ?? 0f)
            .AppendCallback(() => child.Active = false)
            .SetUnscaled();
    }

    protected override void OnCreated() => child.Active = false;

    protected override void OnDestroyed() => seq?.Kill();

    private void Play(float speed)
    {
        if (!ani.Restart(aniname) || ani.Current is not { } state)
            return;
        state.Speed = speed;
        state.Time = speed < 0 ? state.Length : 0f;
    }

    private static void Place(RectNode node, float x) =>
        node.AnchoredPosition = new Vector2(x, node.AnchoredPosition.Y);
}

/// <summary>The count-down of a fallen hero in the duel, on real time while the game stands still.</summary>
public sealed class BattleMatchDefenceTime_DeadCtrl : Component
{
    public Node child = null!;
    public ZorText Text_DeadContent = null!;
    public ZorText Text_DeadTime = null!;
    private int mTime;
    private int mCurrentTime;
    private Action? mCallback;
    private Sequence? seq;

    public int CurrentTime => mCurrentTime;

    public void Show(bool value) => child.Active = value;

    public void SetTime(int time, Action callback)
    {
        (mTime, mCurrentTime, mCallback) = (time, time, callback);
        seq?.Kill();
        Text_DeadTime.text = $"{mCurrentTime}";
        seq = new Sequence().AppendInterval(1f).AppendCallback(OnSecond).SetLoops(mTime).SetUnscaled();
    }

    public void OnLanguageChange() => Text_DeadContent.text = "复活倒计时";

    public void Deinit() => KillSequence();

    public void KillSequence() => seq?.Kill();

    protected override void OnCreated() => OnLanguageChange();

    private void OnSecond()
    {
        mCurrentTime--;
        if (mCurrentTime >= 1)
        {
            Text_DeadTime.text = $"{mCurrentTime}";
            return;
        }
        KillSequence();
        mCallback?.Invoke();
        Show(false);
    }
}
