namespace Brontal;

// Fills a room with the goods and the monsters of its map.
public sealed partial class MapCreator
{
    public const string GoodsTemplates = "Game/Goods/";

    /// <summary>The node of a goods template that shows its picture.</summary>
    public const string GoodsPicture = "child/good";

    private const int WarningEffect = 3100023;
    private const float WarningSeconds = 0.9f;

    /// <summary>It splits into more of its kind, which would all be elites.</summary>
    private const int NeverElite = 3016;

    private const int MostElites = 2;

    private static readonly Dictionary<MapGoodType, string> mResList = new()
    {
        [MapGoodType.Soldier] = "Game/Soldier/SoldierNode",
        [MapGoodType.Boss] = "Game/Boss/BossNode",
        [MapGoodType.Tower] = "Game/Tower/TowerNode",
    };

    private readonly List<Node> mGoodsList = [];
    private readonly Dictionary<Cell, HeroModeData> elitelist = [];

    /// <summary>An order to make a monster, a boss or a turret.</summary>
    public sealed class CreateData
    {
        public int entityid;
        public Cell v;

        /// <summary>The place in world x and z.</summary>
        public float x,
            y;
        public bool m_bElite;
        public bool bDivide;
        public bool bCall;

        public string path => mResList.GetValueOrDefault(GetGoodType(entityid)) + entityid;
    }

    /// <summary>A monster of a hero chapter's room, which may be drawn to be an elite.</summary>
    public readonly record struct HeroModeData(Cell roompos, int entityid, bool m_bElite);

    /// <summary>An interrupted run is taken up in a room that was cleared, and whose event was had.</summary>
    private static bool IsResuming => LocalSave.Instance.BattleIn_GetIn();

    public void CreateAllGoods()
    {
        InitHeroMode();
        foreach (var (x, y) in AllCells())
            CreateOneGoods(GetGoodID(x, y), x, y);
        DealTrap();
        DealWater();
        LinkFences();
        heromode_end();
    }

    public void CreateOneGoods(int GoodsID, int x, int y)
    {
        var type = GetGoodType(GoodsID);
        if (type == MapGoodType.Goods || (type == MapGoodType.Event && !IsResuming))
            CreateGoodNotTrap(GoodsID, x, y);
        else if (IsMonster(GoodsID) && !IsResuming)
        {
            var place = GetWorldPosition(x, y);
            var order = OrderAt(GoodsID, place.X, place.Z);
            order.m_bElite = heromode_is_elite(x, y);
            CreateEntity(order);
        }
    }

    /// <summary>Places an event character even in the room that an interrupted run is taken up in.</summary>
    public Node? CreateGoodExtra(int GoodsID, int x, int y) => CreateGoodNotTrap(GoodsID, x, y);

    /// <summary>Saws and water have steps of their own.</summary>
    public Node? CreateGoodNotTrap(int GoodsID, int x, int y) =>
        GoodsID is (>= TrapUpStart and <= TrapRightEnd) or WaterID ? null : CreateGood(GoodsID, x, y);

    /// <summary>Null if the goods have no template.</summary>
    public Node? CreateGood(int GoodsID, int x, int y)
    {
        if (ResourceManager.Load(GoodsTemplates + GoodsID)?.Instantiate(mRoomCtrl?.GoodsParent) is not { } goods)
            return null;
        mGoodsList.Add(goods);
        goods.ResetPlacement();
        goods.LocalPosition = GetWorldPositionUnscale(x, y);
        if (GetGoods(GoodsID) is { Ground: 0 })
            goods.Find(GoodsPicture)?.Get<SpriteRenderer>()?.SortingOrder = (int)-goods.Position.Z;
        return goods;
    }

    public void ClearGoods()
    {
        for (int i = mGoodsList.Count - 1; i >= 0; i--)
            mGoodsList[i].Destroy();
        mGoodsList.Clear();
    }

    /// <summary>Null, after a report, if there is no template for that id.</summary>
    public EntityBase? CreateEntity(CreateData data)
    {
        if (ResourceManager.Load(data.path) is not { } template)
        {
            SdkManager.Crash_Report("MapCreator.CreateEntity", $"ResourceManager.Load[{data.path}] is null!");
            return null;
        }
        var node = template.Instantiate(GameNode.m_Monster, new(data.x, 0f, data.y), Quaternion.Identity);
        node.LocalScale = Vector3.One;
        var entity = node.Require<EntityBase>();
        entity.SetElite(data.m_bElite);
        entity.bCall = data.bCall;
        entity.bDivide = data.bDivide;
        entity.SetRoomType(mRoomType);
        entity.Init(data.entityid);
        return entity;
    }

    public EntityBase? CreateEntityOneWorld(CreateData data)
    {
        var entity = CreateEntity(data);
        entity?.SetPosition(new Vector3(data.x, 0f, data.y));
        return entity;
    }

    /// <summary>Makes one of the pieces that a monster splits into.</summary>
    public EntityBase? CreateDivideEntity(EntityBase parent, int entityid, float x, float y)
    {
        var order = OrderAt(entityid, x, y);
        order.bDivide = true;
        order.m_bElite = parent.IsElite;
        var piece = CreateEntityOneWorld(order);
        piece?.SetEntityDivide(mRoomType);
        return piece;
    }

    /// <summary>Makes a summoned monster and starts its entrance. A turret is made too, but answers null.</summary>
    public EntityMonsterBase? CreateEntityCall(int entityid, float x, float y)
    {
        var order = OrderAt(entityid, x, y);
        order.bCall = true;
        var monster = CreateEntity(order) as EntityMonsterBase;
        monster?.StartCall();
        return monster;
    }

    /// <summary>The cells on which the map places monsters.</summary>
    public List<Cell> GetCreatePositionList() => [.. AllCells().Where(cell => IsMonster(GetGoodID(cell.X, cell.Y)))];

    /// <summary>In a hero chapter, draws which of the room's monsters will be elites.</summary>
    public void InitHeroMode()
    {
        if (!Battle.IsHeroMode())
            return;
        elitelist.Clear();
        var candidates = GetCreatePositionList().FindAll(cell => CanBeElite(GetGoodID(cell.X, cell.Y)));
        int elites = GameLogic.Random(1, MostElites + 1);
        List<bool> flags = [.. candidates.Select((_, index) => index < elites)];
        flags.RandomSort();
        foreach (var (cell, elite) in candidates.Zip(flags))
            elitelist[cell] = new(cell, GetGoodID(cell.X, cell.Y), elite);
    }

    public bool heromode_is_elite(int x, int y) => elitelist.GetValueOrDefault(new(x, y)).m_bElite;

    public bool heromode_can_add(int entityid) => entityid != NeverElite;

    public void heromode_end() => elitelist.Clear();

    private bool CanBeElite(int id) => GetGoodType(id) != MapGoodType.Tower && heromode_can_add(id);

    private CreateData OrderAt(int entityid, float x, float z) =>
        new()
        {
            entityid = entityid,
            v = GetRoomXY(x, z),
            x = x,
            y = z,
        };

    /// <summary>Marks the cells on which monsters are about to appear.</summary>
    private void WarnThen(SequencePool pool, Action create)
    {
        foreach (var cell in GetCreatePositionList())
            GameLogic.PlayEffect(WarningEffect, GetWorldPosition(cell));
        pool.Get().AppendInterval(WarningSeconds).AppendCallback(create);
    }
}
