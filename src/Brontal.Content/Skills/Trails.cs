/*
 * Registers two templates for each row of one table: the patch that lies on the floor, and a
 * "Follow" stream of particles without a trigger. Both take their paint and sprite from the row,
 * so a new trail needs only a new row.
 */
using static Brontal.Content.SkillLook;

namespace Brontal.Content;

/// <summary>The patches that trail effects leave on the floor, and what kicks up at their maker's feet.</summary>
internal static class Trails
{
    private const float Radius = 0.7f;

    // Every trail skill gives its patches three seconds.
    private static readonly Clip Spreading = new Clip("Spread", 3f).Scale(
        "",
        (0f, 0.2f),
        (0.08f, 1f, Ease.OutBack),
        (0.85f, 1f),
        (1f, 0f)
    );

    /// <summary>
    /// Effect becomes part of the template's key, so each number may stand here once.
    /// </summary>
    private static readonly (int Effect, Paint Paint, string Sprite)[] All =
    [
        (1013, Poison, "skill_bubble"),
        (1014, Fire, "flame"),
        (1045, Frost, "skill_snowflake"),
        (1047, Thunder, "skill_zap"),
        (1048, 0xe6a53a, "skill_bubble"),
        (1055, 0xc79a58, "leaf"),
        (1056, 0xf2b8e6, "star"),
        (1075, Foxfire, "flame"),
        (1077, 0xcfd6f0, "puff"),
        (1080, 0xffffff, "shard"),
        (1085, 0x4b3f96, "dot"),
    ];

    [RegistersTemplates]
    public static void Register()
    {
        foreach (var (effect, paint, sprite) in All)
        {
            // The loop's variables are new on each pass, so every builder keeps its own row's
            // paint and sprite.
            Templates.Register($"{Prefab}{effect}", () => Patch(paint, sprite));
            Templates.Register(
                $"{Prefab}{effect}Follow",
                () => Fx.Group(Fx.Rising(sprite, paint.Lighter(), 0.25f, 0.3f, 8f, 0.4f).LeftBehind())
            );
        }
    }

    /// <summary>
    /// The splat is 0.7 * 2.1 = 1.47 wide, a little more than the trigger's 1.4. Spreading scales
    /// only the inner group: full size at 0.24 seconds, shrinking from 2.55 and gone at 3, while
    /// the trigger on the root keeps its radius. Whatever the effect's number, the control is the
    /// same.
    /// </summary>
    private static Node Patch(Paint paint, string sprite) =>
        Fx.Group(
                Fx.Group(
                        Fx.Mark(Fx.Art("splat"), paint.Faint(0.75f), Radius * 2.1f),
                        Fx.Mark(Fx.Art("skill_paw"), paint.Lighter(0.6f), 0.5f).OnLayer(SortingLayers.Ground, 1)
                    )
                    .Playing(Spreading),
                Fx.Rising(sprite, paint.Lighter(0.3f), 0.45f, 0.45f, 4f, 0.6f).Tuned(each => each.EndColor = paint)
            )
            .Feeling(Radius)
            .Carrying(new SkillAlone1014GoodCtrl());
}
