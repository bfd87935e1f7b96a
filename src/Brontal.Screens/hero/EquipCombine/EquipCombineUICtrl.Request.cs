using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The merge request, and what the server's answer does to the bag.
public sealed partial class EquipCombineUICtrl
{
    private const int Attempts = 3;
    private const int AttemptSeconds = 10;
    private const string ReportName = nameof(EquipCombineUICtrl);

    private readonly HashSet<uint> mSettled = [];

    public void OnClickCombine()
    {
        SdkManager.send_event_equip_combine("click", 0, "", "");
        if (mChoose == null)
            return;
        int count = mList[mCombineParent.GetIndex(MainSlot)].BreakNeed;
        var pieces = new LocalSave.EquipOne[count];
        var items = new CEquipmentItem[count];
        for (int slot = 0; slot < count; slot++)
        {
            int index = mCombineParent.GetIndex(slot);
            if (index < 0 || index >= mList.Count)
                return;
            var one = pieces[slot] = mList[index];
            items[slot] = new CEquipmentItem
            {
                m_nUniqueID = one.UniqueID,
                m_nEquipID = (uint)one.EquipID,
                m_nRowID = one.RowID,
                m_nLevel = (uint)one.Level,
                m_nFragment = 1,
            };
        }
        var main = pieces[0];
        string rowids = string.Concat(pieces.Select(one => $"{one.RowID}."));
        if (pieces.Any(one => one.RowID == 0))
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            SdkManager.Crash_Report(ReportName, $"rowid=0 : {rowids}");
            SdkManager.send_event_equip_combine("end", 0, "fail", "rowid=0");
            return;
        }
        if (pieces.Any(one => one.EquipID != main.EquipID))
        {
            TipsUIManager.Instance.Show(ETips.Tips_CombineError);
            SdkManager.Crash_Report(ReportName, $"combinerror:{rowids}");
            SdkManager.send_event_equip_combine("end", 0, "fail", "combineerror");
            return;
        }
        var request = new CEquipCompositeTrans { m_nTransID = Save.SaveExtra.GetTransID(), m_arrCompositeInfo = items };
        var mats = pieces[1..].Select(one => one.RowID).ToList();
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            Attempts,
            AttemptSeconds,
            response => OnReply(response, request.m_nTransID, main, mats)
        );
    }

    private void OnReply(NetResponse response, uint transaction, LocalSave.EquipOne main, List<ulong> mats)
    {
        if (!response.IsSuccess)
        {
            bool refused = response.ServerStatus?.m_unStatusCode == CCommonRespMsg.MSG_SELECT_DATA_FAILED;
            TipsUIManager.Instance.Show(refused ? ETips.Tips_CombineError : ETips.Tips_NetError);
            SdkManager.send_event_equip_combine("end", 0, "fail", refused ? "combineerror" : "net_error");
            return;
        }
        // A reply that comes twice must not raise the piece twice.
        if (!mSettled.Add(transaction))
            return;
        if (Save.GetEquipByRowID(main.RowID) is not { } merged)
        {
            SdkManager.Crash_Report(
                "EquipCOmbineUICtrl.Success",
                $"EquipCombine uniqueid:{main.UniqueID} not found!!!"
            );
            return;
        }
        // The whole merge is settled and saved now; the result window only shows it.
        var refund = EquipCombineSettlement.Apply(merged, mats);
        SdkManager.send_event_equipment("GET", merged.EquipID, 1, merged.Level, EquipSource.EEquip_Combine, 0);
        SdkManager.send_event_equip_combine("end", merged.EquipID, "success", "");
        var transfer = new EquipCombineUpProxy.Transfer
        {
            equip = merged,
            onClose = InitUI,
            refund = refund,
        };
        foreach (ulong row in mats)
            transfer.AddMatRowID(row);
        Facade.Instance.RegisterProxy(new EquipCombineUpProxy(transfer));
        WindowUI.ShowWindow(WindowID.WindowID_EquipCombineUp);
    }
}
