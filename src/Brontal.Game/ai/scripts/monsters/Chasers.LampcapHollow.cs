namespace Brontal;

/// <summary>Glowgrub: creeps after the hero, a second at a time, and bites only by touch.</summary>
public sealed class AI3075 : AIBase
{
    protected override void OnInit() => AddAction(new AIMove1006(m_Entity, min: 800, max: 1000));
}

/// <summary>
/// Morel Ram: charges straight on, shedding a spore every stretch of its way, and catches its breath. An elite is
/// crowded with Peacaps, which spill out when it falls.
/// </summary>
public sealed class AI3076 : AIBase
{
    private const int Peacap = 3006;
    private const int DivideCount = 2;

    protected override void OnInit() =>
        AddActions(
            new AIMove1056(m_Entity, time: 1000, move2playerratio: 0f, createdis: 0.86f, speedratio: 1f),
            Rest(800, 800)
        );

    protected override void OnDeadBefore()
    {
        if (IsElite)
            Divide(Peacap, DivideCount);
    }
}

/// <summary>Cinder Louse: rams like a Hornbeetle on quicker legs, its smouldering back setting alight whatever it touches.</summary>
public sealed class AI3079 : AI3001
{
    private const int QuickFeet = 1100014;

    protected override void OnInitOnce() => m_Entity.AddSkill(QuickFeet);
}
