namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>
    /// Gets the reading of the game's configuration, and the writing of the save files and of the analytics log, ready
    /// on other threads as the game starts, so that they do not hold up the first frames.
    /// </summary>
    public static void WarmStorage() =>
        Json.Warm(
            typeof(GameConfig.GameConfigData),
            typeof(SaveData),
            typeof(EquipData),
            typeof(BattleInBase),
            typeof(NetCaches),
            typeof(object),
            typeof(string),
            typeof(int),
            typeof(long),
            typeof(float),
            typeof(bool)
        );
}
