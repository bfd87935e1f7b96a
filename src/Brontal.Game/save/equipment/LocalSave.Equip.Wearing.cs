namespace Brontal;

// What the hero wears, and what fits where.
public sealed partial class LocalSave
{
    public const int EquipCount = 6;

    private const int WeaponSlot = 0;
    private const int ArmourSlot = 1;
    private const int FirstPetSlot = 4;
    private const int ArmourPosition = 2;
    private const int OrnamentPosition = 5;
    private const int PetPosition = 6;

    /// <summary>What a hero with an empty weapon slot fights with.</summary>
    private const int PlainWeapon = 1000;

    /// <summary>By slot: the position of the pieces that it takes.</summary>
    public static readonly IReadOnlyDictionary<int, int> EquipPositions = new Dictionary<int, int>
    {
        [WeaponSlot] = Equip_equip.WeaponPosition,
        [ArmourSlot] = ArmourPosition,
        [2] = OrnamentPosition,
        [3] = OrnamentPosition,
        [FirstPetSlot] = PetPosition,
        [FirstPetSlot + 1] = PetPosition,
    };

    public void EquipWear(EquipOne one, int index) => mEquip.EquipWear(one, index);

    public void EquipUnwear(string? id) => mEquip.EquipUnwear(id);

    /// <summary>The slots that take pieces of that position.</summary>
    public List<int> Equip_GetCanWears(int position) =>
        [.. Enumerable.Range(0, EquipCount).Where(slot => EquipPositions[slot] == position)];

    public int Equip_GetPositionCount(int position) => Equip_GetCanWears(position).Count;

    /// <summary>Where a piece goes without asking the player: its only slot, or else the first empty one.</summary>
    public bool Equip_GetCanWearIndex(EquipOne one, out int index)
    {
        var slots = Equip_GetCanWears(one.Position);
        index = slots is [var only] ? only : slots.FirstOrDefault(IsSlotEmpty, EquipOne.NotWorn);
        return index != EquipOne.NotWorn;
    }

    public bool Equip_GetCanWear(EquipOne? one, int index) =>
        one?.data is { } row && EquipPositions.TryGetValue(index, out int position) && position == row.Position;

    public bool Equip_GetIsEmpty(EquipOne one) => Equip_GetCanWears(one.Position).Exists(IsSlotEmpty);

    /// <summary>Two of the same piece may be worn together.</summary>
    public bool Equip_is_same_wear(EquipOne one) => false;

    /// <summary>The id of the worn weapon in the weapon table; 0 for none.</summary>
    public int Equip_GetWeapon() => IconIn(WeaponSlot);

    public int GetBattleWeapon() => Equip_GetWeapon() is not 0 and var weapon ? weapon : PlainWeapon;

    /// <summary>The body model that the worn armour gives; 0 for none.</summary>
    public int Equip_GetCloth() => IconIn(ArmourSlot);

    public int Equip_GetClothEquipID() => mEquip.WornIn(ArmourSlot)?.EquipID ?? 0;

    /// <summary>The skill that calls the pet of the first or the second pet slot; 0 for none.</summary>
    public int Equip_GetPet(int index) => IconIn(FirstPetSlot + index);

    public void Equip_Attribute2(SelfAttributeData data)
    {
        foreach (var one in mEquip.Worn)
            one.EquipWear(data);
    }

    public List<int> Equip_GetSkills()
    {
        List<int> skills = [];
        foreach (var one in mEquip.Worn)
            skills.AddRange(one.GetSkills());
        return skills;
    }

    public List<EquipOne> Equip_get_equip_babies() => [.. mEquip.Worn.Where(one => one.IsBaby)];

    private bool IsSlotEmpty(int slot) => mEquip.WornIn(slot) is null;

    private int IconIn(int slot) => mEquip.WornIn(slot)?.data?.EquipIcon ?? 0;
}
