namespace Brontal;

/// <summary>The health of all the room's bosses, as one bar.</summary>
public sealed class BattleBossHPCtrl : Component
{
    public const string ShowClip = "BossHPShow";

    public Node child = null!;
    public RectNode BossHP_FG = null!;
    public RectNode BossHP_FGReduce = null!;
    public RectNode BossHP_FGReduce1 = null!;
    public ClipPlayer Ani_Boss = null!;

    private int BossHPWidth;
    private bool bShow = true;
    private BattleUIBossHPCtrl? mBossHPCtrl;

    public void Init() => mBossHPCtrl ??= new(BossHP_FGReduce1, BossHP_FGReduce);

    public void DeInit() => mBossHPCtrl?.DeInit();

    public bool IsShow() => bShow;

    /// <param name="value">The share of health that is left.</param>
    public void UpdateBossHP(float value)
    {
        Init();
        Show(value > 0f);
        if (value <= 0f)
            return;
        BossHP_FG.SizeDelta = BossHP_FG.SizeDelta.WithX(BossHPWidth * value);
        mBossHPCtrl!.Reduce(BossHPWidth * value);
    }

    public void Show(bool show)
    {
        if (bShow == show)
            return;
        child.Active = bShow = show;
        if (show)
            Ani_Boss.Restart(ShowClip);
    }

    protected override void OnCreated() => BossHPWidth = (int)BossHP_FG.SizeDelta.X;
}

/// <summary>The pale strips behind a boss's health, which linger after a hit and then catch up.</summary>
public sealed class BattleUIBossHPCtrl
{
    private const float speed = 70f;
    private const float LingerSeconds = 0.2f;

    private readonly RectNode t1;
    private readonly RectNode t2;
    private readonly Action<float> update;
    private bool bStart;
    private float starttime;
    private float mEndX;

    public BattleUIBossHPCtrl(RectNode t1, RectNode t2) => (this.t1, this.t2, update) = (t1, t2, OnUpdate);

    /// <summary>A hit while the strips are moving changes their goal, and does not make them wait again.</summary>
    public void Reduce(float endx)
    {
        mEndX = endx;
        if (bStart)
            return;
        (bStart, starttime) = (true, Updater.AliveTime);
        Updater.AddUpdate(nameof(BattleUIBossHPCtrl), update);
    }

    public void DeInit()
    {
        bStart = false;
        Updater.RemoveUpdate(nameof(BattleUIBossHPCtrl), update);
    }

    private void OnUpdate(float delta)
    {
        if (Updater.AliveTime - starttime < LingerSeconds)
            return;
        float width = t1.SizeDelta.X - delta * speed;
        t2.SizeDelta = t1.SizeDelta = t1.SizeDelta.WithX(MathF.Max(width, mEndX));
        if (width < mEndX)
            DeInit();
    }
}
