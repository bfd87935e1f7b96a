using static Brontal.LocalSave;

namespace Brontal.Tests;

/// <summary>
/// The save's word on the day's free offer and ads, which goes with the save to a ledger that went back: replies that
/// come late, or tell of an earlier day, take nothing from it.
/// </summary>
[Collection(GameStateTest.Turns)]
public sealed class SavedTakingsWordTests : SaveTest
{
    private const long Day = 24 * 60 * 60;
    private const long Today = 1_800_028_800;

    [Fact]
    public void The_word_keeps_the_last_day_whose_offer_was_taken_and_the_fewest_ads_left_on_the_last_day_told()
    {
        var word = Save.SaveExtra;
        (word.mOfferTaken, word.mAds) = (0, null);
        Server.Answer = _ => new() { data = Offers(Today, taken: true) };
        new Claims(Server).ClaimDailyOffer(_ => { });
        Save.UpdateDailyActivity(Offers(Today + Day, taken: false));
        Save.UpdateDailyActivity(Offers(Today - Day, taken: true));
        Assert.Equal(Today, word.mOfferTaken);

        Refill(Today, keyAds: 3, wheelAds: 5);
        Refill(Today, keyAds: 4, wheelAds: 5);
        Assert.True(Save.UserInfo_UseAdKeyCount());
        Refill(Today - Day, keyAds: 0, wheelAds: 0);
        Assert.Equal(new SavedTakings.Word(Today, 6, Today, 2, 5), word.Takings(ladderPaid: 6));

        Refill(Today + Day, keyAds: 4, wheelAds: 5);
        Assert.Equal((Today + Day, 4, 5), (word.mAds!.dayEnd, word.mAds.keyAds, word.mAds.wheelAds));
    }

    private static GameProtocol.CRespDailyIapReward Offers(long dayEnd, bool taken) =>
        new() { m_bIsAdReward = taken, jsonDailyIAPInfo = $$"""{"dayend_timestamp":{{dayEnd}}}""" };

    /// <summary>A restore block as the server sends it, the keys and boxes as the save holds them.</summary>
    private static void Refill(long dayEnd, int keyAds, int wheelAds)
    {
        static CRestoreItem Stock(int count, long time) =>
            new() { m_nMin = (short)count, m_i64Timestamp = (ulong)time };
        TimeBoxType[] boxes = [TimeBoxType.BoxChoose_DiamondNormal, TimeBoxType.BoxChoose_DiamondLarge];
        new STRestore
        {
            m_vecRestoreData =
            [
                Stock(Save.GetKey(), Save.GetKeyTime()),
                .. boxes.Select(box => Stock(Save.GetTimeBoxCount(box), Save.GetTimeBoxTime(box))),
                Stock(keyAds, dayEnd),
                Stock(wheelAds, dayEnd),
                Stock(Save.TrustCount_Get(), 0),
            ],
        }.Excute();
    }
}
