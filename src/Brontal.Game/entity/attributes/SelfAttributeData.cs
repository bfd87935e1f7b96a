/*
 * Builds the hero's starting attributes and the run-wide ratios from attribute texts. Init makes a
 * fresh attribute set, then applies cards, worn equipment and the current hero, in that order.
 * Card texts go through Excute, which offers each one to the run ratios, then to attribute, and
 * last keeps a LevelUp: text in levelups for Attribute2LevelUp to replay on the fighter. The
 * ratios outlive a new Init, and ClearBattle re-initialises them.
 */
using ValueFloatBase = Brontal.EntityAttributeBase.ValueFloatBase;

namespace Brontal;

/// <summary>What talents, worn equipment and the chosen hero add up to: the numbers that a run starts with.</summary>
public sealed class SelfAttributeData
{
    private const int BaseCharacter = 1001;
    private const string LevelUpPrefix = "LevelUp:";
    /// <summary>
    /// The slot numbers that GetUpPercent knows. Any other, such as 3 or 4, gets 0.
    /// </summary>
    private const int HeroSlot = 0;
    private const int WeaponSlot = 1;
    private const int ArmorSlot = 2;
    private const int OrnamentSlot = 5;
    private const int PetSlot = 6;

    /// <summary>Exists from the first <see cref="Init"/>.</summary>
    public EntityAttributeBase attribute = null!;

    /// <summary>Attribute texts that the hero gains at every level of a run.</summary>
    public readonly List<string> levelups = [];

    public readonly ValueFloatBase InGameGold = new();
    public readonly ValueFloatBase InGameExp = new();
    public readonly ValueFloatBase Up_Weapon = new();
    public readonly ValueFloatBase Up_Hero = new();
    public readonly ValueFloatBase Up_Armor = new();
    public readonly ValueFloatBase Up_Pet = new();
    public readonly ValueFloatBase Up_Ornament = new();

    public void Init() => InitAttribute();

    public void InitAttribute()
    {
        attribute = new EntityAttributeBase(BaseCharacter);
        // Talents first: their percentages scale the equipment.
        InitCards();
        InitEquips();
        InitCharacter();
    }

    public void InitCards()
    {
        // Without this, a second Init would append the same texts again, and the hero would gain
        // them twice at each level.
        ClearCards();
        foreach (var card in LocalSave.Instance.GetWearCards())
        foreach (string text in LocalModelManager.Instance.Skill_slotout.GetAttributes(card))
            Excute(text);
    }

    public void ClearCards() => levelups.Clear();

    public void InitEquips() => LocalSave.Instance.Equip_Attribute2(this);

    public void InitCharacter()
    {
        var heroes = LocalSave.Instance.mCharacter;
        // If there is no record for the chosen hero, one built from curCharacter and 1 is used, so
        // the lines below need no null check.
        var hero = heroes.GetCurCharacter() ?? new LocalSave.CharacterOne(heroes.curCharacter, 1);
        attribute.Excute(Utils.FormatString("Attack + {0}", hero.ATKLevel));
        attribute.Excute(Utils.FormatString("HPMax + {0}", hero.HPMaxLevel));
        // The hero's effects flagged for all heroes are left out, as the shared list joined on
        // below supplies that kind; taking both could count one twice.
        var own = hero.unlock_attributes.Where(effect => !effect.IsAllHeroes);
        foreach (var effect in own.Concat(heroes.GetAllHeroesAttributes()))
            attribute.Excute(Utils.FormatString("{0} + {1}", effect.goodtypebase, effect.value));
    }

    public void Excute(string att)
    {
        var data = Goods_goods.GetGoodData(att);
        // The order matters: each step runs only if the one before returned false. A text that
        // neither takes and that lacks the prefix is dropped without a report.
        if (!Excute(data.goodType, data.value) && !attribute.Excute(data) && att.Contains(LevelUpPrefix))
            levelups.Add(att);
    }

    /// <summary>Applies one of the names that concern the whole run, not a fighter; false for any other.</summary>
    public bool Excute(string type, long value)
    {
        // One text feeds four ratios; Up_Hero is not among them.
        if (type == "Global_UP_EquipAll%")
        {
            foreach (var slot in (ReadOnlySpan<ValueFloatBase>)[Up_Weapon, Up_Armor, Up_Ornament, Up_Pet])
                slot.UpdateValuePercent(value);
            return true;
        }
        var ratio = RatioNamed(type);
        ratio?.UpdateValuePercent(value);
        // Global_HarvestLevel changes nothing here but counts as taken, so Excute(string) neither
        // passes it to attribute nor keeps it.
        return ratio != null || type == "Global_HarvestLevel";
    }

    /// <summary>How much talents strengthen whatever is worn in a slot.</summary>
    public float GetUpPercent(int position) =>
        position switch
        {
            HeroSlot => Up_Hero.Value,
            WeaponSlot => Up_Weapon.Value,
            ArmorSlot => Up_Armor.Value,
            OrnamentSlot => Up_Ornament.Value,
            PetSlot => Up_Pet.Value,
            _ => 0f,
        };

    /// <summary>Hands the hero what he gains at each level.</summary>
    public void Attribute2LevelUp(EntityData data)
    {
        foreach (string text in levelups)
            data.ExcuteAttributes(text);
    }

    /// <summary>Calls the worn pets to the hero's side.</summary>
    public void InitBabies()
    {
        if (!GameLogic.InGame || GameLogic.Self is not { } hero)
            return;
        foreach (var pet in LocalSave.Instance.Equip_get_equip_babies())
            hero.AddSkillBaby(pet.EquipID, pet);
    }

    public void ClearBattle()
    {
        // A ratio added to RatioNamed belongs in this list too, or its value would last into the
        // next run.
        ReadOnlySpan<ValueFloatBase> ratios =
        [
            InGameGold,
            InGameExp,
            Up_Weapon,
            Up_Hero,
            Up_Armor,
            Up_Pet,
            Up_Ornament,
        ];
        foreach (var ratio in ratios)
            ratio.InitValue(0, 0);
    }

    private ValueFloatBase? RatioNamed(string type) =>
        type switch
        {
            "Global_UP_Weapon%" => Up_Weapon,
            "Global_UP_Armor%" => Up_Armor,
            "Global_UP_Ornament%" => Up_Ornament,
            "Global_UP_Pet%" => Up_Pet,
            "Global_UP_Hero%" => Up_Hero,
            "Global_InGameGold%" => InGameGold,
            "Global_InGameExp%" => InGameExp,
            _ => null,
        };
}
