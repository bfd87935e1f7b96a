/*
 * Builds the five bosses of the island, each from a factory that returns a new Creature under its
 * Model number. The body's solids go to the constructor with a BodyPlan, then chained calls add
 * the jointed parts, the optional clips or timings, and at the end Boss. Heights run along +y and
 * faces look along +z. Wings, arms and legs are modelled at positive x only, without Mirrored,
 * while the eyes are doubled in place with Paired or Mirrored. Most of the common paints come from
 * WhistlingReedsMonsters, so a change there reaches these models too.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Islands.WhistlingReedsMonsters;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>The bosses of the Whistling Reeds.</summary>
internal static class WhistlingReedsBosses
{
    /// <summary>
    /// The first point given to Head, Jaw, Legs or Tail is the joint, and the shapes after it are
    /// placed in the space of the whole model, not relative to it: the tail's horn starts at its
    /// joint, (0, 0.5, -1.15). Moving a joint therefore means moving its shapes as well. Bite is
    /// the clip for this boss; its jaw shuts at 0.72 of a length of 1.8, about 1.3 in, so changing
    /// the length shifts the snap.
    /// </summary>
    [Model(5026)]
    public static Creature OldSnapshell()
    {
        Paint shell = 0xa8582e,
            scute = 0xe3a34a,
            skin = 0x6f7f9c;
        // The three scutes along the ridge tilt by -34, -8 and 18 degrees, with the middle one at
        // 1.5 and its neighbours at 1.32, to follow the curve of the dome. The eight side spikes
        // are moved out to z 1.12 before they are turned by i * 45 + 22; turning them first would
        // stack them all in front.
        return new Creature(
            BodyPlan.Crawler,
            Egg(1.02f, 0.46f, 1.12f, shell.Darker(0.2f)).At(0, 0.62f, -0.12f),
            Dome(1.08f, 0.92f, shell).At(0, 0.64f, -0.12f),
            Many(
                3,
                i =>
                    Dome(0.3f, 0.12f, scute)
                        .Turned(-8 + i * 26 - 26, 0, 0)
                        .At(0, 1.5f - Math.Abs(i - 1) * 0.18f, -0.12f + (i - 1) * 0.52f)
            ),
            Many(6, i => Dome(0.26f, 0.1f, scute.Darker(0.12f)).OnBall(0.98f, 30 + i * 60, 32).At(0, 0.64f, -0.12f)),
            Many(8, i => Cone(0.13f, 0.26f, Bone).Turned(90, 0, 0).At(0, 0.62f, 1.12f).Turned(0, i * 45 + 22, 0)),
            Many(3, i => Spike((0, 1.52f, -0.6f + i * 0.5f), (0, 1.8f, -0.68f + i * 0.5f), 0.1f, Bone))
        )
            .Head(
                (0, 0.7f, 0.9f),
                Group(
                        Ball(0.46f, skin),
                        Glare(0.14f, Candlelight).Paired(0.44f, 30, 24),
                        Horn(0.16f, 0, Bone, (0, 0.06f, 0.36f), (0, 0.02f, 0.58f), (0, -0.22f, 0.7f))
                    )
                    .At(0, 0.82f, 1.28f)
            )
            .Jaw((0, 0.7f, 1.2f), Egg(0.34f, 0.1f, 0.36f, skin.Darker(0.15f)).At(0, 0.62f, 1.5f))
            .Legs((0.72f, 0.45f, 0.55f), Shank((0.78f, 0.45f, 0.55f), 0.22f, skin, Bone))
            .HindLegs((0.72f, 0.45f, -0.75f), Shank((0.78f, 0.45f, -0.75f), 0.22f, skin, Bone))
            .Tail(
                (0, 0.5f, -1.15f),
                Horn(0.18f, 0, skin, (0, 0.5f, -1.15f), (0.1f, 0.35f, -1.6f), (0, 0.2f, -2.05f)),
                Many(
                    3,
                    i =>
                        Spike(
                            (0, 0.5f - i * 0.1f, -1.3f - i * 0.22f),
                            (0, 0.72f - i * 0.12f, -1.36f - i * 0.22f),
                            0.06f,
                            Bone
                        )
                )
            )
            .Rams()
            .Playing(Bite())
            .Boss();
    }

    /// <summary>
    /// Eleven puffs stand 33 degrees apart, so the last is at 330 and the ring closes without a
    /// double; Scatter varies their height, and i of 0, 3, 6 and 9 are white. Puffs, eyes and mouth
    /// are laid out around the origin and then raised by the same 2 as the body, so all of these
    /// heights must change together. The cattails of the crest are fanned from -56 to 56 degrees at
    /// the origin before they are lifted to 2.7, which keeps their feet at one point.
    /// </summary>
    [Model(5027)]
    public static Creature MotherDown() =>
        new Creature(
            BodyPlan.Flier,
            Ball(0.8f, Down).At(0, 2f, 0),
            Many(
                11,
                i => Ball(0.32f, i % 3 == 0 ? White : Down).Sides(10).OnBall(0.7f, i * 33, Scatter(i) * 60).At(0, 2f, 0)
            ),
            AngryEye(0.24f, Candlelight).Paired(0.74f, 24, 12).At(0, 2f, 0),
            Maw(0.36f, 0.16f, 3).OnBall(0.78f, 0, -18).At(0, 2f, 0)
        )
            .Crest(
                (0, 2.75f, 0),
                Many(
                    5,
                    i =>
                        Group(
                                Rod((0, 0, 0), (0, 0.7f, 0), 0.035f, Straw),
                                Egg(0.1f, 0.3f, 0.1f, Cattail).At(0, 0.55f, 0)
                            )
                            .Turned(-30, (i - 2) * 28, 0)
                            .At(0, 2.7f, 0)
                )
            )
            .Wings(
                (0.6f, 2.05f, -0.1f),
                Group(
                        Egg(0.95f, 0.05f, 0.7f, Cattail).At(0.9f, 0, 0.1f),
                        Dot(0.28f, 0xe2c49a).At(1f, 0.05f, 0.12f),
                        Dot(0.12f, Peat).At(1f, 0.08f, 0.12f),
                        Egg(0.7f, 0.05f, 0.5f, Cattail.Darker(0.15f)).Turned(0, 38, 0).At(0.62f, -0.08f, -0.55f)
                    )
                    .Turned(14, 0, 6)
                    .At(0.55f, 2.05f, -0.1f)
            )
            .Arms(
                (0.35f, 1.45f, 0.3f),
                Horn(0.05f, 0.02f, Peat, (0.35f, 1.45f, 0.3f), (0.55f, 1.05f, 0.45f), (0.5f, 0.7f, 0.55f))
            )
            .Timed("Skill", 1.1f)
            .Boss();

    /// <summary>
    /// Leap supplies the clip named "Skill" for this boss. Its keys are shares of the length 1.2,
    /// so the landing squash at 0.68 comes about 0.82 in, and a longer clip delays it.
    /// </summary>
    [Model(5028)]
    public static Creature KingCroaker()
    {
        // The belly colour also paints the warts, fingers and toes, while brow and limbs are
        // shades of skin, so these two values recolour nearly all of the body.
        Paint skin = 0x6a58c8,
            belly = 0xf2a25c;
        // Warts and mouth are placed on a ball around the origin and then moved by (0, 0.9,
        // -0.05), the centre of the body egg; a new centre must be given to all three. Bearing 0
        // is the front, where the mouth is, so the seven warts at 110 to 230 degrees keep to the
        // back. Fingers and toes are fanned by i: the fingertips lie at x 0.8, 0.98 and 1.16, each
        // a little further back.
        return new Creature(
            BodyPlan.Blob,
            Egg(1.15f, 0.82f, 1.05f, skin).At(0, 0.9f, -0.05f),
            Egg(0.9f, 0.55f, 0.7f, belly).At(0, 0.66f, 0.42f).Bare(),
            Many(
                7,
                i =>
                    Dot(0.12f + Scatter(i) * 0.04f, belly)
                        .OnBall(0.98f, 110 + i * 20, 22 + Scatter(i + 4) * 25)
                        .At(0, 0.9f, -0.05f)
            ),
            Maw(1.3f, 0.22f, 0, Throat).OnBall(1f, 0, -10).At(0, 0.9f, -0.05f),
            Group(Ball(0.34f, skin.Lighter(0.12f)), AngryEye(0.26f, Gold).OnBall(0.24f, 8, 18))
                .At(0.52f, 1.62f, 0.32f)
                .Mirrored()
        )
            .Crest(
                (0, 1.75f, -0.1f),
                Group(
                        Drum(0.42f, 0.3f, Gold, 0.5f),
                        Spike((0, 0.2f, 0.4f), (0, 0.62f, 0.52f), 0.12f, Gold).Around(5),
                        Spot(0.1f, Kingfisher).At(0, 0.15f, 0.47f).Glowing()
                    )
                    .Turned(-14, 0, 0)
                    .At(0, 1.66f, -0.1f)
            )
            .Arms(
                (0.85f, 0.55f, 0.4f),
                Egg(0.2f, 0.34f, 0.2f, skin.Darker(0.12f)).At(0.9f, 0.35f, 0.45f),
                Many(
                    3,
                    i => Rod((0.92f, 0.05f, 0.5f), (0.8f + i * 0.18f, 0.04f, 0.85f - i * 0.05f), 0.07f, belly, 0.09f)
                )
            )
            .Legs(
                (0.95f, 0.5f, -0.35f),
                Egg(0.34f, 0.46f, 0.6f, skin.Darker(0.12f)).At(1.05f, 0.45f, -0.4f),
                Many(3, i => Rod((1.1f, 0.05f, -0.1f), (1f + i * 0.22f, 0.04f, 0.42f - i * 0.08f), 0.08f, belly, 0.1f))
            )
            .Playing(Leap())
            .Boss();
    }

    /// <summary>
    /// The muzzle is at 2.5, just over the rim at 2.45, and not at the painted mouth at 1.02, so it
    /// must follow if the pitcher grows taller. The lid is a crest with its joint behind the
    /// opening, at z -0.6, and leans back by 62 degrees to leave the opening clear.
    /// </summary>
    [Model(5029)]
    public static Creature PitcherQueen()
    {
        // The leaf paint is shared by the arms and the ground leaves, and the rim paint by the
        // ring and the spot on the lid, which ties the separate parts together.
        Paint pitcher = 0xc8486a,
            rim = 0xf3b94a,
            leaf = 0x4f9a6a;
        // The Lathe takes pairs of radius and height from the foot up, and its last pair, (0.7,
        // 2.45), has to agree with the ring that forms the lip. The glowing disc lies at 2.36,
        // just inside. The five ribs are laid out on the front and then turned by 180 degrees, so
        // they run up the back and leave the front to the face.
        return new Creature(
            BodyPlan.Plant,
            Lathe(pitcher, (0.55f, 0.2f), (0.85f, 0.7f), (0.78f, 1.5f), (0.5f, 2.1f), (0.56f, 2.3f), (0.7f, 2.45f)),
            Ring(0.68f, 0.09f, rim).At(0, 2.45f, 0),
            Dot(0.6f, 0x8cf0a0).At(0, 2.36f, 0).Glowing(),
            Many(
                5,
                i =>
                    Rod(
                            (0, 0.4f + i * 0.38f, 0.84f - Math.Abs(i - 2) * 0.06f),
                            (0, 0.6f + i * 0.38f, 0.8f),
                            0.03f,
                            pitcher.Lighter(0.3f)
                        )
                        .Turned(0, 180, 0)
            ),
            Group(
                Egg(0.5f, 0.34f, 0.1f, Throat).At(0, 1.25f, 0.78f).Bare(),
                Glare(0.16f, 0x8cf0a0).At(0.22f, 1.35f, 0.86f).Mirrored(),
                Maw(0.42f, 0.14f, 4).At(0, 1.02f, 0.84f)
            )
        )
            .Base(
                Dome(1f, 0.3f, Peat),
                Leaf(0.5f, 1.3f, leaf).Turned(75, 0, 0).At(0, 0.1f, 0.3f).Turned(0, 25, 0).Around(5)
            )
            .Crest(
                (0, 2.5f, -0.6f),
                Group(Egg(0.62f, 0.06f, 0.55f, pitcher.Darker(0.12f)), Dot(0.3f, rim).At(0, 0.06f, 0))
                    .Turned(-62, 0, 0)
                    .At(0, 2.8f, -0.72f)
            )
            .Arms(
                (0.75f, 1.3f, 0),
                Horn(0.09f, 0.04f, leaf, (0.75f, 1.3f, 0), (1.2f, 1.55f, 0.2f), (1.45f, 1.2f, 0.4f)),
                Leaf(0.5f, 0.9f, leaf.Lighter(0.15f)).Turned(0, 0, -100).At(1.4f, 1.25f, 0.4f)
            )
            .Muzzle((0, 2.5f, 0.2f))
            .Boss();
    }

    /// <summary>
    /// The pipes are built upright in a row, 0.8 down to 0.32 long in steps of 0.12, and only then
    /// turned and moved in front of the chest with their binding. The muzzle, at z 1, lies just
    /// beyond them at z 0.8; keep it ahead if the pipes move.
    /// </summary>
    [Model(5030)]
    public static Creature ReedPiper()
    {
        // Only the robe and the arms take this paint; the reeds, bands and collar use the shared
        // paints.
        Paint cloak = 0x8c6ad8;
        // The bands shrink as they climb, with radii 0.64, 0.52 and 0.4 at heights 0.6, 1.05 and
        // 1.5, because the robe narrows from 0.7 to 0.42; a new profile for the Lathe needs new
        // radii here. The five reeds are turned from -40 to 40 degrees, so they cover only the
        // front.
        return new Creature(
            BodyPlan.Biped,
            Lathe(cloak, (0.7f, 0.3f), (0.55f, 0.9f), (0.42f, 1.6f), (0.46f, 1.9f)),
            Many(
                5,
                i =>
                    Rod((0, 0.3f, 0.64f), (0, 1.6f, 0.4f), 0.07f, i % 2 == 0 ? Straw : Straw.Darker(0.12f))
                        .Turned(0, (i - 2) * 20, 0)
            ),
            Many(3, i => Ring(0.64f - i * 0.12f, 0.05f, Rust).At(0, 0.6f + i * 0.45f, 0)),
            Leaf(0.5f, 0.9f, Sedge).Turned(-120, 0, 0).At(0, 1.9f, -0.2f).Turned(0, 40, 0).Around(4)
        )
            .Head(
                (0, 1.9f, 0),
                Group(
                        Egg(0.42f, 0.6f, 0.42f, Cattail),
                        Egg(0.34f, 0.36f, 0.1f, Peat).At(0, -0.05f, 0.36f).Bare(),
                        Glare(0.12f, Candlelight).At(0.14f, 0, 0.42f).Mirrored(),
                        Rod((0, 0.5f, 0), (0.06f, 1.1f, 0), 0.04f, Straw)
                    )
                    .At(0, 2.35f, 0.05f)
            )
            .Crest(
                (0, 2.9f, 0),
                Many(3, i => Leaf(0.18f, 0.6f, Straw).Turned(-10, 0, (i - 1) * 28).At(0, 2.85f, -0.1f))
            )
            .Arms((0.5f, 1.6f, 0.05f), Limb((0.5f, 1.6f, 0.05f), (0.55f, 1.5f, 0.6f), 0.1f, cloak, Straw))
            .Holding(
                Group(
                        Many(5, i => Drum(0.07f, 0.8f - i * 0.12f, Straw.Lighter(0.1f)).At(i * 0.15f - 0.3f, 0, 0)),
                        Box(0.8f, 0.08f, 0.16f, Rust, 0).At(0, 0.2f, 0)
                    )
                    .Turned(-10, 0, 90)
                    .At(0.2f, 1.55f, 0.8f)
            )
            .Legs((0.3f, 0.4f, 0), Shank((0.3f, 0.4f, 0), 0.13f, Peat, Peat))
            .Muzzle((0, 1.6f, 1f))
            .Boss();
    }

    /// <summary>Draws its head back with its beak open, holds it there, and snaps: longer than the turn, the beat and the lunge.</summary>
    private static Clip Bite() =>
        new Clip("BiteAttack", 1.8f)
            .Lunge(Head, (0f, 0f), (0.35f, -0.3f), (0.62f, -0.32f), (0.72f, 0.45f), (0.9f, 0.4f), (1f, 0f))
            .Pitch(Head, (0f, 0f), (0.35f, -14f), (0.62f, -16f), (0.72f, 8f), (1f, 0f))
            .Pitch(Jaw, (0f, 0f), (0.3f, 38f), (0.64f, 40f), (0.72f, 0f), (1f, 0f))
            .Stretch(Pose, (0f, 1f), (0.35f, 0.9f), (0.62f, 0.88f), (0.72f, 1.06f), (1f, 1f))
            .Both(Leg, (0f, 0f), (0.62f, -18f, 0f, 0f), (0.75f, 22f, 0f, 0f), (1f, 0f));

    /// <summary>Crouches, flies stretched out with its legs behind, and lands in a squash: longer than the slowed pounce.</summary>
    private static Clip Leap() =>
        new Clip("Skill", 1.2f)
            .Stretch(
                Pose,
                (0f, 1f),
                (0.1f, 0.7f),
                (0.2f, 1.3f),
                (0.55f, 1.15f),
                (0.68f, 0.72f),
                (0.85f, 1.05f),
                (1f, 1f)
            )
            .Both(Leg, (0f, 0f), (0.1f, -30f, 0f, 0f), (0.22f, 60f, 0f, 0f), (0.6f, 40f, 0f, 0f), (0.7f, 0f))
            .Both(Arm, (0f, 0f), (0.2f, -50f, 0f, 0f), (0.6f, -40f, 0f, 0f), (0.7f, 0f))
            .Pitch(Crest, (0f, 0f), (0.2f, 12f), (0.68f, -10f), (1f, 0f));
}
