namespace Brontal;

public abstract partial class AIBase
{
    /// <summary>Runs its children one after another, one in a frame, and ends a frame after the last.</summary>
    public sealed class ActionSequence : ActionBase
    {
        private readonly List<ActionBase> list = [];
        private int index;

        public void AddAction(ActionBase action) => list.Add(action);

        protected override void OnInit() => index = 0;

        protected override void OnUpdate()
        {
            if (index >= list.Count)
                End();
            else if (RunToEnd(list[index]))
                index++;
        }

        protected override void OnForceEnd()
        {
            if (index < list.Count)
                list[index].ForceEnd();
        }
    }

    /// <summary>Asks a question as it starts, and runs the branch for the answer if there is one.</summary>
    public sealed class ActionChoose : ActionBase
    {
        public required Func<bool> Condition;
        public ActionBase? ResultTrue;
        public ActionBase? ResultFalse;
        private bool bResult;

        private ActionBase? Branch => bResult ? ResultTrue : ResultFalse;

        protected override void OnInit()
        {
            bResult = Condition();
            Branch?.Init();
            EndWithBranch();
        }

        protected override void OnUpdate()
        {
            Branch?.Update();
            EndWithBranch();
        }

        protected override void OnForceEnd() => Branch?.ForceEnd();

        private void EndWithBranch()
        {
            if (Branch is not { IsEnd: false })
                End();
        }
    }

    /// <summary>Runs the first child whose start condition holds. The child asks again as it starts.</summary>
    public sealed class ActionChooseIf : ActionBase
    {
        private readonly List<ActionBase> list = [];
        private int index;

        public void AddAction(ActionBase action) => list.Add(action);

        protected override void OnInit()
        {
            index = 0;
            while (index < list.Count && list[index].ConditionBase?.Invoke() == false)
                index++;
        }

        protected override void OnUpdate()
        {
            if (index >= list.Count || RunToEnd(list[index]))
                End();
        }

        protected override void OnForceEnd()
        {
            if (index < list.Count)
                list[index].ForceEnd();
        }
    }

    /// <summary>Runs one child, drawn by weight. A child that was cut short is taken again the next time.</summary>
    public sealed class ActionChooseRandom : ActionUIBase
    {
        private const int NoneChosen = -1;

        private readonly List<ActionBase> actionList = [];
        private readonly List<int> weightList = [];
        private int allWeight;
        private int currentIndex = NoneChosen;

        public void AddAction(int weight, ActionBase action)
        {
            actionList.Add(action);
            weightList.Add(weight);
            allWeight += weight;
        }

        protected override void OnUpdate()
        {
            if (currentIndex == NoneChosen)
                currentIndex = GetRandomWeight();
            if (!RunToEnd(actionList[currentIndex]))
                return;
            End();
            currentIndex = NoneChosen;
        }

        protected override void OnForceEnd()
        {
            if (currentIndex != NoneChosen)
                actionList[currentIndex].ForceEnd();
        }

        private int GetRandomWeight()
        {
            int draw = GameLogic.Random(0, allWeight);
            for (int i = 0; i < weightList.Count; i++)
            {
                draw -= weightList[i];
                if (draw < 0)
                    return i;
            }
            return 0;
        }
    }

    /// <summary>Gives a child its turn, and answers whether that finished it.</summary>
    private static bool RunToEnd(ActionBase child)
    {
        child.Init();
        child.Update();
        return child.IsEnd;
    }
}
