/*
 * Registers the template from which the shop's window creates its rows, under the path
 * FirstItemOnectrl names. Each row is built together with its own component, which later fills in
 * the texts, picture and price.
 */
namespace Brontal.Screens;

/// <summary>An offer of the shop at the start of a run: the potion's bottle, what it does, and its price or "bought".</summary>
public static class PotionRows
{
    /// <summary>
    /// The height must stay below the shop's row pitch: 150 against 170 leaves a gap of 20 between
    /// rows.
    /// </summary>
    public static readonly Vector2 Size = new(600f, 150f);

    [RegistersTemplates]
    public static void Register() => Templates.Register(FirstItemOnectrl.TemplatePath, Row);

    private static RectNode Row()
    {
        var row = new FirstItemOnectrl();
        var bottle = Kit.Well(
            new(120f, 120f),
            Kit.Glow(150f, Palette.Amber.WithAlpha(0.6f)),
            Kit.Icon(out row.Image_Icon, 104f).Bobs(4f, 2.2f)
        );
        var bought = Kit.Slot(
            "Bought",
            Kit.Picture(Kit.Art("ribbon_green")).Size(200f, 64f).Turned(-6f),
            Kit.Icon(Icons.Check, 60f).At(0f, 4f)
        );
        // The price button and the bought ribbon take the same place at the right edge, so only
        // one may show at a time; the ribbon starts hidden.
        var card = Kit.Card(
            Size,
            bottle.Left(84f),
            Kit.Heading(out row.Text_Content, 24).Wrapped().Aligned(TextAlign.Left).Size(250f, 110f).Left(290f),
            Kit.Text(out row.Text_Value, 20).Width(60f).TopLeft(40f, 20f),
            Kit.PriceButton(out row.Button_Buy, out GoldTextCtrl price).Size(170f, 86f).Right(104f),
            bought.Right(104f).Hidden().Bind(out row.alreadybuy)
        );
        row.Button_Buy.mGoldCtrl = price;
        return Kit.Slot("FirstItemOne", card).Size(Size.X, Size.Y).Carry(row);
    }
}
