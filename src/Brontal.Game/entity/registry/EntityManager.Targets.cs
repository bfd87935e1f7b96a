namespace Brontal;

// Choosing one target. These run in every frame and allocate nothing. Of two equally near, the older wins.
public sealed partial class EntityManager
{
    /// <summary>The hero does not aim at what has burrowed deeper than this.</summary>
    public const float Ground_Bottom_Y = -1f;

    /// <summary>How far a projectile can ricochet.</summary>
    public const float ArrowEjectDistance = 7.5f;

    private readonly List<EntityBase> findcanattacklist = [];
    private readonly List<EntityBase> mCanHitList = [];
    private readonly List<EntityBase> mRangeList = [];

    /// <summary>The allies of a fighter, or its enemies.</summary>
    public List<EntityBase> GetTargetList(EntityBase? self, bool issameteam) =>
        issameteam ^ GameLogic.IsSameTeam(self, Self) ? m_EntityList : m_HeroList;

    /// <summary>The hero's aim: the nearest enemy in view that he can hit, or failing that the nearest in view.</summary>
    public EntityBase? FindTargetInCamera()
    {
        if (Self == null)
            return null;
        Nearest hittable = new(),
            any = new();
        foreach (var entity in m_EntityList)
        {
            if (!IsExposedEnemy(entity) || !entity.GetMeshShow() || entity.position.Y < Ground_Bottom_Y)
                continue;
            float distance = Distance(entity, Self);
            if (distance < hittable.Distance && GameLogic.GetCanHit(Self, entity))
                hittable.Offer(entity, distance);
            any.Offer(entity, distance);
        }
        return hittable.Entity ?? any.Entity;
    }

    /// <summary>A homing projectile's next target: the nearest other enemy that the hero could hit.</summary>
    public EntityBase? FindTargetExclude(EntityBase? exclude)
    {
        if (Self == null)
            return null;
        var hittable = new Nearest();
        foreach (var entity in m_EntityList)
        {
            if (entity == exclude || !IsExposedEnemy(entity))
                continue;
            float distance = Distance(entity, Self);
            if (distance < hittable.Distance && GameLogic.GetCanHit(Self, entity))
                hittable.Offer(entity, distance);
        }
        return hittable.Entity;
    }

    /// <summary>Any enemy in view, walls or no walls.</summary>
    public EntityBase? FindCanAttackRandom(EntityBase self)
    {
        findcanattacklist.Clear();
        foreach (var entity in GetTargetList(self, false))
            if (IsExposed(entity) && entity.GetMeshShow())
                findcanattacklist.Add(entity);
        return PickAny(findcanattacklist);
    }

    /// <summary>Whom a projectile ricochets to from its victim: if possible, one that no wall shelters.</summary>
    public EntityBase? FindArrowEject(EntityBase entity)
    {
        mRangeList.Clear();
        mCanHitList.Clear();
        foreach (var other in m_EntityList)
        {
            if (
                !IsNear(other, entity, ArrowEjectDistance)
                || !GameLogic.IsSameTeam(other, entity)
                || !other.GetIsInCamera()
            )
                continue;
            mRangeList.Add(other);
            if (GameLogic.GetCanHit(entity, other))
                mCanHitList.Add(other);
        }
        return PickAny(mCanHitList) ?? PickAny(mRangeList);
    }

    /// <summary>The nearest enemy, seen or not.</summary>
    public EntityBase? GetTarget(EntityBase self) => NearestTo(self.position, GetTargetList(self, false));

    /// <summary>The nearest enemy that shows itself above the ground.</summary>
    public EntityBase? GetNearTarget(EntityBase self)
    {
        var nearest = new Nearest();
        foreach (var entity in GetTargetList(self, false))
            if (IsFighting(entity) && entity != self && entity.position.Y >= 0f && entity.GetMeshShow())
                nearest.Offer(entity, Distance(entity, self));
        return nearest.Entity;
    }

    public EntityBase? GetNearEntity(EntityBase self, float range, bool sameteam)
    {
        var nearest = new Nearest();
        foreach (var entity in GetTargetList(self, sameteam))
            if (IsNear(entity, self, range))
                nearest.Offer(entity, Distance(entity, self));
        return nearest.Entity;
    }

    public EntityBase? GetNearEntity(BulletBase bullet, bool sameteam) =>
        NearestTo(bullet.Node.Position, GetTargetList(bullet.m_Entity, sameteam));

    public EntityBase? GetRandomEntity(EntityBase self, float range, bool sameteam)
    {
        var entities = GetTargetList(self, sameteam);
        int first = GameLogic.Random(0, entities.Count);
        for (int i = 0; i < entities.Count; i++)
        {
            var entity = entities[(first + i) % entities.Count];
            if (IsNear(entity, self, range))
                return entity;
        }
        return null;
    }

    private static bool IsFighting(EntityBase entity) =>
        !entity.IsDestroyed && entity.Node.ActiveInHierarchy && !entity.GetIsDead();

    /// <summary>Alive, in view and open to hits.</summary>
    public static bool IsExposed(EntityBase entity) =>
        IsFighting(entity) && entity.GetIsInCamera() && entity.GetColliderEnable();

    private bool IsExposedEnemy(EntityBase entity) => IsExposed(entity) && !GameLogic.IsSameTeam(entity, Self);

    /// <summary>Another fighter, alive and strictly within the range.</summary>
    private static bool IsNear(EntityBase entity, EntityBase centre, float range) =>
        IsFighting(entity) && entity != centre && Distance(entity, centre) < range;

    private static float Distance(EntityBase a, EntityBase b) => Vector3.Distance(a.position, b.position);

    private static EntityBase? PickAny(List<EntityBase> entities) =>
        entities.Count > 0 ? entities[GameLogic.Random(0, entities.Count)] : null;

    private static EntityBase? NearestTo(Vector3 place, List<EntityBase> entities)
    {
        var nearest = new Nearest();
        foreach (var entity in entities)
            if (IsFighting(entity))
                nearest.Offer(entity, Vector3.Distance(entity.position, place));
        return nearest.Entity;
    }

    private struct Nearest()
    {
        public EntityBase? Entity;
        public float Distance = int.MaxValue;

        public void Offer(EntityBase entity, float distance)
        {
            if (distance < Distance)
                (Entity, Distance) = (entity, distance);
        }
    }
}
