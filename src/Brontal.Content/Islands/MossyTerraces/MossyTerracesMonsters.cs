/*
 * Builds the ordinary creatures of one island, each from a method that makes a new Creature on
 * every call. The constructor takes a body plan and the fixed solids; chained calls then add
 * heads, limbs, wings and other parts, each with a joint position and solids in the body's own
 * space. Transforms apply from left to right, so turning before moving tilts a solid in place, and
 * turning after moving swings it around the axis. The helpers at the end supply shapes used by
 * several creatures. The palette, the larger burr and the trunk's rings are also used by
 * MossyTerracesBosses.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The monsters of the Mossy Terraces. The floor is green, so they are mostly not.</summary>
internal static class MossyTerracesMonsters
{
    /// <summary>
    /// These are shared by name with the bosses through a static using, so a new shade here also
    /// recolours bosses such as OldStumpfoot, which is built from Bark, Heartwood, Moss and
    /// Foliage.
    /// </summary>
    internal static readonly Paint Bark = 0x96603c,
        Heartwood = 0xedc58a,
        Moss = 0x8fd14f,
        Foliage = 0x2f9158,
        Husk = 0xe3a82f,
        Chestnut = 0xb5532e,
        Chitin = 0x3c3566;

    /// <summary>
    /// The wing cases sit 0.17 from the middle and are 0.33 wide to a side, so the mirrored pair
    /// overlaps along the back. The spot's height is worked out from the case: at x 0.29 the
    /// surface is at about 0.971, and 0.975 puts the spot just above it. Resizing the case means
    /// moving the spot.
    /// </summary>
    [Model(3001)]
    public static Creature Hornbeetle()
    {
        Paint shell = 0x3a8fe8;
        return new Creature(
            BodyPlan.Crawler,
            Egg(0.42f, 0.24f, 0.48f, Chitin).At(0, 0.36f, -0.12f),
            Group(
                    Egg(0.33f, 0.42f, 0.55f, shell).At(0.17f, 0.58f, -0.18f),
                    Dot(0.1f, shell.Lighter(0.6f)).Turned(0, 0, -22).At(0.29f, 0.975f, -0.2f)
                )
                .Mirrored()
        )
            .Head(
                (0, 0.45f, 0.25f),
                Group(Ball(0.33f, Chitin.Lighter(0.15f)), AngryEye(0.11f).Paired(0.31f, 38, 12)).At(0, 0.48f, 0.42f),
                Horn(0.13f, 0, Bone, (0, 0.58f, 0.62f), (0, 0.85f, 0.9f), (0, 1.35f, 0.88f))
            )
            .Legs((0.2f, 0.3f, 0), BugLegs(3, 0.28f, 0.72f, 0.06f, Chitin))
            .Rams();
    }

    /// <summary>
    /// MothWing returns a wing whose root is at the origin, so the turn here sweeps it around its
    /// root before At carries it to the shoulder. The small hind wing is swept the other way, by 42
    /// degrees against -12, and sits lower, so that the two fan out.
    /// </summary>
    [Model(3002)]
    public static Creature Flitmoth() =>
        new Creature(BodyPlan.Flier, Moth(0x7a5ce0, 0xe9dcff).At(0, 0.8f, 0))
            .Crest((0, 1.1f, 0.2f), Feelers(Gold).At(0, 1.05f, 0.22f))
            .Wings(
                (0.15f, 0.88f, 0),
                MothWing(0.42f, 0xc0a4ff, Gold).Turned(0, -12, 0).At(0.12f, 0.9f, 0),
                MothWing(0.26f, 0x9678f0, White).Turned(0, 42, 0).At(0.1f, 0.82f, -0.12f)
            )
            .Timed("Skill", 1.1f);

    /// <summary>
    /// The larger moth is scaled before it is lifted, so 1.2 remains its true height. The spikes
    /// cover 240 degrees around the front; the turn raises the front ones and the negative y scale
    /// flips them, so they hang below the face as a fringe. The arm is a thread that ends at 0.65,
    /// inside the cocoon, whose top is at 0.71.
    /// </summary>
    [Model(3019)]
    public static Creature MothMatron() =>
        new Creature(
            BodyPlan.Flier,
            Moth(0xc2448f, Bone).Scaled(1.3f).At(0, 1.2f, 0),
            Spikes(7, 0.3f, 0, 0.3f, Bone, -120, 120).Turned(-70, 0, 0).Scaled(1, -1, 1).At(0, 1.22f, 0.05f)
        )
            .Crest((0, 1.55f, 0.25f), Feelers(Bone).Scaled(1.4f).At(0, 1.52f, 0.28f))
            .Wings(
                (0.2f, 1.3f, 0),
                MothWing(0.56f, 0xffa0b8, 0x7a5ce0).Turned(0, -8, 16).At(0.18f, 1.35f, -0.05f),
                MothWing(0.44f, 0xf06f9c, Gold).Turned(0, 46, -8).At(0.15f, 1.2f, -0.15f)
            )
            .Arms(
                (0.25f, 1f, 0.15f),
                Rod((0.25f, 1f, 0.15f), (0.36f, 0.65f, 0.25f), 0.02f, White),
                Group(Egg(0.16f, 0.26f, 0.16f, Bone), Ring(0.15f, 0.03f, 0xc0a4ff).Turned(0, 0, 20).Bare())
                    .At(0.37f, 0.45f, 0.26f)
            )
            .Timed("Skill", 1.1f);

    /// <summary>
    /// Four spouts face front, back and both sides. The roots are turned by 45 degrees before they
    /// are repeated, so each comes out between two spouts. The sprout stands at the same point as
    /// the crest's joint, so it moves from its foot.
    /// </summary>
    [Model(3003)]
    public static Creature Fourspout() =>
        new Creature(
            BodyPlan.Plant,
            Lathe(Bark, (0.5f, 0), (0.41f, 0.25f), (0.42f, 0.8f), (0.46f, 1.12f)),
            Rings(0.4f).At(0, 1.14f, 0),
            Spout(0.22f, 0.42f, Ruby).Turned(80, 0, 0).At(0, 0.36f, 0.32f).Around(4),
            AngryEye(0.12f, Candlelight).Paired(0.42f, 25, 0).At(0, 0.84f, 0)
        )
            .Base(
                Horn(0.15f, 0.03f, Bark.Darker(0.15f), (0, 0.2f, 0.3f), (0, 0.08f, 0.55f), (0.06f, 0, 0.75f))
                    .Turned(0, 45, 0)
                    .Around(4)
            )
            .Crest((0.2f, 1.12f, -0.15f), Sprout(0.42f).At(0.2f, 1.12f, -0.15f));

    /// <summary>
    /// A flower that shoots upward: the spout starts at 1.2 and is 0.42 long, so the muzzle at 1.55
    /// lies just inside its opening at 1.62. The muzzle has to be moved whenever the spout is.
    /// </summary>
    [Model(3004)]
    public static Creature Lobbloom()
    {
        Paint petal = 0xff7a4a;
        // The petals are turned from 80 to 280 degrees in steps of 50. That leaves the 160 degrees
        // in front open, so no petal covers the face.
        return new Creature(BodyPlan.Plant, Horn(0.11f, 0.08f, Foliage, (0, 0, 0), (0, 0.35f, -0.08f), (0, 0.7f, 0)))
            .Base(Leaf(0.36f, 0.72f, Moss).Turned(68, 36, 0).Around(5))
            .Head(
                (0, 0.62f, 0),
                Scowling(0.4f, petal).At(0, 0.92f, 0),
                Spout(0.27f, 0.42f, Gold).At(0, 1.2f, 0),
                Many(5, i => Leaf(0.42f, 0.8f, Ruby).Turned(26, 0, 0).At(0, 0.78f, 0.26f).Turned(0, 80 + i * 50, 0))
            )
            .Muzzle((0, 1.55f, 0));
    }

    /// <summary>
    /// The spout leans 6 degrees below level. From (0.62, 0.3) in y and z, its length of 0.42
    /// brings the tip to about (0.58, 0.72), and the muzzle at (0.6, 0.7) matches that. The cap's
    /// spots are set on a round dome and flattened along with it, then the whole cap is tipped back
    /// to bare the face.
    /// </summary>
    [Model(3006)]
    public static Creature Peacap() =>
        new Creature(BodyPlan.Biped, Lathe(Bone, (0.2f, 0.16f), (0.3f, 0.3f), (0.26f, 0.6f)))
            .Head(
                (0, 0.55f, 0),
                Scowling(0.34f, Bone).At(0, 0.74f, 0.05f),
                Spout(0.12f, 0.42f, Moss).Turned(96, 0, 0).At(0, 0.62f, 0.3f),
                Group(
                        Dome(0.6f, 0.6f, Ruby),
                        Spot(0.13f, White).OnBall(0.6f, 20, 27).Around(5),
                        Spot(0.12f, White).OnBall(0.6f, 60, 65).Around(2)
                    )
                    .Scaled(1, 0.75f, 1)
                    .Turned(-28, 0, 0)
                    .At(0, 1.02f, -0.1f)
            )
            .Arms((0.25f, 0.5f, 0), Limb((0.25f, 0.5f, 0), (0.38f, 0.36f, 0.1f), 0.055f, Bone, Bone))
            .Legs((0.14f, 0.22f, 0), Shank((0.14f, 0.22f, 0), 0.08f, Bone, Bark))
            .Muzzle((0, 0.6f, 0.7f))
            .Charges();

    /// <summary>
    /// The forked stick is modelled around its grip and then carried to (0.47, 0.38, 0.2), next to
    /// the hand at (0.44, 0.38, 0.14), so a change to the arm's end needs the same change here. The
    /// acorn's cap is tilted before it is lifted, which keeps its rim on the head.
    /// </summary>
    [Model(3021)]
    public static Creature AcornPage() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(0xe59b4a, (0, 0.1f), (0.22f, 0.24f), (0.32f, 0.5f), (0.33f, 0.78f)),
            AngryEye(0.1f).Paired(0.31f, 25, 0).At(0, 0.58f, 0),
            Group(
                    Dome(0.42f, 0.3f, Bark.Darker(0.2f)),
                    Ring(0.39f, 0.06f, Bark),
                    Rod((0, 0.25f, 0), (0.06f, 0.46f, 0), 0.05f, Bark)
                )
                .Turned(-20, 0, 0)
                .At(0, 0.82f, -0.04f)
        )
            .Crest((-0.15f, 1f, -0.1f), Leaf(0.22f, 0.55f, Ruby).Turned(-10, 0, 32).At(-0.15f, 1f, -0.1f))
            .Arms((0.3f, 0.48f, 0), Limb((0.3f, 0.48f, 0), (0.44f, 0.38f, 0.14f), 0.045f, Bark, Heartwood))
            .Holding(
                Group(
                        Rod((0, -0.08f, 0), (0, 0.2f, 0), 0.035f, Heartwood),
                        Rod((0, 0.2f, 0), (0.12f, 0.44f, 0), 0.035f, Heartwood).Mirrored(),
                        Rod((-0.12f, 0.4f, 0), (0.12f, 0.4f, 0), 0.025f, Ruby)
                    )
                    .At(0.47f, 0.38f, 0.2f)
            )
            .Legs((0.14f, 0.26f, 0), Shank((0.15f, 0.26f, 0), 0.06f, Bark, Ruby))
            .Charges();

    /// <summary>
    /// With a radius of 0.68 the centre is at 0.78, 0.1 above a ball resting on the ground. Each
    /// husk half begins half a radius out, at 0.34, which leaves a band 0.68 wide for the face.
    /// Eyes, mouth and the row of spikes over the back belong to the body and stay still while the
    /// halves turn around the x axis.
    /// </summary>
    [Model(3008)]
    public static Creature BigBurr() => Burr(0.68f, Husk, 0.34f);

    /// <summary>
    /// Shares only its name with the overload that takes a radius, which BigBurr uses. This one is
    /// built from its own solids and has no whirling part: its husks are domes turned by 82 degrees
    /// to face sideways, fixed to the body.
    /// </summary>
    [Model(3009)]
    public static Creature Burr() =>
        new Creature(
            BodyPlan.Blob,
            Group(
                    Egg(0.36f, 0.5f, 0.45f, Chestnut).At(0.16f, 0.54f, 0),
                    Group(Dome(0.42f, 0.26f, Husk), Spikes(5, 0.28f, 30, 0.28f, Bone))
                        .Turned(0, 0, -82)
                        .At(0.36f, 0.52f, -0.04f)
                )
                .Mirrored(),
            AngryEye(0.14f).Paired(0.44f).At(0, 0.58f, 0),
            Maw(0.24f, 0.12f).At(0, 0.42f, 0.42f),
            Spike((0.14f, 0.95f, 0), (0.2f, 1.3f, 0), 0.12f, Heartwood).Mirrored()
        );

    /// <summary>
    /// The ball's radius equals its height above the ground, so it just touches it. The sprout is
    /// planted at 0.65, slightly below the top at 0.7, so that no gap shows at its foot.
    /// </summary>
    [Model(3010)]
    public static Creature Burrlet() =>
        new Creature(
            BodyPlan.Blob,
            Scowling(0.35f, Chestnut.Lighter(0.12f)).At(0, 0.35f, 0),
            Drum(0.24f, 0.16f, Heartwood, 0.33f)
        ).Crest((0, 0.65f, 0), Sprout(0.36f).At(0, 0.65f, 0));

    /// <summary>
    /// Front and hind legs are separate parts with joints at z 0.18 and -0.42, so each pair can
    /// move on its own. The tail starts at -0.7, just inside the body, which ends at -0.73.
    /// </summary>
    [Model(3014)]
    public static Creature BrambleBoar()
    {
        Paint hide = 0x8a5570;
        // The bramble's dome, thorns and berries are stretched together by 1.2 along z to suit the
        // long back, so the berries stay on the dome. The snout is 0.2 long and the nostrils sit
        // at 0.21, just clear of its flat end; they are tilted with it as one group.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.45f, 0.43f, 0.58f, hide).At(0, 0.58f, -0.15f),
            Group(
                    Dome(0.42f, 0.36f, Foliage.Darker(0.25f)),
                    Spikes(7, 0.36f, 28, 0.3f, Moss),
                    Spikes(3, 0.33f, 65, 0.34f, Moss),
                    Ball(0.07f, Ruby).OnBall(0.4f, 20, 48).Around(3)
                )
                .Scaled(1, 1, 1.2f)
                .At(0, 0.76f, -0.22f)
        )
            .Head(
                (0, 0.55f, 0.25f),
                Scowling(0.36f, hide.Lighter(0.12f)).At(0, 0.58f, 0.42f),
                Group(Drum(0.17f, 0.2f, 0xf7a3a8).Forward(), Spot(0.04f, Throat).At(0.06f, 0, 0.21f).Mirrored())
                    .Turned(-10, 0, 0)
                    .At(0, 0.44f, 0.68f),
                Group(
                        Horn(0.07f, 0, Bone, (0.18f, 0.38f, 0.64f), (0.36f, 0.46f, 0.8f), (0.38f, 0.78f, 0.84f)),
                        Leaf(0.2f, 0.3f, hide).Turned(0, 0, -45).At(0.24f, 0.8f, 0.38f)
                    )
                    .Mirrored()
            )
            .Legs((0.26f, 0.35f, 0.18f), Rod((0.26f, 0.35f, 0.18f), (0.28f, 0.06f, 0.2f), 0.11f, Chitin))
            .HindLegs((0.26f, 0.35f, -0.42f), Rod((0.26f, 0.35f, -0.42f), (0.28f, 0.06f, -0.44f), 0.11f, Chitin))
            .Tail(
                (0, 0.65f, -0.7f),
                Horn(0.05f, 0.02f, hide, (0, 0.65f, -0.7f), (0.06f, 0.72f, -0.88f), (-0.05f, 0.9f, -0.86f))
            )
            .Timed("Skill", 0.45f);
    }

    /// <summary>
    /// Each foot's three toes start at one point and fan out, with tips at x 0.46, 0.6 and 0.74
    /// that reach less far forward the further out they are. Their height equals their thickness of
    /// 0.05, so they rest on the ground.
    /// </summary>
    [Model(3015)]
    public static Creature Puddlehop()
    {
        Paint skin = 0x2cc4c9;
        // The pale belly, the mouth and the tongue are flattened eggs sunk into the body, each
        // pushed far enough along z for its front to show. Making the body deeper would swallow
        // them.
        return new Creature(
            BodyPlan.Blob,
            Egg(0.48f, 0.42f, 0.45f, skin).At(0, 0.48f, 0),
            Egg(0.36f, 0.24f, 0.26f, Candlelight).At(0, 0.3f, 0.22f).Bare(),
            Egg(0.38f, 0.1f, 0.26f, Throat).Turned(-12, 0, 0).At(0, 0.54f, 0.23f).Bare(),
            Egg(0.14f, 0.04f, 0.12f, 0xff8fa3).At(0, 0.56f, 0.44f).Bare(),
            Group(Ball(0.19f, skin), AngryEye(0.13f, Gold).OnBall(0.14f, 8, 22)).At(0.26f, 0.9f, 0.1f).Mirrored(),
            Spot(0.08f, skin.Darker()).Paired(0.44f, 150, 45).At(0, 0.48f, 0)
        )
            .Legs(
                (0.4f, 0.3f, -0.1f),
                Egg(0.19f, 0.28f, 0.32f, skin.Darker(0.12f)).At(0.48f, 0.3f, -0.12f),
                Many(
                    3,
                    i => Rod((0.52f, 0.05f, 0), (0.46f + i * 0.14f, 0.05f, 0.36f - i * 0.06f), 0.05f, 0xff9a3d, 0.06f)
                )
            )
            .Hops(0.75f);
    }

    /// <summary>
    /// A target on a post. Its outstretched arms are part of the fixed body and not given to Arms,
    /// so they have no joint of their own.
    /// </summary>
    [Model(3016)]
    public static Creature StrawDummy()
    {
        Paint straw = 0xf7d260,
            smock = 0x5a7fc4;
        // The target's discs are stacked forward: the drum is 0.05 thick, and the white and red
        // spots lie at 0.065 and 0.095, so neither is buried in the one behind. They are tilted
        // and moved together to keep that spacing.
        return new Creature(
            BodyPlan.Plant,
            Rod((0, 0, 0), (0, 0.7f, 0), 0.07f, Bark),
            Lathe(smock, (0.36f, 0.5f), (0.3f, 0.8f), (0.26f, 1.12f)),
            Spike((0, 0.58f, 0.2f), (0, 0.26f, 0.36f), 0.1f, straw).Around(7),
            Group(
                    Rod((0.2f, 1.02f, 0), (0.58f, 1.04f, 0), 0.11f, smock),
                    Many(3, i => Spike((0.58f, 1.04f, 0), (0.86f, 0.88f + i * 0.15f, 0), 0.06f, straw))
                )
                .Mirrored(),
            Group(
                    Drum(0.27f, 0.05f, Ruby).Forward(),
                    Spot(0.19f, White).At(0, 0, 0.065f),
                    Spot(0.1f, Ruby).At(0, 0, 0.095f)
                )
                .Turned(-15, 0, 0)
                .At(0, 0.78f, 0.32f)
        )
            .Base(Dome(0.34f, 0.14f, Bark.Darker()))
            .Head(
                (0, 1.12f, 0),
                Smiling(0.29f, Heartwood).At(0, 1.36f, 0.03f),
                Group(
                        Lathe(straw, (0.46f, 0), (0.22f, 0.08f), (0.16f, 0.3f), (0, 0.34f)),
                        Ring(0.21f, 0.04f, Ruby).At(0, 0.11f, 0).Bare()
                    )
                    .Turned(-26, 0, 8)
                    .At(0, 1.56f, -0.06f)
            );
    }

    /// <summary>A scowling seed case whose two spiked halves turn like wheels.</summary>
    internal static Creature Burr(float radius, Paint husk, float spike) =>
        new Creature(
            BodyPlan.Blob,
            Group(
                    Ball(radius, Chestnut),
                    AngryEye(radius * 0.23f).Paired(radius * 0.95f, 17, 22),
                    Maw(radius * 0.7f, radius * 0.36f, 3).OnBall(radius * 0.97f, 0, -10),
                    Many(
                        4,
                        i =>
                            Spike((0, 0, 0), (0, 0, spike), spike * 0.32f, Heartwood)
                                .OnBall(radius * 0.95f, 0, 100 + i * 30)
                    )
                )
                .At(0, radius + 0.1f, 0)
        ).Whirl(
            (0, radius + 0.1f, 0),
            Vector3.UnitX,
            1.6f,
            Group(
                    Lathe(
                        husk,
                        (radius * 0.95f, radius * 0.5f),
                        (radius * 0.8f, radius * 0.78f),
                        (radius * 0.45f, radius * 1.02f),
                        (0, radius * 1.1f)
                    ),
                    Spikes(9, radius * 1.06f, 36, spike, Bone),
                    Spikes(4, radius * 1.06f, 66, spike, Bone)
                )
                .Turned(0, 0, 90)
                .Mirrored()
                .At(0, radius + 0.1f, 0)
        );

    /// <summary>The sawn top of a trunk.</summary>
    internal static Solid Rings(float radius) =>
        Many(
                3,
                i =>
                    Drum(radius * (1f - i * 0.32f), 0.01f, i == 1 ? Heartwood.Darker(0.16f) : Heartwood)
                        .At(0, i * 0.012f - 0.01f, 0)
            )
            .Bare();

    /// <summary>
    /// Modelled with a stem 0.5 high and scaled last, so a size of 0.42 gives a stem of 0.21. The
    /// foot is at the origin; callers move it to the point they also name as the crest's joint.
    /// </summary>
    internal static Solid Sprout(float size) =>
        Group(
                Rod((0, 0, 0), (0, 0.5f, 0), 0.09f, Foliage),
                Leaf(0.55f, 0.85f, Moss).Turned(-20, 0, -55).At(0, 0.45f, 0).Mirrored()
            )
            .Scaled(size);

    /// <summary>
    /// Built around the ruff's centre, with the abdomen behind and below and the face in front. The
    /// ruff is 0.33 to a side against the head's 0.28, so it shows as a collar around it.
    /// </summary>
    private static Solid Moth(Paint body, Paint ruff) =>
        Group(
            Egg(0.22f, 0.22f, 0.36f, body.Darker(0.15f)).Turned(-25, 0, 0).At(0, -0.12f, -0.28f),
            Egg(0.33f, 0.3f, 0.18f, ruff),
            Scowling(0.28f, body).At(0, 0.04f, 0.18f)
        );

    /// <summary>
    /// The final move by size puts the wing's inner edge at x = 0, which lets callers turn it
    /// around its root. The eye spot and its dark centre are stacked above the wing, which is 0.04
    /// thick: for a size of 0.42 they lie at 0.05 and about 0.079.
    /// </summary>
    private static Solid MothWing(float size, Paint paint, Paint eyeSpot) =>
        Group(
                Egg(size, 0.04f, size * 0.78f, paint),
                Dot(size * 0.42f, eyeSpot).At(size * 0.28f, 0.05f, 0),
                Dot(size * 0.2f, Chitin).At(size * 0.28f, 0.05f + size * 0.07f, 0)
            )
            .Turned(8, 0, 0)
            .At(size, 0, 0);

    /// <summary>
    /// One leaf leans outward and is mirrored into a pair whose feet are 0.14 apart. Scaling widens
    /// that gap too, to about 0.2 at 1.4.
    /// </summary>
    private static Solid Feelers(Paint paint) => Leaf(0.13f, 0.46f, paint).Turned(0, 0, -28).At(0.07f, 0, 0).Mirrored();
}
