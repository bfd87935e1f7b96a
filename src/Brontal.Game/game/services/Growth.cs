using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>
/// What making the hero stronger does to the save: a hero's level, a piece of equipment's level, a merge of three
/// pieces into one of a better quality, and the harvest that the first harvest talent starts. The server books each
/// first; a refusal, or an answer that comes twice, changes nothing.
/// </summary>
public sealed class Growth(IRequests server)
{
    /// <summary>How often, and how many seconds apart, a merge is tried before the player is told it failed.</summary>
    private const int MergeAttempts = 3;

    private const int MergeAttemptSeconds = 10;

    public static Growth Live { get; } = new(ServerRequests.Instance);

    /// <summary>The transactions of level-ups and merges applied, so that an answer that comes twice is applied once.</summary>
    private readonly HashSet<uint> applied = [];

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>
    /// The first level of the harvest talent starts the harvest: an empty one restarts the server's clock, which has
    /// been running since the account was made; the save takes the server's start once it agrees.
    /// </summary>
    /// <returns>Whether the card was the harvest's first level.</returns>
    public bool StartHarvestOnFirstLevel(LocalSave.CardOne card)
    {
        if (card.CardID != Save.Card_GetHarvestID() || Save.Card_GetHarvestLevel() != 1)
            return false;
        Save.mHarvest.Unlock();
        var request = NetManager.GetItemPacket(null, addequipmust: false, inittransid: true);
        request.m_nPacketType = CReqItemPacket.eItemType.EGameHarvestType;
        server.Send(
            request,
            SendType.eCache,
            response =>
            {
                if (!response.IsSuccess)
                    return;
                Save.mHarvest.init_last_time(Utils.GetTimeStamp());
                SdkManager.send_event_harvest("unlock", "", "", 0, 0);
            }
        );
        return true;
    }

    /// <summary>
    /// Raises a hero's level. The server does the level-up: its reply alone sets the level, the gold and the stones,
    /// and a reply that is not plainly for this hero and good changes nothing, the next login putting right what the
    /// server really did.
    /// </summary>
    public void UpgradeHero(LocalSave.CharacterOne hero, Action<HeroUpgrade> upgraded)
    {
        int price = hero.UpgradeGold;
        var request = new CHeroUpgarde { m_nTransID = Save.SaveExtra.GetTransID(), m_nHeroId = (uint)hero.id };
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess && response.data is not CRespHeroUpgrade)
                {
                    upgraded(new(false, null, response));
                    return;
                }
                if (HeroReplyFault(hero, response) is { } fault)
                {
                    upgraded(new(false, fault, response));
                    return;
                }
                var reply = (CRespHeroUpgrade)response.data!;
                Save.UserInfo_SetGold((int)reply.m_nTotalCoins);
                Save.mCharacter.UpdateCharacterLevel((int)reply.m_nHeroId, reply.m_nLevel);
                Save.mEquip.UpdateMaterial(hero.MaterialID, (int)reply.m_nPowerNum);
                SdkManager.send_event_equipment(
                    "UPGRADE",
                    (int)reply.m_nHeroId,
                    0,
                    reply.m_nLevel,
                    EquipSource.ECHARACTER_UPGRADE,
                    price
                );
                hero.LevelUp();
                upgraded(new(true, null, response));
            }
        );
    }

    /// <summary>The error code of a hero's level-up reply that must not be applied; null for a good one.</summary>
    private static int? HeroReplyFault(LocalSave.CharacterOne hero, NetResponse response) =>
        response.data switch
        {
            null => 102,
            not CRespHeroUpgrade => 101,
            CRespHeroUpgrade { m_stRetMsg: null } => 103,
            CRespHeroUpgrade { m_stRetMsg.IsOK: false } => 104,
            CRespHeroUpgrade { m_nHeroId: 0 } => 105,
            CRespHeroUpgrade reply when reply.m_nHeroId != hero.id => 111,
            _ => null,
        };

    /// <summary>
    /// Raises a piece of equipment one level, for its gold and scrolls, which are taken once the server books it.
    /// The caller has checked that the save holds them.
    /// </summary>
    /// <param name="upgraded">With the request, once the level is taken; with null and the reply on a refusal.</param>
    public void UpgradeEquipment(LocalSave.EquipOne entry, Action<CItemUpgarde?, NetResponse> upgraded)
    {
        var request = new CItemUpgarde
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nRowID = entry.RowID,
            m_nCoins = (uint)entry.NeedGold,
            m_nDiamonds = 0,
            arrayItems = [new() { m_nEquipID = (uint)entry.NeedMatID, m_nMaterial = (uint)entry.NeedMatCount }],
        };
        server.Send(
            request,
            SendType.eForceOnce,
            response =>
            {
                if (!response.IsSuccess)
                {
                    upgraded(null, response);
                    return;
                }
                if (!applied.Add(request.m_nTransID))
                    return;
                Save.EquipLevelUp(entry);
                upgraded(request, response);
            }
        );
    }

    /// <summary>
    /// Whether pieces may be merged: each must be known to the server by its row, and all must be the same item.
    /// </summary>
    public static MergeCheck CheckMerge(IReadOnlyList<LocalSave.EquipOne> pieces) =>
        pieces.Any(one => one.RowID == 0) ? MergeCheck.Unbooked
        : pieces.Any(one => one.EquipID != pieces[0].EquipID) ? MergeCheck.Mismatched
        : MergeCheck.Ready;

    /// <summary>
    /// Merges pieces into the first of them, which <see cref="CheckMerge"/> has passed. When the server accepts, the
    /// whole merge is settled and saved (<see cref="SettleMerge"/>) before the caller shows it.
    /// </summary>
    /// <param name="merged">With the raised piece and its refund; a refusal or a lost answer has neither.</param>
    public void MergeEquipment(IReadOnlyList<LocalSave.EquipOne> pieces, Action<EquipMerge> merged)
    {
        var items = new CEquipmentItem[pieces.Count];
        for (int slot = 0; slot < pieces.Count; slot++)
        {
            var one = pieces[slot];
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
        var request = new CEquipCompositeTrans { m_nTransID = Save.SaveExtra.GetTransID(), m_arrCompositeInfo = items };
        var mats = pieces.Skip(1).Select(one => one.RowID).ToList();
        server.Send(
            request,
            SendType.eForceOnce,
            MergeAttempts,
            MergeAttemptSeconds,
            response => OnMerged(response, request.m_nTransID, main, mats, merged)
        );
    }

    private void OnMerged(
        NetResponse response,
        uint transaction,
        LocalSave.EquipOne main,
        List<ulong> mats,
        Action<EquipMerge> merged
    )
    {
        if (!response.IsSuccess)
        {
            bool refused = response.ServerStatus?.m_unStatusCode == CCommonRespMsg.MSG_SELECT_DATA_FAILED;
            merged(new(null, [], mats, refused));
            return;
        }
        if (!applied.Add(transaction))
            return;
        if (Save.GetEquipByRowID(main.RowID) is not { } piece)
        {
            SdkManager.Crash_Report(
                "EquipCOmbineUICtrl.Success",
                $"EquipCombine uniqueid:{main.UniqueID} not found!!!"
            );
            return;
        }
        merged(new(piece, SettleMerge(piece, mats), mats, Refused: false));
    }

    /// <summary>
    /// What an accepted merge does to the bag, all at once and saved before anything is shown: the main piece goes one
    /// quality up, the others leave the bag, and the gold and scrolls spent on their levels come back. The server does
    /// the same when it accepts, so the next login finds the bag as this leaves it.
    /// </summary>
    /// <param name="mats">The server's row ids of the pieces used up, in slot order.</param>
    /// <returns>The refund, one entry a kind; empty when the pieces used up were all at level 1.</returns>
    public static List<DropData> SettleMerge(LocalSave.EquipOne merged, IReadOnlyList<ulong> mats)
    {
        var refund = new List<DropData>();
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

/// <param name="Fault">The code of a reply that came but was not applied; null when it was, or when none came.</param>
public sealed record HeroUpgrade(bool Done, int? Fault, NetResponse Response);

/// <param name="Merged">The raised piece; null when the server did not accept.</param>
/// <param name="Refused">The server refused these pieces, rather than not answering.</param>
public sealed record EquipMerge(
    LocalSave.EquipOne? Merged,
    List<DropData> Refund,
    IReadOnlyList<ulong> Mats,
    bool Refused
);

public enum MergeCheck
{
    Ready,

    /// <summary>A piece has no row at the server yet.</summary>
    Unbooked,

    /// <summary>The pieces are not all the same item.</summary>
    Mismatched,
}
