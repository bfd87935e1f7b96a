/*
 * Moves the hero into the next room behind the loading screen. Touching a map collider tagged as a
 * door leads to TriggerDoor, which gives that screen three callbacks: ChangeRoom enters the door,
 * Arrive turns the joystick off and places the camera, and TakeControl gives both back.
 */
namespace Brontal;

// Walking through a room's door.
public sealed partial class EntityHero
{
    private const string DoorTag = "Map_Door";
    private const float ArrivalCameraSpeed = 5f;

    /// <summary>A new room's camera starts this far short of its place, and glides up.</summary>
    private static readonly Vector3 ArrivalCameraLag = new(0f, 0f, 1.2f);

    public void TriggerDoor(Node o)
    {
        // Without a room generator the comparison with true fails, so the door does nothing.
        if (GameLogic.Release.Mode.RoomGenerate?.IsBattleLoad() == true)
            WindowUI.ShowLoading(ChangeRoom, Arrive, TakeControl);
    }

    public void OnGotoNextRoom() => Action_OngotoNextRoom();

    protected override void OnContactEnterExtra(Collider o)
    {
        if (o.Node.Layer == LayerManager.Map && o.Node.Tag == DoorTag)
            TriggerDoor(o.Node);
    }

    private static void ChangeRoom()
    {
        GameLogic.Release.Game.SetRoomState(RoomState.Throughing);
        GameLogic.Release.Mode.EnterDoor();
    }

    private void Arrive()
    {
        GameLogic.Release.Game.JoyEnable(false);
        var camera = CameraControlM.Instance;
        camera.ResetCameraPosition();
        // With a resting place at z 10, the camera starts at 8.8.
        camera.SetCameraPosition(camera.GetCameraPosition() - ArrivalCameraLag);
        camera.SetCameraSpeed(ArrivalCameraSpeed);
    }

    private static void TakeControl()
    {
        GameLogic.Release.Game.JoyEnable(true);
        CameraControlM.Instance.ResetCameraSpeed();
        GameLogic.Release.Game.SetRoomState(RoomState.Runing);
    }
}
