namespace Brontal;

/// <summary>A screen of a run, with short names for what they all use.</summary>
public abstract class BattleScreenCtrl : MediatorCtrlBase
{
    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;

    protected static LocalSave Save => LocalSave.Instance;

    protected static LocalModelManager Tables => LocalModelManager.Instance;

    protected static LanguageManager Language => GameLogic.Hold.Language;

    protected static string TextOf(string id, params ReadOnlySpan<object?> args) => Language.GetLanguageByTID(id, args);

    /// <summary>Tells the rooms, if the battle is still on, that a window has closed.</summary>
    protected static void ReportClose(WindowID window, object? result = null) =>
        GameLogic.Release.Mode.RoomGenerate?.EventClose(new() { windowid = window, data = result });
}

/// <summary>The sounds of the battle's screens, as rows of the sound table.</summary>
public enum BattleUISound
{
    EventOpens = 1000004,
    SlotPasses = 1000005,
    ReelStops = 1000006,
    Gain = 1000007,
    RewardsListed = 1000011,
    RewardShown = 1000012,
    WindowOpens = 1000013,
    Second = 1000014,
    HeroLevel = 5000007,
    Victory = 7600001,
    Defeat = 7600002,
    AccountLevel = 7600003,
    Stamp = 7600004,
    Bargain = 7600005,
}

internal static class BattleUISounds
{
    public static void Play(this BattleUISound sound) => GameLogic.Hold.Sound.PlayUI((int)sound);
}
