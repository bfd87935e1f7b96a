/*
 * Pins the text constants of NameConst and NotifyConst by reading them through reflection.
 * Literals collects the public constants of one type, and the two facts compare their names and
 * values with lists written out here. Adding, renaming or moving a constant therefore means
 * changing the expected list or count as well.
 */
using System.Reflection;

namespace Brontal.Tests;

public sealed class ConstantsTests
{
    /// <summary>The names of the windows' mediators, in the order of their design.</summary>
    private static readonly string[] MediatorNames =
    [
        "MainModuleMediator",
        "BattleModuleMediator",
        "BagModuleMediator",
        "LoadingModuleMediator",
        "GameOverModuleMediator",
        "SettingMediator",
        "ChangeAccountMediator",
        "CharModuleMediator",
        "MaskModuleMediator",
        "SkillUpModuleMediator",
        "ChooseSkillModuleMediator",
        "GameTurnTableMediator",
        "GameThreeMediator",
        "EventAngelMediator",
        "EventBlackShopMediator",
        "EventFirstShopMediator",
        "EventDemonMediator",
        "EquipWearModuleMediator",
        "EventChest1Mediator",
        "BattleLoadMediator",
        "UnlockStageNormalMediator",
        "PopWindowMediator",
        "BoxChooseMediator",
        "ActiveMediator",
        "PauseModuleMediator",
        "RateModuleMediator",
        "CurrencyModuleMediator",
        "CurrencyEquipMediator",
        "CurrencyBattleKeyMediator",
        "EquipInfoModuleMediator",
        "GoldBuyMediator",
        "KeyBuyMediator",
        "EquipCombineMediator",
        "LevelUpMediator",
        "RewardShowMediator",
        "EventRewardTurnMediator",
        "LoginMediator",
        "CardModuleMediator",
        "EquipCombineUpMediator",
        "AdHarvestMediator",
        "BoxOpenModuleMediator",
        "GuideModuleMediator",
        "CardLevelUpMediator",
        "ChallengeMediator",
        "BoxOpenOneMediator",
        "AchieveMediator",
        "MailMediator",
        "MailInfoMediator",
        "ShopMediator",
        "ShopSingleMediator",
        "SettingDebugMediator",
        "LanguageMediator",
        "ProducterMediator",
        "CheckBattleInMediator",
        "RewardSimpleMediator",
        "StageListMediator",
        "LevelBoxMediator",
        "StageBoxMediator",
        "NetDoingMediator",
        "BattleRebornMediator",
        "PurChaseOKMediator",
        "GoldBuyActiveMediator",
        "EventFirstGoldMediator",
        "LayerBoxMediator",
        "VideoMediator",
        "EquipBuyInfoMediator",
        "ForceUpdateMediator",
        "PopWindowOneMediator",
        "TestNoticeMediator",
        "BuyGoldSureMediator",
        "BattleAchieveMediator",
        "EventBlackAdShopMediator",
        "BoxOpenSingleMediator",
        "ServerAssertMediator",
        "AdInsideMediator",
        "ReportMediator",
        "WeeklyCard1Mediator",
        "GDPRMediator",
        "LayerBoxHeroMediator",
        "ChangeModeMediator",
        "MainActivityMediator",
        "UnlockStageHeroMediator",
        "UnlockHeroModeMediator",
        "StageListHeroMediator",
        "SelectCharacterMediator",
        "EventStrengthenMediator",
        "PurchaseRewardMediator",
        "BattlePassMediator",
        "BattlePassBuyMediator",
        "SelectCharacterPopMediator",
        "CharUpgradeMediator",
        "DailyBuyMediator",
    ];

    /// <summary>
    /// Compares whole sequences, so a name that is missing, added or out of place fails, and then
    /// checks that the value of each constant repeats its name.
    /// </summary>
    [Fact]
    public void Every_mediator_name_stands_in_NameConst_in_its_order_as_its_own_name()
    {
        var constants = Literals(typeof(NameConst));
        // Checks the list above rather than NameConst: a name added to both would still fail until
        // this count is raised too.
        Assert.Equal(92, MediatorNames.Length);
        Assert.Equal(MediatorNames, constants.Select(constant => constant.Name));
        // GetRawConstantValue returns the constant as an object, here a string equal to the
        // field's own name.
        Assert.All(constants, constant => Assert.Equal(constant.Name, constant.GetRawConstantValue()));
    }

    /// <summary>
    /// Checks the groups first, then the constants of NotifyConst and its groups together, and
    /// lastly the exact texts of two groups.
    /// </summary>
    [Fact]
    public void NotifyConst_has_every_group_and_seventy_five_names_in_all()
    {
        // Kept in ordinal order, because the names found are sorted that way before the
        // comparison; a new group has to go in at its sorted place.
        string[] groups =
        [
            "BattleUI",
            "Guide",
            "MailUI",
            "MainUI",
            "MatchDefenceTime",
            "Mode_Adventure",
            "Mode_DefenceOne",
            "Mode_DodgeBullets",
            "Mode_Greedy",
            "Mode_Level",
            "ShopUI",
            "UI_Currency",
        ];
        // Without binding flags this returns only public nested types, so a private group would
        // count as missing.
        var nested = typeof(NotifyConst).GetNestedTypes();
        Assert.Equal(groups, nested.Select(group => group.Name).Order(StringComparer.Ordinal));
        // Literals does not descend into nested types, so the groups' constants are joined to
        // those that NotifyConst declares itself. The cast makes a constant that is not a string
        // fail with an exception.
        var names = Literals(typeof(NotifyConst))
            .Concat(nested.SelectMany(Literals))
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .ToList();
        Assert.Equal(75, names.Count);
        // Two constants with the same text, even in different groups, would be one and the same
        // notification to whoever compares the texts.
        Assert.Equal(names.Count, names.Distinct().Count());
        // Sorted by value, so the order of declaration in Guide does not matter, unlike that in
        // NameConst.
        Assert.Equal(
            ["Guide_CurrentOver", "Guide_End", "Guide_GoNext", "Guide_Start"],
            Literals(typeof(NotifyConst.Guide)).Select(constant => (string)constant.GetRawConstantValue()!).Order()
        );
        // In this group the value is the group's name, an underscore and the constant's name: one
        // called Start would have to hold Mode_Level_Start.
        Assert.All(
            Literals(typeof(NotifyConst.Mode_Level)),
            constant => Assert.Equal($"Mode_Level_{constant.Name}", constant.GetRawConstantValue())
        );
    }

    /// <summary>
    /// IsLiteral holds for const fields but not for static readonly ones, which are left out. The
    /// flags also leave out constants that are not public and those inherited from a base type.
    /// </summary>
    private static FieldInfo[] Literals(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral)];
}
