namespace Brontal;

public static partial class GameLogic
{
    private const int NoTeam = 0;
    private const int HeroTeam = 1;
    private const int MonsterTeam = 2;

    /// <summary>A fighter lower than this has burrowed.</summary>
    private const float Underground = -1f;

    /// <summary>The hero of the running battle. Never a destroyed one, so <c>?.</c> and <c>is</c> are safe on it.</summary>
    public static EntityHero? Self => Release?.Hero is { IsDestroyed: false } hero ? hero : null;

    /// <summary>The nearest living enemy in view.</summary>
    public static EntityBase? FindTarget(EntityBase entity) => Release?.Entity.GetNearTarget(entity);

    public static EntityBase? GetTarget(EntityBase entity) => Release?.Entity.GetTarget(entity);

    /// <summary>1 for the hero and what belongs to him, 2 for everybody else, 0 for nobody.</summary>
    public static int GetTeam(EntityBase? entity)
    {
        if (entity == null)
            return NoTeam;
        var master = entity is EntityCallBase { Type: EntityType.Baby or EntityType.PartBody } follower
            ? follower.GetParent()
            : entity;
        return master != null && master.Type == EntityType.Hero ? HeroTeam : MonsterTeam;
    }

    public static bool IsSameTeam(EntityBase? a, EntityBase? b) => GetTeam(a) == GetTeam(b);

    /// <summary>Whether a shot would reach <paramref name="other"/> without meeting a wall. The target is told the answer.</summary>
    public static bool GetCanHit(EntityBase me, EntityBase? other)
    {
        if (me.Child == null || other == null || !other.GetMeshShow() || other.position.Y < Underground)
            return false;
        // The muzzle is off to one side, so where a shot leaves depends on which way the shooter would face.
        var facing = me.Child.LocalEuler;
        me.Child.Euler = new Vector3(0f, Utils.getAngle(other.position - me.position), 0f);
        var muzzle = me.m_Body.LeftBullet;
        var from = muzzle.Position.WithY(0f);
        me.Child.LocalEuler = facing;
        muzzle.LocalEuler = Vector3.Zero;

        var line = MathZor.CheckValid(other.position - from).WithY(0f);
        bool clear = !ZorPhysics.Raycast(from, line, line.Length(), RayCastManager.groundLayer);
        other.SetCanHit(clear);
        return clear;
    }

    /// <summary>Whether stone or water is in the way of walking straight to <paramref name="other"/>.</summary>
    public static bool CheckLine(EntityBase self, EntityBase other)
    {
        const float HeadStart = 0.01f;
        const float StopShort = 0.5f;
        var way = other.position - self.position;
        var direction = way.Normalized;
        float length = way.Length() - StopShort - HeadStart;
        return ZorPhysics.SphereCast(
            self.position + direction * HeadStart,
            self.GetCollidersSize(),
            direction,
            out _,
            length,
            LayerManager.Move_Ground
        );
    }

    /// <summary>A free cell within <paramref name="range"/> cells of the fighter, or its own place if there is none.</summary>
    public static void RandomItem(EntityBase entity, int range, out float endx, out float endz)
    {
        var room = Release.MapCreatorCtrl;
        var free = room.GetRoundEmpty(entity.position, range);
        var place = free.Count > 0 ? room.GetWorldPosition(free[Random(0, free.Count)]) : entity.position;
        (endx, endz) = (place.X, place.Z);
    }

    /// <summary>The health that character <paramref name="entityid"/> would have in this room, elite if <paramref name="entity"/> is.</summary>
    public static long GetMaxHP(EntityBase? entity, int entityid)
    {
        const long Whole = EntityAttributeBase.Whole;
        if (entity == null)
            return 0;
        if (entity.Type == EntityType.Hero)
            return entity.m_EntityData.MaxHP;

        var rules = Hold.BattleData.mModeData;
        var attributes = new EntityAttributeBase(entityid);
        foreach (string text in rules.GetMonsterTmxAttributes())
        {
            var data = Goods_goods.GetGoodData(text);
            long value = data.value;
            if (data.goodType == "HPMax%")
                value = EntityAttributeBase.Strengthen(
                    (value + Whole) * EliteHealthFactor(entity) - Whole,
                    rules.GetActivityHPRatio()
                );
            attributes.Excute(data.goodType, value);
        }
        return attributes.HPValue.Value;
    }

    public static BulletBase? GetBullet(int id) => Release?.Bullet.Get(id);

    public static void CacheBullet(int id, BulletBase bullet)
    {
        if (Release != null)
            Release.Bullet.Cache(id, bullet);
        else
            bullet.Node.DestroyNow();
    }

    /// <summary>A fighter's model, from the battle's cache.</summary>
    public static Node? EntityGet(string path) => Release?.EntityCache.Get(path);

    public static void EntityCache(Node obj, int maxcount) => Release?.EntityCache.Cache(obj, maxcount);

    internal static int EliteHealthFactor(EntityBase entity) =>
        !entity.IsElite ? 1
        : entity.Type == EntityType.Boss ? GameConfig.heromode_bosselitehpratio
        : GameConfig.heromode_monsterelitehpratio;
}
