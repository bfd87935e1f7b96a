namespace Brontal;

/// <summary>A monster that shoots two times in three, and otherwise strolls; an elite dashes at the hero instead.</summary>
public abstract class StrollerScript : AIBase
{
    protected override void OnInit() =>
        AddAction(OneOf((10, GetActionMoveOne()), (20, GetActionMoveTwo())).When(GetIsAlive));

    /// <summary>The shot and the rest after it.</summary>
    protected abstract ActionSequence GetActionMoveTwo();

    private ActionBase GetActionMoveOne() =>
        IsElite
            ? new AIMove1008(m_Entity, move2playertatio: 1f, time: 200, speedratio: 0.7f)
            : InOrder(new AIMove1002(m_Entity, min: 600, max: SameAsMin), Rest(400));
}

/// <summary>Peacap: strolls about and shoots single slow peas.</summary>
public class AI3006 : StrollerScript
{
    protected override ActionSequence GetActionMoveTwo() =>
        GetActionAttackWait(OwnWeapon, 400, 600).When(GetHaveHatred);
}

/// <summary>Panner: strolls about and rakes up fans of salt.</summary>
public class AI3007 : StrollerScript
{
    protected override ActionSequence GetActionMoveTwo() => GetActionAttackWait(OwnWeapon, 300, 500);
}

/// <summary>Acorn Page: Sir Stagbark's attendant, who fights like a Peacap.</summary>
public sealed class AI3021 : AI3006;
