namespace Brontal.Harness;

/// <summary>The detours of a player who tries what the screens offer: once a run, a pause in the second room.</summary>
internal sealed class Tour(GameDriver game)
{
    private const int PauseRoom = 2;

    private bool paused;

    public bool Pauses { get; set; }

    public void Reset() => paused = false;

    /// <summary>Takes the next detour, if one is due, in place of steering.</summary>
    public bool Step()
    {
        if (!Pauses || paused || game.RoomNumber < PauseRoom)
            return false;
        paused = game.TryPress(game.Find<BattleLevelUICtrl>()?.Button_Pause);
        return paused;
    }
}
