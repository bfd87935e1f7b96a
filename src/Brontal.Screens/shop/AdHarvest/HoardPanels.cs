/*
 * Draws the idle harvest's window and the chest window, and registers the first under its
 * mediator's panel name. Harvest and Chests fill their control's fields through out parameters
 * while the tree is built, so the control has to exist before the tree. Chest and Reward each
 * build one model view, which Chests hands to its control as a source for copies, and Garden is
 * the picture at the top of the harvest dialog.
 */
namespace Brontal.Screens;

/// <summary>The windows of what waits to be collected between runs: the idle harvest and the chapter chests.</summary>
public static partial class HoardPanels
{
    [RegistersTemplates]
    public static void Register() => WindowPanels.Register(AdHarvestMediator.Panel, Harvest);

    /// <summary>
    /// The harvest view is 860 by 160 at full size. At this scale it takes about 550 by 102, which
    /// fits the well of 572 by 126; a change of columns, pitch or margin has to be checked against
    /// that well.
    /// </summary>
    private const float CropScale = 0.64f;
    /// <summary>
    /// Shared by the carousel and the rays behind it, so that they move together.
    /// </summary>
    private const float ChestLevel = 190f;

    private static RectNode Harvest()
    {
        // The grid's margin counted on both sides, 20 in all.
        const float Rim = 2f * AdHarvestUICtrl.Margin;
        var ctrl = new AdHarvestUICtrl();
        var view = new Vector2(AdHarvestUICtrl.Columns * AdHarvestUICtrl.Pitch + Rim, AdHarvestUICtrl.Pitch + Rim);
        var crop = Kit.Scroll(out ctrl.mScrollRect, view, Kit.Slot("Content").Width(view.X)).Scaled(CropScale);
        // Both captions lie in the one button. The control sets their heights and hides the second
        // when the harvest is ready.
        var button = Kit.Button(
            out ctrl.Button_Harvest,
            Hue.Amber,
            Kit.Text(out ctrl.Text_reward1, 45).Width(340f),
            Kit.Text(out ctrl.Text_reward2, 24).Width(340f)
        );
        var dialog = Kit.Dialog(
            new(660f, 860f),
            Garden().With(Kit.TitledLine(out ctrl.mTitleCtrl, 530f).Top(44f)).Top(206f),
            Kit.Pill(Icons.Gold, out ctrl.Text_Gold, 250f).Top(414f, -142f),
            Kit.Pill(Icons.Scroll, out ctrl.Text_EquipExp, 250f).Top(414f, 152f),
            Kit.TitledLine(out ctrl.mUILineCtrl, 560f).Top(484f),
            Kit.Well(new(572f, 126f), crop).Top(582f),
            button.Size(380f, 130f).Bottom(118f),
            Kit.Close(out ctrl.Button_Close)
        );
        // The dimmed layer comes before the dialog so that it lies behind it. Its button closes
        // the window, so a tap beside the dialog does the same as the close button.
        return Kit.Panel(ctrl, Kit.Dim(out ctrl.Button_Shadow), dialog);
    }

    private static RectNode Garden()
    {
        var plant = Sprites.Require(SpriteManager.ATLAS_CARD, "108");
        // One sprite serves for all three plants: two of 140 stand 186 to either side, and a
        // larger one of 216 pulses in the middle.
        return Kit.Plate(
            new(572f, 324f),
            Kit.Rays(300f).At(0f, -10f),
            Kit.Sparkles(250f, 9).At(0f, -26f),
            Kit.Icon(plant, 140f).Bottom(96f, -186f),
            Kit.Icon(plant, 140f).Bottom(96f, 186f),
            Kit.Icon(plant, 216f).Bottom(132f).Pulses(0.02f, 2.4f)
        );
    }

    private static RectNode Chests(LayerBoxWindowCtrl ctrl, Hue ribbon)
    {
        var rail = Kit.Slot("Chests").Left(0f);
        // Kept in a variable because the same node is used twice: as the carousel's copyItem and
        // as a child of the window.
        var chest = Chest();
        var carousel = Kit.ScrollSideways(out ctrl.mScrollInt, new(Screen.Width, 520f), Kit.Slot("Content", rail));
        (ctrl.mScrollInt.mScrollChild, ctrl.mScrollInt.copyItem) = (Kit.Slot("Views"), chest);
        // The node for the chest views hangs on the rail inside the scrolled content, so the views
        // travel with it.
        rail.With(ctrl.mScrollInt.mScrollChild);
        ctrl.mScrollInt.SetScale(0.72f, 1.3f);
        // The row of rewards and the Text_Got heading have the same position, so they would
        // overlap if both were shown.
        var inside = Kit.Card(
            new(620f, 290f),
            Kit.Heading(out ctrl.Text_RewardsContent, 30).Top(44f),
            Kit.Divider(480f).Top(76f),
            Kit.Slot("Rewards").At(0f, -28f).Bind(out ctrl.GoodsParent),
            Kit.Heading(out ctrl.Text_Got, 32).Width(540f).At(0f, -28f)
        );
        // Text_Target and the button also share nearly one place at the bottom. The chest and
        // reward models come last, as children of the window.
        var window = Kit.Group(
            Kit.Rays(640f).At(0f, ChestLevel + 10f),
            Kit.Ribbon(out ctrl.Text_Title, ribbon).Width(540f).Top(170f),
            carousel.At(0f, ChestLevel),
            Kit.Text(out ctrl.Text_Condition, 26).Width(620f).At(0f, -62f).Tinted(Palette.Mist),
            inside.At(0f, -244f),
            Kit.Text(out ctrl.Text_Target, 32).Width(620f).Bottom(180f).Tinted(Palette.Amber),
            Kit.Primary(out ctrl.Button_Get, out ctrl.Text_Get).Font(40).Size(300f, 110f).Bottom(170f).Pulses(0.025f),
            chest,
            Reward().Bind(out ctrl.copyReward)
        );
        // Only the middle part is bound as the control's window, so the backdrop and the back
        // button stay outside whatever is done to it.
        return Kit.Panel(ctrl, Kit.Backdrop(), window.Bind(out ctrl.window), Kit.Back(out ctrl.Button_Close));
    }

    private static RectNode Chest()
    {
        var chest = new LayerBoxOneCtrl();
        // The tap area is the last child, so it lies over the picture and texts and takes the taps
        // for the whole chest.
        return Kit.Slot(
                "Chest",
                Kit.Picture(
                        out chest.Image_Chest,
                        Sprites.Require(SpriteManager.ATLAS_MAIN, LayerBoxOneCtrl.ClosedPicture)
                    )
                    .At(0f, 10f),
                Kit.Text(out chest.Text_Stage, 28).Width(220f).At(0f, 124f),
                Kit.Picture(Kit.Art("round_blue")).Size(76f, 80f).At(0f, -112f),
                Kit.Text(out chest.Text_Count, 34).Width(60f).At(0f, -107f),
                Kit.TapArea(out chest.Button_Chest)
            )
            .Size(262f, 300f)
            .Carry(chest);
    }

    private static RectNode Reward()
    {
        var reward = new LayerRewardOneCtrl();
        return Kit.Well(
                new(148f, 160f),
                Kit.Icon(out reward.Image_Icon, 100f).At(0f, 18f),
                Kit.Text(out reward.Text_Count, 30).Bottom(28f).StretchX(8f)
            )
            .Carry(reward);
    }
}
