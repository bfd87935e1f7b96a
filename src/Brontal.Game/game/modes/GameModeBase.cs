namespace Brontal;

/// <summary>All that differs between modes: which rooms come, how strong their monsters are, and what they give.</summary>
public abstract class GameModeBase
{
    /// <summary>Where the mode's chapters and room counts come from.</summary>
    public abstract IStageLayerManager StageChapterMgr { get; }

    /// <summary>The mode's factor on every monster's chance to drop equipment.</summary>
    protected abstract int EquipProb { get; }

    protected static LocalModelManager Tables => LocalModelManager.Instance;
    protected static Stage_Level_stagechapterModel Chapters => Tables.Stage_Level_stagechapter;
    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;
    protected static int CurrentRoom => GameLogic.Release.Mode.GetCurrentRoomID();

    /// <summary>The attribute texts that strengthen the current room's monsters.</summary>
    public abstract string[] GetMonsterTmxAttributes();

    /// <summary>The attribute texts of the current room itself: traps, healing, experience.</summary>
    public abstract string[] GetMapAttributes();

    /// <summary>The maps that a room is drawn from.</summary>
    public abstract string[] GetTmxIds(int roomid, int roomcount);

    public abstract int GetMaxLayer();

    public abstract long GetMapStandardDefence();

    public virtual float GetGoldRatio() => StageChapterMgr.GetScoreRate();

    /// <summary>The account experience that the run has earned.</summary>
    public virtual int GetExp() => StageChapterMgr.GetExp();

    /// <summary>The slots of the ad wheel, each "kind,amount".</summary>
    public abstract string[] GetAdTurns();

    public abstract Shop_MysticShopShow? GetMysticShopShow(int stage);

    public abstract int GetMysticShopType();

    public abstract List<Shop_MysticShop> GetMysticShopData(int shoptype);

    public abstract int GetAdMysticShopType();

    public virtual int GetEquipDropID(int stage) => StageChapterMgr.GetEquipDropID(stage);

    /// <summary>Rolls the amounts of scrolls that a kill drops.</summary>
    public virtual List<int> GetScroll(EntityType type) => StageChapterMgr.GetScroll(type);

    /// <summary>Rolls the amounts of hero stones that a kill drops.</summary>
    public virtual List<int> GetStone(EntityType type) => StageChapterMgr.GetStone(type);

    public DropManager.DropData GetDropData() => new() { EquipProb = EquipProb };

    public virtual int GetDropDataGold(Soldier_soldier data) => data.GoldDropLevel;

    public virtual int GetDropDataEquipExp(Soldier_soldier data) => data.ScrollDropLevel;

    public virtual float GetActivityAttackRatio() => 1f;

    public virtual float GetActivityHPRatio() => 1f;

    public virtual float GetActivityBodyHitRatio() => 1f;

    public virtual float GetActivityTrapHitRatio() => 1f;

    protected static List<Shop_MysticShop> OffersOf(Shop_MysticShopShow? shop, int shoptype) =>
        shop == null ? [] : Tables.Shop_MysticShop.GetListByStage(shop.StageId, shoptype);
}
