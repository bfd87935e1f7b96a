namespace Brontal.Screens;

/// <summary>The merge window: the slots of the merge on a board above, the pieces that could join it below.</summary>
public static class MergePanels
{
    private const float Side = EquipCellPanels.Side;
    private const float ListTop = 640f;

    /// <summary>The guide takes two lines at this size between the board and the button, rather than shrinking.</summary>
    private const int GuideSize = 22;

    // A chosen piece's mark sits on its left side: the corners hold its type and its "worn" badge.
    private const float MarkInward = 18f;
    private const float MarkLift = 10f;
    private const float ListWidth = EquipCombineUICtrl.LineCount * 136f;
    private const float SlotApart = 210f;
    private const int Slots = 3;

    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(EquipCombineMediator.Panel, Window);

    private static RectNode Window()
    {
        var ctrl = new EquipCombineUICtrl();
        var list = new Zor.UI.InfinityScrollGroup
        {
            cellSize = new(Side, Side),
            spacing = new(136f - Side, EquipCombineUICtrl.height - Side),
            // A row's parts are drawn about its top left corner, where the list puts it: half a cell more keeps them in.
            padding = new(2f + Side / 2f, 2f - Side / 2f, 12f + Side / 2f, EquipCombineUICtrl.BottomHeight - Side / 2f),
            constraintCount = EquipCombineUICtrl.LineCount,
        };
        var content = Kit.Slot("Content", Kit.Slot("List").Pivot(0f, 1f).TopLeft(0f, 0f).Carry(list))
            .Width(ListWidth)
            .Carry(new Zor.UI.InfinityScrollContent { mGroup = list });
        var scroll = Kit.Scroll(out ctrl.mScrollRect, new(ListWidth, 1280f - ListTop), content);
        var row = Row();
        (list.scrollRect, list.copyItemChild) = (ctrl.mScrollRect, row);
        ctrl.mInfinity = new() { infinity = list, copyItem = row };
        var copy = Kit.Slot("copyitems", row.Bind(out ctrl.copyone)).Bind(out ctrl.copyitems);
        var title = Kit.Slot("title", Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(460f)).Top(78f);
        var window = Kit.Group(
            Kit.Backdrop(),
            title.Bind(out ctrl.titletransform),
            Board(ctrl).Top(150f),
            Kit.Hint(out ctrl.Text_Guide, GuideSize).Width(680f).Top(496f),
            Kit.Slot("combine", Kit.Primary(out ctrl.Button_Combine, out ctrl.Text_Combine).Width(300f)).Top(576f),
            Kit.Well(new(ListWidth + 12f, 1280f - ListTop + 8f)).Pivot(0.5f, 1f).Top(ListTop - 6f).Tinted(Palette.Plum),
            scroll.Pivot(0.5f, 1f).Top(ListTop).Carry(ctrl.mInfinity),
            copy,
            Kit.Close(out ctrl.Button_Close).TopRight(64f, 78f),
            Kit.Slot("mask").Stretch().Blocking().Bind(out ctrl.mMaskparent)
        );
        return Kit.Panel(ctrl, window);
    }

    /// <summary>The slots, from the main piece on the left to the last copy on the right.</summary>
    private static RectNode Board(EquipCombineUICtrl ctrl)
    {
        var bar = new EquipCombineParent();
        ctrl.mCombineParent = bar;
        var board = Kit.Card(new(680f, 320f)).Pivot(0.5f, 1f);
        for (int slot = 0; slot < Slots; slot++)
        {
            float x = (slot - 1) * SlotApart;
            var background = Kit.Slot($"slot{slot}").Size(Side).At(x, -20f);
            bar.mCombineBG.Add(background);
            board.With(
                Kit.Well(new(Side + 24f, Side + 24f)).At(x, -20f),
                background,
                Kit.Note(out var caption, 22, slot == 0 ? "1" : $"{slot + 1}").Width(60f).At(x, -132f)
            );
            caption.Color = Palette.Umber;
            if (slot > 0)
                board.With(Kit.Icon(Icons.Plus, 44f).Tinted(Palette.Violet).At(x - SlotApart / 2f, -20f));
        }
        board.With(Kit.Slot("copychoose", SlotView().Bind(out bar.copychoose)).Hidden());
        return board.Carry(bar);
    }

    private static RectNode SlotView()
    {
        var slot = new EquipCombineChooseOne();
        var mask = Kit.Slot(
            "mask",
            Kit.Picture(Kit.Art("rounded")).Stretch(6f).Tinted(Palette.Plum.WithAlpha(0.7f)),
            Kit.Icon(Icons.Plus, 56f).Tinted(Palette.Cream).Pulses(0.08f, 1.4f)
        );
        var face = Kit.Pressable(
            out slot.mButton,
            Kit.Slot("child").Stretch().Bind(out slot.child),
            mask.Stretch().Passive().Bind(out slot.mMask)
        );
        slot.mButton.mType = ButtonCtrl.ButtonType.ButtonCtrl_Static;
        return Kit.Slot("Choose", face.Stretch()).Size(Side).Carry(slot);
    }

    /// <summary>One candidate: its cell, the lock, and the marks of the main piece and of a copy.</summary>
    private static RectNode Row()
    {
        var row = new EquipCombineOne();
        var locked = Kit.Slot(
            "lock",
            Kit.Picture(Kit.Art("rounded")).Stretch(4f).Tinted(Palette.Ink.WithAlpha(0.62f)),
            Kit.Icon(Icons.Lock, 48f).Tinted(Palette.Mist)
        );
        var first = Kit.Slot(
            "first",
            Kit.Selection().Tinted(Palette.Amber),
            Kit.Icon(Icons.Crown, 40f).Tinted(Palette.Amber).Left(MarkInward, MarkLift)
        );
        var second = Kit.Slot(
            "second",
            Kit.Selection().Tinted(Palette.Green),
            Kit.Icon(Icons.Check, 40f).Tinted(Palette.Green).Left(MarkInward, MarkLift)
        );
        var face = Kit.Pressable(
            out row.mButton,
            Kit.Slot("equip").Stretch().Bind(out row.equiparent),
            locked.Stretch().Passive().Bind(out row.mLock),
            first.Stretch().Passive().Bind(out row.mChoose_First),
            second.Stretch().Passive().Bind(out row.mChoose_Second)
        );
        row.mButton.mType = ButtonCtrl.ButtonType.ButtonCtrl_Static;
        var hop = Kit.Slot("hop", face.Stretch()).Stretch().Bind(out row.child_ani);
        // The list lays its rows out from their top left corner, so the row is made that way round before it is filled.
        return Kit.Slot("CombineOne").Size(Side).Pivot(0f, 1f).With(hop).Carry(row);
    }
}
