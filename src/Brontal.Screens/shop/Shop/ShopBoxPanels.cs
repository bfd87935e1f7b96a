namespace Brontal.Screens;

/// <summary>The shop's row of diamond chests: the two kinds side by side, and ten Storm chests below them.</summary>
public static class ShopBoxPanels
{
    private static readonly Vector2 BoxCard = new(332f, 560f);
    private const float BoxesTop = 440f;
    private const float TenTop = 848f;

    public static RectNode Row()
    {
        var row = new ShopOneDiamondBox();
        var normal = Box(new ShopItemDiamondBoxNormal(), large: false);
        var storm = Box(new ShopItemDiamondBoxLarge(), large: true);
        row.mList = [normal.Require<ShopItemDiamondBoxBase>(), storm.Require<ShopItemDiamondBoxBase>()];
        return ShopPagePanels
            .RowRoot(
                ShopUICtrl.String_ShopOneDiamondBox,
                ShopPagePanels.BoxRowHeight,
                Kit.Ribbon(out row.Text_Title).Width(460f).Top(110f),
                normal.Top(BoxesTop, -174f),
                storm.Top(BoxesTop, 174f),
                Ten(out row.large10).Top(TenTop)
            )
            .Carry(row);
    }

    /// <summary>A chest on its stage of night, its name and what it holds, the clock to its next free opening, and its button.</summary>
    private static RectNode Box(ShopItemDiamondBoxBase box, bool large)
    {
        var light = large ? ChestViews.LargeLight : ChestViews.NormalLight;
        var stage = Kit.Plate(
                new(300f, 240f),
                Kit.Rays(300f, light).At(0f, 10f),
                Kit.Sparkles(240f, 8),
                ChestViews.Closed(large, large ? 0.78f : 0.86f).At(0f, 0f).Bobs(5f, 2.6f)
            )
            .Clipped();
        var card = Kit.Card(
            BoxCard,
            Kit.Picture(out box.Image_BG, Kit.Art("rounded")).Size(316f, 300f).Top(158f).Tinted(light.WithAlpha(0.35f)),
            Kit.Heading(out box.Text_Title, 30).Width(300f).Top(38f),
            stage.Top(196f),
            Kit.Note(out box.Text_BoxContent, 21).Width(300f).Top(358f),
            Kit.CountDown(out box.mCountDownCtrl).Size(310f, 40f).Bottom(140f),
            OpenButton(box, large).Bottom(62f)
        );
        return Kit.Slot(large ? "Storm" : "Wayfarer", card).Size(BoxCard.X, BoxCard.Y).Carry(box);
    }

    /// <summary>One button for every way of opening: free, owned, or for its price.</summary>
    private static RectNode OpenButton(ShopItemDiamondBoxBase box, bool large)
    {
        var free = Kit.Slot("Free");
        if (box is ShopItemDiamondBoxNormal normal)
            free.With(
                Kit.Icon(out normal.Image_Ad, 54f, Icons.Ad).At(-72f, 0f),
                Kit.Text(out box.Text_Free, 36).Width(150f).At(28f, 0f)
            );
        else
            free.With(Kit.Text(out box.Text_Free, 36).Width(200f));
        var owned = Kit.Slot(
            "Owned",
            Kit.Icon(CurrencyIcon(large), 56f).At(-40f, 0f),
            Kit.Text(out box.Text_Extra, 34).Width(90f).At(34f, 0f)
        );
        var priced = Kit.Slot(
            "NotFree",
            Kit.Text(out box.Text_Content, 26).Width(200f).At(0f, 20f),
            Kit.Price(Icons.Diamond, 28).At(0f, -18f).Attach(out box.mGoldCtrl),
            owned.Hidden().Bind(out box.extraparent)
        );
        return Kit.Button(
                out box.Button_Get,
                large ? Hue.Violet : Hue.Amber,
                free.Bind(out box.FreeParent),
                priced.Hidden().Bind(out box.NotFreeParent)
            )
            .Size(272f, 108f)
            .With(Kit.RedDot(out box.mRedCtrl));
    }

    /// <summary>A price that no longer holds, with a red line through it as wide as the price.</summary>
    public static RectNode Struck(RectNode price) => price.With(StrikeLine());

    /// <summary>The red line of <see cref="Struck"/>, for a price that is struck out only at times.</summary>
    public static RectNode StrikeLine() =>
        Kit.Picture(Sprite.White).Size(10f, 4f).At(0f, 0f).StretchX(-6f).Turned(-7f).Tinted(Palette.Red);

    private static Sprite CurrencyIcon(bool large) =>
        Sprites.Require("uicommon", large ? "Currency_DiamondBoxLarge" : "Currency_DiamondBoxNormal");

    /// <summary>Ten Storm chests: a heap of them, the saving, and the price beside what ten would cost one by one.</summary>
    private static RectNode Ten(out ShopItemDiamondBoxLarge10 ten)
    {
        ten = new();
        var heap = Kit.Plate(
            new(200f, 150f),
            Kit.Rays(220f, ChestViews.LargeLight),
            ChestViews.Closed(large: true, 0.34f).At(-44f, 10f),
            ChestViews.Closed(large: true, 0.34f).At(44f, 10f),
            ChestViews.Closed(large: true, 0.42f).At(0f, -14f),
            Kit.Text(out _, 34, "x10").At(58f, -50f).Tinted(Palette.Amber)
        );
        var struck = Struck(Kit.Price(Icons.Diamond, 22)).Attach(out ten.mGoldBefore);
        var button = Kit.Button(
                out ten.Button_Open,
                Hue.Violet,
                struck.At(0f, 22f),
                Kit.Price(Icons.Diamond, 30).At(0f, -18f).Attach(out ten.mGoldAfter)
            )
            .Size(200f, 112f);
        var card = Kit.Card(
            new(684f, 190f),
            heap.Left(112f),
            Kit.Heading(out ten.Text_Title, 30).Width(240f).At(-6f, 34f),
            Kit.Note(out ten.Text_Content, 22).Width(240f).At(-6f, -24f),
            button.Right(114f)
        );
        return Kit.Slot("Ten", card).Size(684f, 190f).Carry(ten);
    }
}
