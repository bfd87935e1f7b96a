using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// What an accepted merge does to the bag, all at once and saved before anything is shown: the main piece goes one
/// quality up, the others leave the bag, and the gold and scrolls spent on their levels come back. The server does
/// the same when it accepts, so the next login finds the bag as this leaves it.
/// </summary>
public static class EquipCombineSettlement
{
    /// <param name="mats">The server's row ids of the pieces used up, in slot order.</param>
    /// <returns>The refund, one entry a kind; empty when the pieces used up were all at level 1.</returns>
    public static List<Drop_DropModel.DropData> Apply(LocalSave.EquipOne merged, IReadOnlyList<ulong> mats)
    {
        var refund = new List<Drop_DropModel.DropData>();
        foreach (ulong row in mats)
        {
            if (Save.GetEquipByRowID(row) is not { } piece || piece == merged)
                continue;
            piece.CombineReturn(refund);
            Save.Equip_Remove(row);
        }
        merged.QualityUp();
        Save.mEquip.combine_refresh();
        Save.mEquip.Refresh();
        Save.AddProps(refund);
        Facade.Instance.SendNotification(NotifyConst.UpdateAttribute);
        return refund;
    }
}
