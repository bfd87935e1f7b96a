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
        if (id != WindowID.WindowID_Main || !Texture.MadeAhead)
            return;
        int chapter = LocalSave.Instance.BattleIn_GetStage();
        if (
            LocalModelManager.Instance.Stage_Level_stagechapter.GetBeanByChapter(chapter) is
            { StyleSequence: [var first, ..] }
        )
        {
            foreach (var island in Island.All)
                if (island.Style == first)
                    RoomTemplates.PrepareIsland(island);
            BattleArtAhead.Prepare(first);
        }
    }
}
