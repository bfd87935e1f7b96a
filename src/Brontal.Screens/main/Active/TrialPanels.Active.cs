/*
 * Adds the activities window to the trial windows, with a registration method of its own.
 * Activities builds the carousel and the info panel below it; ActivityCard and Difficulty build
 * the hidden parts that the carousel and ActiveInfoCtrl copy. Controllers are made first, because
 * the kit's out arguments write parts straight into their fields, and their nodes carry them once
 * built.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

public static partial class TrialPanels
{
    [RegistersTemplates]
    public static void RegisterActive() => WindowPanels.Register(ActiveMediator.Panel, Activities);

    /// <summary>A carousel of the activities, and the difficulties of the one in the middle.</summary>
    private static RectNode Activities()
    {
        var ctrl = new ActiveUICtrl();
        var items = Kit.Slot("Items").Left(0f);
        var carousel = Kit.ScrollSideways(
            out ctrl.mScrollInt,
            new(Screen.Width, 560f),
            Kit.Slot("Content", items).Height(560f)
        );
        var card = ActivityCard().Hidden();
        (ctrl.mScrollInt.copyItem, ctrl.mScrollInt.mScrollChild) = (card, items);
        var info = new ActiveInfoCtrl();
        // Only a point to place the cells from; its size of 10 does not bound them.
        var cells = Kit.Slot("Difficulties").Size(10f, 10f);
        info.diffparent = cells;
        info.copyDiff = Difficulty().Hidden();
        // Show grows the panel from 0.8 while fading it in, and Hide shrinks it back to 0.8 while
        // fading it out. One therefore ends where the other begins, and a hide followed by a show
        // has no jump.
        ctrl.mInfoAni = new()
        {
            Clips =
            [
                new Clip(ActiveUICtrl.Ani_Info_Show, 0.25f)
                    .Scale("", (0f, 0.8f), (1f, 1f, Ease.OutBack))
                    .Fade("", (0f, 0f), (0.5f, 1f)),
                new Clip(ActiveUICtrl.Ani_Info_Hide, 0.15f)
                    .Scale("", (0f, 1f), (1f, 0.8f))
                    .Fade("", (0f, 1f), (1f, 0f)),
            ],
        };
        // One node carries the controller, the group and the clip player, so the card and the
        // cells on it animate as a whole.
        var panel = Kit.Slot("Info", Kit.Card(new(680f, 300f)), cells.At(0f, -10f), info.copyDiff)
            .Size(680f, 300f)
            .Carry(info)
            .Carry(new GraphicGroup())
            .Carry(ctrl.mInfoAni);
        ctrl.mInfoCtrl = info;
        return Kit.Panel(
            ctrl,
            MainPanels.Sky(),
            Kit.Slot("Title", Kit.Ribbon(out ctrl.Text_Title, Hue.Amber).Width(560f)).Top(150f).Passive(),
            carousel.At(0f, 190f),
            card,
            panel.At(0f, -330f),
            Kit.Back(out ctrl.Button_Close)
        );
    }

    private static RectNode ActivityCard()
    {
        var one = new ActiveOneCtrl();
        // The chest is the picture that stays when ActiveOneCtrl.Init finds no sprite for the
        // activity's type.
        return Kit.Card(
                new(380f, 440f),
                Kit.Glow(360f, Palette.Amber).At(0f, 60f),
                Kit.Icon(out one.Image_Icon, 220f, Icons.Chest).At(0f, 60f),
                Kit.Heading(out one.Text_Name, 32).Width(340f).Bottom(96f),
                Kit.Note(out one.Text_Count, 24).Width(340f).Bottom(44f)
            )
            .Carry(one);
    }

    private static RectNode Difficulty()
    {
        var cell = new ActiveDiffCtrl();
        var open = Kit.Slot(
            "Open",
            Kit.Icon(Icons.Sword, 64f).At(0f, 30f),
            Kit.Heading(out cell.Text_Diff, 22).Width(140f).At(0f, -40f)
        );
        var locked = Kit.Slot(
            "Locked",
            Kit.Icon(Icons.Lock, 64f).At(0f, 30f),
            Kit.Note(out cell.Text_Unlock, 20).Width(150f).At(0f, -40f)
        );
        // The open and locked faces lie in the same place; ActiveDiffCtrl.Init turns on one and
        // turns off the other.
        var face = Kit.Pressable(
            out cell.mButton,
            Kit.Picture(Kit.Art("button_violet")).Stretch(),
            open.Bind(out cell.unlockobj),
            locked.Bind(out cell.lockobj)
        );
        // The slot gives the size and the face stretches to it. At 156 wide and a pitch of 170,
        // cells stand 14 apart.
        return Kit.Slot("Difficulty", face.Stretch()).Size(156f, 200f).Carry(cell);
    }
}
