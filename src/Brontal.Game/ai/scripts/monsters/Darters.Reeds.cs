namespace Brontal;

/// <summary>Pondskater: darts four times along the rows, columns and diagonals, stops, and splashes a ring all round.</summary>
public sealed class AI3051 : AIBase
{
    private const int Darts = 4;
    private const int QuickFeet = 1100014;

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.AddSkill(QuickFeet);
    }

    protected override void OnInit()
    {
        AddActions(Times(Darts, () => new AIMove1034(m_Entity)));
        AddActions(Rest(500), GetActionAttackSpecial("", OwnWeapon, rotate: false));
    }
}
