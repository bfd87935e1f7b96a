namespace Brontal;

public sealed partial class LocalSave
{
    public sealed partial class LocalSaveExtra
    {
        /// <summary>
        /// A pass reply has told where the player stands in its season. A reply that comes late may tell less than one
        /// heard before: the kills only rise and a reward once taken stays taken, so the word keeps the most of both.
        /// </summary>
        internal void HearPass(CRespBattlepassReward reply)
        {
            uint tag = reply.m_nBattlepassTag;
            if (tag == 0)
                return;
            mPass ??= [];
            var known = mPass.GetValueOrDefault(tag);
            ulong kills = Math.Max(known?.kills ?? 0, reply.m_i64BattleKillCounts);
            byte[] mask = Together(known?.mask ?? [], reply.m_arrBattlepassMask);
            if (known is not null && known.kills == kills && known.mask.AsSpan().SequenceEqual(mask))
                return;
            mPass[tag] = new() { kills = kills, mask = mask };
            Refresh();
        }

        /// <summary>The word in the form of its header; empty where the save has heard of no season.</summary>
        internal string PassWord() =>
            HeardPass.Write(
                mPass?.Select(season => new HeardPass.Season(season.Key, season.Value.kills, season.Value.mask)) ?? []
            );

        /// <summary>Every reward that either mask holds. Both count their levels from the end.</summary>
        private static byte[] Together(byte[] one, byte[] other)
        {
            var both = new byte[Math.Max(one.Length, other.Length)];
            for (int fromEnd = 1; fromEnd <= both.Length; fromEnd++)
                both[^fromEnd] = (byte)(
                    (fromEnd <= one.Length ? one[^fromEnd] : 0) | (fromEnd <= other.Length ? other[^fromEnd] : 0)
                );
            return both;
        }
    }

    /// <summary>Where the player stood in a season of the battle pass when the server last told it.</summary>
    public sealed class HeardSeason
    {
        public ulong kills;

        /// <summary>The rewards taken, as the server's replies mask them.</summary>
        public byte[] mask = [];
    }
}
