namespace TableTool;

/// <summary>What the table queries need to know of the battle being played.</summary>
internal static class CurrentBattle
{
    public static BattleModuleData Data => GameLogic.Hold.BattleData;

    /// <summary>The room that the hero is in; null when no room sequence is running.</summary>
    public static int? Room =>
        GameLogic.Release is { Mode: { HasRoomGenerator: true } mode } ? mode.GetCurrentRoomID() : null;
}
