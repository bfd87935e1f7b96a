using static Brontal.LocalSave.CharacterData;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>A hero at a level: what it gives, and what its next level costs.</summary>
    public sealed class CharacterOne
    {
        public const int HeroStone = 31001;

        public int id;
        public int level;

        public CharacterOne() { }

        public CharacterOne(int id, int level) => (this.id, this.level) = (id, level);

        /// <summary>Null, with a report, for a hero that the table does not have.</summary>
        public PlayerCharacter_Character? Data
        {
            get
            {
                var row = Tables.PlayerCharacter_Character.GetBeanById(id);
                if (row is null)
                    FaultSink.Report(nameof(CharacterOne), $"Data {id} == null");
                return row;
            }
        }

        public string NameString => Data is { } row ? Language.GetLanguageByTID(row.Name) : "";
        public string InfoString => Data is { } row ? Language.GetLanguageByTID(row.Desc) : "";

        public int MaterialID => HeroStone;
        public int HaveCount => Instance.GetPropShowByID(MaterialID).Count;
        public int UpgradeCount => Upgrades.GetUpgradeCount(this);
        public int UpgradeGold => Upgrades.GetUpgradeCoin(this);
        public bool GoldEnough => Instance.GetGold() >= UpgradeGold;

        /// <summary>No hero outgrows the player's own level.</summary>
        public bool IsMaxLevel => level >= Instance.GetLevel();

        /// <summary>Gold is not considered.</summary>
        public bool CanUpgrade => !IsMaxLevel && HaveCount >= UpgradeCount;

        public int ATKLevel => Upgrades.GetATKBase(id) + Upgrades.GetATKUpLevel(this);
        public int ATKUp => Upgrades.GetATKUpOne(this);
        public int HPMaxLevel => Upgrades.GetHPMaxBase(id) + Upgrades.GetHPMaxUpLevel(this);
        public int HPMaxUp => Upgrades.GetHPMaxUpOne(this);

        /// <summary>
        /// His health at his level, as a run starts him with it before his gear and talents: his body's, which his
        /// levels' health comes on top of. The fox's levels start from nothing, which alone would read as no health.
        /// </summary>
        public int HealthAtLevel => BodyHealth + HPMaxLevel;

        public string ATKInfoString => Describe($"Attack + {ATKLevel}");
        public string HPMaxInfoString => Describe($"HPMax + {HealthAtLevel}");

        private int BodyHealth =>
            Data is { } row && Tables.Character_Char.GetBeanById(row.CharacterID) is { } body ? body.HP : 0;

        /// <summary>All that the hero's levels can unlock.</summary>
        public List<LockEffectData> lockeffects =>
            field ??= [.. (Data?.LockEffect ?? []).Select(LockEffectData.Parse).OfType<LockEffectData>()];

        public List<LockEffectData> unlock_attributes => lockeffects.FindAll(effect => effect.unlocklevel <= level);

        private static PlayerCharacter_UpgradeModel Upgrades => Tables.PlayerCharacter_Upgrade;

        /// <summary>Tells the screens of a level that has just been set.</summary>
        public void LevelUp()
        {
            Notify(NotifyConst.MainUI.CharUpgrade_Update);
            Notify(NotifyConst.UpdateAttribute);
        }

        private static string Describe(string attribute)
        {
            var shown = Goods_goods.GetGoodShowData(attribute);
            return $"{shown.goodType} {shown.value}";
        }
    }
}
