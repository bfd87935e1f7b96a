namespace Brontal;

/// <summary>Pan Worm: spits a fan and burrows four cells away. An elite has two fans to choose from.</summary>
public sealed class AI3028 : AIGroundBase
{
    private const int EliteFan = 1111;

    protected override void OnInit()
    {
        bReRandom = true;
        AddActions(GetActionAttacks(getrandombullet(), 400, 700), new AIMove1026(m_Entity, range: 4));
    }

    private int getrandombullet() => IsElite && MathZor.RandomBool() ? EliteFan : OwnWeapon;
}

/// <summary>Ambush Clam: burrows, comes up beside the hero, and squirts a ring.</summary>
public sealed class AI3029 : AIGroundBase
{
    protected override void OnInit() =>
        AddActions(new AIMove1027(m_Entity, range: 2), GetActionAttacks(OwnWeapon, 300, 600));
}

/// <summary>Wormling: spits, lingers, and burrows four cells away. An elite spits twice and does not linger.</summary>
public sealed class AI3044 : AIGroundBase
{
    private const int EliteFan = 1098;

    protected override void OnInit()
    {
        if (IsElite)
            AddActions(GetActionAttacks(OwnWeapon, 0, 0), GetActionAttacks(EliteFan, 0, 0));
        else
            AddAction(GetActionAttacks(OwnWeapon, 1000, 1000));
        AddAction(new AIMove1026(m_Entity, range: 4));
    }
}
