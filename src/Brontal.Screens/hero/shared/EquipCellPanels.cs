/*
 * Builds the small templates of the equipment screens and registers each under its path. Cell
 * leaves empty slots for the worn mark and the up arrow, which are templates of their own. Cell,
 * WornMark and AttributePop fill a controller and carry it on their root, while SlotButton only
 * names its parts and attaches a button.
 */
namespace Brontal.Screens;

/// <summary>The square of one bag entry, the slot button around a worn piece, and their small marks.</summary>
public static class EquipCellPanels
{
    /// <summary>
    /// The slot button adds 16 to this, so its well is 148 wide and shows 8 around a cell on each
    /// side.
    /// </summary>
    public const float Side = 132f;

    /// <summary>
    /// Sets both the pill's width and its place in the cell: the centre lies 92 / 2 + 6 = 52 from
    /// the right, which leaves 6 between badge and edge.
    /// </summary>
    private const float WornWidth = 92f;

    /// <summary>The "worn" badge's centre from the right: the badge ends just inside the frame.</summary>
    private const float WornInward = WornWidth / 2f + 6f;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(EquipOneCtrl.TemplatePath, Cell);
        Templates.Register(EquipWearCtrl.TemplatePath, WornMark);
        Templates.Register("UIPanel/CharUI/Equip_Up", UpArrow);
        Templates.Register(EquipBGCtrl.ButtonPath, SlotButton);
        Templates.Register(CharUIHeroCtrl.AttributePopPath, AttributePop);
    }

    private static RectNode Cell()
    {
        var cell = new EquipOneCtrl();
        var level = Kit.Pill(new(84f, 34f), Kit.Text(out cell.Text_Level, 22).Stretch(6f, 6f, 0f, 2f)).Bottom(4f);
        var face = Kit.Pressable(
            out cell.mButton,
            Kit.Picture(out Image frame, Sprites.Require("charui", "CharUI_Quality1")).Size(Side),
            Kit.Icon(out cell.Image_Icon, 96f).At(0f, 6f),
            Kit.Icon(out Image type, 40f).TopLeft(18f, 18f),
            Kit.Slot("Level", Kit.Slot("levelparent", level).Stretch().Bind(out cell.levelparent)).Stretch(),
            Kit.Slot("Count", Kit.Count(out cell.Text_Count)).Stretch(),
            Kit.Slot("wear").TopRight(WornInward, 22f).Bind(out cell.wearparent),
            Kit.Slot("up").BottomRight(22f, 30f).Bind(out Node up),
            Kit.Slot("Red").TopRight(8f, 8f).Attach(out cell.mRedCtrl)
        );
        (cell.Image_BG, cell.Image_Type, cell.upparent) = (frame, type, up);
        // Looked up by the names given above, so a slot renamed there must be renamed here too.
        // Level is at index 0 and Count at 1.
        cell.typeparent = [face.Find("Level"), face.Find("Count")];
        cell.mButton.mType = ButtonCtrl.ButtonType.ButtonCtrl_Static;
        // The group sits on the outer slot, so its alpha covers the whole cell with all its marks.
        return Kit.Slot("EquipOne", face).Size(Side).Attach(out cell.mCanvasGroup).Carry(cell);
    }

    private static RectNode WornMark()
    {
        var mark = new EquipWearCtrl();
        return Kit.Pill(new(WornWidth, 30f), Kit.Text(out mark.Text_Wear, 20).Stretch(4f, 4f, 0f, 2f))
            .Tinted(Palette.Green)
            .Passive()
            .Carry(mark);
    }

    private static RectNode UpArrow() => Kit.Icon(Icons.ArrowUp, 40f).Tinted(Palette.Green).Bobs(4f, 1.2f).Passive();

    /// <summary>The slot's own button; its parts are found by name, so the names are the slot's.</summary>
    private static RectNode SlotButton()
    {
        // The glow is part of the hint, so it lights only the slots that can take the chosen piece.
        var hint = Kit.Slot(
            "addparent",
            Kit.Glow(190f, Palette.Amber).Pulses(0.08f, 0.9f),
            Kit.Pill(new(150f, 36f), Kit.Text(out _, 20).Named("Text_Add").Stretch(6f, 6f, 0f, 2f))
                .Named("Image_Shadow")
                .Bottom(-30f)
        );
        // The hint stretches over this node, which gets the size of a cell below, while
        // "equipparent" stays empty here.
        var add = Kit.Slot("Image_Add", Kit.Slot("equipparent"), hint.Stretch());
        var fg = Kit.Slot(
            "fg",
            Kit.Well(new(Side + 16f, Side + 16f)),
            Kit.Picture(Sprites.Require("charui", "EquipUI_BG_Weapon")).Named("Image_BG").Size(96f),
            add.Size(Side, Side).Carry(new ClipPlayer())
        );
        // Code outside finds the parts by path from this node, so the nesting counts as much as
        // the names: the hint's text, for one, lies at
        // fg/Image_Add/addparent/Image_Shadow/Text_Add.
        var slot = new RectNode("EquipBG").Size(Side + 16f, Side + 16f).Blocking().With(fg.Stretch());
        slot.Attach(out ButtonCtrl button);
        button.mType = ButtonCtrl.ButtonType.ButtonCtrl_Static;
        return slot;
    }

    private static RectNode AttributePop()
    {
        var pop = new AttributeChangeCtrl();
        // The text's own node serves as mTransform and also takes the group, so moving and fading
        // act on the same node.
        var node = Kit.Text(out pop.Text_Value, 34).Unshrunk().At(0f, 40f).Bind(out pop.mTransform);
        return node.Passive().Attach(out pop.mCanvasGroup).Carry(pop);
    }
}
