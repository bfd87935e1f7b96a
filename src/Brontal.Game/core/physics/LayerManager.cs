namespace Brontal;

/// <summary>The game's layers, the masks that casts use, and which layers meet which.</summary>
public static class LayerManager
{
    public const int RenderQueue_Fly = 3000;
    public const int RenderQueue_Default = 2000;

    public static readonly int UI = Layers.Of(nameof(UI));

    /// <summary>Every fighter, friend or foe.</summary>
    public static readonly int Player = Layers.Of(nameof(Player));

    /// <summary>Doors and other things of a room that are touched.</summary>
    public static readonly int Map = Layers.Of(nameof(Map));

    /// <summary>Pickups.</summary>
    public static readonly int Goods = Layers.Of(nameof(Goods));
    public static readonly int Fly = Layers.Of(nameof(Fly));
    public static readonly int MapOutWall = Layers.Of(nameof(MapOutWall));
    public static readonly int Bullet = Layers.Of(nameof(Bullet));

    /// <summary>What stops shots inside a room.</summary>
    public static readonly int Bullet2Map = Layers.Of(nameof(Bullet2Map));

    /// <summary>The hero's pull on pickups.</summary>
    public static readonly int PlayerAbsorb = Layers.Of(nameof(PlayerAbsorb));
    public static readonly int PlayerAbsorbImme = Layers.Of(nameof(PlayerAbsorbImme));

    /// <summary>This and the next two are a fighter's child colliders; it flies over what it has switched off.</summary>
    public static readonly int Entity2MapOutWall = Layers.Of(nameof(Entity2MapOutWall));
    public static readonly int Entity2Stone = Layers.Of(nameof(Entity2Stone));
    public static readonly int Entity2Water = Layers.Of(nameof(Entity2Water));
    public static readonly int Stone = Layers.Of(nameof(Stone));
    public static readonly int Waters = Layers.Of(nameof(Waters));
    public static readonly int BattleHits = Layers.Of(nameof(BattleHits));

    /// <summary>Shields, which stop the shots that a fighter would.</summary>
    public static readonly int BulletResist = Layers.Of(nameof(BulletResist));

    /// <summary>Never drawn.</summary>
    public static readonly int Hide = Layers.Of(nameof(Hide));

    /// <summary>What a projectile meets, by <see cref="BulletLayer"/>.</summary>
    public static readonly int[] BulletTriggers =
    [
        MaskOf(Player, MapOutWall, Bullet2Map, BulletResist),
        MaskOf(Player, MapOutWall, BulletResist),
        MaskOf(Player, BulletResist),
    ];

    public static readonly int HitEntity = MaskOf(Player);
    public static readonly int MapAllInt = MaskOf(Stone, Waters, MapOutWall);
    public static readonly int Move_Fly = MaskOf();
    public static readonly int Move_Ground = MaskOf(Stone, Waters);

    static LayerManager()
    {
        Physics.SetSolidPair(Entity2MapOutWall, MapOutWall);
        Physics.SetSolidPair(Entity2Stone, Stone);
        Physics.SetSolidPair(Entity2Water, Waters);
        Physics.SetSolidPair(Player, Player);
        Physics.SetTriggerPair(Player, Map);
        Physics.SetTriggerPair(Player, Goods);
        Physics.SetTriggerPair(PlayerAbsorb, Goods);
        Physics.SetTriggerPair(PlayerAbsorbImme, Goods);
    }

    /// <summary>Which walls stop a projectile.</summary>
    public enum BulletLayer
    {
        eAll,
        eOnlyOut,
        eNone,
    }

    /// <summary>Makes sure that the physics knows the pairs, which the first use of this class tells it.</summary>
    public static void Init() { }

    public static bool IsCollisionMap(int layer) => layer == Stone || layer == Waters || layer == MapOutWall;

    public static bool IsFighter(int layer) => layer == Player || layer == Fly;

    public static int GetBullet(BulletLayer type) => BulletTriggers[(int)type];

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
