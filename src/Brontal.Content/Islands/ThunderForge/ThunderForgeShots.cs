using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// What the Thunder Forge's creatures fire, the glows that tell its turrets apart, and the dyes of their plinths.
/// </summary>
internal static class ThunderForgeShots
{
    private const string Glows = "Effect/Monster/";

    [RegistersTemplates]
    internal static void RegisterShots()
    {
        // A crackling bolt: a spindle with a zigzag of sparks about it.
        Register(
            "Arc",
            Group(
                    Spindle(0.16f, 0.9f, Pink, Blush),
                    Flat(
                        0.04f,
                        Blush,
                        (-0.16f, 0.28f),
                        (0.08f, 0.06f),
                        (-0.06f, 0f),
                        (0.16f, -0.28f),
                        (-0.02f, 0.02f),
                        (0.1f, 0.08f)
                    )
                )
                .Glowing(),
            0.2f,
            Wake("star", Pink, 0.24f, 18f)
        );
        // A gob of molten slag, lumpy and bright inside.
        Register(
            "Slag",
            Group(Rock(0.24f, Pink, 3), Ball(0.13f, Blush).At(0.04f, 0.08f, 0.06f)).Glowing(),
            0.24f,
            Wake("dot", Pink, 0.16f, 16f)
        );
        Register(
            "Rivet",
            Group(
                    Drum(0.1f, 0.34f, Pink).Forward().At(0f, 0f, -0.16f),
                    Dome(0.18f, 0.1f, Blush).Forward().At(0f, 0f, 0.16f)
                )
                .Glowing(),
            0.18f,
            Streak(Pink, 0.22f, 0.1f, 0.3f)
        );
        Register(
            "Soot",
            Group(
                    Ball(0.2f, Pink),
                    Ball(0.13f, Pink).At(0.14f, 0.08f, -0.08f),
                    Ball(0.11f, Blush).At(-0.1f, 0.1f, 0.06f)
                )
                .Glowing(),
            0.22f,
            Wake("puff", Pink, 0.3f, 12f)
        );
    }

    /// <summary>The colours of the turrets, worn about their bodies and on their plinths.</summary>
    [RegistersTemplates]
    internal static void RegisterColours()
    {
        Templates.Register(Glows + "TurretBlue", () => TurretGlow(ThunderForgeMonsters.TurretBlue));
        Templates.Register(Glows + "TurretRed", () => TurretGlow(ThunderForgeMonsters.TurretRed));
        Templates.Register(Glows + "TurretYellow", () => TurretGlow(ThunderForgeMonsters.TurretYellow));
        Templates.Register(Glows + "Strengthened", Strengthened);
        Dye("3097_blue", ThunderForgeMonsters.TurretBlue);
        Dye("3097_red", ThunderForgeMonsters.TurretRed);
        Dye("3097_yellow", ThunderForgeMonsters.TurretYellow);
    }

    private static Node TurretGlow(Paint colour) =>
        Fx.Group(Fx.Pool(colour, 1.1f, 0.5f), Fx.Glow(colour, 1.3f, 0.35f), Fx.Motes(colour, 0.45f, 0.2f));

    /// <summary>The embers that rise from all over a strengthened monster, such as the Ember Swift.</summary>
    private static Node Strengthened()
    {
        var embers = Fx.Motes(ThunderForgeMonsters.Slag, 0.3f, 0.2f);
        return Fx.Group(embers).Carrying(new StrenghEffectCtrl { particle = embers.Require<ParticleSystem>() });
    }

    private static void Dye(string name, Paint colour) =>
        SharedAssets.Register(BodySkin.Folder + name, () => new BodySkin(colour.Color.WithAlpha(0.7f)));
}
