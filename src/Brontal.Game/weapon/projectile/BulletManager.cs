namespace Brontal;

/// <summary>Hands out a battle's projectiles from their pool, and knows which are out so that it can call them all back.</summary>
public sealed class BulletManager
{
    /// <summary>Those that are out, each with the id that it goes back under.</summary>
    private readonly Dictionary<BulletBase, int> OnCache = [];

    public IReadOnlyCollection<BulletBase> InPlay => OnCache.Keys;

    /// <summary>True while everything is being called back; nothing may leave new projectiles behind then.</summary>
    public bool IsClearing { get; private set; }

    /// <summary>Null, with a report, if the id has no template.</summary>
    public BulletBase? Get(int BulletID)
    {
        if (PoolManager.Instance.PullLRUObject<BulletBase>(PoolId.PlayerBullet, BulletID) is not { } bullet)
            return null;
        bullet.Node.SetParent(GameNode.m_PoolMapParentShow, keepWorld: false);
        bullet.owner = this;
        OnCache[bullet] = BulletID;
        return bullet;
    }

    public void Cache(int BulletID, BulletBase bullet)
    {
        PoolManager.Instance.PushLRUObject(PoolId.PlayerBullet, BulletID, bullet);
        Forget(bullet);
    }

    /// <summary>Ends every flight at once, with no sounds or effects.</summary>
    public void CacheAll()
    {
        IsClearing = true;
        try
        {
            foreach (var (bullet, id) in OnCache.ToArray())
            {
                if (bullet.InPlay)
                    bullet.BulletCache();
                else
                    Cache(id, bullet);
            }
        }
        finally
        {
            IsClearing = false;
        }
    }

    public void Release()
    {
        CacheAll();
        OnCache.Clear();
    }

    /// <summary>A projectile that carries its shooter's bare attack.</summary>
    public BulletBase? CreateBullet(EntityBase? entity, int BulletID, Vector3 pos, float rota) =>
        CreateBulletInternal(entity, BulletID, pos, rota, clear: true);

    /// <summary>A projectile that the caller has yet to place and arm.</summary>
    public BulletBase? CreateBullet(EntityBase? entity, int BulletID)
    {
        var bullet = Get(BulletID);
        bullet?.Init(entity, BulletID);
        return bullet;
    }

    /// <param name="clear">Carry the bare attack, without the shooter's skills.</param>
    public BulletBase? CreateBulletInternal(EntityBase? entity, int BulletID, Vector3 pos, float rota, bool clear)
    {
        if (Get(BulletID) is not { } bullet)
            return null;
        Place(bullet, pos, rota);
        bullet.Init(entity, BulletID);
        bullet.SetBulletAttribute(BulletTransmit.Take(entity, BulletID, clear));
        return bullet;
    }

    /// <summary>A projectile that flies straight from one point to another. Null if that id is of another kind.</summary>
    public BulletSlopeBase? CreateSlopeBullet(EntityBase? entity, int BulletID, Vector3 startpos, Vector3 endpos)
    {
        var slope = CreateBullet(entity, BulletID, startpos, 0f) as BulletSlopeBase;
        slope?.SetEndPos(endpos);
        return slope;
    }

    /// <summary>A projectile that arcs to a point and summons there whatever its shooter is calling.</summary>
    public BulletBase? CreateCallBullet(EntityBase? entity, int BulletID, int callid, Vector3 startpos, Vector3 endpos)
    {
        var bullet = CreateBullet(entity, BulletID, startpos, Utils.getAngle(endpos - startpos));
        bullet?.SetTarget(null, 1);
        (bullet as BulletCallBase)?.SetEndPos(endpos);
        return bullet;
    }

    internal static void Place(BulletBase bullet, Vector3 position, float yaw)
    {
        var node = bullet.Node;
        (node.Position, node.Euler, node.LocalScale) = (position, new Vector3(0f, yaw, 0f), Vector3.One);
    }

    internal void Forget(BulletBase bullet)
    {
        OnCache.Remove(bullet);
        bullet.owner = null;
    }
}
