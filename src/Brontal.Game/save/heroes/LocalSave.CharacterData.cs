/*
 * Keeps the player's heroes by id, along with the id of the one chosen for battle, and tells which
 * hero features are open by comparing mStage.MaxLevel with thresholds in GameConfig. SetData
 * replaces the whole set from the server's items; later additions, level changes and the choice of
 * hero go through methods that call Refresh after a change, whereas Clear does not. CharacterOne
 * reads its unlock texts through LockEffectData.Parse, and GetAllHeroesAttributes gathers the
 * shared effects from them.
 */
namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>The hero whom every player has.</summary>
    public const int FirstCharacterID = 10000;

    public CharacterData mCharacter => mSaveData.mCharacter;

    public bool battlepass_open => mStage.MaxLevel >= GameConfig.battlepass_unlock_layer;
    public bool dailyactivity_open => mStage.MaxLevel >= GameConfig.dailyActivity_unlock_layer;

    public bool get_character_open() => mStage.MaxLevel >= GameConfig.character_unlock_layer;

    /// <summary>
    /// The character layer alone is not enough: the guide must have the system open, or some hero
    /// must be above level 1, or a hero stone must be held. An upgraded hero thus keeps this open
    /// after the stones are spent.
    /// </summary>
    public bool get_character_upgrade_open() =>
        get_character_open()
        && (
            mGuideData.is_system_open(GuideData.GAME_SYSTEM_CHARACTER_UPGRADE)
            || mCharacter.is_any_character_upgraded()
            || GetPropByID(CharacterOne.HeroStone) is not null
        );

    public void InitCharacterData(List<CEquipmentItem> items) => mCharacter.SetData(items);

    /// <summary>The heroes that the player owns, and which of them goes into battle.</summary>
    public sealed class CharacterData : SaveDataSection
    {
        /// <summary>
        /// The answer of GetCurCharacterId when the table has no row for curCharacter.
        /// </summary>
        private const int FirstHeroBody = 1001;

        public Dictionary<int, CharacterOne> characterDic = [];
        /// <summary>
        /// SetData leaves this as it stands, so it can name a hero missing from characterDic;
        /// GetCurCharacter is then null.
        /// </summary>
        public int curCharacter = FirstCharacterID;

        /// <summary>Takes the server's heroes in place of those held.</summary>
        public void SetData(List<CEquipmentItem> items)
        {
            characterDic.Clear();
            foreach (var item in items)
                AddNewCharacter(item);
            // Has to follow the server's items, because Add keeps the first entry for an id: a
            // first hero listed at level 7 stays at 7, and an unlisted one joins at level 1.
            Add(FirstCharacterID, 1);
            Refresh();
        }

        public void Clear()
        {
            curCharacter = FirstCharacterID;
            characterDic.Clear();
        }

        public void AddNewCharacter(PlayerCharacter_Character row) => Add(row.Id, 1);

        public void AddNewCharacter(CEquipmentItem item) => Add((int)item.m_nEquipID, (int)item.m_nLevel);

        public bool HasCharacter(int id) => characterDic.ContainsKey(id);

        public CharacterOne? GetCharacter(int id) => characterDic.GetValueOrDefault(id);

        public CharacterOne? GetCurCharacter() => GetCharacter(curCharacter);

        /// <summary>The chosen hero's body, as a row of the character table.</summary>
        public int GetCurCharacterId() =>
            Tables.PlayerCharacter_Character.GetBeanById(curCharacter)?.CharacterID ?? FirstHeroBody;

        /// <summary>False for a hero that the player does not own.</summary>
        public bool SelectCharacter(int id)
        {
            // The first hero can be chosen even while characterDic is empty, as after Clear. A
            // refused id leaves the choice unchanged and notifies nobody.
            if (id != FirstCharacterID && !HasCharacter(id))
                return false;
            curCharacter = id;
            Refresh();
            Notify(NotifyConst.UpdateAttribute);
            return true;
        }

        public bool IsCurCharacterCanLevelUp() => GetCurCharacter() is { CanUpgrade: true };

        public void UpdateCharacterLevel(int charid, int level)
        {
            if (GetCharacter(charid) is not { } hero)
            {
                FaultSink.Report(
                    "LocalSave_Character",
                    $"UpdateCharacterLevel charid:{charid} level:{level} dont in list."
                );
                return;
            }
            // Sets the number and refreshes; the notifications for a new level come from
            // CharacterOne.LevelUp.
            hero.level = level;
            Refresh();
        }

        /// <summary>What the owned heroes have unlocked for whichever of them fights.</summary>
        public List<LockEffectData> GetAllHeroesAttributes() =>
            [.. characterDic.Values.SelectMany(hero => hero.unlock_attributes).Where(effect => effect.IsAllHeroes)];

        public bool is_any_character_upgraded() => characterDic.Values.Any(hero => hero.level > 1);

        private void Add(int id, int level)
        {
            // A hero already held keeps his level, and no Refresh follows.
            if (characterDic.TryAdd(id, new(id, level)))
                Refresh();
        }

        /// <summary>An attribute that a hero unlocks at a level.</summary>
        public sealed record LockEffectData(int unlocklevel, string goodtype, int value)
        {
            private const string ForAllHeroes = "All_";

            public bool IsAllHeroes => goodtype.Contains(ForAllHeroes);
            public string goodtypebase => goodtype.Replace(ForAllHeroes, "");

            /// <summary>Reads "level,attribute,value"; null, with a report, for anything else.</summary>
            public static LockEffectData? Parse(string text)
            {
                string fault;
                // Exactly three parts are needed: "5,All_Attack,10" gives level 5, "All_Attack"
                // and 10, while "5,All_Attack" is reported and gives null.
                if (text.Split(',') is not [var levelText, var attribute, var valueText])
                    fault = "Length != 3";
                else if (!CellText.TryInt(levelText, out int level))
                    fault = "unlocklevel is not a int type";
                else if (!CellText.TryInt(valueText, out int amount))
                    fault = "value is not a int type";
                else
                    return new(level, attribute, amount);
                FaultSink.Report(nameof(CharacterData), $"lockeffects attr {text} {fault}");
                return null;
            }
        }
    }
}
