namespace Brontal;

/// <summary>A nest. Every few seconds it throws marks across the room, and a monster appears on each, without limit.</summary>
public abstract class AITowerCallBase : AIBase
{
    private const int MarkEffect = 3100032;
    private const int Quarters = 4;
    private const int MostRedraws = 20;
    private const float NearestSpot = 2f;
    private const float WarningTime = 1f;

    /// <summary>Seconds between the marks of a wave, and of each one's flight.</summary>
    private const float delay = 0.25f;

    /// <summary>What it summons, and how many in a wave. A subclass sets both before the base's OnInitOnce.</summary>
    protected int callid;
    protected int callcount;

    /// <summary>Milliseconds from wave to wave.</summary>
    protected int calldelay = 6000;
    protected float prev_scale = 1f;

    private readonly SequencePool mSeqPool = new();
    private readonly List<Vector3> poslist = [];
    private readonly List<Node> prevs = [];

    protected override void OnInitOnce()
    {
        if (callid == 0)
            SdkManager.Crash_Report(nameof(AITowerCallBase), $"{ClassName}.callid == 0");
        if (callcount == 0)
            SdkManager.Crash_Report(nameof(AITowerCallBase), $"{ClassName}.callcount == 0");
    }

    protected override void OnInit()
    {
        int lead = GameLogic.Random(500, 1500);
        AddActions(Rest(lead), GetActionDelegate(StartWave), Rest(calldelay - lead));
    }

    protected override void OnAIDeInit() => ClearWave();

    private void StartWave()
    {
        ClearWave();
        foreach (int index in Enumerable.Range(0, callcount))
        {
            mSeqPool
                .Get()
                .AppendInterval(delay * index)
                .AppendCallback(() => ThrowMark(PickSpot(index % Quarters)))
                .AppendInterval(WarningTime)
                .AppendCallback(() => CallOne(callid, poslist[index]));
        }
    }

    private Vector3 PickSpot(int quarter)
    {
        var spot = Room.RandomPosition(quarter);
        for (int i = 0; i < MostRedraws && Vector3.Distance(spot, m_Entity.position) < NearestSpot; i++)
            spot = Room.RandomPosition(quarter);
        return spot;
    }

    private void ThrowMark(Vector3 spot)
    {
        poslist.Add(spot);
        if (GameLogic.EffectGet(MarkEffect) is not { } mark)
            return;
        mark.Position = m_Entity.position;
        mark.LocalScale = new Vector3(prev_scale);
        mark.TweenMove(spot, delay);
        prevs.Add(mark);
    }

    private void ClearWave()
    {
        mSeqPool.Clear();
        foreach (var mark in prevs)
        {
            mark.KillTweens();
            GameLogic.EffectCache(mark);
        }
        prevs.Clear();
        poslist.Clear();
    }
}
