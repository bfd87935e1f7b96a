using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>
/// What collecting a reward that the player has earned does to the save: a letter's gold, diamonds and items, and a
/// level of the battle pass. Each is claimed once: the server books it, and a claim that it has booked before is
/// marked as taken without crediting it again.
/// </summary>
public sealed class Claims(IRequests server)
{
    /// <summary>The battle pass's reward for everyone, and the one for holders of the pass.</summary>
    public const int PassFree = 0;

    public const int PassHolders = 1;

    public static Claims Live { get; } = new(ServerRequests.Instance);

    /// <summary>What is being asked for, so that a second tap before the answer asks nothing.</summary>
    private readonly HashSet<object> asking = [];

    private static LocalSave Save => LocalSave.Instance;
    private static LocalSave.BattlePassData Pass => Save.mServerData.mBattlePassData;

    /// <summary>Collects a letter. A letter already collected, or without anything to collect, asks nothing.</summary>
    public void CollectMail(CMailInfo mail, Action<ClaimOutcome, NetResponse?> collected)
    {
        if (mail.IsGot || !mail.IsHaveReward)
        {
            collected(ClaimOutcome.Taken, null);
            return;
        }
        var request = NetManager.GetItemPacket([], addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nExtraInfo) = (CReqItemPacket.eItemType.EMailType, mail.m_nMailID);
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (response.IsSuccess)
                {
                    Save.Mail.MailGot(mail);
                    if (mail.m_nCoins != 0)
                        Save.Modify_Gold(mail.m_nCoins);
                    if (mail.m_nDiamond != 0)
                        Save.Modify_Diamond(mail.m_nDiamond, true);
                    collected(ClaimOutcome.Claimed, response);
                }
                else if (response.ServerStatus?.m_nStatusCode == CCommonRespMsg.MSG_OPERATE_DATA_EXIST)
                {
                    // The server has granted it before: drop the row, so that neither list shows it again.
                    Save.Mail.ForgetMail(mail);
                    collected(ClaimOutcome.Taken, response);
                }
                else
                    collected(ClaimOutcome.Refused, response);
            }
        );
    }

    /// <summary>
    /// Collects a feat's reward once it is met: the server pays it, then the feat is marked collected and its gold and
    /// diamonds credited. A feat collected before, not yet met, or being asked for already asks nothing.
    /// </summary>
    public void CollectFeat(LocalSave.AchieveDataOne feat, Action<List<DropData>> collected)
    {
        if (!feat.isfinish || feat.isgot || feat.mData is not { } row || !asking.Add(feat))
            return;
        var rewards = row.GetRewards();
        var request = NetManager.GetItemPacket(rewards, addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nExtraInfo) = (
            CReqItemPacket.eItemType.EAchieveRewardType,
            (uint)feat.achieveid
        );
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                asking.Remove(feat);
                if (!response.IsSuccess)
                    return;
                feat.isgot = true;
                Save.mAchieveData.Refresh();
                foreach (var reward in rewards)
                    CreditCurrency((CurrencyType)reward.id, reward.count);
                collected(rewards);
            }
        );
    }

    /// <summary>Whether a feat's reward is being asked for.</summary>
    public bool IsCollecting(LocalSave.AchieveDataOne feat) => asking.Contains(feat);

    /// <summary>
    /// Takes the free offer of the day, which an ad has paid for. The server's reply holds the new totals and what
    /// the offer gave; nothing is credited without it.
    /// </summary>
    public void ClaimDailyOffer(Action<CRespDailyIapReward> claimed) =>
        server.Send(
            new CReqDailyIapReward
            {
                m_nType = CReqDailyIapReward.ClaimAdReward,
                m_nTransID = Save.SaveExtra.GetTransID(),
            },
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess || response.data is not CRespDailyIapReward reply || !reply.m_stRetMsg.IsOK)
                    return;
                Save.HearDailyOfferTaken(reply);
                Save.Modify_RebornCount(reply.m_nBattleRebornCount);
                Save.SetDiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal, reply.m_nNormalDiamondItem);
                Save.SetDiamondExtraCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge, reply.m_nLargeDiamondItem);
                Save.UserInfo_SetDiamond((int)reply.m_nTotalDiamonds);
                Save.UserInfo_SetGold((int)reply.m_nTotalCoins);
                Save.Modify_Key(reply.m_nLife, over: true);
                if (reply.m_arrEquipInfo.Length > 0)
                    Save.AddEquips(reply.m_arrEquipInfo, addscroll: true);
                claimed(reply);
            }
        );

    /// <summary>
    /// Takes the reward of the ladder's rung that has been won: the server books it first, then its gold and diamonds
    /// are credited and the ladder moves on.
    /// </summary>
    public void ClaimLadderRung(Action claimed)
    {
        var ladder = Save.mChallengeMode;
        if (
            !ladder.CanReward()
            || LocalModelManager.Instance.Box_challengeBox.GetBeanById(ladder.GetCurrentID()) is not { } box
            || !asking.Add(ladder)
        )
            return;
        var rewards = GetDropDatas(box.Reward);
        var request = NetManager.GetItemPacket(rewards, addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nExtraInfo) = (
            CReqItemPacket.eItemType.EChallengeRewardType,
            (uint)ladder.GetCurrentID()
        );
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                asking.Remove(ladder);
                if (!response.IsSuccess)
                    return;
                var drops = LocalModelManager.Instance.Drop_Drop;
                Save.Modify_Gold(drops.GetDropGold(rewards));
                Save.Modify_Diamond(drops.GetDropDiamond(rewards), updateui: true);
                ladder.GetReward();
                claimed();
            }
        );
    }

    /// <summary>
    /// Takes the keys that a watched ad has earned. The keys come with the server's answer; one of the day's ads is
    /// used up, unless the answer's own counts have already left it out.
    /// </summary>
    public void ClaimAdKeys(int keys, Action<bool> claimed)
    {
        var request = NetManager.GetItemPacket(
            [new(PropType.eCurrency, (int)CurrencyType.Key, keys)],
            addequipmust: false,
            inittransid: true
        );
        request.m_nPacketType = CReqItemPacket.eItemType.EAdGetLifeType;
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess)
                {
                    claimed(false);
                    return;
                }
                bool counted =
                    response.error?.stCommonData?.m_stRestore.GetRestore(CRestoreItem.EItemIndex.EAdGetLifeItemIndex)
                    != null;
                if (!counted && Save.UserInfo_GetAdKeyCount() > 0)
                    Save.UserInfo_UseAdKeyCount();
                claimed(true);
            }
        );
    }

    /// <summary>
    /// Takes the next box of a ladder of chapter boxes: the server books it, the ladder moves on to the box after it,
    /// and its currencies are credited; its pieces of equipment come with the server's answer.
    /// </summary>
    /// <param name="claimed">With what the box held, or null if the server refused it.</param>
    public void ClaimLayerBox(
        LocalSave.Stage ladder,
        List<DropData> rewards,
        CReqItemPacket.eItemType kind,
        int box,
        Action<List<DropData>?, NetResponse> claimed
    )
    {
        var request = NetManager.GetItemPacket(rewards, addequipmust: false, inittransid: true);
        (request.m_nPacketType, request.m_nExtraInfo) = (kind, (ushort)box);
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess)
                {
                    claimed(null, response);
                    return;
                }
                ladder.GetNextEnd();
                claimed(request.getlist(refresh_locals_reward: true), response);
            }
        );
    }

    /// <summary>Whether a level's reward for everyone (<see cref="PassFree"/>) or for holders may be claimed now.</summary>
    public static bool CanClaimPass(LocalSave.BattlePassConfigData_Unit level, int index) =>
        Pass.GetKillMonsterNum() >= level.conditionParam
        && !Pass.isAllReadyGet(level.id, index)
        && (index != PassHolders || Pass.isActive);

    /// <summary>
    /// Claims a level of the battle pass. The screen shows the level as taken, and the reward, before the bag takes
    /// it; an expired pass is checked again.
    /// </summary>
    /// <param name="told">Each step, for the analytics: "CLICK", "SUCCESS", "FAILED" or "FAILED" and the status.</param>
    public void ClaimPass(
        LocalSave.BattlePassConfigData_Unit level,
        int index,
        Action<ClaimOutcome> claimed,
        Action<string> told
    )
    {
        if (!CanClaimPass(level, index))
            return;
        var request = new CReqBattlepassReward
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nType = CReqBattlepassReward.RewardClaim,
            m_nBattleTag = (uint)Save.GetBattlePassTag(),
            m_nKillsOrRewardId = (uint)level.id,
            m_nRewardIndex = (uint)index,
        };
        string reward = index == PassFree ? level.reward_free : level.reward_pass;
        told("CLICK");
        server.Send(
            request,
            SendType.eForceOnce,
            response => OnPassClaimed(level, index, reward, response, claimed, told)
        );
    }

    private static void OnPassClaimed(
        LocalSave.BattlePassConfigData_Unit level,
        int index,
        string reward,
        NetResponse response,
        Action<ClaimOutcome> claimed,
        Action<string> told
    )
    {
        short? status = response.data is CRespBattlepassReward reply
            ? reply.m_stRetMsg.m_nStatusCode
            : response.ServerStatus?.m_nStatusCode;
        // Only a claim that no status came back for fails plainly; a bare status is told by its code like any other.
        if (status is null)
        {
            told("FAILED");
            return;
        }
        switch (status)
        {
            case CCommonRespMsg.MSG_RESPONSE_OK:
                Pass.OnGetReward(level.id, index);
                claimed(ClaimOutcome.Claimed);
                Save.AddProp(reward);
                told("SUCCESS");
                break;
            case CCommonRespMsg.MSG_OPERATE_DATA_EXIST:
                Pass.OnGetReward(level.id, index);
                claimed(ClaimOutcome.Taken);
                told("FAILED");
                break;
            case CCommonRespMsg.MSG_BATTLE_PASS_TAG_EXPIRED:
                Save.CheckBattlePass();
                claimed(ClaimOutcome.Expired);
                told("FAILED");
                break;
            default:
                told($"FAILED{status}");
                break;
        }
    }

    private static void CreditCurrency(CurrencyType currency, int count)
    {
        if (currency == CurrencyType.Gold)
            Save.Modify_Gold(count);
        else if (currency == CurrencyType.Diamond)
            Save.Modify_Diamond(count, updateui: true);
    }
}

public enum ClaimOutcome
{
    /// <summary>Booked and credited now.</summary>
    Claimed,

    /// <summary>Booked before: marked as taken, and credited nothing.</summary>
    Taken,

    /// <summary>The server said no; the save is as it was.</summary>
    Refused,

    /// <summary>The battle pass's season has ended.</summary>
    Expired,
}
