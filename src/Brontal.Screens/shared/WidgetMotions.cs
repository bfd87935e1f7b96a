/*
 * Registers the clips that move buttons and pop-ups, under paths put together from the clip folder
 * and the button type. Press makes a matching pair of down and up clips for each moving type, and
 * Refusal is shared by the disabled state and the play button's set. The button clips move a child
 * named by Face and not the button's root, so its place in the layout stays as it was.
 */
using static Brontal.ButtonCtrl;

namespace Brontal.Screens;

/// <summary>How buttons sink and pop-ups pop.</summary>
public static class WidgetMotions
{
    private const string Face = "child";
    private const float PressedScale = 0.93f;

    /// <summary>The names count in phone pixels, of which the kit's lip is worth less than half.</summary>
    private const float SinkShare = 0.4f;

    [RegistersTemplates]
    public static void Register()
    {
        // The up and down clips here have no tracks, so a press leaves this button still and only
        // the refusal moves it.
        SharedAssets.Register(
            ClipFolder + "ButtonPlayCtrl",
            () => new StateSet().Add(new Clip(UpState, 0.01f)).Add(new Clip(DownState, 0.01f)).Add(Refusal())
        );
        SharedAssets.Register(ClipFolder + DisableState, Refusal);
        // The scale types shrink without sinking, the Down types sink at full size, and the
        // ScaleDown types do both.
        Press(ButtonType.ButtonCtrl_Scale, PressedScale, 0f);
        Press(ButtonType.ButtonCtrl_Down20, 1f, 20f);
        Press(ButtonType.ButtonCtrl_Down15, 1f, 15f);
        Press(ButtonType.ButtonCtrl_Down10, 1f, 10f);
        Press(ButtonType.ButtonCtrl_ScaleDown20, PressedScale, 20f);
        Press(ButtonType.ButtonCtrl_ScaleDown15, PressedScale, 15f);
        Press(ButtonType.ButtonCtrl_ScaleDown10, PressedScale, 10f);

        SharedAssets.Register(FrontEventCtrl.StatesPath, PopUpStates);
        Templates.Register(
            "UIPanel/ACommon/PopUpParent",
            () => Kit.Group().Carry(new GraphicGroup()).Carry(new FrontEventCtrl())
        );
    }

    private static void Press(ButtonType type, float scale, float sink)
    {
        // Up is positive, so sinking needs the minus sign: a sink of 20 gives a y of -8.
        float y = -sink * SinkShare;
        SharedAssets.Register(
            $"{ClipFolder}{type}_Down",
            () => new Clip(DownState, 0.06f).Scale(Face, (0f, 1f), (1f, scale)).Move(Face, (0f, 0f), (1f, 0f, y, 0f))
        );
        // The up clip starts from the scale and height at which the down clip ends, or the face
        // would jump on release. The rise is over at half the clip, 0.08 s, while the scale
        // springs back over the full 0.16 s.
        SharedAssets.Register(
            $"{ClipFolder}{type}_Up",
            () =>
                new Clip(UpState, 0.16f)
                    .Scale(Face, (0f, scale), (1f, 1f, Ease.OutBack))
                    .Move(Face, (0f, 0f, y, 0f), (0.5f, 0f))
        );
    }

    /// <summary>A disabled button shakes its head.</summary>
    private static Clip Refusal() =>
        new Clip(DisableState, 0.24f).Move(
            Face,
            (0f, 0f),
            (0.2f, -7f, 0f, 0f),
            (0.5f, 6f, 0f, 0f),
            (0.8f, -3f, 0f, 0f),
            (1f, 0f)
        );

    // A dialog springs up by itself, so the frame only fades: scaling it would shrink the dimmed backdrop too.
    private static StateSet PopUpStates() =>
        new StateSet()
            .Add(new Clip(FrontEventCtrl.ShowState, 0.12f).Fade("", (0f, 0f), (1f, 1f, Ease.OutQuad)))
            .Add(new Clip(FrontEventCtrl.HideState, 0.14f).Fade("", (0f, 1f), (1f, 0f, Ease.InQuad)));
}
