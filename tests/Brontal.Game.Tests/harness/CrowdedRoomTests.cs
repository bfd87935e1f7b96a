/*
 * Builds the crowded room for the densest late site and compares what stands in it with the map
 * file it came from. The room is set up in the game's global state, which the test then reads. The
 * expected goods are worked out separately, by parsing the tile sets and the map's layer, and
 * compared cell by cell; the monsters are then checked for kind and place.
 */
using Brontal.Tools;

namespace Brontal.Tests;

public sealed class CrowdedRoomTests
{
    /// <summary>What the room answers for a cell that holds no goods.</summary>
    private const int Nothing = -1;

    [Fact]
    public void The_late_crowd_fights_on_the_ground_of_its_map_in_its_own_chapter_and_stands_only_on_free_cells() =>
        Scenario.Run(game =>
        {
            var site = CrowdSite.Densest(game, TickBench.LateChapters);
            _ = new CrowdedRoom(game, site: site);
            var (map, variant) = site.MapVariant!.Value;
            var room = GameLogic.Release.MapCreatorCtrl;
            Assert.InRange(site.Chapter, 10, 12);
            Assert.Equal(site.Chapter, GameLogic.Hold.BattleData.Level_CurrentStage);

            // The room holds the goods of that variant of the map, cell for cell, and none of its monsters.
            var tiles = TmxMap
                .TileSets.SelectMany(set => TmxMap.ParseTileSet(Assets.ReadText($"maps/{set}.tsx")!))
                .DistinctBy(entry => entry.Tile)
                .ToDictionary(entry => entry.Tile, entry => entry.GoodsId);
            string folder = $"Main{Tables.Stage_Level_stagechapter.GetBeanByChapter(site.Chapter, false)!.TiledID}";
            var laid = TmxMap
                .Parse(Assets.ReadText($"maps/eLevel/{folder}/{map}.tmx")!)
                .Layers.Single(layer => layer.Name == variant);
            // The sizes must agree first, as the loops below run over the room's size and index
            // the layer with it.
            Assert.Equal((room.width, room.height), (laid.Tiles.GetLength(0), laid.Tiles.GetLength(1)));
            int goods = 0;
            for (int y = 0; y < room.height; y++)
            for (int x = 0; x < room.width; x++)
            {
                int tile = laid.Tiles[x, y];
                int wanted = tile == 0 ? Nothing : tiles[TmxMap.TileIndex(tile)];
                // A monster's tile counts as an empty cell: the map's own monsters are left out,
                // and the crowd is checked apart from the goods.
                wanted = MapCreator.IsMonster(wanted) ? Nothing : wanted;
                // The coordinates are part of both sides only so that a failure names the cell.
                Assert.Equal((x, y, wanted), (x, y, room.GetGoodID(x, y)));
                goods += wanted == Nothing ? 0 : 1;
            }
            // A layer with no goods would match an empty room everywhere, and the comparison would
            // show nothing.
            Assert.True(goods > 0);

            // The crowd is of the map's kinds, in their proportions, each on a free cell above the hero.
            var monsters = game.Monsters;
            Assert.Equal(CrowdedRoom.Monsters, monsters.Count);
            // Compared in order: the monster at index i must be of the kind that the site gives
            // for i.
            Assert.Equal(
                Enumerable.Range(0, monsters.Count).Select(site.KindOf),
                monsters.Select(monster => monster.m_Data.CharID)
            );
            foreach (var monster in monsters)
            {
                var cell = room.GetRoomXY(monster.position);
                Assert.Equal((cell, Nothing), (cell, room.GetGoodID(cell.X, cell.Y)));
                // Rows count from 0 at the far end, so with the hero in row 9 the crowd may stand
                // in rows 0 to 8.
                Assert.InRange(cell.Y, 0, site.Hero.Y - 1);
            }
        });

    private static LocalModelManager Tables => LocalModelManager.Instance;
}
