namespace Brontal;

// WASD and the arrow keys push the stick where it rests, all the way. The pointer takes it from them.
public sealed partial class ScrollCircle
{
    private bool keysSteer;

    protected override void OnTick()
    {
        if (touchdown || JoyType != JoyNameType.MoveJoy)
            return;
        // A window that pauses the game keeps the pointer off the stick, and so must keep the keys off too.
        var push = GameLogic.Paused
            ? Vector2.Zero
            : new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (push != Vector2.Zero)
            Steer(push);
        else if (keysSteer)
            EndTouch();
    }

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
