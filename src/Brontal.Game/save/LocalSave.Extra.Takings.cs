using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    public sealed partial class LocalSaveExtra
    {
        /// <summary>
        /// The end of the last day whose free offer the server said was taken. The offers themselves are not kept, so
        /// this is all that tells a ledger that went back that the day's offer has paid. Older saves have none; left out
        /// while 0, so that such a save is written back as it was read.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public long mOfferTaken;

        /// <summary>
        /// The ads that may still be watched on the day that the server last told of, and that day, so that a ledger
        /// that went back does not give that day's ads again. Left out while none was heard, as older saves have it.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public HeardAds? mAds;

        /// <summary>A reply on the day's offers has told whether the day's free offer was taken.</summary>
        internal void HearOffer(long dayEnd, bool taken)
        {
            if (!taken || dayEnd <= mOfferTaken)
                return;
            mOfferTaken = dayEnd;
            Refresh();
        }

        /// <summary>
        /// A reply has told the ads left on the day that ends then. They only fall within a day, so a reply that comes
        /// late cannot give back what one heard before has taken.
        /// </summary>
        internal void HearAds(long dayEnd, int keyAds, int wheelAds)
        {
            if (dayEnd <= 0 || dayEnd < (mAds?.dayEnd ?? 0))
                return;
            if (mAds?.dayEnd == dayEnd)
                (keyAds, wheelAds) = (Math.Min(keyAds, mAds.keyAds), Math.Min(wheelAds, mAds.wheelAds));
            if (mAds is { } known && (known.dayEnd, known.keyAds, known.wheelAds) == (dayEnd, keyAds, wheelAds))
                return;
            mAds = new()
            {
                dayEnd = dayEnd,
                keyAds = keyAds,
                wheelAds = wheelAds,
            };
            Refresh();
        }

        /// <summary>
        /// An ad of the day has been watched and paid for, though no reply told the counts since: the wheel pays before
        /// the server hears of it.
        /// </summary>
        internal void UseAd(bool forKeys)
        {
            if (mAds is not { } ads)
                return;
            if (forKeys)
                ads.keyAds = Math.Max(0, ads.keyAds - 1);
            else
                ads.wheelAds = Math.Max(0, ads.wheelAds - 1);
            Refresh();
        }

        /// <summary>The word that goes with the save, with the last rung of the ladder that has paid.</summary>
        internal SavedTakings.Word Takings(uint ladderPaid) =>
            new(
                mOfferTaken,
                ladderPaid,
                mAds?.dayEnd ?? 0,
                Math.Max(0, mAds?.keyAds ?? 0),
                Math.Max(0, mAds?.wheelAds ?? 0)
            );
    }

    /// <summary>The ads that may still be watched on one day, as the server last told them.</summary>
    public sealed class HeardAds
    {
        /// <summary>When that day ends, in the server's time.</summary>
        public long dayEnd;

        public int keyAds;
        public int wheelAds;
    }
}
