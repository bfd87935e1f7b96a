namespace TableTool;

public sealed partial class Weapon_weapon
{
    private Special? special;

    [Flags]
    private enum Special
    {
        OutlastsHit = 1,
        ThroughWalls = 2,
        ThroughEntities = 4,
        ThroughInnerWalls = 8,
        HitsRepeatedly = 16,
        All = 31,
    }

    /// <summary>The projectile stays after a hit, for its <see cref="AliveTime"/>.</summary>
    public bool bCache => Has(Special.OutlastsHit);

    public bool bThroughWall => Has(Special.ThroughWalls);

    public bool bThroughEntity => Has(Special.ThroughEntities | Special.OutlastsHit);

    public bool bThroughInsideWall => Has(Special.ThroughInnerWalls);

    /// <summary>The projectile deals with everything it touches in a step, and may hit one target again.</summary>
    public bool bMoreHit => Has(Special.HitsRepeatedly);

    /// <summary>The kind that <see cref="GetLayer"/> last chose.</summary>
    public LayerManager.BulletLayer mLayer { get; private set; }

    /// <summary>Decodes the flags, once. A value too great for them sets them all.</summary>
    public void InitSpecial() => special ??= (Special)Math.Clamp(SpecialAttribute, 0, (int)Special.All);

    /// <summary>The mask of the layers that the projectile collides with.</summary>
    public int GetLayer()
    {
        mLayer =
            bThroughWall ? LayerManager.BulletLayer.eNone
            : bThroughInsideWall ? LayerManager.BulletLayer.eOnlyOut
            : LayerManager.BulletLayer.eAll;
        return LayerManager.GetBullet(mLayer);
    }

    private bool Has(Special any)
    {
        InitSpecial();
        return (special & any) != 0;
    }
}
