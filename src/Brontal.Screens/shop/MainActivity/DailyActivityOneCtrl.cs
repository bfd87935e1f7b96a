/*
 * Runs the row of the free offer, from its display to the claim. InitByAD, called at each list
 * refresh, sets the label, the ad callback and the reward cells. A click that passes its checks
 * shows the ad, whose callback OnADEnd sends the claim; the reply reaches OnClaimed, which shows
 * the rewards, marks the offer in the save and notifies the window. That notification refreshes
 * the list, and so leads back to InitByAD.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The day's free offer: a few rewards, taken once a day after an ad.</summary>
public sealed class DailyActivityOneCtrl : Component
{
    private const float CellPitch = 140f;
    private const int AdSlot = 0;

    public ButtonCtrl Button_Buy = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_ADBuy = null!;
    public ZorText Text_HasBuy = null!;
    public Node itemparent = null!;
    public Node itemone = null!;

    private bool bInit;
    private LocalSave.DailyActivityADData? m_adData;
    private LocalSceneObjectPool mPool = null!;
    private AdCallbackControl? mAd;

    private static LocalSave.DailyActivityData Offers => Save.mDailyActivity;

    public void InitByAD(LocalSave.DailyActivityADData adData)
    {
        ShowTaken(Offers.isGetADReward);
        mAd ??= new AdCallbackControl(ADSource.EDAILYACTIVITY) { adapterId = AdSlot };
        mAd.SetCallback(OnADEnd);
        // OnClose calls DeInit but keeps mAd, so the ad control has to be set up again at each
        // call, unlike the pool and the click handler below.
        mAd.Init();
        if (!bInit)
        {
            bInit = true;
            mPool = LocalSceneObjectPool.Create(Node);
            itemone.Active = false;
            mPool.CreateCache<MainActivityOneBGCtrl>(itemone);
            Button_Buy.onClick = OnClick;
        }
        m_adData = adData;
        OnLanguageChange();
        // The cells of the previous call go back to the pool first; otherwise each refresh would
        // lay a new set over the old.
        mPool.Collect<MainActivityOneBGCtrl>();
        foreach (var (i, reward) in adData.reward.Index())
        {
            var cell = mPool.DeQueue<MainActivityOneBGCtrl>();
            cell.Node.SetParentNormal(itemparent);
            cell.Init(reward);
            // Cells run to the right from the parent's origin: 0, 140, 280.
            cell.RectNode.AnchoredPosition = new(CellPitch * i, 0f);
        }
    }

    public void OnLanguageChange()
    {
        if (m_adData is not null)
            Text_Title.text = TextOf($"DailyActivity_free_title_{m_adData.id:D2}");
        Text_HasBuy.text = TextOf("DailyActivity_claim");
        Text_ADBuy.text = TextOf("battlepass_normaltitle");
    }

    public void OnClose() => mAd?.DeInit();

    /// <summary>Runs once the ad has granted its reward.</summary>
    public void OnADEnd() => Claims.Live.ClaimDailyOffer(OnClaimed);

    public void OnGetReward()
    {
        ShowTaken(true);
        Facade.Instance.SendNotification(NotifyConst.MainActivity_UpdateUI);
    }

    /// <summary>
    /// The ad label is switched through its parent, which also holds the ad icon.
    /// </summary>
    private void ShowTaken(bool taken) => (Text_HasBuy.Node.Active, Text_ADBuy.Node.Parent!.Active) = (taken, !taken);

    private void OnClick()
    {
        // A day that has ended, an offer already taken or a missing ad control ends the click
        // without a message; a lost connection or an ad that is not loaded shows a tip.
        if (Offers.dayend_timestamp < Utils.GetTimeStamp() || Offers.isGetADReward || mAd is null)
            return;
        if (!NetManager.IsNetConnect)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            return;
        }
        SdkManager.send_event_mainactivity("CLICK", "AD");
        if (mAd.IsLoaded(AdSlot))
            mAd.Show(AdSlot);
        else
            TipsUIManager.Instance.Show(ETips.Tips_AdNotReady);
    }

    private void OnClaimed(CRespDailyIapReward reply)
    {
        // Only base currencies are taken from the offer's own data; equipment is added from the
        // server's reply. Without offer data the list starts empty.
        List<DropData> shown = [.. (m_adData?.reward ?? []).Select(GetDropData).Where(drop => drop.is_base_currency)];
        if (reply.m_arrEquipInfo.Length > 0)
        {
            shown.AddRange(
                reply.m_arrEquipInfo.Select(item => new DropData(
                    PropType.eEquip,
                    (int)item.m_nEquipID,
                    (int)item.m_nFragment
                ))
            );
        }
        WindowUI.ShowRewardSimple(shown);
        // Comes before OnGetReward, whose notification makes InitByAD read the taken flag from the
        // save again.
        Offers.OnGetADReward();
        OnGetReward();
    }
}
