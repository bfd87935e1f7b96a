namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>The two diamond boxes. Each number is also the configuration row of the box's price.</summary>
    public enum TimeBoxType
    {
        BoxChoose_DiamondLarge = 1023,
        BoxChoose_DiamondNormal = 1026,
    }

    /// <summary>The free openings of the diamond boxes, which the server restores with time.</summary>
    public sealed class TimeBoxData : SaveDataSection
    {
        internal const long NotStarted = long.MaxValue;

        public Dictionary<TimeBoxType, TimeBoxOne> list = [];

        public void Init()
        {
            Box(TimeBoxType.BoxChoose_DiamondLarge);
            Box(TimeBoxType.BoxChoose_DiamondNormal);
        }

        public void Clear()
        {
            list.Clear();
            Init();
        }

        public long GetTime(TimeBoxType type) => Box(type).time;

        public int GetCount(TimeBoxType type) => Box(type).count;

        public bool IsMaxCount(TimeBoxType type) => Box(type).IsMax;

        public void SetMaxCount(TimeBoxType type, int max) => Box(type).maxcount = max;

        public void SetTime(TimeBoxType type, long time)
        {
            Box(type).time = time;
            Refresh();
        }

        public void UpdateCount(TimeBoxType type, int value, bool over)
        {
            Box(type).UpdateCount(value, over);
            UpdateRedNode(type);
            Refresh();
        }

        public void SetCount(TimeBoxType type, int value)
        {
            Box(type).SetCount(value);
            UpdateRedNode(type);
            Refresh();
        }

        public void UpdateRedNode(TimeBoxType type)
        {
            if (Enum.IsDefined(type))
                Notify(NotifyConst.MainUI.ShopRedCountUpdate);
        }

        /// <summary>Whether the wait for a free opening is over. A yes starts the next wait.</summary>
        public bool IsBoxOpenFree(TimeBoxType type)
        {
            long now = Utils.GetTimeStamp();
            if (Box(type).maxcount == 0 || now - GameConfig.GetBoxChooseTime(type) < GetTime(type))
                return false;
            SetTime(type, now);
            return true;
        }

        private TimeBoxOne Box(TimeBoxType type)
        {
            if (!list.TryGetValue(type, out var box))
            {
                box = list[type] = new() { count = 0, time = NotStarted };
                Refresh();
            }
            return box;
        }
    }

    /// <summary>The free openings of one box.</summary>
    public sealed class TimeBoxOne
    {
        public int maxcount = 1;
        public int count = 1;

        /// <summary>When the wait for the next one began.</summary>
        public long time;

        public bool IsMax => count >= maxcount;

        /// <param name="over">Lets a gain go beyond the maximum.</param>
        public void UpdateCount(int value, bool over)
        {
            count += value;
            if (value > 0 && !over)
                SetCount(count);
        }

        public void SetCount(int value) => count = MathZor.Clamp(value, 0, maxcount);
    }
}
