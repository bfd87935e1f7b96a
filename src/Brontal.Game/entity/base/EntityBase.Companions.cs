namespace Brontal;

// What a fighter keeps for its companions and part bodies, and what a summoned one knows of its summoning.
public partial class EntityBase
{
    private const int FirstPartBodyId = 1801;
    private const int LastPartBodyId = 1807;
    private const int MostOfFirstPartBody = 10;
    private const int MostOfOtherPartBodies = 8;

    /// <summary>Where companions that walk keep station, from the hero.</summary>
    private static readonly Vector3[] mBabyGroundPos =
    [
        new(-2f, 0f, 0f),
        new(-1.5f, 0f, -1.5f),
        new(0f, 0f, -1.5f),
        new(1.5f, 0f, -1.5f),
        new(2f, 0f, 0f),
    ];

    private readonly List<int> mBabySkillIds = [];
    private readonly List<long> mBabyArgs = [];
    private readonly Dictionary<int, PartBodyData> mPartBodyList = [];
    private int mBabyGroundIndex;

    public int CallID { get; private set; }
    public Vector3 CallEndPos { get; private set; }

    public void SetCallID(int callid, Vector3 endpos) => (CallID, CallEndPos) = (callid, endpos);

    public void AddBabySkillID(int id) => mBabySkillIds.Add(id);

    public void RemoveBabySkillID(int id) => mBabySkillIds.Remove(id);

    /// <summary>Gives every companion a twin.</summary>
    public void BabiesClone()
    {
        // Walk a copy: installing a twin appends to this list.
        foreach (int skillId in mBabySkillIds.ToArray())
            AddSkillOverLying(skillId);
    }

    public void SetBabyArgs(long value) => mBabyArgs.Add(value);

    public long GetBabyArgs(int index)
    {
        if (index >= 0 && index < mBabyArgs.Count)
            return mBabyArgs[index];
        SdkManager.Crash_Report("EntityBase_Baby", $"GetBabyArgs[{index}] is out of range.");
        return 0;
    }

    public Vector3 GetBabyGroundPos(int index) => mBabyGroundPos[Math.Max(index, 0) % mBabyGroundPos.Length];

    /// <summary>Hands out the next station.</summary>
    public int GetBabyGroundIndex() => mBabyGroundIndex++;

    /// <summary>Null if as many of that kind are alive as may be.</summary>
    /// <param name="time">Seconds that it lasts; 0 for no limit.</param>
    public EntityPartBodyBase? CreatePartBody(int partbodyid, Vector3 pos, float time)
    {
        var tally = TallyOf(partbodyid);
        if (!tally.CanAdd())
            return null;
        tally.Add();
        var body = CreatePartBody(partbodyid, pos);
        body.SetParent(this);
        body.Init(partbodyid);
        if (time > 0f)
            body.SetAliveTime(time);
        body.OnRemoveEvent = OnPartBodyRemove;
        return body;
    }

    /// <summary>Only places it: it is neither counted nor initialised.</summary>
    public EntityPartBodyBase CreatePartBody(int partBodyID, Vector3 pos)
    {
        var node = ResourceManager.Instantiate("Game/PartBody/PartBodyNode" + partBodyID, GameNode.m_Battle);
        node.ResetPlacement();
        node.LocalPosition = pos;
        return node.Require<EntityPartBodyBase>();
    }

    public void OnPartBodyRemove(int partbodyid) => TallyOf(partbodyid).Remove();

    private PartBodyData TallyOf(int partbodyid)
    {
        if (mPartBodyList.TryGetValue(partbodyid, out var tally))
            return tally;
        if (partbodyid is < FirstPartBodyId or > LastPartBodyId)
            throw new ArgumentOutOfRangeException(nameof(partbodyid), partbodyid, "No part body has this id.");
        return mPartBodyList[partbodyid] = new(
            partbodyid == FirstPartBodyId ? MostOfFirstPartBody : MostOfOtherPartBodies
        );
    }

    /// <summary>How many part bodies of one kind are alive.</summary>
    private sealed class PartBodyData(int maxcount)
    {
        private int alivecount;

        public bool CanAdd() => alivecount < maxcount;

        public void Add() => alivecount++;

        public void Remove() => alivecount--;
    }
}
