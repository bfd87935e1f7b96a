/*
 * Gives names to rows of the configuration table, so that callers need not know row ids. The
 * members go through GetValue, which asks LocalModelManager's table on each call and keeps nothing
 * here. Most ids are constants, but the box rows are worked out from an enum's number and the
 * revive price from two counts.
 */
namespace Brontal;

// The numbers are row ids of Config_config, whose notes say what each row means.
public static partial class GameConfig
{
    /// <summary>A free box's waiting time is in the row this far after its price.</summary>
    private const int BoxTimeRowOffset = 10;

    /// <summary>
    /// Looked up again at each read. A missing row reads as 0, so a caller can't tell it from a row
    /// that holds 0.
    /// </summary>
    public static int BattleAdUnlockTalentLevel => GetValue<int>(3003);
    public static int FirstGold1TalentLevel => GetValue<int>(3004);
    public static int MainGoldCount => GetValue<int>(3005);
    public static int high_ecpm_max_count => GetValue<int>(3006);
    public static int heromode_openlayer => GetValue<int>(3007);
    public static int heromode_monsterelitehpratio => GetValue<int>(3008);
    public static int heromode_bosselitehpratio => GetValue<int>(3009);
    public static int event_strengthen_open_talent_level => GetValue<int>(3010);
    public static int reborn_ad_count => GetValue<int>(3011);
    public static int diamond_large_ten_price => GetValue<int>(3012);
    public static int event_strength_open_stage => GetValue<int>(3013);
    public static int character_unlock_layer => GetValue<int>(3014);
    public static int battlepass_unlock_layer => GetValue<int>(3015);
    public static int dailyActivity_unlock_layer => GetValue<int>(3016);

    /// <summary>A row's value, rounded if need be; 0 if there is no such row.</summary>
    public static T GetValue<T>(int id)
        where T : struct, INumber<T> => LocalModelManager.Instance.Config_config.GetValue<T>(id);

    /// <summary>
    /// True only while the count equals row 10 exactly: with 3 in the row, a count of 3 passes, but
    /// 2 and 4 do not.
    /// </summary>
    public static bool GetCanOpenRateUI() => LocalSave.Instance.SaveExtra.overopencount == GetValue<int>(10);

    /// <summary>Rolls whether the hero survives a first, narrow death.</summary>
    public static bool GetFirstDeadRecover() => GameLogic.Random(0, 100) < GetValue<int>(20);

    /// <summary>The price of the next revive: each has a row of its own.</summary>
    public static int GetRebornDiamond() =>
        GetValue<int>(92 + GetRebornCount() - GameLogic.Hold.BattleData.GetRebornCount());

    /// <summary>
    /// The enum's number is itself the row id of the price, so renumbering TimeBoxType would
    /// silently read other rows.
    /// </summary>
    public static int GetBoxChooseGold(LocalSave.TimeBoxType type) => GetValue<int>((int)type);

    /// <summary>
    /// A type numbered n has its price in row n and its time in row n + 10.
    /// </summary>
    public static long GetBoxChooseTime(LocalSave.TimeBoxType type) => GetValue<long>((int)type + BoxTimeRowOffset);

    /// <summary>
    /// Reads the same row as GetBoxChooseTime, but as an int.
    /// </summary>
    public static int GetTimeBoxTime(LocalSave.TimeBoxType type) => GetValue<int>((int)type + BoxTimeRowOffset);

    /// <summary>
    /// Read as a float to keep the fraction that an integer type would round away.
    /// </summary>
    public static float GetArrowEject() => GetValue<float>(30);

    public static float GetReboundHit() => GetValue<float>(40);

    public static float GetReboundSpeed() => GetValue<float>(41);

    public static int GetDemonMin() => GetValue<int>(60);

    public static int GetDemonPerHit() => GetValue<int>(61);

    public static int Get100AttackValue() => GetValue<int>(70);

    public static int Get100HPValue() => GetValue<int>(71);

    public static float GetCoin1Wave() => GetValue<float>(80);

    public static int GetFirstShopStartStage() => GetValue<int>(90);

    /// <summary>
    /// GetRebornDiamond subtracts the battle's own count from this one to choose a row from 92 up:
    /// with 3 here, a battle count of 3 gives row 92, and 2 gives row 93.
    /// </summary>
    public static int GetRebornCount() => GetValue<int>(91);

    public static int GetEquipGuide_alllayer() => GetValue<int>(120);

    public static float GetEquipDropMaxRate() => GetValue<float>(130);

    public static int GetHarvestMaxDay() => GetValue<int>(140);

    public static short GetKeyTrustCount() => GetValue<short>(150);

    public static int GetModeLevelKey() => GetValue<int>(1003);

    public static int GetBoxDropGold() => GetValue<int>(1011);

    public static float GetEquipUpgradeSellRatio() => GetValue<float>(1041);

    public static float GetEquipOneRatio() => GetValue<float>(1042);

    public static int GetKeyBuyDiamond() => GetValue<int>(1043);

    /// <summary>
    /// The base that MapGoodData.Init sets before the room's own trap percentages are applied.
    /// </summary>
    public static int GetTrapHitBase() => GetValue<int>(2001);

    public static int GetEquipUnlockTalentLevel() => GetValue<int>(3001);

    public static int GetEquipExpUnlockTalentLevel() => GetValue<int>(3002);
}
