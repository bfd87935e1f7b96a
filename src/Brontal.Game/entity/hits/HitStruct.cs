namespace Brontal;

/// <summary>One change of a fighter's health, on its way from its cause to its target. Negative hurts, positive heals.</summary>
public struct HitStruct
{
    /// <summary>Null for traps, skills and heals.</summary>
    public EntityBase? source;

    /// <summary>The amount before defence.</summary>
    public long before_hit;

    /// <summary>The amount after it, which the target fills in.</summary>
    public long real_hit;
    public HitType type;
    public HitBulletStruct? bulletdata;
    public HitSourceType sourcetype;
    public EElementType element;

    /// <summary>Played on the target; 0 for none.</summary>
    public int soundid;

    /// <summary>The buff that dealt the hit, or 0.</summary>
    public int buffid;
}
