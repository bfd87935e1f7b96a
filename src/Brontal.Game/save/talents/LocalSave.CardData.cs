using static TableTool.Goods_goods;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>Raised when a talent card is added or gains a level.</summary>
    public static event Action? CardUpdateEvent;

    /// <summary>Every talent card there is, those not drawn yet at level 0.</summary>
    public sealed class CardData : SaveDataSection
    {
        private const int FirstCardId = 101;

        public Dictionary<int, CardOne> mList = [];

        public void Init()
        {
            if (mList.Count > 0)
                return;
            foreach (var row in Tables.Skill_slotout.GetAllBeans().Where(row => row.GroupID >= FirstCardId))
                mList[row.GroupID] = new() { CardID = row.GroupID };
            Refresh();
        }

        public void Clear()
        {
            mList.Clear();
            Init();
        }

        /// <summary>Raises the card by one level.</summary>
        public CardOne AddOne(int cardid, int count)
        {
            var card = GetCardByID(cardid) ?? (mList[cardid] = new() { CardID = cardid, HaveCount = count });
            card.level++;
            Refresh();
            CardUpdateEvent?.Invoke();
            return card;
        }

        public void SetOne(int cardid, int level)
        {
            if (GetCardByID(cardid) is not { } card)
                return;
            card.level = level;
            Refresh();
        }

        public Dictionary<int, CardOne> GetCards() => mList;

        public CardOne? GetCardByID(int id) => mList.GetValueOrDefault(id);

        public bool HaveCard(int id) => GetCardByID(id) is { Unlock: true };

        public bool GetAllMax() => mList.Values.All(card => card.IsMaxLevel);
    }

    /// <summary>A talent, which raises the hero's attributes for good.</summary>
    public sealed class CardOne
    {
        public int CardID;
        public int level;
        public int HaveCount;

        public Skill_slotout data => field ??= Tables.Skill_slotout.Require(CardID);
        public bool Unlock => level > 0;
        public bool IsMaxLevel => level >= data.LevelLimit;
        public string Name => Language.GetLanguageByTID($"宝物名称{CardID}");

        /// <summary>Its level is that of the idle harvest, and no number to show.</summary>
        public bool IsHarvest =>
            data.BaseAttributes.Any(text => text.Contains(ConstString.GoodsType.Global_HarvestLevel));

        /// <summary>Granted whole in one draw, such as a skill before each run: there is no level to count up.</summary>
        public bool IsOneDraw => data.LevelLimit == 1;

        /// <summary>What fills its description: the next draw's values, or nothing where the text shows no number.</summary>
        public object?[] DescriptionValues() =>
            IsHarvest || IsOneDraw ? [] : [.. Enumerable.Range(0, data.BaseAttributes.Length).Select(GetNextAttribute)];

        public string GetTypeName(int index) =>
            Language.GetLanguageByTID($"Up_{GetGoodData(data.BaseAttributes[index]).goodType}");

        /// <summary>An attribute's value at a level, such as "40" or "7.5%".</summary>
        public string GetAttribute(int index, int addlevel)
        {
            var attribute = GetGoodData(data.BaseAttributes[index]);
            int steps = Math.Max(0, addlevel - 1);
            float step = steps == 0 ? 0f : data.AddAttributes[index];
            return attribute.percent
                ? Utils.FormatString(
                    "{0}%",
                    (attribute.value + steps * (long)(step * PercentPoint)) / (float)PercentPoint
                )
                : Utils.FormatString("{0}", attribute.value + (long)(steps * step));
        }

        /// <summary>The value before the draw that has just raised the card.</summary>
        public string GetCurrentAttribute(int index) => GetAttribute(index, level - 1);

        /// <summary>The value after that draw.</summary>
        public string GetNextAttribute(int index) => GetAttribute(index, level);
    }
}
