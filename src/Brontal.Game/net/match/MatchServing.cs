namespace Brontal;

/// <summary>
/// What became of the game's own match server. The waiting room reads it to tell a player why nobody can be met.
/// </summary>
public static class MatchServing
{
    /// <summary>The setting that moves the match server to another port; the player is told its name.</summary>
    public const string PortSetting = NetSettings.MatchPort;

    /// <summary>The port that another program held when the game's server went to take it; 0 while none did.</summary>
    public static int TakenPort { get; set; }

    /// <summary>
    /// True when this game can meet nobody: its own server could not take its port, and its settings name no other
    /// server's certificate, so it would trust none.
    /// </summary>
    public static bool Stranded => TakenPort != 0 && Settings.Get(NetSettings.MatchPinnedKey) == "";
}
