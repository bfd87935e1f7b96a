/*
 * Assembles the five heroes who join the fox, one method for each. They share a pattern: trunk
 * solids on the Biped plan, then head, arms, legs and sometimes a tail hung on joints, then the
 * points for hands and muzzle, and last the clips. Solids are placed in the standing creature's
 * coordinates, with a limb's joint given first. The clips come from HeroClips with each hero's own
 * tempo and strength; attack halves must be paired as Overhead with OverheadEnd, Gather with
 * Release or Crouch with Spring, because the second starts in the pose where the first stops.
 */
using static Brontal.Content.Cast.HeroClips;
using static Brontal.Content.Joints;
using static Brontal.Content.Solids;

namespace Brontal.Content.Cast;

/// <summary>The heroes who join the fox. Each is told apart by his outline first: quills, a hood, a shell, a frog's width, a hat.</summary>
internal static class Heroes
{
    /// <summary>
    /// Shared by the hedgehog's nose and feet and by the mouth lines of the tortoise and the frog.
    /// </summary>
    private static readonly Paint Ink = Palette.Ink;

    /// <summary>A hedgehog in a satchel-strapped jerkin; his quills make a round crown of cones.</summary>
    [Model(1002)]
    public static Creature Hedgehog()
    {
        // The quill colour also covers the skull and legs, and the face colour the paws, so
        // repainting one of them changes more than its name says.
        Paint quill = 0x6b4a3a,
            face = 0xf2d2a9,
            jerkin = 0x5c8a3c,
            strap = 0x8a5638;
        // The 15 quills form three rows of five. The remainder i % 5 picks the yaw, 110 to 250 in
        // steps of 35, and the whole-number division i / 5 picks the pitch, -5, 27 or 59; i = 7
        // gives 180 and 27, straight behind in the middle row. The yaws centre on 180, which
        // leaves the face bare. Their bases sit at 0.3, inside the skull, so a count that is not a
        // multiple of five leaves a row unfinished but no quill loose.
        return new Creature(
            BodyPlan.Biped,
            Lathe(jerkin, (0.3f, 0.26f), (0.36f, 0.4f), (0.3f, 0.68f), (0.2f, 0.86f)),
            Rod((-0.28f, 0.72f, 0.12f), (0.26f, 0.36f, 0.24f), 0.035f, strap).Bare(),
            Box(0.16f, 0.14f, 0.08f, strap, 0.03f).At(0.3f, 0.36f, 0.2f)
        )
            .Head(
                (0, 0.86f, 0),
                Egg(0.4f, 0.36f, 0.38f, quill).At(0, 1.16f, 0.04f),
                Egg(0.3f, 0.27f, 0.2f, face).At(0, 1.12f, 0.24f),
                Many(15, i => Cone(0.12f, 0.34f, quill).Forward().OnBall(0.3f, 110 + (i % 5) * 35, -5 + (i / 5) * 32))
                    .At(0, 1.18f, 0.02f),
                Features.Eye(0.1f).Paired(0.36f, 22, 8).At(0, 1.14f, 0.1f),
                Ball(0.06f, Ink).At(0, 1.06f, 0.47f).Bare()
            )
            .Arms(
                (0.26f, 0.72f, 0),
                Rod((0.26f, 0.72f, 0), (0.38f, 0.5f, 0.06f), 0.08f, jerkin),
                Ball(0.09f, face).At(0.39f, 0.45f, 0.07f)
            )
            .Legs(
                (0.13f, 0.3f, 0),
                Rod((0.13f, 0.3f, 0), (0.14f, 0.1f, 0), 0.08f, quill),
                Egg(0.1f, 0.08f, 0.15f, Ink).At(0.14f, 0.07f, 0.05f)
            )
            .Hands((0.39f, 0.45f, 0.07f))
            .Muzzle((0, 0.8f, 0.5f))
            .Playing(
                Idle(1.2f, 2f, 0.05f),
                Run(0.4f, 0.1f, 46f, 10f),
                Overhead(),
                OverheadEnd(),
                Flinch(0.6f),
                Topple(1f)
            );
    }

    /// <summary>An owl in a long hood whose point droops behind; wide round eyes and a short cape.</summary>
    [Model(1003)]
    public static Creature Owl()
    {
        // The hood colour also covers the cape and the tail, and the beak colour the legs and
        // feet.
        Paint feathers = 0xb98a5a,
            breast = 0xf0dcb4,
            hood = 0x6f68a8,
            beak = 0xffc23d;
        // Cape and hood are lathes whose points already hold heights above the floor, so they are
        // shifted only backwards. That shift opens the hood: at eye height the head reaches 0.36
        // forward and the hood only about 0.33. The drooping point starts at 1.5, inside the
        // hood's top at 1.56, which hides the join. Turning the beak by 100 degrees takes it just
        // past level, so it dips a little.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.36f, 0.46f, 0.32f, feathers).At(0, 0.5f, 0),
            Egg(0.26f, 0.34f, 0.12f, breast).At(0, 0.5f, 0.22f).Bare(),
            Lathe(hood, (0.4f, 0.36f), (0.34f, 0.6f), (0.2f, 0.78f)).At(0, 0, -0.04f)
        )
            .Head(
                (0, 0.82f, 0),
                Ball(0.36f, feathers).At(0, 1.12f, 0),
                Lathe(hood, (0.39f, 1.02f), (0.36f, 1.28f), (0.2f, 1.46f), (0.04f, 1.56f)).At(0, 0, -0.05f),
                Horn(0.09f, 0.03f, hood, (0, 1.5f, -0.1f), (0, 1.44f, -0.36f), (0, 1.2f, -0.5f)),
                Features.Eye(0.14f, 0xfff3c4).Paired(0.33f, 30, 6).At(0, 1.12f, 0.03f),
                Cone(0.06f, 0.14f, beak).Turned(100, 0, 0).At(0, 1.06f, 0.34f)
            )
            .Arms(
                (0.3f, 0.7f, 0),
                Leaf(0.22f, 0.5f, feathers).Turned(0, 0, -80).At(0.4f, 0.52f, 0),
                Ball(0.07f, breast).At(0.42f, 0.34f, 0.06f)
            )
            .Legs(
                (0.12f, 0.2f, 0),
                Rod((0.12f, 0.2f, 0), (0.12f, 0.06f, 0.02f), 0.04f, beak),
                Egg(0.09f, 0.04f, 0.13f, beak).At(0.12f, 0.04f, 0.06f)
            )
            .Tail((0, 0.3f, -0.28f), Leaf(0.3f, 0.3f, hood).Turned(-120, 0, 0).At(0, 0.3f, -0.28f))
            .Hands((0.42f, 0.34f, 0.06f))
            .Muzzle((0, 0.8f, 0.5f))
            .Playing(Idle(1.8f, 1f, 0.03f), Run(0.5f, 0.16f, 30f, 4f), Gather(), Release(), Flinch(1f), Topple(-1f));
    }

    /// <summary>A tortoise under a tall domed shell, with a lamp hung on it; slow and wide.</summary>
    [Model(1004)]
    public static Creature Tortoise()
    {
        // The rim colour is used for the shell's spots as well, and the skin colour for head, arms
        // and legs.
        Paint skin = 0x8fb36a,
            shell = 0x7a5233,
            rim = 0xd9a54a,
            belly = 0xe8d39a;
        // The spots take yaws of -50, -25, 0, 25 and 50, and repeat the shell's own offset of (0,
        // 0.3, -0.08), so shell, rim and spots must be moved together. The lamp is passed with the
        // body's solids and not hung on a Crest joint as the fox's is, so it rides stiffly with
        // the shell and the clips' Crest sway does not reach it. Flinch(0.3) tips him back by 18 *
        // 0.3 = 5.4 degrees, the least of these heroes.
        return new Creature(
            BodyPlan.Biped,
            Dome(0.52f, 0.72f, shell).At(0, 0.3f, -0.08f),
            Ring(0.5f, 0.07f, rim).At(0, 0.32f, -0.08f),
            Many(5, i => Spot(0.1f, rim).OnBall(0.55f, -50 + i * 25, 40).At(0, 0.3f, -0.08f)),
            Egg(0.34f, 0.36f, 0.16f, belly).At(0, 0.48f, 0.22f).Bare(),
            Lantern().At(0.34f, 0.72f, -0.4f)
        )
            .Head(
                (0, 0.74f, 0.18f),
                Egg(0.3f, 0.26f, 0.34f, skin).At(0, 0.98f, 0.26f),
                Features.Eye(0.09f).Paired(0.28f, 26, 14).At(0, 0.98f, 0.3f),
                Rod((-0.1f, 0.9f, 0.57f), (0.1f, 0.9f, 0.57f), 0.02f, Ink).Bare()
            )
            .Arms(
                (0.42f, 0.58f, 0.08f),
                Rod((0.42f, 0.58f, 0.08f), (0.52f, 0.38f, 0.14f), 0.1f, skin),
                Ball(0.11f, skin).At(0.53f, 0.33f, 0.15f)
            )
            .Legs(
                (0.22f, 0.28f, 0),
                Drum(0.13f, 0.26f, skin).At(0.22f, 0.02f, 0),
                Egg(0.14f, 0.06f, 0.16f, skin).At(0.22f, 0.04f, 0.04f)
            )
            .Hands((0.53f, 0.33f, 0.15f))
            .Muzzle((0, 0.8f, 0.55f))
            .Playing(
                Idle(2.2f, 1.5f, 0.02f),
                Run(0.62f, 0.05f, 28f, 2f),
                Overhead(),
                OverheadEnd(),
                Flinch(0.3f),
                Topple(1f)
            );
    }

    /// <summary>A frog twice as wide as tall, eyes on top of the head and a lily-pad cap.</summary>
    [Model(1005)]
    public static Creature Frog()
    {
        // The pale belly colour is used again for the hands.
        Paint skin = 0x49b36b,
            belly = 0xe8f0b0,
            cap = 0x2f7d5a,
            vest = 0xd6333f;
        // The vest's ring is stretched to fit the oval body: 0.42 becomes about 0.45 across and
        // 0.35 deep, against the body's 0.46 and 0.36. Scaling after the move does no harm here,
        // because the move is purely upwards and the height is scaled by 1. The eyeballs top out
        // at 1.24, or 0.1 above the skull, so the eyes clear the head. Crouch squashes him to 0.78
        // of his height, and Spring begins from that same value.
        return new Creature(
            BodyPlan.Biped,
            Egg(0.46f, 0.34f, 0.36f, skin).At(0, 0.42f, 0),
            Egg(0.34f, 0.24f, 0.12f, belly).At(0, 0.4f, 0.26f).Bare(),
            Ring(0.42f, 0.06f, vest).At(0, 0.56f, 0).Scaled(1.06f, 1, 0.84f)
        )
            .Head(
                (0, 0.64f, 0),
                Egg(0.5f, 0.28f, 0.4f, skin).At(0, 0.86f, 0.04f),
                Group(Ball(0.14f, skin), Features.Eye(0.1f).At(0, 0.03f, 0.07f)).At(0.24f, 1.1f, 0.1f).Mirrored(),
                Rod((-0.2f, 0.78f, 0.38f), (0.2f, 0.78f, 0.38f), 0.025f, Ink).Bare(),
                Drum(0.36f, 0.04f, cap).Turned(-12, 0, 0).At(0, 1.14f, -0.08f)
            )
            .Arms(
                (0.38f, 0.54f, 0),
                Rod((0.38f, 0.54f, 0), (0.5f, 0.34f, 0.08f), 0.07f, skin),
                Ball(0.09f, belly).At(0.52f, 0.3f, 0.09f)
            )
            .Legs(
                (0.24f, 0.2f, 0),
                Rod((0.24f, 0.2f, 0), (0.3f, 0.08f, 0), 0.09f, skin),
                Egg(0.16f, 0.05f, 0.2f, skin).At(0.3f, 0.04f, 0.08f)
            )
            .Hands((0.52f, 0.3f, 0.09f))
            .Muzzle((0, 0.7f, 0.5f))
            .Playing(
                Idle(1.4f, 0.5f, 0.08f),
                Run(0.36f, 0.24f, 36f, 0f),
                Crouch(),
                Spring(),
                Flinch(0.8f),
                Topple(-1f)
            );
    }

    /// <summary>A black cat in a tall crooked hat with a star on its band, and a long curled tail.</summary>
    [Model(1006)]
    public static Creature Cat()
    {
        // The band colour ties the collar to the hat's band, and the fur colour covers ears, paws,
        // legs and tail.
        Paint fur = 0x3a3350,
            muzzle = 0xc9c3f0,
            hat = 0x2a2440,
            band = 0xffc23d,
            robe = 0x8a3f8f;
        // The robe's first point is at height 0 with radius 0.34, so at rest the feet, which reach
        // 0.19 forward, stand inside the hem. The bead lies at 0.16 because the hat band is
        // centred at -0.06 with a radius of 0.215, which puts its front at about that depth. The
        // tail's joint repeats the first point of its horn, so it swings from the root; move both
        // or the tail comes away from the body as it wags.
        return new Creature(
            BodyPlan.Biped,
            Lathe(robe, (0.34f, 0f), (0.3f, 0.3f), (0.22f, 0.66f), (0.15f, 0.86f)),
            Ring(0.2f, 0.05f, band).At(0, 0.8f, 0)
        )
            .Head(
                (0, 0.86f, 0),
                Egg(0.38f, 0.33f, 0.34f, fur).At(0, 1.14f, 0.02f),
                Cone(0.1f, 0.2f, fur).Turned(0, 0, -18).At(0.2f, 1.36f, 0).Mirrored(),
                Egg(0.15f, 0.1f, 0.1f, muzzle).At(0, 1.06f, 0.3f).Bare(),
                Features.Glare(0.1f, 0xffe98a).Paired(0.34f, 26, 10).At(0, 1.14f, 0.04f),
                Drum(0.36f, 0.04f, hat).Turned(-14, 0, 0).At(0, 1.42f, -0.06f),
                Lathe(hat, (0.22f, 1.44f), (0.17f, 1.72f), (0.05f, 2f)).Turned(0, 0, 12).At(0.04f, 0, -0.06f),
                Ring(0.215f, 0.05f, band).At(0, 1.5f, -0.06f),
                Features.Bead(0.05f).At(0, 1.5f, 0.16f).Glowing()
            )
            .Arms(
                (0.2f, 0.76f, 0),
                Rod((0.2f, 0.76f, 0), (0.34f, 0.5f, 0.06f), 0.07f, robe),
                Ball(0.08f, fur).At(0.35f, 0.45f, 0.07f)
            )
            .Legs(
                (0.12f, 0.26f, 0),
                Rod((0.12f, 0.26f, 0), (0.13f, 0.08f, 0), 0.06f, fur),
                Egg(0.09f, 0.07f, 0.14f, fur).At(0.13f, 0.06f, 0.05f)
            )
            .Tail(
                (0, 0.3f, -0.22f),
                Horn(0.05f, 0.03f, fur, (0, 0.3f, -0.22f), (0, 0.5f, -0.5f), (0, 0.9f, -0.56f), (0.1f, 1.04f, -0.42f))
            )
            .Hands((0.35f, 0.45f, 0.07f))
            .Muzzle((0, 0.8f, 0.5f))
            .Playing(Idle(1.6f, 1f, 0.04f), Run(0.44f, 0.12f, 38f, 8f), Gather(), Release(), Flinch(0.9f), Topple(1f));
    }

    /// <summary>
    /// The tortoise's lamp, with its origin at the centre of the flame. Cap and base overlap the
    /// glowing egg slightly, at 0.1 against its top of 0.12 and at -0.13 below its bottom of -0.12,
    /// so no gap shows between the pieces.
    /// </summary>
    private static Solid Lantern() =>
        Group(
            Egg(0.1f, 0.12f, 0.1f, Features.Candlelight).Glowing(),
            Cone(0.09f, 0.09f, 0xd9982b).At(0, 0.1f, 0),
            Drum(0.065f, 0.035f, 0xd9982b).At(0, -0.13f, 0)
        );
}
