namespace Brontal;

/// <summary>
/// The Capstan King: turns its bars and throws a carrier that lays lines of shots, two heavy knots one after the other,
/// or a wide pair; everything it throws rebounds once off the walls. After each throw it breathes, then trudges a
/// second after the hero.
/// </summary>
public sealed class AI5037() : WallReboundBoss(Carrier, DoubleKnot, WidePair)
{
    private const int Carrier = 5091;
    private const int DoubleKnot = 5093;
    private const int WidePair = 5094;
}

/// <summary>
/// Old Weathervane: crows, and lightning runs down seven columns of the room, cell by cell; or it sprays sparks; or it
/// calls four strikes about the room, each shown where it will fall. An elite also sprays the other way and sends
/// lightning along all the rows but two near the door.
/// </summary>
public sealed class AI5038 : BossScript
{
    private const int Bolt = 1083;
    private const int Sparks = 5105;
    private const int Strike = 5106;
    private const int EliteSparks = 5131;
    private const int Columns = 7;
    private const int Strikes = 4;
    private const float StrikeDelay = 0.15f;
    private const int CellStep = 80;

    /// <summary>Of the rows nearest the door, how many there are, and which of them are struck.</summary>
    private static readonly bool[] LastRows = [true, true, true, false, false];

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 2);
    private ThunderContinueMgr.ThunderContinueReceive? receive;

    protected override void OnInitOnce()
    {
        int[] weights = IsElite ? [5, 5, 10, 5, 5] : [10, 10, 10];
        for (int id = 0; id < weights.Length; id++)
            mWeightRandom.Add(id, weights[id]);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(
            mWeightRandom.GetRandom() switch
            {
                0 => Thunder(ColumnThunder),
                1 => [Unturned(Sparks)],
                2 => [Crow(), Rest(1000), GetActionDelegate(ChainedThunder)],
                3 => [Unturned(EliteSparks)],
                _ => Thunder(RowThunder),
            }
        );
        AddAction(Rest(500, 1200));
    }

    protected override void OnAIDeInit() => StopThunder();

    private ActionBase[] Thunder(Func<ActionBasic.ActionParallel> sweeps) => [Crow(), Rest(1000), sweeps()];

    private ActionDelegate Crow() => GetActionDelegate(() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Skill));

    private ActionAttack Unturned(int weapon) => GetActionAttack("", weapon, rotate: false);

    private ActionBasic.ActionParallel ColumnThunder()
    {
        var flags = Flags(Room.width, Columns);
        var parallel = new ActionBasic.ActionParallel();
        for (int x = 0; x < flags.Count; x++)
            if (flags[x])
                parallel.Add(Sweep(Room.height, y => (x, y)));
        return parallel;
    }

    private ActionBasic.ActionParallel RowThunder()
    {
        int height = Room.height;
        List<bool> flags = [.. Enumerable.Repeat(true, Math.Max(height - LastRows.Length, 0))];
        List<bool> last = [.. LastRows];
        last.RandomSort();
        flags.AddRange(last);
        var parallel = new ActionBasic.ActionParallel();
        for (int y = 0; y < Math.Min(flags.Count, height); y++)
            if (flags[y])
                parallel.Add(Sweep(Room.width, x => (x, y)));
        return parallel;
    }

    /// <summary>So many flags, of which the first <paramref name="set"/> are set before they are shuffled.</summary>
    private static List<bool> Flags(int count, int set)
    {
        List<bool> flags = [.. Enumerable.Range(0, count).Select(i => i < set)];
        flags.RandomSort();
        return flags;
    }

    private ActionSequence Sweep(int cells, Func<int, (int X, int Y)> cell)
    {
        var sweep = InOrder();
        for (int i = 0; i < cells; i++)
        {
            var (x, y) = cell(i);
            sweep.AddAction(
                GetActionDelegate(() =>
                    GameLogic.Release.Bullet.CreateBullet(m_Entity, Bolt, Room.GetWorldPosition(x, y), 0f)
                )
            );
            sweep.AddAction(Rest(CellStep));
        }
        return sweep;
    }

    private void ChainedThunder()
    {
        StopThunder();
        receive = ThunderContinueMgr.GetThunderContinue(
            new ThunderContinueMgr.ThunderContinueData
            {
                entity = m_Entity,
                bulletid = Strike,
                count = Strikes,
                delay = StrikeDelay,
            }
        );
    }

    private void StopThunder()
    {
        receive?.Deinit();
        receive = null;
    }
}

/// <summary>
/// Old Crane: swings its hook and thirty marks light up about the room, where crates fall half a second later; or it
/// lets three streams of rebounding rivets go and is slow to swing back; or it spins a ring of gusts.
/// </summary>
public sealed class AI5039 : BossScript
{
    private const int Crate = 5109;
    private const int Rivets = 5108;
    private const int Gusts = 5110;
    private const int CrateMark = 3100041;
    private const float SlowSwingBack = -0.6f;

    /// <summary>How high over its mark a crate lets go.</summary>
    private const float DropHeight = 20f;

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 2, maxcount: 3);
    private readonly List<Node> mPrevs = [];
    private readonly List<Vector3> poslist = [];
    private readonly int count = 30;

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(
            mWeightRandom.GetRandom() switch
            {
                0 => [GetActionDelegate(Marks), Rest(500), GetActionDelegate(Strikes)],
                1 => AtPace(Unturned(Rivets), windUp: 0f, recovery: SlowSwingBack),
                _ => [Unturned(Gusts)],
            }
        );
        AddAction(Rest(500, 1200));
    }

    protected override void OnAIDeInit() => CachePrevs();

    private ActionAttack Unturned(int weapon) => GetActionAttack("", weapon, rotate: false);

    private void Marks()
    {
        CachePrevs();
        poslist.Clear();
        for (int i = 0; i < count; i++)
        {
            var spot = Room.RandomPosition();
            poslist.Add(spot);
            if (GameLogic.EffectGet(CrateMark) is not { } mark)
                continue;
            mark.Position = spot;
            mPrevs.Add(mark);
        }
    }

    private void Strikes()
    {
        foreach (var spot in poslist)
            if (
                GameLogic.Release.Bullet.CreateBullet(m_Entity, Crate, spot + Vector3.UnitY * DropHeight, 0f)
                is BulletSlopeBase falling
            )
                falling.SetEndPos(spot);
    }

    private void CachePrevs()
    {
        foreach (var mark in mPrevs)
            GameLogic.EffectCache(mark);
        mPrevs.Clear();
    }
}

/// <summary>
/// The Kite Lord: sweeps seven shots across its front or sets a spread of waiting wisps, and every third time hangs
/// ten wisps about the room, which hold still a second and then fly.
/// </summary>
public sealed class AI5040 : BossScript
{
    private const int HangingWisps = 5111;
    private const int Sweep = 5112;
    private const int WaitingSpread = 5113;

    private readonly WeightRandomCount mWeightRandom = new(maxcontinuecount: 2, maxcount: 2);
    private int randomcount;

    protected override void OnInit()
    {
        bReRandom = true;
        int attack;
        if (randomcount++ == 2)
        {
            randomcount = 0;
            attack = HangingWisps;
        }
        else
            attack = mWeightRandom.GetRandom() == 0 ? Sweep : WaitingSpread;
        AddActions(AddAttack(attack, 0f));
        AddAction(Rest(500, 1200));
    }

    private ActionBase[] AddAttack(int attackid, float slowspeed) => AtPace(Shoot(attackid), 0f, slowspeed);
}
