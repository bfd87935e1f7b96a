namespace TableTool;

public sealed partial class Drop_DropModel
{
    private const int OpeningsInBundle = 10;

    /// <summary>A box that holds nothing but weapons gives one after this many tries.</summary>
    private const int MaxFirstBoxRerolls = 100;

    private static int CurrentStage => LocalSave.Instance.mStage.CurrentStage;

    public List<DropData> GetDiamondBoxNormal() =>
        OpenDiamondBox(LocalModelManager.Instance.Box_SilverNormalBox.Require(CurrentStage).SingleDrop);

    public List<DropData> GetDiamondBoxLarge() =>
        OpenDiamondBox(LocalModelManager.Instance.Box_SilverBox.Require(CurrentStage).SingleDrop);

    public List<DropData> GetDiamondBoxNormal10() => OpenBundle(GetDiamondBoxNormal);

    public List<DropData> GetDiamondBoxLarge10() => OpenBundle(GetDiamondBoxLarge);

    /// <summary>Adds one roll of a box to the list, then merges one roll of its gift into it.</summary>
    public void GetDiamondBox_ExcuteOne(List<DropData> list, int singleid, int giftid)
    {
        list.AddRange(GetDropList(singleid));
        GetDiamondBox_ExcuteHave(list, GetDropList(giftid));
    }

    public void GetDiamondBox_ExcuteHave(List<DropData> list, List<DropData> giftlist)
    {
        foreach (var gift in giftlist)
        {
            if (list.Find(drop => drop.Equals(gift)) is { } held)
                held.count += gift.count;
            else
                list.Add(gift);
        }
    }

    /// <summary>Puts the equipment first, shuffled, and the other rewards after it, last one first.</summary>
    public void RandomList(List<DropData> list)
    {
        var others = list.FindAll(drop => drop.type != PropType.eEquip);
        others.Reverse();
        list.RemoveAll(drop => drop.type != PropType.eEquip);
        GameTools.RandomSort(list);
        list.AddRange(others);
    }

    private static bool StartsWithWeapon(List<DropData> drops) =>
        drops is [{ type: PropType.eEquip } first, ..]
        && LocalModelManager.Instance.Equip_equip.GetBeanById(first.id)?.Position == Equip_equip.WeaponPosition;

    // A new player owns a weapon already, so the very first box, of either size, gives something else.
    private List<DropData> OpenDiamondBox(int dropid)
    {
        string openedKey = $"GetDiamondBox1_FirstGet_{LocalSave.Instance.GetServerUserID()}";
        var drops = GetDropList(dropid);
        if (PlayerPrefsEncrypt.HasKey(openedKey))
            return drops;
        PlayerPrefsEncrypt.SetInt(openedKey, 0);
        for (int reroll = 0; reroll < MaxFirstBoxRerolls && StartsWithWeapon(drops); reroll++)
            drops = GetDropList(dropid);
        return drops;
    }

    private List<DropData> OpenBundle(Func<List<DropData>> open)
    {
        List<DropData> drops = [];
        for (int i = 0; i < OpeningsInBundle; i++)
            drops.AddRange(open().Take(1));
        RandomList(drops);
        return drops;
    }
}
