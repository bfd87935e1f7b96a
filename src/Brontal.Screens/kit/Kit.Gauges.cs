using Zor.UI;

namespace Brontal.Screens;

// The rarer of the shared widgets, each with the nodes that its controller expects.
public static partial class Kit
{
    private static readonly Vector2 GaugeSize = new(170f, 44f);

    /// <summary>Keys against their maximum, or a debt of keys on a red bar.</summary>
    public static RectNode KeyGauge(out CurrencyKeyCtrl gauge)
    {
        // The debt's bar shows through, so the one in front keeps only its fill and its text.
        var amount = Bar(GaugeSize, Hue.Violet).Set<Image>(track => track.Enabled = false);
        return Gauge(
                Bar(GaugeSize, Hue.Red).Named("ProgressBar").Carry(new ProgressCtrl()),
                amount.Named("ProgressTextBar").Carry(new ProgressTextCtrl()),
                Slot("Image", Icon(Icons.Key, 58f).Named("Image")).Left(0f)
            )
            .Attach(out gauge);
    }

    /// <summary>Experience against what the level takes.</summary>
    public static RectNode ExperienceGauge(out CurrencyExpCtrl gauge) =>
        Gauge(
                Bar(GaugeSize, Hue.Green).Named("ProgressTextBar").Carry(new ProgressTextCtrl()),
                Icon(Icons.Experience, 58f).Left(0f)
            )
            .Attach(out gauge);

    /// <summary>A bar that can run through several laps on its way to a value.</summary>
    public static RectNode LapBar(out UISliderTween bar)
    {
        bar = new();
        return Slider(out bar.slider).Passive().Carry(bar);
    }

    /// <summary>A graded headline that stands on a coloured edge and a shadow.</summary>
    public static RectNode Headline(out TextColorCtrl headline, int size = 56)
    {
        RectNode Layer(string name, float drop) => Text(out _, size).Named(name).Width(620f).At(0f, -size * drop);
        headline = new()
        {
            topoutlineColor = Palette.Ink,
            middleoutlineColor = Palette.Ink,
            shadowColor = Palette.Ink,
        };
        return Slot(
                "Headline",
                Layer("Text_Shadow", 0.2f),
                Layer("Text_Middle", 0.1f),
                Layer("Text_Top", 0f).Carry(new TextColorZor())
            )
            .Size(620f, size * LineRoom)
            .Carry(headline);
    }

    /// <summary>Darkens its parent and takes the pointer, except over the one part that it is told of.</summary>
    public static RectNode Spotlight(out HighLightMask veil)
    {
        veil = new() { Color = Palette.Ink.WithAlpha(0.7f), Rim = Palette.Amber.WithAlpha(0.35f) };
        return Group().Named("Spotlight").Carry(veil).Blocking();
    }

    /// <summary>A haze that gathers over its parent each time that it is shown.</summary>
    public static RectNode Haze() => Veil(Palette.Plum.WithAlpha(0.6f)).Carry(new UIBlur());

    /// <summary>A switch whose knob slides.</summary>
    public static RectNode SlidingSwitch(out Toggle toggle)
    {
        const float Travel = 56f;
        var states = new StateSet()
            .Add(
                new Clip(ToggleCtrl.OffState, 0.12f)
                    .Move("Knob", (0f, Travel, 0f, 0f), (1f, 0f))
                    .Fade("Lit", (0f, 1f), (1f, 0f))
            )
            .Add(
                new Clip(ToggleCtrl.OnState, 0.12f)
                    .Move("Knob", (0f, 0f), (1f, Travel, 0f, 0f))
                    .Fade("Lit", (0f, 0f), (1f, 1f))
            );
        return Capsule(Art("track"), new(104f, 48f))
            .Named("Switch")
            .Blocking()
            .With(
                Capsule(Art("bar", Hue.Green), new(96f, 40f)).Named("Lit"),
                Picture(Art("knob")).Named("Knob").Left(24f)
            )
            .Attach(out toggle)
            .Carry(new StatePlayer { States = states })
            .Carry(new ToggleCtrl());
    }

    private static RectNode Gauge(params ReadOnlySpan<Node> parts) =>
        Slot("Gauge", Group(parts).Named("fg")).Size(GaugeSize.X, GaugeSize.Y);
}
