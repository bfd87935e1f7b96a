namespace Brontal;

public sealed partial class LocalSave
{
    public GuideData mGuideData => mSaveData.mGuideData;

    /// <summary>Which of the game's systems are open to the player, and how far the guide to each has come.</summary>
    public sealed partial class GuideData : SaveDataSection
    {
        public const int GAME_SYSTEM_DIAMONDBOX = 1;
        public const int GAME_SYSTEM_HERO_MODE = 2;
        public const int GAME_SYSTEM_BATTLEPASS = 3;
        public const int GAME_SYSTEM_ACTIVITY = 4;
        public const int GAME_SYSTEM_CHARACTER_UPGRADE = 5;
        public const int SERVER_BOX_FIRST_OPEN = 50;
        public const int DEBUG_TEST_SERVER_SHOW = 63;

        private const int SystemCount = 64;
        private const int GuideOver = 100;

        /// <summary>The least step of the guide to the diamond boxes.</summary>
        public int mDiamondBox;

        /// <summary>By system: the step that its guide has reached.</summary>
        public Dictionary<int, int> mGuideIndexs = [];

        /// <summary>One bit for each system that is open.</summary>
        public long mGameSystemMask;

        public void Init() => GameConfig.bShowTestServer = is_system_open(DEBUG_TEST_SERVER_SHOW);

        /// <summary>Takes the server's mask. What is open already needs no guide.</summary>
        public void SetGameSystemMask(ulong mask)
        {
            mGameSystemMask = unchecked((long)mask);
            Init();
            foreach (int system in Enumerable.Range(0, SystemCount).Where(is_system_open))
                set_index_internal(system, GuideOver);
            Refresh();
        }

        public bool is_system_open(int index) => (mGameSystemMask & (1L << index)) != 0;

        public void system_open(int index)
        {
            mGameSystemMask |= 1L << index;
            Refresh();
        }

        /// <summary>Opens a system and tells the server; false if it was open already.</summary>
        public bool send_system_open(int index)
        {
            if (is_system_open(index))
                return false;
            system_open(index);
            send_system_open(index, null);
            return true;
        }

        /// <summary>Only tells the server, now or when it is back.</summary>
        public void send_system_open(int index, Action<NetResponse>? callback)
        {
            var request = new CReqSyncGameSystemMask
            {
                m_syncMsg = new() { m_unStatusCode = (ushort)index },
                m_nTransID = Instance.SaveExtra.GetTransID(),
            };
            NetManager.SendInternal(request, SendType.eCache, callback);
        }

        public bool send_hero_mode_open() => send_system_open(GAME_SYSTEM_HERO_MODE);

        public bool send_battlepass_open() => send_system_open(GAME_SYSTEM_BATTLEPASS);

        public void check_diamondbox_first_open()
        {
            if (is_system_open(GAME_SYSTEM_DIAMONDBOX))
                return;
            OpenDiamondBoxes();
            send_system_open(GAME_SYSTEM_DIAMONDBOX, null);
        }

        /// <summary>Tells the server first, and opens the boxes however that ends.</summary>
        public void send_diamondbox_open() => send_system_open(GAME_SYSTEM_DIAMONDBOX, _ => OpenDiamondBoxes());

        private void OpenDiamondBoxes()
        {
            system_open(GAME_SYSTEM_DIAMONDBOX);
            Instance.SetTimeBoxTime(TimeBoxType.BoxChoose_DiamondNormal, Utils.GetTimeStamp());
            Instance.SetTimeBoxTime(TimeBoxType.BoxChoose_DiamondLarge, Utils.GetTimeStamp());
            AttributionMgr.Instance.track_equipsystemopen();
        }
    }
}
