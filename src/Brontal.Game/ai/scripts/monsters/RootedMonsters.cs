namespace Brontal;

/// <summary>Fourspout: turns to the hero and shoots a cross about every two seconds; an elite sooner.</summary>
public sealed class AI3003 : AIBase
{
    protected override void OnInit()
    {
        AddAction(Rest(600, 1000));
        if (IsElite)
            AddActions(Shoot(OwnWeapon), Rest(200, 400));
        else
            AddActions(Rest(300, 700), Shoot(OwnWeapon), Rest(400, 600));
    }
}

/// <summary>Lobbloom: lobs a seed at the hero; an elite sooner. In the tutorial's first rooms it is only a target.</summary>
public sealed class AI3004 : AIBase
{
    protected override void OnInit()
    {
        if (!GameLogic.Hold.Guide.GetFlowerAttack())
            return;
        if (IsElite)
            AddActions(Rest(200, 400), Shoot(OwnWeapon), Rest(100, 300));
        else
            AddActions(Rest(300, 600), Rest(300, 600), Shoot(OwnWeapon), Rest(100, 500));
    }
}

/// <summary>Straw Dummy: stands there and takes it.</summary>
public sealed class AI3016 : AIBase;
