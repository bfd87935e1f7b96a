/*
 * Builds the key dialog and holds the layout pieces that the gold dialogs share. Gold takes its
 * controller from the caller, so several windows can use one layout, and Heap draws the coin
 * picture with its amount. Out arguments bind the nodes to controller fields during building; the
 * controllers supply amounts and prices afterwards.
 */
namespace Brontal.Screens;

/// <summary>The dialogs that sell keys and gold for diamonds.</summary>
public static partial class ExchangePanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(KeyBuyMediator.Panel, Keys);

    /// <summary>
    /// Height of the buy button in the gold dialogs; the key offers place theirs inside the well
    /// instead.
    /// </summary>
    private const float ButtonLevel = 102f;
    /// <summary>
    /// Moves the ad offer one way and the diamond offer the other, so their centres stand 288 apart
    /// and the 270-wide wells do not overlap.
    /// </summary>
    private const float OfferShift = 144f;

    /// <summary>
    /// Both layouts are built into the same dialog and occupy the same area. The controller's
    /// update_ad_count keeps one of them active, depending on the ads left.
    /// </summary>
    private static RectNode Keys()
    {
        var ctrl = new KeyBuyUICtrl();
        var adPrice = Kit.Price(Icons.Ad).Bind(out ctrl.Image_Ad).Attach(out ctrl.mAdCtrl);
        var both = Kit.Group(
            KeyOffer(keys: 1, out ctrl.Text_AdCount, Kit.Button(out ctrl.Button_Ad, Hue.Green, adPrice))
                .With(Kit.Pill(new(190f, 40f), Kit.Text(out ctrl.Text_AdLast, 20).Stretch(12f, 12f, 0f, 2f)).Top(2f))
                .Bottom(250f, -OfferShift),
            KeyOffer(keys: 3, out ctrl.Text_DiamondCount, Kit.PriceButton(out ctrl.Button_Buy, out ctrl.mDiamondCtrl))
                .Bottom(250f, OfferShift)
        );
        var buy = Kit.PriceButton(out ctrl.Button_BuyNotFree, out ctrl.mNotFreeDiamondCtrl);
        var dialog = Kit.Dialog(
            new(650f, 660f),
            out ctrl.Text_Title,
            Kit.Body(out ctrl.Text_Content, 26).Size(560f, 100f).Top(132f),
            both.Bind(out ctrl.freeparent),
            KeyOffer(keys: 3, out ctrl.Text_NotFreeCount, buy).Width(400f).Bottom(250f).Bind(out ctrl.notfreeparent),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    /// <param name="keys">How many are drawn, in a fan.</param>
    private static RectNode KeyOffer(int keys, out ZorText count, RectNode button)
    {
        // Steps are centred on 0. Three keys give -1, 0 and 1: x is -44, 0 and 44, the outer two
        // sit 12 lower, and they turn by 20 and -20. A single key gets step 0 and stays upright in
        // the middle.
        var fan = Enumerable
            .Range(0, keys)
            .Select(i => i - (keys - 1) / 2f)
            .Select(step => Kit.Icon(Icons.Key, 136f).At(step * 44f, -12f * step * step).Turned(-20f * step));
        return Kit.Well(
            new(270f, 400f),
            Kit.Slot("Keys", Kit.Rays(260f), Kit.Group([.. fan]).Bobs(4f)).Top(132f),
            Kit.Text(out count, 46).Width(220f).Top(246f),
            button.Bottom(64f)
        );
    }

    /// <summary>
    /// The picture is discarded, so the icon of the given pack stays; only the amount is bound for
    /// the controller.
    /// </summary>
    private static RectNode Gold(GoldExchangeCtrl ctrl, int pack)
    {
        var dialog = Kit.Dialog(
            new(600f, 660f),
            out ctrl.Text_Title,
            Kit.Body(out ctrl.Text_Content, 26).Size(500f, 90f).Top(128f),
            Heap(out _, out ctrl.Text_Gold, pack).Top(328f),
            Kit.PriceButton(out ctrl.Button_Buy, out ctrl.mDiamondCtrl).Width(280f).Bottom(ButtonLevel),
            Kit.Close(out ctrl.Button_Close)
        );
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    /// <summary>
    /// The pack counts from 1 here, matching the sprite names, unlike the index from 0 in
    /// BuyGoldSureProxy.Transfer.
    /// </summary>
    private static RectNode Heap(out Image picture, out ZorText amount, int pack) =>
        Kit.Well(
            new(400f, 290f),
            Kit.Rays(280f).At(0f, 14f),
            Kit.Icon(out picture, 200f, Sprites.Require(SpriteManager.ATLAS_MAIN, $"ic_coin_{pack}")).At(0f, 34f),
            Kit.Text(out amount, 46).Width(340f).Bottom(46f)
        );
}
