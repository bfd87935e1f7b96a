using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>Small counters of the tutorial, of the choice of room maps and of the drops.</summary>
    public sealed partial class LocalSaveExtra : SaveDataSection
    {
        private const int TutorialNotNeeded = 2;

        /// <summary>The chapter to which <see cref="list"/> belongs.</summary>
        public int stage = 1;

        /// <summary>By layer: 1 once it has been reached, after which it no longer gets its first-visit maps.</summary>
        public Dictionary<int, int> list = [];

        /// <summary>How often the game-over window has opened.</summary>
        public int overopencount;

        /// <summary>The game mode of the last battle started.</summary>
        public int battleinmode = (int)GameMode.eLevel;

        /// <summary>Layers played while the equipment tutorial waits.</summary>
        public int guideequipalllayer;

        /// <summary>0 until the tutorial battle has been played or skipped.</summary>
        public int guidebattleProcess;

        /// <summary>The chance of an equipment drop, built up over battles, in 1/100,000,000.</summary>
        public long EquipDropRate;

        /// <summary>
        /// The save's word on the transaction counter, for when the preferences that hold it are lost or put back: no
        /// request has left or been queued under an id above the word on the disk. A request that would pass it puts it
        /// <see cref="IdsAhead"/> above the last id, so that the save is not written for each id, and a clean exit
        /// brings it down to the last id. Older saves kept the counter itself here.
        /// </summary>
        public uint mTransID;

        /// <summary>
        /// How many of the account's requests the ledger had applied when it last answered, as it said then. A ledger
        /// that holds fewer has gone back behind the save, and is asked to take the save first. Older saves have no
        /// word, and start from 0; another account starts afresh. Left out while 0, so that such a save is written back
        /// as it was read.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public uint mCommits;

        /// <summary>
        /// Where the player stood in each season of the battle pass, by its tag, as the server's replies told it. A
        /// ledger that went back behind the save takes it with the save, so that no reward is paid twice. Older saves
        /// have none; left out while there is none, so that such a save is written back as it was read.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
        public Dictionary<uint, HeardSeason>? mPass;

        /// <summary>How far <see cref="mTransID"/> is put ahead of the counter when the disk must hold it.</summary>
        private const uint IdsAhead = 1000;

        /// <summary>At most what the file on the disk holds as <see cref="mTransID"/>.</summary>
        private uint transIDOnDisk;

        public void Init()
        {
            if (Instance.mStage.MaxLevel > 0)
                SetGuideBattleProcess(TutorialNotNeeded);
        }

        public void InitData(int stage, int layer)
        {
            if (this.stage != stage)
            {
                this.stage = stage;
                list.Clear();
            }
            list.TryAdd(layer, 0);
        }

        public void AddLayerCount(int stage, int layer)
        {
            if (GetLayerCount(stage, layer) != 0)
                return;
            list[layer] = 1;
            Refresh();
        }

        public int GetLayerCount(int stage, int layer)
        {
            InitData(stage, layer);
            return list[layer];
        }

        public void AddEquipAllLayer()
        {
            guideequipalllayer++;
            Refresh();
        }

        /// <summary>Whether the player has come far enough for equipment to drop.</summary>
        public bool Get_Equip_Drop() =>
            Instance.Card_GetLevel() >= GameConfig.GetEquipUnlockTalentLevel()
            || Instance.mEquip.HasSecondPiece
            || Instance.mStage.CurrentStage > 1
            || guideequipalllayer >= GameConfig.GetEquipGuide_alllayer();

        /// <summary>Whether scrolls drop as well.</summary>
        public bool Get_EquipExp_Drop() =>
            Get_Equip_Drop() && Instance.Card_GetLevel() >= GameConfig.GetEquipExpUnlockTalentLevel();

        public void SetGuideBattleProcess(int value)
        {
            guidebattleProcess = value;
            Refresh();
        }

        public void SetEquipDropRate(long value)
        {
            EquipDropRate = value;
            Refresh();
        }

        /// <summary>A new id for a request that the server must not apply twice.</summary>
        public uint GetTransID() => PlayerPrefsMgr.Instance.gettransid();

        /// <summary>Makes sure that later ids are above the server's last.</summary>
        public void InitTransID(uint id) => PlayerPrefsMgr.Instance.transid_init(id);

        /// <summary>
        /// As the save is read: the counter goes on from the save's word, should the preferences have lost it or
        /// gone back, so that no id is drawn again that a report may already have carried to the ledger.
        /// </summary>
        internal void TakeUpTransID()
        {
            transIDOnDisk = mTransID;
            PlayerPrefsMgr.Instance.transid_init(mTransID);
        }

        /// <summary>
        /// For a request about to leave or be queued: the file on the disk covers every id drawn, as the preferences
        /// do. Once the last id has passed what the disk holds, the word is put ahead and the file written at once.
        /// False if the disk refused it.
        /// </summary>
        internal bool CoverDrawnIDs()
        {
            uint last = PlayerPrefsMgr.Instance.transid.value;
            if (last <= transIDOnDisk)
                return true;
            mTransID = uint.CreateSaturating((ulong)last + IdsAhead);
            Refresh();
            if (!Instance.WriteNow(FileUtils.File_LocalSave, Instance.mSaveData))
                return false;
            transIDOnDisk = mTransID;
            return true;
        }

        /// <summary>A reply has told the ledger's count. A lower one is an older reply's, and tells nothing new.</summary>
        internal void HearCommits(uint count)
        {
            if (count <= mCommits)
                return;
            mCommits = count;
            Refresh();
        }

        /// <summary>At a clean exit, before the last writing: the word comes down to the last id drawn.</summary>
        internal void SettleTransID()
        {
            uint last = PlayerPrefsMgr.Instance.transid.value;
            if (mTransID == last)
                return;
            mTransID = last;
            transIDOnDisk = Math.Min(transIDOnDisk, last);
            Refresh();
        }

        /// <summary>
        /// What the section of the next account that logs in on this computer keeps: the tutorial, the last battle's
        /// mode and the counter belong to the computer. Its file is deleted, so the disk holds no word yet.
        /// </summary>
        internal LocalSaveExtra ForAnotherAccount() =>
            new()
            {
                guidebattleProcess = guidebattleProcess,
                battleinmode = battleinmode,
                mTransID = mTransID,
            };
    }
}
