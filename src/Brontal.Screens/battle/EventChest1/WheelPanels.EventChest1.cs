/*
 * Builds the chest wheel's window and registers the builder under the mediator's panel name. The
 * out parameters put the created nodes straight into the fields of the window, wheel and slot
 * controllers. The slots hang on the disc and turn with it, while rim, hub and pointer stand
 * beside it and stay still.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class WheelPanels
{
    [RegistersTemplates]
    public static void RegisterEventChest1() => WindowPanels.Register(EventChest1Mediator.Panel, ChestWheel);

    /// <summary>The wheel of the chest activity, whose prizes are monsters, a wound and two pieces of equipment.</summary>
    private static RectNode ChestWheel()
    {
        var ctrl = new EventChest1UICtrl();
        var wheel = ctrl.mTurnCtrl = new();
        var disc = Drawing("wheel_chests").Bind(out wheel.child);
        // Slots sit 60 degrees apart, from 0 for slot 0 to 300 for slot 5. The wheel picks the
        // slot whose angle is nearest zero, the one under the pointer.
        for (int i = 0; i < EventChest1TurnCtrl.TableCount; i++)
            disc.With(ChestSlot(out wheel.mList[i]).Turned(i * EventChest1TurnCtrl.SlotAngle));
        // The shake overwrites the arrow's local position with small offsets around zero, so the
        // outer slot holds the distance to the rim; without it the pointer would jump to the hub.
        var pointer = Kit.Slot("Pointer", Drawing("wheel_pointer").Bind(out wheel.arrow)).At(0f, RimRadius);
        var rim = Drawing("wheel_rim").With([.. Enumerable.Range(0, Bulbs).Select(Bulb)]);
        var hub = Drawing("wheel_hub").With(Kit.Icon(Icons.Chest, 78f));
        var stall = Kit.Slot(
                "Stall",
                Kit.Glow(900f, Palette.Violet).At(0f, 20f),
                Drawing("wheel_stand").At(0f, -250f),
                Kit.Slot("Wheel", disc, rim, hub, pointer).At(0f, 20f).Carry(wheel),
                Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).At(0f, 440f)
            )
            .Pops();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Violet),
            stall,
            Start(out ctrl.Button_Start, out ctrl.Text_Start)
        );
    }

    /// <summary>
    /// The prize sits PrizeRadius away from the slot's pivot, so turning the slot carries it round
    /// the disc.
    /// </summary>
    private static RectNode ChestSlot(out EventChest1OneCtrl slot)
    {
        slot = new();
        var prize = Kit.Slot(
            "child",
            Kit.Icon(out slot.Image_Icon, PrizeIconSize).At(0f, PrizeIconRise),
            Kit.Text(out slot.Text_Value, 32).Width(120f).At(0f, -PrizeAmountDrop)
        );
        return Kit.Slot("Slot", prize.At(0f, PrizeRadius).Bind(out slot.child)).Carry(slot);
    }
}
