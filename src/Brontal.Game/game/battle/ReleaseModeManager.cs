namespace Brontal;

/// <summary>Runs one battle: makes the hero and the joystick, and hands the rooms to the generator of the mode.</summary>
public sealed partial class ReleaseModeManager
{
    // TODO(stage): answer these four from the battle that Init starts: its RoomGenerate, mMode and MoveJoy.
    public bool HasRoomGenerator => false;

    public int GetCurrentRoomID() => 0;

    public GameMode GetMode() => GameMode.eNone;

    public Node? GetMoveJoy() => null;
}
