/*
 * Init sorts the offers into one ShopData for each stage key and loads the weights of the shop
 * types, so it must run before anything is drawn. RandomShop then decides room by room whether the
 * shop appears, GetRandomShopType picks its type, and GetListByStage draws the offers for that
 * type. The running chance lives in the save data, not in this object.
 */
namespace TableTool;

/// <summary>Decides when the mystic shop appears in a run, and what it sells.</summary>
public sealed partial class Shop_MysticShopModel
{
    private const string ReportName = "Shop_MysticShopModel_Extra";

    /// <summary>How many offers each type of shop makes, from type 1.</summary>
    private static readonly int[] mSellCounts = [1, 2, 2, 3, 3, 1, 1, 1, 1];

    private readonly Dictionary<int, ShopData> mEquipList = [];
    private readonly ShopTypeChoices mCountList = new(ReportName);

    private static MysticShopData mMysticShopData => LocalSave.Instance.mSaveData.mMysticShopData;

    public static int GetSellCount(int shoptype)
    {
        if (shoptype >= 1 && shoptype <= mSellCounts.Length)
            return mSellCounts[shoptype - 1];
        FaultSink.Report(ReportName, $"the shoptype:{shoptype} is not in mSellCounts!");
        return 0;
    }

    public void Init()
    {
        foreach (var offer in GetAllBeans())
        foreach (int stage in offer.Stage)
        {
            // An offer that names several stages joins the ShopData of each, created when its key
            // is first met.
            if (!mEquipList.TryGetValue(stage, out var shop))
                mEquipList[stage] = shop = new(this, stage);
            shop.Add(offer);
        }
        foreach (var rule in LocalModelManager.Instance.Shop_MysticShopShow.GetAllBeans())
            mCountList.Set(rule.ID, rule.ShopTypeProb);
    }

    public int GetRandomShopType(int stage) => mCountList.Draw(stage);

    /// <summary>The offers of one visit.</summary>
    public List<Shop_MysticShop> GetListByStage(int stage, int shoptype)
    {
        if (mEquipList.TryGetValue(stage, out var shop))
            return shop.GetList(shoptype);
        FaultSink.Report(ReportName, $"GetListByStage[{stage}] is not in mList.");
        return [];
    }

    /// <summary>Whether the shop is placed in this room. The chance is saved, and grows with every miss.</summary>
    public bool RandomShop(int stage, int roomid, RoomGenerateBase.RoomType roomtype)
    {
        // Boss rooms leave before the rule is looked up, so they report nothing.
        if (roomtype == RoomGenerateBase.RoomType.eBoss || ShowRule(stage) is not { } rule)
            return false;
        // Both ends count: a range of 3 to 10 admits rooms 3 and 10. Rooms outside it leave the
        // saved chance as it was.
        if (roomid == 0 || roomid < rule.ShowRoom[0] || roomid > rule.ShowRoom[1])
            return false;
        var saved = mMysticShopData;
        // A change of stage must restart the chance before the roll, or the last stage's misses
        // would count here.
        if (saved.stage != stage)
            saved.Reset(stage, rule.ShowProb);
        // With ShowProb 1000 and AddProb 500, two misses raise the chance to 2000, and a hit puts
        // it back to 1000.
        bool appears = GameLogic.Random(0, Drop_DropModel.Certain) < saved.rate;
        if (appears)
            saved.ResetRate(rule.ShowProb);
        else
            saved.AddRate(rule.AddProb);
        return appears;
    }

    private static Shop_MysticShopShow? ShowRule(int stage)
    {
        var rule = CurrentBattle.Data.mModeData?.GetMysticShopShow(stage);
        // RandomShop reads both ends of the range, so a rule passes only with exactly two entries.
        if (rule is { ShowRoom.Length: 2 })
            return rule;
        FaultSink.Report(
            ReportName,
            rule is null
                ? $"RandomShop stage:[{stage}] is not in Shop_MysticShopShow.xls"
                : $"RandomShop stage:[{stage}].ShowRoom.Length[{rule.ShowRoom.Length}] != 2"
        );
        return null;
    }
}
