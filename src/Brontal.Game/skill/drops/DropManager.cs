namespace Brontal;

/// <summary>Rolls the items that monsters drop. The chance of equipment grows with every kill, from run to run.</summary>
public sealed class DropManager
{
    private const int Certain = 100_000_000;
    private const int FirstBoss = 5001;
    private const int HeroStone = 31001;
    private const int WeaponPosition = 1;

    /// <summary>How often one boss looks for the tutorial's piece before leaving it to the next.</summary>
    private const int TutorialDraws = 100;

    private long level_dropequip;
    private DropData mDropData = new();
    private bool equip_talent_enable;
    private bool equipexp_talent_enable;
    private bool equip_must_drop;

    private static LocalSave Save => LocalSave.Instance;
    private static GameModeBase Mode => GameLogic.Hold.BattleData.mModeData;

    public void Reset() => Reset_Level();

    /// <summary>Appends the scrolls, the equipment and the stones of one kill.</summary>
    public void GetRandomLevel(List<BattleDropData> list, Soldier_soldier data)
    {
        var type = (EntityType)(LocalModelManager.Instance.Character_Char.GetBeanById(data.CharID)?.TypeID ?? 0);
        if (equipexp_talent_enable)
            GetRandomEquipExp(list, type);
        if (equip_talent_enable)
            GetRandomEquip(list, data);
        GetStone(list, type);
    }

    public void GetRandomGoldHitted(List<BattleDropData> list, Soldier_soldier data)
    {
        foreach (var pile in LocalModelManager.Instance.Drop_Gold.GetDropList(data.GoldDropGold1))
            list.Add(new BattleDropData(FoodType.eGold, pile.Gold));
    }

    /// <summary>The next draw of the chapter's scripted run of equipment.</summary>
    public List<BattleDropData> GetDropList()
    {
        List<BattleDropData> list = [];
        foreach (var drawn in Save.mFakeStageDrop.GetDropList() ?? [])
        {
            var item = Save.GetNewEquipByID(drawn.id, drawn.count);
            if (!item.Overlying || (equipexp_talent_enable && Save.mEquip.Get_EquipExp_CanDrop(item)))
                list.Add(new BattleDropData(FoodType.eEquip, item));
        }
        return list;
    }

    private void Reset_Level()
    {
        level_dropequip = Save.SaveExtra.EquipDropRate;
        mDropData = Mode.GetDropData();
        equip_talent_enable = Save.SaveExtra.Get_Equip_Drop();
        equipexp_talent_enable = Save.SaveExtra.Get_EquipExp_Drop();
        equip_must_drop = Save.GetEquipGuide_mustdrop();
    }

    private static void GetRandomEquipExp(List<BattleDropData> list, EntityType type)
    {
        foreach (int count in Mode.GetScroll(type).Where(count => count > 0))
        {
            int scroll = LocalModelManager.Instance.Equip_equip.RandomEquipExp();
            if (Save.mEquip.Get_EquipExp_CanDrop(scroll))
                list.Add(new BattleDropData(FoodType.eEquip, Save.GetNewEquipByID(scroll, count)));
        }
    }

    private static void GetStone(List<BattleDropData> list, EntityType type)
    {
        foreach (int count in Mode.GetStone(type).Where(count => count > 0))
            list.Add(new BattleDropData(FoodType.eEquip, Save.GetNewEquipByID(HeroStone, count)));
    }

    private void GetRandomEquip(List<BattleDropData> list, Soldier_soldier data)
    {
        if (equip_must_drop)
        {
            if (data.CharID >= FirstBoss)
                DropTutorialPiece(list);
            return;
        }
        float luck = GameLogic.Self?.m_EntityData.attribute.EquipDrop.Value ?? 0f;
        level_dropequip += (int)(data.EquipRate * mDropData.EquipProb * 100f * (1f + luck));
        level_dropequip = MathZor.Clamp(level_dropequip, 0, (long)(GameConfig.GetEquipDropMaxRate() * Certain));
        if (GameLogic.Random(0, Certain) < level_dropequip)
        {
            level_dropequip = 0;
            list.AddRange(GetDropList());
        }
        Save.SaveExtra.SetEquipDropRate(level_dropequip);
    }

    // The player has a weapon already, so the piece that teaches wearing must be something else.
    private void DropTutorialPiece(List<BattleDropData> list)
    {
        for (int draw = 0; draw < TutorialDraws && equip_must_drop; draw++)
        {
            if (
                GetDropList().Find(drop => drop.data is LocalSave.EquipOne { Position: not WeaponPosition })
                is not { } piece
            )
                continue;
            list.Add(piece);
            equip_must_drop = false;
        }
    }

    /// <summary>What the mode of play says about drops.</summary>
    public sealed class DropData
    {
        /// <summary>A factor on every monster's chance of equipment.</summary>
        public int EquipProb;
    }
}
