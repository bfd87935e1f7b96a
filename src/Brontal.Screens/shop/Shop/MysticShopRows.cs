/*
 * Builds and registers the templates of two mystic shop rows, one with a price on a pressable card
 * and one with an ad icon on a plain card. Each builder makes the row's controller first, lets the
 * Kit calls fill its fields through out parameters while the tree is built, and carries it on the
 * root. Reward, Name and Sold take the base type MysticShopRow, so both rows share one layout and
 * one set of bound fields.
 */
namespace Brontal.Screens;

/// <summary>The offers of the two mystic shops: a card with the reward, its name and its price, and a red stamp once sold.</summary>
public static class MysticShopRows
{
    public static readonly Vector2 Size = new(210f, 290f);

    private const float CellScale = 0.96f;
    private const float StampTilt = -14f;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(BlackItemOnectrl.TemplatePath, Bought);
        Templates.Register(BlackAdItemOnectrl.TemplatePath, Watched);
    }

    private static RectNode Bought()
    {
        var row = new BlackItemOnectrl();
        var face = Kit.Pressable(
            out row.Button_Buy,
            Kit.Card(
                Size,
                Reward(row).Top(22f),
                Name(row).Top(178f),
                Kit.Slot("notbuy", Kit.Price(size: 28).Attach(out row.mGoldCtrl)).Bottom(40f).Bind(out row.notbuyparent)
            )
        );
        // The sold cover comes after the face among the children, so that it lies over the card.
        return Kit.Slot("BlackItemOne", face, Sold(row)).Size(Size.X, Size.Y).Carry(row);
    }

    private static RectNode Watched()
    {
        var row = new BlackAdItemOnectrl();
        var card = Kit.Card(
            Size,
            Reward(row).Top(22f),
            Name(row).Top(178f),
            Kit.Slot("notbuy", Kit.Icon(Icons.Ad, 44f)).Bottom(40f).Bind(out row.notbuyparent)
        );
        return Kit.Slot("BlackAdItemOne", card, Sold(row)).Size(Size.X, Size.Y).Carry(row);
    }

    /// <summary>
    /// The pivot is on the top edge, so the scale shrinks the cell towards that edge: 132 becomes
    /// about 126.7.
    /// </summary>
    private static RectNode Reward(MysticShopRow row) =>
        Kit.Slot("equipparent").Size(132f).Scaled(CellScale).Pivot(0.5f, 1f).Bind(out row.equipparent);

    private static RectNode Name(MysticShopRow row) =>
        Kit.Text(out row.Text_Name, 26).Width(Size.X - 24f).Pivot(0.5f, 1f);

    /// <summary>A slanted red stamp over the lower half, with the card greyed under it.</summary>
    private static RectNode Sold(MysticShopRow row)
    {
        var stamp = Kit.Picture(out row.Image_Buy, Kit.Art("ribbon_red"))
            .Size(180f, 62f)
            .With(Kit.Text(out row.Text_Sold, 30).Stretch(26f, 26f, 4f, 20f))
            .Turned(StampTilt)
            .At(0f, -30f);
        // The cover starts hidden and is bound to buyparent, the handle for showing it.
        return Kit.Slot("buy", Kit.Patch(Size, Palette.Cream.WithAlpha(0.55f)), stamp)
            .Size(Size.X, Size.Y)
            .Passive()
            .Hidden()
            .Bind(out row.buyparent);
    }
}
