/*
 * Builds the looks of the monsters' shots and registers them by name, those that fly in
 * RegisterShots and those that are thrown in RegisterThrown. A look is a Solid, mostly with a
 * trail, or a function that builds nodes where a picture or named parts are needed. Solids are
 * made once and shared; Boulder and Pot also serve HazardModels, for its falling rock and its lit
 * bombs.
 */
using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The models of what monsters shoot and throw. All are hot pink, and the shape tells how each will move.</summary>
public static class HostileShots
{
    /// <summary>
    /// Takes the place of Pink in the shot registered as Calling.
    /// </summary>
    private static readonly Paint Calling = 0xa98cff;

    /// <summary>
    /// Shared by Orb, Curl, Fireball, Burr, Bar and Seed, so a change to it shows in all six.
    /// </summary>
    private static readonly Solid Ball = Orb(0.25f, Pink, Blush);

    internal static readonly Solid Boulder = Rock(0.42f, Pink, 5);

    /// <summary>
    /// The profile is given as radius and height, from -0.3 at the foot to 0.28 at the rim. The lid
    /// starts at 0.27, just below the rim, so that no gap shows.
    /// </summary>
    internal static readonly Solid Pot = Group(
        Lathe(Pink, (0.18f, -0.3f), (0.36f, -0.08f), (0.3f, 0.18f), (0.15f, 0.28f)).Sides(8),
        Drum(0.19f, 0.12f, Blush).Sides(6).At(0f, 0.27f, 0f)
    );

    [RegistersTemplates]
    internal static void RegisterShots()
    {
        Register("Empty", () => new Node());
        // This and the next two share one body, so only their trails tell them apart.
        Register("Orb", Ball, 0.22f, Streak(Pink, 0.36f, 0.1f, 0.26f));
        Register("Curl", Ball, 0.22f, Streak(Pink, 0.42f, 0.3f, 0.26f));
        Register("Fireball", Ball, 0.22f, Wake("flame", Pink, 0.45f));
        Register(
            "Burr",
            Group(Star(8, 0.34f, 0.22f, 0.06f, Wine).Glowing(), Ball),
            0.28f,
            Streak(Pink, 0.36f, 0.12f, 0.32f)
        );
        Register("Thorn", Spindle(0.19f, 0.85f, Pink, Blush), 0.2f, Streak(Pink, 0.22f, 0.08f, 0.45f));
        Register("Dart", Spindle(0.15f, 1.3f, Pink, Blush), 0.2f, Streak(Pink, 0.3f, 0.13f, 0.7f));
        Register(
            "Crescent",
            Group(Crescent(1.1f, 0.08f, Pink), Crescent(0.6f, 0.02f, Blush).At(0f, 0.05f, 0.1f).Bare()).Glowing(),
            0.36f,
            Streak(Pink, 0.6f, 0.1f, 0.1f)
        );
        Register(
            "Wisp",
            Group(Star(4, 0.4f, 0.17f, 0.08f, Pink), Dot(0.12f, Blush).At(0f, 0.05f, 0f)).Glowing(),
            0.22f,
            Wake("star", Pink, 0.3f, 12f)
        );
        Register(
            "Page",
            Group(
                    Box(0.42f, 0.05f, 0.54f, Pink, 0f),
                    Many(3, i => Box(0.26f, 0.07f, 0.05f, Blush, 0f).At(0f, 0f, 0.13f * (i - 1)).Bare())
                )
                .Glowing(),
            0.24f,
            Streak(Pink, 0.3f, 0.1f, 0.34f)
        );
        var vane = Crescent(0.62f, 0.06f, Pink).Turned(0f, 60f, 0f).At(0f, 0f, 0.24f);
        Register(
            "Whirlwind",
            Group(vane.Around(3), Dot(0.15f, Blush).At(0f, 0.05f, 0f)).Glowing(),
            0.34f,
            Wake("puff", Blush, 0.3f, 10f)
        );
        Register(
            "Slash",
            () => Assemble(Fx.Mark(Art("slash"), 0xffffff, 2.2f).OnLayer(SortingLayers.BulletEffect), 0f)
        );
        // A drum stands on its base, so it is lowered by half its height of 2 to centre it. The
        // quarter turn about z in Bar then lays it along x, from -1 to 1.
        var rod = Drum(0.1f, 2f, Blush).Sides(6).At(0f, -1f, 0f).Glowing();
        Register(
            "Bar",
            () =>
                Assemble(
                    new Node().AddChildren(
                        Body(rod, "line").Turned(0f, 0f, 90f),
                        Body(Ball, "left"),
                        Body(Ball, "right")
                    ),
                    0.3f
                )
        );
    }

    [RegistersTemplates]
    internal static void RegisterThrown()
    {
        Register("Seed", Ball, 0.24f, Streak(Pink, 0.3f, 0.16f, 0.2f));
        Register("Boulder", Boulder, 0.4f);
        Register("Pot", Pot, 0.36f, Wake("dot", Pink, 0.18f, 14f));
        Register("Calling", Orb(0.28f, Calling, 0xffffff), 0.26f, Wake("star", Calling, 0.36f));
        // The three corners average about -0.02 on both axes, so the triangle turns almost about
        // its own middle.
        Register(
            "SetSquare",
            Group(
                    Flat(0.08f, Pink, (-0.35f, -0.35f), (0.65f, -0.35f), (-0.35f, 0.65f)),
                    Flat(0.1f, Blush, (-0.17f, -0.17f), (0.22f, -0.17f), (-0.17f, 0.22f)).Bare()
                )
                .Glowing(),
            0.4f,
            Streak(Pink, 0.45f, 0.12f, 0.45f)
        );
        var blade = Group(
            Flat(0.06f, Pink, (0f, 0.7f), (-0.14f, 0.1f), (-0.05f, -0.3f), (0.05f, -0.3f), (0.1f, 0.1f)),
            Drum(0.16f, 0.07f, Wine).Sides(6).At(0f, -0.03f, -0.42f)
        );
        // The blade is turned by 28 degrees and then mirrored, so the two cross at the origin,
        // where the dot sits, and stand 56 degrees apart.
        Register(
            "Shears",
            Group(blade.Turned(0f, 28f, 0f).Mirrored(), Dot(0.09f, Blush).At(0f, 0.05f, 0f)).Glowing(),
            0.42f,
            Streak(Pink, 0.45f, 0.12f, 0.5f)
        );
    }
}
