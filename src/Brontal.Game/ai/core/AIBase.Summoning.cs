using ActionCallData = Brontal.AIBase.ActionCall.ActionCallData;

namespace Brontal;

// A kind that was never given limits with InitCallData cannot be summoned.
public abstract partial class AIBase
{
    protected const int Unlimited = int.MaxValue;

    private const int SummonEffect = 3100008;
    private const int MostSpotDraws = 30;

    /// <summary>The shares of the summoning clip before and after the summons appear.</summary>
    private const float BeforeSummons = 0.4f;
    private const float AfterSummons = 0.6f;

    private readonly Dictionary<int, CallData> mCallList = [];

    protected static MapCreator Room => GameLogic.Release.MapCreatorCtrl;

    /// <summary>A summon that cannot move holds a cell of the room until it dies.</summary>
    public static bool IsCallStand(int entityid) =>
        LocalModelManager.Instance.Character_Char.GetBeanById(entityid) is { Speed: 0 };

    public void InitCallData(int callid, int alivecount, int count, int percount, int radiusmin, int radiusmax)
    {
        var data = CallsOf(callid) ?? new CallData { CallID = callid };
        (data.MaxAliveCount, data.MaxCount, data.perCount) = (alivecount, count, percount);
        (data.radiusmin, data.radiusmax) = (radiusmin, radiusmax);
        InitCallData(data);
    }

    public void InitCallData(CallData data) => mCallList[data.CallID] = data;

    /// <summary>Takes the id boxed, so that it can be an action's second start condition.</summary>
    public bool GetCanCall(object? callid) => callid is int id && CallsOf(id)?.GetCanCall() == true;

    public int GetCallCount(int callid) => CallsOf(callid)?.GetCallCount() ?? 0;

    public int GetAliveCount(int callid) => CallsOf(callid)?.CurAliveCount ?? 0;

    public void AddCallCount(int callid) => CallsOf(callid)?.AddCall();

    public void RemoveCallCount(int callid) => CallsOf(callid)?.RemoveCall();

    /// <summary>Makes the summon that the fighter's summoning shot was thrown for.</summary>
    public void CallOne(Vector3 pos, bool showeffect = true) => CallOneInternal(m_Entity.CallID, pos, showeffect);

    public void CallOne(int callid, Vector3 pos) => CallOneInternal(callid, pos, showcalleffect: true);

    /// <summary>Hears that one of its summons has died.</summary>
    public void RemoveCall(RemoveCallData data)
    {
        RemoveCallCount(data.entityId);
        if (IsCallStand(data.entityId))
            Room.CallPositionRecover(data.deadpos);
    }

    /// <summary>Makes one summon without counting it.</summary>
    protected void CallOneInternal(int callid, Vector3 pos, bool showcalleffect)
    {
        var summon = Room.CreateEntityCall(callid, pos.X, pos.Z);
        if (showcalleffect)
            GameLogic.PlayEffect(SummonEffect, pos.WithY(0f));
        summon?.SetParent(m_Entity);
    }

    protected void Call(ActionCallData data)
    {
        for (int left = GetCallCount(data.entityId); left > 0; left--)
        {
            if (IsCallStand(data.entityId))
                CallStand(data);
            else
                CallMove(data);
            AddCallCount(data.entityId);
        }
    }

    protected void CallStand(ActionCallData data)
    {
        if (CallsOf(data.entityId) is not { } calls)
            return;
        TryReserveSpot(calls, out var spot);
        CallOne(data.entityId, spot);
    }

    protected void CallMove(ActionCallData data)
    {
        if (CallsOf(data.entityId) is { } calls)
            CallOne(data.entityId, FreeSpot(calls));
    }

    protected ActionSequence GetActionCall(int entityId) => GetActionCallInternal(entityId, Call);

    /// <summary>Plays the summoning clip, and calls back part of the way through it.</summary>
    protected ActionSequence GetActionCallInternal(int entityId, Action<ActionCallData> callback)
    {
        float length = m_Entity.m_AniCtrl.GetAnimationTime(AnimationCtrlBase.Call);
        return InOrder(
                GetActionDelegate(() => m_Entity.m_AniCtrl.SendEvent(AnimationCtrlBase.Call)),
                new ActionWait { waitTime = length * BeforeSummons },
                new ActionCall { data = new(entityId), action = callback },
                new ActionWait { waitTime = length * AfterSummons }
            )
            .When(GetIsAlive);
    }

    /// <summary>Summons and rests, or does neither when there are enough of that kind already.</summary>
    protected ActionSequence SummonIfAllowed(int entityId, int rest)
    {
        var summon = InOrder(GetActionCall(entityId), Rest(rest));
        summon.ConditionBase1 = GetCanCall;
        summon.ConditionBase1Data = entityId;
        return summon;
    }

    /// <summary>Throws a summon with a summoning weapon, always at the one spot that is drawn now.</summary>
    protected ActionSequence? GetCall(int entityId, int bulletid)
    {
        if (CallsOf(entityId) is not { } calls)
            return null;
        var spot = GetRandomCall(entityId, calls);
        var steps = InOrder(
            GetActionDelegate(() =>
            {
                AddCallCount(entityId);
                m_MonsterEntity?.SetCallID(entityId, spot);
            })
        );
        if (m_MonsterEntity != null)
            steps.AddAction(GetActionRotateToPos(spot));
        steps.AddAction(GetActionAttack("", bulletid, rotate: false));
        return steps;
    }

    protected void AddActionAddCall(int entityId, int bulletid)
    {
        if (GetCall(entityId, bulletid) is { } summon)
            AddAction(summon);
    }

    /// <summary>An empty cell for a summon: within its ring if one can be found there, else anywhere.</summary>
    protected Vector3 GetRandomCall(int entityid, CallData data)
    {
        bool stands = IsCallStand(entityid);
        for (int draw = 0; draw < MostSpotDraws; draw++)
        {
            var spot = stands ? default : FreeSpot(data);
            bool reserved = stands && TryReserveSpot(data, out spot);
            if (Room.IsEmpty(Room.GetRoomXY(spot)))
                return spot;
            if (reserved)
                Room.CallPositionRecover(spot);
        }
        return Room.RandomPosition().WithY(0f);
    }

    private CallData? CallsOf(int callid) => mCallList.GetValueOrDefault(callid);

    /// <summary>False if the whole ring is taken; the spot is then some free cell nearby.</summary>
    private bool TryReserveSpot(CallData calls, out Vector3 spot)
    {
        bool reserved = Room.RandomCallSide(m_Entity, calls.radiusmin, calls.radiusmax, out float x, out float z);
        spot = new Vector3(x, 0f, z);
        return reserved;
    }

    private Vector3 FreeSpot(CallData calls)
    {
        Room.RandomItemSides(m_Entity, calls.radiusmin, calls.radiusmax, out float x, out float z);
        return new Vector3(x, 0f, z);
    }
}
