namespace TableTool;

public sealed partial class Shop_MysticShopModel
{
    /// <summary>The chance that the mystic shop appears, which grows from room to room and is saved between runs.</summary>
    public sealed class MysticShopData : SaveDataSection
    {
        /// <summary>The chapter for which the chance was last reset.</summary>
        public int stage = 1;

        public int rate;

        public void Reset(int stage, int rate)
        {
            (this.stage, this.rate) = (stage, rate);
            Refresh();
        }

        public void ResetRate(int rate) => Reset(stage, rate);

        public void AddRate(int rate) => Reset(stage, this.rate + rate);
    }
}
