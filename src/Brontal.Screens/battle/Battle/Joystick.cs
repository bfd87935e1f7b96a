/*
 * Registers the templates for the movement stick and for the ripple of a touch. Stick nests the
 * ring, arrow and knob in a press-catching panel under a ScrollCircle, while Ripple plays one clip
 * and then removes itself.
 */
namespace Brontal.Screens;

/// <summary>The joystick, which takes presses anywhere on the screen that nothing else does.</summary>
public static class Joystick
{
    private const float RingSize = 170f;
    private const float RestHeight = 150f;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Game/UI/MoveJoy", Stick);
        Templates.Register("Game/UI/ScreenTouch", Ripple);
    }

    private static RectNode Picture(string name) => Kit.Picture(Sprites.Require("joystick", name));

    private static RectNode Stick()
    {
        var ring = Kit.Group(
            Kit.Group(Picture("ring").Named("bg").Stretch(), Picture("arrow").Named("direction")).Named("bgParent"),
            Picture("knob").Named("touch")
        );
        // Heights count from the middle of the screen, so this rests the ring 150 above the lower
        // edge: on a height of 1280 it is 150 - 640 = -490.
        var panel = Kit.Group(ring.Named("bg").Size(RingSize).At(0f, RestHeight - Screen.Height / 2f)).Named("panel");
        return Kit.Group(panel.Blocking()).Carry(new ScrollCircle());
    }

    private static RectNode Ripple()
    {
        var spread = new Clip("Spread", 0.3f)
            .Scale("Ring", (0f, 0.2f), (1f, 0.8f, Ease.OutQuad))
            .Fade("Ring", (0f, 1f), (1f, 0f));
        // The despawn time is the clip's own length, so the node goes just as the ring has faded
        // out.
        return Kit.Slot("", Picture("ring").Named("Ring"))
            .Carry(new ClipPlayer { Clips = [spread], AutoPlay = spread.Name })
            .Carry(new AutoDespawn { DespawnTime = spread.Length });
    }
}
