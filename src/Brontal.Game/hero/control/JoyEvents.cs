namespace Brontal;

/// <summary>Puts a control's three handlers on the sticks' touch events, and takes them off again.</summary>
internal static class JoyEvents
{
    public static void Subscribe(Action<JoyData> start, Action<JoyData> moving, Action<JoyData> end)
    {
        ScrollCircle.On_JoyTouchStart += start;
        ScrollCircle.On_JoyTouching += moving;
        ScrollCircle.On_JoyTouchEnd += end;
    }

    public static void Unsubscribe(Action<JoyData> start, Action<JoyData> moving, Action<JoyData> end)
    {
        ScrollCircle.On_JoyTouchStart -= start;
        ScrollCircle.On_JoyTouching -= moving;
        ScrollCircle.On_JoyTouchEnd -= end;
    }
}
