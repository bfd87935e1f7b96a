/*
 * Builds the node tree of the equipment window and binds its parts to a new EquipInfoUICtrl.
 * Window assembles the card, while AttributeRow and NeedLine make the row template and the cost
 * line. The controller later hides, moves and resizes these parts, so slot names, the order in
 * typeparent and several distances are shared with it.
 */
namespace Brontal.Screens;

/// <summary>The window of one piece: its name and picture, what it gives, and the wear and level-up buttons.</summary>
public static class EquipInfoPanels
{
    private const float Width = 640f;

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(EquipInfoModuleMediator.Panel, Window);

    private static RectNode Window()
    {
        var ctrl = new EquipInfoUICtrl();
        var head = Kit.Slot(
            "Head",
            Kit.Slot("equipparent").At(-200f, 0f).Scaled(1.1f).Bind(out ctrl.equipparent),
            Kit.TitledLine(out ctrl.mTitleCtrl, 360f).At(90f, 40f),
            // The quality's own colour is pale on cream; on a dark capsule it reads.
            Kit.Pill(new(180f, 36f), Kit.Text(out ctrl.Text_Quality, 24).Stretch(8f, 8f, 0f, 2f)).At(90f, -4f),
            Kit.Slot("level", Kit.Heading(out ctrl.Text_EquipInfo, 24).Width(360f).Tinted(Palette.Umber)).At(90f, -44f)
        );
        // Rows start at 330 for this slot plus 56 for "rows" plus the controller's first-line gap
        // of 10, which makes the 396 of RowsTop. Moving either slot means changing that constant
        // too.
        var attributes = Kit.Slot(
            "attributes",
            Kit.Heading(out ctrl.Text_AttributeTitle, 26).Width(560f).Top(0f),
            Kit.Divider(560f).Top(34f),
            Kit.Slot("rows").Top(56f).Size(560f, 1f).Bind(out ctrl.attributeParent),
            AttributeRow(out ctrl.Text_Attribute)
        );
        // Must run before Text_MaterialTitle is taken below, since it is what creates mNeedCtrl.
        var need = NeedLine(ctrl);
        // Each button sits in a slot of its own because the controller hides and moves the
        // button's parent rather than the button.
        var buttons = Kit.Slot(
            "Buttons",
            Kit.Slot(
                    "wear",
                    Kit.Secondary(out ctrl.Button_Wear, out ctrl.Text_Wear).Width(230f).Bind(out ctrl.Image_ButtonWear)
                )
                .At(-140f, 0f),
            Kit.Slot(
                    "upgrade",
                    Kit.PriceButton(out ctrl.Button_Upgrade, out ctrl.Text_Upgrade, out ctrl.mGoldTextCtrl)
                        .Width(250f)
                        .Bind(out ctrl.Image_ButtonUpgrade)
                )
                .At(140f, 0f),
            // An offer's price stands on its buy button: the head has no free line for it beside the quality.
            Kit.Slot("buybutton", Kit.PriceButton(out ctrl.Button_Buy, out ctrl.Text_Buy, out ctrl.mBuyGold)),
            Kit.Text(out ctrl.Text_IsMax, 30).Width(240f).Tinted(Palette.Amber).At(140f, 0f)
        );
        // The texts are placed from the top and the cost and buttons from the bottom, so when
        // UpdateUI changes the card's height the space between them absorbs the difference.
        var card = Kit.Card(
                new(Width, EquipInfoUICtrl.NormalHeight),
                head.Top(110f),
                Kit.Body(out ctrl.Text_Info, 24).Wrapped().Size(560f, 90f).Top(230f),
                attributes.Top(330f).Bind(out ctrl.equipattparent),
                need.Bottom(196f),
                buttons.Bottom(64f),
                Kit.Close(out ctrl.Button_Close)
            )
            .Bind(out ctrl.bg);
        // The order is fixed by the controller's indices: 0 is the level line, 1 the buy button.
        // Both are found by slot name, so renaming a slot breaks the lookup.
        ctrl.typeparent = [head.Find("level")!, buttons.Find("buybutton")!];
        ctrl.Text_MaterialTitle = ctrl.mNeedCtrl.Text_Title;
        // The clip addresses its target by name and must match the name given to the card below.
        // It swells the card from 1 to 1.04 and back.
        var pop = new Clip(EquipInfoLevelClip, 0.2f).Scale("Card", (0f, 1f), (0.4f, 1.04f), (1f, 1f, Ease.OutBack));
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Mask), card.Named("Card"))
            .Carry(ctrl.mAni = new ClipPlayer { Clips = [pop] });
    }

    /// <summary>
    /// Must equal LevelUpClip in the controller, which plays the clip by that name.
    /// </summary>
    private const string EquipInfoLevelClip = "CharEquipInfoMove";

    /// <summary>
    /// A template for the pool, not a visible row. Its pivot is at the top edge, so a row placed at
    /// y hangs down from there.
    /// </summary>
    private static RectNode AttributeRow(out Node template)
    {
        var row = new EquipInfoAttributeOne();
        var node = Kit.Slot(
                "Row",
                Kit.Heading(out row.Text_Attr, 26).Aligned(TextAlign.Left).Width(520f),
                Kit.Icon(out row.Image_Icon, 28f, Icons.Lock).Left(-20f)
            )
            .Pivot(0.5f, 1f)
            .Size(540f, 30f)
            .Carry(row);
        // GetAttributeBase writes the gain inside colour tags, which would otherwise not be read
        // as colour.
        row.Text_Attr.ColorTags = true;
        template = node;
        return node;
    }

    /// <summary>
    /// Creates the cost control, stores it in the controller and lets the returned node carry it.
    /// </summary>
    private static RectNode NeedLine(EquipInfoUICtrl ctrl)
    {
        var need = ctrl.mNeedCtrl = new();
        return Kit.Well(
                new(560f, 120f),
                Kit.Slot("item").Left(66f).Scaled(0.68f).Bind(out need.itemparent),
                Kit.Heading(out need.Text_Title, 22)
                    .Aligned(TextAlign.Left)
                    .Width(400f)
                    .TopLeft(330f, 32f)
                    .Tinted(Palette.Umber),
                Kit.Heading(out need.Text_Info, 26).Aligned(TextAlign.Left).Width(400f).Left(330f, -16f)
            )
            .Carry(need);
    }
}
