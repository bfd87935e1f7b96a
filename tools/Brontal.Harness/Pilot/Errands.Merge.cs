using static Brontal.WindowID;

namespace Brontal.Harness;

// Merging copies of a piece into the next quality, through the equipment page's Merge button and the merge window.
// It is looked at with the windows, on every look: a merge waits for no run to end, and comes before the outfit.
internal sealed partial class Errands
{
    private const int MainSlot = 0;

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
        var rows = window.Rows.Where(row => row.Node.ActiveInHierarchy).ToList();
        var main = rows.FirstOrDefault(row => row.mChoose is { mIndex: MainSlot });
        var next = main == null ? MainOf(rows) : CopyOf(rows, main.mData.EquipID);
        if (next != null)
        {
            yield return next.mButton;
            yield break;
        }
        GiveUp(main == null ? rows.Select(row => row.mData).Where(Mergeable) : [main.mData]);
        yield return window.Button_Close;
    }

    private EquipCombineOne? MainOf(List<EquipCombineOne> rows) =>
        rows.Where(row => Mergeable(row.mData))
            .OrderByDescending(row => row.mData.IsWear)
            .ThenByDescending(row => row.mData.Level)
            .FirstOrDefault();

    private static EquipCombineOne? CopyOf(List<EquipCombineOne> rows, int id) =>
        rows.Where(row => row.mChoose == null && row.mData.EquipID == id)
            .OrderBy(row => row.mData.IsWear)
            .ThenBy(row => row.mData.Level)
            .FirstOrDefault();

    private void GiveUp(IEnumerable<LocalSave.EquipOne> pieces)
    {
        foreach (var piece in pieces.ToList())
            unfilled.Add((piece.EquipID, Owned(piece.EquipID)));
    }

    private bool Mergeable(LocalSave.EquipOne piece) =>
        piece.CanCombine && piece.QualityCanUp && !unfilled.Contains((piece.EquipID, Owned(piece.EquipID)));

    private static int Owned(int id) => Save.GetHaveEquips(true).Count(piece => piece.EquipID == id);
}
