using static Brontal.Content.ShotModel;
using static Brontal.Content.Solids;

namespace Brontal.Content.Islands;

/// <summary>What the creatures of the Eye of the Storm throw: shards of storm glass, split off the broken rings.</summary>
internal static class EyeOfTheStormShots
{
    [RegistersTemplates]
    internal static void RegisterShots() =>
        Register(
            "StormShard",
            Group(
                    Gem(0.17f, 0.5f, Pink).Turned(90f, 0f, 0f),
                    Gem(0.09f, 0.3f, Blush).Turned(90f, 0f, 0f).At(0f, 0.03f, 0.05f).Bare()
                )
                .Glowing(),
            0.24f,
            Streak(Pink, 0.35f, 0.14f, 0.25f)
        );
}
