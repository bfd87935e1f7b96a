/*
 * Draws the ad window, the animated poster it plays and the watch-an-ad buttons, and registers
 * them all as templates. Card makes the clip player and gives it the same path under which
 * LampOilClip is registered, so the player finds the poster through the templates. The buttons
 * share one factory and differ in hue, size and font.
 */
using static Brontal.Screens.ButtonAdControl;

namespace Brontal.Screens;

/// <summary>The count-down card, on which a moth hawks lamp oil, and the four looks of the watch-an-ad button.</summary>
public static class AdPanels
{
    private const string ClipPath = "UIPanel/AdInsideClip";
    /// <summary>
    /// The poster's motions have no end of their own; this length decides when the ad is over, and
    /// the count-down takes its maximum from it.
    /// </summary>
    private const float ClipSeconds = 5f;

    private static readonly Vector2 PosterSize = new(540f, 600f);

    [RegistersTemplates]
    public static void Register()
    {
        WindowPanels.Register(AdInsideMediator.Panel, Card);
        Templates.Register(ClipPath, LampOilClip);
        RegisterButton(ButtonPath.ButtonAdOne_NormalYellow, Hue.Amber, new(260f, 96f), fontSize: 32);
        RegisterButton(ButtonPath.ButtonAdOne_NormalGreen, Hue.Green, new(260f, 96f), fontSize: 32);
        RegisterButton(ButtonPath.ButtonAdOne_LargeYellow, Hue.Amber, new(340f, 120f), fontSize: 38);
        RegisterButton(ButtonPath.ButtonAdOne_SmallYellow, Hue.Amber, new(200f, 80f), fontSize: 26);
    }

    private static RectNode Card()
    {
        // The player and the sound source are made here because the control needs them as fields
        // and the Poster node carries them. The player instantiates the clip under its own node,
        // so the picture appears inside Poster.
        var ctrl = new AdInsideUICtrl
        {
            mPlayer = new AdClipPlayer { ClipPath = ClipPath, Length = ClipSeconds },
            mAudioSource = new SoundSource { Clip = Sounds.Load("Sound/ui/ad_jingle") },
        };
        // The tap area comes last and so lies over the whole card: a tap anywhere opens the ad's
        // address.
        var panel = Kit.Panel(
            ctrl,
            Kit.Backdrop(),
            Kit.Dialog(
                    new(628f, 830f),
                    out ctrl.Text_Title,
                    Kit.Group()
                        .Named("Poster")
                        .Size(PosterSize.X, PosterSize.Y)
                        .Top(390f)
                        .Carry(ctrl.mPlayer)
                        .Carry(ctrl.mAudioSource),
                    Kit.Heading(out ctrl.Text_Slogan, 30).Width(540f).Bottom(86f)
                )
                .At(0f, 90f),
            CountDown(out ctrl.mTimeCtrl).Bottom(210f),
            Kit.Hint(out ctrl.Text_Wait, 26).Bottom(110f),
            Kit.TapArea(out ctrl.Button_shadow)
        );
        return Kit.Group(panel.Named("offset"));
    }

    private static RectNode CountDown(out AdInsideTimeCtrl ctrl)
    {
        ctrl = new AdInsideTimeCtrl();
        // The discs are stacked from back to front. Amber lies on violet of the same size, so
        // violet shows where the amber has emptied. The ink disc of 92 covers the middle and
        // leaves a ring 12 wide, and the text comes last to stay on top.
        return Kit.Slot(
                "CountDown",
                Kit.Disc(128f, Palette.Ink),
                Kit.Disc(116f, Palette.Violet),
                Kit.Disc(116f, Palette.Amber)
                    .Set<Image>(ring => ring.Fill = ImageFill.Radial)
                    .Bind(out ctrl.Image_Circle),
                Kit.Disc(92f, Palette.Ink),
                Kit.Disc(82f, Palette.Plum),
                Kit.Text(out ctrl.Text_Time, 48).Width(80f)
            )
            .Carry(ctrl);
    }

    /// <summary>
    /// Drawn from back to front, with the frame last so that it covers the edges. The rays and the
    /// glow are larger than the poster, so their group is inset by 8 and clipped. The moth's wings
    /// pulse behind its body, while the slot around both tilts and bobs.
    /// </summary>
    private static RectNode LampOilClip() =>
        Kit.Group(
            Drawing("night"),
            Kit.Group(
                    Kit.Rays(620f, Palette.Amber).At(-70f, -40f),
                    Kit.Glow(460f, Palette.Amber).At(-70f, -40f).Pulses(0.12f)
                )
                .Stretch(8f)
                .Clipped(),
            Drawing("island").Bottom(104f),
            Drawing("lamp_oil").At(-70f, -28f).Pulses(0.025f),
            Kit.Sparkles(340f).At(-70f, -20f),
            Kit.Slot("Moth", Drawing("moth_wings").Pulses(0.09f, 0.3f), Drawing("moth"))
                .Turned(10f)
                .At(128f, 138f)
                .Bobs(14f, 1.5f),
            Drawing("frame")
        );

    private static RectNode Drawing(string name) => Kit.Picture(Sprites.Require("ads", name));

    /// <summary>
    /// The look's name ends the template path, so renaming a look also changes the path it is found
    /// under.
    /// </summary>
    private static void RegisterButton(ButtonPath look, Hue hue, Vector2 size, int fontSize) =>
        Templates.Register($"UIPanel/ACommon/{look}", () => Button(hue, size, fontSize));

    private static RectNode Button(Hue hue, Vector2 size, int fontSize)
    {
        var view = new ButtonAdControlOne();
        // Icon and text are laid out in shares of the height, so one layout serves each size. At a
        // height of 96 the icon is about 56 wide and the text starts about 81 from the left, clear
        // of it.
        return Kit.Button(
                out view.mButton,
                hue,
                Kit.Icon(out view.Image_Ad, size.Y * 0.58f, Icons.Ad).Left(size.Y * 0.5f),
                Kit.Text(out view.Text_Content, fontSize).Stretch(size.Y * 0.84f, 18f, 0f, 0f)
            )
            .Size(size.X, size.Y)
            .Carry(view);
    }
}
