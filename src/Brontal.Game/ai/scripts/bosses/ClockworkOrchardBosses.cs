namespace Brontal;

/// <summary>
/// The Orchard Warden: wakes with a flourish, then calls a guard, lunges across the room, or stamps three times so that
/// cracks run out all round. At half health, and again at a fifth, it kneels and winds itself up again.
/// </summary>
public sealed class AI5016 : BossScript
{
    private const int LongLunge = 5032;
    private const int SuddenLunge = 5033;
    private const int Crack = 5034;
    private const int Steadfast = 1100013;
    private const int Mending = 1042;
    private const int Stamps = 3;
    private const int CracksInAQuarter = 3;
    private const string Waking = "Begin";
    private const string Stamping = "Jump";

    private static readonly float[] hplimit = [0.2f, 0.5f];

    private readonly CallData[] calls = [Guard(3025), Guard(3027)];
    private readonly bool[] hpused = new bool[2];
    private readonly WeightRandomCount weight = new(maxcontinuecount: 1, 4);
    private int callid;

    private AnimatorBase Animator => m_Entity.m_AniCtrl;
    private AnimationCtrlBase Clips => m_Entity.mAniCtrlBase;

    protected override void OnInitOnce()
    {
        IsDelayTime = false;
        Clips.SetDontPlayHittedAction();
        foreach (var data in calls)
            InitCallData(data);
        m_Entity.AddSkill(Steadfast);
        AddFirst();
    }

    protected override void OnInit()
    {
        bReRandom = true;
        switch (weight.GetRandom())
        {
            case 0:
                callid = calls[GameLogic.Random(0, calls.Length)].CallID;
                if (GetCanCall(callid))
                    AddAction(GetActionCall(callid));
                break;
            case 1:
                AddActions(new AIMove1022(m_Entity, nearpos: 15f), GetActionAttackWait(LongLunge, 200));
                break;
            case 2:
                AddActions(new AIMove1022(m_Entity, nearpos: 12f), GetActionAttackWait(SuddenLunge, 200));
                break;
            default:
                for (int i = 0; i < Stamps; i++)
                    JumpAction();
                AddAction(Rest(1000));
                break;
        }
        RecoverHPAction();
    }

    private static CallData Guard(int id) =>
        new()
        {
            CallID = id,
            MaxAliveCount = 1,
            MaxCount = Unlimited,
            perCount = 1,
            radiusmin = 2,
            radiusmax = 3,
        };

    private void AddFirst() =>
        AddActions(
            GetActionDelegate(() =>
            {
                Animator.SetString(AnimationCtrlBase.Skill, Waking);
                Animator.SendEvent(AnimationCtrlBase.Skill);
            }),
            Rest(1800)
        );

    private void JumpAction() =>
        AddActions(
            Rest(200),
            GetActionDelegate(() =>
            {
                Animator.SetString(AnimationCtrlBase.Skill, Stamping);
                Clips.UpdateAnimationSpeed(AnimationCtrlBase.Skill, 1f);
                Animator.SendEvent(AnimationCtrlBase.Skill);
            }),
            Rest(400),
            GetActionDelegate(SendCracks),
            GetActionDelegate(() => Clips.UpdateAnimationSpeed(AnimationCtrlBase.Skill, -1f))
        );

    /// <summary>Three cracks into each quarter of the circle, each at its own angle.</summary>
    private void SendCracks()
    {
        for (int quarter = 0; quarter < 4; quarter++)
        for (int i = 0; i < CracksInAQuarter; i++)
        {
            float heading = quarter * 90f + GameLogic.Random(0f, 90f);
            var start = m_Entity.position + new Vector3(MathZor.Sin(heading), 0.5f, MathZor.Cos(heading));
            GameLogic.Release.Bullet.CreateBullet(m_Entity, Crack, start, heading);
        }
    }

    /// <summary>Once for each limit that its health has fallen to: kneels, mends, and rises again.</summary>
    private void RecoverHPAction()
    {
        for (int i = 0; i < hplimit.Length; i++)
        {
            if (hpused[i] || hplimit[i] < m_Entity.m_EntityData.GetHPPercent())
                continue;
            hpused[i] = true;
            AddActions(
                GetActionDelegate(Kneel),
                Rest(850),
                GetActionDelegate(() => GameLogic.SendBuff(m_Entity, m_Entity, Mending)),
                Rest(2000),
                GetActionDelegate(Rise),
                Rest(850),
                GetActionDelegate(Stand)
            );
            return;
        }
    }

    private void Kneel()
    {
        Animator.SetString(AnimationCtrlBase.Continuous, Waking);
        Clips.SetAnimationRevert(AnimationCtrlBase.Continuous, true);
        Animator.SendEvent(AnimationCtrlBase.Continuous);
        Clips.UpdateAnimationSpeed(AnimationCtrlBase.Continuous, 1f);
    }

    private void Rise()
    {
        Clips.SetAnimationRevert(AnimationCtrlBase.Continuous, false);
        Animator.SendEvent(AnimationCtrlBase.Idle, force: true);
        Animator.SendEvent(AnimationCtrlBase.Continuous);
    }

    private void Stand()
    {
        Clips.UpdateAnimationSpeed(AnimationCtrlBase.Continuous, -1f);
        Animator.SendEvent(AnimationCtrlBase.Idle, force: true);
    }
}

/// <summary>The Grand Orrery: strolls a few cells, then lets fly a star that halts and homes, a spray, or falling stars.</summary>
public sealed class AI5017 : BossScript
{
    private static readonly int[] attackids = [5035, 5125, 5126];

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(new AIMove1029(m_Entity, range: 3), Shoot(attackids[GameLogic.Random(0, attackids.Length)]));
    }
}

/// <summary>The Great Chronometer: darts four times and chimes a star of eight; it breaks into two Mantel Clocks.</summary>
public sealed class AI5018 : BossScript
{
    private const int QuickerShots = 1100015;
    private const int Chime = 5038;
    private const int MantelClock = 3061;
    private const int DivideCount = 2;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.AddSkill(QuickerShots);
    }

    protected override void OnInit()
    {
        AddActions(Times(4, () => new AIMove1034(m_Entity)));
        AddActions(Rest(500), GetActionAttackSpecial("", Chime, rotate: false));
    }

    protected override void OnDeadBefore() => Divide(MantelClock, DivideCount);
}

/// <summary>Old Bramley: walks eight cells off, then either sweeps a row of burning apples or shakes down a rain of them.</summary>
public sealed class AI5019 : BossScript
{
    private const int BurningApples = 5040;

    protected override void OnInit()
    {
        bReRandom = true;
        AddAction(new AIMove1039(m_Entity, range: 8));
        AddAction(GameLogic.Random(0, 100) > 49 ? GetActionAttackWait(BurningApples, 1000) : new AIMove1038(m_Entity));
    }
}

/// <summary>Old Ironhorn: a beat of wild shots, three lunges that it cannot steer, a leap at the hero, or marching spikes.</summary>
public sealed class AI5020 : BossScript
{
    private const int WildShots = 5044;
    private const int ShortLunge = 5041;
    private const int LongLunge = 5042;
    private const int Spikes = 5045;

    private readonly WeightRandomCount weight = new(maxcontinuecount: 2, 4);

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(Pattern());
    }

    private ActionBase[] Pattern() =>
        weight.GetRandom() switch
        {
            0 => AtPace(Shoot(WildShots), windUp: 0f, recovery: -0.86f),
            1 =>
            [
                Shoot(ShortLunge),
                GetActionDelegate(() => m_Entity.m_AttackCtrl.SetCanRotate(false)),
                GetActionAttack("", LongLunge, rotate: false),
                GetActionAttack("", ShortLunge, rotate: false),
                GetActionDelegate(() => m_Entity.m_AttackCtrl.SetCanRotate(true)),
                Rest(500),
            ],
            2 => [new AIMove1040(m_Entity, range: 2), Rest(200)],
            _ => [.. AtPace(Shoot(Spikes), windUp: -0.55f, recovery: -0.5f), Rest(200)],
        };
}
