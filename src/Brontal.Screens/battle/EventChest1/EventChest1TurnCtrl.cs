namespace Brontal.Screens;

/// <summary>
/// The chest wheel: the skill wheel's six slots, with a longer spin and a slower stop. It acts on what it stops at:
/// a monster slot calls the room's boss wave, the hurt slot costs the hero three tenths of his health, and a piece of
/// equipment joins the run's finds.
/// </summary>
public sealed class EventChest1TurnCtrl : Component
{
    public const int TableCount = 6;
    public const float SlotAngle = 360f / TableCount;
    public const float HurtShare = -0.3f;

    // Speeds are degrees a frame.
    private const float FullSpeed = -20f;
    private const float StopSpeed = 0.2f;
    private const float FullShake = 5f;
    private const float ShortestRun = 0.9f;
    private const float LongestRun = 1.1f;
    private const float turnendupdatetime = 0.4f;
    private const int TickSound = 1000005;

    /// <summary>Told the kind of the last spin's prize, a moment after the wheel has stopped for good.</summary>
    public Action<TurnTableType>? TurnEnd;
    public Node child = null!;
    public Node arrow = null!;
    public EventChest1OneCtrl[] mList = new EventChest1OneCtrl[TableCount];

    private readonly SequencePool action = new();
    private readonly TurnTableData resultGet = new() { type = TurnTableType.Get };
    private readonly List<TurnTableData> list = [];
    private float speed;
    private float speedtime;
    private float starttime;
    private bool bStart;
    private float offset;
    private float rotateangle;
    private int playCount;
    private TurnTableData? resultData;

    /// <summary>Shuffles the six prizes onto the slots: <paramref name="equips"/> holds the small prize, then the large.</summary>
    public void InitGood(Drop_DropModel.DropData[] equips)
    {
        if (GameLogic.Self == null)
            return;
        playCount = 0;
        action.Clear();
        list.Clear();
        list.AddRange([
            new() { type = TurnTableType.Boss },
            new() { type = TurnTableType.Boss },
            new() { type = TurnTableType.Boss },
            new() { type = TurnTableType.BigEquip, value = equips[1] },
            new() { type = TurnTableType.SmallEquip, value = equips[0] },
            new() { type = TurnTableType.Hitted },
        ]);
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
        action.Clear();
    }

    protected override void OnDisabled() => DeInit();

    protected override void OnTick()
    {
        if (bStart)
            RotateAction();
    }

    /// <summary>How far an angle is from straight up.</summary>
    public static float GetMinAngle(float angle) => MathF.Abs(Maths.DeltaAngle(0f, angle));

    /// <summary>What a hurt slot costs a hero of that much health: three tenths, cut towards zero.</summary>
    public static long HurtOf(long maxhp) => (long)(maxhp * HurtShare);

    private static float FrictionAt(float speed) =>
        MathF.Abs(speed) switch
        {
            < 0.5f => 0.97f,
            < 3f => 0.98f,
            _ => 0.99f,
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
            GameLogic.Hold.Sound.PlayUI(TickSound);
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
        var winner = mList[0];
        for (int i = 1; i < mList.Length; i++)
            if (GetMinAngle(mList[i].Node.Euler.Z) < GetMinAngle(winner.Node.Euler.Z))
                winner = mList[i];
        resultData = winner.mData;
        Award(resultData);
        playCount++;
        winner.Init(resultGet);
        bool again = GameLogic.Self?.m_EntityData.TurnTableCount >= playCount;
        var type = resultData.type;
        action.Add(Tween.After(turnendupdatetime, again ? Init : () => TurnEnd?.Invoke(type)).SetUnscaled());
    }

    private static void Award(TurnTableData prize)
    {
        switch (prize.type)
        {
            case TurnTableType.Hitted when GameLogic.Self is { } hero:
                hero.ChangeHP(null, HurtOf(hero.m_EntityData.MaxHP));
                break;
            case TurnTableType.Boss:
                GameLogic.Release.Mode.RoomGenerate?.SendEvent(RoomGenerateChest1.Event_TurnTable_Boss);
                break;
            case TurnTableType.BigEquip or TurnTableType.SmallEquip when prize.value is Drop_DropModel.DropData drop:
                var battle = GameLogic.Hold.BattleData;
                battle.AddEquip(LocalSave.Instance.GetNewEquipByID(drop.id, drop.count));
                break;
        }
    }
}
