namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>Where the player stands in the season, by the server's word. It is not stored.</summary>
    public sealed class BattlePassData : LocalSaveBase
    {
        private const int LevelsPerByte = 2;
        private const int BitsPerLevel = 4;

        /// <summary>The player holds the season's pass.</summary>
        public bool isActive;

        public ulong killCount;
        public uint curBattlePassTag;

        /// <summary>The rewards taken: two levels a byte, counted from the end.</summary>
        public byte[]? rewardState;

        /// <summary>The count before the last kills were added; -1 when there is no rise to show.</summary>
        public long lastKillCount = -1;

        /// <summary>The server has answered.</summary>
        public bool isSync { get; private set; }

        public void Init(CRespBattlepassReward data)
        {
            isSync = true;
            (curBattlePassTag, killCount, isActive) = (
                data.m_nBattlepassTag,
                data.m_i64BattleKillCounts,
                data.m_bIsIAPBattlepass
            );
            rewardState = [.. data.m_arrBattlepassMask];
            if (Instance.battlePassAllData is not null)
                Instance.OnBattlePassReady(curBattlePassTag);
        }

        public void Clear()
        {
            isSync = isActive = false;
            (curBattlePassTag, killCount, rewardState) = (0, 0, null);
            ClearLastKillCount();
        }

        public uint GetServerBattlePassTag() => curBattlePassTag;

        public void AddKillMonster(uint count)
        {
            lastKillCount = (long)killCount;
            killCount += count;
        }

        public int GetKillMonsterNum() => (int)killCount;

        public int GetLastKillMonsterNum() => (int)lastKillCount;

        public void ClearLastKillCount() => lastKillCount = -1;

        /// <param name="index">0 for the free reward, 1 for the pass holder's.</param>
        public bool isAllReadyGet(int id, int index) => Holds(id) && (StateOf(id) & BitOf(id, index)) != 0;

        public void OnGetReward(int id, int index)
        {
            if (!Holds(id))
                return;
            StateOf(id) |= BitOf(id, index);
            Notify(NotifyConst.UPDATE_BATTLEPASS_NOTICE);
        }

        /// <summary>The seconds left of the running season; 0 without one.</summary>
        public long GetLastTime() =>
            Instance.battlePassConfigData is { } season ? season.endTime - Utils.GetTimeStamp() - SeasonEndMargin : 0;

        protected override void OnRefresh() { }

        private static byte BitOf(int id, int index) => (byte)(1 << ((id - 1) % LevelsPerByte * BitsPerLevel + index));

        private bool Holds(int id) => id >= 1 && id <= rewardState?.Length * LevelsPerByte;

        private ref byte StateOf(int id) => ref rewardState![^(1 + (id - 1) / LevelsPerByte)];
    }
}
