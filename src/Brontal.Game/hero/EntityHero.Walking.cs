/*
 * Keeps three lists of hooks, for the start, the course and the end of a walk, and leaves dust
 * along the way. The Do methods pass their list to CallHooks, which calls a hook at once or, if it
 * has a delay, through a sequence from mSequenceList. Distance reported by OnSetPositionBy adds up
 * in DoRunBubble until a puff is due.
 */
namespace Brontal;

// What goes with walking: puffs of dust, and hooks for whatever wants to hear of it.
public sealed partial class EntityHero
{
    private const int DustEffect = 3100037;
    private const float DustSpacing = 2f;

    private readonly SequencePool mSequenceList = new();
    private readonly List<EventMoveStartData> mMoveStartList = [];
    private readonly List<EventMovingData> mMovingList = [];
    private readonly List<EventMoveEndData> mMoveEndList = [];
    private float mBubbleDistance;

    public void AddMoveStart(EventMoveStartData data) => AddHook(mMoveStartList, data);

    public void AddMoving(EventMovingData data) => AddHook(mMovingList, data);

    public void AddMoveEnd(EventMoveEndData data) => AddHook(mMoveEndList, data);

    public void RemoveMoveStart(Action callback) => RemoveHook(mMoveStartList, hook => hook.mEvent == callback);

    public void RemoveMoving(Action<JoyData> callback) => RemoveHook(mMovingList, hook => hook.mEvent == callback);

    public void RemoveMoveEnd(Action callback) => RemoveHook(mMoveEndList, hook => hook.mEvent == callback);

    /// <summary>
    /// Start and end hooks take no joystick data, so an empty value fills the shared signature.
    /// </summary>
    public void DoMoveStart() => CallHooks(mMoveStartList, default);

    public void DoMoving(JoyData data) => CallHooks(mMovingList, data);

    public void DoMoveEnd() => CallHooks(mMoveEndList, default);

    public void DoRunBubble(float dis)
    {
        mBubbleDistance += dis;
        if (mBubbleDistance < DustSpacing)
            return;
        // The surplus is carried over, which keeps the spacing even: 1.5 walked plus a step of 0.7
        // makes 2.2, so one puff appears and 0.2 remains.
        mBubbleDistance -= DustSpacing;
        showRunBubble();
    }

    public void showRunBubble()
    {
        if (GameLogic.EffectGet(DustEffect) is not { } dust)
            return;
        // The puff is first set at his foot, then handed to a parent on the map, so that it does
        // not travel with him.
        dust.SetParentNormal(m_Body.FootMask);
        dust.LocalEuler = new(0f, GameLogic.Random(0f, 360f), 0f);
        dust.SetParent(GameNode.m_PoolMapParentShow);
    }

    /// <summary>
    /// The vector is taken as a step, not a place: its length is the distance walked.
    /// </summary>
    protected override void OnSetPositionBy(Vector3 pos) => DoRunBubble(pos.Length());

    /// <summary>
    /// The same hook object is held once, however often it is added.
    /// </summary>
    private static void AddHook<T>(List<T> hooks, T hook)
    {
        if (!hooks.Contains(hook))
            hooks.Add(hook);
    }

    private static void RemoveHook<T>(List<T> hooks, Predicate<T> match)
    {
        if (hooks.FindIndex(match) is >= 0 and int index)
            hooks.RemoveAt(index);
    }

    private void CallHooks(IReadOnlyList<MoveHook> hooks, JoyData data)
    {
        // Goes by index because a hook may add or remove hooks while it runs, and a foreach over
        // the list would then throw.
        for (int i = 0; i < hooks.Count; i++)
        {
            if (hooks[i].delay <= 0f)
                hooks[i].Call(data);
            else
                CallLater(hooks, hooks[i], data);
        }
    }

    private void CallLater(IReadOnlyList<MoveHook> hooks, MoveHook hook, JoyData data) =>
        mSequenceList
            .Get()
            .AppendInterval(hook.delay)
            .AppendCallback(() =>
            {
                // Looked up again when the delay ends, so a hook removed in the meantime is not
                // called.
                if (hooks.Contains(hook))
                    hook.Call(data);
            });

    /// <summary>
    /// Drops the delayed calls still waiting, so none from the old room fires in the next.
    /// </summary>
    private void Action_OngotoNextRoom() => mSequenceList.Clear();

    /// <summary>A callback that hears of the hero's walk, at once or some seconds later.</summary>
    public abstract class MoveHook
    {
        public float delay;

        internal abstract void Call(JoyData data);
    }

    public sealed class EventMoveStartData : MoveHook
    {
        public Action? mEvent;

        internal override void Call(JoyData data) => mEvent?.Invoke();
    }

    public sealed class EventMovingData : MoveHook
    {
        public Action<JoyData>? mEvent;

        internal override void Call(JoyData data) => mEvent?.Invoke(data);
    }

    public sealed class EventMoveEndData : MoveHook
    {
        public Action? mEvent;

        internal override void Call(JoyData data) => mEvent?.Invoke();
    }
}
