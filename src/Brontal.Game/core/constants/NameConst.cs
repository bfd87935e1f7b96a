/*
 * Gives window mediators string names, each constant taking its own identifier as its value, so
 * name and value cannot drift apart. No code runs here: a caller passes a constant wherever a
 * mediator is asked for by name, and the compiler catches a misspelt constant where it would let a
 * misspelt literal through. Two attributes record the exceptions as metadata, found by reflection
 * on the fields. Neither changes a constant's value or stops code from using it, so a caller has
 * to heed the marks itself.
 */
namespace Brontal;

/// <summary>
/// The names under which the windows' mediators are registered, for code that cannot name their classes, in the order
/// of the windows' design. Each names a mediator that exists, unless it is marked as a window that the design has and
/// the game does not, or as a mediator that goes by another name (<c>check</c> holds it to all three).
/// </summary>
public static class NameConst
{
    /// <summary>
    /// Inside its own initializer, nameof takes the identifier without evaluating the constant, so
    /// this is no circular definition and yields "MainModuleMediator". Renaming the constant
    /// therefore changes the string as well, and the name under which the mediator is registered
    /// has to change with it.
    /// </summary>
    public const string MainModuleMediator = nameof(MainModuleMediator);
    public const string BattleModuleMediator = nameof(BattleModuleMediator);

    /// <summary>
    /// The mark sits on the field alone: the constant still compiles anywhere and still holds
    /// "BagModuleMediator". When such a window gets its mediator, the mark has to go, since it
    /// states that there is none.
    /// </summary>
    [WithoutWindow]
    public const string BagModuleMediator = nameof(BagModuleMediator);
    public const string LoadingModuleMediator = nameof(LoadingModuleMediator);
    public const string GameOverModuleMediator = nameof(GameOverModuleMediator);
    public const string SettingMediator = nameof(SettingMediator);
    public const string ChangeAccountMediator = nameof(ChangeAccountMediator);
    public const string CharModuleMediator = nameof(CharModuleMediator);
    public const string MaskModuleMediator = nameof(MaskModuleMediator);

    [WithoutWindow]
    public const string SkillUpModuleMediator = nameof(SkillUpModuleMediator);
    public const string ChooseSkillModuleMediator = nameof(ChooseSkillModuleMediator);
    public const string GameTurnTableMediator = nameof(GameTurnTableMediator);
    public const string GameThreeMediator = nameof(GameThreeMediator);
    public const string EventAngelMediator = nameof(EventAngelMediator);
    public const string EventBlackShopMediator = nameof(EventBlackShopMediator);
    public const string EventFirstShopMediator = nameof(EventFirstShopMediator);
    public const string EventDemonMediator = nameof(EventDemonMediator);

    [WithoutWindow]
    public const string EquipWearModuleMediator = nameof(EquipWearModuleMediator);
    /// <summary>
    /// The digit belongs to the name and so to the value, "EventChest1Mediator"; it is not an index
    /// that anything here counts or composes.
    /// </summary>
    public const string EventChest1Mediator = nameof(EventChest1Mediator);
    public const string BattleLoadMediator = nameof(BattleLoadMediator);
    public const string UnlockStageNormalMediator = nameof(UnlockStageNormalMediator);
    public const string PopWindowMediator = nameof(PopWindowMediator);
    public const string BoxChooseMediator = nameof(BoxChooseMediator);
    public const string ActiveMediator = nameof(ActiveMediator);
    public const string PauseModuleMediator = nameof(PauseModuleMediator);
    public const string RateModuleMediator = nameof(RateModuleMediator);
    /// <summary>
    /// Two marks below take this constant as their argument, so renaming it changes their targets
    /// along with its own value.
    /// </summary>
    public const string CurrencyModuleMediator = nameof(CurrencyModuleMediator);

    /// <summary>
    /// An attribute argument must be a compile-time constant, which a const string is. The mark
    /// does not redirect the value: CurrencyEquipMediator still yields "CurrencyEquipMediator",
    /// while the name to look up, "CurrencyModuleMediator", comes from the attribute's Name.
    /// </summary>
    [RegisteredAs(CurrencyModuleMediator)]
    public const string CurrencyEquipMediator = nameof(CurrencyEquipMediator);

    /// <summary>
    /// Shares its target with the constant above, so several names may lead to one mediator, and
    /// going back from a registered name to a single constant is not possible.
    /// </summary>
    [RegisteredAs(CurrencyModuleMediator)]
    public const string CurrencyBattleKeyMediator = nameof(CurrencyBattleKeyMediator);
    public const string EquipInfoModuleMediator = nameof(EquipInfoModuleMediator);
    public const string GoldBuyMediator = nameof(GoldBuyMediator);
    public const string KeyBuyMediator = nameof(KeyBuyMediator);
    public const string EquipCombineMediator = nameof(EquipCombineMediator);
    public const string LevelUpMediator = nameof(LevelUpMediator);
    public const string RewardShowMediator = nameof(RewardShowMediator);
    public const string EventRewardTurnMediator = nameof(EventRewardTurnMediator);
    public const string LoginMediator = nameof(LoginMediator);

    [WithoutWindow]
    public const string CardModuleMediator = nameof(CardModuleMediator);
    public const string EquipCombineUpMediator = nameof(EquipCombineUpMediator);
    public const string AdHarvestMediator = nameof(AdHarvestMediator);
    public const string BoxOpenModuleMediator = nameof(BoxOpenModuleMediator);
    public const string GuideModuleMediator = nameof(GuideModuleMediator);
    public const string CardLevelUpMediator = nameof(CardLevelUpMediator);
    public const string ChallengeMediator = nameof(ChallengeMediator);
    public const string BoxOpenOneMediator = nameof(BoxOpenOneMediator);
    public const string AchieveMediator = nameof(AchieveMediator);
    public const string MailMediator = nameof(MailMediator);
    public const string MailInfoMediator = nameof(MailInfoMediator);
    public const string ShopMediator = nameof(ShopMediator);
    public const string ShopSingleMediator = nameof(ShopSingleMediator);
    public const string SettingDebugMediator = nameof(SettingDebugMediator);
    public const string LanguageMediator = nameof(LanguageMediator);
    /// <summary>
    /// The spelling is part of the value, so altering a letter here alters the string that lookups
    /// use.
    /// </summary>
    public const string ProducterMediator = nameof(ProducterMediator);
    public const string CheckBattleInMediator = nameof(CheckBattleInMediator);
    public const string RewardSimpleMediator = nameof(RewardSimpleMediator);
    public const string StageListMediator = nameof(StageListMediator);

    [WithoutWindow]
    public const string LevelBoxMediator = nameof(LevelBoxMediator);

    [WithoutWindow]
    public const string StageBoxMediator = nameof(StageBoxMediator);
    public const string NetDoingMediator = nameof(NetDoingMediator);
    public const string BattleRebornMediator = nameof(BattleRebornMediator);

    /// <summary>
    /// The capital C inside the word counts, because ordinary string comparison in C# is
    /// case-sensitive: "PurchaseOKMediator" would be a different name.
    /// </summary>
    [WithoutWindow]
    public const string PurChaseOKMediator = nameof(PurChaseOKMediator);
    public const string GoldBuyActiveMediator = nameof(GoldBuyActiveMediator);
    public const string EventFirstGoldMediator = nameof(EventFirstGoldMediator);
    public const string LayerBoxMediator = nameof(LayerBoxMediator);
    public const string VideoMediator = nameof(VideoMediator);
    public const string EquipBuyInfoMediator = nameof(EquipBuyInfoMediator);
    public const string ForceUpdateMediator = nameof(ForceUpdateMediator);
    public const string PopWindowOneMediator = nameof(PopWindowOneMediator);
    public const string TestNoticeMediator = nameof(TestNoticeMediator);
    public const string BuyGoldSureMediator = nameof(BuyGoldSureMediator);
    public const string BattleAchieveMediator = nameof(BattleAchieveMediator);
    public const string EventBlackAdShopMediator = nameof(EventBlackAdShopMediator);
    public const string BoxOpenSingleMediator = nameof(BoxOpenSingleMediator);
    public const string ServerAssertMediator = nameof(ServerAssertMediator);
    public const string AdInsideMediator = nameof(AdInsideMediator);
    public const string ReportMediator = nameof(ReportMediator);
    public const string WeeklyCard1Mediator = nameof(WeeklyCard1Mediator);
    public const string GDPRMediator = nameof(GDPRMediator);
    public const string LayerBoxHeroMediator = nameof(LayerBoxHeroMediator);
    public const string ChangeModeMediator = nameof(ChangeModeMediator);
    public const string MainActivityMediator = nameof(MainActivityMediator);
    public const string UnlockStageHeroMediator = nameof(UnlockStageHeroMediator);
    public const string UnlockHeroModeMediator = nameof(UnlockHeroModeMediator);
    public const string StageListHeroMediator = nameof(StageListHeroMediator);
    public const string SelectCharacterMediator = nameof(SelectCharacterMediator);
    public const string EventStrengthenMediator = nameof(EventStrengthenMediator);

    [WithoutWindow]
    public const string PurchaseRewardMediator = nameof(PurchaseRewardMediator);
    public const string BattlePassMediator = nameof(BattlePassMediator);

    /// <summary>
    /// Marks apply name by name: BattlePassMediator just above carries none, though its name begins
    /// the same way.
    /// </summary>
    [WithoutWindow]
    public const string BattlePassBuyMediator = nameof(BattlePassBuyMediator);
    public const string SelectCharacterPopMediator = nameof(SelectCharacterPopMediator);
    public const string CharUpgradeMediator = nameof(CharUpgradeMediator);
    /// <summary>
    /// A further name needs just another line of this form, with a mark if it is one of the
    /// exceptions. Its position has no effect on any value, as constants, unlike unnumbered enum
    /// members, take nothing from their order.
    /// </summary>
    public const string DailyBuyMediator = nameof(DailyBuyMediator);
}

/// <summary>Marks a name of <see cref="NameConst"/> whose window the design has and the game does not.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithoutWindowAttribute : Attribute;

/// <summary>Marks a name of <see cref="NameConst"/> whose mediator is registered under another name, given here.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RegisteredAsAttribute(string name) : Attribute
{
    /// <summary>
    /// Returns the constructor's argument as given, with no check that a mediator of that name
    /// exists. On CurrencyBattleKeyMediator it gives "CurrencyModuleMediator".
    /// </summary>
    public string Name => name;
}
