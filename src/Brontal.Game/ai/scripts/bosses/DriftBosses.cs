namespace Brontal;

/// <summary>
/// The Rime Hart: sights three lines and lets fly along them, rakes the hero with a quick run of shard volleys, stalks
/// him, or skates twice across the ice to where he stands and bursts into flakes. An elite also charges with its
/// antlers lowered.
/// </summary>
public sealed class AI5031 : BossScript
{
    private const int SightedLines = 5073;
    private const int SightedCrown = 5074;
    private const int ShardPair = 5075;
    private const int ShardFan = 5076;
    private const int AntlerCharge = 5130;
    private const float RakePace = 2f;
    private const float ChargePace = 0.7f;

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 1);

    protected override void OnInitOnce()
    {
        for (int id = 0; id < 4; id++)
            mWeightRandom.Add(id, 10);
        if (IsElite)
            mWeightRandom.Add(4, 10);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        switch (mWeightRandom.GetRandom())
        {
            case 0:
                AddActions(Shoot(MathZor.RandomBool() ? SightedLines : SightedCrown), Rest(500, 1000));
                break;
            case 1:
                AddActions(AtPace(Rake(GameLogic.Random(4, 9)), RakePace, RakePace));
                AddAction(Rest(500, 1000));
                break;
            case 2:
                AddAction(GetActionMoveOne(500, 1500));
                break;
            case 3:
                AddActions(new AIMove1054(m_Entity), Rest(500, 800), new AIMove1054(m_Entity), Rest(500, 800));
                break;
            default:
                addfrontrun();
                if (MathZor.RandomBool())
                    addfrontrun();
                break;
        }
    }

    /// <summary>So many volleys, the pair and the fan by turns, starting with either.</summary>
    private ActionSequence Rake(int volleys)
    {
        var rake = InOrder();
        int first = GameLogic.Random(0, 2);
        for (int i = 0; i < volleys; i++)
            rake.AddAction(Shoot((first + i) % 2 == 0 ? ShardPair : ShardFan));
        return rake;
    }

    private ActionSequence GetActionMoveOne(int waittime, int waitmaxtime) =>
        InOrder(new AIMove1018(m_Entity, min: waittime, max: waitmaxtime), Rest(200, 400));

    private void addfrontrun()
    {
        AddActions(AtPace(Shoot(AntlerCharge), ChargePace, ChargePace));
        AddAction(Rest(500));
    }
}

/// <summary>
/// Granny Drift: whirls eight snowballs off her shawl, flings a fork and a wave of them in either order, or waddles off
/// a little way.
/// </summary>
public sealed class AI5032 : BossScript
{
    private const int Whirl = 5079;
    private const int Fork = 5080;
    private const int Wave = 5081;

    private readonly WeightRandomCount weight = new(maxcontinuecount: 1, maxcount: 4);
    private readonly float attackadd = 0.3f;

    protected override void OnInit()
    {
        bReRandom = true;
        switch (weight.GetRandom())
        {
            case 0:
                AddActions(Shoot(Whirl), Rest(1000, 1500));
                break;
            case 1:
                AddActions(AtPace(InOrder(Shoot(Fork), Shoot(Wave)), attackadd, attackadd));
                AddAction(Rest(1000, 1500));
                break;
            case 2:
                AddActions(AtPace(InOrder(Shoot(Wave), Shoot(Fork)), attackadd, attackadd));
                AddAction(Rest(1000, 1500));
                break;
            default:
                AddAction(new AIMove1002(m_Entity, min: 500, max: 1000));
                break;
        }
    }
}

/// <summary>
/// The Aurora Owl: fans two jets of frost either side of the hero, hangs a half ring of glimmers beside him, or beats up
/// a blizzard of thirty flakes thrown about him; between them it flutters a little way.
/// </summary>
public sealed class AI5033 : BossScript
{
    private const int Jets = 5083;
    private const int Glimmers = 5085;
    private const int Flake = 5086;
    private const int Flakes = 30;
    private const float FlakeInterval = 0.06f;

    /// <summary>How far from the owl's middle a flake sets off.</summary>
    private const float Rim = 1.5f;

    private readonly WeightRandomCount weight = new(maxcontinuecount: 2, maxcount: 4);
    private Sequence? seq;

    protected override void OnInit()
    {
        bReRandom = true;
        switch (weight.GetRandom())
        {
            case 0:
                AddActions(Shoot(Jets), Rest(500, 1000));
                break;
            case 1:
                AddActions(Shoot(Glimmers), Rest(600, 1000));
                break;
            case 2:
                AddActions(GetActionDelegate(Blizzard), Rest(2500, 3000));
                break;
            default:
                AddAction(new AIMove1002(m_Entity, min: 500, max: 1000));
                break;
        }
    }

    protected override void OnAIDeInit() => KillBlizzard();

    private void Blizzard()
    {
        m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Continuous);
        KillBlizzard();
        seq = new Sequence();
        for (int i = 0; i < Flakes; i++)
            seq.AppendCallback(ThrowFlake).AppendInterval(FlakeInterval);
        seq.AppendCallback(() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Idle, force: true));
    }

    private void KillBlizzard()
    {
        seq?.Kill();
        seq = null;
    }

    private void ThrowFlake()
    {
        float towards = m_Entity.m_HatredTarget is { } target
            ? Utils.getAngle(target.position - m_Entity.position)
            : 0f;
        float heading = towards + GameLogic.Random(-180, 180);
        var start = m_Entity.position + Rim * new Vector3(MathZor.Sin(heading), 0f, MathZor.Cos(heading));
        GameLogic.Release.Bullet.CreateBullet(m_Entity, Flake, start, heading);
    }
}
