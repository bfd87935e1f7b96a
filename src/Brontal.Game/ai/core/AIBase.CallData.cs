namespace Brontal;

public abstract partial class AIBase
{
    /// <summary>How many of one kind a summoner may call and where, and how many it has called.</summary>
    public sealed class CallData
    {
        public int CallID;
        public int MaxAliveCount;

        /// <summary>Over the summoner's whole life.</summary>
        public int MaxCount;

        /// <summary>At one summoning.</summary>
        public int perCount;

        /// <summary>With the next, how many cells from the summoner they appear.</summary>
        public int radiusmin;
        public int radiusmax;

        public int CurAliveCount;
        public int CurAllCount;

        public void AddCall()
        {
            CurAliveCount++;
            CurAllCount++;
        }

        public void RemoveCall() => CurAliveCount--;

        public bool GetCanCall() => CurAliveCount < MaxAliveCount && CurAllCount < MaxCount;

        /// <summary>The size of the next batch; 0 or less summons nothing.</summary>
        public int GetCallCount() =>
            Math.Min(perCount, Math.Min(MaxAliveCount - CurAliveCount, MaxCount - CurAllCount));
    }
}
