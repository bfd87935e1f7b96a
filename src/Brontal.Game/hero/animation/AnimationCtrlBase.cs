/*
 * Keeps a fighter in one named state at a time and decides which event may move it to another.
 * SendEvent weighs the event against the current state's list and the force flag, ChangeState
 * swaps the states and invokes the new one's entry method, and that plays the clip and may queue a
 * callback for its end. The queues, one per state, are shared with the entry methods and the
 * subclasses. The constructor fills the states; OnStart must then make the queues, SetAnimatorBase
 * supply the entity and SetAnimation the clip player before events are sent.
 */
namespace Brontal;

/// <summary>A fighter's animation states, and which events may interrupt which of them.</summary>
public partial class AnimationCtrlBase
{
    // The states, which are also the events that lead to them and the usual names of their clips.
    public const string AttackPrev = nameof(AttackPrev);
    public const string AttackEnd = nameof(AttackEnd);
    public const string Call = nameof(Call);
    public const string Dead = nameof(Dead);
    public const string Hitted = nameof(Hitted);
    public const string Run = nameof(Run);
    public const string Idle = nameof(Idle);
    public const string Skill = nameof(Skill);
    public const string Dizzy = nameof(Dizzy);
    public const string Continuous = nameof(Continuous);
    public const string SkillEnd = nameof(SkillEnd);

    /// <summary>The one flag: the move stick is held.</summary>
    public const string TouchMoveJoy = nameof(TouchMoveJoy);

    protected readonly Dictionary<string, AniClass> mAniStringList = [];

    /// <summary>For each state, what is to happen when its clip ends.</summary>
    protected readonly Dictionary<string, ActionBasic> mActionList = [];
    protected AniClass PrevState;
    protected AniClass CurrentState;
    protected ClipPlayer? ani;
    protected EntityBase m_Entity = null!;

    private bool moveStickHeld;
    private bool bPlayHittedAction = true;
    private Action? mActionHitted;
    private bool bHittedCallback;

    public AnimationCtrlBase()
    {
        // The names after the entry method are the events that may interrupt the state. Dead is on
        // none of these lists because SendEvent lets it through from any state; SkillEnd is on
        // none either, so it takes force to get there.
        AddState(AttackPrev, Event_AttackPrev, AttackEnd, Run, Dizzy);
        AddState(AttackEnd, Event_AttackEnd, Dizzy, Run);
        AddState(Call, Event_Call, Dizzy);
        AddState(Dead, Event_Dead);
        AddState(Hitted, Event_Hitted, AttackPrev, Skill, Call, Continuous, Dizzy);
        AddState(Run, Event_Run, Idle, Hitted, AttackPrev, Skill, Call, Continuous, Dizzy);
        AddState(Idle, Event_Idle, Run, Hitted, AttackPrev, Skill, Call, Continuous, Dizzy);
        AddState(Skill, Event_Skill, Dizzy);
        AddState(Continuous, Event_Continuous, Dizzy);
        // With an empty list, a dizzy fighter leaves this state by Dead, by force or by a direct
        // ChangeState.
        AddState(Dizzy, Event_Dizzy);
        AddState(SkillEnd, Event_SkillEnd, Skill);
        PrevState = CurrentState = mAniStringList[Idle];
    }

    public void OnStart()
    {
        CurrentState = mAniStringList[Idle];
        foreach (
            string name in (string[])
                [Idle, Run, Hitted, AttackPrev, AttackEnd, Call, Skill, Dizzy, Continuous, Dead, SkillEnd]
        )
        {
            var queue = mActionList[name] = new ActionBasic();
            queue.Init();
        }
    }

    public void DeInit()
    {
        foreach (var queue in mActionList.Values)
            queue.DeInit();
    }

    public void SetAnimatorBase(AnimatorBase b)
    {
        m_Entity = b.m_Entity;
        // The order of the columns matters: ActionSpeed[3], for one, goes to AttackPrev. SkillEnd
        // has no column and keeps its factor of 1.
        for (int i = 0; i < SpeedColumns.Length; i++)
            mAniStringList[SpeedColumns[i]].InitSpeedInit(m_Entity.m_Data.ActionSpeed[i]);
    }

    public void SetAnimation(ClipPlayer? player) => ani = player;

    /// <param name="force">Interrupts any state but death. Even so, standing still never cuts a wind-up.</param>
    public void SendEvent(string eventName, bool force = false)
    {
        if (eventName == Hitted)
        {
            if (!bPlayHittedAction)
                return;
            // Called even if the current state then refuses the hit, as an attack does unless it
            // is forced.
            mActionHitted?.Invoke();
        }
        // Comes before the event is weighed, so the flinch is reported as over even when the event
        // changes no state.
        if (IsCurrentState(Hitted))
            PlayHittedAction(false);

        // Run still cuts a wind-up, because AttackPrev lists it; Idle is not listed there, so even
        // a forced one is refused.
        bool forced = force && !IsCurrentState(Dead) && !(IsCurrentState(AttackPrev) && eventName is Idle or Run);
        if ((eventName == Dead || forced || CurrentState.HaveEvent(eventName)) && StateOf(eventName) is { } state)
            ChangeState(state);
    }

    /// <summary>Enters a state, unless the model has no clip for it.</summary>
    public void ChangeState(AniClass state)
    {
        if (ani is null)
        {
            SdkManager.Crash_Report("AnimationCtrlBase.ChangeState", $"ani == null entityid:{m_Entity.m_Data.CharID}");
            return;
        }
        if (!ani.Has(state.value))
            return;
        (PrevState, CurrentState) = (CurrentState, state);
        // Runs last, since entry methods rely on both states being up to date: Event_RunI looks at
        // PrevState to see whether the fighter comes out of an attack.
        state.eventCmd?.Invoke();
    }

    public bool IsCurrentState(string state) => CurrentState.name == state;

    public void SetAnimationValue(string name, string value = "") =>
        StateOf(name)?.value = string.IsNullOrEmpty(value) ? name : value;

    public string GetAnimationValue(string name) => StateOf(name)?.value ?? "";

    public void SetAnimationClear(string name) => StateOf(name)?.value = "";

    public void SetAnimationRevert(string name, bool revert) => StateOf(name)?.revert = revert;

    public bool GetAnimationRevert(string name) => StateOf(name)?.revert ?? false;

    public void SetBool(string name, bool value)
    {
        if (name == TouchMoveJoy)
            moveStickHeld = value;
    }

    public void SetHittedCallBack(Action? callback) => mActionHitted = callback;

    public void SetDontPlayHittedAction() => bPlayHittedAction = false;

    public bool GetPlayHittedCallback() => bHittedCallback;

    public void PlayHittedAction(bool value)
    {
        // Listeners hear of changes alone, so the several places that end a flinch can call this
        // without repeating the signal.
        if (bHittedCallback == value)
            return;
        bHittedCallback = value;
        m_Entity.OnPlayHittedAction?.Invoke(value);
    }

    /// <summary>
    /// Goes round SendEvent, where force does not count for a dead fighter and the list of Dead is
    /// empty.
    /// </summary>
    public void Reborn() => ChangeState(mAniStringList[Idle]);

    public void ResetPrevState() => PrevState = mAniStringList[Idle];

    /// <summary>Goes back to running or standing, as the move stick says.</summary>
    public void UpdateTouch() => SendEvent(moveStickHeld ? Run : Idle, force: true);

    public void DizzyEnd() => UpdateTouch();

    public void StopAllActions()
    {
        foreach (var queue in mActionList.Values)
            queue.ActionClear();
        // The callback that would have ended the flinch has just been cleared, so it is ended
        // here.
        PlayHittedAction(false);
    }

    private AniClass? StateOf(string? name) => name is null ? null : mAniStringList.GetValueOrDefault(name);

    private void AddState(string name, Action enter, params List<string> interruptedBy) =>
        mAniStringList[name] = new(name, name, interruptedBy) { eventCmd = enter };
}
