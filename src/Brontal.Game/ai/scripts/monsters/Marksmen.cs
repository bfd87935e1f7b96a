namespace Brontal;

/// <summary>A monster that aims along a red line, fires one fast shot, rests, and changes its place.</summary>
public abstract class MarksmanScript : AIBase
{
    protected void AddSniping(ActionBase rest, ActionBase move)
    {
        var round = InOrder(ShootSpecial(OwnWeapon), rest, GetActionRemoveAttack(), GetActionMoveOne(move));
        AddAction(OneOf((10, round)).When(GetIsAlive));
    }

    private ActionSequence GetActionMoveOne(ActionBase move) => InOrder(move, Rest(200, 400));
}

/// <summary>Glint Heron: stalks nearer between its shots; an elite skims four cells aside.</summary>
public sealed class AI3017 : MarksmanScript
{
    protected override void OnInit() =>
        AddSniping(
            Rest(1000, 1500),
            IsElite ? new AIMove1024(m_Entity, range: 4) : new AIMove1018(m_Entity, min: 500, max: 1500)
        );
}

/// <summary>Quill Scribe: its shot rebounds twice, and it takes its time over the next.</summary>
public sealed class AI3026 : MarksmanScript
{
    protected override void OnInit() => AddSniping(Rest(1700, 3300), new AIMove1018(m_Entity, min: 700, max: 1700));
}
