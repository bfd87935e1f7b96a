/*
 * Fills a grid with reward cells one after another. OnCreated makes a pool from the template at
 * CellPath. Init collects the cells of an earlier run and returns a sequence whose callbacks call
 * Place, so a cell is taken from the pool only when its step is reached.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>Lists rewards together, cell by cell, in rows of four.</summary>
public sealed class BoxOpenGetCtrl : Component
{
    public const string CellPath = "UIPanel/BoxGetUI/BoxGetResult";

    private const float ItemWidth = 150f;
    private const float ItemHeight = 150f;
    private const int LineCount = 4;
    private const float TitleScale = 1.6f;
    private const float GrowTime = 0.3f;
    /// <summary>
    /// Shorter than GrowTime, so a cell is still growing when the next one appears.
    /// </summary>
    private const float CellInterval = 0.2f;

    public Node child = null!;
    public ZorText Text_Title = null!;
    public Node getparent = null!;

    private LocalSceneObjectPool mPool = null!;

    public void Show(bool value) => child.Active = value;

    /// <summary>The filling of the grid, for the caller to append to its own sequence.</summary>
    public Sequence Init(List<DropData> list)
    {
        mPool.Collect<BoxOpenGetOne>();
        Text_Title.text = Language.GetLanguageByTID("BoxOpen_GetTitle");
        Text_Title.Node.LocalScale = new(TitleScale);
        var steps = new Sequence().Append(Text_Title.Node.TweenScale(1f, GrowTime));
        // Centres the columns: four or more rewards give 1.5, so they lie at -225, -75, 75 and
        // 225; two give 0.5, so -75 and 75. A shorter last row keeps these columns and starts at
        // the left.
        float middle = (Math.Min(list.Count, LineCount) - 1) / 2f;
        foreach (var (index, reward) in list.Index())
        {
            // Integer division picks the row: index 5 is column 1 of row 1, at (-75, -150).
            var place = new Vector3((index % LineCount - middle) * ItemWidth, -(index / LineCount) * ItemHeight, 0f);
            steps.AppendCallback(() => Place(reward, place)).AppendInterval(CellInterval);
        }
        return steps;
    }

    protected override void OnCreated()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<BoxOpenGetOne>(ResourceManager.Load(CellPath)!);
    }

    private void Place(DropData reward, Vector3 place)
    {
        var cell = mPool.DeQueue<BoxOpenGetOne>();
        cell.Node.SetParentNormal(getparent);
        cell.Init(reward);
        (cell.Node.LocalPosition, cell.Node.LocalScale, cell.mCanvasGroup.Alpha) = (place, Vector3.Zero, 0f);
        cell.mCanvasGroup.TweenFade(1f, GrowTime);
        cell.Node.TweenScale(1f, GrowTime);
    }
}
