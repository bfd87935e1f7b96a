namespace Brontal;

/// <summary>The ways to play. The numbers are stored and sent to the server.</summary>
public enum GameMode
{
    eNone = 1000,

    /// <summary>A chapter, also a hero chapter once its battle runs.</summary>
    eLevel = 1001,
    eGold1 = 1010,
    eChest1 = 1020,
    eChallenge101 = 2101,
    eChallenge102 = 2102,
    eChallenge103 = 2103,
    eChallenge104 = 2104,
    eBombArena = 3001,
    eBombDodge = 3002,
    eFlyDodge = 3003,
    eMainChallenge = 3041,

    /// <summary>The hero chapters, as a choice on the main screen.</summary>
    eMainHero = 3042,
    eMatchDefenceTime = 3101,
    eDailyNear = 4001,
    eDailyFar = 4002,
    eDailySurvival = 4003,
}

/// <summary>The screen that a battle was entered from.</summary>
public enum BattleSource
{
    eWorld,
    eActivity,
    eChallenge,
    eMatch,
    eHero,
    DAILY_101,
    DAILY_102,
    DAILY_103,
}

/// <summary>Questions about a <see cref="GameMode"/>.</summary>
public static class GameModeExtensions
{
    public static bool IsDaily(this GameMode mode) => mode is >= GameMode.eDailyNear and <= GameMode.eDailySurvival;

    /// <summary>A mode whose levels are won by the rules of a challenge.</summary>
    public static bool IsChallenge(this GameMode mode) =>
        mode
            is >= GameMode.eChallenge101
                and <= GameMode.eChallenge104
                or >= GameMode.eBombArena
                and <= GameMode.eMainChallenge
                or GameMode.eMatchDefenceTime;
}
