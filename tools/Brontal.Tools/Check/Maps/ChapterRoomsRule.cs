namespace Brontal.Tools;

/// <summary>
/// Every chapter that can be opened has its rooms, enough maps for a whole run, and the pictures of its style; a storm
/// chapter's rooms, its fights, bosses and visitors alike, are laid out for it alone.
/// </summary>
public sealed class ChapterRoomsRule : TableRule<Stage_Level_stagechapter>
{
    private static readonly string[] StyleSprites =
    [
        "gateopen",
        "gateclose",
        "waterbank",
        .. Enumerable.Range(1, 4).Select(element => $"element{element:D2}01"),
    ];

    /// <summary>Whether a map's file lies in the folder that the chapter reads.</summary>
    public static bool Holds(ContentCheck content, Stage_Level_stagechapter chapter, string file) =>
        Path.GetDirectoryName(file) == Path.Combine(content.MapFolder, nameof(GameMode.eLevel), FolderOf(chapter));

    protected override void Check(List<Stage_Level_stagechapter> rows)
    {
        string[] shared =
        [
            RoomGenerateBase.FirstRoomTmx,
            RoomGenerateBase.EmptyRoomTmx,
            .. Enumerable.Range(1, RoomGenerateLevelGuide.LastRoom).Select(RoomGenerateLevelGuide.MapOf),
        ];
        foreach (string map in shared)
            Content.Need(new(Content.MapFolder), ContentKind.Map, map);
        foreach (var chapter in rows.Where(row => row.ID % 100 <= Chapters.PlayableCount))
        {
            CheckRooms(chapter);
            CheckStormRooms(chapter);
            foreach (string style in chapter.StyleSequence)
                CheckStyle(chapter, style);
        }
    }

    private static string FolderOf(Stage_Level_stagechapter chapter) => $"Main{chapter.TiledID}";

    /// <summary>The maps of all of a chapter's rooms.</summary>
    private IEnumerable<string> MapsOf(int chapterKey) =>
        Content
            .Tables.FirstOrDefault(table => table.Layout.Name == ChaptersRule.LayerTable(chapterKey))
            ?.Rows.Select(row => (IChapterLayer)row.Bean)
            .SelectMany(layer => layer.RoomIDs.Concat(layer.RoomIDs1))
        ?? [];

    /// <summary>
    /// A storm chapter climbs its island over rooms laid out for the storm: no fight, boss or visitor of the island's
    /// own.
    /// </summary>
    private void CheckStormRooms(Stage_Level_stagechapter chapter)
    {
        if (chapter.ID < Chapters.Key(1, heroMode: true))
            return;
        var island = Content
            .Rows<Stage_Level_stagechapter>()
            .Find(row => row.ID < chapter.ID && row.TiledID == chapter.TiledID);
        if (island == null)
            return;
        foreach (string shared in MapsOf(chapter.ID).Intersect(MapsOf(island.ID)))
            Content.Error(
                Content.PlaceOf(chapter, nameof(chapter.ID)),
                $"{shared} is a room of chapter {island.ID}; a storm chapter's {KindOf(shared)} rooms are its own"
            );
    }

    private static string KindOf(string map) =>
        MapCreator.CheckTmxID(map) switch
        {
            RoomGenerateBase.RoomType.eBoss => "boss",
            RoomGenerateBase.RoomType.eEvent => "event",
            _ => "fighting",
        };

    private void CheckRooms(Stage_Level_stagechapter chapter)
    {
        var table = Content.Tables.First(table => table.Layout.Name == ChaptersRule.LayerTable(chapter.ID));
        Expect(table.Rows.Count > 0, chapter, nameof(chapter.ID), "the chapter can be opened, but has no rooms");
        var own = Content.Maps.Where(file => Holds(Content, chapter, file)).Select(Path.GetFileNameWithoutExtension);
        List<string[]> earlier = [];
        foreach (var row in table.Rows.Select(row => row.Bean))
        {
            var layer = (IChapterLayer)row;
            string[] maps = [.. layer.RoomIDs, .. layer.RoomIDs1];
            foreach (string? stray in maps.Except(own))
                Content.Error(row, nameof(layer.RoomIDs), $"{stray} is not in the folder {FolderOf(chapter)}");
            // At worst, each earlier room that could take one of these maps does.
            int rivals = earlier.Count(other => other.Intersect(layer.RoomIDs).Any());
            Expect(
                layer.RoomIDs.Length > rivals,
                row,
                nameof(layer.RoomIDs),
                $"too few maps: earlier rooms may have used {rivals} of them"
            );
            earlier.Add(maps);
        }
        // A door that opens asks for this row, even where the shop never comes.
        Content.NeedRow<Shop_MysticShopShow>(Content.PlaceOf(chapter, nameof(chapter.ID)), chapter.ID);
    }

    private void CheckStyle(Stage_Level_stagechapter chapter, string style)
    {
        var place = Content.PlaceOf(chapter, nameof(chapter.StyleSequence));
        foreach (var size in Content.Rows<Room_room>())
            Content.Need(place, ContentKind.Template, RoomGenerateBase.MapTemplate(style, size.RoomID));
        var water = Content.Rows<Goods_water>().SelectMany(row => row.WaterID).Select(id => $"water{id}");
        foreach (string sprite in StyleSprites.Concat(water))
            Content.Need(place, ContentKind.Sprite, $"{SpriteManager.ATLAS_MAP}{style}/{sprite}");
    }
}
