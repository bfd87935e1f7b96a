namespace Brontal.Content;

/// <summary>Effects that play on the main screen's models rather than in a room.</summary>
public static class WindowEffects
{
    /// <summary>The glow of each quality, as its item frame shows it, from 1 up.</summary>
    private static readonly Paint[] QualityGlow =
    [
        0xf4f2fa,
        0x7ad957,
        0x4db4f7,
        0xc774f7,
        0xffe27a,
        0xfff0a8,
        0xffd9a0,
        0xffd9a0,
        0xffd9a0,
    ];

    [RegistersTemplates]
    public static void Register()
    {
        for (int quality = 1; quality <= QualityGlow.Length; quality++)
        {
            var glow = QualityGlow[quality - 1];
            Templates.Register($"Effect/UI/ChangeCloak{quality}", () => ChangeCloak(glow));
        }
    }

    /// <summary>A puff around the hero as he puts on another cloak.</summary>
    private static Node ChangeCloak(Paint glow) =>
        Fx.Once(
            Fx.Flash(glow, 3.2f, 0.3f),
            Fx.Shockwave(glow, 1.6f, 0.45f),
            Fx.Puffs(Fx.Dust, 9, 1.2f, 1f),
            Fx.Stars(glow.Lighter(), 10, 1.4f)
        );
}
