using static Brontal.Content.RoomArt;

namespace Brontal.Content;

/// <summary>The lessons that lie on the floor of the first three rooms.</summary>
public static class TutorialHints
{
    private const string Path = "Game/Map/Guide/Guide";

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(
            Path + 1,
            () => Hint(-1.7f, Keys().At(-1.7f, 0f, -3.8f), Mouse().At(1.9f, 0f, -3.8f), GateArrow().At(0f, 0f, 4.6f))
        );
        // Between the gate of entry and the monsters, where the hero seldom stands to read them.
        Templates.Register(Path + 2, () => Hint(0.8f));
        Templates.Register(Path + 3, () => Hint(0.8f));
    }

    /// <param name="z">Where the words lie.</param>
    private static Node Hint(float z, params Node[] pictures)
    {
        var words = FloorWords.Make(34, SortingLayers.Ground);
        var text = new Node("text_content").At(0f, 0f, z).Carrying(words);
        return new Node().AddChildren([.. pictures, text]).Carrying(new GuideHintCtrl { words = text });
    }

    /// <summary>Points at the gate until the hero is on his way there.</summary>
    private static Node GateArrow()
    {
        var show = new Clip(GuideArrowCtrl.ShowClip, 0.25f).Scale("", (0f, 0f), (1f, 1f, Ease.OutBack));
        var miss = new Clip(GuideArrowCtrl.MissClip, 0.25f).Scale("", (0f, 1f), (1f, 0f));
        var ctrl = new GuideArrowCtrl { ani = new() { Clips = [show, miss] } };
        return new Node("arrow")
            .AddChildren(Inlay("tip", Icons.ArrowUp).Pulsing(0.1f, 0.9f))
            .Carrying(ctrl.ani)
            .Carrying(ctrl);
    }

    private static Node Keys() => Inlay("keys", Shared("keys")).Pulsing(0.04f, 1.6f);

    private static Node Mouse() =>
        Inlay("mouse", Shared("mouse"))
            .Playing(
                new Clip("Drag", 2.4f, loop: true).Move(
                    "",
                    (0f, 0f),
                    (0.25f, 0.15f, 0f, 0.15f),
                    (0.75f, -0.15f, 0f, -0.1f),
                    (1f, 0f)
                )
            );
}
