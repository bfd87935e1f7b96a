namespace Brontal.Screens;

// WASD and the arrow keys push the stick where it rests, all the way. The pointer takes it from them. A player on
// keys has no use for the ring, so it fades away soon after they take over, and is back as soon as the pointer presses.
public sealed partial class ScrollCircle
{
    private const float KeysFadeDelay = 0.4f;
    private const float KeysFadeSeconds = 0.5f;

    private bool keysSteer;
    private float keysSteering;

    /// <summary>The ring's opacity, which only the keys lower.</summary>
    private GraphicGroup ringFade = null!;

    public bool RingShown => ringFade.Alpha > 0f;

    protected override void OnTick()
    {
        if (touchdown || JoyType != JoyNameType.MoveJoy)
            return;
        // A window that pauses the game keeps the pointer off the stick, and so must keep the keys off too.
        var push = GameLogic.Paused
            ? Vector2.Zero
            : new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (push != Vector2.Zero)
        {
            Steer(push);
            FadeRing();
        }
        else if (keysSteer)
            EndTouch();
    }

    private void FadeRing()
    {
        keysSteering += Clock.UnscaledDelta;
        float fading = (keysSteering - KeysFadeDelay) / KeysFadeSeconds;
        ringFade.Alpha = MathF.Min(ringFade.Alpha, 1f - Maths.Clamp01(fading));
    }

    private void ShowRing() => (ringFade.Alpha, keysSteering) = (1f, 0f);

    private static float Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1f : 0f;

    private void Steer(Vector2 push)
    {
        DealDrag(Origin + push.Normalized * mRadius, updateui: true);
        if (!keysSteer)
        {
            keysSteer = true;
            JoyEvents.RaiseTouchStart(m_Data);
        }
        JoyEvents.RaiseTouching(m_Data);
    }
}
