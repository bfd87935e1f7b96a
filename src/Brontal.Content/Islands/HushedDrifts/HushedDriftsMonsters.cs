/*
 * Builds the ordinary creatures of this island, and holds the palette that HushedDriftsBosses also
 * imports. A method passes the body solids to the Creature constructor, then chains on head,
 * limbs, muzzle, timings and clips where the creature has them. Faces look towards +z and y is up.
 * Transforms apply in the order written, so moving a part out and then turning it swings it around
 * the origin, while turning first only tilts it in place. Limb calls are given the +x side alone,
 * whereas paired details inside a head or crest call Mirrored or Paired themselves.
 */
using static Brontal.Content.Features;
using static Brontal.Content.Joints;
using static Brontal.Content.Motion;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>
/// The monsters of the Hushed Drifts: glacier teal, plum, heather and berry red against the pale snow, with ice in
/// lilac and white; the parts that fire glow before they do.
/// </summary>
internal static class HushedDriftsMonsters
{
    /// <summary>
    /// Shared palette, internal so that the boss class can import it; a change here alters both
    /// sets of creatures. Other tones are derived with Lighter and Darker where they are used, so
    /// they follow their base colour. In this class the solids marked Glowing are painted Berry,
    /// which makes it the warning colour for a shot or a touch, though Berry also appears on plain
    /// parts such as the hound's collar.
    /// </summary>
    internal static readonly Paint Ice = 0xbfeaff,
        Glacier = 0x3f9fb8,
        Plum = 0x6a3f8c,
        Heather = 0xa070d8,
        Berry = 0xd8445a,
        Fur = 0xf4f1ea,
        Slate = 0x46506e,
        Spruce = 0x2f6b5a,
        Amber = 0xffb347;

    /// <summary>
    /// Hover height of TwinhornSprite's body centre. The sprite's other heights are offsets from
    /// it, so changing it lifts or lowers the whole creature without altering its shape. The body's
    /// lowest point is 1.1 - 0.42 = 0.68 above the ground.
    /// </summary>
    private const float Aloft = 1.1f;

    /// <summary>
    /// The berry gem sits on the horn's last point, (0.36, 0.62, 0.36), and must move with it. The
    /// horn and gem are mirrored as one group after being raised to the crown, which gives the
    /// matching pair, and the muzzle lies on the centre line between the two. The arm horn is
    /// different: it is written directly in creature space, so its points carry Aloft themselves
    /// and its first one repeats the Arms point. The trailing leaves fan out at -30, 0 and 30
    /// degrees.
    /// </summary>
    [Model(3063)]
    public static Creature TwinhornSprite() =>
        new Creature(
            BodyPlan.Flier,
            Lathe(Heather, (0, -0.42f), (0.2f, -0.2f), (0.24f, 0.08f), (0.14f, 0.3f), (0, 0.36f)).At(0, Aloft, 0),
            Many(3, i => Leaf(0.1f, 0.45f, Ice).Turned(160 + i * 10, (i - 1) * 30, 0).At(0, Aloft - 0.28f, -0.05f))
        )
            .Head(
                (0, Aloft + 0.3f, 0),
                Group(
                        Ball(0.27f, Ice.Lighter(0.3f)),
                        AngryEye(0.12f, Candlelight).Paired(0.25f, 30, 8),
                        Maw(0.12f, 0.05f, 2).OnBall(0.26f, 0, -22)
                    )
                    .At(0, Aloft + 0.5f, 0.04f)
            )
            .Crest(
                (0, Aloft + 0.7f, 0),
                Group(
                        Horn(0.09f, 0.005f, Ice, (0.12f, 0, 0), (0.3f, 0.28f, 0.1f), (0.36f, 0.62f, 0.36f)).Faceted(5),
                        Gem(0.08f, 0.14f, Berry).Glowing().At(0.36f, 0.62f, 0.36f)
                    )
                    .At(0, Aloft + 0.62f, 0)
                    .Mirrored()
            )
            .Wings(
                (0.18f, Aloft + 0.1f, -0.1f),
                Group(
                        Egg(0.42f, 0.02f, 0.2f, Ice.Lighter(0.2f)).Turned(0, 0, 25).At(0.4f, 0.18f, 0),
                        Egg(0.3f, 0.02f, 0.14f, Heather.Lighter(0.3f)).Turned(0, 30, 10).At(0.32f, 0.02f, -0.16f)
                    )
                    .At(0.16f, Aloft + 0.1f, -0.12f)
            )
            .Arms(
                (0.2f, Aloft + 0.05f, 0.05f),
                Horn(0.04f, 0.03f, Heather, (0.2f, Aloft + 0.05f, 0.05f), (0.34f, Aloft - 0.15f, 0.2f))
            )
            .Muzzle((0, Aloft + 1f, 0.3f));

    /// <summary>
    /// The quills are pointed forward, pushed 0.36 out from the centre, turned, and finally moved
    /// to the body, so they radiate from a common middle; turning before the push would leave them
    /// parallel to their offset. i % 3 picks one of three tiers, at -20, -42 or -64 degrees of
    /// pitch, and the lowest tier is Heather. Bearings run from 120 to 234 degrees, which covers
    /// the back and leaves the face clear. For example, i = 4 gives pitch -42 and bearing 158.
    /// </summary>
    [Model(3064)]
    public static Creature Hailhog() =>
        new Creature(
            BodyPlan.Crawler,
            Egg(0.46f, 0.36f, 0.56f, Slate).At(0, 0.42f, -0.08f),
            Egg(0.3f, 0.2f, 0.36f, Fur.Darker(0.08f)).At(0, 0.3f, 0.12f).Bare(),
            Many(
                13,
                i =>
                    Cone(0.08f, 0.42f + Scatter(i) * 0.2f, i % 3 == 0 ? Heather : Ice)
                        .Sides(4)
                        .Forward()
                        .At(0, 0, 0.36f)
                        .Turned(-20 - (i % 3) * 22, 120 + i * 9.5f, 0)
                        .At(0, 0.46f, -0.1f)
            )
        )
            .Head(
                (0, 0.4f, 0.36f),
                Group(
                        Egg(0.24f, 0.22f, 0.26f, Fur),
                        Cone(0.09f, 0.22f, Fur).Forward().At(0, -0.04f, 0.2f),
                        Dot(0.06f, Plum).At(0, -0.04f, 0.42f),
                        AngryEye(0.08f, Ice).Paired(0.22f, 30, 14)
                    )
                    .At(0, 0.4f, 0.5f)
            )
            .Legs((0.26f, 0.2f, 0.14f), Egg(0.09f, 0.14f, 0.1f, Slate.Darker(0.2f)).At(0.28f, 0.08f, 0.16f))
            .HindLegs((0.26f, 0.2f, -0.3f), Egg(0.09f, 0.14f, 0.1f, Slate.Darker(0.2f)).At(0.28f, 0.08f, -0.3f));

    /// <summary>
    /// Holding and Hands use the same point, (0.56, 0.66, 0.2), so the snowball and the hand
    /// position must be moved together. The ball's radius is 0.2, so its underside is at 0.46, just
    /// above the centre of the paw at 0.44, and it looks gripped. Holding is not mirrored, so only
    /// the +x paw has a snowball. The fur tufts keep to bearings 120 to 240, behind the body and
    /// away from the pale belly.
    /// </summary>
    [Model(3065)]
    public static Creature Snowpaw() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.42f, 0.46f, 0.38f, Fur).At(0, 0.72f, 0),
            Egg(0.28f, 0.3f, 0.16f, Heather.Lighter(0.4f)).At(0, 0.66f, 0.26f).Bare(),
            Many(
                5,
                i =>
                    Ball(0.14f, Fur.Darker(0.05f))
                        .Sides(6)
                        .OnBall(0.4f, 120 + i * 30, 30 + Scatter(i) * 30)
                        .At(0, 0.72f, 0)
            )
        )
            .Head(
                (0, 1.12f, 0.04f),
                Group(
                        Ball(0.3f, Fur),
                        Egg(0.2f, 0.15f, 0.1f, Heather.Lighter(0.25f)).At(0, -0.06f, 0.24f).Bare(),
                        AngryEye(0.1f, Ice).Paired(0.28f, 28, 18),
                        Dot(0.05f, Plum).At(0, 0.02f, 0.34f),
                        Cone(0.1f, 0.2f, Fur).Turned(0, 0, -30).At(0.22f, 0.24f, 0).Mirrored()
                    )
                    .At(0, 1.28f, 0.06f)
            )
            .Arms(
                (0.36f, 0.92f, 0.02f),
                Egg(0.15f, 0.32f, 0.15f, Fur.Darker(0.04f)).Turned(0, 0, 20).At(0.46f, 0.72f, 0.06f),
                Ball(0.13f, Plum).At(0.54f, 0.44f, 0.1f)
            )
            .Legs(
                (0.17f, 0.36f, 0),
                Egg(0.14f, 0.22f, 0.16f, Fur.Darker(0.08f)).At(0.18f, 0.2f, 0.02f),
                Egg(0.13f, 0.05f, 0.2f, Plum).At(0.18f, 0.02f, 0.08f)
            )
            .Holding(
                Group(Ball(0.2f, Ice.Lighter(0.3f)).Sides(8), Dot(0.06f, Berry).At(0, 0.12f, 0.16f))
                    .At(0.56f, 0.66f, 0.2f)
            )
            .Hands((0.56f, 0.66f, 0.2f))
            .Timed("AttackPrev", 0.6f);

    /// <summary>
    /// Both crystal rings are made by pushing a gem off centre and then turning it about the stem:
    /// five at 72 degrees for the base, shifted by 10, and six at 60 degrees for the petals. The
    /// petals' even count lets two colours alternate all the way round, while in the base the last
    /// and first gems, i = 4 and i = 0, are both Ice. Gem width and height read Scatter at
    /// different indices, so a wide crystal need not be a tall one. The muzzle sits in front of the
    /// glowing gem, at z 0.4 against 0.2.
    /// </summary>
    [Model(3066)]
    public static Creature PrismBloom() =>
        new Creature(
            BodyPlan.Plant,
            Horn(0.09f, 0.07f, Spruce, (0, 0, 0), (0.05f, 0.45f, -0.03f), (0, 0.9f, 0)),
            Leaf(0.2f, 0.45f, Spruce.Lighter(0.25f)).Turned(-50, 0, -30).At(0.05f, 0.35f, 0).Turned(0, 120, 0).Around(3)
        )
            .Base(
                Many(
                    5,
                    i =>
                        Gem(
                                0.14f + Scatter(i) * 0.06f,
                                0.36f + Scatter(i + 2) * 0.2f,
                                i % 2 == 0 ? Ice : Heather.Lighter(0.35f)
                            )
                            .Turned(0, 0, 18)
                            .At(0.36f, 0, 0)
                            .Turned(0, i * 72 + 10, 0)
                )
            )
            .Head(
                (0, 0.95f, 0),
                Group(
                        Many(
                            6,
                            i =>
                                Gem(0.13f, 0.5f, i % 2 == 0 ? Ice.Lighter(0.2f) : Heather.Lighter(0.3f))
                                    .Turned(70, 0, 0)
                                    .At(0, 0, 0.05f)
                                    .Turned(0, i * 60, 0)
                        ),
                        Ball(0.22f, Ice).Faceted(6),
                        AngryEye(0.09f, Candlelight).Paired(0.21f, 32, 22),
                        Gem(0.14f, 0.26f, Berry).Glowing().Forward().At(0, -0.04f, 0.2f)
                    )
                    .At(0, 1.15f, 0)
            )
            .Muzzle((0, 1.15f, 0.4f))
            .Timed("AttackPrev", 0.9f);

    /// <summary>
    /// The star's rays are supplied as Arms and HindLegs, so limb motion moves them. Arm builds a
    /// ray along +x from the origin; it is turned 45 degrees towards the front or back and then
    /// moved to the joint, which is the same point given to the limb call. The glowing tip of the
    /// front ray ends near x 0.67, z 0.67 at height 0.1, from 0.2 + 0.66 * cos 45 and 0.2 - 0.1.
    /// There is no Head call: eyes and mouth belong to the body.
    /// </summary>
    [Model(3067)]
    public static Creature Rimestar() =>
        new Creature(
            BodyPlan.Crawler,
            Drum(0.34f, 0.2f, Glacier, 0.26f).Faceted(8).At(0, 0.14f, 0),
            Many(5, i => Gem(0.06f, 0.14f, Ice).OnBall(0.22f, i * 72, 60).At(0, 0.3f, 0)),
            AngryEye(0.11f, Candlelight).Paired(0.26f, 24, 40).At(0, 0.26f, 0),
            Maw(0.14f, 0.05f, 2).OnBall(0.3f, 0, 22).At(0, 0.2f, 0)
        )
            .Arms((0.2f, 0.2f, 0.2f), Arm(Glacier.Lighter(0.08f)).Turned(0, -45, 0).At(0.2f, 0.2f, 0.2f))
            .HindLegs((0.2f, 0.2f, -0.2f), Arm(Glacier.Darker(0.08f)).Turned(0, 45, 0).At(0.2f, 0.2f, -0.2f));

    /// <summary>
    /// The creature is a single body with no head or limbs, so the rolling clip on Pose carries the
    /// face round with it. Parts are placed around the origin first and raised by 0.58 last, which
    /// keeps them centred on the ball; its radius of 0.56 leaves 0.02 of clearance above the
    /// ground. A glowing rod starts at distance 0.55, just under the surface, and ends at about
    /// 0.57, just over it, so it reads as a crack. A change to the ball's radius must be carried to
    /// these distances, the eyes and the mouth.
    /// </summary>
    [Model(3068)]
    public static Creature Rimeroll() =>
        new Creature(
            BodyPlan.Construct,
            Ball(0.56f, Fur).Sides(12).At(0, 0.58f, 0),
            Many(
                6,
                i =>
                    Ball(0.2f, Ice.Lighter(0.2f))
                        .Sides(6)
                        .OnBall(0.48f, i * 60 + 15, Scatter(i) * 60 - 20)
                        .At(0, 0.58f, 0)
            ),
            Many(
                4,
                i =>
                    Rod((0, 0, 0.55f), (0.18f, 0.2f, 0.5f), 0.025f, Berry, 0.02f)
                        .Glowing()
                        .Turned(Scatter(i) * 40, i * 90 + 40, 0)
                        .At(0, 0.58f, 0)
            ),
            Glare(0.12f, Candlelight).Paired(0.55f, 24, 12).At(0, 0.58f, 0),
            Maw(0.26f, 0.08f, 3).OnBall(0.56f, 0, -14).At(0, 0.58f, 0)
        ).Playing(Moves.Rolling("Run", Pose));

    /// <summary>
    /// The ruff's seven tufts step by 51 degrees from -150 to 156, which wraps the neck and leaves
    /// a slightly wider gap of 54 degrees at the back. The jaw is a separate part from the head so
    /// that it can move by itself, and its solid is therefore placed in creature space, at z 0.74,
    /// not relative to the head group's centre. The leg and tail points are repeated as the start
    /// of their Shank or Horn, and both copies must change together.
    /// </summary>
    [Model(3069)]
    public static Creature SledgeHound() =>
        new Creature(
            BodyPlan.Biped,
            Egg(0.3f, 0.3f, 0.6f, Slate).At(0, 0.66f, -0.1f),
            Egg(0.34f, 0.3f, 0.26f, Fur).At(0, 0.76f, 0.28f),
            Many(4, i => Cone(0.08f, 0.24f, Ice).Sides(4).Turned(-30, 0, 0).At(0, 0.92f, 0.1f - i * 0.18f)),
            Many(7, i => Ball(0.16f, Fur).Sides(6).OnBall(0.3f, i * 51 - 150, 10 + Scatter(i) * 30).At(0, 0.8f, 0.3f)),
            Ring(0.33f, 0.05f, Berry).Forward().At(0, 0.66f, -0.08f),
            Ball(0.07f, Amber).At(0, 0.4f, -0.02f)
        )
            .Head(
                (0, 0.86f, 0.44f),
                Group(
                        Ball(0.24f, Slate.Lighter(0.1f)),
                        Egg(0.12f, 0.1f, 0.2f, Fur).At(0, -0.06f, 0.24f),
                        Dot(0.06f, Plum).At(0, -0.02f, 0.44f),
                        AngryEye(0.09f, Amber).Paired(0.22f, 26, 18),
                        Cone(0.1f, 0.24f, Slate).Turned(-10, 0, -15).At(0.14f, 0.2f, -0.04f).Mirrored()
                    )
                    .At(0, 1f, 0.56f)
            )
            .Jaw((0, 0.9f, 0.6f), Egg(0.1f, 0.05f, 0.16f, Berry).At(0, 0.86f, 0.74f))
            .Legs((0.16f, 0.5f, 0.22f), Shank((0.16f, 0.5f, 0.22f), 0.07f, Slate, Fur))
            .HindLegs((0.16f, 0.5f, -0.4f), Shank((0.16f, 0.5f, -0.4f), 0.07f, Slate, Fur))
            .Tail((0, 0.78f, -0.66f), Horn(0.1f, 0.02f, Fur, (0, 0.78f, -0.66f), (0, 1f, -0.86f), (0, 1.2f, -0.8f)))
            .Muzzle((0, 0.96f, 0.9f))
            .Charges()
            .Timed("AttackPrev", 0.6f);

    /// <summary>
    /// Tusks and whiskers are mirrored inside the head group, and the fluke inside Tail, because
    /// those are single parts that hold both sides; the flipper is given to Arms for the +x side
    /// only. The three whiskers share a root and fan out by lowering their far end to -0.04, -0.08
    /// and -0.12. The tusk tips hang at 0.8 - 0.48 = 0.32, clear of the ground. The back spots
    /// cover bearings 150 to 210.
    /// </summary>
    [Model(3070)]
    public static Creature TuskSeal() =>
        new Creature(
            BodyPlan.Serpent,
            Egg(0.46f, 0.4f, 0.7f, Heather.Darker(0.25f)).Sides(12).At(0, 0.42f, -0.1f),
            Egg(0.36f, 0.26f, 0.5f, Fur).Sides(10).At(0, 0.28f, 0.02f).Bare(),
            Many(5, i => Dot(0.06f, Plum).OnBall(0.44f, 150 + i * 15, 40 + Scatter(i) * 20).At(0, 0.42f, -0.1f))
        )
            .Head(
                (0, 0.62f, 0.42f),
                Group(
                        Ball(0.3f, Heather.Darker(0.15f)).Sides(12),
                        Egg(0.18f, 0.12f, 0.14f, Fur).At(0, -0.08f, 0.22f),
                        AngryEye(0.1f, Ice).Paired(0.28f, 30, 16),
                        Spike((0.08f, -0.12f, 0.28f), (0.1f, -0.48f, 0.34f), 0.05f, Bone).Mirrored(),
                        Many(3, i => Rod((0.12f, -0.06f, 0.32f), (0.3f, -0.04f - i * 0.04f, 0.4f), 0.01f, Fur))
                            .Mirrored()
                    )
                    .At(0, 0.8f, 0.52f)
            )
            .Arms(
                (0.34f, 0.3f, 0.22f),
                Egg(0.26f, 0.05f, 0.14f, Heather.Darker(0.3f)).Turned(0, 30, -20).At(0.5f, 0.1f, 0.3f)
            )
            .Tail(
                (0, 0.32f, -0.74f),
                Egg(0.16f, 0.12f, 0.22f, Heather.Darker(0.25f)).At(0, 0.28f, -0.86f),
                Egg(0.28f, 0.04f, 0.14f, Heather.Darker(0.35f)).Turned(0, 30, 0).At(0.18f, 0.2f, -1.02f).Mirrored()
            )
            .Muzzle((0, 0.8f, 0.9f))
            .Charges()
            .Timed("AttackPrev", 0.6f);

    /// <summary>One arm of the star, reaching out along +x: a tapering, ridged ray of ice with a glowing tip.</summary>
    private static Solid Arm(Paint paint) =>
        Group(
            Horn(0.15f, 0.05f, paint, (0, 0, 0), (0.3f, 0.02f, 0), (0.62f, -0.1f, 0)).Faceted(5),
            Many(3, i => Gem(0.05f, 0.1f, Ice).At(0.12f + i * 0.16f, 0.1f - i * 0.03f, 0)),
            Gem(0.08f, 0.16f, Berry).Glowing().Turned(0, 0, -90).At(0.66f, -0.1f, 0)
        );
}
