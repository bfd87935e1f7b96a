/*
 * Answers for a chapter run from two sources: the chapter row taken at construction, which gives
 * equipment chance, ad wheel and shops, and the battle's stage and room, looked up on each call
 * for attributes, defence and maps. Without a chapter row the first group falls back to zero or
 * empty lists. Outside a generated room, attributes and defence do the same.
 */
namespace Brontal;

/// <summary>The rules of a chapter, ordinary or hero.</summary>
public sealed class GameModeLevel : GameModeBase
{
    /// <summary>
    /// Fixed for the life of this object, so the current chapter must be chosen before it is
    /// created.
    /// </summary>
    private readonly Stage_Level_stagechapter? stagechapter = Chapters.GetCurrentStageLevel();

    public override IStageLayerManager StageChapterMgr => Chapters;

    protected override int EquipProb => stagechapter?.EquipProb ?? 0;

    /// <summary>
    /// CurrentRoom goes through GameLogic.Release, so the members that use it test this first.
    /// </summary>
    private static bool InRoom => GameLogic.Release != null && GameLogic.Release.Mode.HasRoomGenerator;

    public override string[] GetMonsterTmxAttributes() =>
        InRoom ? Tables.Stage_Level_chapter101.GetStageLevel_Attributes(Battle.BattleStage, CurrentRoom) : [];

    public override string[] GetMapAttributes() =>
        InRoom ? Chapters.GetStageLevelMapAttributes(Battle.BattleStage, CurrentRoom) : [];

    public override long GetMapStandardDefence() =>
        InRoom ? Chapters.GetStageLevelStandardDefence(Battle.BattleStage, CurrentRoom) : 0;

    /// <summary>
    /// Needs no InRoom test, because the caller supplies the room.
    /// </summary>
    public override string[] GetTmxIds(int roomid, int roomcount) =>
        Tables.Stage_Level_chapter101.GetStageLevel_RoomIds(Battle.BattleStage, roomid, roomcount);

    /// <summary>
    /// A main challenge brings its own room limit, or 0 without active data.
    /// </summary>
    public override int GetMaxLayer() =>
        Battle.Challenge_ismainchallenge()
            ? Battle.ActiveData?.MaxLayer ?? 0
            : Chapters.GetCurrentMaxLevel(Battle.BattleStage);

    public override string[] GetAdTurns() => stagechapter?.AdTurn ?? [];

    /// <summary>
    /// Converts the stage to a chapter ID first, as the shop table is keyed by that.
    /// </summary>
    public override Shop_MysticShopShow? GetMysticShopShow(int stage) =>
        Tables.Shop_MysticShopShow.GetBeanById(Chapters.GetRealChapterID(stage));

    public override int GetMysticShopType() =>
        stagechapter == null ? 0 : Tables.Shop_MysticShop.GetRandomShopType(stagechapter.ID);

    public override List<Shop_MysticShop> GetMysticShopData(int shoptype) =>
        stagechapter == null ? [] : Tables.Shop_MysticShop.GetListByStage(stagechapter.ID, shoptype);

    public override int GetAdMysticShopType() =>
        stagechapter == null ? 0 : Tables.Shop_AdMysticShopShow.GetRandomShopType(stagechapter.ID);
}
