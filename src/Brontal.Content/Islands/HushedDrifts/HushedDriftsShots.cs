/*
 * Registers each shot under a name, as a solid with a number and a trail made by Streak or Wake.
 * Nothing is kept here, so other code can reach a shot only by its name, and a renamed one must be
 * renamed where it is asked for.
 */
using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>What the creatures of the Hushed Drifts throw: all hot pink, cut like ice so that they read as this island's.</summary>
internal static class HushedDriftsShots
{
    [RegistersTemplates]
    internal static void RegisterShots()
    {
        Register(
            "Shard",
            Group(
                    Lathe(Pink, (0f, -0.5f), (0.15f, -0.1f), (0.11f, 0.2f), (0f, 0.42f)).Sides(4).Forward(),
                    Lathe(Blush, (0f, -0.1f), (0.05f, 0.05f), (0f, 0.3f)).Sides(4).Forward().At(0f, 0.08f, 0f).Bare()
                )
                .Faceted(4),
            0.2f,
            Streak(Pink, 0.26f, 0.1f, 0.5f)
        );
        Register(
            "Hail",
            Group(Gem(0.19f, 0.3f, Pink).At(0f, -0.15f, 0f), Dot(0.08f, Blush).At(-0.03f, 0.16f, 0.04f)).Glowing(),
            0.18f,
            Wake("dot", Pink, 0.14f, 16f)
        );
        // The five dots stand 1.3 radians apart on a circle of 0.2 at height 0.12. Their centres
        // are about 0.233 from the middle, within the ball's 0.27, so they sit in it as bumps.
        Register(
            "Snowball",
            Group(
                Orb(0.27f, Pink, Blush),
                Many(5, i => Dot(0.07f, Blush).At(0.2f * MathF.Sin(i * 1.3f), 0.12f, 0.2f * MathF.Cos(i * 1.3f)))
            ),
            0.26f,
            Wake("puff", Blush, 0.28f, 12f)
        );
        // The smaller star is turned 30 degrees, half of the 60 between six points, so its points
        // fall in the gaps of the larger one.
        Register(
            "Flake",
            Group(
                    Star(6, 0.36f, 0.12f, 0.06f, Pink),
                    Star(6, 0.2f, 0.08f, 0.08f, Blush).Turned(0f, 30f, 0f).At(0f, 0.02f, 0f),
                    Dot(0.07f, Wine).At(0f, 0.06f, 0f)
                )
                .Glowing(),
            0.2f,
            Wake("star", Pink, 0.26f, 14f)
        );
    }
}
