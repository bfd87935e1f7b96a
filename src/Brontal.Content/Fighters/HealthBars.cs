/*
 * Builds the interface nodes that hang over fighters, and wires each to the script that drives it.
 * The three health bars share Bar, which makes the layers and binds them to the fields of an
 * HpSlider. The hero's and the elite's builders then find the inner HPSlider node by name and add
 * a number or a crown to it. Each build makes its own controller, so no two bars share one.
 */
namespace Brontal.Content.Fighters;

// Inside this namespace the interface kit's extensions are found before the models' staging of the same names.
using Brontal.Screens;

/// <summary>What hangs over a fighter on the screen: its health bar, the hero's mark on it, and floating numbers.</summary>
public static class HealthBars
{
    /// <summary>
    /// Taken off both sides of a fill: a monster's bar of 66 by 16 leaves a fill of 60 by 10.
    /// </summary>
    private const float Border = 3f;
    private static readonly Color Enemy = Color.Hex(0xff5560);
    private static readonly Color Loss = Color.Hex(0xfff3c4);

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Game/UI/HPSlider_Hero", HeroBar);
        Templates.Register("Game/UI/HPSlider_Monster", () => Bar(new(), new(66f, 16f), Enemy, "bar"));
        Templates.Register("Game/UI/HPSlider_Elite", EliteBar);
        Templates.Register(
            "Game/UI/HPLine",
            () => Kit.Picture(Sprite.White).Size(2f, 13f).Tinted(Palette.Ink.WithAlpha(0.55f))
        );
        Templates.Register("Game/UI/Target_Red", TargetPointer);
        Templates.Register("Game/UI/HPChanger", Number);
    }

    private static Sprite Art(string name) => Sprites.Require("fighter", name);

    private static RectNode HeroBar()
    {
        var ctrl = new HpSlider();
        var bar = Bar(ctrl, new(120f, 19f), Palette.Green, "bar");
        // The name must match the one that Bar gives its inner group. The number's field is bound
        // here because Bar leaves it unset.
        bar.Find("HPSlider")!.AddChildren(Kit.Text(out ctrl.Text_HP, 23).Unshrunk().At(0f, 17f));
        return bar;
    }

    private static RectNode EliteBar()
    {
        var ctrl = new HpSlider();
        var bar = Bar(ctrl, new(96f, 19f), Color.Hex(0xff8a3d), "bar_elite");
        // The line is clear, so it does not show, but it still has to exist to fill the
        // controller's Line field.
        bar.Find("HPSlider")!
            .AddChildren(
                Kit.Picture(out ctrl.Line, Sprite.White).Size(3f, 3f).Tinted(Color.Clear),
                Kit.Icon(Icons.Crown, 30f).Left(-8f, 2f)
            );
        return bar;
    }

    private static RectNode Bar(HpSlider ctrl, Vector2 size, Color color, string frame)
    {
        // The order is the stacking order: the frame lies at the back, then the loss, the health
        // over it, the blue fill, and the slot for lines on top.
        var bar = Kit.Group(
            Kit.Picture(Art(frame)).Named("HP_BG").Size(size.X, size.Y),
            Fill("HP_FG_Reduce", Loss).Bind(out ctrl.Image_Fg_Reduce),
            Fill("HP_FG", color).Bind(out ctrl.Image_Fg),
            Fill("HP_FG_Blue", Palette.Sky).Bind(out ctrl.Image_Fg_Blue),
            Kit.Slot("Lines").Bind(out ctrl.LineParent)
        );
        return Kit.Slot("", bar.Named("HPSlider").Size(size.X, size.Y)).Passive().Carry(ctrl);

        // Pivot and anchor are both at the left edge, set in by the border, so a fill that is made
        // narrower keeps its left end in place.
        RectNode Fill(string name, Color tint) =>
            Kit.Picture(Art("bar_fill"))
                .Named(name)
                .Tinted(tint)
                .Size(size.X - 2f * Border, size.Y - 2f * Border)
                .Pivot(0f, 0.5f)
                .Anchored(0f, 0.5f, Border);
    }

    private static RectNode TargetPointer() =>
        Kit.Slot("", Kit.Picture(Art("pointer")).At(0f, 24f).Bobs(3f, 0.7f)).Passive().Carry(new TargetRedCtrl());

    private static RectNode Number() =>
        Kit.Slot("", Kit.Text(out _, 38).Unshrunk().At(0f, 30f)).Passive().Carry(new HPChanger());
}
