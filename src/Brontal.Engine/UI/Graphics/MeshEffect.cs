namespace Brontal.Engine;

/// <summary>Rewrites the quads of the graphic on its node, each time that they are built.</summary>
public abstract class MeshEffect : Component
{
    /// <summary>Four vertices go round each quad. A label's own outline is not among them.</summary>
    public abstract void ModifyMesh(List<UiVertex> vertices);

    /// <summary>Call after changing a setting of the effect.</summary>
    public void SetDirty() => Node?.Get<Graphic>()?.SetDirty();

    protected override void OnEnabled() => SetDirty();

    protected override void OnDisabled() => SetDirty();
}
