/*
 * Answers questions about rooms from the battle's active level data, or with empty arrays and zero
 * while there is none, and leaves equipment chances, shops and the ad wheel to the derived modes.
 */
namespace Brontal;

/// <summary>What the modes share whose rooms come from the table of activity rooms.</summary>
public abstract class ActivityRules : GameModeBase
{
    public override IStageLayerManager StageChapterMgr => Chapters;

    public override string[] GetMonsterTmxAttributes() => Battle.ActiveLevelData?.Attributes ?? [];

    public override string[] GetMapAttributes() => Battle.ActiveLevelData?.MapAttributes ?? [];

    public override long GetMapStandardDefence() => Battle.ActiveLevelData?.StandardDefence ?? 0;

    /// <summary>
    /// Looks up the room asked for, not the active one.
    /// </summary>
    public override string[] GetTmxIds(int roomid, int roomcount) => Battle.GetActiveLevelData(roomid)?.RoomIDs ?? [];

    public override int GetMaxLayer() => Tables.Stage_Level_activitylevel.GetMaxLayer();

    public override int GetDropDataGold(Soldier_soldier data) => data.GoldDropGold2;
}
