namespace Brontal;

/// <summary>
/// A flying companion. In a fight it shoots three times and flits to a new spot near the hero; once the door is open it
/// follows him; with nothing to do it drifts.
/// </summary>
public abstract class AIBabyBase : AIBase
{
    /// <summary>Farther than this from the hero, it makes for him.</summary>
    private const float fardis = 5f;
    private const float AnyDistance = int.MaxValue;
    private const int FlitRange = 4;

    /// <summary>Its weapon; 0 for a companion that does not fight.</summary>
    protected int AttackID;

    private EntityBase? mParent;

    protected static bool MayAttack => GameLogic.Hold.BattleData.Challenge_AttackEnable();

    /// <summary>Whether the hero is walking away from it.</summary>
    public bool GetFar() =>
        mParent != null
        && mParent.m_MoveCtrl.GetMoving()
        && Vector3.Distance(mParent.position, m_Entity.position) > fardis;

    protected override void OnInitOnce()
    {
        BattleResourceCreator.Instance.GetFootCircle(m_Entity.Node);
        IsDelayTime = false;
        AttackID = OwnWeapon;
        if (AttackID > 0)
            m_Entity.ChangeWeapon(AttackID);
    }

    protected override void OnInit()
    {
        if (m_Entity is not EntityCallBase baby)
            return;
        mParent = baby.GetParent();
        AddAction(GetAILogic());
    }

    /// <summary>The whole script.</summary>
    protected virtual ActionBase GetAILogic() =>
        InOrder(new AIMove1010(m_Entity, mParent, fardis).When(IsDoorOpen), GetAttackOrMove());

    protected virtual void OnAddAttack(ActionChooseIf choose)
    {
        var shot = Shoot(AttackID).When(FindTarget);
        var flit = new AIMoveBabyMoveParent(m_Entity, mParent, FlitRange);
        choose.AddAction(InOrder(shot, shot, shot, Rest(100), flit).When(FindTarget));
    }

    /// <summary>Takes the nearest enemy as its target, and answers whether there is one.</summary>
    protected bool FindTarget()
    {
        var enemy = GameLogic.Release.Entity.GetNearEntity(m_Entity, AnyDistance, false);
        m_Entity.m_HatredTarget = enemy;
        return enemy != null;
    }

    private static bool IsDoorOpen() => GameLogic.Release.Mode.RoomGenerate?.IsDoorOpen() == true;

    private ActionChooseIf GetAttackOrMove()
    {
        var choose = FirstOf();
        if (AttackID > 0 && MayAttack)
            OnAddAttack(choose);
        choose.AddAction(GetBabyMove());
        return choose;
    }

    private AIMoveBabyNormal GetBabyMove() => new(m_Entity, min: 1000, max: 2000, fardis);
}
