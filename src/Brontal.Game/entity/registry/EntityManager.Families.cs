namespace Brontal;

// Counts the living members of each family of monsters that split.
public sealed partial class EntityManager
{
    private readonly Dictionary<string, DivideData> mDivideList = [];

    public void AddDivide(string divideid, DivideTransfer transfer)
    {
        if (!mDivideList.TryGetValue(divideid, out var family))
            mDivideList[divideid] = family = new()
            {
                DivideID = divideid,
                charid = transfer.charid,
                entitytype = transfer.entitytype,
            };
        family.count++;
    }

    public void RemoveDivide(string divideid)
    {
        if (mDivideList.TryGetValue(divideid, out var family))
            family.count--;
    }

    /// <summary>Whether none of a family lives. The first yes also tells about it, and forgets it.</summary>
    public bool GetDivideDead(string divideid, out List<int>? goodlist, out EntityType entitytype)
    {
        (goodlist, entitytype) = (null, EntityType.Invalid);
        if (!mDivideList.TryGetValue(divideid, out var family))
            return true;
        if (family.count != 0)
            return false;
        (goodlist, entitytype) = (family.goodlist, family.entitytype);
        return mDivideList.Remove(divideid);
    }

    /// <summary>A family, with the character and the kind of its first member.</summary>
    public sealed class DivideData
    {
        public string DivideID = "";
        public int charid;
        public EntityType entitytype;
        public int count;
        public List<int>? goodlist;
    }

    /// <summary>A monster that joins a family.</summary>
    public sealed class DivideTransfer
    {
        public string divedeid = "";
        public int charid;
        public EntityType entitytype;
    }
}
