namespace Brontal;

/// <summary>
/// Old Snapshell: spins at the hero in its shell, shedding a spiral, and plods after him; when it is on top of him it
/// wanders off. An elite then snaps three times, throwing shots off either side.
/// </summary>
public sealed class AI5026 : BossScript
{
    private const float OnTop = 0.5f;
    private const int Snaps = 3;

    protected override void OnInit()
    {
        var spin = InOrder(new AIMove1047(m_Entity), new AIMove1006(m_Entity, min: 1800, max: 2500));
        var wander = InOrder(Rest(300, 600), new AIMove1002(m_Entity, min: 800, max: 1000));
        AddAction(InOrder(If(GetCanMoveToHatred, spin, wander)));
        if (IsElite)
            AddActions(Times(Snaps, getmove));
    }

    private bool GetCanMoveToHatred() =>
        m_Entity.m_HatredTarget is { } target && Vector3.Distance(target.position, m_Entity.position) > OnTop;

    private ActionSequence getmove() => InOrder(new AIMove1059(m_Entity, range: 5), Rest(100));
}

/// <summary>Mother Down: drifts about on the wind, and bursts into six Down Moths.</summary>
public sealed class AI5027 : BossScript
{
    private const int DownMoth = 3073;
    private const int DivideCount = 6;

    protected override void OnInit() =>
        AddAction(InOrder(Rest(200, 400), InOrder(new AIMove1004(m_Entity)).When(GetIsAlive)));

    protected override void OnDeadBefore() => Divide(DownMoth, DivideCount);
}

/// <summary>King Croaker: stalks the hero and dashes at him three times, or leaps onto him and leaves the ground hurting.</summary>
public sealed class AI5028 : BossScript
{
    private const int Dash = 600;

    private static readonly int[] AfterDashes = [500, 500, 1000];

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 2, maxcount: 2);

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(mWeightRandom.GetRandom() == 0 ? GetMove() : GetJump());
    }

    private ActionSequence GetMove()
    {
        var move = InOrder(new AIMove1011(m_Entity, min: 600, max: 1000));
        var target = GameLogic.FindTarget(m_Entity);
        foreach (int rest in AfterDashes)
        {
            if (target != null)
                move.AddAction(GetActionRotateToEntity(target));
            move.AddAction(new AIMove1048(m_Entity, time: Dash));
            move.AddAction(Rest(rest));
        }
        return move;
    }

    private ActionSequence GetJump() => InOrder(new AIMove1049(m_Entity), Rest(1000));
}

/// <summary>
/// The Pitcher Queen: lobs an orb that sheds crosses of curling shots, whirls a ring of eight, or makes two orbs rise out
/// of the mud near her, each of which sheds three crosses.
/// </summary>
public sealed class AI5029 : BossScript
{
    private const int SheddingOrb = 5062;
    private const int Whirl = 5078;
    private const int RisingOrb = 5064;
    private const int StrikeRange = 4;
    private const int RisingOrbs = 2;

    /// <summary>How far under the floor a rising orb starts.</summary>
    private const float Buried = -1f;

    private readonly WeightRandomCount mWeight = new(maxcontinuecount: 1);

    protected override void OnInitOnce()
    {
        mWeight.Add(1, 10);
        mWeight.Add(2, 15);
        mWeight.Add(3, 10);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(Pattern());
    }

    private ActionBase[] Pattern() =>
        mWeight.GetRandom() switch
        {
            1 => [Shoot(SheddingOrb), Rest(750, 1150)],
            2 => [Shoot(Whirl), Rest(750, 1150)],
            _ =>
            [
                GetActionDelegate(() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Call)),
                Rest(750),
                GetActionDelegate(GroundStrike),
                Rest(1350),
            ],
        };

    private void GroundStrike()
    {
        foreach (var spot in Room.GetRoundNotSame(m_Entity.position, StrikeRange, RisingOrbs))
            GameLogic.Release.Bullet.CreateBullet(m_Entity, RisingOrb, spot.WithY(Buried), 0f);
    }
}

/// <summary>The Reed Piper: pipes a fan or a volley of thorns, takes a long breath, and plods a second after the hero.</summary>
public sealed class AI5030 : BossScript
{
    private const int LeaningFan = 5066;
    private const int Pairs = 5067;
    private const int TwoWaves = 5068;
    private const int ClosePairs = 5069;

    protected override void OnInit()
    {
        var attack = OneOf(
            (20, GetActionSequence(LeaningFan, 2000, 1000)),
            (20, GetActionSequence(Pairs, 2000, 1000)),
            (20, GetActionSequence(TwoWaves, 2500, 1000)),
            (20, GetActionSequence(ClosePairs, 2500, 1000))
        );
        AddActions(Rest(200, 500), attack.When(GetHaveHatred));
    }

    private ActionSequence GetActionSequence(int attackId, int waitTime, int movetime) =>
        InOrder(Shoot(attackId), Rest(waitTime), new AIMove1018(m_Entity, min: movetime, max: 0));
}
