/*
 * Registers, by name, the looks of shots from the hero, his companions and his skills. A plain
 * shot hands over a Solid with a trail; a more complex one hands over a function that puts its
 * nodes together. Solids and clips are made once, during registration, and shared by later builds,
 * while nodes come new from within the functions. The hero's weapons take their solids and trims
 * from HeroArms, which in turn uses Arrow for its bow.
 */
using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The models of what the hero, his skills and his companions shoot: cream and gold, with a touch of their own.</summary>
public static class FriendlyShots
{
    /// <summary>
    /// Names the clips below, and ProjectileTemplates.Build sets it as the ClassName of a
    /// Bullet1001, so this constant is what keeps the two in step.
    /// </summary>
    internal const string ArrowClip = "Arrow";

    private static readonly Paint Flame = 0xff9a3c,
        Frost = 0x9fe8ff,
        Storm = 0xfff06a;

    /// <summary>
    /// Key times are fractions of the clip's 0.25 seconds: the turn peaks at 11 degrees after
    /// 0.0375 seconds, swings back to -8 and dies out at 0. Arrow has its head at the origin, so
    /// the turn pivots there and the feathers swing widest.
    /// </summary>
    private static readonly Clip Quiver = new Clip(ArrowClip + "_Wall", 0.25f).Turn(
        "",
        (0f, 0f),
        (0.15f, 0f, 11f, 0f),
        (0.4f, 0f, -8f, 0f),
        (0.7f, 0f, 4f, 0f),
        (1f, 0f)
    );

    /// <summary>
    /// Over a quarter of a second the arrow tips 40 degrees about x, again with its head as the
    /// pivot.
    /// </summary>
    private static readonly Clip Drop = new Clip(ArrowClip, 0.25f).Turn("", (0f, 0f), (1f, 40f, 0f, 0f));

    /// <summary>Its tip is at the origin, where it hits.</summary>
    internal static Solid Arrow(Paint head, Paint feathers) =>
        Group(
                Rod((0f, 0f, -0.95f), (0f, 0f, -0.1f), 0.042f, Cream).Sides(4),
                Flat(0.07f, head, (0f, 0.16f), (-0.15f, -0.2f), (0f, -0.13f), (0.15f, -0.2f)),
                Flat(
                    0.04f,
                    feathers,
                    (0f, -0.66f),
                    (-0.13f, -0.82f),
                    (-0.13f, -1.04f),
                    (0f, -0.92f),
                    (0.13f, -1.04f),
                    (0.13f, -0.82f)
                )
            )
            .Glowing();

    [RegistersTemplates]
    internal static void RegisterWeapons()
    {
        // Index counts from 0 and the names from 1, so the four trims give Arrow1 to Arrow4, and
        // likewise for the star, boomerang and sickle.
        foreach (var (make, trim) in HeroArms.Trims.Index())
        {
            RegisterArrow($"Arrow{make + 1}", Arrow(Gold, trim), Fx.Gold);
            Register($"Star{make + 1}", HeroArms.ThrowingStar(trim), 0.26f, Streak(Fx.Gold, 0.3f, 0.07f, 0.3f));
            Register($"Boomerang{make + 1}", HeroArms.Boomerang(trim), 0.4f, Streak(Fx.Gold, 0.45f, 0.1f, 0.45f));
            // HeroArms puts the origin at the grip. Moving the solid back by 0.35 brings the top
            // of the handle there, so the sickle turns about a point near its blade.
            var sickle = HeroArms.Sickle(trim).At(0f, 0f, -0.35f);
            // The solid is declared inside the loop, so the function keeps the one of its own make
            // and builds new nodes from it.
            Register($"Sickle{make + 1}", () => Whirling(sickle));
        }
        RegisterArrow("Bolt", Arrow(Pink, Wine), Pink);
        Register("Pebble", Rock(0.19f, Cream, 3), 0.18f, Streak(Fx.Gold, 0.24f, 0.08f, 0.2f));
        Register("GoldDart", Spindle(0.13f, 0.85f, Gold, Cream), 0.18f, Streak(Fx.Gold, 0.22f, 0.08f, 0.4f));
        Register("GoldNeedle", Spindle(0.075f, 1f, Cream, Gold), 0.14f, Streak(Fx.Gold, 0.16f, 0.08f, 0.5f));
        // Streak and Wake return functions, not nodes; the extra brackets call them inside the
        // lambda, so each wisp gets its own two effects.
        Register(
            "GoldWisp",
            Orb(0.21f, Gold, Cream),
            0.2f,
            () => Fx.Group(Streak(Fx.Gold, 0.4f, 0.25f, 0.2f)(), Wake("star", Cream, 0.3f)())
        );
    }

    [RegistersTemplates]
    internal static void RegisterCompanions()
    {
        Register("Spark", Star(4, 0.27f, 0.11f, 0.08f, Gold).Glowing(), 0.16f, Streak(Fx.Gold, 0.2f, 0.09f, 0.2f));
        Register("Pip", Spindle(0.12f, 0.45f, Cream, Wood), 0.14f, Streak(Cream, 0.16f, 0.07f, 0.2f));
        Register("Ember", Orb(0.22f, Flame, Storm), 0.2f, Wake("flame", Flame, 0.4f));
        Register("Icicle", Spindle(0.12f, 0.8f, Frost, Cream), 0.16f, Wake("star", Frost, 0.26f));
        Register(
            "Zap",
            Flat(
                    0.06f,
                    Storm,
                    (0.04f, 0.45f),
                    (-0.2f, -0.04f),
                    (-0.02f, -0.02f),
                    (-0.06f, -0.45f),
                    (0.2f, 0.1f),
                    (0.02f, 0.08f)
                )
                .Glowing(),
            0.16f,
            Streak(Storm, 0.2f, 0.07f, 0.4f)
        );
        Register(
            "Shell",
            Group(Ball(0.22f, Gold).Sides(8), Drum(0.09f, 0.1f, Wood).Sides(6).At(0f, 0.19f, 0f)),
            0.22f,
            Wake("puff", Cream, 0.3f)
        );
        Register("Fluff", Star(8, 0.26f, 0.16f, 0.06f, Cream).Glowing(), 0.18f, Wake("dot", Cream, 0.12f));
        Register(
            "Cog",
            Group(Star(7, 0.27f, 0.19f, 0.09f, Gold), Dot(0.08f, Wood).At(0f, 0.05f, 0f)),
            0.2f,
            Streak(Fx.Gold, 0.2f, 0.08f, 0.25f)
        );
        Register("Droplet", Orb(0.19f, Frost, Cream), 0.18f, Wake("dot", Frost, 0.16f));
        Register("Moon", Crescent(0.65f, 0.07f, Cream).Glowing(), 0.22f, Streak(Fx.Gold, 0.4f, 0.08f, 0.1f));
    }

    [RegistersTemplates]
    internal static void RegisterSkills()
    {
        // Blade, guard and grip together run from z -0.65 to 0.7, so the origin is close to the
        // sword's middle and not at its grip.
        var sword = Group(
                Flat(0.06f, Cream, (0f, 0.7f), (-0.13f, 0.45f), (-0.1f, -0.3f), (0.1f, -0.3f), (0.13f, 0.45f)),
                Box(0.46f, 0.1f, 0.11f, Gold, 0f).At(0f, 0f, -0.33f),
                Rod((0f, 0f, -0.35f), (0f, 0f, -0.65f), 0.05f, Wood).Sides(4)
            )
            .Glowing();
        Register("Sword", sword, 0.25f, Streak(Fx.Gold, 0.3f, 0.1f, 0.6f));
        Register(
            "GhostSword",
            () =>
                Assemble(
                    Fx.Mark(Art("sword"), 0xffffff, 0.62f).OnLayer(SortingLayers.BulletEffect),
                    0.22f,
                    Streak(Fx.Gold, 0.3f, 0.1f, 0.8f)()
                )
        );
        // The prefixes give Meteor, FireMeteor and IceMeteor. One colour serves the star, the
        // trail and the wake, so a new kind needs just one more pair here.
        foreach (var (name, glow) in new[] { ("", Gold), ("Fire", Flame), ("Ice", Frost) })
        {
            var star = Group(Star(5, 0.55f, 0.28f, 0.16f, glow), Dot(0.2f, Cream).At(0f, 0.1f, 0f)).Glowing();
            Register(
                $"{name}Meteor",
                () =>
                    Assemble(
                        new Node().AddChildren(Body(star, "rotate")),
                        0.6f,
                        Fx.Group(Fx.Trail(glow, 0.8f, 0.2f).At(0f, 0.6f, 0f), Wake("star", glow, 0.5f, 40f)())
                    )
            );
        }
        Register(
            "StormBurst",
            () =>
                Assemble(
                    Fx.Group(
                        Fx.Flash(Storm, 4f),
                        Fx.Shockwave(Storm, 2.4f, 0.3f),
                        Fx.Burst("bolt", Storm, 7, 1.5f, 2f, 0.28f)
                            .Tuned(each => (each.Facing, each.Shape) = (ParticleFacing.Motion, EmitterShape.Ring))
                    ),
                    0f
                )
        );
        var slash = Group(Crescent(2.4f, 0.04f, Gold), Crescent(1.7f, 0.04f, Cream).At(0f, 0.04f, 0.25f).Bare())
            .Scaled(1f, 1f, 0.7f)
            .Glowing();
        // The slash sweeps 60 degrees, from -35 to 25. It swells to 1.1 times its size at 35% of
        // the way, and starts to fade only at half, 0.125 seconds in.
        var swing = new Clip("Swing", 0.25f)
            .Turn("", (0f, 0f, -35f, 0f), (1f, 0f, 25f, 0f, Ease.OutCubic))
            .Scale("", (0f, 0.6f), (0.35f, 1.1f), (1f, 1f))
            .Fade("", (0.5f, 1f), (1f, 0f));
        Register("GoldSlash", () => Assemble(Fx.Group(Body(slash, "arc").Playing(swing)), 0f));
        Register("Foxfire", Orb(0.22f, Frost, Cream), 0.2f, Wake("flame", Frost, 0.45f));
        // Ray names its children for the beam's projectile, so its node is registered as it is,
        // with no Assemble around it.
        Register("LanternBeam", () => HazardModels.Ray(Fx.Beam(Fx.Gold, 0.7f), Gold));
    }

    /// <summary>
    /// The clip player goes on the arrow's own node and not on the root, so the clips turn the
    /// arrow without turning its trail.
    /// </summary>
    private static void RegisterArrow(string name, Solid arrow, Paint trail) =>
        Register(
            name,
            () =>
                Assemble(
                    new Node().AddChildren(Body(arrow, "arrow").Carrying(new ClipPlayer { Clips = [Quiver, Drop] })),
                    0.17f,
                    Streak(trail, 0.22f, 0.09f, 0.95f)()
                )
        );

    /// <summary>Its trail comes off the edge, and so draws the whirl.</summary>
    private static Node Whirling(Solid blade) =>
        Assemble(
            new Node().AddChildren(
                Body(blade)
                    .AddChildren(
                        Fx.Trail(Fx.Gold.Color.WithAlpha(0.7f), 0.24f, 0.12f).Named("trail").At(0f, 0f, 0.55f),
                        new Node("trailattparent")
                    )
            ),
            0.42f
        );
}
