namespace Brontal.Screens;

// What the player sets: switches, sliders and typed text.
public static partial class Kit
{
    /// <summary>An on and off switch, which starts off.</summary>
    public static RectNode Switch(out Toggle toggle)
    {
        toggle = new();
        var lit = Capsule(Art("bar", Hue.Green), new(96f, 40f));
        return Capsule(Art("track"), new(104f, 48f))
            .Named("Switch")
            .Blocking()
            .With(
                Group(Picture(Art("knob")).Left(24f)).Bind(out toggle.OffFace),
                Group(lit, Picture(Art("knob")).Right(24f)).Bind(out toggle.OnFace)
            )
            .Carry(toggle);
    }

    public static RectNode CheckBox(out Toggle toggle)
    {
        toggle = new();
        return Plate(new(52f), Icon(Icons.Check, 60f).At(5f, 5f).Bind(out toggle.OnFace))
            .Named("CheckBox")
            .Carry(toggle);
    }

    /// <summary>A bar with a knob to drag. Make it <see cref="Parts.Passive"/> to only show a value.</summary>
    public static RectNode Slider(out Slider slider, float width = 360f, Hue hue = Hue.Blue)
    {
        slider = new();
        return Slot(
                "Slider",
                Capsule(Art("track"), new(width, 32f))
                    .StretchX()
                    .With(Group(Picture(Art("bar", hue)).Stretch().Bind(out slider.Fill)).Stretch(BarRim)),
                Group(Picture(Art("knob")).Bind(out slider.Handle)).Stretch(BarRim, BarRim, 0f, 0f)
            )
            .Size(width, 56f)
            .Blocking()
            .Carry(slider);
    }

    /// <summary>A line to type in, for cream. <paramref name="hint"/> shows while it is empty.</summary>
    public static RectNode Field<T>(out T input, out ZorText hint, float width = 440f)
        where T : TextInput?, new()
    {
        var caret = Picture(Sprite.White).Named("Caret").Size(3f, 34f).Pivot(-0.5f, 0.5f).Tinted(Palette.Plum).Hidden();
        var typed = Heading(out var label, 28).Aligned(TextAlign.Left).Stretch(20f, 20f, 4f, 4f).With(caret);
        var waiting = Note(out hint, 26).Named("Hint").Aligned(TextAlign.Left).Stretch(20f, 20f, 4f, 4f);
        var node = Well(new(width, 68f), waiting, typed).Named("Field").Clipped().Attach(out input);
        (input!.Label, input.Placeholder, input.Caret) = (label, hint, caret);
        return node;
    }
}
