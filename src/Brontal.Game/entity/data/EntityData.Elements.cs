/*
 * Counts how often a fighter has been given an element and derives from that the looks of its
 * projectiles. AddElement and RemoveElement go through ChangeElement, which moves the count and
 * then renews ArrowTrailType and ArrowHeadType. Foremost picks each look from ElementData by
 * priority, except that thunder and fire together give a head of their own.
 */
namespace Brontal;

// The elements that a fighter's projectiles carry.
public sealed partial class EntityData
{
    /// <summary>Each fighter has its own, as a skill may change a look.</summary>
    public readonly Dictionary<EElementType, ElementDataClass> ElementData = new()
    {
        [EElementType.eNone] = new(),
        [EElementType.eThunder] = ElementDataClass.Head(20, 3100047, 0xffff31),
        [EElementType.eFire] = ElementDataClass.Head(10, 3100048, 0xff5a00),
        [EElementType.eIce] = ElementDataClass.Trail(10, 3100045, 0x00f4ff),
        [EElementType.ePoison] = ElementDataClass.Trail(20, 3100046, 0xa500c9),
        [EElementType.eThunderFire] = ElementDataClass.Head(20, 3100049, 0xffff31),
    };

    /// <summary>
    /// Has no entry for eThunderFire, which is only a look; adding or removing that type would
    /// throw.
    /// </summary>
    public readonly Dictionary<EElementType, BuffAttrData> mBuffAttrList = new()
    {
        [EElementType.eNone] = new(),
        [EElementType.eThunder] = new(),
        [EElementType.eFire] = new(),
        [EElementType.eIce] = new(),
        [EElementType.ePoison] = new(),
    };

    /// <summary>
    /// Renewed by ChangeElement; an edit of ElementData alone does not reach them.
    /// </summary>
    public EElementType ArrowTrailType;
    public EElementType ArrowHeadType;

    public void AddElement(EElementType type) => ChangeElement(type, 1);

    /// <summary>
    /// Must answer an earlier AddElement, as the count can fall below zero and would then swallow a
    /// later one.
    /// </summary>
    public void RemoveElement(EElementType type) => ChangeElement(type, -1);

    /// <summary>
    /// Counts elements, not skills: fire given twice and ice once make 2.
    /// </summary>
    public int GetElementCount()
    {
        int count = 0;
        foreach (var element in mBuffAttrList.Values)
            if (element.count > 0)
                count++;
        return count;
    }

    public EElementType GetTrailType() => Foremost(static look => look.TrailEffectID != 0 ? look.TrailPriority : 0);

    public EElementType GetHeadType() =>
        Has(EElementType.eThunder) && Has(EElementType.eFire)
            ? EElementType.eThunderFire
            : Foremost(static look => look.HeadEffectID != 0 ? look.HeadPriority : 0);

    /// <summary>Told when an element takes hold of the fighter, which changes nothing here.</summary>
    public void AddDeBuff(EElementType element) { }

    private bool Has(EElementType type) => mBuffAttrList[type].count > 0;

    private void ChangeElement(EElementType type, int change)
    {
        mBuffAttrList[type].count += change;
        ArrowTrailType = GetTrailType();
        ArrowHeadType = GetHeadType();
    }

    /// <summary>
    /// Needs a mBuffAttrList entry for every value from eNone to ePoison. Priority 0 cannot win,
    /// and a tie keeps the earlier type. For the trail, ice at 10 and poison at 20 give ePoison.
    /// </summary>
    private EElementType Foremost(Func<ElementDataClass, int> priorityOf)
    {
        var (best, highest) = (EElementType.eNone, 0);
        for (var type = EElementType.eNone; type <= EElementType.ePoison; type++)
        {
            int priority = Has(type) ? priorityOf(ElementData[type]) : 0;
            if (priority > highest)
                (best, highest) = (type, priority);
        }
        return best;
    }

    /// <summary>How many skills give the fighter one element.</summary>
    public sealed class BuffAttrData
    {
        public int count;
        public float attack = 1f;
        public float resistance;
    }
}
