/*
 * Builds five boss creatures out of simple coloured solids. Each Model method starts a Creature
 * with a body plan and its trunk solids, then chains calls that add a head, limbs, held things,
 * glows and a muzzle point, and ends with Boss. Parts are placed in the creature's own
 * coordinates, with y up and the face towards positive z, so a joint's point and the solids hung
 * on it have to be moved together. The order of At and Turned matters throughout, because a turn
 * after a move swings the part around the origin. Tongs, ClawAttack and Recharging serve the first
 * boss alone.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.EmberKilnsMonsters;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Ember Kilns.</summary>
internal static class EmberKilnsBosses
{
    /// <summary>How far behind its body the Crucible Mother's own place is, where it is hit.</summary>
    private const float CrucibleBehind = 5f;

    /// <summary>
    /// The tongs are added to the left arm joint, the same joint ClawAttack turns, so they swing
    /// with the blow. Clip keys run from 0 to 1 as fractions of the clip's length: in ClawAttack,
    /// 1.3 long, the wind-up peaks at 0.44, or about 0.57 in, and the trunk then yaws from 24 to
    /// -30. Its turns end at zero, back at rest, while Recharging loops every 0.5 and so needs its
    /// first and last arm keys to match.
    /// </summary>
    [Model(5021)]
    public static Creature OldClinker()
    {
        // Tongs repeats this colour as a literal for the left fist, since a local cannot reach it;
        // change both or the fists stop matching the body.
        Paint slag = 0x5b5470;
        // The trunk is a heap of five rocks shrinking from 0.62 to 0.38 as they climb from 1.05 to
        // 2.41. The six embers are pushed out 0.55, then turned, then raised, which spreads them
        // over the front from -80 to 80 degrees in steps of 32. Chimney and rim share one tilt and
        // must keep it for the ring to sit square on the end. The fist added on the right at x 1.1
        // has its counterpart inside Tongs at x -1.1, with the same height and depth.
        return new Creature(
            BodyPlan.Biped,
            Many(
                5,
                i =>
                    Rock(0.62f - i * 0.06f, i % 2 == 0 ? slag : slag.Lighter(0.12f), i + 11)
                        .At(Scatter(i) * 0.25f, 1.05f + i * 0.34f, Scatter(i + 4) * 0.2f - i * 0.05f)
            ),
            Many(
                6,
                i =>
                    Rock(0.14f, Ember, i)
                        .Glowing()
                        .At(0, 0, 0.55f)
                        .Turned(-Scatter(i + 2) * 40f, i * 32 - 80, 0)
                        .At(0, 1.3f, 0)
            ),
            Drum(0.28f, 1.1f, Brick, 0.22f).Turned(-14, 0, -12).At(0.3f, 1.9f, -0.55f),
            Ring(0.25f, 0.06f, Soot).Turned(-14, 0, -12).At(0.56f, 3f, -0.84f)
        )
            .Head(
                (0, 2.5f, 0.2f),
                Group(
                        Rock(0.5f, slag.Lighter(0.2f), 3).Scaled(1.1f, 0.85f, 1f),
                        Glare(0.15f, Coal).Paired(0.44f, 26, 10),
                        Maw(0.5f, 0.18f, 4, Ember.Darker(0.3f)).OnBall(0.45f, 0, -24)
                    )
                    .At(0, 2.6f, 0.42f)
            )
            .Arms(
                (0.7f, 2f, 0),
                Rock(0.32f, slag, 7).At(0.82f, 1.95f, 0),
                Rod((0.82f, 1.9f, 0.05f), (1.05f, 1.3f, 0.3f), 0.18f, slag.Darker(0.1f))
            )
            .Adding(
                Joints.Arm + Joints.Right,
                Rock(0.3f, slag.Lighter(0.1f), 9).At(1.1f, 1.15f, 0.36f),
                Many(3, i => Rock(0.1f, Ember, i + 20).Glowing().At(1.1f + Scatter(i) * 0.2f, 1.3f, 0.42f + i * 0.06f))
            )
            .Adding(Joints.Arm + Joints.Left, Tongs())
            .Legs((0.45f, 0.75f, 0), Shank((0.45f, 0.75f, 0), 0.24f, slag.Darker(0.15f), Soot))
            .Hands((1.35f, 0.95f, 1.25f))
            .Muzzle((0, 2.1f, 1f))
            .Playing(ClawAttack(), Recharging())
            .Boss();
    }

    /// <summary>
    /// The firebox is layered outwards so that nothing is buried: the soot frame reaches z 1.11,
    /// the glowing panel 1.14, and the bars are centred on 1.14 at x -0.24, 0 and 0.24. The muzzle
    /// point lies just ahead of it at z 1.3, so the two should move together. Lumps of ash are set
    /// 0.46 out and then turned to 30, 150 and 270 degrees around the rim. The iron toes are 0.12
    /// high and centred at 0.06, which rests them on the ground. The glow is passed as a function,
    /// so it is made when that function is called and not while the solids are built.
    /// </summary>
    [Model(5022)]
    public static Creature BottleKiln() =>
        new Creature(
            BodyPlan.Construct,
            Lathe(Brick, (0.95f, 0.3f), (1.1f, 0.8f), (1f, 1.5f), (0.62f, 2.2f), (0.4f, 2.7f), (0.44f, 2.9f)),
            Many(4, i => Ring(1.08f - i * 0.1f - (i == 3 ? 0.28f : 0), 0.05f, Slip).At(0, 0.6f + i * 0.45f, 0)),
            Box(0.7f, 0.6f, 0.18f, Soot, 0.12f).At(0, 0.78f, 1.02f),
            Box(0.52f, 0.42f, 0.06f, Ember, 0.1f).Glowing().At(0, 0.76f, 1.11f),
            Many(3, i => Rod((-0.24f + i * 0.24f, 0.56f, 1.14f), (-0.24f + i * 0.24f, 1.0f, 1.14f), 0.035f, Iron)),
            AngryEye(0.2f, Coal).Turned(-18, 0, 0).At(0.34f, 1.62f, 0.82f).Mirrored(),
            Maw(0.5f, 0.12f, 3).Turned(-20, 0, 0).At(0, 1.34f, 0.9f)
        )
            .Head(
                (0, 2.9f, 0),
                Drum(0.44f, 0.16f, Soot).At(0, 2.88f, 0),
                Fire(0.26f, Ember, Coal).At(0, 3f, 0),
                Many(3, i => Rock(0.12f, Ash, i + 5).At(0.46f, 3f, 0).Turned(0, i * 120 + 30, 0))
            )
            .Arms(
                (0.95f, 1.3f, 0.1f),
                Box(0.36f, 0.5f, 0.36f, Brick.Lighter(0.1f), 0.08f).Turned(0, 0, 16).At(1.14f, 1.06f, 0.2f),
                Box(0.4f, 0.3f, 0.44f, Iron, 0.08f).At(1.22f, 0.72f, 0.28f)
            )
            .Legs(
                (0.55f, 0.45f, 0),
                Box(0.5f, 0.45f, 0.6f, Soot, 0.1f).At(0.55f, 0.23f, 0.06f),
                Box(0.52f, 0.12f, 0.3f, Iron, 0.04f).At(0.55f, 0.06f, 0.38f)
            )
            .Muzzle((0, 0.8f, 1.3f))
            .Wearing(Joints.Head, (0, 3.4f, 0), () => Fx.Glow(Ember, 1.6f, 0.5f))
            .Boss();

    /// <summary>
    /// The great pot stands behind the creature's origin and only the small spouted head is near
    /// it, joined to the pot by a channel of molten metal. The head's inner parts are shifted by
    /// 0.95 up and 0.3 forward, which puts the glowing mouth of the spout at height 0.85 and z
    /// 1.08; the muzzle at 1.1 is set just in front of that and has to follow any change to the
    /// head.
    /// </summary>
    [Model(5023)]
    public static Creature CrucibleMother()
    {
        Paint pot = 0x8d5a4a,
            molten = 0xffb347;
        // Whatever belongs to the pot is placed from this offset, while the head and muzzle are
        // not. The channel's length is fixed at 3.6, so a larger CrucibleBehind would pull its
        // front end away from the head: at 6 it would stop at z -1.
        const float Back = -CrucibleBehind;
        // The eight iron struts are turned around the pot's axis first and moved back last; in the
        // other order they would circle the origin, and the one at 180 degrees would land 5 in
        // front. The channel is centred at z -1.8 and runs from -3.6 to 0. Its molten strip is 0.1
        // shorter, leaving a lip of 0.05 at both ends, and sits 0.02 into the top so that no gap
        // shows.
        return new Creature(
            BodyPlan.Construct,
            Lathe(pot, (0.9f, 0.4f), (1.35f, 0.9f), (1.5f, 1.7f), (1.55f, 2.3f), (1.7f, 2.45f)).At(0, 0, Back),
            Dome(1.5f, 0.25f, molten).Glowing().At(0, 2.3f, Back),
            Many(
                5,
                i =>
                    Ball(0.16f + Scatter(i) * 0.05f, Coal)
                        .Glowing()
                        .At(Scatter(i + 3) * 0.9f, 2.5f, Back + Scatter(i + 7) * 0.9f)
            ),
            Many(8, i => Rod((0, 0, 1.2f), (0, 0.5f, 1.5f), 0.1f, Iron).Turned(0, i * 45, 0).At(0, 0, Back)),
            Ring(1.4f, 0.08f, Iron).At(0, 0.5f, Back),
            Group(Glare(0.3f, Coal).At(0.55f, 0, 0).Mirrored(), Maw(1f, 0.3f, 5, Ember.Darker(0.3f)).At(0, -0.5f, 0))
                .Turned(-8, 0, 0)
                .At(0, 1.55f, Back + 1.5f),
            Box(0.8f, 0.3f, 3.6f, pot.Lighter(0.1f), 0.1f).At(0, 0.35f, Back + 3.2f),
            Box(0.5f, 0.08f, 3.5f, molten, 0.03f).Glowing().At(0, 0.52f, Back + 3.2f),
            Many(4, i => Box(0.22f, 0.5f, 0.22f, Iron, 0.05f).At(0.46f, 0.15f, Back + 1.8f + i * 0.9f).Mirrored())
        )
            .Head(
                (0, 0.6f, 0),
                Group(
                        Scowling(0.55f, Glaze, Coal),
                        Lathe(Glaze.Darker(0.2f), (0.3f, 0), (0.36f, 0.3f), (0.46f, 0.42f))
                            .Forward()
                            .At(0, -0.1f, 0.35f),
                        Dot(0.34f, Throat).Forward().Glowing().At(0, -0.1f, 0.78f),
                        Leaf(0.28f, 0.5f, Glaze.Lighter(0.2f)).Turned(-10, 0, -40).At(0.4f, 0.3f, -0.1f).Mirrored()
                    )
                    .At(0, 0.95f, 0.3f)
            )
            .Wearing(Joints.Trunk, (0, 2.6f, Back), () => Fx.Glow(molten, 3f, 0.55f))
            .Muzzle((0, 0.85f, 1.1f))
            .Boss();
    }

    /// <summary>
    /// The shot point is at x 0.9, on the side of the held shovel and not at the snout, so it
    /// belongs with the shovel's position.
    /// </summary>
    [Model(5024)]
    public static Creature Charburner()
    {
        Paint fur = 0xb0784e,
            log = 0x9a6444;
        // The load on the back is built around its own origin, then tilted by 10 and hung behind
        // the shoulders as one group, so its parts can be changed without redoing the tilt. Logs
        // fan out every 50 degrees and embers every 52, with ember heights cycling through 0.3,
        // 0.44 and 0.58. Smoke balls grow from 0.2 to 0.32 as they rise and drift back. The shovel
        // is made upright in the same way, then tilted and moved to the end of the arm near (0.85,
        // 0.95, 0.45).
        return new Creature(
            BodyPlan.Biped,
            Egg(0.72f, 0.75f, 0.6f, fur).At(0, 1.05f, 0),
            Egg(0.5f, 0.5f, 0.2f, Slip).At(0, 1f, 0.45f),
            Group(
                    Dome(0.9f, 0.9f, Iron).Scaled(1, 1, 0.8f),
                    Many(
                        7,
                        i =>
                            Rod((0, 0, 0), (0, 1f, 0), 0.09f, log, 0.06f)
                                .At(0.55f, 0, 0)
                                .Turned(0, i * 50, -28 - Scatter(i) * 6)
                    ),
                    Many(
                        7,
                        i =>
                            Rock(0.14f, i % 2 == 0 ? Ember : Coal, i + 30)
                                .Glowing()
                                .At(0.72f, 0.3f + i % 3 * 0.14f, 0)
                                .Turned(-20, i * 52 + 20, 0)
                    ),
                    Many(
                        3,
                        i => Ball(0.2f + i * 0.06f, Ash.Lighter(0.3f)).At(Scatter(i) * 0.2f, 1f + i * 0.34f, -0.1f * i)
                    )
                )
                .Turned(10, 0, 0)
                .At(0, 1.35f, -0.62f)
        )
            .Head(
                (0, 1.6f, 0.25f),
                Group(
                        Egg(0.52f, 0.46f, 0.5f, fur.Lighter(0.25f)),
                        Egg(0.42f, 0.3f, 0.3f, Slip).At(0, -0.08f, 0.26f),
                        Rod((0, -0.05f, 0.3f), (0, -0.12f, 0.68f), 0.16f, fur, 0.1f),
                        Ball(0.1f, Soot).At(0, -0.12f, 0.7f),
                        AngryEye(0.14f, Coal).Paired(0.46f, 28, 16),
                        Lathe(Soot, (0.56f, 0), (0.48f, 0.06f), (0.3f, 0.1f), (0.27f, 0.42f), (0.3f, 0.46f))
                            .Turned(-26, 0, 10)
                            .At(0, 0.4f, -0.14f)
                    )
                    .At(0, 1.95f, 0.35f)
            )
            .Arms((0.62f, 1.3f, 0.1f), Limb((0.62f, 1.3f, 0.1f), (0.85f, 0.95f, 0.45f), 0.14f, fur, Soot))
            .Holding(
                Group(
                        Rod((0, -0.9f, 0), (0, 0.9f, 0), 0.05f, log),
                        Plate(0.05f, Iron, (-0.2f, 0), (0.2f, 0), (0.24f, 0.42f), (0, 0.52f), (-0.24f, 0.42f))
                            .At(0, 0.85f, 0),
                        Many(3, i => Rock(0.08f, Ember, i + 40).Glowing().At((i - 1) * 0.12f, 1.05f, 0.06f))
                    )
                    .Turned(20, 0, -18)
                    .At(0.88f, 0.95f, 0.5f)
            )
            .Legs((0.38f, 0.55f, 0), Shank((0.38f, 0.55f, 0), 0.2f, fur, Soot))
            .Tail((0, 0.7f, -0.5f), Leaf(0.4f, 0.8f, fur.Darker(0.2f), 0.6f).Turned(-60, 0, 0).At(0, 0.7f, -0.5f))
            .Wearing(Joints.Trunk, (0, 1.9f, -0.7f), () => Fx.Glow(Ember, 1.8f, 0.5f))
            .Muzzle((0.9f, 1.4f, 0.9f))
            .Boss();
    }

    [Model(5025)]
    public static Creature MadameTallow()
    {
        // Despite its name, wick colours the violet flames and the worn glow; the wick itself is a
        // rod in Soot.
        Paint wax = 0xf6ead8,
            lilac = 0xc9b4ea,
            wick = 0xb06cff;
        // Each wax drip is flipped point up, moved to the surface, then turned around the candle.
        // Height and distance cycle together because the body widens downwards: drip 4 sits at
        // height 1.85, 0.69 out, at 54 degrees. The face hangs below the head's origin at 2.3, so
        // it lies over the upper body though it moves with the head. The wick ends at 2.72 and the
        // crest's main flame starts at 2.7, so they meet; raise one and the other must follow.
        return new Creature(
            BodyPlan.Plant,
            Lathe(wax, (1f, 0), (0.9f, 0.5f), (0.72f, 1.3f), (0.62f, 2.1f), (0.66f, 2.3f)),
            Many(
                7,
                i =>
                    Teardrop(0.11f + Scatter(i) * 0.03f, lilac)
                        .Turned(180, 0, 0)
                        .At(0, 0.25f, 0)
                        .At(0, 2.3f - i % 3 * 0.45f, 0.64f + i % 3 * 0.05f)
                        .Turned(0, i * 51 - 150, 0)
            ),
            Ring(0.95f, 0.08f, lilac).At(0, 0.3f, 0),
            Ring(0.74f, 0.05f, Gold).At(0, 1.3f, 0)
        )
            .Head(
                (0, 2.3f, 0),
                Group(
                        Dome(0.62f, 0.16f, wax.Darker(0.08f)),
                        AngryEye(0.17f).Turned(-10, 0, 0).At(0.22f, -0.3f, 0.64f).Mirrored(),
                        Spot(0.09f, 0xffb0c8).At(0.4f, -0.46f, 0.62f).Mirrored(),
                        Maw(0.34f, 0.1f, 2).At(0, -0.6f, 0.7f),
                        Rod((0, 0.1f, 0), (0, 0.42f, 0), 0.05f, Soot)
                    )
                    .At(0, 2.3f, 0)
            )
            .Crest(
                (0, 2.7f, 0),
                Fire(0.32f, wick, 0xf6e4ff).At(0, 2.7f, 0),
                Many(3, i => Fire(0.12f, wick, 0xf6e4ff).At(0.36f, 2.5f, 0).Turned(0, i * 120 + 60, 0))
            )
            .Arms(
                (0.66f, 1.7f, 0),
                Rod((0.66f, 1.7f, 0), (1.1f, 1.3f, 0.35f), 0.14f, wax, 0.1f),
                Ball(0.16f, lilac).At(1.12f, 1.28f, 0.38f)
            )
            .Holding(
                Group(
                        Lathe(Gold, (0.3f, 0), (0.34f, 0.05f), (0.12f, 0.08f), (0.1f, 0.2f)),
                        Drum(0.1f, 0.36f, wax).At(0, 0.2f, 0),
                        Fire(0.09f, wick, 0xf6e4ff).At(0, 0.6f, 0)
                    )
                    .At(1.14f, 1.34f, 0.4f)
            )
            .Wearing(Joints.Crest, (0, 3.1f, 0), () => Fx.Glow(wick, 2f, 0.55f))
            .Muzzle((0, 1.6f, 0.9f))
            .Boss();
    }

    /// <summary>A pair of great tongs for the left hand, open at the front: the Old Clinker's claw.</summary>
    private static Solid Tongs() =>
        Group(
            Rock(0.36f, 0x5b5470, 13).At(-1.1f, 1.15f, 0.36f),
            Horn(
                0.1f,
                0.06f,
                Iron,
                (-1.1f, 1.15f, 0.4f),
                (-1.4f, 1.3f, 0.9f),
                (-1.5f, 1.1f, 1.5f),
                (-1.35f, 0.9f, 1.7f)
            ),
            Horn(
                0.1f,
                0.06f,
                Iron,
                (-1.1f, 1.05f, 0.4f),
                (-1.1f, 0.7f, 0.95f),
                (-1.2f, 0.6f, 1.5f),
                (-1.38f, 0.78f, 1.7f)
            ),
            Ball(0.13f, Iron.Lighter(0.2f)).At(-1.18f, 1.05f, 0.62f),
            Many(
                3,
                i =>
                    Spike(
                            (-1.45f, 1.12f - i * 0.02f, 1.45f + i * 0.08f),
                            (-1.3f, 0.92f, 1.55f + i * 0.08f),
                            0.045f,
                            Ember
                        )
                        .Glowing()
            )
        );

    /// <summary>Lifts the tongs high while it turns and waits, then rakes them forward through the lunge.</summary>
    private static Clip ClawAttack() =>
        new Clip("ClawAttack", 1.3f)
            .Pitch(Joints.Trunk, (0f, 0f), (0.3f, -12f), (0.44f, -14f), (0.55f, 16f), (0.7f, 18f), (1f, 0f))
            .Yaw(Joints.Trunk, (0f, 0f), (0.3f, 20f), (0.44f, 24f), (0.58f, -30f), (0.72f, -30f), (1f, 0f))
            .Stretch(Joints.Pose, (0f, 1f), (0.3f, 0.9f), (0.44f, 0.88f), (0.52f, 1.08f), (0.8f, 1f))
            .Turn(
                Joints.Arm + Joints.Left,
                (0f, 0f),
                (0.3f, -90f, 0f, -30f),
                (0.44f, -95f, 0f, -34f),
                (0.56f, 30f, 0f, 10f),
                (0.72f, 35f, 0f, 10f),
                (1f, 0f)
            )
            .Turn(Joints.Arm + Joints.Right, (0f, 0f), (0.44f, 30f, 0f, 20f), (0.6f, -40f, 0f, 0f), (1f, 0f))
            .Pitch(Joints.Head, (0f, 0f), (0.44f, -10f), (0.58f, 14f), (1f, 0f));

    /// <summary>Stamps and heaves while its chimney sprays.</summary>
    private static Clip Recharging() =>
        new Clip("Recharging", 0.5f, loop: true)
            .Stretch(Joints.Pose, Swing(1f, 0.92f))
            .Roll(Joints.Trunk, Swing(-5f, 5f))
            .Pitch(Joints.Head, Swing(-8f, 6f))
            .Both(Joints.Arm, (0f, 0f), (0.5f, -30f, 0f, 20f), (1f, 0f))
            .Pitch(Joints.Leg + Joints.Right, Swing(12f, -6f))
            .Pitch(Joints.Leg + Joints.Left, Swing(-6f, 12f));
}
