/*
 * Builds the node trees of five windows and registers each builder under its mediator's panel. A
 * builder first makes the window's controller, then passes its fields as out arguments while the
 * parts are made, so that the controller holds the nodes it will work with, and last hands
 * controller and parts to Kit.Panel. Merchant and Speech supply the pieces that several of the
 * windows share. Slots such as "items" are bound but left empty here.
 */
using static Brontal.Content.BattleKit;

namespace Brontal.Content;

/// <summary>
/// The merchants of a run: the pedlar's stall of pieces, his stall given for an advert, the potion seller, the
/// whetstone and the cup player's table.
/// </summary>
public static class MerchantPanels
{
    private static readonly Color Lamp = Color.Hex(0xffc23d);
    private static readonly Color Brew = Color.Hex(0x7fe0c8);
    private static readonly Color Steel = Color.Hex(0x9fc4ff);

    /// <summary>
    /// Passes the builder methods themselves, not finished panels, so each call of a builder gives
    /// a new tree with a controller of its own.
    /// </summary>
    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(EventBlackShopMediator.Panel, Stall);
        WindowPanels.Register(EventBlackAdShopMediator.Panel, AdStall);
        WindowPanels.Register(EventFirstShopMediator.Panel, Potions);
        WindowPanels.Register(EventStrengthenMediator.Panel, Whetstone);
        WindowPanels.Register(GameThreeMediator.Panel, Cups);
    }

    /// <summary>
    /// The controller has to exist before the parts, because each out argument writes straight into
    /// one of its fields as that part is made.
    /// </summary>
    private static RectNode Stall()
    {
        var ctrl = new EventBlackShopUICtrl();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Amber),
            Merchant("pedlar", Lamp).At(0f, 470f),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).At(0f, 250f).Pops(),
            Speech(out ctrl.Text_Content).At(0f, 160f),
            Kit.Slot("items").At(0f, -170f).Bind(out ctrl.items).Pops(),
            Kit.Secondary(out ctrl.Button_Close, out ctrl.Text_Close).Width(280f).At(0f, -470f)
        );
    }

    private static RectNode AdStall()
    {
        var ctrl = new EventBlackAdShopUICtrl();
        // Made ahead of the panel so that it can be wrapped in the "Start" slot below. The slot
        // has the button's own size, 300 by 110, and it is the slot that pulses, not the button.
        var start = Kit.Button(
            out ctrl.Button_Start,
            Hue.Green,
            Kit.Icon(Icons.Ad, 60f).Left(56f).Bind(out ctrl.image_ad),
            Kit.Text(out ctrl.Text_Start, 36).Stretch(96f, 24f, 0f, 0f)
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Cream),
            Merchant("pedlar", Brew).At(0f, 470f),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Green).At(0f, 250f).Pops(),
            Speech(out ctrl.Text_Content).At(0f, 160f),
            Kit.Slot("items").At(0f, -60f).Bind(out ctrl.items).Pops(),
            Kit.Row(
                    36f,
                    Kit.Secondary(out ctrl.Button_Close, out ctrl.Text_Close).Width(240f),
                    Kit.Slot("Start", start.Size(300f, 110f)).Size(300f, 110f).Pulses(0.03f)
                )
                .At(0f, -400f)
        );
    }

    /// <summary>
    /// Here the dimmed backdrop is itself bound as a button, Button_Shadow, beside the dialog's own
    /// close button; the other merchants' backdrops are plain.
    /// </summary>
    private static RectNode Potions()
    {
        var ctrl = new EventFirstShopUICtrl();
        var dialog = Kit.Dialog(
            new(640f, 480f),
            out ctrl.Text_Title,
            Kit.Slot("items").Top(170f).Bind(out ctrl.itemsparent),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(out ctrl.Button_Shadow),
            Embers(Brew),
            Merchant("apothecary", Brew).At(0f, 440f),
            dialog.At(0f, -120f)
        );
    }

    private static RectNode Whetstone()
    {
        // The advert button's control is made together with the controller, since the "Ad" slot
        // below carries that same object; setting another one later would part the field from the
        // node.
        var ctrl = new EventStrengthenUICtrl
        {
            mButtonAd = new()
            {
                Path = ButtonAdControl.ButtonPath.ButtonAdOne_LargeYellow,
                source = ADSource.eEventStrength,
            },
        };
        var boost = Kit.Card(
            new(520f, 300f),
            Kit.Glow(260f, Steel).Top(110f).Pulses(0.2f, 1.2f),
            Kit.Icon(out ctrl.Image_Icon, 150f).Top(104f),
            Kit.Heading(out ctrl.Text_Attribute, 34).Top(222f).StretchX(20f)
        );
        var stone = Kit.Slot(
            "Stone",
            Kit.Rays(720f, Steel),
            Drawing("whetstone").Bobs(6f, 2.4f),
            Kit.Sparkles(420f, 7)
        );
        // The close button is built and bound like the others but starts hidden, so it stays out
        // of sight until something shows it.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Steel),
            stone.At(0f, 420f),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).At(0f, 200f).Pops(),
            Speech(out ctrl.Text_Content).At(0f, 110f),
            boost.At(0f, -120f).Pops(),
            Kit.Slot("Ad").At(0f, -380f).Carry(ctrl.mButtonAd),
            Kit.Round(out ctrl.Button_Close, Icons.Close, Hue.Red).At(230f, -380f).Hidden()
        );
    }

    private static RectNode Cups()
    {
        var ctrl = new GameThreeUICtrl();
        // The order of adding is the order of the children: table, ball, then a shadow and a cup
        // for each place. Keep the ball ahead of the cups, as the backdrop is kept ahead of the
        // rest in each panel.
        var table = Kit.Slot("three", Drawing("cups_table").At(0f, -70f));
        table.With(Kit.Slot("sieve", Drawing("cups_ball")).At(0f, 0f).Bind(out ctrl.sieve));
        // The controller's arrays must already have room for CupCount entries, as the loop fills
        // their elements and does not create them.
        for (int i = 0; i < GameThreeUICtrl.CupCount; i++)
        {
            // Taking 1 from the index centres a row of three: places 0, 1 and 2 stand at -220, 0
            // and 220.
            float x = (i - 1) * 220f;
            table.With(Kit.Slot($"shadow{i}", Drawing("cups_shadow")).At(x, -78f).Bind(out ctrl.shadowlist[i]));
            // The clip bears the controller's own name for it, CupRotate, so the two must stay the
            // same. It starts and ends at -4 degrees, which lets the loop repeat without a jump,
            // and reaches 4 degrees after 0.4 seconds.
            var wobble = new Clip(GameThreeUICtrl.CupRotate, 0.8f, loop: true).Turn(
                "",
                (0f, 0f, 0f, -4f),
                (0.5f, 0f, 0f, 4f),
                (1f, 0f, 0f, -4f)
            );
            // Three nested nodes share the work: the numbered slot outside holds the cup's place,
            // the pressable takes the touch, and the drawing alone wobbles. The wobble therefore
            // does not disturb a cup's place when the slot is moved.
            var cup = Kit.Pressable(
                    out ctrl.buttonlist[i],
                    Drawing("cups_cup").Pivot(0.5f, 0.1f).Playing(wobble, out var clips)
                )
                .Size(190f, 210f)
                .Named("cup");
            // The player comes back through an out variable and is stored under the cup's index,
            // in step with buttonlist, shadowlist and list.
            ctrl.animationlist[i] = clips;
            table.With(Kit.Slot($"{i}", cup).At(x, 60f).Bind(out ctrl.list[i]));
        }
        var title = Kit.Slot(
            "Title",
            Kit.Ribbon(out ctrl.textcontent, Hue.Amber).Named("Text_Content"),
            Kit.Text(out ctrl.textcontentcount, 32)
                .Tinted(Palette.Cream)
                .Width(400f)
                .At(0f, -92f)
                .Named("Text_Content_Count")
        );
        // Only the "child" slot pops, taking the glow and the whole table with it; the title
        // stands outside and keeps still.
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Lamp),
            Kit.Slot("child", Kit.Glow(900f).At(0f, -40f), table).At(0f, -80f).Pops(),
            title.At(0f, 380f)
        );
    }

    /// <summary>A trader in his lamplight, rocking gently on his heels.</summary>
    private static RectNode Merchant(string drawing, Color light) =>
        Kit.Slot(
            drawing,
            Kit.Rays(700f, light),
            Kit.Glow(300f, light).At(0f, -60f).Pulses(0.15f, 1.6f),
            Drawing(drawing).Sways(3f, 2.6f)
        );

    /// <summary>
    /// The box has a fixed size, so longer words wrap within 620 by 76 and do not push the parts
    /// around them.
    /// </summary>
    private static RectNode Speech(out ZorText words) =>
        Kit.Text(out words, 26).Wrapped().Size(620f, 76f).Tinted(Palette.Cream);
}
