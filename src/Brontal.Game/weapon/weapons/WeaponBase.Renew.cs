using System.Reflection;

namespace Brontal;

// A monster changes to its own weapon at every attack. Where nothing could tell the weapon that it holds from a new
// one, that one is made as new rather than thrown away: a crowd changes weapons dozens of times a second.
public partial class WeaponBase
{
    private static readonly Dictionary<Type, bool> plainClasses = [];

    /// <summary>
    /// Makes an uninstalled weapon as a new one of its class would be, if nothing could tell the two apart: its class
    /// keeps nothing of its own (no fields, and none of the hooks in which a weapon sets itself up), and nobody but the
    /// weapon itself still listens to its attack. Otherwise leaves it as it is, for a new one to take its place.
    /// </summary>
    internal bool TryRenew()
    {
        if (bInit || m_Data == null || !IsPlain(GetType()))
            return false;
        if (
            OnAttackStartStartAction != null
            || OnAttackStartEndAction != null
            || OnAttackEndStartAction != null
            || OnAttackInterruptAction != null
            || Event_EntityAttack_AttackEnd != null
            || OnBulletCache != null
            || (OnAttackEndEndAction != null && OnAttackEndEndAction != onAttackOver)
        )
            return false;
        // As the fields start in a new weapon; the rest are set again by its initialisation, or are made-once delegates.
        (bDizzyRemove, prevAttackPrev, prevAttackEnd, Target) = (true, "", "", null);
        (attack_ani_end, attackend_actionend, createeffectid, createeffectparent) = (false, true, 0, null);
        ParabolaSize = 1;
        return true;
    }

    private static bool IsPlain(Type type)
    {
        if (plainClasses.TryGetValue(type, out bool plain))
            return plain;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        plain = true;
        for (var level = type; level != typeof(WeaponBase) && level != null; level = level.BaseType)
            plain &= level.GetFields(Own | BindingFlags.DeclaredOnly).Length == 0;
        foreach (string hook in (string[])[nameof(OnInit), nameof(OnInstall), nameof(OnUnInstall)])
            plain &= type.GetMethod(hook, Own)?.DeclaringType == typeof(WeaponBase);
        return plainClasses[type] = plain;
    }
}
