/*
 * Gives the skill effects one palette and a set of helpers that take or make a node and hand one
 * back, so that calls chain. Feeling, Lasting and Sounding attach components to the node they are
 * given, while Popping wraps it in a new group. Order in a chain therefore matters: what follows
 * Popping lands on the wrapper, not on the node inside. Snow, Bubbles and Crackle are Fx.Rising
 * streams that differ in sprite, numbers and tuning.
 */
namespace Brontal.Content;

/// <summary>The colours and the small parts that the effects of skills share. None is the enemy's pink.</summary>
internal static class SkillLook
{
    /// <summary>
    /// A skill's number, sometimes with a suffix, is appended to make a template's key: Prefab +
    /// 1003 gives "Game/SkillPrefab/SkillAlone1003".
    /// </summary>
    public const string Prefab = "Game/SkillPrefab/SkillAlone";

    public static readonly Paint Fire = 0xff8a2a;
    public static readonly Paint Frost = 0x8fe6ff;
    public static readonly Paint Poison = 0xa8e04a;
    public static readonly Paint Thunder = 0xfff06a;
    public static readonly Paint Foxfire = 0x5aa8ff;
    public static readonly Paint Hex = 0xb98cff;
    public static readonly Paint Life = 0x7df09a;
    public static readonly Paint Cream = 0xfff3d6;
    public static readonly Paint Brass = 0xe0a23a;
    public static readonly Paint Wood = 0x8a5632;

    public static Paint Faint(this Paint paint, float alpha) => paint.Color.WithAlpha(alpha);

    /// <summary>Lets the node feel the fighters within a radius. Shots pass it by.</summary>
    public static Node Feeling(this Node node, float radius, float ahead = 0f) =>
        node.Carrying(new FixedLayer { Layer = LayerManager.Goods })
            .Carrying(
                new SphereCollider
                {
                    Radius = radius,
                    Center = new(0f, 0.5f, ahead),
                    IsTrigger = true,
                }
            );

    /// <summary>Pops into being whenever it is shown.</summary>
    public static Node Popping(this Node node) =>
        Fx.Group(node).Playing(new Clip("Pop", 0.3f).Scale("", (0f, 0.1f), (1f, 1f, Ease.OutBack)));

    /// <summary>A slowly turning ring of dashes on the floor.</summary>
    public static Node Circle(Paint paint, float radius, float seconds = 14f) =>
        Fx.Group(Fx.Mark(Fx.Art("skill_circle"), paint, radius * 2f)).Spinning(Vector3.UnitY, seconds);

    /// <summary>
    /// The spin range lies on both sides of zero, so flakes can turn either way.
    /// </summary>
    public static Node Snow(float radius, float perSecond = 6f) =>
        Fx.Rising("skill_snowflake", Frost.Lighter(0.6f), radius, 0.36f, perSecond, 0.8f)
            .Tuned(each => (each.Speed, each.Spin) = ((0.3f, 0.9f), (-120f, 120f)));

    public static Node Bubbles(Paint paint, float radius, float perSecond = 6f) =>
        Fx.Rising("skill_bubble", paint, radius, 0.34f, perSecond, 0.9f).Tuned(each => each.EndScale = 1.2f);

    /// <summary>
    /// Random angles and a sphere to start from scatter the zaps around the node, and the end scale
    /// of 1 keeps their size.
    /// </summary>
    public static Node Crackle(Paint paint, float radius, float perSecond = 12f) =>
        Fx.Rising("skill_zap", paint, radius, 0.45f, perSecond, 0.16f)
            .Tuned(each => (each.Rotation, each.EndScale, each.Shape) = ((0f, 360f), 1f, EmitterShape.Sphere));

    /// <summary>
    /// The pulse goes on a group around the sign, which leaves the sign's own scale alone.
    /// </summary>
    public static Node Bubble(Paint paint, float width) =>
        Fx.Group(Fx.Sign(Fx.Art("skill_bubble"), paint, width)).Pulsing(0.05f, 1.2f);

    /// <summary>Makes a line run between points of its own node's space.</summary>
    public static Node Between(this Node node, Vector3 from, Vector3 to)
    {
        // The node itself must hold the line, as those from Fx.Lightning do.
        var line = node.Require<LineRenderer>();
        // The points then count from the node, so moving, turning or stretching it takes the line
        // along. Chain lightning depends on this.
        line.WorldSpace = false;
        line.SetPoints(from, to);
        return node;
    }

    /// <summary>
    /// The countdown belongs to the node given, so call this on an effect's root to end the whole
    /// of it.
    /// </summary>
    public static Node Lasting(this Node node, float seconds) =>
        node.Carrying(new AutoDespawn { DespawnTime = seconds });

    public static Node Sounding(this Node node, int sound) => node.Carrying(new EffectSound { SoundID = sound });
}
