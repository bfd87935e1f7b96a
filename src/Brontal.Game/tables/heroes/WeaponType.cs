namespace Brontal;

/// <summary>What <see cref="Equip_equip.Type"/> says of a weapon.</summary>
public enum WeaponType
{
    eArch = 101,
    eSickle = 102,
    eShuriken = 103,
    eBoomrang = 104,
    eStaff = 105,
}
