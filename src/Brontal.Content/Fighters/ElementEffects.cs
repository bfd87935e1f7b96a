/*
 * Hands Templates one factory for each path, and each factory builds its nodes only when it is
 * run, so registering makes none. Ice and poison go through Wake and differ only in sprite and
 * paint. The others put a glow in a group with Crackle, Blaze or both.
 */
namespace Brontal.Content;

/// <summary>What a projectile wears when its shooter has an element: a wake for ice and poison, a head for the others.</summary>
public static class ElementEffects
{
    private static readonly Paint Ice = 0x9fe8ff;
    private static readonly Paint Poison = 0xb866f0;
    private static readonly Paint Thunder = 0xfff45c;
    private static readonly Paint Fire = 0xff7a2e;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Effect/Element/Ice", () => Wake("shard", Ice));
        Templates.Register("Effect/Element/Poison", () => Wake("dot", Poison));
        Templates.Register("Effect/Element/Thunder", () => Fx.Group(Fx.Glow(Thunder), Crackle()));
        Templates.Register("Effect/Element/Fire", () => Fx.Group(Fx.Glow(Fire), Blaze()));
        // The glow can take only one paint, so it takes the fire's, and thunder shows through the
        // sparks of Crackle alone.
        Templates.Register("Effect/Element/ThunderFire", () => Fx.Group(Fx.Glow(Fire), Blaze(), Crackle()));
    }

    private static Node Wake(string sprite, Paint paint) =>
        Fx.Group(
            Fx.Trail(paint, 0.4f, 0.16f),
            Fx.Burst(sprite, paint, 0, 0.26f, 0.3f, 0.35f).Streaming(30f).LeftBehind()
        );

    private static Node Crackle() => Fx.Sparks(Thunder, 0, 0.45f).Streaming(26f);

    private static Node Blaze() => Fx.Rising("flame", Fire.Lighter(0.2f), 0.1f, 0.55f, 45f, 0.2f).LeftBehind();
}
