namespace Brontal;

/// <summary>Knows which atlas holds which pictures. Each lookup answers null for a sprite that is not there.</summary>
public static class SpriteManager
{
    public const string ATLAS_UICOMMON = "uicommon";
    public const string ATLAS_MAIN = "mainui";
    public const string ATLAS_BATTLEUIS = "battleuis";
    public const string ATLAS_GAMEOVER = "gameover";
    public const string ATLAS_BATTLEPASS = "BattlePass";
    public const string ATLAS_SKILLICON = "skillicon";
    public const string ATLAS_CARD = "cardui";
    public const string ATLAS_CHARUI = "charui";
    public const string ATLAS_EQUIPS = "equips";
    public const string ATLAS_HEROICON = "heroicon";
    public const string ATLAS_SUPERICON = "supericon";
    public const string ATLAS_MAP = "map";

    private const string FirstStyle = "0101";

    public static readonly IReadOnlyDictionary<CurrencyType, string> PropPath = new Dictionary<CurrencyType, string>
    {
        [CurrencyType.Gold] = "Currency_Gold",
        [CurrencyType.Diamond] = "Currency_Diamond",
        [CurrencyType.Key] = "Currency_Key",
        [CurrencyType.Reborn] = "Currency_Reborn",
        [CurrencyType.Free_Ad] = "Currency_AdRemove",
        [CurrencyType.DiamondBoxNormal] = "Currency_DiamondBoxNormal",
        [CurrencyType.DiamondBoxLarge] = "Currency_DiamondBoxLarge",
        [CurrencyType.Equip_Random_Quality_1] = "Currency_Equip_Random_Quality_1",
        [CurrencyType.Equip_Random_Quality_2] = "Currency_Equip_Random_Quality_2",
        [CurrencyType.Equip_Random_Quality_3] = "Currency_Equip_Random_Quality_3",
        [CurrencyType.Equip_Random_Quality_4] = "Currency_Equip_Random_Quality_4",
        [CurrencyType.Equip_Random_Quality_5] = "Currency_Equip_Random_Quality_5",
        [CurrencyType.Equip_Random_Quality_6] = "Currency_Equip_Random_Quality_6",
        [CurrencyType.Equip_Random_Quality_7] = "Currency_Equip_Random_Quality_7",
        [CurrencyType.EquipExp_Random] = "Currency_EquipExp_Random",
        [CurrencyType.LevelExp] = "Currency_Exp_Sp",
    };

    public static Sprite? GetUICommon(string name) => ResourceManager.GetSprite(ATLAS_UICOMMON, name);

    /// <summary>A currency without a picture is reported, and shown as gold.</summary>
    public static Sprite? GetUICommonCurrency(CurrencyType type)
    {
        if (PropPath.TryGetValue(type, out string? name))
            return GetUICommon(name);
        SdkManager.Crash_Report(
            "SpriteManager",
            Utils.FormatString("GetUICommonCurrency[{0}] is not in ConstString.PropPath", type)
        );
        return GetUICommon(PropPath[CurrencyType.Gold]);
    }

    public static Sprite? GetRandomEquipQuality(int quality) =>
        GetUICommonCurrency(CurrencyType.Equip_Random_Quality_1 + (quality - 1));

    public static Sprite? GetMain(string name) => ResourceManager.GetSprite(ATLAS_MAIN, name);

    public static Sprite? GetBattle(string name) => ResourceManager.GetSprite(ATLAS_BATTLEUIS, name);

    public static Sprite? GetGameOver(string name) => ResourceManager.GetSprite(ATLAS_GAMEOVER, name);

    public static Sprite? GetBattlePass(string name) => ResourceManager.GetSprite(ATLAS_BATTLEPASS, name);

    /// <summary>The skill's icon; where it shows the hero's face, the face of the hero who is chosen to fight.</summary>
    public static Sprite? GetSkillIcon(int id) => ForHero(ATLAS_SKILLICON, id.ToString());

    /// <summary>
    /// A drawing that shows the fox, as it is drawn again with the face of the hero who is chosen to fight, if it is.
    /// </summary>
    public static Sprite? ForHero(string atlas, string name) =>
        ForHero(atlas, name, LocalSave.Instance.mCharacter.curCharacter);

    /// <summary>Such a drawing with the face of that hero, or as it is drawn if he has none of his own.</summary>
    public static Sprite? ForHero(string atlas, string name, int hero) =>
        ResourceManager.GetSprite(atlas, $"{name}_{hero}") ?? ResourceManager.GetSprite(atlas, name);

    public static Sprite? GetSkillIconByID(int skillid) =>
        LocalModelManager.Instance.Skill_skill.GetBeanById(skillid) is { } skill ? GetSkillIcon(skill.SkillIcon) : null;

    /// <summary>The skill's icon with the face of that hero, where it shows one: for a skill that another player learnt.</summary>
    public static Sprite? GetSkillIconByID(int skillid, int hero) =>
        LocalModelManager.Instance.Skill_skill.GetBeanById(skillid) is { } skill
            ? ForHero(ATLAS_SKILLICON, skill.SkillIcon.ToString(), hero)
            : null;

    public static Sprite? GetCard(int id) => GetCard(id.ToString());

    public static Sprite? GetCard(string name) => ResourceManager.GetSprite(ATLAS_CARD, name);

    public static Sprite? GetCharUI(int id) => GetCharUI(id.ToString());

    public static Sprite? GetCharUI(string name) => ResourceManager.GetSprite(ATLAS_CHARUI, name);

    public static Sprite? GetEquip(int equipid) => GetEquip(equipid.ToString());

    public static Sprite? GetEquip(string name) => ResourceManager.GetSprite(ATLAS_EQUIPS, name);

    public static Sprite? GetHeroIcon(int id) => GetHeroIcon(id.ToString());

    public static Sprite? GetHeroIcon(string name) => ResourceManager.GetSprite(ATLAS_HEROICON, name);

    public static Sprite? GetSuperIcon(int id) => ResourceManager.GetSprite(ATLAS_SUPERICON, id.ToString());

    /// <summary>A tile in the style of the current room.</summary>
    public static Sprite? GetMap(string spriteName) =>
        ResourceManager.GetSprite(ATLAS_MAP + GetStylePrefix(), spriteName);

    /// <summary>The style of the current room, or the first one outside a battle.</summary>
    public static string GetStylePrefix() =>
        GameLogic.Release?.Mode is { HasRoomGenerator: true } mode
            ? GameLogic.Hold.BattleData.mModeData.StageChapterMgr.GetStyleString(mode.GetCurrentRoomID())
            : FirstStyle;

    /// <summary>At least two digits.</summary>
    public static string getIDString(int id) => id > 9 ? id.ToString() : "0" + id;
}
