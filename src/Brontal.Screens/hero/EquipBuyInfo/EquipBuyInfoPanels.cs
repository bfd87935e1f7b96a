/*
 * Builds the shop offer window. Window creates the controller and binds its fields while it stacks
 * the offer's slot, name and price, the description, the attribute area and the buy button on a
 * card; the cross and the dimmed background are bound to separate buttons. Attribute lines are not
 * laid out here: AttributeRow supplies one pattern, and the controller places copies of it.
 */
namespace Brontal.Screens;

/// <summary>The window of one offer of the mystic shop: the offer's card beside its name and price, what it gives, and a buy button.</summary>
public static class EquipBuyInfoPanels
{
    private static readonly Vector2 Size = new(640f, 800f);
    private const float TextWidth = 560f;

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(EquipBuyInfoMediator.Panel, Window);

    private static RectNode Window()
    {
        var ctrl = new EquipBuyInfoUICtrl();
        var head = Kit.Slot(
            "Head",
            Kit.Slot("equipparent").At(-170f, 0f).Bind(out ctrl.equipparent),
            Kit.Heading(out ctrl.Text_SkillName, 32).Wrapped().Size(300f, 90f).At(110f, 40f),
            Kit.Price(size: 34).At(110f, -50f).Attach(out ctrl.mGoldTextCtrl)
        );
        // "rows" is an empty parent with a height of 1; the controller hangs the lines downward
        // from it, one below the other.
        var attributes = Kit.Slot(
            "attributes",
            Kit.Divider(TextWidth).Top(0f),
            Kit.Slot("rows").Top(24f).Size(TextWidth, 1f).Bind(out ctrl.attributeParent),
            AttributeRow(out ctrl.Text_Attribute)
        );
        var card = Kit.Card(
            Size,
            head.Top(180f),
            Kit.Body(out ctrl.Text_Info, 24).Wrapped().Size(TextWidth, 100f).Top(376f),
            attributes.Top(480f),
            Kit.Primary(out ctrl.Button_Buy, out ctrl.Text_Buy).Width(280f).Bottom(60f),
            Kit.Close(out ctrl.Button_Close)
        );
        // Pops is set on the card alone, so the dimmed background takes no part in it.
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Mask), card.Named("Card").Pops());
    }

    private static RectNode AttributeRow(out Node template)
    {
        // The top pivot lets the controller stack lines by their top edges. At 540 the line is 20
        // narrower than the block.
        var node = Kit.Heading(out ZorText row, 26).Aligned(TextAlign.Left).Pivot(0.5f, 1f).Width(TextWidth - 20f);
        row.ColorTags = true;
        template = node;
        return node;
    }
}
