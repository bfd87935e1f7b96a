/*
 * Assembles the fox and the clips that are his own. Fox() starts from the Biped plan with the
 * trunk's solids, then hangs head, lantern, arms, legs and tail on joints, taking the more
 * detailed pieces from the private methods below it. Those pieces are modelled around their own
 * origins and moved into place by Fox(), while a joint's point is given separately, in the
 * standing creature's coordinates. Idle and run come from the plan; Playing adds the two halves of
 * the attack and the fall.
 */
using static Brontal.Content.Joints;
using static Brontal.Content.Solids;

namespace Brontal.Content.Cast;

/// <summary>The fox who tends the lanterns. He is mostly seen from behind, so his tail, scarf and lantern carry him.</summary>
internal static class Hero
{
    /// <summary>
    /// Several of these are shared: Socks also colours the paws, the ear tips and the lantern's
    /// pole, and Cream the chest, muzzle and tail tip.
    /// </summary>
    private static readonly Paint Fur = 0xf5812f,
        Cream = 0xfff1d8,
        Socks = 0x54304a,
        Coat = 0x2f93ad,
        Scarf = 0xe03a48,
        Brass = 0xd9982b,
        Flame = 0xffe98a;

    /// <summary>
    /// The pole's last point, (0.74, 1.4, -0.38), is also the Crest joint, so the lantern swings
    /// from the pole's end. The lantern and its glow both sit 0.24 below, at 1.16; move the pole
    /// and all three points must follow. In the same way the Hands point repeats the centre of the
    /// paw.
    /// </summary>
    [Model(1001)]
    public static Creature Fox() =>
        new Creature(
            BodyPlan.Biped,
            Lathe(Coat, (0.33f, 0.28f), (0.33f, 0.38f), (0.26f, 0.7f), (0.17f, 0.92f)),
            Ring(0.305f, 0.04f, 0x8a5638).At(0, 0.46f, 0).Bare(),
            Box(0.12f, 0.11f, 0.05f, Features.Gold, 0).At(0, 0.46f, 0.34f).Bare(),
            Egg(0.15f, 0.22f, 0.1f, Cream).At(0, 0.6f, 0.21f).Bare(),
            Ring(0.22f, 0.1f, Scarf).At(0, 0.88f, 0),
            Leaf(0.22f, 0.5f, Scarf).Turned(-112, 32, 0).At(-0.1f, 0.9f, -0.2f),
            Horn(
                0.028f,
                0.022f,
                Socks,
                (0.2f, 0.5f, -0.26f),
                (0.42f, 1.1f, -0.36f),
                (0.58f, 1.42f, -0.38f),
                (0.74f, 1.4f, -0.38f)
            )
        )
            .Head((0, 0.92f, 0), Face().At(0, 1.24f, 0.03f))
            .Part(Crest, Trunk, (0.74f, 1.4f, -0.38f), Lantern().At(0.74f, 1.16f, -0.38f))
            .Wearing(Crest, (0.74f, 1.16f, -0.38f), () => Fx.Glow(0xffb83d, 1.3f, 0.5f).Pulsing())
            .Arms(
                (0.22f, 0.78f, 0),
                Rod((0.22f, 0.78f, 0), (0.36f, 0.54f, 0.05f), 0.085f, Coat),
                Ball(0.095f, Socks).At(0.38f, 0.48f, 0.07f)
            )
            .Legs(
                (0.14f, 0.34f, 0),
                Rod((0.14f, 0.34f, 0), (0.15f, 0.1f, 0), 0.085f, Fur),
                Egg(0.11f, 0.09f, 0.16f, Socks).At(0.15f, 0.08f, 0.05f)
            )
            .Tail((0, 0.38f, -0.24f), Brush().Turned(-72, 14, 0).At(0, 0.36f, -0.2f))
            .Hands((0.38f, 0.48f, 0.07f))
            .Muzzle((0, 0.8f, 0.5f))
            .Playing(Draw(), Loose(), Collapse());

    /// <summary>
    /// Centred on the middle of the head, not the neck. Cheek, ear and eye are modelled on one side
    /// and mirrored; the snout and nose lie on the centre line, so they stay outside the mirrored
    /// group.
    /// </summary>
    private static Solid Face() =>
        Group(
            Egg(0.43f, 0.37f, 0.38f, Fur),
            Group(
                    Egg(0.23f, 0.17f, 0.22f, Cream).At(0.17f, -0.14f, 0.15f).Bare(),
                    Rod((0.3f, -0.12f, 0.08f), (0.6f, -0.17f, 0.02f), 0.14f, Cream, 0),
                    Ear().Scaled(1.15f).Turned(9, 6, -22).At(0.22f, 0.2f, -0.03f),
                    Group(
                            Spot(0.075f, Palette.Ink).Scaled(0.85f, 1.25f, 1),
                            Spot(0.028f, 0xffffff).At(0.015f, 0.035f, 0.014f)
                        )
                        .Glowing()
                        .OnBall(0.39f, 27, 9)
                )
                .Mirrored(),
            Rod((0, -0.09f, 0.28f), (0, -0.07f, 0.5f), 0.14f, Cream, 0.06f),
            Ball(0.055f, Palette.Ink).At(0, -0.04f, 0.54f).Bare()
        );

    /// <summary>
    /// The tip's radius of 0.11 and height of 0.36 repeat the last point of the lathe below it, so
    /// the two colours meet without a step. The final scaling flattens the whole ear from front to
    /// back.
    /// </summary>
    private static Solid Ear() =>
        Group(
                Lathe(Fur, (0.15f, 0), (0.18f, 0.14f), (0.11f, 0.36f)),
                Cone(0.11f, 0.2f, Socks).At(0, 0.36f, 0),
                Leaf(0.19f, 0.34f, Cream).Turned(-10, 0, 0).At(0, 0.06f, 0.17f).Bare()
            )
            .Scaled(1, 1, 0.62f);

    /// <summary>
    /// Modelled upright from its root, then laid back by Fox(). The cream tip begins at (0.22,
    /// 0.58), where the fur ends, and closes to a point at radius 0.
    /// </summary>
    private static Solid Brush() =>
        Group(
            Lathe(Fur, (0.07f, 0), (0.2f, 0.2f), (0.25f, 0.42f), (0.22f, 0.58f)),
            Lathe(Cream, (0.22f, 0.58f), (0.14f, 0.76f), (0, 0.95f))
        );

    /// <summary>
    /// The origin is the centre of the flame. The cap's top comes to 0.22, just below the joint
    /// 0.24 above.
    /// </summary>
    private static Solid Lantern() =>
        Group(
            Egg(0.125f, 0.14f, 0.125f, Flame).Glowing(),
            Cone(0.11f, 0.11f, Brass).At(0, 0.11f, 0),
            Drum(0.08f, 0.04f, Brass).At(0, -0.16f, 0)
        );

    /// <summary>Side on, the left arm out and the right drawn back. The hand turns back, so that the weapon stays level.</summary>
    private static Clip Draw() =>
        new Clip("AttackPrev", 0.3f)
            .Turn(Trunk, (0f, 0f, 20f, 0f), (1f, -5f, 38f, 0f))
            .Yaw(Head, (0f, -20f), (1f, -36f))
            .Turn(Arm + Left, (0f, -70f, 0f, 0f), (0.5f, -85f, -8f, 0f))
            .Pitch("LeftHand", (0f, 70f), (0.5f, 85f))
            .Turn(Arm + Right, (0f, -80f, -70f, 0f), (1f, -70f, 10f, 0f))
            .Stretch(Pose, (0f, 1f), (1f, 0.94f))
            .Yaw(Tail, (0f, -20f), (1f, -40f));

    /// <summary>
    /// Starts in the pose where Draw ends and finishes in the one where Draw begins, so shots can
    /// follow each other without a jump: the trunk's yaw goes from 38 back to 20, the right arm
    /// from (-70, 10, 0) back to (-80, -70, 0). A changed end key in one clip needs the same change
    /// in the other.
    /// </summary>
    private static Clip Loose() =>
        new Clip("AttackEnd", 0.3f)
            .Turn(Trunk, (0f, -5f, 38f, 0f), (0.25f, 7f, 14f, 0f), (1f, 0f, 20f, 0f))
            .Yaw(Head, (0f, -36f), (0.25f, -14f), (1f, -20f))
            .Turn(Arm + Left, (0f, -85f, -8f, 0f), (0.25f, -98f, 10f, 0f), (1f, -70f, 0f, 0f))
            .Pitch("LeftHand", (0f, 85f), (1f, 70f))
            .Turn(Arm + Right, (0f, -70f, 10f, 0f), (0.25f, -40f, 60f, 0f), (1f, -80f, -70f, 0f))
            .Stretch(Pose, (0f, 0.94f), (0.25f, 1.06f), (1f, 1f))
            .Roll(Crest, (0f, 0f), (0.35f, 22f), (1f, 0f))
            .Yaw(Tail, (0f, -40f), (0.4f, 5f), (1f, -20f));

    /// <summary>He stays lying where he fell, since he may be revived.</summary>
    private static Clip Collapse() =>
        new Clip("Dead", 1f)
            .Lift(Pose, (0f, 0f), (0.25f, 0.5f), (0.55f, 0.25f), (0.68f, 0.34f), (0.8f, 0.25f))
            .Turn(Pose, (0f, 0f), (0.55f, -72f, 25f, 20f))
            .Pitch(Head, (0f, 0f), (0.25f, -25f), (0.8f, 14f))
            .Both(Arm, (0f, 0f), (0.25f, 0f, 0f, 100f), (0.8f, -50f, 0f, 0f));
}
