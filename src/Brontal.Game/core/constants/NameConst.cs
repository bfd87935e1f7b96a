namespace Brontal;

/// <summary>
/// The names under which the windows' mediators are registered, for code that cannot name their classes. Each names a
/// mediator that exists (<c>check</c> holds it to that): add a window's name with its class.
/// </summary>
public static class NameConst
{
    public const string MainModuleMediator = nameof(MainModuleMediator);
    public const string BattleModuleMediator = nameof(BattleModuleMediator);
    public const string LoadingModuleMediator = nameof(LoadingModuleMediator);
    public const string GameOverModuleMediator = nameof(GameOverModuleMediator);
    public const string SettingMediator = nameof(SettingMediator);
    public const string ChangeAccountMediator = nameof(ChangeAccountMediator);
    public const string MaskModuleMediator = nameof(MaskModuleMediator);
    public const string ChooseSkillModuleMediator = nameof(ChooseSkillModuleMediator);
    public const string GameTurnTableMediator = nameof(GameTurnTableMediator);
    public const string EventAngelMediator = nameof(EventAngelMediator);
    public const string EventDemonMediator = nameof(EventDemonMediator);
    public const string BattleLoadMediator = nameof(BattleLoadMediator);
    public const string UnlockStageNormalMediator = nameof(UnlockStageNormalMediator);
    public const string PopWindowMediator = nameof(PopWindowMediator);
    public const string PauseModuleMediator = nameof(PauseModuleMediator);
    public const string RateModuleMediator = nameof(RateModuleMediator);
    public const string CurrencyModuleMediator = nameof(CurrencyModuleMediator);
    public const string EquipInfoModuleMediator = nameof(EquipInfoModuleMediator);
    public const string GoldBuyMediator = nameof(GoldBuyMediator);
    public const string KeyBuyMediator = nameof(KeyBuyMediator);
    public const string EquipCombineMediator = nameof(EquipCombineMediator);
    public const string LevelUpMediator = nameof(LevelUpMediator);
    public const string RewardShowMediator = nameof(RewardShowMediator);
    public const string LoginMediator = nameof(LoginMediator);
    public const string EquipCombineUpMediator = nameof(EquipCombineUpMediator);
    public const string AdHarvestMediator = nameof(AdHarvestMediator);
    public const string GuideModuleMediator = nameof(GuideModuleMediator);
    public const string CardLevelUpMediator = nameof(CardLevelUpMediator);
    public const string BoxOpenOneMediator = nameof(BoxOpenOneMediator);
    public const string SettingDebugMediator = nameof(SettingDebugMediator);
    public const string LanguageMediator = nameof(LanguageMediator);
    public const string ProducterMediator = nameof(ProducterMediator);
    public const string CheckBattleInMediator = nameof(CheckBattleInMediator);
    public const string RewardSimpleMediator = nameof(RewardSimpleMediator);
    public const string StageListMediator = nameof(StageListMediator);
    public const string NetDoingMediator = nameof(NetDoingMediator);
    public const string BattleRebornMediator = nameof(BattleRebornMediator);
    public const string GoldBuyActiveMediator = nameof(GoldBuyActiveMediator);
    public const string EventFirstGoldMediator = nameof(EventFirstGoldMediator);
    public const string LayerBoxMediator = nameof(LayerBoxMediator);
    public const string VideoMediator = nameof(VideoMediator);
    public const string EquipBuyInfoMediator = nameof(EquipBuyInfoMediator);
    public const string ForceUpdateMediator = nameof(ForceUpdateMediator);
    public const string PopWindowOneMediator = nameof(PopWindowOneMediator);
    public const string TestNoticeMediator = nameof(TestNoticeMediator);
    public const string BuyGoldSureMediator = nameof(BuyGoldSureMediator);
    public const string ServerAssertMediator = nameof(ServerAssertMediator);
    public const string AdInsideMediator = nameof(AdInsideMediator);
    public const string GDPRMediator = nameof(GDPRMediator);
    public const string LayerBoxHeroMediator = nameof(LayerBoxHeroMediator);
}
