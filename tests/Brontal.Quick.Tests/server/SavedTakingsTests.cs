/*
 * Checks that rewards already taken stay taken when the server's ledger is lost or replaced by an
 * older copy and the account is restored from the game's save. The main test copies the ledger
 * early, takes more rewards, notes them in a SavedTakings word, swaps or deletes the ledger while
 * the server is closed, then restores and claims again. Other tests cover a restore without a word
 * and the reading and writing of the word itself. Rung, Ad and Offer build the claims and share
 * one id counter.
 */
using Brontal.Server;
using static GameProtocol.CCommonRespMsg;
using static GameProtocol.CReqItemPacket;
using static GameProtocol.CReqItemPacket.eItemType;
using static GameProtocol.CRestoreItem;

namespace Brontal.Tests;

/// <summary>
/// The day's free offer, ads and rungs of the ladder taken after the server's folder was backed up. The save's gold holds
/// what they paid, but a ledger put back from the backup, or rebuilt from the save alone, knows nothing of them: the
/// save's word on them goes with the save, so that none is paid again and the next rung is not refused.
/// </summary>
public sealed class SavedTakingsTests : IDisposable
{
    private readonly Desk desk = new();
    /// <summary>
    /// The counter runs on across a desk's restarts, so claims made after a restore get ids not
    /// used earlier in the test.
    /// </summary>
    private uint transID;

    public void Dispose() => desk.Dispose();

    /// <summary>
    /// The ledger has a second file beside it, and the two are copied, deleted and put back
    /// together, so that neither outlives the state under test.
    /// </summary>
    private string CopyPath => desk.LedgerPath + Ledger.CopySuffix;

    [Theory]
    [InlineData("an older folder put back")]
    [InlineData("the folder lost")]
    public void What_the_save_heard_taken_is_not_paid_again_nor_held_against_the_next_rung(string what)
    {
        ulong id = desk.LogIn();
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Rung(1))));
        string older = desk.LedgerPath + ".older";
        // The copy knows of rung 1 only; what is claimed after this restart is missing from it.
        desk.Restart(whileClosed: () =>
        {
            File.Copy(desk.LedgerPath, older);
            File.Copy(CopyPath, older + Ledger.CopySuffix);
        });

        var offer = Reply.Read<CRespDailyIapReward>(desk.Send(Offer(CReqDailyIapReward.ClaimAdReward)));
        Assert.True(offer.m_bIsAdReward);
        foreach (var ad in (eItemType[])[EAdGetLifeType, EAdGetLifeType, EAdGetLifeType, EAdGetLuckyType])
            Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Ad(ad))));
        foreach (uint rung in (uint[])[2, 3])
            Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Rung(rung))));
        // This login reads the ad state back from the server, so the word below holds what the
        // game was told and not what the test assumes.
        var heard = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));
        var keyAds = heard.m_arrayRestoreData[(int)EItemIndex.EAdGetLifeItemIndex];
        var wheelAds = heard.m_arrayRestoreData[(int)EItemIndex.EAdGetLuckyItemIndex];
        long offerDayEnd = Json.Read<LocalSave.DailyActivityData>(offer.jsonDailyIAPInfo)!.dayend_timestamp;
        // The 3 is the last rung paid. The word and the save are both taken here because the
        // ledger they come from is deleted next.
        desk.Took(new(offerDayEnd, 3, (long)keyAds.m_i64Timestamp, keyAds.m_nMin, wheelAds.m_nMin));
        var saved = desk.Account().ToLogin(desk.Rules, desk.Now);

        desk.Restart(whileClosed: () =>
        {
            File.Delete(desk.LedgerPath);
            File.Delete(CopyPath);
            // The branch hangs on the wording of the test case, so renaming "put back" in the
            // InlineData would silently turn that case into the lost one.
            if (what.Contains("put back", StringComparison.Ordinal))
            {
                File.Move(older, desk.LedgerPath);
                File.Move(older + Ledger.CopySuffix, CopyPath);
            }
        });
        // In both cases the server turns the login down as expired, and the restore follows from
        // that.
        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket(), account: id));
        bool putBack = what.Contains("put back", StringComparison.Ordinal);
        desk.Restore(saved, info: putBack ? CReqRestoreAccount.FromOlderLedger : "");

        // The game's button asks the offers first, and shows the offer taken.
        Assert.True(Reply.Read<CRespDailyIapReward>(desk.Send(Offer(CReqDailyIapReward.Query))).m_bIsAdReward);
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Offer(CReqDailyIapReward.ClaimAdReward)));
        var login = Reply.Read<CRespUserLoginPacket>(desk.Send(new CUserLoginPacket()));
        Assert.Equal(
            (keyAds.m_nMin, wheelAds.m_nMin),
            (
                login.m_arrayRestoreData[(int)EItemIndex.EAdGetLifeItemIndex].m_nMin,
                login.m_arrayRestoreData[(int)EItemIndex.EAdGetLuckyItemIndex].m_nMin
            )
        );
        // Equal gold shows that neither the restore nor the refused offer paid anything.
        Assert.Equal(saved.m_nCoins, login.m_nCoins);
        // Rung 4 is accepted and rung 3 refused only if the ledger has learnt that three rungs are
        // paid; the old copy alone would still expect rung 2.
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Rung(4))));
        Assert.Equal(Replies.Status(MSG_OPERATE_DATA_EXIST), desk.Send(Rung(3)));
        Assert.Equal((int)saved.m_nCoins + Gold(4), desk.Account().Gold.Amount);
    }

    /// <summary>A save of an older version has no word: what it cannot tell, the ledger keeps as it holds it.</summary>
    [Fact]
    public void A_save_without_a_word_leaves_the_ledger_as_it_stood()
    {
        desk.LogIn();
        // A paid rung and a taken offer give the ledger something to lose, so the comparison at
        // the end means more than equal defaults.
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Rung(1))));
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(Offer(CReqDailyIapReward.ClaimAdReward))));
        var held = desk.Account();
        var saved = held.ToLogin(desk.Rules, desk.Now);
        // Raising what the game has heard by one puts it ahead of the ledger, so the next login is
        // refused as expired and a restore can follow.
        desk.Hear(desk.Heard() + 1);

        Assert.Equal(Replies.Status(MSG_EXPIRED_LOGIN_INFO), desk.Send(new CUserLoginPacket()));
        Assert.Equal(MSG_RESPONSE_OK, Reply.Status(desk.Send(new CReqRestoreAccount { m_stAccount = saved })));
        var account = desk.Account();
        Assert.Equal(
            (held.LadderPaid, held.OfferTakenOn, held.Ads.KeyAds, held.Ads.WheelAds),
            (account.LadderPaid, account.OfferTakenOn, account.Ads.KeyAds, account.Ads.WheelAds)
        );
    }

    /// <summary>
    /// The cases are an empty text, one number too few, one too many, a letter and a negative
    /// number.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1:2:3:4")]
    [InlineData("1:2:3:4:5:6")]
    [InlineData("1:x:3:4:5")]
    [InlineData("1:-2:3:4:5")]
    public void A_word_that_does_not_read_knows_of_nothing_taken(string header) =>
        Assert.Equal(default, SavedTakings.Read(header));

    [Fact]
    public void The_word_reads_as_it_was_written()
    {
        // A reader that returned the default for everything would pass the test above; this one
        // rules that out, and its last value shows that a zero survives the trip.
        SavedTakings.Word word = new(1799539200, 4, 1799539200, 2, 0);
        Assert.Equal(word, SavedTakings.Read(SavedTakings.Write(word)));
    }

    /// <summary>
    /// Adds up all gold drops of the rung's row, giving zero if it has none.
    /// </summary>
    private int Gold(uint rung) =>
        Drop_DropModel
            .GetDropDatas(desk.Rules.LadderRewards[rung].Reward)
            .Where(drop => drop is { type: PropType.eCurrency, id: (int)CurrencyType.Gold })
            .Sum(drop => drop.count);

    /// <summary>The claim of a won rung, for the currencies of its row.</summary>
    private CReqItemPacket Rung(uint rung)
    {
        // The claimed amounts come from the same rules that the desk runs on, so the claims follow
        // the table if its rewards change.
        var drops = Drop_DropModel.GetDropDatas(desk.Rules.LadderRewards[rung].Reward);
        uint Sum(CurrencyType currency) =>
            (uint)drops.Where(drop => drop.type == PropType.eCurrency && drop.id == (int)currency).Sum(d => d.count);
        return new()
        {
            m_nTransID = ++transID,
            m_nPacketType = EChallengeRewardType,
            m_nExtraInfo = rung,
            m_nCoinAmount = Sum(CurrencyType.Gold),
            m_nDiamondAmount = Sum(CurrencyType.Diamond),
        };
    }

    private CReqItemPacket Ad(eItemType kind) => new() { m_nTransID = ++transID, m_nPacketType = kind };

    /// <summary>
    /// A query carries id 0 and leaves the counter alone; a claim takes the next id.
    /// </summary>
    private CReqDailyIapReward Offer(int type) =>
        new() { m_nTransID = type == CReqDailyIapReward.Query ? 0 : ++transID, m_nType = (ushort)type };
}
