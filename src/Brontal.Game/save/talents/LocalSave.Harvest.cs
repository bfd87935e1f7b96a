using static TableTool.Drop_DropModel;

namespace Brontal;

public sealed partial class LocalSave
{
    public HarvestData mHarvest
    {
        get => mSaveData.mHarvest;
        set => mSaveData.mHarvest = value;
    }

    /// <summary>The gold and scrolls that gather, minute by minute, while the player is away.</summary>
    public sealed class HarvestData : SaveDataSection
    {
        private const int Minute = 60;
        private const int LeastMinutes = 60;

        private static readonly WeightRandom mEquipExpWeight = ScrollWeights();

        /// <summary>The time up to which minutes have been counted.</summary>
        public long beforeexcutetime = -1;

        public long startservertime;
        public int gold;
        public int mGotMinutes;

        /// <summary>The scrolls gathered, by id.</summary>
        public Dictionary<int, DropData> mItems = [];

        /// <summary>The longest harvest, in seconds.</summary>
        public long mMaxTime => GameConfig.GetHarvestMaxDay() * TimeSpan.SecondsPerDay;

        public bool can_reward => is_available() && get_harvest_time() / Minute >= LeastMinutes;

        /// <summary>Only the server's clock is trusted to count the minutes.</summary>
        public bool is_available() => NetManager.IsLogin;

        public long get_harvest_time() => MathZor.Clamp(Utils.GetTimeStamp() - startservertime, 0, mMaxTime);

        /// <summary>The whole minutes that have not been counted yet, which now are.</summary>
        public int get_current_refresh_minutes()
        {
            if (!is_available())
                return 0;
            beforeexcutetime = Math.Max(beforeexcutetime, startservertime);
            long passed = (startservertime + get_harvest_time() - beforeexcutetime) / Minute;
            int minutes = (int)Math.Max(0, Math.Min(passed, mMaxTime / Minute - mGotMinutes));
            mGotMinutes += minutes;
            beforeexcutetime += minutes * Minute;
            return minutes;
        }

        /// <summary>Turns the new minutes into rewards; false if there were none.</summary>
        public bool refresh_rewards()
        {
            int level = Instance.Card_GetHarvestLevel();
            int minutes = level == 0 ? 0 : get_current_refresh_minutes();
            if (minutes == 0)
                return false;
            if (Tables.Drop_harvest.GetBeanById(level) is not { } yield)
            {
                FaultSink.Report("LocalSave_Harvest", $"refresh_rewards Drop_harvest ID:{level} is not in excel.");
                return false;
            }
            AddGold(MathZor.CeilToInt(minutes * yield.GoldDrop));
            GatherScrolls(minutes, yield.EquipExp);
            return true;
        }

        public void AddGold(int gold)
        {
            this.gold += gold;
            Refresh();
        }

        public void AddItem(DropData item)
        {
            if (!mItems.TryAdd(item.id, item))
                mItems[item.id].count += item.count;
            Refresh();
        }

        public List<DropData> GetList()
        {
            List<DropData> rewards = [new(PropType.eCurrency, (int)CurrencyType.Gold, gold), .. mItems.Values];
            return rewards.FindAll(reward => reward.count > 0);
        }

        /// <summary>False, with the rewards forfeited, if any of them is something that a harvest cannot yield.</summary>
        public bool CheckGot() => checklist(GetList());

        /// <summary>Collects the gold, once the server has agreed. The scrolls come with its reply.</summary>
        public void Get_to_pack()
        {
            if (gold > 0)
            {
                Instance.Modify_Gold(gold);
                CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
            }
            Unlock();
        }

        /// <summary>Takes the server's start of the harvest. A new start means that the old one was collected.</summary>
        public void init_last_time(long time)
        {
            if (time != startservertime)
                Clear();
            startservertime = time;
            Refresh();
        }

        public void Clear()
        {
            (gold, mGotMinutes, beforeexcutetime, startservertime) = (0, 0, -1, Utils.GetTimeStamp());
            mItems.Clear();
            Refresh();
        }

        /// <summary>Starts a harvest now.</summary>
        public void Unlock()
        {
            Clear();
            Notify(NotifyConst.MainUI.HarvestUpdate);
        }

        private static WeightRandom ScrollWeights()
        {
            var weights = new WeightRandom();
            weights.Add(30101, 10);
            weights.Add(30102, 10);
            weights.Add(30103, 17);
            weights.Add(30104, 17);
            return weights;
        }

        private static bool CanBeHarvested(DropData reward) =>
            reward
                is { type: PropType.eCurrency, id: (int)CurrencyType.Gold }
                    or { type: PropType.eEquip, IsValid: true, Overlying: true };

        private bool checklist(List<DropData> rewards)
        {
            if (rewards.Find(reward => !CanBeHarvested(reward)) is not { } forged)
                return true;
            SdkManager.ReportCheatOnce(CheatOnceType.eHarvest, forged.ToString());
            mItems.Clear();
            gold = 0;
            Refresh();
            return false;
        }

        private void GatherScrolls(int minutes, int chance)
        {
            Dictionary<int, bool> needed = [];
            for (int minute = 0; minute < minutes; minute++)
            {
                if (GameLogic.Random(0, Certain) >= chance)
                    continue;
                int scroll = mEquipExpWeight.GetRandom();
                if (!needed.ContainsKey(scroll))
                    needed[scroll] = Instance.Equip_can_drop_equipexp(scroll);
                if (needed[scroll])
                    AddItem(new(PropType.eEquip, scroll, 1));
            }
        }
    }
}
