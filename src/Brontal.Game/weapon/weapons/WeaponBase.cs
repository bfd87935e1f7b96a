namespace Brontal;

/// <summary>
/// Turns a fighter's attack animation into projectiles of the weapon's own id. The hero keeps his weapon; a monster
/// is given a new one for every attack. A class named <c>Weapon</c> and an id gives that weapon a pattern of its own.
/// </summary>
[ClassFamily(ConstString.WeaponClass)]
public partial class WeaponBase
{
    // Made once for each weapon: it installs and uninstalls at every attack.
    private Action<bool>? onDizzy,
        installAfterStun;
    private Action? onAttackOver;

    protected const string WindUp = "AttackPrev";
    protected const string Recovery = "AttackEnd";
    private const string Idle = "Idle";

    /// <summary>Timed steps, such as repeat shots. Those still waiting are dropped with the weapon.</summary>
    protected readonly ActionBasic action = new();
    protected readonly SequencePool mSeqPool = new();

    private bool bInit;
    private bool bDizzyRemove = true;
    private string prevAttackPrev = "";
    private string prevAttackEnd = "";

    public Weapon_weapon m_Data { get; private set; } = null!;
    public EntityBase m_Entity { get; private set; } = null!;
    public int BulletID { get; private set; }
    public EntityBase? Target { get; private set; }

    /// <summary>The hand that holds a weapon's model: 1 is the right, anything else the left.</summary>
    public static Node? GetWeaponNode(BodyMask? body, int weaponnode) =>
        body == null ? null
        : weaponnode == 1 ? body.RightWeapon
        : body.LeftWeapon;

    /// <summary>An id without a row is reported, and leaves the fighter unarmed.</summary>
    public void Init(EntityBase entity, int weaponid)
    {
        (m_Entity, BulletID) = (entity, weaponid);
        if (LocalModelManager.Instance.Weapon_weapon.GetBeanById(weaponid) is not { } row)
        {
            SdkManager.Crash_Report("WeaponBase.Init", Utils.FormatString("{0} do not in Weapon_weapon.", weaponid));
            entity.m_Weapon = null;
            return;
        }
        m_Data = row;
        OnInit();
        Install();
    }

    public void Install()
    {
        if (bInit)
            return;
        bInit = true;
        m_Entity.OnDizzy.Add(onDizzy ??= OnDizzy);
        m_Entity.WeaponHandUpdate();
        BindClips();
        OnAttackEndEndAction -= onAttackOver ??= OnAttackOver;
        OnAttackEndEndAction += onAttackOver;
        m_Entity.mAniCtrlBase?.InitWeaponSpeed(m_Data.AttackSpeed);
        action.ActionClear();
        action.Init();
        OnInstall();
    }

    public void UnInstall()
    {
        mSeqPool.Clear();
        if (m_Entity != null)
            m_Entity.OnDizzy.Remove(installAfterStun ??= InstallAfterStun);
        if (!bInit)
            return;
        bInit = false;
        if (m_Entity != null)
        {
            m_Entity.OnDizzy.Remove(onDizzy ??= OnDizzy);
            RestoreClips();
        }
        action.DeInit();
        RemoveCreateEffect();
        OnUnInstall();
    }

    public void SetTarget(EntityBase? entity) => Target = entity;

    /// <summary>Keeps the weapon installed through a stun.</summary>
    public void SetDizzyCantRemove() => bDizzyRemove = false;

    /// <summary>A flier's weapon is drawn after the things on the ground, as its body is.</summary>
    public void SetFlying(bool fly)
    {
        if (m_Entity.m_WeaponHand != null && m_Entity.m_WeaponHand.GetInChildren<MeshRenderer>() is { } mesh)
            mesh.SortingOrder = fly ? LayerManager.RenderQueue_Fly - LayerManager.RenderQueue_Default : 0;
    }

    public void SetOrder(int order) { }

    public virtual void AttackJoyTouchDown() { }

    public virtual void AttackJoyTouchUp() { }

    /// <summary>Once, before the weapon is first installed.</summary>
    protected virtual void OnInit() { }

    protected virtual void OnInstall() { }

    protected virtual void OnUnInstall() { }

    protected void ShowInHand() => m_Entity.WeaponHandShow(true);

    protected void HideInHand() => m_Entity.WeaponHandShow(false);

    private void BindClips()
    {
        if (m_Entity.m_AniCtrl is not { } clips)
            return;
        (prevAttackPrev, prevAttackEnd) = (clips.GetString(WindUp), clips.GetString(Recovery));
        clips.SetString(WindUp, m_Data.AttackPrevString);
        clips.SetString(Recovery, m_Data.AttackEndString);
        clips.SetString(Idle, m_Data.IdleString.Length > 0 ? m_Data.IdleString : Idle);
    }

    private void RestoreClips()
    {
        m_Entity.m_AniCtrl?.SetString(WindUp, prevAttackPrev);
        m_Entity.m_AniCtrl?.SetString(Recovery, prevAttackEnd);
        m_Entity.mAniCtrlBase?.InitWeaponSpeed(1f / m_Data.AttackSpeed);
    }

    /// <summary>A stun ends a monster's weapon, since its next attack brings a new one. The hero gets his back.</summary>
    private void OnDizzy(bool dizzy)
    {
        if (!bDizzyRemove || (m_Entity.IsSelf && !dizzy))
            return;
        UnInstall();
        if (m_Entity.IsSelf)
            m_Entity.OnDizzy.Add(installAfterStun ??= InstallAfterStun);
    }

    private void InstallAfterStun(bool dizzy)
    {
        if (dizzy)
            return;
        m_Entity.OnDizzy.Remove(installAfterStun ??= InstallAfterStun);
        Install();
    }
}
