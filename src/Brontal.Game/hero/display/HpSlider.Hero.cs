/*
 * Fits the hero's bar to his maximum health. HpSlider.Init sets the cap maxHP, subscribes
 * OnMaxHPUpdate and calls Rebuild; later changes of the maximum arrive through OnMaxHPUpdate.
 * Rebuild settles the number of lines and the widths before it spaces the lines, and ends with
 * UpdateHP, which sets the fills against the new maximum.
 */
namespace Brontal;

// The hero's bar alone grows with his health, and is ruled every so many points.
public sealed partial class HpSlider
{
    private const float Quarter = 0.25f;

    /// <summary>The bar stops growing at this many quarters of the health that the hero began with.</summary>
    private const int MostQuarters = 7;

    /// <summary>The width of a quarter of his base health.</summary>
    private const float perHPWidth = 30f;
    private const long mPerHP = 200;
    private const float Border = 3f;

    private readonly List<Node> mHPLineList = [];
    private readonly Queue<Node> mHPLineCacheList = [];
    /// <summary>
    /// The health at which the width stops growing, 1.75 times the maximum at Init; it must be set
    /// before Rebuild.
    /// </summary>
    private float maxHP;

    public void OnMaxHPUpdate(long before, long after)
    {
        GameLogic.ShowHPMaxChange(after - before);
        if (entity != null)
            Rebuild(entity.m_EntityData);
    }

    private static void SetWidth(RectNode rect, float width) => rect.SizeDelta = rect.SizeDelta.WithX(width);

    private void Rebuild(EntityData data)
    {
        SetLineCount(data.MaxHP / mPerHP);
        // With a base of 1000, a quarter is 250, so a maximum of 1500 gives 1500 / 250 * 30 = 180.
        float width = MathF.Min(maxHP, data.MaxHP) / (data.attribute.GetHPBase() * Quarter) * perHPWidth;
        SetWidth(child, width);
        SetWidth(Part("HP_BG"), width);
        foreach (var fill in (ReadOnlySpan<RectNode>)[Part("HP_FG"), Part("HP_FG_Reduce"), Part("HP_FG_Blue")])
        {
            SetWidth(fill, width - 2f * Border);
            fill.AnchoredPosition = new(Border, 0f);
        }
        // Keeps the fraction that the line count drops: 1500 health has 7 lines but 7.5 divisions,
        // so at width 180 they stand 24 apart, from -66.
        float divisions = (float)data.MaxHP / mPerHP;
        for (int i = 0; i < mHPLineList.Count; i++)
            mHPLineList[i].LocalPosition = new(width * (i + 1) / divisions - width / 2f, 0f, 0f);
        UpdateHP();
    }

    private RectNode Part(string name) => (RectNode)child.Find(name)!;

    private void SetLineCount(long count)
    {
        while (mHPLineList.Count < count)
        {
            if (!mHPLineCacheList.TryDequeue(out var line))
                line = ResourceManager.Instantiate("Game/UI/HPLine", LineParent);
            line.SetActive(true);
            mHPLineList.Add(line);
        }
        // The floor of 0 stops a negative count from reaching into an empty list.
        while (mHPLineList.Count > Math.Max(count, 0))
        {
            mHPLineList[^1].SetActive(false);
            mHPLineCacheList.Enqueue(mHPLineList[^1]);
            mHPLineList.RemoveAt(mHPLineList.Count - 1);
        }
    }
}
