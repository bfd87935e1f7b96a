/*
 * Builds the effects for skills 1003, 1012, 1022, 1023 and 1032 as node trees with a control
 * component at the root. Register ties each key to a builder without calling it; a builder makes
 * new nodes and components whenever it runs, while the Solid shapes are made once and shared. The
 * spore cloud, the blast and the frost ring also get a trigger sphere through Feeling. The last
 * two share Burst, which adds an AutoDisable of 0.15 seconds.
 */
using static Brontal.Content.SkillLook;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>What skills leave where a monster has fallen.</summary>
internal static class Remains
{
    private const int BlastSound = 7300004;
    private const int FreezeSound = 5000011;

    /// <summary>
    /// The plate's points trace a bolt from y 0 down to -0.68. Moved by -0.25 its tip is at -0.93,
    /// so with the cloud at 2.4 it ends about 1.47 above the root, before any bobbing.
    /// </summary>
    private static readonly Solid Cloud = Group(
        Egg(0.55f, 0.42f, 0.45f, 0x8d8ac4).At(0f, 0.12f, 0f),
        Ball(0.36f, 0x7772b0).At(0.52f, 0f, 0f).Mirrored(),
        Egg(0.4f, 0.26f, 0.3f, 0x7772b0).At(0.1f, -0.12f, -0.3f),
        Plate(
                0.06f,
                Thunder,
                (0.1f, 0f),
                (-0.16f, -0.36f),
                (0f, -0.36f),
                (-0.08f, -0.68f),
                (0.24f, -0.26f),
                (0.08f, -0.26f),
                (0.26f, 0f)
            )
            .Glowing()
            .At(0f, -0.25f, -0.45f)
    );

    /// <summary>
    /// The drums stack: each starts at the height where the one below ends (0.3, then 0.3 + 0.26 =
    /// 0.56) and with that one's top radius (0.29, then 0.25). Resize one and those above must
    /// follow.
    /// </summary>
    private static readonly Solid Lighthouse = Group(
        Drum(0.34f, 0.3f, Cream, 0.29f),
        Drum(0.29f, 0.26f, 0xd6333f, 0.25f).At(0f, 0.3f, 0f),
        Drum(0.25f, 0.24f, Cream, 0.22f).At(0f, 0.56f, 0f),
        Ball(0.22f, 0xffe9a0).Glowing().At(0f, 1f, 0f),
        Cone(0.32f, 0.26f, 0xd6333f).At(0f, 1.14f, 0f)
    );

    private static readonly Solid Puffball = Group(
        Drum(0.1f, 0.2f, Cream),
        Egg(0.3f, 0.24f, 0.3f, 0xd6ef9a).At(0f, 0.36f, 0f)
    );

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(Prefab + 1003, Thundercloud);
        Templates.Register(Prefab + 1012, TurningBeam);
        Templates.Register(Prefab + 1022, SporeCloud);
        Templates.Register(
            Prefab + 1023,
            () =>
                Burst(2f, new SkillAlone1023GoodCtrl(), Fx.Blast(Fire, 2f), Fx.Scorch(ToonMaterial.Ink.WithAlpha(0.3f)))
                    .Sounding(BlastSound)
        );
        Templates.Register(Prefab + 1032, FrostRing);
    }

    /// <summary>
    /// The bob is on the outer node and the height of 2.4 on the inner one, so the two add up. Only
    /// the solid is inside Popping; the zaps beside it are not scaled.
    /// </summary>
    private static Node Thundercloud() =>
        Fx.Group(
                Fx.Group(
                        Fx.Group(Cloud.ToNode().Popping(), Crackle(Thunder, 0.6f, 5f))
                            .Named("cloud")
                            .At(0f, 2.4f, 0f)
                            .Shadowed(0.7f)
                    )
                    .Named("child")
                    .Bobbing()
            )
            .Carrying(new SkillCreate1003());

    /// <summary>
    /// The glow sits at height 1, where the lighthouse has its lamp ball, so move the two together.
    /// </summary>
    private static Node TurningBeam() =>
        Fx.Group(
                Lighthouse.ToNode().Leaning().Shadowed(0.4f).Popping(),
                Fx.Glow(Fx.Gold, 1.6f).Named("child").At(0f, 1f, 0f)
            )
            .Carrying(new SkillCreate1012());

    /// <summary>
    /// Feeling is on the root, outside the popping group, so the pop scales the picture but not the
    /// trigger. The splat is 3.2 wide and so reaches 1.6, just past the trigger's 1.5.
    /// </summary>
    private static Node SporeCloud() =>
        Fx.Group(
                Fx.Group(Puffball.ToNode().Pulsing(0.2f, 0.7f), Fx.Mark(Fx.Art("splat"), Poison.Faint(0.4f), 3.2f))
                    .Popping(),
                Fx.Smoke(Poison.Faint(0.5f), 1.1f, 1.1f),
                Bubbles(Poison, 1.1f)
            )
            .Feeling(1.5f)
            .Carrying(new SkillCreate1022());

    /// <summary>
    /// The shockwave gets the same 2.6 as the trigger, so that what is seen matches what is
    /// touched.
    /// </summary>
    private static Node FrostRing() =>
        Burst(
                2.6f,
                new SkillAlone1032GoodCtrl(),
                Fx.Shockwave(Frost.Lighter(), 2.6f),
                Fx.Scorch(Frost.Faint(0.5f), 2f, 0.8f),
                Fx.Burst("skill_snowflake", Color.White, 12, 0.6f, 2.4f, 0.6f)
                    .Tuned(each => each.Shape = EmitterShape.Ring),
                Fx.Shards(Frost, 9, 1.3f)
            )
            .Sounding(FreezeSound);

    /// <summary>An effect that touches those within its radius for the first moment only.</summary>
    private static Node Burst(float radius, Component part, params ReadOnlySpan<Node> layers) =>
        Fx.Once(layers).Feeling(radius).Carrying(new AutoDisable { DisableTime = 0.15f }).Carrying(part);
}
