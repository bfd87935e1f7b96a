namespace Brontal;

public sealed partial class LocalSave
{
    public ShopLocal mShop => mSaveData.mShopLocal;

    /// <summary>The shop's gold packs, each of which holds some hours of the player's harvest. Nothing of it is stored.</summary>
    public sealed class ShopLocal : LocalSaveBase
    {
        private static readonly int[] mTimes = [8, 24, 72];

        /// <summary>The shop page has to build its rows again.</summary>
        public bool bRefresh { get; set; } = true;

        public void Init() => Refresh();

        /// <summary>In hours; 0 if there is no such pack.</summary>
        public int get_gold_time(int index) => mTimes.ElementAtOrDefault(index);

        public int get_buy_golds(int index) =>
            Instance.Card_GetHarvestGold() * get_gold_time(index) * (int)TimeSpan.MinutesPerHour;

        protected override void OnRefresh() => bRefresh = true;
    }
}
