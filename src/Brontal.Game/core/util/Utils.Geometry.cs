namespace Zor.Util;

// A heading is in degrees: 0 along +z, growing clockwise as seen from above.
public static partial class Utils
{
    /// <summary>How much deeper than wide a room's cell is.</summary>
    public const float CellDepth = 1.23f;

    private const float DegreesPerRadian = 57.29578f;
    private const float ShortReboundReach = 2f;
    private const float LongReboundReach = 100f;
    private const float SkillReboundOffset = -3f;

    /// <summary>The heading of a direction on the ground, in [0, 360), cut to two decimals.</summary>
    public static float getAngle(float x, float y) =>
        GetFloat2((MathF.Atan2(y, x) * -DegreesPerRadian + 90f + 360f) % 360f);

    public static float getAngle(Vector2 dir) => getAngle(dir.X, dir.Y);

    public static float getAngle(Vector3 dir) => getAngle(dir.X, dir.Z);

    public static Vector3 GetDirection(float angle) => new(MathZor.Sin(angle), 0f, MathZor.Cos(angle));

    /// <summary>The turn of one shot, counted from 0, in a fan that is centred on 0. A fan of one flies straight.</summary>
    public static float GetBulletAngle(int current, int count, float allangle)
    {
        if (allangle >= 360f)
            FaultSink.Report("Utils.GetBulletAngle", FormatString("allangle：{0} >= 360f!!!", allangle));
        return count == 1 ? 0f : allangle / (count - 1) * current - allangle / 2f;
    }

    /// <summary>The heading after bouncing off a wall within a unit of <paramref name="pos"/>; 0 if it is not met.</summary>
    public static float ExcuteReboundWall(float angle, Vector3 pos, Node o) =>
        Rebound(pos - GetDirection(angle), angle, ShortReboundReach, o, cornerIsFront: true) ?? 0f;

    /// <summary>The heading after bouncing off a wall, looking for it from <paramref name="offsetdir"/> units ahead.</summary>
    public static float ExcuteReboundWall(Vector3 position, float angle, Collider o, float offsetdir) =>
        Rebound(position + offsetdir * GetDirection(angle), angle, LongReboundReach, o.Node, cornerIsFront: false)
        ?? -angle;

    /// <summary>For a projectile, which may be inside the wall already and so looks from behind itself.</summary>
    public static float ExcuteReboundWallSkill(float angle, Vector3 position, SphereCollider? s, Collider o) =>
        ExcuteReboundWall(position, angle, o, SkillReboundOffset);

    /// <summary>For an aiming line that starts at a node and runs along its heading.</summary>
    public static float ExcuteReboundWallRedLine(Node transform, Collider o) =>
        ExcuteReboundWall(transform.Position, transform.Euler.Y, o, 0f);

    /// <summary>Where the battle camera shows a point of the world, in screen units.</summary>
    public static Vector3 World2Screen(Vector3 worldpos)
    {
        var viewport = GameNode.m_Camera.WorldToViewport(worldpos);
        return new Vector3(viewport.X * GameLogic.Width, viewport.Y * GameLogic.Height, 0f);
    }

    /// <summary>The place on the third front layer of the interface that lies at these fractions of the screen.</summary>
    public static Vector3 GetViewport(float x, float y) =>
        GameNode.m_Front3 is RectNode layer
            ? new Vector3(x * GameLogic.Width, y * GameLogic.Height, layer.Position.Z)
            : Vector3.Zero;

    // Rebounds are worked out every frame that a shot meets a wall.
    private static readonly List<CastHit> ReboundHits = [];

    private static float? Rebound(Vector3 start, float angle, float reach, Node wall, bool cornerIsFront)
    {
        var hits = ZorPhysics.RaycastAll(start, GetDirection(angle), reach, 1 << wall.Layer, ReboundHits);
        for (int i = 0; i < hits.Count; i++)
        {
            var hit = hits[i];
            if (hit.Collider.Node != wall || wall.Get<BoxCollider>() is not { } box)
                continue;
            var offset = hit.Point - wall.Position;
            // The box's diagonals part its front and back from its sides.
            float diagonalX =
                offset.Z * (box.Size.X * wall.LocalScale.X) / (box.Size.Z * CellDepth * wall.LocalScale.Z);
            float limit = offset.Z > 0f ? diagonalX : -diagonalX;
            float across = MathF.Abs(offset.X);
            bool frontOrBack = offset.Z != 0f && (cornerIsFront ? across <= limit : across < limit);
            return frontOrBack ? 180f - angle : -angle;
        }
        return null;
    }
}
