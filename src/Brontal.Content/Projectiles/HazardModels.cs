/*
 * Builds the looks of beams, strikes, bombs and burning ground, and registers them by name in
 * RegisterModels. Where a look needs steering, its builder hands the very nodes or particle
 * systems it made to a component carried in the same tree. Radii and lengths are shared with
 * ProjectileTemplates, which derives the shapes that hurt from them, so that what is drawn and
 * what hurts change together. Ray also serves FriendlyShots, and Forward, CrossWarning, Landing
 * and BurningGround serve ProjectileTemplates.
 */
using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The models of what hurts without flying: beams, strikes, bombs and burning ground.</summary>
public static class HazardModels
{
    /// <summary>Seconds for which the ground is marked before spikes come out of it.</summary>
    internal const float SpikeWarning = 0.6f;
    /// <summary>
    /// Sizes the warning ring and, through the Spikes shape, the collider, which is 0.3 smaller:
    /// 0.55.
    /// </summary>
    internal const float SpikeRadius = 0.85f;
    internal const float StrikeRadius = 1f;
    internal const float PuddleRadius = 0.8f;
    /// <summary>
    /// The Line shape lays its box from 0 to this distance ahead, so that it covers the length that
    /// Flare draws.
    /// </summary>
    internal const float LineLength = 20f;
    internal const float CrossSpan = 11f;

    /// <summary>
    /// Made once and shared by the eruptions. The five small cones lean 24 degrees and stand 0.36
    /// from the middle, inside the ring of 0.85.
    /// </summary>
    private static readonly Solid Spikes = Group(
        Cone(0.34f, 1.6f, Pink).Faceted(5),
        Cone(0.22f, 0.95f, Pink.Lighter(0.25f)).Faceted(4).Turned(24f, 0f, 0f).At(0f, 0f, 0.36f).Around(5)
    );

    /// <summary>A jet of flames along +z.</summary>
    private static Node Jet(Paint from, Paint to, float length) =>
        Fx.Burst("puff", from.Lighter(0.5f), 0, 0.45f, 0.3f, 0.32f)
            .Aimed(Vector3.UnitZ, 5f)
            .Streaming(70f, 0.6f)
            .Tuned(each =>
                (each.Speed, each.Drag, each.EndScale, each.EndColor, each.Rotation) = (
                    length / 0.3f,
                    0f,
                    2.4f,
                    to,
                    (0f, 360f)
                )
            );

    /// <summary>A beam whose ends and length its projectile sets.</summary>
    internal static Node Ray(Node line, Paint paint) =>
        new Node().AddChildren(
            line.Named("Fire Beam"),
            Fx.Group(Fx.Glow(paint, 1.8f, 0.9f).Pulsing(0.2f, 0.2f)).Named("FireBeamStart"),
            Fx.Group(Fx.Glow(paint, 1.5f, 0.8f), Fx.Sparks(paint.Lighter(0.6f), 0, 0.8f).Streaming(30f))
                .Named("FireBeamEnd")
        );

    /// <summary>A line from its node along +z, which turns and moves with it.</summary>
    internal static Node Forward(Node line, float length)
    {
        var ribbon = line.Require<LineRenderer>();
        // With world space off, the points below are read from the node, so the line follows it;
        // otherwise they would lie at the world's origin.
        ribbon.WorldSpace = false;
        ribbon.SetPoints(Vector3.Zero, Vector3.UnitZ * length);
        return line;
    }

    /// <summary>Two crossed lanes on the floor, along which something is about to burst.</summary>
    internal static Node CrossWarning(float span, float width) =>
        Fx.Group(Lane(span, width), Lane(span, width).Turned(0f, 90f, 0f));

    /// <summary>The ring in which something is about to hurt.</summary>
    internal static Node Landing(float radius) => Fx.Mark(Art("landing"), 0xffffff, radius * 2.2f);

    internal static Node BurningGround() =>
        Fx.Group(Puddle(), Fx.Flames(Pink, PuddleRadius * 0.7f, 0.7f).OnLayer(SortingLayers.BulletEffect));

    [RegistersTemplates]
    internal static void RegisterModels()
    {
        Register("Beam", () => Ray(Fx.Line(Art("ray"), 0xffffff, 0.55f), Pink));
        Register("BroadBeam", () => Ray(Fx.Line(Art("ray"), 0xffffff, 1f), Pink));
        Register("Flare", () => new Node().AddChildren(Forward(Fx.Line(Art("ray"), 0xffffff, 0.5f), LineLength)));
        // At a length of 7 the puffs fly at 7 / 0.3, about 23.3 a second, and without drag, so
        // they cover those 7 units in 0.3 seconds.
        Register("Jet", () => Assemble(Jet(Pink, Wine, 7f), 0f));
        Register("Puddle", () => Assemble(Fx.Group(Puddle(), Fx.Rising("ring", Blush, 0.5f, 0.22f, 5f, 0.5f)), 0f));
        Register("BurningGround", () => Assemble(BurningGround(), 0f));
        Register("Spikes", () => OnFloor(Erupting()));
        Register("Rockfall", () => OnFloor(Rockfall()));
        Register("Lightning", () => Assemble(Lightning(), 0f));
        Register("Blast", () => Assemble(Fx.Blast(Pink, StrikeRadius * 1.3f).After(0.08f), 0f));
        Register(
            "CrossBomb",
            () => Assemble(Fx.Group(LitPot(), CrossWarning(CrossSpan, 1f).At(0f, -0.38f, 0f)), 0.38f)
        );
        Register("SkyBomb", () => Assemble(Fx.Group(LitPot().At(0f, 0.35f, 0f)), 0.5f));
        Register("BlastLine", BlastLine);
    }

    /// <summary>
    /// FloorOnly gets the same node that Assemble places, not a second one, so what it does to Look
    /// shows in this projectile.
    /// </summary>
    private static Node OnFloor(Node look) => Assemble(look, 0f).Carrying(new FloorOnly { Look = look });

    private static Node Lane(float length, float width)
    {
        var lane = Fx.Mark(Art("lane"), Pink.Color.WithAlpha(0.6f), 1f);
        // The length goes along x and the width across it, so CrossWarning makes its cross by
        // turning a second lane 90 degrees about y.
        lane.Require<SpriteRenderer>().Size = new(length, width);
        return lane;
    }

    /// <summary>
    /// The picture is 1.84 wide for a radius of 0.8. It spreads from 0.3 of that to the whole in
    /// 0.2 seconds, going a little past it on the way, as OutBack does.
    /// </summary>
    private static Node Puddle() =>
        Fx.Mark(Art("puddle"), 0xffffff, PuddleRadius * 2.3f)
            .Playing(new Clip("Spread", 0.2f).Scale("", (0f, 0.3f), (1f, 1f, Ease.OutBack)));

    /// <summary>
    /// The pot's lid ends 0.39 above its middle, so the sparks at 0.45 come from just over it.
    /// </summary>
    private static Node LitPot() =>
        Body(HostileShots.Pot, "pot")
            .Pulsing(0.18f, 0.3f)
            .AddChildren(Fx.Sparks(Blush, 0, 0.35f).Streaming(18f).At(0f, 0.45f, 0f));

    private static Node Erupting()
    {
        // The whole lasts 1.2 seconds and the clip counts in fractions of it, so Up is 0.5, the
        // moment at which the warning ends.
        const float Length = SpikeWarning + 0.6f;
        const float Up = SpikeWarning / Length;
        // The spikes appear at 0.46 of the clip, or 0.552 seconds, just before the ring goes. They
        // shoot to 1.2 times their height at 0.648 seconds, settle at 0.744, hold until 1.02 and
        // sink flat at 1.2. The shards and the shockwave wait in seconds, not fractions, and so
        // take SpikeWarning itself.
        return Fx.Group(
                Landing(SpikeRadius).Named("warning"),
                Body(Spikes, "spikes").Leaning(),
                Fx.Shards(Blush, 6).After(SpikeWarning),
                Fx.Shockwave(Pink, SpikeRadius * 1.4f).After(SpikeWarning)
            )
            .Playing(
                new Clip("Erupt", Length)
                    .Show("warning", (0f, true), (Up, false))
                    .Show("spikes", (0f, false), (Up - 0.04f, true))
                    .Scale(
                        "spikes",
                        (Up - 0.04f, 0.2f),
                        (Up + 0.04f, 1f, 1.2f, 1f),
                        (Up + 0.12f, 1f),
                        (0.85f, 1f),
                        (1f, 0.5f, 0f, 0.5f)
                    )
            );
    }

    private static Node Rockfall()
    {
        // Seconds until the blast. The countdown and the blast take it but Bullet1021_01Ctrl is
        // not given it, so a change here does not reach the controller that holds the rock.
        const float Lands = 1.38f;
        var rock = Body(HostileShots.Boulder.Scaled(1.6f), "rock");
        // The rock drops along its holder's z, which so points up.
        var sky = new Node("sky")
            .Turned(-90f, 0f, 0f)
            .AddChildren(rock)
            .Carrying(new Bullet1021_01Ctrl { child = rock });
        // The disc grows evenly to a width of 2 in 1.38 seconds, so at 0.69 seconds it is half as
        // wide, and its size tells the time left. Disc and ring vanish together as the blast
        // starts.
        return Fx.Group(
                Landing(StrikeRadius).Named("warning"),
                Fx.Mark(Fx.Art("dot"), Pink.Color.WithAlpha(0.45f), StrikeRadius * 2f).Named("fill"),
                sky,
                Fx.Blast(Pink, StrikeRadius * 1.2f).After(Lands)
            )
            .Playing(
                new Clip("Count", Lands)
                    .Scale("fill", (0f, 0f), (1f, 1f, Ease.Linear))
                    .Show("fill", (0f, true), (1f, false))
                    .Show("warning", (0f, true), (1f, false))
            );
    }

    private static Node Lightning()
    {
        // The bolt's node is raised by this, and its line runs equally far down in the node's own
        // space, so its foot is at 12 - 12 = 0, level with the root.
        const float Height = 12f;
        var bolt = Fx.Lightning(Pink.Lighter(0.3f), 1.4f).Named("bolt");
        var line = bolt.Require<LineRenderer>();
        (line.WorldSpace, line.TextureScale) = (false, new(4f, 1f));
        line.SetPoints(Vector3.Zero, Vector3.UnitY * -Height);
        // At and Playing change bolt itself, so their result can be dropped. The bolt keeps its
        // full strength for 0.3 seconds and is gone at 0.5.
        bolt.At(0f, Height, 0f).Playing(new Clip("Fade", 0.5f).Fade("", (0.6f, 1f), (1f, 0f)));
        var hit = Fx.Blast(Pink, StrikeRadius * 1.2f);
        return Fx.Group(bolt, hit).Carrying(new Bullet1083Ctrl { lightning = bolt, hit = hit });
    }

    /// <summary>Lies along its node's x, which its projectile stretches.</summary>
    private static Node BlastLine()
    {
        // The order counts: the systems are taken by position below and become effect01 to
        // effect04.
        Node[] layers =
        [
            Fx.Sparks(Blush, 24, 0.6f),
            Fx.Flames(Pink, size: 1.1f).Streaming(130f, 0.3f),
            Fx.Flash(Pink, 2f, 0.3f).Tuned(each => each.Burst = 12),
            Fx.Smoke(Wine, size: 0.8f).Streaming(40f, 0.3f),
        ];
        // The emitter box is as long as Bullet3035.width and its middle is moved by half of that,
        // so it starts at the node and runs to one side: a width of 2 would reach from 0 to 2.
        foreach (var layer in layers)
            layer
                .At(Bullet3035.width / 2f, 0.4f, 0f)
                .Tuned(each => (each.Shape, each.BoxSize) = (EmitterShape.Box, new(Bullet3035.width, 0.2f, 0.5f)));
        var systems = Array.ConvertAll(layers, layer => layer.Require<ParticleSystem>());
        // Turning by -90 degrees about y lays the layers' x along the root's +z.
        var effect = Fx.Group(layers).Named("effect").Turned(0f, -90f, 0f);
        return new Node()
            .AddChildren(effect)
            .Carrying(
                new BulletBombDodge_effect
                {
                    effect01 = systems[0],
                    effect02 = systems[1],
                    effect03 = systems[2],
                    effect04 = systems[3],
                }
            );
    }
}
