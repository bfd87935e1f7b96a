namespace Brontal.Engine;

/// <summary>A shape on its node's layer that casts can hit, bodies can touch and, unless it is a trigger, are kept out of.</summary>
public abstract class Collider : Component, IMoveListener
{
    // What the physics system knew at its last look.
    internal Shape Shape;
    internal Bounds Box;
    internal int LayerBit;
    internal Body? Owner;
    internal CellRange? Cells;
    internal int GridLayerBit;
    internal bool Changed;
    internal int VisitedIn;

    private PhysicsSystem? system;

    /// <summary>In the node's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger { get; set; }

    /// <summary>The body on this node or above it, if any.</summary>
    public Body? Body => Node.GetInParent<Body>();

    public Bounds Bounds => Measure().Bounds;

    /// <summary>The point of the shape that is nearest to <paramref name="point"/>: that point itself if it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().Nearest(point);

    void IMoveListener.OnMoved() => MarkChanged();

    protected sealed override void OnEnabled()
    {
        system = World.Current.System<PhysicsSystem>();
        MarkChanged();
    }

    protected sealed override void OnDisabled() => MarkChanged();

    internal void MarkChanged() => system?.MarkChanged(this);

    internal abstract Shape Measure();

    private protected void Change<T>(ref T property, T value)
    {
        property = value;
        MarkChanged();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    internal override Shape Measure() =>
        Shape.Box(Node.TransformPoint(Center), Size * Node.WorldScale / 2f, Node.Rotation);
}

/// <summary>Stays round under an uneven scale, by taking the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        return Shape.Round(Node.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Stays round under an uneven scale, by taking the larger factor across its axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    public Axis Direction
    {
        get;
        set => Change(ref field, value);
    } = Axis.Y;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        int axis = (int)Direction;
        float radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        float toEnd = MathF.Max(0f, Height * scale[axis] / 2f - radius);
        return Shape.Round(
            Node.TransformPoint(Center),
            radius,
            Node.Rotation.Rotate(Vector3.Zero.WithElement(axis, toEnd))
        );
    }
}
