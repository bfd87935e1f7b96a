namespace Brontal;

/// <summary>
/// What the battle's stick reports: a touch starts, moves and ends, and a double tap. The stick is a screen and
/// raises these; the hero's controls listen, and never need to know the stick.
/// </summary>
public static class JoyEvents
{
    public static event Action<JoyData>? TouchStart;
    public static event Action<JoyData>? Touching;
    public static event Action<JoyData>? TouchEnd;

    /// <summary>What a double tap on the stick does; null while nobody listens.</summary>
    public static Action? DoubleClick;

    public static void RaiseTouchStart(JoyData data) => TouchStart?.Invoke(data);

    public static void RaiseTouching(JoyData data) => Touching?.Invoke(data);

    public static void RaiseTouchEnd(JoyData data) => TouchEnd?.Invoke(data);

    /// <summary>Puts a control's three handlers on the stick's touch events.</summary>
    public static void Subscribe(Action<JoyData> start, Action<JoyData> moving, Action<JoyData> end)
    {
        TouchStart += start;
        Touching += moving;
        TouchEnd += end;
    }

    /// <summary>Takes them off again.</summary>
    public static void Unsubscribe(Action<JoyData> start, Action<JoyData> moving, Action<JoyData> end)
    {
        TouchStart -= start;
        Touching -= moving;
        TouchEnd -= end;
    }
}
