using System.Text;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Lays out every room of one kind in a chapter's runs from one map, as a downloaded map stands in for a packaged
/// one, so that a picture meets that map in the first such room.
/// </summary>
internal static class OneMapRooms
{
    /// <summary>Logs in as a player who reaches the chapter, if nobody has yet, and chooses its mode.</summary>
    public static void Install(GameDriver game, int chapter, bool storm, string map, RoomGenerateBase.RoomType kind)
    {
        if (!GameLogic.bInitSuccess && storm)
            game.LogInAsStormVeteranOf(chapter);
        else if (!GameLogic.bInitSuccess)
            game.LogIn();
        string text =
            ResourceManager.Load<string>($"maps/{GameMode.eLevel}/{FolderOf(chapter, storm)}/{map}.tmx")
            ?? throw new ScenarioException($"Chapter {chapter} has no map {map}.");
        if (storm)
            GameLogic.Hold.BattleData.SetHeroMode();
        else
            GameLogic.Hold.BattleData.SetNormalMode();
        foreach (string other in MapsOf(chapter, storm, kind))
            FileUtils.SaveFile(
                $"data/tiledmap/{GameMode.eLevel}/Main{chapter}/{other}.txt",
                Encoding.UTF8.GetBytes(text)
            );
    }

    /// <summary>The chapter's own maps of that kind, which are drawn from its folder.</summary>
    public static IEnumerable<string> MapsOf(int chapter, bool storm, RoomGenerateBase.RoomType kind)
    {
        var layers = Tables.Stage_Level_chapter101.GetStageLevel(chapter, heroMode: storm);
        return Enumerable
            .Range(1, layers.Count)
            .SelectMany(layer => layers.GetRoomIds(layer, count: 0).Concat(layers.GetRoomIds(layer, count: 1)))
            .Where(map => MapCreator.CheckTmxID(map) == kind)
            .Distinct()
            .Order(StringComparer.Ordinal);
    }

    private static string FolderOf(int chapter, bool storm) =>
        $"Main{Tables.Stage_Level_stagechapter.GetBeanByChapter(chapter, storm)!.TiledID}";

    private static LocalModelManager Tables => LocalModelManager.Instance;
}
