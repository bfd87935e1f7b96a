namespace Brontal.Screens;

/// <summary>The testers' settings, which only an account that the server has marked is led to.</summary>
public sealed class SettingDebugMediator() : MediatorBase(Panel)
{
    public const string Panel = "SettingDebugUIPanel";

    /// <summary>The seconds within which two taps on the joystick are a double tap.</summary>
    public const float DoubleClick = 0.3f;

    /// <summary>The milliseconds that a pickup lies on the floor before it can fly to the hero.</summary>
    public const int AbsorbDelay = 0;
}
