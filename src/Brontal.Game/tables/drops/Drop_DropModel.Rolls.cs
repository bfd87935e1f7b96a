namespace TableTool;

public sealed partial class Drop_DropModel
{
    /// <summary>One entry of a drop row: what it gives, how many at least and at most, and its weight.</summary>
    public sealed class DropSaveOneData
    {
        /// <summary>The currency id of gold whose amount grows with the layer being played.</summary>
        public const int ScaledGold = 2001;

        public int type;
        public int id;
        public int min;
        public int max;
        public int weight;

        public int count => min == max ? min : RandomCount();

        /// <summary>Reads "kind,id,min,max,weight" or "kind,id,count"; anything else is all zeros.</summary>
        public void Init(string entry) =>
            (type, id, min, max, weight) = CellText.Ints(entry) switch
            {
                [var kind, var item, var least, var most, var share] => (kind, item, least, most, share),
                [var kind, var item, var amount] => (kind, item, amount, amount, 0),
                _ => (0, 0, 0, 0, 0),
            };

        public int RandomCount()
        {
            if (type != (int)PropType.eCurrency || id != ScaledGold)
                return GameLogic.Random(min, max + 1);
            float scale = LocalModelManager.Instance.Drop_Drop.GetGoldDropPercent();
            return GameLogic.Random((int)(scale * min), (int)(scale * max) + 1);
        }

        internal DropData Roll() => new((PropType)type, id, RandomCount());
    }

    /// <summary>A group of weighted entries, and the chance that one of them drops.</summary>
    public sealed class DropRandOne
    {
        private readonly List<DropSaveOneData> entries = [];

        /// <summary>Out of <see cref="Certain"/>.</summary>
        public int RandomPercent;

        public int weight { get; private set; }

        public void AddOne(string[] texts)
        {
            foreach (var entry in texts.Select(GetDropOne))
            {
                entries.Add(entry);
                weight += entry.weight;
            }
        }

        public bool IsDrop() => GameLogic.Random(0, Certain) < RandomPercent;

        /// <summary>Null when the chance fails, or no entry has any weight.</summary>
        public DropData? GetRandomDrop()
        {
            if (!IsDrop())
                return null;
            int left = GameLogic.Random(0, weight);
            foreach (var entry in entries)
            {
                if (left < entry.weight)
                    return entry.Roll();
                left -= entry.weight;
            }
            return null;
        }

        public List<DropData> GetAllDrop() => entries.ConvertAll(entry => entry.Roll());
    }

    /// <summary>A drop row, parsed: either up to five random groups or one fixed list.</summary>
    public sealed class DropOneIDData
    {
        public const int RandomGroups = 1;
        public const int FixedList = 2;

        private readonly Drop_Drop row;
        private readonly DropRandOne fixedGroup = new();
        private readonly List<DropRandOne> groups = [];

        public DropOneIDData(Drop_Drop row)
        {
            this.row = row;
            if (DropType == FixedList)
                fixedGroup.AddOne(row.Fixed);
            else if (DropType == RandomGroups)
                foreach (var (chance, entries) in row.Prob.Zip(row.Groups))
                {
                    groups.Add(new() { RandomPercent = GetPercent(chance) });
                    groups[^1].AddOne(entries);
                }
        }

        public int DropType => row.DropType;
        public int DropID => row.DropID;

        /// <summary>A percent sign is merely dropped: "25%" is 25 in 10000.</summary>
        public static int GetPercent(string text) => CellText.Int(text.Contains('%') ? text[..^1] : text);

        public List<DropData> GetRandomDrop() =>
            DropType == RandomGroups
                ? [.. groups.Select(group => group.GetRandomDrop()).OfType<DropData>()]
                : GetFixed();

        public List<DropData> GetAll() =>
            DropType == RandomGroups ? [.. groups.SelectMany(group => group.GetAllDrop())] : GetFixed();

        private List<DropData> GetFixed()
        {
            if (DropType != FixedList)
                FaultSink.Report(ReportName, $"DropOneIDData.GetRandomDrop DropType:{DropType} is invalid!");
            return fixedGroup.GetAllDrop();
        }
    }
}
