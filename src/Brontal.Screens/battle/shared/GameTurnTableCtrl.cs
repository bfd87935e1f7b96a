namespace Brontal.Screens;

/// <summary>A wheel of fortune with six slots. It spins on real time, and the prize is whatever stops under the pointer.</summary>
public sealed partial class GameTurnTableCtrl : Component
{
    public const int TableCount = 6;
    public const float SlotAngle = 360f / TableCount;

    // Speeds are degrees a frame.
    private const float FullSpeed = -20f;
    private const float StopSpeed = 0.2f;
    private const float FullShake = 5f;
    private const float ShortestRun = 0.6f;
    private const float LongestRun = 0.9f;
    private const float turnendupdatetime = 0.4f;

    /// <summary>Told the prize of the last spin, a moment after the wheel has stopped for good.</summary>
    public Action<TurnTableData>? TurnEnd;
    public Node child = null!;
    public Node arrow = null!;
    public GameTurnTableOneCtrl[] mList = new GameTurnTableOneCtrl[TableCount];

    private readonly SequencePool mSeqPool = new();
    private readonly TurnTableData resultGet = new() { type = TurnTableType.Get };
    private float speed;
    private float speedtime;
    private float starttime;
    private bool bStart;
    private float offset;
    private float rotateangle;
    private int playCount;

    /// <summary>The diamonds of all spins since the wheel was filled, of which the server has yet to be told.</summary>
    public int DiamondsWon { get; private set; }

    /// <summary>Shuffles six prizes onto the slots.</summary>
    public void InitGood(List<TurnTableData> list)
    {
        if (GameLogic.Self == null)
            return;
        (playCount, DiamondsWon) = (0, 0);
        list.RandomSort();
        for (int i = 0; i < list.Count; i++)
            mList[i].Init(list[i]);
    }

    /// <summary>Starts a spin.</summary>
    public void Init()
    {
        (bStart, speed, offset, rotateangle) = (true, FullSpeed, FullShake, 0f);
        (starttime, speedtime) = (Clock.UnscaledTime, GameLogic.Random(ShortestRun, LongestRun));
        child.LocalEuler = Vector3.Zero;
    }

    public void DeInit()
    {
        bStart = false;
        mSeqPool.Clear();
    }

    protected override void OnDisabled() => DeInit();

    protected override void OnTick()
    {
        if (bStart)
            RotateAction();
    }

    /// <summary>How far an angle is from straight up.</summary>
    private static float GetMinAngle(float angle) => MathF.Abs(Maths.DeltaAngle(0f, angle));

    private static float FrictionAt(float speed) =>
        MathF.Abs(speed) switch
        {
            < 0.5f => 0.961f,
            < 3f => 0.971f,
            _ => 0.981f,
        };

    private void RotateAction()
    {
        if (Clock.UnscaledTime - starttime >= speedtime)
        {
            float friction = FrictionAt(speed);
            (speed, offset) = (speed * friction, offset * friction);
        }
        child.LocalEuler += new Vector3(0f, 0f, speed);
        rotateangle -= speed;
        if (rotateangle >= SlotAngle)
        {
            rotateangle -= SlotAngle;
            BattleUISound.SlotPasses.Play();
        }
        bStart = MathF.Abs(speed) >= StopSpeed;
        if (bStart)
            (child.LocalPosition, arrow.LocalPosition) = (GetRandomOffset(), GetRandomOffset() * 0.5f);
        else
            CheckResult();
    }

    private Vector3 GetRandomOffset()
    {
        int corner = GameLogic.Random(0, 4);
        return new(corner < 2 ? -offset : offset, corner % 2 == 0 ? -offset : offset, 0f);
    }

    private void CheckResult()
    {
        var winner = mList.MinBy(slot => GetMinAngle(slot.Node.Euler.Z))!;
        var resultData = winner.mData;
        Award(resultData);
        BattleUISound.RewardShown.Play();
        winner.Init(resultGet);
        bool again = GameLogic.Self?.m_EntityData.TurnTableCount >= ++playCount;
        mSeqPool.Add(Tween.After(turnendupdatetime, again ? Init : () => TurnEnd?.Invoke(resultData)).SetUnscaled());
    }
}
