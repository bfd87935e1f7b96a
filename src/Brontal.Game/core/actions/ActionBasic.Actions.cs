namespace Brontal;

public partial class ActionBasic
{
    /// <summary>Does nothing until something ends it: the base of the actions of screens.</summary>
    public class ActionUIBase : ActionBase
    {
        protected override void OnInit() { }
    }

    /// <summary>Waits on game time.</summary>
    public class ActionWait : ActionBase
    {
        public float waitTime;
        protected float startTime;

        protected virtual float Now => Updater.AliveTime;

        protected override void OnInit() => startTime = Now;

        private protected override void OnRenew() => (waitTime, startTime) = (0f, 0f);

        protected override void OnUpdate()
        {
            if (waitTime <= Now - startTime)
                End();
        }
    }

    /// <summary>Waits on real time.</summary>
    public class ActionWaitIgnoreTime : ActionWait
    {
        protected override float Now => Updater.unscaleAliveTime;
    }

    /// <summary>Calls each of its callbacks that is set, and ends.</summary>
    public class ActionDelegate : ActionBase
    {
        public Action? action;
        public Action<bool>? actionbool;
        public bool resultbool;
        public Action<int>? actionint;
        public int resultint;
        public Action<string>? actionstring;
        public string resultstring = "";

        private protected override void OnRenew() =>
            (action, actionbool, resultbool, actionint, resultint, actionstring, resultstring) = (
                null,
                null,
                false,
                null,
                0,
                null,
                ""
            );

        protected override void OnInit()
        {
            action?.Invoke();
            actionbool?.Invoke(resultbool);
            actionint?.Invoke(resultint);
            actionstring?.Invoke(resultstring);
            End();
        }
    }

    /// <summary>Raises or lowers the mask that blocks input, and ends.</summary>
    public class ActionShowMaskUI : ActionBase
    {
        public bool show;

        protected override void OnInit()
        {
            WindowHooks.ShowMask(show);
            End();
        }
    }

    /// <summary>Runs its children side by side and ends with the last. A restart does not reset them.</summary>
    public class ActionParallel : ActionBase
    {
        public List<ActionBase> list = [];
        private int endCount;

        public void Add(ActionBase a) => list.Add(a);

        protected override void OnInit() => endCount = 0;

        protected override void OnUpdate()
        {
            int count = list.Count;
            if (count == 0)
                End();
            for (int i = 0; i < count; i++)
            {
                var child = list[i];
                if (child.IsEnd)
                    continue;
                child.Init();
                child.Update();
                if (child.IsEnd && ++endCount == count)
                    End();
            }
        }

        protected override void OnForceEnd()
        {
            foreach (var child in list)
                child.ForceEnd();
        }
    }
}
