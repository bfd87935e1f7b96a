namespace Brontal;

/// <summary>
/// Spark Cricket: darts four times along rows, columns and diagonals, stops, and looses three darts along the lines
/// that it aims. An elite darts faster.
/// </summary>
public sealed class AI3043 : AIBase
{
    private const int EliteHaste = 1100014;
    private const int Darts = 4;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.AddSkill(EliteHaste);
    }

    protected override void OnInit()
    {
        AddActions(Times(Darts, () => new AIMove1034(m_Entity)));
        AddActions(Rest(500), GetActionAttackSpecial("", OwnWeapon, rotate: false));
    }
}
