namespace Brontal;

/// <summary>A burr bounces round the room for ever; an elite stops every few seconds to shoot along the diagonals.</summary>
public abstract class BurrScript : AIBase
{
    protected const int DivideCount = 2;

    private const int DiagonalShots = 1040;

    protected override void OnInit()
    {
        if (IsElite)
            AddActions(new AIMove1058(m_Entity, AI5004.AttackTime), GetActionAttack("", DiagonalShots, rotate: false));
        else
            AddAction(new AIMove1007(m_Entity));
    }
}

/// <summary>Big Burr: splits into two Burrs.</summary>
public sealed class AI3008 : BurrScript
{
    protected override void OnDeadBefore() => Divide(3009, DivideCount);
}

/// <summary>Burr: splits into two Burrlets.</summary>
public sealed class AI3009 : BurrScript
{
    protected override void OnDeadBefore() => Divide(3010, DivideCount);
}

/// <summary>Burrlet: the last of the line.</summary>
public sealed class AI3010 : BurrScript;

/// <summary>Salt tumbles round the room for ever, elite or not.</summary>
public abstract class SaltScript : AIBase
{
    protected const int DivideCount = 2;

    protected override void OnInit() => AddAction(new AIMove1007(m_Entity));
}

/// <summary>Salt Block: splits into two Salt Lumps.</summary>
public sealed class AI3058 : SaltScript
{
    protected override void OnDeadBefore() => Divide(3059, DivideCount);
}

/// <summary>Salt Lump: splits into two Salt Grains.</summary>
public sealed class AI3059 : SaltScript
{
    protected override void OnDeadBefore() => Divide(3060, DivideCount);
}

/// <summary>Salt Grain: the last of the line.</summary>
public sealed class AI3060 : SaltScript;
