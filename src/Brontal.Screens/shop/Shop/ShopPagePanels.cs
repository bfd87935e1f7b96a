namespace Brontal.Screens;

/// <summary>The shop page: a scrolling list of rows, each a panel of its own, under the currency bar.</summary>
public static partial class ShopPagePanels
{
    public const float BoxRowHeight = 960f;
    public const float GoldRowHeight = 540f;

    private const float PackTop = 320f;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(ShopPanels.Page, () => Page(alone: false));
        WindowPanels.Register(ShopMediator.Panel, () => Page(alone: true));
        Templates.Register(ShopPanels.RowPath(ShopUICtrl.String_ShopOneDiamondBox), ShopBoxPanels.Row);
        Templates.Register(ShopPanels.RowPath(ShopUICtrl.String_ShopOneGold), GoldRow);
        Templates.Register(ShopPanels.RowPath(ShopUICtrl.String_ShopOneEquipExp), ScrollRow);
        Templates.Register(ShopItemGold.TemplatePath, GoldPack);
        Templates.Register(ShopItemEquipExp.TemplatePath, ScrollOffer);
    }

    /// <param name="alone">The same page as a window of its own, over the night sky, that its back button closes.</param>
    private static RectNode Page(bool alone)
    {
        var ctrl = new ShopUICtrl();
        var content = Kit.Slot("Content").Size(Screen.Width, Screen.Height);
        var scroll = Kit.Scroll(out ctrl.mScrollRect, Screen.Size, content).Stretch();
        scroll.Attach(out ctrl.mInsideCtrl);
        // The list is clipped at the currency bar's lower edge, so that no row slides under its pills.
        var window = Kit.Slot("window", scroll)
            .Size(Screen.Width, Screen.Height)
            .Pivot(0.5f, 1f)
            .Top(Kit.CurrencyBarHeight);
        var body = alone
            ? Kit.Panel(ctrl, MainPanels.Sky(), window.Bind(out ctrl.window), Kit.Back(out ctrl.Button_Close))
            : Kit.Panel(ctrl, window.Bind(out ctrl.window));
        return Kit.Group(body.Named("offset")).Size(Screen.Width, Screen.Height);
    }

    /// <summary>One row of the shop over the dimmed screen, under the currency bar, with a button that closes it.</summary>
    /// <summary>The root of a row, hung from its top edge so that the page can stack rows.</summary>
    public static RectNode RowRoot(string name, float height, params ReadOnlySpan<Node> children) =>
        Kit.Slot(name, children).Size(Screen.Width, height).Pivot(0.5f, 1f).Top(0f);

    private static RectNode GoldRow()
    {
        var row = new ShopOneGold();
        return RowRoot(
                ShopUICtrl.String_ShopOneGold,
                GoldRowHeight,
                Kit.Ribbon(out row.Text_Title, Hue.Amber).Width(460f).Top(70f),
                Kit.Slot("Packs").Top(PackTop).Bind(out row.goldparent)
            )
            .Carry(row);
    }

    private static RectNode ScrollRow()
    {
        var row = new ShopOneEquipExp();
        return RowRoot(
                ShopUICtrl.String_ShopOneEquipExp,
                GoldRowHeight,
                Kit.Ribbon(out row.Text_Title, Hue.Green).Width(460f).Top(70f),
                Kit.Text(out row.Text_Content, 24).Width(600f).Top(140f).Tinted(Palette.Mist),
                Kit.Slot("Offers").Top(PackTop).Bind(out row.goldparent)
            )
            .Carry(row);
    }

    /// <summary>A heap of coins on the night, how much it holds, and its price on the button.</summary>
    private static RectNode GoldPack()
    {
        var pack = new ShopItemGold();
        var heap = Kit.Plate(
            new(190f, 150f),
            Kit.Glow(200f).At(0f, 4f),
            Kit.Icon(out pack.Image_Icon, 128f, MainPanels.Art("ic_coin_1")).At(0f, 6f).Bobs(4f, 3f)
        );
        var amount = Kit.Slot(
            "Amount",
            Kit.Icon(Icons.Gold, 40f).Left(14f),
            Kit.Heading(out pack.Text_Count, 32).Stretch(48f, 8f, 0f, 0f)
        );
        var card = Kit.Card(
            new(220f, 380f),
            Kit.Heading(out pack.Text_Title, 24).Width(200f).Top(34f),
            heap.Top(136f),
            amount.Size(200f, 44f).Top(238f),
            Kit.PriceButton(out pack.Button_Get, out pack.mGoldCtrl).Size(190f, 86f).Bottom(56f)
        );
        return Kit.Slot("ShopItemGoldOne", card).Size(220f, 380f).Carry(pack);
    }

    private static RectNode ScrollOffer()
    {
        var offer = new ShopItemEquipExp();
        var card = Kit.Card(
            new(220f, 300f),
            Kit.Heading(out offer.Text_Title, 24).Width(200f).Top(34f),
            Kit.Slot("Item").Size(132f).Top(130f).Bind(out offer.itemparent),
            Kit.PriceButton(out offer.Button_Get, out offer.mGoldCtrl).Size(190f, 86f).Bottom(52f)
        );
        return Kit.Slot("ShopItemEquipExpOne", card).Size(220f, 300f).Carry(offer);
    }
}
