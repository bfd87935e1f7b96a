/*
 * Registers the looks that buffs and lasting effects put on a fighter, each as a builder that
 * composes solids, particles and signs anew. Named looks go through the private Register, which
 * adds the "Effect/Buff/" path and an outer group; numbered ones are registered directly under
 * Prefab. Element rings and auras draw their circle, floor light and particles from one radius, so
 * that these agree with each other. The solids are static and shared, and are turned into nodes
 * only inside the builders.
 */
using static Brontal.Content.SkillLook;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>What shows on a fighter for as long as a buff or an effect lasts.</summary>
internal static class BuffLooks
{
    /// <summary>
    /// Five copies stand 72 degrees apart. The smaller set is turned by 36, half of that, after it
    /// has been copied round, so its gems fill the gaps between the large ones. Turned before
    /// Around, each gem would twist in place instead.
    /// </summary>
    private static readonly Solid IceSpikes = Group(
        Gem(0.17f, 1f, Frost.Lighter()).Turned(22f, 0f, 0f).At(0f, 0.3f, 0.55f).Around(5),
        Gem(0.12f, 0.6f, Frost).Turned(35f, 0f, 0f).At(0f, 0.15f, 0.68f).Around(5).Turned(0f, 36f, 0f)
    );

    /// <summary>
    /// Each thorn is tilted, moved out to 0.76, just past the ring's 0.75, and only then copied
    /// round, so all nine lean outwards from the rim, 40 degrees apart.
    /// </summary>
    private static readonly Solid Brambles = Group(
        Ring(0.75f, 0.05f, 0x4f7a35),
        Cone(0.08f, 0.26f, 0xc7d98a).Turned(60f, 0f, 0f).At(0f, 0f, 0.76f).Around(9)
    );

    /// <summary>
    /// Aura draws its circle, light and marks at this radius. Nothing here reads the range from the
    /// buff's data, so a new range has to be entered here as well.
    /// </summary>
    private const float CalmRadius = 3f;
    private const float HeavyAirRadius = 4f;
    /// <summary>
    /// Six marks stand 60 degrees apart in both auras, whatever the radius, so they are spaced
    /// wider in the larger one.
    /// </summary>
    private const int AuraMarks = 6;

    private static readonly Paint Ash = 0x8d84b5;

    /// <summary>
    /// Eight rocks, 45 degrees apart and 0.8 from the middle, which leaves room for the fighter to
    /// stand between them.
    /// </summary>
    private static readonly Solid Stones = Rock(0.15f, 0xa9a3c4).At(0f, 0.08f, 0.8f).Around(8);

    [RegistersTemplates]
    public static void Register()
    {
        RegisterHarms();
        RegisterBoons();
        // The name gains "Ring", so this becomes "Effect/Buff/HeatRing". The radius sizes the
        // circle, the light and the emitter alike; it is written out per element and must follow
        // the range of the buff.
        RegisterRing("Heat", Fire, 2.8f, "flame");
        RegisterRing("Cold", Frost, 3.1f, "skill_snowflake");
        RegisterRing("Spore", Poison, 3.4f, "skill_bubble");
        RegisterRing("Static", Thunder, 2.5f, "skill_zap");
        Templates.Register(Prefab + 1038, () => Bubble(Frost.Faint(0.8f), 2.3f).Popping());
        // The one look here that is given a lifetime of its own, a second; the rest set none and
        // count on being removed from outside.
        Templates.Register(Prefab + 1053, () => Fx.Group(Bubble(Cream.Faint(0.7f), 2.1f), Fx.Motes(Cream)).Lasting(1f));
        Templates.Register(Prefab + 3003, () => Fx.Group(Stones.ToNode().Popping()));
    }

    /// <summary>
    /// The extra group gives each look a plain root. Offsets and movements stay on the child, so
    /// placing the root on a fighter does not overwrite, say, the 0.4 by which the Hexed sign is
    /// raised.
    /// </summary>
    private static void Register(string name, Func<Node> build) =>
        Templates.Register("Effect/Buff/" + name, () => Fx.Group(build()));

    private static void RegisterHarms()
    {
        Register("Burning", () => Fx.Group(Fx.Flames(Fire, 0.4f, 0.65f), Fx.Glow(Fire, 1.6f, 0.35f)));
        // Same sizes and strengths as Burning, with only the paint changed, so the two should be
        // tuned together.
        Register("Foxfire", () => Fx.Group(Fx.Flames(Foxfire, 0.4f, 0.65f), Fx.Glow(Foxfire, 1.6f, 0.35f)));
        Register("Poisoned", () => Bubbles(Poison, 0.4f, 7f));
        Register("Chilled", () => Snow(0.5f));
        Register("Shocked", () => Crackle(Thunder, 0.5f, 25f));
        // Only the spikes pop up; the pool of cold light is their sibling and keeps its size
        // meanwhile.
        Register("Frozen", () => Fx.Group(IceSpikes.ToNode().Popping(), Fx.Pool(Frost, 1.1f)));
        Register("Stunned", DizzyStars);
        Register("Hexed", () => Fx.Sign(Fx.Art("skill_paw"), Hex, 0.6f).At(0f, 0.4f, 0f).Bobbing(0.15f, 0.8f));
        Register("Slowed", () => Fx.Mark(Fx.Art("splat"), Wood.Faint(0.55f), 1.5f).Pulsing(0.08f));
        Register("Weakened", Drooping);
    }

    private static void RegisterBoons()
    {
        Register("Swift", Gusting);
        // Calm slows the shots that come near: motes hang still in its ring. Heavy air weighs on all around it.
        Register("Calm", () => Aura(Cream, CalmRadius, "star", Vector3.UnitY * 0.6f));
        // The sign of the drift counts twice in Aura: it is the particles' gravity, and below zero
        // it also lifts their start from 0.2 to 1.4. So these puffs sink from above, while Calm's
        // stars rise from near the floor.
        Register("HeavyAir", () => Aura(Hex, HeavyAirRadius, "puff", -Vector3.UnitY * 2.5f));
        Register("Thorns", () => Brambles.ToNode().At(0f, 0.15f, 0f).Spinning(Vector3.UnitY, 9f));
        Register("Untouchable", () => Fx.Group(Bubble(Fx.Gold, 2.4f).Popping(), Fx.Motes(Fx.Gold, 0.7f)));
        Register("Fury", () => Fx.Group(Fx.Pool(Fire, 1.2f, 0.6f), Fx.Motes(Fire.Lighter(), 0.6f, 0.36f)));
        Register("Mending", () => Fx.Group(Fx.Pool(Life, 1.4f), Fx.Motes(Life, 0.8f, 0.42f)));
    }

    /// <param name="radius">The range in the buff's row.</param>
    private static void RegisterRing(string name, Paint paint, float radius, string sprite) =>
        Register(
            name + "Ring",
            () =>
                Fx.Group(
                    Circle(paint.Faint(0.7f), radius),
                    Fx.Pool(paint, radius, 0.14f),
                    Fx.Rising(sprite, paint, radius, 0.42f, 12f, 0.6f)
                        .Tuned(each =>
                            (each.Shape, each.Speed, each.Gravity) = (EmitterShape.Ring, 0f, Vector3.UnitY * 4f)
                        )
                )
        );

    /// <summary>Leaves whirl round the fighter and are left behind, over a green wash at the feet.</summary>
    private static Node Gusting() =>
        Fx.Group(
            Fx.Pool(Life, 0.9f, 0.3f),
            Orbit("leaf", Life.Lighter(0.3f), 3, 0.6f, 0.45f, 0.5f, 1.1f),
            Fx.Rising("leaf", Life.Lighter(0.4f), 0.5f, 0.42f, 9f, 0.7f).Tuned(Whirling).LeftBehind(),
            Fx.Rising("leaf", Wood.Lighter(0.5f), 0.6f, 0.34f, 4f, 0.8f).Tuned(Whirling).LeftBehind()
        );

    /// <summary>A gloomy cloud over the head drips onto a dull stain: the fighter's blows have lost their weight.</summary>
    private static Node Drooping() =>
        Fx.Group(
            Fx.Pool(Ash, 0.9f, 0.5f),
            Fx.Sign(Fx.Art("puff"), Ash, 0.9f).At(0f, 1.7f, 0f).Bobbing(0.08f, 1.4f),
            Fx.Rising("dot", Ash.Lighter(0.4f), 0.45f, 0.22f, 10f, 0.7f)
                .Tuned(each => (each.Shape, each.Speed, each.Gravity) = (EmitterShape.Ring, 0f, -Vector3.UnitY * 3f))
                .At(0f, 1.6f, 0f),
            Fx.Smoke(Ash, 0.35f, 0.55f)
        );

    /// <summary>A ring on the floor as wide as the aura's reach, lit within, with motes that drift at its rim.</summary>
    private static Node Aura(Paint paint, float radius, string mote, Vector3 drift) =>
        Fx.Group(
            Circle(paint.Faint(0.8f), radius, 30f),
            Fx.Pool(paint, radius, 0.24f),
            Orbit(mote, paint.Lighter(0.3f), AuraMarks, radius, 0.55f, 0.3f, 30f),
            Fx.Rising(mote, paint.Lighter(0.3f), radius, 0.4f, 10f, 1.2f)
                .Tuned(each => (each.Shape, each.Speed, each.Gravity) = (EmitterShape.Ring, 0f, drift))
                .At(0f, drift.Y < 0f ? 1.4f : 0.2f, 0f)
        );

    /// <summary>Pictures spaced evenly round a ring that turns once in <paramref name="seconds"/>.</summary>
    private static Node Orbit(
        string sprite,
        Paint paint,
        int count,
        float radius,
        float size,
        float height,
        float seconds
    )
    {
        // Height and spin belong to the ring, so the pictures need only a place on its flat circle
        // and are carried round by it.
        var ring = new Node("Orbit").At(0f, height, 0f).Spinning(Vector3.UnitY, seconds);
        for (int i = 0; i < count; i++)
        {
            // The division is in floats, so any count spaces evenly: with 3 pictures the headings
            // are 0, 120 and 240. A count of zero never gets here and leaves an empty ring.
            var place = Vector3.FromHeading(i * 360f / count) * radius;
            ring.AddChildren(Fx.Sign(Fx.Art(sprite), paint, size).At(place.X, 0f, place.Z));
        }
        return ring;
    }

    private static Node DizzyStars()
    {
        var ring = new Node("Stars").At(0f, 0.2f, 0f).Spinning(Vector3.UnitY, 0.9f);
        // Gives the headings 0, 120 and 240; 360 fails the test, so no star is doubled on the
        // first. A step that does not divide 360 would leave one uneven gap.
        for (float heading = 0f; heading < 360f; heading += 120f)
        {
            var place = Vector3.FromHeading(heading) * 0.5f;
            ring.AddChildren(Fx.Sign(Fx.Art("star"), Thunder, 0.45f).At(place.X, 0f, place.Z));
        }
        return ring;
    }

    /// <summary>
    /// Each leaf starts at any angle and spins either way, up to 400, so the leaves do not tumble
    /// in step. Shape, speed and gravity stay as the emitter set them.
    /// </summary>
    private static void Whirling(ParticleSystem leaves) => (leaves.Rotation, leaves.Spin) = ((0f, 360f), (-400f, 400f));
}
