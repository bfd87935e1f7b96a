namespace Brontal.Screens;

/// <summary>Which stick a joystick is.</summary>
public enum JoyNameType
{
    MoveJoy,
    AttackJoy,
}
