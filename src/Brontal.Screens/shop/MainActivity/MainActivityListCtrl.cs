/*
 * Lays out the scroll content of the activity window from the saved daily offer. Refresh stacks
 * the title and one row downwards, adds each height to contentHeight and sizes the content by the
 * sum; without an offer it shows the empty text instead. The row is instantiated on first need and
 * reused by later refreshes.
 */
namespace Brontal.Screens;

/// <summary>The list of the activity window: the day's section, its title and the free offer's row.</summary>
public sealed class MainActivityListCtrl : Component
{
    private const float TitleHeight = 130f;
    private const float RowHeight = 220f;

    public Node copyDailyItem = null!;
    public ZorText? Text_Empty;
    public RectNode dailyTitle = null!;
    public RectNode contentParent = null!;
    public ScrollView scroll = null!;

    private readonly List<DailyActivityOneCtrl> dailyList = [];
    private float contentHeight;

    public void OnOpen()
    {
        scroll.NormalizedPosition = new(0f, 1f);
        scroll.StopMovement();
        Refresh();
    }

    public void Refresh()
    {
        contentHeight = 0f;
        var offers = LocalSave.Instance.mDailyActivity;
        int count = offers.adData is null ? 0 : 1;
        EmptyShow(count == 0);
        dailyTitle.Active = count == 1;
        if (count == 1)
        {
            dailyTitle.AnchoredPosition = new(0f, -contentHeight);
            contentHeight += TitleHeight;
            var row = dailyList.Count > 0 ? dailyList[0] : MakeRow();
            row.Node.Active = true;
            row.RectNode.AnchoredPosition = new(0f, -contentHeight);
            contentHeight += RowHeight;
            row.InitByAD(offers.adData!);
        }
        // Starts after the rows in use: without an offer count is 0, so a row left from an earlier
        // refresh is hidden.
        for (int i = count; i < dailyList.Count; i++)
            dailyList[i].Node.Active = false;
        // 130 + 220 = 350 with an offer, 0 without one.
        contentParent.Size = new(contentParent.Size.X, contentHeight);
    }

    public void OnClose() => dailyList.ForEach(row => row.OnClose());

    public void EmptyShow(bool value) => Text_Empty?.Node.Active = value;

    public void OnLanguageChange() { }

    private DailyActivityOneCtrl MakeRow()
    {
        // The template is hidden, so Refresh activates the row after this.
        var node = copyDailyItem.Instantiate(contentParent);
        node.LocalScale = Vector3.One;
        var row = node.Get<DailyActivityOneCtrl>()!;
        dailyList.Add(row);
        return row;
    }
}
