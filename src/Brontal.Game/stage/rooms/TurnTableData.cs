namespace Brontal;

/// <summary>What a slot of a wheel of fortune gives.</summary>
public enum TurnTableType
{
    eInvalid,
    ExpBig,
    ExpSmall,
    PlayerSkill,
    EventSkill,
    HPAdd,
    Empty,
    BigEquip,
    SmallEquip,
    Boss,
    Hitted,
    Gold,
    Diamond,
    Get,
    Reward_Gold2,
    Reward_Gold3,
    Reward_Item2,
    Reward_Item3,
    Reward_All2,
    Reward_All3,
}

/// <summary>One slot of a wheel of fortune.</summary>
public sealed class TurnTableData
{
    public int id;
    public TurnTableType type;
    public int quality = 1;

    /// <summary>An amount or an id, by <see cref="type"/>.</summary>
    public object? value;
}
