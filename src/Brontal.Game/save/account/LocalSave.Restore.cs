using System.Globalization;

namespace Brontal;

// When the server has lost the account, the save is all that is left of it, and the two swap roles once.
public sealed partial class LocalSave
{
    public const string BeforeRestorePrefix = "before-restore-";

    private bool bRestoring;

    /// <summary>
    /// The copy of the save kept for the last hand-over, if the server did not take it and no login has overwritten the
    /// save since. That hand-over overwrote nothing, so the next one's copy makes it needless: a server that stays away
    /// or a full ledger would otherwise cost a copy a try.
    /// </summary>
    private string? copyOfUntaken;

    /// <summary>What waits for the hand-over on its way: what waits for each login that met the request for the save.</summary>
    private Action? afterRestore;

    private void RestoreAccount(Action? callback)
    {
        // Another login meets the same request while the save is on its way; that hand-over answers it too.
        if (bRestoring)
        {
            afterRestore += callback;
            return;
        }
        if (!BattleIn_GiveUpTransID() || KeepCopyOfSave() is not { } copy)
            return;
        if (copyOfUntaken is { } needless && needless != copy)
            DeleteCopy(needless);
        copyOfUntaken = null;
        (bRestoring, afterRestore) = (true, callback);
        loginsUnderWay++;
        NetManager.SendInternal(
            new CReqRestoreAccount { m_stAccount = ToAccount() },
            SendType.eLoop,
            response =>
            {
                var waiting = afterRestore;
                (bRestoring, afterRestore) = (false, null);
                loginsUnderWay--;
                // No answer may yet be a save taken, and then the login that follows overwrites it: the copy stays
                // until another hand-over is needed, which shows that this one was not taken.
                copyOfUntaken = response.IsSuccess ? null : copy;
                if (response.IsSuccess)
                {
                    TellOfRestore(response.error?.m_strInfo ?? "");
                    DoLogin(SendType.eLoop, waiting);
                }
                // As after a login that finds no server: what waits for the login goes on, and the reports try again
                // later, to meet the request for the save again. A server that refused the save itself has said so.
                else if (FoundNoServer(response))
                    waiting?.Invoke();
            }
        );
    }

    /// <summary>
    /// No server answered in the end, or its disk would not let it write anything (507, whose notice tells the player).
    /// </summary>
    private static bool FoundNoServer(NetResponse response) =>
        response.errorid is NetFailure.NoNetwork or NetFailure.NoAnswer;

    /// <param name="info">The server's word on what it rebuilt the account from.</param>
    private static void TellOfRestore(string info) =>
        TellWhenAlone("account_restored_title", () => RestoredContent(info));

    /// <summary>
    /// Shows a card with the player's one answer, once the main screen stands alone. For the main thread; the save's
    /// cards and the one that says the server could not open its files use it alike.
    /// </summary>
    /// <param name="content">Asked for when the card shows, when the texts are sure to be there.</param>
    /// <param name="then">Runs once the player has closed the card.</param>
    internal static void TellWhenAlone(string title, Func<string> content, Action? then = null)
    {
        // The title screen may still be up, and the main screen would then open over the notice.
        ApplicationEvent.OnOnlyMain += ShowWhenAlone;
        // Not there before the game's first scene, when the save is first read.
        ShowWhenAlone(ApplicationEvent.Instance is { OnlyMain: true });

        void ShowWhenAlone(bool alone)
        {
            if (!alone)
                return;
            ApplicationEvent.OnOnlyMain -= ShowWhenAlone;
            WindowUI.ShowPopWindowOneUI(
                Language.GetLanguageByTID(title),
                content(),
                Language.GetLanguageByTID("account_restored_sure"),
                closebuttonshow: false,
                callback: then
            );
        }
    }

    /// <summary>What came back, and what is lost: all that only the ledger kept, unless its last copy held it.</summary>
    private static string RestoredContent(string info)
    {
        if (info == CReqRestoreAccount.FromOlderLedger)
            return Language.GetLanguageByTID("account_restored_older_content");
        if (!CReqRestoreAccount.IsFromCopy(info, out long takenAt, out bool saveIsNewer))
            return Language.GetLanguageByTID("account_restored_content");
        string when = DateTimeOffset
            .FromUnixTimeSeconds(takenAt)
            .ToLocalTime()
            .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        return Language.GetLanguageByTID(
            saveIsNewer ? "account_restored_copy_content" : "account_restored_copy_whole_content",
            when
        );
    }

    /// <summary>The login that follows overwrites the save, so nothing is restored without this copy.</summary>
    /// <returns>The copy's folder; null if the save could not be copied.</returns>
    private string? KeepCopyOfSave()
    {
        Flush();
        try
        {
            string folder = Path.GetDirectoryName(FileUtils.GetFullPath(FileUtils.File_LocalSave))!;
            var copy = PrivateFiles.CreateFolder(
                Path.Combine(App.DataFolder, $"{BeforeRestorePrefix}{Clock.UtcNow:yyyyMMdd-HHmmss}")
            );
            // A pipe or a device set aside in the folder holds nothing of the save, and reading it would never end.
            foreach (string file in Directory.GetFiles(folder).Where(file => !FileKind.IsSpecial(file)))
                PrivateFiles.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            return copy.FullName;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            FaultSink.Report("LocalSave_Restore", $"The save could not be copied: {fault.Message}");
            return null;
        }
    }

    /// <summary>A copy that is left where it cannot be deleted only takes room.</summary>
    private static void DeleteCopy(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            Log.Warning($"A needless copy of the save stays in {Path.GetFileName(folder)}: {fault.Message}");
        }
    }

    private CRespUserLoginPacket ToAccount() =>
        new()
        {
            m_nUserRawId = GetServerUserID(),
            m_nTransID = SaveExtra.GetTransID(),
            m_arrayEquipData = [.. OwnedItems()],
            m_arrayRestoreData =
            [
                Stock(GetKey(), GetKeyTime()),
                BoxStock(TimeBoxType.BoxChoose_DiamondNormal),
                BoxStock(TimeBoxType.BoxChoose_DiamondLarge),
            ],
            m_arrayTimestampData = [Moment(0), Moment(mHarvest.startservertime), Moment(GetRegisterTime())],
            m_nCoins = uint.CreateSaturating(GetGold()),
            m_nDiamonds = uint.CreateSaturating(GetDiamond()),
            m_nLevel = (ushort)GetLevel(),
            m_nExperince = uint.CreateSaturating(GetExp()),
            m_nMaxLayer = (ushort)mStage.MaxLevel,
            m_nLayerBoxID = (ushort)mStage.BoxLayerID,
            m_nMaxHeroLayer = (ushort)mStageHero.MaxLevel,
            m_nHeroLayerBoxID = (ushort)mStageHero.BoxLayerID,
            m_nTreasureRandomCount = (uint)Card_GetRandomCount(),
            m_nBattleRebornCount = (ushort)GetRebornCount(),
            m_nExtraNormalDiamondItem = (ushort)GetDiamondExtraCount(TimeBoxType.BoxChoose_DiamondNormal),
            m_nExtraLargeDiamondItem = (ushort)GetDiamondExtraCount(TimeBoxType.BoxChoose_DiamondLarge),
            m_nGameSystemMask = (ulong)mGuideData.mGameSystemMask,
        };

    private IEnumerable<CEquipmentItem> OwnedItems() =>
        [
            .. mEquip.list.Values.Select(one => Record(one.EquipID, one.Level, one.Count, one.RowID)),
            .. mCharacter.characterDic.Values.Select(hero => Record(hero.id, hero.level)),
            .. GetCards().Values.Where(card => card.level > 0).Select(card => Record(card.CardID, card.level)),
        ];

    private CRestoreItem BoxStock(TimeBoxType box) => Stock(GetTimeBoxCount(box), GetTimeBoxTime(box));

    private static CRestoreItem Stock(int count, long since) =>
        new() { m_nMin = short.CreateSaturating(count), m_i64Timestamp = ulong.CreateSaturating(since) };

    private static CTimestampItem Moment(long time) => new() { m_i64Timestamp = ulong.CreateSaturating(time) };

    private static CEquipmentItem Record(int id, int level, int count = 1, ulong rowId = 0) =>
        new()
        {
            m_nRowID = rowId,
            m_nEquipID = (uint)id,
            m_nLevel = (uint)level,
            m_nFragment = (uint)count,
        };
}
