namespace Brontal;

// Angles are added to the owner's facing. Offsets are from the muzzle: x across the facing, z along it.
public partial class WeaponBase
{
    private const float RepeatSeconds = 0.1f;
    private const float RowSpacing = 0.5f;
    private const float FlankSpacing = 0.7f;

    /// <summary>Lobs of the default volley land within this many cells of their target.</summary>
    protected int ParabolaSize = 1;

    public void Attack(params object[] args) => OnAttack(args);

    /// <summary>The default volley and its repeats, as the owner's skills have shaped them.</summary>
    protected virtual void OnAttack(params object[] args)
    {
        CreateBullets();
        for (long i = 1; i < m_Entity.m_EntityData.attribute.Bullet_Continue.Value; i++)
            action.AddActionWaitDelegate(RepeatSeconds, repeatVolley ??= CreateBullets);
    }

    private Action? repeatVolley;

    protected virtual void OnBulletCreate(BulletBase bullet) { }

    protected void CreateBullets()
    {
        var shots = m_Entity.m_EntityData.attribute;
        if (shots.Bullet_Forward.Enable)
            CreateBullets_(shots.Bullet_Forward.Value, 0f);
        if (shots.Bullet_Backward.Enable)
            CreateBullets_(shots.Bullet_Backward.Value, 180f);
        if (shots.Bullet_ForSide.Enable)
            CreateBullets_Side(shots.Bullet_ForSide.Value);
        if (shots.Bullet_Side.Enable)
            CreateBullets_LeftRight(shots.Bullet_Side.Value);
    }

    /// <summary>A row of shots abreast.</summary>
    protected void CreateBullets_(long count, float rotaoffset)
    {
        float angle = DrawSpread() + rotaoffset;
        for (int i = 0; i < count; i++)
            FireInVolley(Vector3.UnitX * Centred(i, count, RowSpacing), angle);
    }

    /// <summary>Diagonal shots, so many on each side.</summary>
    protected void CreateBullets_Side(long count)
    {
        float spread = DrawSpread();
        float step = 90f / (count + 1);
        for (int i = 1; i <= count; i++)
            FireInVolley(Vector3.Zero, spread - step * i);
        for (int i = 1; i <= count; i++)
            FireInVolley(Vector3.Zero, step * i - spread);
    }

    /// <summary>A row of shots to the right and one to the left.</summary>
    protected void CreateBullets_LeftRight(long count)
    {
        float spread = DrawSpread();
        for (int i = 0; i < count; i++)
            FireInVolley(Vector3.UnitZ * Centred(i, count, FlankSpacing), spread + 90f);
        for (int i = 0; i < count; i++)
            FireInVolley(Vector3.UnitZ * Centred(i, count, FlankSpacing), spread - 90f);
    }

    /// <summary>Places and starts a projectile without arming it.</summary>
    protected Node? CreateBullet(Vector3 offsetpos, float rota = 0f) => Launch(offsetpos, rota)?.Node;

    protected Node? CreateBullet(float rota) => CreateBullet(Vector3.Zero, rota);

    /// <summary>One armed and aimed shot, with a random spread of its own.</summary>
    protected BulletBase? CreateBulletOverride(Vector3 offsetpos, float rota = 0f) =>
        Arm(Launch(offsetpos, rota + DrawSpread()), 1);

    protected BulletBase? CreateBulletOverride(float rota = 0f) => CreateBulletOverride(Vector3.Zero, rota);

    protected float DrawSpread() => GameLogic.Random(-m_Data.RandomAngle, m_Data.RandomAngle);

    private static float Centred(int index, long count, float spacing) => spacing * (index - (count - 1) / 2f);

    private void FireInVolley(Vector3 offset, float angle) => Arm(Launch(offset, angle), ParabolaSize);

    private BulletBase? Launch(Vector3 offset, float angle)
    {
        if (GameLogic.GetBullet(BulletID) is not { } bullet)
            return null;
        BulletManager.Place(bullet, MuzzlePoint(offset), m_Entity.eulerAngles.Y + angle);
        OnBulletCreate(bullet);
        bullet.Init(m_Entity, BulletID);
        bullet.SetLastBullet(m_Entity.m_EntityData.mLastBullet);
        m_Entity.m_EntityData.mLastBullet = bullet;
        return bullet;
    }

    private BulletBase? Arm(BulletBase? bullet, int landingSpread)
    {
        bullet?.SetBulletAttribute(BulletTransmit.Take(m_Entity, BulletID, clear: false));
        bullet?.SetTarget(Target, landingSpread);
        return bullet;
    }

    /// <summary>The hero's shots leave from one spot whatever his pose, and keep their spacing whatever his size.</summary>
    private Vector3 MuzzlePoint(Vector3 offset)
    {
        var muzzle = m_Entity.GetBulletCreateNode(m_Data.CreateNode);
        if (!m_Entity.IsSelf)
            return muzzle.TransformPoint(offset);
        var body = m_Entity.m_Body;
        return body.GetWeaponNode(m_Data.CreateNode, muzzle).TransformPoint(offset / body.GetBodyScale());
    }
}
