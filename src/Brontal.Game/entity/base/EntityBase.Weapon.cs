namespace Brontal;

// The weapon, and its model in the fighter's hand.
public partial class EntityBase
{
    private static readonly Dictionary<int, string> HandPaths = [];

    public WeaponBase? m_Weapon;
    public Node? m_WeaponHand;

    /// <summary>Takes up the weapon of that id; one with no class of its own is a plain <see cref="WeaponBase"/>.</summary>
    public virtual void InitWeapon(int WeaponID)
    {
        m_Weapon = WeaponClasses.Create(WeaponID) ?? new WeaponBase();
        m_Weapon.Init(this, WeaponID);
    }

    /// <summary>
    /// Uninstalls the weapon held and takes up that of the id. Changing to the weapon already held makes that one as new,
    /// when nothing could tell it from a new one.
    /// </summary>
    public void ChangeWeapon(int WeaponID)
    {
        if (m_Weapon is { } held && held.BulletID == WeaponID)
        {
            held.UnInstall();
            if (held.TryRenew())
            {
                held.Init(this, WeaponID);
                return;
            }
        }
        RemoveWeapon();
        InitWeapon(WeaponID);
    }

    /// <summary>The moment of the shot: the wind-up has ended.</summary>
    public void PlayAttack()
    {
        m_AniCtrl.SendEvent("AttackEnd");
        m_Weapon?.Attack();
    }

    public void WeaponHandUpdate()
    {
        m_WeaponHand?.Destroy();
        m_WeaponHand = null;
        if (m_Weapon?.m_Data is not { } row)
            return;
        m_WeaponHand = GameLogic.EffectGet(HandPath(row.WeaponID));
        m_WeaponHand.SetParentNormal(WeaponBase.GetWeaponNode(m_Body, row.WeaponNode));
        m_WeaponHand?.ChangeChildLayer(LayerManager.Player);
    }

    /// <summary>The template of a weapon's model in the hand, named once for each weapon: it is looked up at every attack.</summary>
    private static string HandPath(int weapon)
    {
        if (!HandPaths.TryGetValue(weapon, out string? path))
            HandPaths[weapon] = path = "Game/WeaponHand/WeaponHand" + weapon;
        return path;
    }

    public void WeaponHandShow(bool show) => m_WeaponHand?.SetActive(show);

    private void RemoveWeapon()
    {
        m_Weapon?.UnInstall();
        m_Weapon = null;
    }
}
