namespace Brontal.Content;

/// <summary>The lights of a merge and of an opened box: a charge on each piece, then a burst and a glow in the colour of the quality.</summary>
public static class MergeEffects
{
    public const string ChargePath = "Effect/UI/MergeCharge";
    public const string BurstPath = "Effect/UI/BoxBurst";
    public const string LightPath = "Effect/UI/BoxLight";
    public const int HighestQuality = 4;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(ChargePath, Charge);
        for (int quality = 1; quality <= HighestQuality; quality++)
        {
            var light = RewardLights.OfQuality[quality];
            Templates.Register($"{BurstPath}{quality}", () => Burst(light));
            Templates.Register($"{LightPath}{quality}", () => Light(light));
        }
    }

    /// <summary>A pulsing halo and sparks around a piece that is about to merge.</summary>
    private static RectNode Charge() =>
        Kit.Slot(
                "MergeCharge",
                Kit.Glow(220f, Palette.Mist).Pulses(0.12f, 0.3f),
                Kit.Picture(Fx.Art("ring")).Size(170f).Tinted(Palette.Violet.WithAlpha(0.7f)).Spins(240f),
                Kit.Sparkles(190f, 6)
            )
            .Passive();

    /// <summary>A flash that swells and fades, and the sparks that it leaves.</summary>
    private static RectNode Burst(Color light) =>
        RewardLights.Burst("BoxBurst", light, glow: 420f, "impact", size: 340f, sparkles: 360f, sparks: 13);

    private static RectNode Light(Color light) =>
        Kit.Slot("BoxLight", Kit.Rays(520f, light).Pulses(0.05f, 1.6f), Kit.Glow(300f, light)).Passive();
}
