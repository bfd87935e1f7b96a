/*
 * Keeps one icon per skill id and spreads them evenly around the middle, in the order of their
 * arrival. Each addition or removal places them all again, so no gap stays.
 */
namespace Brontal;

// The icons that skills put in a fan over the head.
public partial class BodyMask
{
    private const float IconSpacing = 120f;
    private const float IconRadius = 1.5f;

    private readonly OrderedDictionary<int, Node> mHeadTopList = [];

    public void AddHeadTop(int skillaloneid, Node o)
    {
        // A second icon for the same id is ignored, and its node left as it was.
        if (!mHeadTopList.TryAdd(skillaloneid, o))
            return;
        o.SetParentNormal(HeadTopEffect);
        PlaceHeadTops();
    }

    public void RemoveHeadTop(int skillaloneid)
    {
        if (mHeadTopList.Remove(skillaloneid))
            PlaceHeadTops();
    }

    public Vector3 GetHeadPosition(int skillaloneid)
    {
        if (mHeadTopList.TryGetValue(skillaloneid, out var icon))
            return icon.Position;
        SdkManager.Crash_Report("BodyMask_HeadTop", $"GetHeadPosition[{skillaloneid}] dont have!");
        return Node.Position;
    }

    private void PlaceHeadTops()
    {
        // One icon stands at 0, two at -60 and 60, three at -120, 0 and 120.
        float first = -IconSpacing * (mHeadTopList.Count - 1) / 2f;
        for (int i = 0; i < mHeadTopList.Count; i++)
            mHeadTopList.GetAt(i).Value.LocalPosition = Utils.GetDirection(first + IconSpacing * i) * IconRadius;
    }
}
