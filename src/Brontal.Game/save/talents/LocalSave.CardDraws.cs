using static TableTool.Drop_DropModel;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>The player's place in the chain of drop tables from which talents are drawn.</summary>
    public sealed class DropCard : SaveDataSection
    {
        private const string ReportName = "LocalSave_BoxDrop";
        private const int FirstStep = 1001;
        private const int MostRolls = 2000;

        /// <summary>Draws made at the current step.</summary>
        public int count;

        public int dropid = FirstStep;

        private Drop_FakeDrop? Step => Tables.Drop_FakeDrop.GetBeanById(dropid);

        /// <summary>Goes to where the chain stands after that many draws.</summary>
        public void InitCount(int allcount)
        {
            (count, dropid) = (Math.Max(0, allcount), FirstStep);
            while (Step is { RandNum: > 0 } step && count >= step.RandNum)
                (count, dropid) = (count - step.RandNum, step.JumpDrop);
        }

        /// <summary>The card of the next draw; null if the chain has none left that can gain a level.</summary>
        public DropData? GetRandom()
        {
            var start = (count, dropid);
            HashSet<int> reported = [];
            for (int rolls = 0; rolls < MostRolls && Step is { } step; rolls++)
            {
                var roll = Tables.Drop_Drop.GetDropList(step.DropID);
                if (Tables.Drop_Drop.GetDropListAll(step.DropID).TrueForAll(IsAtMaximum))
                    GetSucceed();
                if (roll.Count > 0 && !IsAtMaximum(roll[0]))
                    return roll[0];
                if (roll.Count == 0 && reported.Add(step.DropID))
                    FaultSink.Report(ReportName, $"Drop_Drop[{step.DropID}] get null.");
            }
            (count, dropid) = start;
            return null;
        }

        /// <summary>Moves on by one draw.</summary>
        public void GetSucceed()
        {
            if (Step is { } step && ++count >= step.RandNum)
                (count, dropid) = (0, step.JumpDrop);
        }

        private static bool IsAtMaximum(DropData card) => Instance.GetCardByID(card.id) is { IsMaxLevel: true };
    }

    /// <summary>How many talents have been drawn, which sets the price of the next.</summary>
    public sealed class FakeCardCost : SaveDataSection
    {
        public int count;

        /// <summary>The current row of the price table.</summary>
        public int fakerid = 1;

        /// <summary>Past the table's end, its last row holds.</summary>
        private Skill_slotoutcost? Price =>
            Tables.Skill_slotoutcost.GetBeanById(fakerid) ?? Tables.Skill_slotoutcost.GetAllBeans().LastOrDefault();

        public void InitCount(int count)
        {
            (this.count, fakerid) = (count, count + 1);
            Refresh();
            Notify(NotifyConst.MainUI.CardRedCountUpdate);
        }

        public void AddCount()
        {
            if (++count >= Price?.LowerLimit)
                fakerid++;
            Refresh();
        }

        public int GetCost() => Price?.CoinCost ?? int.MaxValue;

        public int GetNeedLevel() => Price?.NeedLevel ?? int.MaxValue;
    }
}
