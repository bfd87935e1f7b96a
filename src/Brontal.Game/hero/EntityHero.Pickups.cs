namespace Brontal;

// Taking in what monsters drop.
public sealed partial class EntityHero
{
    private const int ExperienceGlint = 1200001;
    private const int HeartGlint = 1200002;
    private const int EquipGlint = 1200003;
    private const int GoldGlint = 1200004;
    private const int PlainPickupEffect = 3100034;

    /// <summary>Stands in for a food id when equipment is timed.</summary>
    private const int EquipKey = 9999;

    /// <summary>A shower of coins glints and chimes no more often than this.</summary>
    private const float mAbsorbInterval = 0.07f;

    private readonly Dictionary<int, float> mAbsorbTimes = [];
    private int mAbsorb = 1;

    public bool GetAbsorbEnable() => mAbsorb > 0;

    /// <summary>Lets pickups fly to him, or stops them. Requests nest.</summary>
    public void SetAbsorb(bool enable)
    {
        mAbsorb += enable ? 1 : -1;
        if (mAbsorb == (enable ? 1 : 0))
            Coin_Absorb?.SetActive(enable);
    }

    /// <summary>Pickups come to him from any distance, so there is no range to widen.</summary>
    public void SetAbsorbRangeMax(bool value) { }

    public void AbsorbFoods(FoodBase good)
    {
        bool isEquip = good is FoodEquipBase;
        if (!isEquip)
            good.GetGoods(this);
        else if (good.GetData() is LocalSave.EquipOne equip)
            GameLogic.Hold.BattleData.AddEquip(equip);

        int key = isEquip ? EquipKey : good.FoodID;
        if (Clock.Time - mAbsorbTimes.GetValueOrDefault(key) <= mAbsorbInterval)
            return;
        mAbsorbTimes[key] = Clock.Time;
        if (!isEquip)
            PlayPickupSound(good.m_Data);
        PlayEffect(isEquip ? EquipGlint : GlintOf((FoodOneType)key));
    }

    public void AbsorbEquips(EquipBase good)
    {
        GameLogic.EffectGet(PlainPickupEffect).SetParentNormal(m_Body.EffectMask);
        good.GetGoods(this);
        PlayPickupSound(good.m_Data);
    }

    private static int GlintOf(FoodOneType food) =>
        food switch
        {
            FoodOneType.eHP0020 => HeartGlint,
            >= FoodOneType.eGold01 and <= FoodOneType.eGold04 => GoldGlint,
            _ => ExperienceGlint,
        };

    private void PlayPickupSound(Goods_food? row)
    {
        if (row is { GetSound: not 0 })
            GameLogic.Hold.Sound.PlayGetGoods(row.GetSound, position);
    }
}
