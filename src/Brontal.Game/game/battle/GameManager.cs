namespace Brontal;

/// <summary>How far the hero is with the current room.</summary>
public enum RoomState
{
    Invalid,
    Wait,
    Runing,

    /// <summary>Walking through the door.</summary>
    Throughing,
    Boss,
    Over,
}

/// <summary>Keeps the state of the room and of play, and gives or takes away the joystick.</summary>
public sealed class GameManager
{
    public enum GameState
    {
        eMain,
        eGaming,
    }

    public RoomState RoomState { get; private set; }
    public GameState gameState { get; set; }
    public Node? MoveJoy => GameLogic.Release.Mode.GetMoveJoy();

    public void Init() { }

    public void StartGame() { }

    public void Release() { }

    public void EndGame()
    {
        CameraControlM.Instance.CameraPositionZero();
        RemoveJoy();
    }

    public void SetRoomState(RoomState state) => RoomState = state;

    public void SetRunning() => SetRoomState(RoomState.Runing);

    /// <summary>Switches between the main screen and battle, closing the other side's windows.</summary>
    public void SetGameState(GameState state)
    {
        gameState = state;
        if (state == GameState.eGaming)
            WindowUI.GameBegin();
        else
            WindowUI.GameOver();
    }

    /// <summary>Lets the joystick steer the hero, or takes it away in mid-stride.</summary>
    public void JoyEnable(bool enable)
    {
        if (GameLogic.Self is not { } hero)
            return;
        if (enable)
        {
            hero.m_MoveCtrl.RegisterJoyEvent();
            hero.m_AttackCtrl.RegisterJoyEvent();
        }
        else
        {
            hero.m_MoveCtrl.RemoveJoyEvent();
            hero.m_AttackCtrl.RemoveJoyEvent();
            hero.m_MoveCtrl.OnMoveEnd();
            hero.m_AttackCtrl.OnMoveEnd();
        }
        ShowJoy(enable);
    }

    public void ShowJoy(bool show) => MoveJoy?.SetActive(show);

    public void RemoveJoy() => MoveJoy?.Destroy();
}
