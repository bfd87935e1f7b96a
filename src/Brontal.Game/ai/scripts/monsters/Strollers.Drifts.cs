namespace Brontal;

/// <summary>Snowpaw: ambles for a second, then hurls a snowball; an elite may fling a spray of three instead.</summary>
public sealed class AI3065 : AIBase
{
    private const int Spray = 1101;

    protected override void OnInit()
    {
        AddAction(new AIMove1002(m_Entity, min: 1000, max: 1000));
        AddAction(IsElite ? OneOf((10, Shoot(OwnWeapon)), (10, Shoot(Spray))) : Shoot(OwnWeapon));
    }
}

/// <summary>Roams the room until the hero is in its row or column, sprints at him, and then attacks.</summary>
public abstract class SprinterScript : AIBase
{
    protected override void OnInit() => AddActions(new AIMove1044(m_Entity), Shoot(OwnWeapon));
}

/// <summary>Sledge Hound: runs the hero down along a row or a column, and barks a fan of three shards.</summary>
public sealed class AI3069 : SprinterScript;

/// <summary>Tusk Seal: skids at the hero along a row or a column, and tosses two heavy lumps of ice.</summary>
public sealed class AI3070 : SprinterScript;
