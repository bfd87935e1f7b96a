using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>What the Gale Wharf's creatures throw and drop, and the marks that show where crates will fall.</summary>
internal static class GaleWharfShots
{
    [RegistersTemplates]
    internal static void RegisterShots()
    {
        Register(
            "Sandbag",
            Group(
                    Lathe(Pink, (0.16f, -0.2f), (0.24f, -0.08f), (0.2f, 0.12f), (0.07f, 0.2f)).Sides(8),
                    Ring(0.07f, 0.025f, Blush).At(0f, 0.2f, 0f),
                    Cone(0.1f, 0.1f, Blush).Sides(6).At(0f, 0.21f, 0f)
                )
                .Glowing(),
            0.3f,
            Wake("dot", Pink, 0.16f, 14f)
        );
        Register(
            "Crate",
            Group(
                    Box(0.8f, 0.7f, 0.8f, Pink, 0.08f),
                    Box(0.84f, 0.12f, 0.84f, Blush, 0f).At(0f, 0.2f, 0f),
                    Box(0.84f, 0.12f, 0.84f, Blush, 0f).At(0f, -0.2f, 0f),
                    Box(0.12f, 0.72f, 0.84f, Blush, 0f).Turned(0f, 0f, 45f),
                    // Straps across the lid, which is all of it that shows as it falls.
                    Box(0.84f, 0.06f, 0.14f, Blush, 0f).At(0f, 0.36f, 0f),
                    Box(0.14f, 0.06f, 0.84f, Blush, 0f).At(0f, 0.36f, 0f)
                )
                .Glowing(),
            0.55f
        );
        Templates.Register("Effect/Monster/CrateMark", () => Fx.Group(Fx.Warning(0.6f), Fx.Motes(Pink, 0.4f)));
    }
}
