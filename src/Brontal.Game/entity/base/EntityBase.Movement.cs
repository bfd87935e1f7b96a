namespace Brontal;

// Where a fighter stands, and the probe that keeps all but the hero from walking into stone and water.
public partial class EntityBase
{
    /// <summary>How far behind the fighter a probe starts.</summary>
    private const float move_offset = 0.1f;
    private const float ProbeSideShift = 0.05f;

    /// <summary>Makes a probe thin enough not to start inside a wall that the fighter leans on.</summary>
    private const float ProbeClearance = 0.02f;

    private readonly List<CastHit> move_hits = [];
    private Vector3 _position;

    /// <summary>Once the node is gone, where it last stood.</summary>
    public Vector3 position => IsDestroyed ? _position : Node.Position;

    /// <summary>The facing in degrees: y is the heading.</summary>
    public Vector3 eulerAngles { get; private set; }

    public void SetEulerAngles(Vector3 angles) => eulerAngles = angles;

    public void SetPosition(Vector3 pos)
    {
        if (!IsDestroyed)
            Node.Position = _position = KeepsToTheFloor ? KeptToTheFloor(pos) : pos;
    }

    /// <summary>
    /// Whether wherever it is put, by a leap, a surfacing or its making, its body stays over the room's floor and is
    /// drawn there: the walls stop only its steps.
    /// </summary>
    protected virtual bool KeepsToTheFloor => false;

    /// <summary>The radius of the body with which it meets walls, shots and the hero.</summary>
    public float BodyRadius => Node.LocalScale.X * GetCollidersSize();

    /// <summary>A step of its own will, which a stun prevents.</summary>
    public void SelfMoveBy(Vector3 pos)
    {
        if (!m_EntityData.IsDizzy())
            SetPositionBy(pos);
    }

    public void SetPositionBy(Vector3 pos)
    {
        if (!IsDestroyed && GetCanPositionBy())
            SetPositionByInternal(GetMoveDistance(pos));
    }

    public void SetPositionByInternal(Vector3 pos)
    {
        Node.Position += pos;
        Event_PositionBy?.Invoke(pos);
        OnSetPositionBy(pos);
        _position = Node.Position;
    }

    /// <summary>
    /// What obstacles leave of a step, and the walls of one that keeps to the floor, at once rather than when the physics
    /// pushes it back out: a lunge goes far in one tick. The hero's is never cut: the physics pushes him back out.
    /// </summary>
    public Vector3 GetMoveDistance(Vector3 pos)
    {
        if (IsSelf)
            return pos;
        var right = check_pos(pos, ProbeSideShift);
        var left = check_pos(pos, -ProbeSideShift);
        var step = new Vector3(MathF.MinMagnitude(right.X, left.X), right.Y, MathF.MinMagnitude(right.Z, left.Z));
        return KeepsToTheFloor ? KeptToTheFloor(position + step) - position : step;
    }

    /// <summary>A walker slides along what it meets; one that is knocked back stops short of it.</summary>
    public Vector3 check_pos(Vector3 pos, float offset)
    {
        int mask = bFlyStone ? LayerManager.Move_Fly : LayerManager.Move_Ground;
        if (mask == 0 || pos == Vector3.Zero)
            return pos;

        var direction = pos.Normalized;
        float sideways = Utils.getAngle(pos) + 90f;
        var side = new Vector3(MathZor.Sin(sideways), 0f, MathZor.Cos(sideways)) * offset;
        var start = position - direction * move_offset + side;
        var half = Vector3.UnitY * ((GetColliderHeight() - 1f) / 2f);
        float radius = BodyRadius - move_offset - ProbeClearance;
        ZorPhysics.CapsuleCastAll(start + half, start - half, radius, pos, pos.Length() + move_offset, mask, move_hits);

        foreach (var hit in move_hits)
        {
            if (State == EntityState.Hitted)
                return direction * (hit.Distance - move_offset);
            pos = SlideAlong(hit.Normal, pos);
        }
        return pos;
    }

    /// <summary>
    /// Brings a fighter that no wall stops, as a companion has no body for one, back over the room's floor, so that it
    /// is never drawn beyond the walls.
    /// </summary>
    protected void KeepOverFloor()
    {
        if (IsDestroyed || GameLogic.Release?.MapCreatorCtrl is not { } room)
            return;
        var inside = room.KeepOverFloor(position);
        if (inside != position)
            SetPosition(inside);
    }

    /// <summary>
    /// The nearest place to this one at which its body lies wholly over the floor, no higher than it is drawn short of
    /// the north wall. Under the ground it may go.
    /// </summary>
    private Vector3 KeptToTheFloor(Vector3 place)
    {
        if (GameLogic.Release?.MapCreatorCtrl is not { } room)
            return place;
        float radius = BodyRadius;
        var inside = room.KeepBodyOverFloor(place, radius);
        return inside.Y > 0f ? inside.WithY(MathF.Min(inside.Y, room.HighestDrawnAt(inside, radius))) : inside;
    }

    /// <summary>
    /// Hides in the walls what of its model reaches past the room's floor. A model is wider than the body that the walls
    /// stop, and a tail or a wing of one by a wall would otherwise be drawn over it.
    /// </summary>
    private void ShowOnlyOverFloor()
    {
        if (GameLogic.Release?.MapCreatorCtrl is { width: > 0, height: > 0 } room)
        {
            var clip = Node.GetOrAdd<GroundClip>();
            (clip.Low, clip.High, clip.Enabled) = (room.Floor.Low, room.Floor.High, true);
        }
        else if (Node.Get<GroundClip>() is { } clip)
            clip.Enabled = false;
    }

    protected virtual bool GetCanPositionBy() => true;

    protected virtual void OnSetPositionBy(Vector3 pos) { }

    /// <summary>Drops the part of a step that goes into a face. On a corner the greater part goes on.</summary>
    private static Vector3 SlideAlong(Vector3 normal, Vector3 step)
    {
        var facing = Vector3.Abs(normal);
        bool blocksX = facing.X == facing.Z ? MathF.Abs(step.X) <= MathF.Abs(step.Z) : facing.X > facing.Z;
        return blocksX ? step.WithX(0f) : step.WithZ(0f);
    }
}
