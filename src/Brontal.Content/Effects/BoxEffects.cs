namespace Brontal.Content;

/// <summary>The lights of an opened chest that the effect table names: the card's charge, and a reward landing on the grid.</summary>
public static class BoxEffects
{
    public const string ChargePath = "Effect/UI/BoxCharge";
    public const string LandingPath = "Effect/UI/BoxLanding";

    private const int Qualities = 4;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(ChargePath, Charge);
        for (int quality = 1; quality <= Qualities; quality++)
        {
            var light = RewardLights.OfQuality[quality - 1];
            Templates.Register($"{LandingPath}{quality}", () => Landing(light));
        }
    }

    /// <summary>Crackling light that gathers behind the card while it turns.</summary>
    private static RectNode Charge() =>
        Kit.Slot(
                "BoxCharge",
                Kit.Glow(420f, Palette.Mist).Pulses(0.14f, 0.25f),
                Kit.Picture(Fx.Art("ring")).Size(330f).Tinted(Palette.Amber.WithAlpha(0.75f)).Spins(-260f),
                Kit.Picture(Fx.Art("ring")).Size(280f).Tinted(Palette.Violet.WithAlpha(0.7f)).Spins(190f),
                Kit.Sparkles(360f, 10)
            )
            .Passive();

    /// <summary>A ring that swells and fades where a reward lands, in its quality's colour.</summary>
    private static RectNode Landing(Color light) =>
        RewardLights.Burst("BoxLanding", light, glow: 240f, "ring", size: 190f, sparkles: 130f, sparks: 6);
}
