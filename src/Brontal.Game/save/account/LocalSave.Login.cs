namespace Brontal;

// Logging in. The server owns the account, so each reply overwrites what the save holds.
public sealed partial class LocalSave
{
    private const uint LastCardId = 999;
    private const uint LastHeroIdAtLogin = 29999;

    private static bool bFirstLogin = true;

    /// <summary>Logins on their way, and hand-overs of the save that one of them was asked for.</summary>
    private static int loginsUnderWay;

    /// <summary>
    /// Whether a login is on its way, or is handing the save over to the server that asked for it, with the login that
    /// follows. The server asks every request for the save until it has it, and that login answers them all.
    /// </summary>
    public static bool IsLoggingIn => loginsUnderWay > 0;

    /// <summary>Signs in to the platform and then, whatever came of that, to the server.</summary>
    public void DoLogin_Start(Action? callback, SendType type) => SdkManager.Login(_ => DoLogin(type, callback));

    /// <param name="callback">Runs after the merge, or after a failure; not if the server refuses.</param>
    public void DoLogin(SendType sendType, Action? callback)
    {
        var login = new CUserLoginPacket();
        loginsUnderWay++;
        NetManager.SendInternal(
            login,
            sendType,
            response =>
            {
                loginsUnderWay--;
                OnLoginReply(response, callback);
                // The server does not know that id for the account, and the save or the preferences keep another.
                if (IsRefusedDevice(response) && PlatformHelper.TakeUpSpareDeviceId(login.m_strDeviceID))
                    DoLogin(sendType, callback);
            }
        );
    }

    private static bool IsRefusedDevice(NetResponse response) =>
        response.ServerStatus?.m_nStatusCode == CCommonRespMsg.MSG_USER_LOGIN_FAILED;

    /// <summary>Asks which account the platform's present user has, merging nothing.</summary>
    /// <param name="callback">Told whether that is the account of this save; not called if the login fails.</param>
    public void TryLogin(Action<bool, CRespUserLoginPacket> callback) =>
        SdkManager.TryLogin(
            (_, user) =>
            {
                SetUserTemp(user.userid, user.username);
                TryLoginServer(callback);
            }
        );

    public void TryLoginServer(Action<bool, CRespUserLoginPacket> callback) =>
        NetManager.SendInternal(
            new CUserLoginPacket(),
            SendType.eUDP,
            response =>
            {
                if (response is { IsSuccess: true, data: CRespUserLoginPacket account } && IsComplete(account))
                    callback(account.m_nUserRawId == GetServerUserID(), account);
            }
        );

    /// <param name="data">Null after a failed login, which leaves the save as it is.</param>
    public void DoLoginCallBack(CRespUserLoginPacket? data, Action? callback)
    {
        var merged = data is not null && IsComplete(data) ? data : null;
        if (merged is not null)
        {
            // The save is overwritten now: a copy kept for an unanswered hand-over may be its only guard.
            copyOfUntaken = null;
            MergeAccount(merged);
            TakeBackChapters();
            AskForOffers();
            AnnounceLogin();
        }
        TellOfLostFiles(merged);
        AskForBattlePass();
        callback?.Invoke();
    }

    /// <summary>Checked before anything changes, so that a short reply cannot leave the save half merged.</summary>
    private static bool IsComplete(CRespUserLoginPacket data)
    {
        int count = data.m_arrayRestoreData.Length;
        bool complete = count >= (int)CRestoreItem.EItemIndex.eLifeTrustIndex;
        FaultSink.Report(complete, "LocalSave_Login", $"The login reply has only {count} restore records.");
        return complete;
    }

    private static void TellDeveloper(string tip) => TipsUIManager.Instance.ShowTestServer(tip);

    private static void AnnounceLogin()
    {
        if (bFirstLogin)
        {
            bFirstLogin = false;
            Notify(NotifyConst.PUB_LOGIN_SUCCESS);
        }
        DeepLinkMgr.Instance.Excute();
    }

    private void OnLoginReply(NetResponse response, Action? callback)
    {
        if (response.ServerStatus is { } refusal)
        {
            TellDeveloper($"game server login callback CCommonRespMsg[{refusal.m_nStatusCode}]");
            if (refusal.m_nStatusCode == CCommonRespMsg.MSG_EXPIRED_LOGIN_INFO)
                RestoreAccount(callback);
        }
        else if (response.data is not CRespUserLoginPacket account || !IsComplete(account))
        {
            string carried = response.data switch
            {
                null => "",
                CRespUserLoginPacket => "1,1",
                _ => "1,",
            };
            TellDeveloper($"game server login failed {(response.IsSuccess ? 1 : 0)},{carried}");
            DoLoginCallBack(null, callback);
        }
        else if (GetServerUserID() != 0 && GetServerUserID() != account.m_nUserRawId)
        {
            AskToChangeAccount(account, callback);
        }
        else
        {
            DoLoginCallBack(account, callback);
        }
    }

    private void AskToChangeAccount(CRespUserLoginPacket account, Action? callback)
    {
        TellDeveloper("game server login callback changeaccount");
        var answers = new ChangeAccountProxy.Transfer
        {
            callback_sure = () =>
            {
                GameLogic.ChangeAccount(true);
                DoLoginCallBack(account, callback + WindowUI.ReOpenMain);
            },
        };
        Facade.Instance.RegisterProxy(new ChangeAccountProxy(answers));
        WindowUI.ShowWindow(WindowID.WindowID_ChangeAccount);
    }

    private void MergeAccount(CRespUserLoginPacket data)
    {
        mGuideData.SetGameSystemMask(data.m_nGameSystemMask);
        SetServerUserID(data.m_nUserRawId);
        userInfo.bLogined = true;
        UserInfo_SetRebornCount(data.m_nBattleRebornCount);
        DropCard_Init((int)data.m_nTreasureRandomCount);
        mFakeCardCost.InitCount((int)data.m_nTreasureRandomCount);
        new STTimestamp { m_vecTimestampData = data.m_arrayTimestampData }.Excute();
        new STRestore { m_vecRestoreData = data.m_arrayRestoreData }.Excute();
        UserInfo_Set(
            (int)data.m_nCoins,
            (int)data.m_nDiamonds,
            (int)data.m_nExperince,
            data.m_nLevel,
            data.m_nExtraNormalDiamondItem,
            data.m_nExtraLargeDiamondItem
        );
        SaveExtra.InitTransID(data.m_nTransID);
        mStage.InitNextID(data.m_nLayerBoxID);
        mStage.InitMaxLevel(data.m_nMaxLayer);
        mStageHero.InitNextID(data.m_nHeroLayerBoxID);
        mStageHero.InitMaxLevel(data.m_nMaxHeroLayer);
        mShop.bRefresh = mEquip.bRefresh = true;
        MergeItems(data.m_arrayEquipData);
        Tutorials.Init();
        SetUserInfoInit();
        TakeAcceptedDeviceID();
    }

    /// <summary>An item's id says what it is. One that its table does not know is dropped.</summary>
    private void MergeItems(CEquipmentItem[] items)
    {
        List<CEquipmentItem> cards = [];
        List<CEquipmentItem> heroes = [];
        List<CEquipmentItem> equipment = [];
        foreach (var item in items)
        {
            int id = (int)item.m_nEquipID;
            (List<CEquipmentItem> kind, LocalBean? row) = item.m_nEquipID switch
            {
                <= LastCardId => (cards, Tables.Skill_slotout.GetBeanById(id)),
                >= FirstCharacterID and <= LastHeroIdAtLogin => (
                    heroes,
                    Tables.PlayerCharacter_Character.GetBeanById(id)
                ),
                _ => (equipment, (LocalBean?)Tables.Equip_equip.GetBeanById(id)),
            };
            if (row is not null)
                kind.Add(item);
        }
        InitCharacterData(heroes);
        Equip_Set(equipment);
        Card_Set(cards);
    }

    private void AskForOffers()
    {
        if (!StageDiscount_IsValid())
            AskForStageDiscountAndMail();
        else
            Mail.SendMail();
        if (!mMainActivityData.IsValid)
            send_main_activity();
        send_daily_activity();
        send_dailyActivity_info(null, null);
        UserExtraInfo.Instance.send_purchasereward();
    }

    private void AskForStageDiscountAndMail()
    {
        float asked = Clock.RealTime;
        StageDiscount_Send(
            false,
            offer =>
            {
                Mail.SendMailInternal(null);
                SdkManager.send_event_http_time((int)((Clock.RealTime - asked) * TimeSpan.MillisecondsPerSecond));
                StageDiscount_Init(offer);
            }
        );
    }
}
