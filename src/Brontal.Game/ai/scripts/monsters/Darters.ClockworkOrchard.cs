namespace Brontal;

/// <summary>
/// A clock that darts four times along a row, a column or a diagonal, and then chimes a volley that is square to the
/// room or to its diagonals, whichever way it faces. Only its first round begins with a pause.
/// </summary>
public abstract class DarterScript : AIBase
{
    private const int Darts = 4;
    private const int QuickerShots = 1100015;

    private int randomcount;

    /// <summary>The volley, fired through its own attack component without turning.</summary>
    protected abstract int Chime { get; }

    protected override void OnInitOnce()
    {
        if (IsElite)
            m_Entity.AddSkill(QuickerShots);
    }

    protected override void OnInit()
    {
        bReRandom = true;
        if (randomcount == 0)
            AddAction(Rest(1000));
        AddActions(Times(Darts, () => new AIMove1034(m_Entity)));
        AddActions(Rest(500), GetActionAttackSpecial("", Chime, rotate: false));
        randomcount++;
    }
}

/// <summary>Mantel Clock: chimes a star of eight, and breaks into three Pocket Watches.</summary>
public sealed class AI3061 : DarterScript
{
    private const int PocketWatch = 3062;
    private const int DivideCount = 3;

    protected override int Chime => 5038;

    protected override void OnDeadBefore() => Divide(PocketWatch, DivideCount);
}

/// <summary>Pocket Watch: chimes four shots along the diagonals.</summary>
public sealed class AI3062 : DarterScript
{
    protected override int Chime => 1040;
}
