namespace Brontal.Content;

/// <summary>
/// Has the pictures that a battle shows from its first frame made and handed to the window while the main screen
/// shows, a few a frame, so that the frame that opens the battle need not wait for them.
/// </summary>
internal static class BattleArtAhead
{
    /// <summary>Whole atlases: the room's fittings, the fighters, their shots and effects, and the stick.</summary>
    private static readonly string[] Atlases = ["fx", "rooms", "fighter", "shots", "joystick"];

    /// <summary>A picture from each page that the battle screen, its loading cover and its skill choice show.</summary>
    private static readonly (string Atlas, string Sprite)[] Pages =
    [
        (SpriteManager.ATLAS_BATTLEUIS, "home"),
        (SpriteManager.ATLAS_BATTLEUIS, "garland"),
        (SpriteManager.ATLAS_BATTLEUIS, "reel_frame"),
        ("kit", "backdrop"),
        ("kit", "dialog"),
    ];

    /// <param name="style">The island of the battle's first room.</param>
    public static void Prepare(string style)
    {
        Sprites.LoadAtlas($"{SpriteManager.ATLAS_MAP}{style}")?.Prepare();
        foreach (string atlas in Atlases)
            Sprites.LoadAtlas(atlas)?.Prepare();
        foreach (var (atlas, sprite) in Pages)
            Sprites.Find(atlas, sprite)?.Texture.Prepare();
    }
}
