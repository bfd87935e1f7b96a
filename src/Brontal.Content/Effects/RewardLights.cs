namespace Brontal.Content;

/// <summary>What the lights of the chest and merge windows share: the colour of each quality, and a reward's burst.</summary>
internal static class RewardLights
{
    /// <summary>The light of each quality, the plainest first.</summary>
    public static readonly Color[] OfQuality =
    [
        Palette.Cream,
        Color.Hex(0x9fe36f),
        Color.Hex(0x6fb8ff),
        Color.Hex(0xc38cff),
        Palette.Amber,
    ];

    /// <summary>A glow and a tinted picture that swell and fade together, and the sparkles that they leave.</summary>
    public static RectNode Burst(
        string name,
        Color light,
        float glow,
        string art,
        float size,
        float sparkles,
        int sparks
    ) =>
        Kit.Slot(
                name,
                Kit.Slot("flash", Kit.Glow(glow, light), Kit.Picture(Fx.Art(art)).Size(size).Tinted(light))
                    .Carry(new FlashOut()),
                Kit.Sparkles(sparkles, sparks)
            )
            .Passive();
}
