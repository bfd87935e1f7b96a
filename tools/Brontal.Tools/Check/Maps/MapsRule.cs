/*
 * Reads the tile sets and then the maps, and reports what would leave a room unreadable,
 * unwinnable or shut. The tile sets come first because they fill the table from tile to goods id,
 * by which Layout turns a map layer into a RoomLayout. CheckMap judges the size, then treats a map
 * either as a wave room, whose base layer is the ground for its other layers, or as layers that
 * each stand alone. The checks run inside Read, which sets the place that their errors carry.
 */
using Brontal.Bake;
using RoomType = Brontal.RoomGenerateBase.RoomType;

namespace Brontal.Tools;

/// <summary>Every map can be read, holds only what exists, and can be won and left.</summary>
public sealed class MapsRule : IContentRule
{
    private const int Columns = 11;

    /// <summary>Visitors stand below the gate, and the hero comes in at the other end.</summary>
    private const int FreeRowsAtDoor = 4;
    private const int FreeRowsAtEntrance = 2;

    private const string CornerFences =
        "this fence meets the next only at a corner, where its rope shows a gap that is shut";

    /// <summary>
    /// Filled by CheckTileSet and read by Layout, so it must be complete before the first map is
    /// checked.
    /// </summary>
    private readonly Dictionary<int, int> goodsOfTile = [];
    private ContentCheck content = null!;
    private Place place;

    public void Check(ContentCheck content)
    {
        this.content = content;
        if (content.Maps.Count == 0)
            return;
        foreach (string name in TmxMap.TileSets)
            Read(Path.Combine(content.MapFolder, $"{name}.tsx"), CheckTileSet);
        foreach (string file in content.Maps)
            Read(file, text => CheckMap(file, TmxMap.Parse(text)));
    }

    private static bool IsFoe(int id) =>
        MapCreator.GetGoodType(id) is MapCreator.MapGoodType.Soldier or MapCreator.MapGoodType.Boss;

    private void Read(string file, Action<string> check)
    {
        place = new(file);
        try
        {
            // The parsing happens inside the callback, so a malformed file ends up in the catch
            // below like an unreadable one, and the files after it are still checked.
            check(File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException)
        {
            content.Error(place, $"cannot be read: {fault.Message}");
        }
    }

    private void CheckTileSet(string text)
    {
        foreach (var (tile, id) in TmxMap.ParseTileSet(text))
        {
            // The first id to claim a tile keeps it; a later claim changes nothing here, though
            // its id is still checked below.
            goodsOfTile.TryAdd(tile, id);
            if (MapCreator.IsMonster(id))
            {
                content.NeedRow<Character_Char>(place, id);
                content.Need(place, ContentKind.Template, new MapCreator.CreateData { entityid = id }.path);
            }
            else if (MapCreator.GetGoodType(id) != MapCreator.MapGoodType.Empty)
            {
                content.NeedRow<Goods_goods>(place, id);
                content.Need(place, ContentKind.Template, MapCreator.GoodsTemplates + id);
            }
        }
    }

    private void CheckMap(string file, TmxMap map)
    {
        var size = content.Find<Room_room>(MapCreator.ResourceIdOf(map.Height));
        // GoodsOffset[1] counts the rows on either side of the middle one: an offset of 7 asks for
        // a height of 7 * 2 + 1 = 15.
        if (map.Width != Columns || (size != null && size.GoodsOffset[1] * 2 + 1 != map.Height))
        {
            content.Error(place, $"no room is {map.Width} by {map.Height} cells");
            return;
        }
        var kind = MapCreator.CheckTmxID(Path.GetFileNameWithoutExtension(file));
        var chapter = content.Rows<Stage_Level_stagechapter>().Find(row => ChapterRoomsRule.Holds(content, row, file));
        // The chapter's arguments say how many waves a room needs: the third for a boss room, the
        // first for others. Event rooms in such a chapter are checked as ordinary layers.
        if (chapter is { IsWaveRooms: true } && kind != RoomType.eEvent)
            CheckWaves(map, kind, chapter.GameArgs[kind == RoomType.eBoss ? 2 : 0]);
        else
            foreach (var layer in map.Layers)
            {
                var room = Layout(layer);
                CheckGround(layer, room);
                // The room is passed twice because here monsters and obstacles share one layer.
                if (chapter != null && kind != RoomType.eEvent)
                    CheckFoes(layer, room, room, kind);
            }
    }

    private void CheckWaves(TmxMap map, RoomType kind, int wanted)
    {
        // Under false stand the base layers, under true the waves. A key with no layers gives an
        // empty sequence, so both counts work on any map.
        var waves = map.Layers.ToLookup(layer => layer.Name != TmxMap.BaseLayer);
        if (waves[false].Count() != 1 || waves[true].Count() < wanted)
        {
            content.Error(place, $"a wave room needs one \"{TmxMap.BaseLayer}\" and {wanted} more layers");
            return;
        }
        var floor = waves[false].Single();
        var ground = Layout(floor);
        CheckGround(floor, ground);
        Forbid(floor, ground.Cells.Where(cell => IsFoe(ground[cell])), "monsters belong in the waves");
        foreach (var layer in waves[true])
        {
            var wave = Layout(layer);
            Forbid(
                layer,
                wave.Cells.Where(cell => wave[cell] != 0 && !IsFoe(wave[cell])),
                "a wave holds only monsters"
            );
            Forbid(
                layer,
                wave.Cells.Where(cell => wave[cell] != 0 && RoomLayout.StopsFeet(ground[cell])),
                "a monster would appear in an obstacle"
            );
            // Reach is measured on the base layer, since the wave's own layer holds no obstacles.
            CheckFoes(layer, wave, ground, kind);
        }
    }

    private void CheckGround(TmxMap.Layer layer, RoomLayout room)
    {
        // With 11 columns the door stands in column 5. In a room 15 high, rows 0 to 3 and rows 13
        // and 14 of that column must be free.
        bool MustBeFree(Cell cell) =>
            cell.X == room.Door.X && (cell.Y < FreeRowsAtDoor || cell.Y >= room.Height - FreeRowsAtEntrance);
        // The ray leaves out the saw's own cell and runs to the wall, so the marker may stand at
        // any distance ahead. Ids that are not in SawRuns pass.
        bool IsEndlessSaw(Cell cell) =>
            MapCreator.SawRuns.TryGetValue(room[cell], out var run)
            && !room.Ray(cell, run.Step).Any(ahead => room[ahead] == run.EndMarker);

        Forbid(layer, room.Cells.Where(MustBeFree).Where(cell => MapCreator.BlocksPath(room[cell])), "must be free");
        Forbid(layer, room.Cells.Where(IsEndlessSaw), "the saw has no end marker");
        Forbid(layer, room.Cells.Where(cell => MeetsAFenceAtACorner(room, cell)), CornerFences);
        // A room without portals passes too: the count is not 2, but the empty list gives Forbid
        // nothing to report. One portal or three are reported at each of their cells.
        if (room.Cells.Where(cell => room[cell] == RoomLayout.Portal).ToList() is { Count: not 2 } portals)
            Forbid(layer, portals, "portals come in one pair");
        // Reach starts at the entrance, so a blocked entrance gives an empty set and the door
        // counts as cut off.
        var walked = room.Reach(RoomLayout.StopsFeet);
        if (!walked.Contains(room.Door))
            Forbid(layer, [room.Door], "the door cannot be reached");
        // A monster may leap, be called or fly to any free cell; in one walled off from feet and shots alike it would
        // stand out of the hero's reach, and the room could not be won.
        var shot = room.Reach(RoomLayout.StopsShots);
        // Either way of reaching a cell is enough: one behind water passes if shots get there.
        // Monsters' own cells are left out, as CheckFoes has its own test for them.
        Forbid(
            layer,
            room.Cells.Where(cell =>
                !RoomLayout.StopsFeet(room[cell])
                && !IsFoe(room[cell])
                && !walked.Contains(cell)
                && !shot.Contains(cell)
            ),
            "a free cell that no one can walk to or shoot into"
        );
    }

    /// <summary>
    /// A fence draws its rope across its own row, so that two which meet only at a corner show a gap there that no one
    /// can pass. Fences run along rows, and down columns, where the rooms join each to the next.
    /// </summary>
    private static bool MeetsAFenceAtACorner(RoomLayout room, Cell cell)
    {
        bool IsFence(int x, int y) => room.Contains(new(x, y)) && room[new(x, y)] == MapCreator.Good_FenceID;
        bool IsOpen(int x, int y) => room.Contains(new(x, y)) && !RoomLayout.StopsFeet(room[new(x, y)]);
        var (x, y) = cell;
        // Looking only one row down reports a pair at its upper fence. Fences at (4, 5) and (5, 6)
        // with (4, 6) and (5, 5) open are reported at (4, 5); if either of those two cells is
        // blocked, nothing is.
        return IsFence(x, y)
            && IsOpen(x, y + 1)
            && ((IsFence(x - 1, y + 1) && IsOpen(x - 1, y)) || (IsFence(x + 1, y + 1) && IsOpen(x + 1, y)));
    }

    /// <summary>
    /// Takes the monsters from one layout and the obstacles from another, which may be the same. It
    /// runs per layer, so each wave of a boss room needs a boss of its own.
    /// </summary>
    private void CheckFoes(TmxMap.Layer layer, RoomLayout foes, RoomLayout ground, RoomType kind)
    {
        var cells = foes.Cells.Where(cell => IsFoe(foes[cell])).ToList();
        Forbid(layer, cells.Except(ground.Reach(RoomLayout.StopsShots)), "no shot can reach this monster");
        bool hasBoss = cells.Exists(cell => MapCreator.GetGoodType(foes[cell]) == MapCreator.MapGoodType.Boss);
        if (cells.Count == 0 || hasBoss != (kind == RoomType.eBoss))
            content.Error(place, $"{layer.Name} needs monsters, with a boss exactly if the room's id says so");
    }

    private RoomLayout Layout(TmxMap.Layer layer)
    {
        // The RoomLayout reads this same array, so ids written below show through it at once. The
        // copy keeps the layer's raw tiles intact for the lookup and the error text.
        var goods = (int[,])layer.Tiles.Clone();
        var room = new RoomLayout(goods);
        // A failed lookup sets the cell to 0, so an unknown tile is reported once here and counts
        // as empty in the checks that follow.
        foreach (var (x, y) in room.Cells.Where(cell => room[cell] != 0))
            if (!goodsOfTile.TryGetValue(TmxMap.TileIndex(layer.Tiles[x, y]), out goods[x, y]))
                Forbid(layer, [new(x, y)], $"tile {layer.Tiles[x, y]} is in no tile set");
        return room;
    }

    /// <summary>
    /// Reports one error per cell, with columns and rows counted from 0; an empty sequence reports
    /// nothing.
    /// </summary>
    private void Forbid(TmxMap.Layer layer, IEnumerable<Cell> cells, string why)
    {
        foreach (var (x, y) in cells)
            content.Error(place, $"{layer.Name}, column {x}, row {y}: {why}");
    }
}
