using static Brontal.WindowID;

namespace Brontal.Harness;

// Merging copies of a piece into the next quality, through the equipment page's Merge button and the merge window.
// It is looked at with the windows, on every look: a merge waits for no run to end, and comes before the outfit.
internal sealed partial class Errands
{
    private const int MainSlot = 0;

    /// <summary>How far one drag moves the merge window's list.</summary>
    private const float MergeDrag = 280f;

    /// <summary>Merges that the window would not fill, by piece and the copies owned then; not tried again.</summary>
    private readonly HashSet<(int Id, int Owned)> unfilled = [];

    /// <summary>The press that starts a merge, or the merge window's next press; the result windows are hints to tap.</summary>
    private IEnumerable<Component?> MergeButtons()
    {
        if (!Grows || IsOpen(WindowID_EquipCombineUp))
            yield break;
        if (In<EquipCombineUICtrl>(WindowID_EquipCombine) is { } window)
        {
            // A merge may give a piece worth wearing: the errands look again once it is done.
            due = true;
            foreach (var press in InMergeWindow(window))
                yield return press;
        }
        else if (
            Save.GetHaveEquips(true).Any(Mergeable)
            && game.Find<MainDownCtrl>()?.GetLock(MainPages.Equipment) == false
        )
            yield return Page is { } page && GameDriver.IsInReach(page.Node)
                ? page.Button_Combine
                : Tab(MainPages.Equipment);
    }

    /// <summary>The main piece, worn or the most levelled; then its copies one by one; then Merge; Close when done.</summary>
    private IEnumerable<Component?> InMergeWindow(EquipCombineUICtrl window)
    {
        // A piece in flight to its slot, or a list not laid out yet, is waited for.
        if (window.mMaskparent.Active || window.Rows.Count == 0)
            yield break;
        if (window.Button_Combine.Node.Parent!.Active)
        {
            yield return window.Button_Combine;
            yield break;
        }
        var candidates = window.Candidates;
        int main = window.mCombineParent.GetIndex(MainSlot);
        int next = main < 0 ? MainOf(candidates) : CopyOf(window, candidates[main].EquipID);
        if (next >= 0)
        {
            yield return RowInReach(window, next);
            yield break;
        }
        GiveUp(main < 0 ? candidates.Where(Mergeable) : [candidates[main]]);
        yield return window.Button_Close;
    }

    /// <summary>The candidate's place in the list, worn or the most levelled first; -1 for none.</summary>
    private int MainOf(IReadOnlyList<LocalSave.EquipOne> candidates) =>
        Enumerable
            .Range(0, candidates.Count)
            .Where(index => Mergeable(candidates[index]))
            .OrderByDescending(index => candidates[index].IsWear)
            .ThenByDescending(index => candidates[index].Level)
            .DefaultIfEmpty(-1)
            .First();

    /// <summary>The place of a copy of the main piece that no slot holds yet, the least worth keeping first; -1 for none.</summary>
    private static int CopyOf(EquipCombineUICtrl window, int id)
    {
        var (bar, candidates) = (window.mCombineParent, window.Candidates);
        return Enumerable
            .Range(0, candidates.Count)
            .Where(index => candidates[index].EquipID == id)
            .Where(index => !Enumerable.Range(0, bar.mCount).Any(slot => bar.GetIndex(slot) == index))
            .OrderBy(index => candidates[index].IsWear)
            .ThenBy(index => candidates[index].Level)
            .DefaultIfEmpty(-1)
            .First();
    }

    /// <summary>
    /// The row of that place in the list, once it is in reach. A long bag lays its later rows out below the screen,
    /// and binds rows only around what is shown: the list is dragged towards the row first, as a player scrolls.
    /// </summary>
    private ButtonCtrl? RowInReach(EquipCombineUICtrl window, int index)
    {
        var row = BoundRow(window, index);
        if (row != null && GameDriver.IsInReach(row.mButton.Node))
            return row.mButton;
        var bound = window.Rows.Where(one => one.Node.ActiveInHierarchy).ToList();
        var view = (RectNode)window.mScrollRect.Node;
        var middle = view.WorldRect.Intersect(Screen.Bounds).Center;
        float shift =
            row != null ? middle.Y - GameDriver.MiddleOf(row.mButton.Node).Y
            : bound.Count == 0 || index > bound.Max(one => one.mIndex) ? MergeDrag
            : -MergeDrag;
        game.Drag(middle, middle with { Y = middle.Y + Math.Clamp(shift, -MergeDrag, MergeDrag) }, seconds: 0.5f);
        game.WaitUntil(
            () => window.mScrollRect.Velocity == Vector2.Zero,
            seconds: 5f,
            "the merge list to come to rest"
        );
        return BoundRow(window, index)?.mButton;
    }

    private static EquipCombineOne? BoundRow(EquipCombineUICtrl window, int index) =>
        window.Rows.FirstOrDefault(row => row.Node.ActiveInHierarchy && row.mIndex == index);

    private void GiveUp(IEnumerable<LocalSave.EquipOne> pieces)
    {
        foreach (var piece in pieces.ToList())
            unfilled.Add((piece.EquipID, Owned(piece.EquipID)));
    }

    private bool Mergeable(LocalSave.EquipOne piece) =>
        piece.CanCombine && piece.QualityCanUp && !unfilled.Contains((piece.EquipID, Owned(piece.EquipID)));

    private static int Owned(int id) => Save.GetHaveEquips(true).Count(piece => piece.EquipID == id);
}
