namespace Brontal.Content;

/// <summary>
/// Paints an island's rooms on other threads before they are first shown. Each painting takes a tenth of a second or
/// more in software, which would otherwise stall the first frame of a battle and of each new size of room.
/// </summary>
internal static class RoomArtAhead
{
    /// <summary>The main screen leads to a battle in the island of the chosen chapter's first room.</summary>
    public static void Listen()
    {
        WindowUI.OnInGameWindowOpen -= OnWindowOpen;
        WindowUI.OnInGameWindowOpen += OnWindowOpen;
    }

    /// <summary>Every picture of the island, in all three sizes of room.</summary>
    public static void Prepare(Island island, IEnumerable<int> heights)
    {
        island.Beyond.Texture.Prepare();
        island.Below.Texture.Prepare();
        foreach (int rows in heights)
            island.Floor(rows).Texture.Prepare();
    }

    private static void OnWindowOpen(WindowID id, List<WindowID> open)
    {
        if (!Texture.MadeAhead)
            return;
        if (id == WindowID.WindowID_Main)
            PrepareBattle(FirstStyle());
        else if (id == WindowID.WindowID_BattleLoad && GameLogic.Release?.Mode is { HasRoomGenerator: true } mode)
            PrepareNextRoom(mode.GetCurrentRoomID());
    }

    /// <summary>The island of the chosen chapter's first room, or null if the chapter has none.</summary>
    private static string? FirstStyle()
    {
        int chapter = LocalSave.Instance.BattleIn_GetStage();
        return
            LocalModelManager.Instance.Stage_Level_stagechapter.GetBeanByChapter(chapter)
                is { StyleSequence: [var first, ..] }
            ? first
            : null;
    }

    /// <summary>
    /// The cover between two rooms: the pictures of the next room are asked for again, so that the window keeps what
    /// it holds of them however long the battle lasts, and those of the room after, whose island may be a new one.
    /// </summary>
    private static void PrepareNextRoom(int room)
    {
        var styles = GameLogic.Hold.BattleData.mModeData.StageChapterMgr;
        var (next, after) = (styles.GetStyleString(room + 1), styles.GetStyleString(room + 2));
        PrepareBattle(next);
        if (after != next)
            PrepareBattle(after);
    }

    private static void PrepareBattle(string? style)
    {
        if (string.IsNullOrEmpty(style))
            return;
        foreach (var island in Island.All)
            if (island.Style == style)
                RoomTemplates.PrepareIsland(island);
        BattleArtAhead.Prepare(style);
    }
}
