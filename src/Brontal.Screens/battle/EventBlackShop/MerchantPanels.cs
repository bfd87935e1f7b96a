using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>
/// The merchants of a run: the pedlar's stall of pieces, his stall given for an advert, the potion seller, the
/// whetstone and the cup player's table.
/// </summary>
public static partial class MerchantPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(EventBlackShopMediator.Panel, Stall);

    /// <summary>Where the pedlar stands: his ears and pack clear of the currency bar, his feet behind the ribbon.</summary>
    private const float TraderY = 430f;

    /// <summary>Small enough that a trader's ears clear the currency bar above him.</summary>
    private const float TraderScale = 0.9f;

    private static readonly Color Lamp = Color.Hex(0xffc23d);
    private static readonly Color Brew = Color.Hex(0x7fe0c8);

    private static RectNode Stall()
    {
        var ctrl = new EventBlackShopUICtrl();
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Embers(Palette.Amber),
            Merchant("pedlar", Lamp).At(0f, TraderY).Scaled(TraderScale),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).At(0f, 250f).Pops(),
            Speech(out ctrl.Text_Content).At(0f, 160f),
            Kit.Slot("items").At(0f, -170f).Bind(out ctrl.items).Pops(),
            Kit.Secondary(out ctrl.Button_Close, out ctrl.Text_Close).Width(280f).At(0f, -470f)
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

    private static RectNode Speech(out ZorText words) =>
        Kit.Text(out words, 26).Wrapped().Size(620f, 76f).Tinted(Palette.Cream);
}
