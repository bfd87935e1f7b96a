namespace Brontal;

/// <summary>
/// Skep Mole: shuffles about with a straw hive on its back, and about every other time, while fewer than three of its
/// own are about, turns and lobs a wax cell that hatches a Flitmoth where it lands.
/// </summary>
public sealed class AI3100 : AIBase
{
    private const int Throw = 1081;
    private const int MostAlive = 3;
    private const int NearestRing = 1;
    private const int FarthestRing = 10;

    private readonly int callid = 3002;

    protected override void OnInitOnce() =>
        InitCallData(callid, MostAlive, Unlimited, percount: 1, NearestRing, FarthestRing);

    protected override void OnInit()
    {
        bReRandom = true;
        for (int i = GameLogic.Random(1, 3); i > 0; i--)
            AddAction(new AIMove1002(m_Entity, min: 500, max: 1000));
        if (Chance(50) && GetCanCall(callid))
            AddActionAddCall(callid, Throw);
    }
}

/// <summary>Wax Hive: a dripping tower of comb that lets out one Wax Grub every few seconds.</summary>
public sealed class AI3108 : AITowerCallBase
{
    private const int WaxGrub = 3109;

    protected override void OnInitOnce()
    {
        callid = WaxGrub;
        callcount = 1;
        base.OnInitOnce();
    }
}

/// <summary>Wax Grub: a larva of the hive that drifts about and spits like the Candle Wisp.</summary>
public sealed class AI3109 : AI3005;

/// <summary>Hollow Log: a fallen trunk full of earwigs that lets one out every few seconds.</summary>
public sealed class AI3110 : AITowerCallBase
{
    private const int LogEarwig = 3111;

    protected override void OnInitOnce()
    {
        callid = LogEarwig;
        callcount = 1;
        base.OnInitOnce();
    }
}
