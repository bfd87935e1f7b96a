namespace Brontal;

/// <summary>The kinds of fighter, as the character table numbers them.</summary>
public enum EntityType
{
    Invalid = 0,
    Hero = 1,
    Soldier = 11,
    Elite = 12,
    Boss = 21,

    /// <summary>A companion.</summary>
    Baby = 31,
    PartBody = 32,
    Tower = 33,
    Ornament = 51,
}
