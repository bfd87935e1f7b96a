/*
 * Builds the pause window and the skill icon that its list repeats. Register hands both builders
 * over under the names by which they are asked for: the mediator's panel name, and the template
 * path that PauseUICtrl.OnInit loads. Each builder creates its controller first and fills the
 * controller's fields through out arguments while it lays out the nodes.
 */
using static Brontal.Screens.BattleKit;

namespace Brontal.Screens;

/// <summary>The windows in which a run hangs in the balance: pause, revive and resume.</summary>
public static partial class RunDialogs
{
    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(PauseModuleMediator.Panel, Pause);
        Templates.Register("UIPanel/PauseUI/SkillLearnOne", LearntSkill);
    }

    private static RectNode Pause()
    {
        var ctrl = new PauseUICtrl();
        // The list is made before the board because the scroll view takes it as its content; its
        // width of 610 holds five icons at a pitch of 120.
        var list = Kit.Slot("Skills").Width(610f).Bind(out ctrl.mScrollContent);
        var board = Kit.Plate(
            new(656f, 510f),
            Kit.Ribbon(out ctrl.Text_Title, Hue.Violet).Width(480f).Top(0f),
            Kit.TitledLine(out ctrl.mLineCtrl, 580f).Top(84f),
            Kit.Hint(out ctrl.Text_NoSkills, 26).At(0f, -40f),
            Kit.Scroll(out ctrl.mScrollRect, new(620f, PauseUICtrl.ListHeight), list).Top(301f)
        );
        var sound = Kit.Square(out ctrl.Button_Sound, Icons.Sound, Hue.Blue).Size(104f, 108f);
        // The picture inside the button is found by its node's name, so that the controller can
        // swap its sprite when the sound is switched.
        ctrl.SoundIcon = sound.FindDescendant("Icon")!.Require<Image>();
        var buttons = Kit.Row(
            28f,
            Kit.Square(out ctrl.Button_Home, Sprites.Require(SpriteManager.ATLAS_BATTLEUIS, "home"), Hue.Red)
                .Size(104f, 108f),
            Kit.Button(out ctrl.Button_Continue, out ctrl.Text_Continue, Hue.Amber, Icons.Play)
                .Size(310f, 116f)
                .Font(38),
            sound
        );
        return Kit.Panel(
            ctrl,
            Kit.Dim(),
            Kit.Slot("Window", Napper(out ctrl.Image_Napper).At(0f, 420f), board.At(0f, -5f), buttons.At(0f, -340f))
                .At(0f, -30f)
                .Pops(),
            Kit.Round(out ctrl.Button_SettingDebug, Icons.Gear, Hue.Slate).TopRight(70f, 70f)
        );
    }

    /// <summary>The hero, curled up asleep beside his lantern.</summary>
    private static RectNode Napper(out Image napper)
    {
        // Halfway through each three-second breath he is 1% wider and 5% taller. The pivot at his
        // foot makes him swell upwards and keeps him on the ground.
        var breathe = new Clip("Breathe", 3f, loop: true).Scale("", (0f, 1f), (0.5f, 1.01f, 1.05f, 1f), (1f, 1f));
        return Kit.Slot(
            "Napper",
            Kit.Glow(420f).At(130f, -60f).Pulses(0.08f, 1.9f),
            Kit.Picture(out napper, SpriteManager.ForHero(SpriteManager.ATLAS_BATTLEUIS, PauseUICtrl.Napper))
                .Pivot(0.5f, 0f)
                .At(-40f, -136f)
                .Playing(breathe),
            Kit.Icon(Icons.Lantern, 112f).At(136f, -76f),
            Drawing("snore").At(-150f, 60f).Bobs(8f, 3f)
        );
    }

    private static RectNode LearntSkill()
    {
        var ctrl = new PauseUISkillIconCtrl();
        // The pop plays on the inner slot, which leaves the outer one to PauseUICtrl.PlaceIcon for
        // its position and name.
        return Kit.Slot("", Kit.Slot("child", Kit.Icon(out ctrl.image, 108f).Named("Image")).Pops()).Carry(ctrl);
    }
}
