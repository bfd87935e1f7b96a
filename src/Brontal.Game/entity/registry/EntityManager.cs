namespace Brontal;

/// <summary>
/// Who is in the battle. Only heroes and the entity list, which holds the monsters, are ever targets; and only that list
/// keeps a door shut.
/// </summary>
public sealed partial class EntityManager : Component
{
    private readonly List<EntityBase> m_HeroList = [];
    private readonly List<EntityBase> m_EntityList = [];
    private readonly List<EntityTowerBase> m_TowerList = [];
    private readonly List<EntityBabyBase> m_BabyList = [];
    private readonly List<EntityPartBodyBase> m_PartBodyList = [];
    private readonly Dictionary<Node, EntityBase?> mObj2EntityList = [];

    public EntityHero? Self { get; private set; }

    public void SetSelf(EntityHero hero)
    {
        Self = hero;
        AddHero(hero);
    }

    public void AddHero(EntityBase hero) => m_HeroList.Add(hero);

    public void Add(EntityBase entity)
    {
        if (!m_EntityList.Contains(entity))
            m_EntityList.Add(entity);
    }

    public void Remove(EntityBase entity)
    {
        if (m_EntityList.Contains(entity) || ReferenceEquals(entity, Self))
            entity.DeInit();
    }

    public void RemoveLogic(EntityBase entity) => m_EntityList.Remove(entity);

    public void AddTower(EntityTowerBase tower)
    {
        if (m_TowerList.Contains(tower))
            SdkManager.Crash_Report("EntityManager.cs", $"AddTower is already contains {tower.Node.Name}");
        else
            m_TowerList.Add(tower);
    }

    public void RemoveTower(EntityTowerBase tower)
    {
        if (m_TowerList.Remove(tower))
            tower.DeInit();
    }

    public void SetBaby(EntityBabyBase baby) => m_BabyList.Add(baby);

    public void RemoveBaby(EntityBabyBase baby)
    {
        baby.DeInit();
        m_BabyList.Remove(baby);
    }

    public void SetPartBody(EntityPartBodyBase partbody) => m_PartBodyList.Add(partbody);

    public void RemovePartBody(EntityPartBodyBase partbody, bool gotonextroom = false)
    {
        partbody.bGotoRoomRemove = gotonextroom;
        partbody.DeInit();
        m_PartBodyList.Remove(partbody);
    }

    /// <summary>Removes what does not follow the hero through a door.</summary>
    public void MonstersClear()
    {
        DeInitAll(m_EntityList);
        DeInitAll(m_TowerList);
    }

    public void DeInit()
    {
        MonstersClear();
        if (Self != null)
        {
            Self.DeInit();
            Self.Node.Destroy();
        }
        m_HeroList.Clear();
        mObj2EntityList.Clear();
        ClearResults();
        DeInitAll(m_BabyList);
        DeInitAll(m_PartBodyList);
    }

    public int GetEntityCount() => m_EntityList.Count;

    public int GetActiveEntityCount()
    {
        int count = 0;
        foreach (var entity in m_EntityList)
            if (IsFighting(entity))
                count++;
        return count;
    }

    /// <summary>The list itself: a monster that dies leaves it at once.</summary>
    public List<EntityBase> GetEntities() => m_EntityList;

    public EntityBase? GetEntityBase(Node o)
    {
        foreach (var entity in m_EntityList)
            if (entity != null && entity.Node == o)
                return entity;
        return null;
    }

    /// <summary>The fighter whose root this is, of any kind; never a destroyed one.</summary>
    public EntityBase? GetEntityByChild(Node o)
    {
        if (!mObj2EntityList.TryGetValue(o, out var entity))
            mObj2EntityList[o] = entity = o.Get<EntityBase>();
        if (entity is not { IsDestroyed: true })
            return entity;
        mObj2EntityList.Remove(o);
        return null;
    }

    public bool IsSelfObject(Node o) => Self != null && Self.Node == o;

    /// <summary>The newest first. One that goes may take others with it.</summary>
    private static void DeInitAll<T>(List<T> entities)
        where T : EntityBase
    {
        while (entities.Count > 0)
        {
            var last = entities[^1];
            entities.RemoveAt(entities.Count - 1);
            last.DeInit();
        }
    }
}
