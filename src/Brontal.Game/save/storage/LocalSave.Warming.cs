namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>
    /// Gets the writing of the save files and of the analytics log ready on another thread, as the game starts, so that
    /// the first snapshot does not hold up the first frames.
    /// </summary>
    public static void WarmStorage() =>
        Json.Warm(
            typeof(SaveData),
            typeof(EquipData),
            typeof(BattleInBase),
            typeof(NetCaches),
            typeof(GameConfig.GameConfigData),
            typeof(object),
            typeof(string),
            typeof(int),
            typeof(long),
            typeof(float),
            typeof(bool)
        );
}
