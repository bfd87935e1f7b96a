using System.Text;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Where a crowd fights: the chapter, the ground of its first room, the kinds that the crowd is made of in turn, the
/// cells that they take in turn, and where the hero stands below them.
/// </summary>
internal sealed class CrowdSite
{
    /// <summary>A stride through the cells that shares no factor with their number visits them all.</summary>
    private const int LeastStride = 13;

    /// <summary>The hero stands this many rows above the bottom of the room, the crowd above him.</summary>
    private const int HeroRowFromBottom = 3;

    private const int Columns = 11;
    private const int DoorColumn = Columns / 2;

    private static readonly int[] FirstIslandsKinds =
    [
        .. new[] { 3001, 3002, 3003, 3004, 3006, 3009, 3014, 3015 },
        .. new[] { 3007, 3013, 3017, 3023, 3025, 3028 },
        .. new[] { 3005, 3011, 3012, 3022, 3026, 3030 },
    ];

    /// <summary>The map's text, laid as the first room's ground; none keeps the chapter's own empty first room.</summary>
    private readonly string? ground;

    private readonly int stride;

    private CrowdSite(string name, int chapter, int[] kinds, Cell[] cells, Cell hero, string? ground)
    {
        (Name, Chapter, Kinds, Cells, Hero, this.ground) = (name, chapter, kinds, cells, hero, ground);
        Height = hero.Y + HeroRowFromBottom;
        stride = LeastStride;
        while (Divisor(stride, cells.Length) != 1)
            stride++;
    }

    public string Name { get; }
    public int Chapter { get; }
    public IReadOnlyList<int> Kinds { get; }
    public IReadOnlyList<Cell> Cells { get; }
    public Cell Hero { get; }

    /// <summary>The map and the variant whose ground is laid; none for the plain first room.</summary>
    public (string Map, string Variant)? MapVariant { get; private init; }

    /// <summary>The rows of the room.</summary>
    public int Height { get; }

    /// <summary>
    /// The empty first room of the first island, its upper eight rows full of monsters of the first three islands.
    /// </summary>
    public static CrowdSite FirstIsland()
    {
        const int Rows = 8;
        Cell[] cells =
        [
            .. Enumerable.Range(0, Columns * Rows).Select(cell => new Cell(cell % Columns, cell / Columns)),
        ];
        var hero = new Cell(DoorColumn, MapCreator.ShortRoomHeight - HeroRowFromBottom);
        return new("chapter 1, first room", 1, FirstIslandsKinds, cells, hero, ground: null);
    }

    /// <summary>
    /// The room with the most monsters among every variant of every map that the chapters' layers draw from. Among
    /// rooms as full, the one with the most goods (more for bodies and shots to meet), then the one with the most
    /// kinds, then the first in the chapters' order. Its goods are laid as they are; its monsters give the kinds,
    /// in the order in which they stand, and the crowd takes the cells that are left free above the hero.
    /// </summary>
    public static CrowdSite Densest(GameDriver game, params int[] chapters)
    {
        if (!GameLogic.bInitSuccess)
            game.LogIn();
        var tiles = GoodsOfTiles();
        var rooms =
            from chapter in chapters
            let folder = $"Main{LocalModelManager.Instance.Stage_Level_stagechapter.GetBeanByChapter(chapter, heroMode: false)!.TiledID}"
            from id in MapsOf(chapter)
            let map = TmxMap.Parse(
                ResourceManager.Load<string>($"maps/{GameMode.eLevel}/{folder}/{id}.tmx")
                    ?? throw new ScenarioException($"Chapter {chapter} draws from {id}, which is not there.")
            )
            from layer in map.Layers
            let room = new Room(chapter, id, map, layer, tiles)
            orderby room.Monsters.Count descending, room.Goods descending, room.Monsters.Distinct().Count() descending
            select room;
        var densest = rooms.FirstOrDefault() ?? throw new ScenarioException("Those chapters have no rooms.");
        return densest.ToSite();
    }

    /// <summary>Starts the chapter, in a first room that has this site's ground, with the hero landed.</summary>
    public Arena Open(GameDriver game)
    {
        if (ground != null)
        {
            if (!GameLogic.bInitSuccess)
                game.LogIn();
            // The game takes a downloaded map before its own, also for the first room.
            FileUtils.SaveFile(
                $"data/tiledmap/{GameMode.eLevel}/Main{Chapter}/{RoomGenerateBase.FirstRoomTmx}.txt",
                Encoding.UTF8.GetBytes(ground)
            );
        }
        var arena = game.StartArena(Chapter, seed: 1);
        // A map that cannot be read gives way to the packaged first room, which is shorter.
        if (arena.Room.height != Height)
            throw new ScenarioException($"The first room of chapter {Chapter} is not {Name}.");
        return arena;
    }

    /// <summary>Where the monster of that number stands: each cell once before any cell twice.</summary>
    public Cell CellOf(int index) => Cells[index * stride % Cells.Count];

    public int KindOf(int index) => Kinds[index % Kinds.Count];

    private static int Divisor(int a, int b) => b == 0 ? a : Divisor(b, a % b);

    /// <summary>Chapters' layers draw their maps from two lists: one for the first visit and one for later ones.</summary>
    private static IEnumerable<string> MapsOf(int chapter)
    {
        var layers = LocalModelManager.Instance.Stage_Level_chapter101.GetStageLevel(chapter, heroMode: false);
        return Enumerable
            .Range(1, layers.Count)
            .SelectMany(layer => layers.GetRoomIds(layer, count: 0).Concat(layers.GetRoomIds(layer, count: 1)))
            .Distinct();
    }

    private static Dictionary<int, int> GoodsOfTiles()
    {
        Dictionary<int, int> goods = [];
        foreach (string set in TmxMap.TileSets)
        foreach (var (tile, id) in TmxMap.ParseTileSet(ResourceManager.Load<string>($"maps/{set}.tsx") ?? ""))
            goods.TryAdd(tile, id);
        return goods;
    }

    private sealed class Room
    {
        private readonly int chapter;
        private readonly string id;
        private readonly TmxMap.Layer layer;
        private readonly int[,] goods;

        public Room(int chapter, string id, TmxMap map, TmxMap.Layer layer, Dictionary<int, int> tiles)
        {
            (this.chapter, this.id, this.layer, Height) = (chapter, id, layer, map.Height);
            goods = new int[map.Width, map.Height];
            for (int y = 0; y < map.Height; y++)
            for (int x = 0; x < map.Width; x++)
            {
                int tile = layer.Tiles[x, y];
                int what = tile == 0 ? 0 : tiles.GetValueOrDefault(TmxMap.TileIndex(tile));
                if (MapCreator.IsMonster(what))
                    Monsters.Add(what);
                else
                {
                    goods[x, y] = tile;
                    Goods += what == 0 ? 0 : 1;
                }
            }
        }

        public List<int> Monsters { get; } = [];
        public int Goods { get; }
        public int Height { get; }

        public CrowdSite ToSite()
        {
            var hero = new Cell(DoorColumn, Height - HeroRowFromBottom);
            if (goods[hero.X, hero.Y] != 0)
                throw new ScenarioException($"The hero's cell in {id} is taken.");
            Cell[] free =
            [
                .. from y in Enumerable.Range(0, hero.Y)
                from x in Enumerable.Range(0, Columns)
                where goods[x, y] == 0
                select new Cell(x, y),
            ];
            return new($"chapter {chapter}, {id}, {layer.Name}", chapter, [.. Monsters], free, hero, GroundText())
            {
                MapVariant = (id, layer.Name),
            };
        }

        /// <summary>The variant's goods alone, as the one layer of a map.</summary>
        private string GroundText()
        {
            int width = goods.GetLength(0);
            var rows = Enumerable
                .Range(0, Height)
                .Select(y => string.Join(',', Enumerable.Range(0, width).Select(x => goods[x, y])));
            return $"<map width=\"{width}\" height=\"{Height}\"><layer name=\"{TmxMap.BaseLayer}\"><data>\n"
                + string.Join(",\n", rows)
                + "\n</data></layer></map>";
        }
    }
}
