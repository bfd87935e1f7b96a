using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>A chapter run as it stands, from which it is resumed after an interruption. Each account has a file for it.</summary>
    public sealed class BattleInBase : LocalSaveBase
    {
        private const int FirstShopOffers = 2;

        public bool bHaveBattle;

        /// <summary>For the request that reports the run's result; 0 until one is needed.</summary>
        public uint transid;

        public ulong serveruserid;
        public int level;
        public float exp;
        public float gold;

        /// <summary>Every skill that the hero has been given, copied from him at each change of the record.</summary>
        public List<int> skillids = [];

        /// <summary>The pickups taken, in order.</summary>
        public List<int> goodids = [];

        public List<EquipOne> equips = [];
        public long hp;
        public int RoomID;
        public int ResourcesID;
        public string? TmxID;
        public string NextTmxID = "";
        public int reborn_skill_count;
        public int reborn_ui_count;
        public int leveluptype;

        /// <summary>The offer of a level-up that still waits for the player's choice.</summary>
        public List<int>? levelupskills = [];

        /// <summary>The skills chosen at level-ups, in order.</summary>
        public List<int> learnskills = [];

        /// <summary>The gold wheel of the first room has been shown.</summary>
        public bool bGoldTurn;

        public int stage;

        /// <summary>
        /// The main mode that the run was begun in, which says whose chapter <see cref="stage"/> is; 0 in a record from
        /// before it was kept. Left out while 0, so that such a record is written back as it was read.
        /// </summary>
        [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
        public int mainmode;
        public List<bool> firstshopbuy = null!;
        public List<int> potions = null!;
        public int killMonster;

        private static bool InChapterRun => Battle.GetMode() == GameMode.eLevel;

        public static string GetFileName(ulong serveruserid) => $"{serveruserid}-battle.txt";

        /// <summary>The current account's stored run, or an empty record.</summary>
        public static BattleInBase Get()
        {
            var record = FileUtils.GetBattleIn();
            if (!record.GetHaveBattle())
                record.DeInit();
            return record;
        }

        public bool GetHaveBattle() => bHaveBattle && serveruserid == Instance.GetServerUserID();

        /// <summary>False if the record was another account's, and has been reset for that.</summary>
        public bool CheckDifferentID()
        {
            if (serveruserid == 0 || serveruserid == Instance.GetServerUserID())
                return true;
            DeInit();
            transid = 0;
            return false;
        }

        public void SetHaveBattle(bool value)
        {
            value &= InChapterRun;
            if (value && !bHaveBattle)
            {
                GetTransID();
                stage = Battle.BattleStage;
                mainmode = (int)(Battle.IsHeroMode() ? GameMode.eMainHero : GameMode.eLevel);
            }
            bHaveBattle = value;
            Refresh();
        }

        /// <summary>A run keeps its id until its result is sent; an abandoned run leaves it to the next.</summary>
        public uint GetTransID()
        {
            if (transid == 0)
            {
                transid = Instance.SaveExtra.GetTransID();
                Refresh();
            }
            return transid;
        }

        public void ClearTransID()
        {
            transid = 0;
            Refresh();
        }

        public void AddRebornSkill()
        {
            reborn_skill_count++;
            Refresh();
        }

        public void AddRebornUI()
        {
            reborn_ui_count++;
            Refresh();
        }

        /// <param name="one">For an item that stacks, the run's whole stack.</param>
        public void UpdateEquip(EquipOne one)
        {
            var stacks = one.Overlying ? equips.FindAll(held => held.EquipID == one.EquipID) : [];
            foreach (var stack in stacks)
                stack.Count = one.Count;
            if (stacks.Count == 0)
                equips.Add(one);
            Refresh();
        }

        public void AddPotion(int id) => (potions ??= []).Add(id);

        /// <summary>Supplies the lists that a new or an older record lacks.</summary>
        public void LevelInit()
        {
            if (firstshopbuy is not { Count: >= FirstShopOffers })
                firstshopbuy = NothingBought();
            potions ??= [];
        }

        /// <summary>Ends the run.</summary>
        public void DeInit()
        {
            bGoldTurn = bHaveBattle = false;
            reborn_skill_count = reborn_ui_count = killMonster = RoomID = 0;
            level = ResourcesID = 1;
            (exp, hp) = (0, 0);
            levelupskills = null;
            NextTmxID = "";
            (equips, learnskills, skillids, goodids, potions) = ([], [], [], [], []);
            firstshopbuy = NothingBought();
            Refresh();
        }

        internal static List<bool> NothingBought() => [.. new bool[FirstShopOffers]];

        protected override void OnRefresh()
        {
            if (!InChapterRun)
                return;
            // A hero who is still being rebuilt from this record has fewer skills than it.
            if (!Instance.BattleIn_In)
                CopyHeroSkills(skillids);
            FileUtils.WriteBattleIn(this);
        }
    }
}
