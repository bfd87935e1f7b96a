namespace TableTool;

public sealed partial class Stage_Level_stagechapterModel
{
    /// <summary>One weighted entry of an amount roll: so many amounts, each from a minimum to a maximum.</summary>
    public sealed class EquipExpDropDataOne(int id) : WeightRandomDataBase(id)
    {
        public int min;
        public int max;

        public int count => id;

        public List<int> GetRandom()
        {
            List<int> amounts = [];
            RollInto(amounts);
            return amounts;
        }

        internal void RollInto(List<int> amounts)
        {
            for (int i = 0; i < count; i++)
                amounts.Add(GameLogic.Random(min, max + 1));
        }
    }

    /// <summary>The rolls for one kind of loot, scrolls or stones, for the monsters and the bosses of each stage.</summary>
    public sealed class EquipExpDropData
    {
        private const int PartCount = 4;

        private readonly Dictionary<int, WeightRandom<EquipExpDropDataOne>> soldiers = [];
        private readonly Dictionary<int, WeightRandom<EquipExpDropDataOne>> bosss = [];
        private readonly List<int> list = [];

        /// <summary>Reads "count,weight,min,max". A shorter text is reported, and gives an entry that yields nothing.</summary>
        public static EquipExpDropDataOne get(string str)
        {
            int[] parts = CellText.Ints(str);
            if (parts.Length != PartCount)
                FaultSink.Report(ReportName, "some equipexp rate is invalid != 4 ! EquipExpDropData");
            // The broken entry keeps some weight, since a draw among no weight at all fails.
            return parts is [var count, var weight, var min, var max, ..]
                ? new(count)
                {
                    weight = weight,
                    min = min,
                    max = max,
                }
                : new(0) { weight = Math.Max(parts.ElementAtOrDefault(1), 1) };
        }

        public void add(int stage, string[] data_soldiers, string[] data_bosss)
        {
            soldiers[stage] = ChoiceOf(data_soldiers);
            bosss[stage] = ChoiceOf(data_bosss);
        }

        /// <summary>The amounts for one kill, in a list that the next roll reuses.</summary>
        public List<int> random(int stage, EntityType type)
        {
            list.Clear();
            if ((type == EntityType.Boss ? bosss : soldiers).TryGetValue(stage, out var choice))
                choice.GetRandom().RollInto(list);
            else
                FaultSink.Report(ReportName, $"EquipExpDropData has no stage[{stage}].");
            return list;
        }

        private static WeightRandom<EquipExpDropDataOne> ChoiceOf(string[] texts)
        {
            var choice = new WeightRandom<EquipExpDropDataOne>();
            foreach (var entry in texts.Select(get))
                choice.Add(entry, entry.weight);
            return choice;
        }
    }
}
