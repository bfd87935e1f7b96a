namespace Brontal;

/// <summary>The base of every effect that a skill can list. The class of effect 1043 is <c>SkillAlone1043</c>.</summary>
[ClassFamily("SkillAlone")]
public class SkillAloneBase : AttributeCtrlBase
{
    protected const string PrefabPrefix = "Game/SkillPrefab/SkillAlone";

    private const float ArrivalSpread = 2f;

    /// <summary>Where the owner's extra shots start.</summary>
    protected Vector3 Chest => m_Entity.position + Vector3.UnitY;

    protected static ReleaseModeManager Mode => GameLogic.Release.Mode;
    protected static EntityManager Entities => GameLogic.Release.Entity;
    protected static BulletManager Bullets => GameLogic.Release.Bullet;

    public static long GetAttack(EntityBase? entity, string att) => GetAttack(entity, Goods_goods.GetGoodData(att));

    /// <summary>"Attack + 30" is 30; "Attack% + 2" is twice the fighter's attack.</summary>
    public static long GetAttack(EntityBase? entity, Goods_goods.GoodData data) =>
        data.goodType switch
        {
            ConstString.GoodsType.Attack => data.value,
            ConstString.GoodsType.AttackPercent when entity != null => (long)(
                (float)(entity.m_EntityData.GetAttackBase() * data.value) / Goods_goods.PercentPoint
            ),
            _ => 0,
        };

    /// <summary>Puts a companion beside the owner, not yet initialised.</summary>
    public EntityBabyBase? CreateBaby(int babyID)
    {
        if (m_Entity == null)
            return null;
        if (ResourceManager.Load($"Game/Baby/BabyNode{babyID}") is not { } template)
        {
            Report($"SkillID:{m_SkillData.SkillID} names companion {babyID}, which has no template.");
            return null;
        }
        var node = template.Instantiate(GameNode.m_Battle);
        node.ResetPlacement();
        node.LocalPosition = SomewhereNearOwner().WithY(0f);
        return node.Require<EntityBabyBase>();
    }

    protected Vector3 SomewhereNearOwner() =>
        m_Entity.position
        + new Vector3(
            GameLogic.Random(-ArrivalSpread, ArrivalSpread),
            0f,
            GameLogic.Random(-ArrivalSpread, ArrivalSpread)
        );

    /// <summary>Reports a skill that has fewer.</summary>
    protected bool HasArguments(int count)
    {
        if (Args.Length < count)
            SdkManager.Crash_Report($"{ClassName}.cs", $"{ClassName} m_SkillData.Args.Length = {Args.Length}");
        return Args.Length >= count;
    }

    protected void SendBuffToAll(List<EntityBase> entities, int buffid)
    {
        // Walk a copy: a buff that kills can change the list.
        using var targets = Snapshot<EntityBase>.Of(entities);
        foreach (var entity in targets.Items)
            GameLogic.SendBuff(entity, m_Entity, buffid);
    }

    protected EntityBase? NearestEnemy(float range) => Entities.GetNearEntity(m_Entity, range, false);

    /// <summary>A share of the owner's attack, rounded up.</summary>
    protected long ShareOfAttack(float ratio) => MathZor.CeilToInt(ratio * OwnerData.GetAttackBase());

    protected BulletBase? Fire(int bulletid, Vector3 position, float heading) =>
        Bullets.CreateBullet(m_Entity, bulletid, position, heading);

    /// <summary>Makes a shot hit for a share of the owner's attack, whatever its row says.</summary>
    protected void SetAttack(BulletBase? bullet, float ratio) =>
        bullet?.mBulletTransmit?.SetAttack(ShareOfAttack(ratio));

    /// <summary>Gives a shot the owner's attack, without the extras of his weapon.</summary>
    protected BulletTransmit Arm(BulletBase bullet, int bulletid)
    {
        var snapshot = BulletTransmit.Take(m_Entity, bulletid, true);
        bullet.SetBulletAttribute(snapshot);
        return snapshot;
    }

    /// <summary>A shot that flies out of a victim at chest height, and spares him.</summary>
    protected BulletTransmit? FireFrom(EntityBase victim, int bulletid, float heading)
    {
        if (GameLogic.GetBullet(bulletid) is not { } bullet)
            return null;
        bullet.Node.Position = victim.position.WithY(1f);
        bullet.Node.Rotation = Quaternion.FromEuler(0f, heading, 0f);
        bullet.Node.LocalScale = Vector3.One;
        bullet.Init(m_Entity, bulletid);
        bullet.AddCantHit(victim);
        return Arm(bullet, bulletid);
    }

    /// <summary>The visual that belongs to this effect's id; null, with a report, if there is none.</summary>
    protected Node? OwnVisual(string purpose)
    {
        var visual = GameLogic.Effect_SkillAlone(ClassID);
        if (visual == null)
            Report($"{purpose} {ClassID} do not have!!!");
        return visual;
    }
}
