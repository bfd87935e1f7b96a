namespace Brontal;

/// <summary>Bellows Bat: flits to a spot within three cells, over water or stones, and puffs a fork at the hero.</summary>
public sealed class AI3042 : AIBase
{
    protected override void OnInit() => AddActions(new AIMove1052(m_Entity, range: 3), Shoot(OwnWeapon));
}

/// <summary>Kettlewing: flits to a spot within three cells, lobs hot glaze, and lets it cool for a while.</summary>
public sealed class AI3047 : AIBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1052(m_Entity, range: 3), GetActionAttackWait(OwnWeapon, 1500));
}

/// <summary>Spark Finch: flits to a spot within three cells and fires three quick shots at the hero.</summary>
public sealed class AI3048 : AIBase
{
    protected override void OnInit() => AddActions(new AIMove1052(m_Entity, range: 3), Shoot(OwnWeapon));
}
