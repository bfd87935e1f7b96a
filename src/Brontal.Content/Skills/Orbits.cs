/*
 * Builds what travels with the hero: pairs of wisps or blades at the two ends of a ring, two paper
 * screens, and a floating lamp. The pairs share one path: an element's solid is shaped once at
 * registration, a builder wraps it with its effects and behaviour, and RegisterPair calls that
 * builder twice and names the ends. A type parameter chooses the component that each end carries.
 */
using static Brontal.Content.SkillLook;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>What circles or rides on the hero: wisps, blades, screens and a lamp.</summary>
internal static class Orbits
{
    /// <summary>
    /// Wisps, blades and the blades' trails share this height, so both kinds of pair circle at one
    /// level.
    /// </summary>
    private const float Height = 0.8f;
    /// <summary>
    /// Measured from the middle to each screen, so the two stand 2.7 apart.
    /// </summary>
    private const float ScreenDistance = 1.35f;

    /// <summary>
    /// One post is modelled, at X 0.55, and mirrored to the other side; the top bar, 1.3 wide,
    /// reaches past both.
    /// </summary>
    private static readonly Solid Screen = Group(
        Box(1.05f, 0.8f, 0.07f, Cream).Glowing(),
        Rod((0.55f, -0.5f, 0f), (0.55f, 0.52f, 0f), 0.07f, 0xd6333f).Mirrored(),
        Box(1.3f, 0.12f, 0.2f, 0xd6333f).At(0f, 0.46f, 0f),
        Egg(0.2f, 0.2f, 0.07f, Fire).Bare().Glowing()
    );

    private static readonly Solid Lamp = Group(
        Egg(0.24f, 0.26f, 0.24f, 0xffe9a0).Glowing(),
        Cone(0.28f, 0.2f, 0xd6333f).At(0f, 0.16f, 0f),
        Drum(0.15f, 0.08f, 0xd6333f).At(0f, -0.3f, 0f),
        Leaf(0.16f, 0.36f, Cream).Turned(0f, 0f, -65f).At(0.2f, 0f, 0f).Mirrored()
    );

    [RegistersTemplates]
    public static void Register()
    {
        // The wake is passed as a function because each end needs particles of its own: one node
        // could not hang under both "0" and "1".
        RegisterWisps<SkillAlone1016GoodCtrl01>("Fire", Fire, () => Fx.Flames(Fire, 0.15f));
        RegisterWisps<SkillAlone1016GoodCtrl02>("Frost", Frost, () => Snow(0.2f, 12f));
        RegisterWisps<SkillAlone1016GoodCtrl03>("Spore", Poison, () => Bubbles(Poison, 0.2f, 10f));
        RegisterWisps<SkillAlone1016GoodCtrl04>("Storm", Thunder, () => Crackle(Thunder, 0.3f, 20f));
        // Carries the same component type as the fire wisps; only the look and the feeling range
        // differ.
        RegisterBlades<SkillAlone1016GoodCtrl01>("Fire", Fire);
        RegisterBlades<SkillAlone1016GoodCtrl02>("Frost", Frost);
        Templates.Register(Prefab + 1015, () => Fx.Group(PaperScreen(1f), PaperScreen(-1f)));
        Templates.Register(
            Prefab + 1044,
            () =>
                Fx.Group(
                    Fx.Group(Lamp.Turned(30f, 0f, 0f).ToNode(), Fx.Glow(Fx.Gold))
                        .Named("child")
                        .At(-0.8f, 1.1f, 0f)
                        .Bobbing()
                )
        );
    }

    private static void RegisterWisps<TPart>(string element, Paint paint, Func<Node> wake)
        where TPart : Component, new()
    {
        // Shaped once per element and captured by the builder below, which makes a new node from
        // it for each end.
        var wisp = Group(
                Ball(0.26f, paint),
                Cone(0.17f, 0.34f, paint).At(0f, 0.16f, 0f),
                Spot(0.05f, ToonMaterial.Ink).OnBall(0.26f, 155f, 35f).Mirrored()
            )
            .Scaled(1.15f)
            .Glowing();
        RegisterPair(
            $"{element}Wisps",
            () =>
                Fx.Group(
                        Fx.Group(wisp.ToNode(), Fx.Glow(paint, 1.5f), Fx.Trail(paint, 0.4f), wake().LeftBehind())
                            .At(0f, Height, 0f)
                            .Shadowed(0.25f)
                    )
                    .Feeling(0.5f)
                    .Carrying(new TPart())
        );
    }

    private static void RegisterBlades<TPart>(string element, Paint paint)
        where TPart : Component, new()
    {
        // Modelled upright, then laid forward by the last call, which must come after the parts
        // are joined. Forward is +Z here; RegisterPair turns that outwards.
        var blade = Group(
                Leaf(0.36f, 1.15f, paint.Lighter(0.45f)).Glowing().At(0f, 0.28f, 0f),
                Box(0.42f, 0.1f, 0.14f, Brass).At(0f, 0.3f, 0f),
                Drum(0.06f, 0.28f, Wood)
            )
            .Forward();
        RegisterPair(
            $"{element}Blades",
            () =>
                Fx.Group(blade.ToNode().At(0f, Height, 0.5f), Fx.Trail(paint.Faint(0.7f), 0.5f).At(0f, Height, 1.6f))
                    .Feeling(0.6f, ahead: 1.35f)
                    .Carrying(new TPart())
        );
    }

    // The ring puts the ends "0" and "1" on opposite sides; each faces outwards.
    private static void RegisterPair(string name, Func<Node> end) =>
        Templates.Register(
            Prefab + name,
            () => Fx.Group(end().Named("0").Turned(0f, 90f, 0f), end().Named("1").Turned(0f, -90f, 0f))
        );

    /// <summary>
    /// The side, 1 or -1, only flips the offset along Z. The lean is on the inner picture, so the
    /// collider on the outer node stays upright; it is as wide as the top bar but 3 high, far
    /// taller than the paper.
    /// </summary>
    private static Node PaperScreen(float side) =>
        Fx.Group(Screen.ToNode().Leaning())
            .At(0f, 1f, side * ScreenDistance)
            .Shadowed(0.4f)
            .Carrying(new FixedLayer { Layer = LayerManager.BulletResist })
            .Carrying(new BoxCollider { Size = new(1.3f, 3f, 0.3f), IsTrigger = true })
            .Carrying(new EntityParentBase());
}
