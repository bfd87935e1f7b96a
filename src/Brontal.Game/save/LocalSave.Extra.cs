namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>Small counters of the tutorial, of the choice of room maps and of the drops.</summary>
    public sealed class LocalSaveExtra : SaveDataSection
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

        /// <summary>Where older saves kept the transaction counter.</summary>
        public uint mTransID;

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
        public void InitTransID(uint id) => PlayerPrefsMgr.Instance.transid_init(Math.Max(id, mTransID));
    }
}
