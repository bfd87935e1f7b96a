namespace Brontal;

/// <summary>How a hit is treated and shown.</summary>
public enum HitType
{
    Normal,
    Crit,
    HeadShot,

    /// <summary>A heal.</summary>
    Add,

    /// <summary>Damage sent back to the attacker.</summary>
    Rebound,
    Block,
    Miss,

    /// <summary>Only shown, never applied.</summary>
    HPMaxChange,
}

/// <summary>What dealt a hit.</summary>
public enum HitSourceType
{
    eBullet,
    eTrap,
    eBody,
    eBuff,
    eSkill,
    eRecover,
}

/// <summary>The element of damage over time.</summary>
public enum EElementType
{
    eNone,
    eThunder,
    eFire,
    eIce,
    ePoison,
    eThunderFire,
}
