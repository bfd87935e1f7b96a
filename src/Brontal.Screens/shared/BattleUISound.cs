namespace Brontal.Screens;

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
