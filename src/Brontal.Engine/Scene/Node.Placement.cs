namespace Brontal.Engine;

/// <summary>A component that must hear when its node's world placement or layer may have changed.</summary>
internal interface IMoveListener
{
    /// <summary>Not called again for placement until <see cref="Node.LocalToWorld"/> has been read.</summary>
    void OnMoved();
}

public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;

    /// <summary>While a node is stale, so is everything below it.</summary>
    private bool stale = true;

    /// <summary>The angles as they were written, so that they read back exactly; null after writing a quaternion.</summary>
    private Vector3? localEuler = Vector3.Zero;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Write(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (Write(ref localRotation, value))
                localEuler = null;
        }
    }

    /// <summary>Degrees about x, y and z; each reads back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ??= localRotation.Euler;
        set
        {
            LocalRotation = Quaternion.FromEuler(value);
            if (!IsDestroyed)
                localEuler = new(Maths.Repeat(value.X, 360f), Maths.Repeat(value.Y, 360f), Maths.Repeat(value.Z, 360f));
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Write(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            _ = LocalToWorld;
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees about x, y and z; each reads back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => IsParentTurned ? Rotation.Euler : LocalEuler;
        set
        {
            if (IsParentTurned)
                Rotation = Quaternion.FromEuler(value);
            else
                LocalEuler = value;
        }
    }

    /// <summary>The scale along the node's own axes, its ancestors' included. A skew cannot be told this way.</summary>
    public Vector3 WorldScale
    {
        get => localScale * InheritedScale;
        set => LocalScale = Divide(value, InheritedScale, fallback: localScale);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
                Settle();
            return ref localToWorld;
        }
    }

    private bool IsParentTurned => Parent is not null && !Parent.Rotation.IsIdentity;

    private Vector3 InheritedScale
    {
        get
        {
            if (Parent is null)
                return Vector3.One;
            var turned = Matrix4x4.CreateFromQuaternion(localRotation) * Parent.LocalToWorld;
            var own = turned * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(own.M11, own.M22, own.M33);
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>From world space into this node's. An axis that is scaled to 0 answers 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        if (!localRotation.IsIdentity)
            offset = Quaternion.Conjugate(localRotation).Rotate(offset);
        return Divide(offset, localScale, fallback: Vector3.Zero);
    }

    /// <summary>Points the node's +z at a place in the world, unless it stands there.</summary>
    public void LookAt(Vector3 target)
    {
        if (!target.IsNear(Position))
            Rotation = Quaternion.LookAlong(target - Position);
    }

    /// <summary>Turns by angles in degrees about the node's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(angles));

    /// <summary>Puts the node on its parent's origin, unturned, at scale 1.</summary>
    public void ResetPlacement() => (LocalPosition, LocalEuler, LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    internal virtual void CopyPlacement(Node source) =>
        (localPosition, localRotation, localEuler, localScale) = (
            source.localPosition,
            source.localRotation,
            source.localEuler,
            source.localScale
        );

    /// <summary>The angles as they were written, if they were.</summary>
    internal Vector3? StoredEuler => localEuler;

    private void RestorePlacement(NodeShape shape)
    {
        (localPosition, localRotation, localEuler, localScale) = (
            shape.Position,
            shape.Rotation,
            shape.Euler,
            shape.Scale
        );
        stale = true;
    }

    private protected bool Write<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (IsDestroyed || field.Equals(value))
            return false;
        field = value;
        Invalidate();
        return true;
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        NotifyMoved();
        foreach (var child in children)
            child.Invalidate();
    }

    private void NotifyMoved()
    {
        if (moveListeners == 0)
            return;
        foreach (var component in components)
            (component as IMoveListener)?.OnMoved();
    }

    private void Settle()
    {
        var local = Matrix4x4.CreateScale(localScale);
        if (!localRotation.IsIdentity)
            local *= Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 fallback) =>
        new(
            by.X == 0f ? fallback.X : value.X / by.X,
            by.Y == 0f ? fallback.Y : value.Y / by.Y,
            by.Z == 0f ? fallback.Z : value.Z / by.Z
        );
}
