/*
 * Builds the window of the skill wheel, with the ad wheel one screen width to its right on the
 * same sliding parent. SkillWheel and AdWheel both get their wheel from Stall, which lays out the
 * disc, its prize slots, the rim, the hub and the pointer. The nodes go into the controllers
 * through out arguments, so the controllers can turn, slide and hide them without searching the
 * tree.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>The wheels of fortune: one for skills, with the ad wheel waiting off to its right, one for gold, and one of reward multipliers.</summary>
public static partial class WheelPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(GameTurnTableMediator.Panel, SkillWheel);

    private const float ButtonLevel = -430f;
    private const float PrizeRadius = 176f;
    private const float PrizeIconSize = 100f;

    /// <summary>The icon sits a little above the prize's place and its amount below, clear of it.</summary>
    private const float PrizeIconRise = 18f;

    /// <summary>
    /// The icon, 100 high and raised by 18, reaches down to -32, so an amount centred at -54 stays
    /// below it.
    /// </summary>
    private const float PrizeAmountDrop = 54f;
    /// <summary>
    /// Shared by the bulbs and the pointer, so that both stay on the rim.
    /// </summary>
    private const float RimRadius = 283f;
    private const int Bulbs = 12;

    private static RectNode SkillWheel()
    {
        var ctrl = new GameTurnTableUICtrl();
        // Both wheels hang on this slot, so moving it alone slides one out and the other in.
        var slide = Kit.Slot(
            "Slide",
            Stall(out ctrl.mTurnCtrl, out ctrl.Text_Title, "wheel_skills", Hue.Red),
            Start(out ctrl.Button_Start, out ctrl.Text_Start),
            AdWheel(out ctrl.mAdTurnCtrl).At(Screen.Width, 0f)
        );
        return Kit.Panel(ctrl, Kit.Dim(), Embers(Palette.Amber), slide.Bind(out ctrl.gameturnparent));
    }

    private static RectNode AdWheel(out AdTurnTableCtrl ctrl)
    {
        ctrl = new();
        // The label stands at 40 to leave room for the icon. AdTurnTableCtrl records that place
        // and centres the label when the icon is hidden.
        var spin = Kit.Button(
            out ctrl.Button_Ad,
            Hue.Green,
            Kit.Icon(out ctrl.Image_Ad, 68f, Icons.Ad).Left(64f),
            Kit.Text(out ctrl.Text_Turn, 38).Width(220f).At(40f, 0f)
        );
        // The slots Offer and Cancel are the parents that AdTurnTableCtrl switches, so neither
        // button can be moved out of its slot without changing show_button and show_close.
        return Kit.Slot(
                "AdWheel",
                Stall(out ctrl.mTurnCtrl, out ctrl.Text_Title, "wheel_gold", Hue.Green),
                Kit.Slot("Offer", spin.Size(360f, 120f), Kit.Text(out ctrl.Text_Last, 24).At(0f, -92f))
                    .At(0f, ButtonLevel),
                Kit.Slot("Cancel", Kit.Round(out ctrl.Button_Cancel, Icons.Close, Hue.Red)).At(270f, ButtonLevel).Pops()
            )
            .Carry(ctrl);
    }

    private static RectNode Start(out ButtonCtrl button, out ZorText label) =>
        Kit.Slot("Start", Kit.Primary(out button, out label).Size(320f, 120f).Font(44))
            .At(0f, ButtonLevel)
            .Pulses(0.03f);

    /// <summary>A wheel on its stand, under its title.</summary>
    private static RectNode Stall(out GameTurnTableCtrl wheel, out ZorText title, string face, Hue hue)
    {
        wheel = new();
        var disc = Drawing(face).Bind(out wheel.child);
        // Slot i is turned by i times the slot angle, which spreads the prizes around the disc.
        for (int i = 0; i < GameTurnTableCtrl.TableCount; i++)
            disc.With(Slot(out wheel.mList[i]).Turned(i * GameTurnTableCtrl.SlotAngle));
        var pointer = Kit.Slot("Pointer", Drawing("wheel_pointer").Bind(out wheel.arrow)).At(0f, RimRadius);
        var rim = Drawing("wheel_rim").With([.. Enumerable.Range(0, Bulbs).Select(Bulb)]);
        var hub = Drawing("wheel_hub").With(Kit.Icon(Icons.Lantern, 78f));
        // The rim, hub and pointer are siblings of the disc, not children, so they stay still
        // while it turns.
        return Kit.Slot(
                "Stall",
                Kit.Glow(900f).At(0f, 20f),
                Drawing("wheel_stand").At(0f, -250f),
                Kit.Slot("Wheel", disc, rim, hub, pointer).At(0f, 20f).Carry(wheel),
                Kit.Ribbon(out title, hue).At(0f, 440f)
            )
            .Pops();
    }

    private static RectNode Slot(out GameTurnTableOneCtrl slot)
    {
        slot = new();
        var prize = Kit.Slot(
            "child",
            Kit.Icon(out slot.Image_Icon, PrizeIconSize).At(0f, PrizeIconRise),
            Kit.Text(out slot.Text_Value, 32).Width(120f).At(0f, -PrizeAmountDrop)
        );
        // The slot's own origin stays at the centre of the wheel and the prize sits 176 above it,
        // so turning the slot carries the prize around a circle.
        return Kit.Slot("Slot", prize.At(0f, PrizeRadius).Bind(out slot.child)).Carry(slot);
    }

    /// <summary>A light on the rim; neighbours take turns.</summary>
    private static Node Bulb(int place)
    {
        // With sine as X and cosine as Y, place 0 is at the top, (0, 283), and the places run
        // clockwise: place 3 is a quarter turn on, at (283, 0).
        var (sin, cos) = MathF.SinCos(place * MathF.Tau / Bulbs);
        // Even places get phase 0 and odd ones 0.5. The number of bulbs must stay even, or the
        // last and the first would blink together.
        var blink = new Pulse
        {
            Depth = 0.6f,
            Seconds = 0.9f,
            Phase = place % 2 * 0.5f,
        };
        return Kit.Slot(
                "Bulb",
                Kit.Disc(26f, Palette.Ink),
                Kit.Disc(19f, Color.Hex(0xfff3c4)),
                Kit.Glow(70f).Carry(blink)
            )
            .At(sin * RimRadius, cos * RimRadius);
    }
}
