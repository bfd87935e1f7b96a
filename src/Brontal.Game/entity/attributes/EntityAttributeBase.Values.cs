namespace Brontal;

public partial class EntityAttributeBase
{
    /// <summary>100 percent, in the fixed point that all ratios and chances use.</summary>
    public const long Whole = 10000;

    /// <summary>Multiplies what a percentage bonus comes to by a daily mode's ratio, if that is above 1.</summary>
    internal static long Strengthen(long percent, float ratio)
    {
        const float whole = Whole;
        return ratio > 1f ? (long)((ratio * (percent / whole + 1f) - 1f) * whole) : percent;
    }

    /// <summary>A whole number: a count that an accumulated percentage scales.</summary>
    public class ValueBase
    {
        protected long mValueCount;
        protected long mValuePercent;

        public ValueBase() { }

        public ValueBase(long count, long percent = 0)
        {
            mValueCount = count;
            mValuePercent = percent;
            UpdateValue();
        }

        /// <summary>Whatever is written here lasts until the next update.</summary>
        public long Value { get; set; }
        public long ValueLong => Value;
        public long ValueCount => mValueCount;
        public long ValuePercent => mValuePercent;
        public bool Enable => Value > 0;

        public void InitValueCount(long count)
        {
            mValueCount = count;
            mValuePercent = 0;
            UpdateValue();
        }

        public void UpdateValueCount(long delta)
        {
            mValueCount += delta;
            UpdateValue();
        }

        public void UpdateValuePercent(long delta)
        {
            mValuePercent += delta;
            UpdateValue();
        }

        public void UpdateValue()
        {
            Value = (long)((float)(mValueCount * (mValuePercent + Whole)) / Whole);
            OnUpdateValue();
        }

        protected virtual void OnUpdateValue() { }
    }

    /// <summary>A time that is counted in milliseconds and read in seconds.</summary>
    public sealed class ValueTime : ValueBase
    {
        public ValueTime() { }

        public ValueTime(long count, long percent = 0)
            : base(count, percent) { }

        public new float Value { get; private set; }

        protected override void OnUpdateValue() => Value = base.Value / 1000f;
    }

    /// <summary>A ratio. Percentages add up while it has no count; once it has one, they scale the count.</summary>
    public sealed class ValueFloatBase
    {
        private long mValueCountInit;
        private long mValueCount;
        private long mValuePercent;

        public ValueFloatBase() { }

        public ValueFloatBase(long count, long percent = 0) => InitValue(count, percent);

        /// <summary>1 is 100 percent. Whatever is written here lasts until the next update.</summary>
        public float Value { get; set; }

        /// <summary>The ratio in fixed point.</summary>
        public long ValueLong => HasCount ? mValueCount * (mValuePercent + Whole) / Whole : mValuePercent;
        public long ValueCount => mValueCount;
        public long ValuePercent => mValuePercent;

        private bool HasCount => mValueCountInit != 0 || mValueCount != 0;

        public void InitValue(long count, long percent)
        {
            mValueCountInit = mValueCount = count;
            mValuePercent = percent;
            UpdateValue();
        }

        public void InitValueCount(long count) => InitValue(count, 0);

        public void InitValuePercent(long percent) => InitValue(0, percent);

        public void UpdateValueCount(long delta)
        {
            mValueCount += delta;
            UpdateValue();
        }

        public void UpdateValuePercent(long delta)
        {
            mValuePercent += delta;
            UpdateValue();
        }

        public void UpdateValue() =>
            Value = HasCount
                ? (float)(mValueCount * (mValuePercent + Whole)) / (Whole * Whole)
                : (float)mValuePercent / Whole;
    }

    /// <summary>A multiplier whose bonuses compound; a bonus is undone by its negative.</summary>
    public sealed class ValueMult(long value = Whole)
    {
        private long mValue = value;

        public float Value => (float)mValue / Whole;
        public long ValueLong => mValue;

        public void InitValue(long value) => mValue = value;

        public void UpdateValue(long bonus) =>
            mValue =
                bonus >= 1
                    ? (long)((float)(mValue * (bonus + Whole)) / Whole)
                    : (long)(mValue / ((float)(Whole - bonus) / Whole));
    }

    /// <summary>Reductions that each take their share of what the others leave, so that they never pass 100 percent.</summary>
    public sealed class ValueReduce
    {
        public List<long> mList = [];

        public ValueReduce() { }

        public ValueReduce(long reduction) => UpdateValue(reduction);

        public float Value { get; set; }

        /// <summary>Shares the list with its owner.</summary>
        public void InitValue(List<long> list)
        {
            mList = list;
            UpdateValue();
        }

        /// <summary>Stacks a positive reduction; a negative one takes back one of its size.</summary>
        public void UpdateValue(long reduction)
        {
            if (reduction > 0)
                mList.Add(reduction);
            else
                mList.Remove(-reduction);
            UpdateValue();
        }

        public void UpdateValue()
        {
            float left = 1f;
            foreach (long reduction in mList)
                left *= (float)reduction / -Whole + 1f;
            Value = 1f - left;
        }
    }

    /// <summary>A number drawn afresh from a range at every read, while at least one source grants it.</summary>
    public sealed class ValueRange(int count = 0, int min = 0, int max = 0)
    {
        public int Count { get; private set; } = count;
        public int Min { get; private set; } = min;
        public int Max { get; private set; } = Math.Max(min, max);
        public bool Enable => Count > 0;
        public int Value => Enable ? GameLogic.Random(Min, Max + 1) : 0;

        public void InitValue(ValueRange other) => (Count, Min, Max) = (other.Count, other.Min, other.Max);

        public void UpdateCount(int delta) => Count += delta;

        public void UpdateMin(int delta) => Min += delta;

        public void UpdateMax(int delta) => Max += delta;
    }
}
