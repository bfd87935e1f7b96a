/*
 * Sends the chosen merge and reports how it ended. OnClickCombine gathers the pieces from the
 * bar's indexes, has Growth.CheckMerge look at them, and hands them to MergeEquipment with
 * OnMerged as the callback. OnMerged then either shows a tip or passes the outcome to the result
 * window through a proxy.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The merge, which the game's growth asks of the server, and how its outcome is shown.
public sealed partial class EquipCombineUICtrl
{
    private const string ReportName = nameof(EquipCombineUICtrl);

    public void OnClickCombine()
    {
        SdkManager.send_event_equip_combine("click", 0, "", "");
        if (mChoose == null)
            return;
        int count = mList[mCombineParent.GetIndex(MainSlot)].BreakNeed;
        var pieces = new LocalSave.EquipOne[count];
        for (int slot = 0; slot < count; slot++)
        {
            int index = mCombineParent.GetIndex(slot);
            // One empty slot ends the click without a tip, since the merge needs a piece in each
            // slot from 0 to count - 1.
            if (index < 0 || index >= mList.Count)
                return;
            pieces[slot] = mList[index];
        }
        // Used for the crash reports alone; ids 12, 15 and 18 give "12.15.18.".
        string rowids = string.Concat(pieces.Select(one => $"{one.RowID}."));
        switch (Growth.CheckMerge(pieces))
        {
            case MergeCheck.Unbooked:
                TipsUIManager.Instance.Show(ETips.Tips_NetError);
                SdkManager.Crash_Report(ReportName, $"rowid=0 : {rowids}");
                SdkManager.send_event_equip_combine("end", 0, "fail", "rowid=0");
                return;
            case MergeCheck.Mismatched:
                TipsUIManager.Instance.Show(ETips.Tips_CombineError);
                SdkManager.Crash_Report(ReportName, $"combinerror:{rowids}");
                SdkManager.send_event_equip_combine("end", 0, "fail", "combineerror");
                return;
        }
        Growth.Live.MergeEquipment(pieces, OnMerged);
    }

    private void OnMerged(EquipMerge merge)
    {
        // No merged piece means failure; Refused tells a merge that was turned down from a network
        // error, and the window keeps its choice either way.
        if (merge.Merged is not { } merged)
        {
            TipsUIManager.Instance.Show(merge.Refused ? ETips.Tips_CombineError : ETips.Tips_NetError);
            SdkManager.send_event_equip_combine("end", 0, "fail", merge.Refused ? "combineerror" : "net_error");
            return;
        }
        SdkManager.send_event_equipment("GET", merged.EquipID, 1, merged.Level, EquipSource.EEquip_Combine, 0);
        SdkManager.send_event_equip_combine("end", merged.EquipID, "success", "");
        // InitUI goes along as onClose because mList and the slots still describe the bag before
        // the merge, and running it builds them afresh.
        var transfer = new EquipCombineUpProxy.Transfer
        {
            equip = merged,
            onClose = InitUI,
            refund = merge.Refund,
        };
        foreach (ulong row in merge.Mats)
            transfer.AddMatRowID(row);
        // Registered before the window is shown, so that the outcome is already in place when it
        // opens.
        Facade.Instance.RegisterProxy(new EquipCombineUpProxy(transfer));
        WindowUI.ShowWindow(WindowID.WindowID_EquipCombineUp);
    }
}
