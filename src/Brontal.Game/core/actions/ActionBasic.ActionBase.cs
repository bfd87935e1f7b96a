namespace Brontal;

public partial class ActionBasic
{
    /// <summary>One step of a queue or a behaviour. Once ended it can be started again, from the next frame on.</summary>
    public abstract class ActionBase
    {
        public string name = "";

        /// <summary>Whom the action works on; set by its creator when it needs one.</summary>
        public EntityBase m_Entity = null!;

        /// <summary>Asked at the start: false ends the action at once.</summary>
        public Func<bool>? ConditionBase;

        /// <summary>A second start condition, asked with <see cref="ConditionBase1Data"/>.</summary>
        public Func<object?, bool>? ConditionBase1;
        public object? ConditionBase1Data;

        /// <summary>Asked at each tick: true ends the action.</summary>
        public Func<bool>? ConditionUpdate;

        /// <summary>Asked at each tick: false skips that tick.</summary>
        public Func<bool>? ConditionContinue;

        private int mEndFrame;
        private bool isInit;

        /// <summary>Writing sets the flag alone; <see cref="End"/> also runs the hooks.</summary>
        public bool IsEnd { get; set; }

        /// <summary>Starts the action, unless it is running or has ended in this frame.</summary>
        public void Init()
        {
            if (isInit || (IsEnd && mEndFrame == Clock.Frame))
                return;
            IsEnd = false;
            OnInit();
            if (IsEnd)
                return;
            isInit = true;
            if (ConditionBase?.Invoke() == false || ConditionBase1?.Invoke(ConditionBase1Data) == false)
                End();
        }

        public void Update()
        {
            if (IsEnd)
                return;
            if (ConditionUpdate?.Invoke() == true)
                End();
            else if (ConditionContinue?.Invoke() != false)
                OnUpdate();
        }

        public void End()
        {
            mEndFrame = Clock.Frame;
            IsEnd = true;
            isInit = false;
            OnEnd();
            OnEnd1();
        }

        /// <summary>Ends the action early, unless it has ended.</summary>
        public void ForceEnd()
        {
            if (IsEnd)
                return;
            OnForceEnd();
            End();
        }

        /// <summary>Made by a queue's own helper, so that once used up nobody else holds it and the queue can make it again.</summary>
        internal bool IsSpendable;

        /// <summary>Makes a used-up action as new: its base and, for waits and calls, their own fields.</summary>
        internal void Renew()
        {
            (name, m_Entity, ConditionBase, ConditionBase1, ConditionBase1Data) = ("", null!, null, null, null);
            (ConditionUpdate, ConditionContinue, mEndFrame, isInit, IsEnd, IsSpendable) = (
                null,
                null,
                0,
                false,
                false,
                false
            );
            OnRenew();
        }

        private protected virtual void OnRenew() { }

        /// <summary>Lets the action start again, even in the frame in which it ended.</summary>
        public void Reset() => IsEnd = isInit = false;

        protected abstract void OnInit();

        protected virtual void OnUpdate() { }

        protected virtual void OnForceEnd() { }

        protected virtual void OnEnd() { }

        /// <summary>After <see cref="OnEnd"/>, so that a base class and its subclass can each have a hook.</summary>
        protected virtual void OnEnd1() { }
    }
}
