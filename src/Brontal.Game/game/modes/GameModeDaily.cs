/*
 * Answers the battle's questions for a daily level by passing the battle's stage, and often the
 * current room, to the two managers given to the constructor. Missions, attributes and ratios come
 * from dailyData; drop rates and the room count come from dailyChapters. Shops and the ad wheel
 * are read from the shared tables, keyed by the same level.
 */
using DailyActivity;

namespace Brontal;

/// <summary>The rules of the three daily modes, in which the battle's stage is a daily level and its rooms are missions.</summary>
public sealed class GameModeDaily(IDailyLevelsManager dailyData, IStageLayerManager dailyChapters) : GameModeBase
{
    /// <summary>The daily tables write a ratio of 1 as 1000.</summary>
    private const float RatioUnit = 1000f;

    /// <summary>
    /// The base class takes the gold ratio, experience, equipment drop, scrolls and stones from
    /// this manager, so they need no overrides here.
    /// </summary>
    public override IStageLayerManager StageChapterMgr => dailyChapters;

    protected override int EquipProb => dailyChapters.GetEquipDropRate(Level);

    /// <summary>
    /// Read anew on each call, so the answers follow the battle's stage.
    /// </summary>
    private static int Level => Battle.BattleStage;

    public override string[] GetMonsterTmxAttributes() => dailyData.GetAttributes(Level, CurrentRoom);

    public override string[] GetMapAttributes() => dailyData.GetMapAttributes(Level, CurrentRoom);

    public override string[] GetTmxIds(int roomid, int roomcount) => dailyData.GetRoomIds(Level, roomid, roomcount);

    public override int GetMaxLayer() => dailyChapters.GetCurrentMaxLevel(Level);

    public override long GetMapStandardDefence() => dailyData.GetDefence(Level, CurrentRoom);

    public override string[] GetAdTurns() => Tables.Daily_DailyChapter.GetBeanById(Level)?.AdTurn ?? [];

    public override Shop_MysticShopShow? GetMysticShopShow(int stage) => Tables.Shop_MysticShopShow.GetBeanById(stage);

    public override int GetMysticShopType() => Tables.Shop_MysticShop.GetRandomShopType(Level);

    /// <summary>
    /// A level without a shop row gives an empty list, through OffersOf.
    /// </summary>
    public override List<Shop_MysticShop> GetMysticShopData(int shoptype) =>
        OffersOf(GetMysticShopShow(Level), shoptype);

    public override int GetAdMysticShopType() => Tables.Shop_AdMysticShopShow.GetRandomShopType(Level);

    /// <summary>
    /// RatioUnit is a float, so a table value of 1500 gives 1.5 and not 1.
    /// </summary>
    public override float GetActivityAttackRatio() => dailyData.GetAttackRatio(Level) / RatioUnit;

    public override float GetActivityHPRatio() => dailyData.GetHPMaxRatio(Level) / RatioUnit;

    public override float GetActivityBodyHitRatio() => dailyData.GetBodyHitRatio(Level) / RatioUnit;

    public override float GetActivityTrapHitRatio() => dailyData.GetTrapHitRatio(Level) / RatioUnit;
}
