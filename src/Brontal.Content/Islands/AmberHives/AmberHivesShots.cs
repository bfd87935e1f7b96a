using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>What the Amber Hives' creatures spit and fling: gobs of honey that sag as they fly.</summary>
internal static class AmberHivesShots
{
    [RegistersTemplates]
    internal static void RegisterShots() =>
        Register(
            "Honey",
            Group(
                    Egg(0.24f, 0.22f, 0.3f, Pink),
                    Cone(0.13f, 0.2f, Pink).Sides(8).Turned(-90f, 0f, 0f).At(0f, 0f, -0.3f),
                    Ball(0.08f, Blush).At(0.08f, 0.1f, 0.08f).Bare()
                )
                .Glowing(),
            0.26f,
            Wake("dot", Pink, 0.16f, 10f)
        );
}
