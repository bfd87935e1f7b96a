/*
 * Gathers the strings by which senders and listeners find each other. A Mediator lists some of
 * them as its interests, the Facade files it under those strings at registration, and
 * SendNotification looks up the audience by the same string. The match is exact and
 * case-sensitive, and a name without listeners is dropped silently, so a mistyped literal raises
 * no error. Values must therefore stay distinct across the nested classes too, since two constants
 * with equal text would share one audience.
 */
namespace Brontal;

/// <summary>The names of the notifications that travel through the <see cref="Facade"/>.</summary>
public static class NotifyConst
{
    // Every window hears these.
    public const string PUB_LANGUAGE_UPDATE = "PUB_LANGUAGE_UPDATE";
    /// <summary>
    /// The constants carry no payload type. The body travels as a plain object, so a sender and its
    /// listeners must agree on what it holds for a given name.
    /// </summary>
    public const string PUB_UI_UPDATE_CURRENCY = "PUB_UI_UPDATE_CURRENCY";
    public const string PUB_NETCONNECT_UPDATE = "PUB_NETCONNECT_UPDATE";
    public const string PUB_UI_UPDATE_PING = "PUB_UI_UPDATE_PING";
    public const string PUB_LOGIN_SUCCESS = "PUB_LOGIN_SUCCESS";
    public const string PUB_TIMESTAMP_UPDATEUI = "PUB_TIMESTAMP_UPDATEUI";

    // The battle screen and the skill choice.
    public const string BATTLE_GAMEOVER = "BATTLE_GAMEOVER";
    public const string BATTLE_LEVEL_UP = "BATTLE_LEVEL_UP";
    public const string BATTLE_EXP_UP = "BATTLE_EXP_UP";
    public const string BATTLE_ROOM_TYPE = "BATTLE_ROOM_TYPE";
    public const string BATTLE_GET_GOLD = "BATTLE_GET_GOLD";
    public const string BATTLE_UI_BOSSHP_UPDATE = "BATTLE_UI_BOSSHP_UPDATE";
    /// <summary>
    /// Names are looked up whole, never by prefix: a listener that wants all the BATTLE_CHOOSESKILL
    /// messages has to list them one by one.
    /// </summary>
    public const string BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE = "BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE";
    public const string BATTLE_CHOOSESKILL_ACTION_END = "BATTLE_CHOOSESKILL_ACTION_END";
    public const string BATTLE_CHOOSESKILL_SKILL_CHOOSE = "BATTLE_CHOOSESKILL_SKILL_CHOOSE";

    // Heroes, activities and the battle pass.
    public const string Character_Update = "Character_Update";
    public const string UpdateAttribute = "UpdateAttribute";
    /// <summary>
    /// Not nested in a class of its own, although its value has a prefix like those below.
    /// </summary>
    public const string CharUI_UpgradeEquipList = "CharUI_UpgradeEquipList";
    public const string MainActivity_UpdateUI = "MainActivity_UpdateUI";
    public const string ON_GAMEPLAYACTIVITY_INIT = "ON_GAMEPLAYACTIVITY_INIT";
    public const string BattlePass_Ready = "BattlePass_Ready";
    public const string BattlePassBuy = "BattlePassBuy";
    public const string UPDATE_BATTLEPASS_NOTICE = "UPDATE_BATTLEPASS_NOTICE";

    /// <summary>For the wave counters of the battle screen.</summary>
    public static class BattleUI
    {
        /// <summary>
        /// The value repeats the class name, because the Facade sees only the string and not the
        /// class that declares it. Most groups below follow this pattern, and a new constant in
        /// them should too.
        /// </summary>
        public const string level_wave_update = "BattleUI_level_wave_update";
        public const string daily_wave_update = "BattleUI_daily_wave_update";
    }

    /// <summary>For the tutorials' steps. Nothing sends or hears these yet.</summary>
    public static class Guide
    {
        public const string Start = "Guide_Start";
        public const string GoNext = "Guide_GoNext";
        public const string CurrentOver = "Guide_CurrentOver";
        public const string End = "Guide_End";
    }

    /// <summary>For the mail list.</summary>
    public static class MailUI
    {
        /// <summary>
        /// The prefix keeps this apart from MainUI.MailUpdate, which has the same member name.
        /// Sending one does not reach listeners of the other.
        /// </summary>
        public const string MailUpdate = "MailUI_MailUpdate";
    }

    /// <summary>For the main screen and its pages.</summary>
    public static class MainUI
    {
        public const string UpdatePage = "MainUI_UpdatePage";
        public const string UpdateExp = "MainUI_UpdateExp";
        /// <summary>
        /// Separate from BATTLE_GET_GOLD, so a listener for gold in both places must list both
        /// names.
        /// </summary>
        public const string GetGold = "MainUI_GetGold";
        public const string GotoShop = "MainUI_GotoShop";
        public const string MailUpdate = "MainUI_MailUpdate";
        public const string LayerUpdate = "MainUI_LayerUpdate";
        public const string ShopRedCountUpdate = "MainUI_ShopRedCountUpdate";
        public const string EquipRedCountUpdate = "MainUI_EquipRedCountUpdate";
        public const string CardRedCountUpdate = "MainUI_CardRedCountUpdate";
        public const string HarvestUpdate = "MainUI_HarvestUpdate";
        public const string ReportUpdate = "MainUI_ReportUpdate";
        public const string ShowUI = "MainUI_ShowUI";
        public const string ChangeMode = "MainUI_ChangeMode";
        public const string PurchaseReward_Update = "MainUI_PurchaseReward_Update";
        public const string CharacterGetRed = "MainUI_CharacterGetRed";
        public const string CharUpgrade_Update = "MainUI_CharUpgrade_Update";
    }

    /// <summary>For whatever shows offers.</summary>
    public static class ShopUI
    {
        /// <summary>
        /// Without its prefix the value would be a bare "Update", which any other group could
        /// easily repeat.
        /// </summary>
        public const string Update = "ShopUI_Update";
    }

    /// <summary>For the currency bar.</summary>
    public static class UI_Currency
    {
        /// <summary>
        /// The values in this group have no prefix, so their plain text must not be reused
        /// elsewhere. UseCurrency is also the beginning of UseCurrencyKey, yet the two remain
        /// separate names.
        /// </summary>
        public const string UseCurrency = "UseCurrency";
        public const string GetCurrency = "GetCurrency";
        public const string UseCurrencyKey = "UseCurrencyKey";
        public const string CurrencyKeyRotate = "CurrencyKeyRotate";
        public const string Currency_BattleKey = "Currency_BattleKey";
    }

    /// <summary>Between the two-player match, its rooms and its screen.</summary>
    public static class MatchDefenceTime
    {
        public const string set_random_seed = "MatchDefenceTime_set_random_seed";
        /// <summary>
        /// SendNotification returns nothing, but it delivers before it returns. A request such as
        /// this can thus get its answer through an object passed as the body, which the sender
        /// reads straight after the call.
        /// </summary>
        public const string get_xrandom = "MatchDefenceTime_get_xrandom";
        public const string get_random_int = "MatchDefenceTime_get_random_int";
        public const string get_random_roomid_row = "MatchDefenceTime_get_random_roomid_row";
        public const string me_dead = "MatchDefenceTime_me_dead";
        public const string me_updatename = "MatchDefenceTime_me_updatename";
        public const string me_updatescore = "MatchDefenceTime_me_updatescore";
        public const string other_dead = "MatchDefenceTime_other_dead";
        /// <summary>
        /// The dead, updatename and updatescore messages come in a me_ and an other_ form; reborn
        /// and learn_skill exist for the other side only.
        /// </summary>
        public const string other_reborn = "MatchDefenceTime_other_reborn";
        public const string other_learn_skill = "MatchDefenceTime_other_learn_skill";
        public const string other_updatename = "MatchDefenceTime_other_updatename";
        public const string other_updatescore = "MatchDefenceTime_other_updatescore";
    }

    /// <summary>Waves of the adventure mode.</summary>
    public static class Mode_Adventure
    {
        public const string CreateNextWave = "Mode_Adventure_CreateNextWave";
        /// <summary>
        /// Shares its member name with constants in the other wave groups, and only the prefix in
        /// the value keeps the modes' listeners apart.
        /// </summary>
        public const string CurrentWaveOver = "Mode_Adventure_CurrentWaveOver";
        public const string UpdateCurrentWave = "Mode_Adventure_UpdateCurrentWave";
    }

    /// <summary>Waves of the chapters. Nothing sends or hears these yet.</summary>
    public static class Mode_Level
    {
        public const string CreateNextWave = "Mode_Level_CreateNextWave";
        public const string CurrentWaveOver = "Mode_Level_CurrentWaveOver";
        public const string UpdateCurrentWave = "Mode_Level_UpdateCurrentWave";
    }

    /// <summary>Waves of the gold mode.</summary>
    public static class Mode_Greedy
    {
        public const string CurrentWaveOver = "Mode_Greedy_CurrentWaveOver";
        public const string UpdateCurrentWave = "Mode_Greedy_UpdateCurrentWave";
    }

    /// <summary>Waves of the defence mode.</summary>
    public static class Mode_DefenceOne
    {
        /// <summary>
        /// Unprefixed, unlike the same member in the groups above: "CurrentWaveOver" and
        /// "Mode_Greedy_CurrentWaveOver" are different keys. Another group that used the bare text
        /// would reach this mode's listeners as well.
        /// </summary>
        public const string CurrentWaveOver = "CurrentWaveOver";
        public const string UpdateCurrentWave = "UpdateCurrentWave";
    }

    /// <summary>Waves that a stage turret counts.</summary>
    public static class Mode_DodgeBullets
    {
        /// <summary>
        /// Also unprefixed, and distinct from "UpdateCurrentWave" only by its wording.
        /// </summary>
        public const string UpdateWave = "UpdateWave";
    }
}
