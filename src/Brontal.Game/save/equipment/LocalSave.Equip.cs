namespace Brontal;

// What the rest of the game asks of the bag.
public sealed partial class LocalSave
{
    private const string EquipReportName = "LocalSave_Equip";
    private const uint LastHeroIdInReward = 19999;

    /// <summary>Read by <see cref="InitData"/>, and null until then.</summary>
    public EquipData mEquip { get; set; } = null!;

    public void Equip_Set(List<CEquipmentItem>? equips) => mEquip.Init(equips);

    /// <summary>Adds what the server has granted, heroes included.</summary>
    /// <param name="addscroll">False leaves out the items that stack.</param>
    public void AddEquips(CEquipmentItem[] equips, bool addscroll)
    {
        var isHero = equips.ToLookup(item => item.m_nEquipID is >= FirstCharacterID and <= LastHeroIdInReward);
        foreach (var hero in isHero[true])
            mCharacter.AddNewCharacter(hero);
        if (isHero[false].Any())
            mEquip.AddEquips([.. isHero[false]], addscroll);
    }

    /// <summary>An item for a drop or a display, which is not in the bag.</summary>
    public EquipOne GetNewEquipByID(int equipid, int count = 1)
    {
        var one = new EquipOne { EquipID = equipid, Count = count };
        if (one.data is null)
            FaultSink.Report("LocalSave_Equip.GetNewEquipByID", $"Equip_equip dont have [{equipid}]");
        return one;
    }

    public EquipOne? GetEquipByUniqueID(string? id) => mEquip.GetEquipByUniqueID(id);

    public EquipOne? GetEquipByRowID(ulong rowid) => mEquip.get_by_rowid(rowid);

    public EquipOne? GetPropByID(int equipid) => mEquip.GetPropByID(equipid);

    /// <summary>The owned stack, or an empty one to show.</summary>
    public EquipOne GetPropShowByID(int equipid) => GetPropByID(equipid) ?? new() { EquipID = equipid };

    public List<EquipOne> GetHaveEquips(bool havewear) => mEquip.GetHaveEquips(havewear);

    public List<EquipOne> GetProps(int type, bool havewear) => mEquip.GetProps(type, havewear);

    public void EquipLevelUp(EquipOne? one) => mEquip.EquipLevelUp(one);

    public void Equip_Remove(ulong rowid) => mEquip.RemoveEquip(rowid);

    public void Equip_SetRefresh() => mEquip.bRefresh = false;

    public int Equip_GetNewCount() => mEquip.GetNewCount();

    public int Equip_GetCanWearCount() => mEquip.GetCanWearCount();

    public int Equip_GetCanUpCount() => mEquip.GetCanUpCount();

    public int Equip_can_combine_count() => mEquip.combine_can_count();

    public bool Equip_can_combine(EquipOne one) => mEquip.combine_can(one);

    /// <summary>Whether anything owned levels up with this material.</summary>
    public bool Equip_can_drop_equipexp(int id) => mEquip.list.Values.Any(one => one.NeedMatID == id);

    /// <summary>Whether this battle has to drop a piece, for the equipment tutorial to start.</summary>
    public bool GetEquipGuide_mustdrop() =>
        Tutorials.mEquip.process <= 0
        && !mEquip.HasSecondPiece
        && Battle.GetEquips().Count == 0
        && SaveExtra.Get_Equip_Drop();
}
