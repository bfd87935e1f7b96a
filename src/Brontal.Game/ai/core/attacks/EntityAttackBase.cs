namespace Brontal;

/// <summary>One attack of a script: it presses and releases the fighter's attack joystick, as a player would.</summary>
[ClassFamily("EntityAttack")]
public abstract class EntityAttackBase
{
    // Made once, as attacks begin and end many times a second in a crowded room.
    private Action<float>? updateProcess;
    private Action? onAttackActionEnd;

    protected int AttackID;
    protected EntityBase m_Entity = null!;
    protected JoyData m_AttackData = new() { name = JoyData.AttackJoy };
    protected Action? OnUnInstall;

    /// <summary>Aim at the target, rather than the way that the fighter faces.</summary>
    protected bool bRotate = true;

    private bool bEnd = true;
    private bool bInit;
    private bool bAddActionEnd;

    /// <param name="AttackID">The weapon to attack with.</param>
    public void Init(EntityBase entity, int AttackID)
    {
        m_Entity = entity;
        this.AttackID = AttackID;
        if (!bInit)
            Updater.AddUpdate(nameof(EntityAttackBase), updateProcess ??= UpdateProcess);
        bInit = true;
        OnInit();
        if (m_Entity == null || bAddActionEnd || m_Entity.m_Weapon is not { } weapon)
            return;
        weapon.Event_EntityAttack_AttackEnd += onAttackActionEnd ??= OnAttackActionEnd;
        bAddActionEnd = true;
    }

    /// <summary>Safe to repeat.</summary>
    public void UnInstall()
    {
        UnregistAttackEnd();
        if (bInit)
            Updater.RemoveUpdate(nameof(EntityAttackBase), updateProcess ??= UpdateProcess);
        bInit = false;
        OnUnInstall?.Invoke();
    }

    public bool GetIsEnd() => bEnd;

    public void SetIsEnd(bool value) => bEnd = value;

    public void SetRotate(bool value) => bRotate = value;

    public void AttackNotGo() => UnregistAttackEnd();

    public virtual void DeInit() { }

    public virtual void SetData(params object[] args) { }

    public virtual void Install() { }

    protected abstract void OnInit();

    protected virtual void UpdateProcess(float delta) { }

    protected void UpdateAttackAngle()
    {
        if (m_Entity == null || m_Entity.m_HatredTarget is not { } target)
            return;
        m_AttackData.direction = (target.position - m_Entity.position).WithY(0f).Normalized;
        m_AttackData.angle = Utils.getAngle(m_AttackData.direction);
    }

    /// <summary>Begins the wind-up along the present aim.</summary>
    protected void Press()
    {
        m_Entity.m_AttackCtrl.OnMoveStart(m_AttackData);
        m_Entity.m_Weapon?.SetTarget(m_Entity.m_HatredTarget);
    }

    private void OnAttackActionEnd() => UnregistAttackEnd();

    private void UnregistAttackEnd()
    {
        if (bAddActionEnd && m_Entity != null && m_Entity.m_Weapon is { } weapon)
            weapon.Event_EntityAttack_AttackEnd -= onAttackActionEnd ??= OnAttackActionEnd;
        bAddActionEnd = false;
    }
}
