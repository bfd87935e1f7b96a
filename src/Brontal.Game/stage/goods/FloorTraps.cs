namespace Brontal;

/// <summary>A patch of mire that keeps a buff on the hero for as long as he wades through it.</summary>
public sealed class Goods1002 : GoodsBase
{
    private const int MireBuff = 1020;
    private const float RenewSeconds = 0.1f;

    private bool bStartTrap;
    private float trapTime;

    public override void ChildTriggerEnter(Node o)
    {
        if (IsHero(o, out var hero) && !hero.GetFlying())
            (bStartTrap, trapTime) = (true, -1f);
    }

    public override void ChildTriggetExit(Node o)
    {
        if (IsHero(o, out _))
            bStartTrap = false;
    }

    protected override void UpdateProcess()
    {
        if (!bStartTrap || GameLogic.Self is not { } hero || hero.GetIsDead())
            return;
        if (Updater.AliveTime - trapTime <= RenewSeconds)
            return;
        trapTime = Updater.AliveTime;
        GameLogic.SendBuff(hero, MireBuff);
    }
}

/// <summary>Spikes that prick the hero once a second while he stands on them.</summary>
public sealed class Goods1004 : GoodsBase
{
    private const float PrickSeconds = 1f;

    /// <summary>After so many frames without a step of its own, it has lost count of the time.</summary>
    private const int StaleFrames = 2;

    private float trapTime;
    private int framecount;

    public override void ChildTriggerEnter(Node o)
    {
        if (!IsHero(o, out var hero) || hero.GetFlying() || hero.GetIsDead() || !hero.m_EntityData.GetCanTrapHit())
            return;
        if (Updater.AliveTime - trapTime <= PrickSeconds && Clock.Frame - framecount < StaleFrames)
            return;
        trapTime = Updater.AliveTime;
        HitWithRoomTrap(hero);
    }

    protected override void Init() => Node.GetInChildren<GoodsColliderBase>()?.SetGoods(this);

    protected override void UpdateProcess() => framecount = Clock.Frame;
}

/// <summary>A button in the floor, on which some turrets fire.</summary>
public sealed class Goods1101 : GoodsBase
{
    public float y_up = 0.128f;
    public float y_down = 0.07f;

    private Node? button;

    public override void ChildTriggerEnter(Node o)
    {
        if (!IsHero(o, out _))
            return;
        MoveButton(y_down);
        GameLogic.Release.MapCreatorCtrl.Event_Button1101?.Invoke();
    }

    public override void ChildTriggetExit(Node o)
    {
        if (IsHero(o, out _))
            MoveButton(y_up);
    }

    protected override void Init() => button = Node.Find("button");

    private void MoveButton(float y) => button?.LocalPosition = button.LocalPosition.WithY(y);
}
