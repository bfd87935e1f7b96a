namespace Brontal;

/// <summary>Gives a model's meshes their place in the order of drawing.</summary>
public sealed class MeshLayerHelper : Component
{
    public string LayerName = SortingLayers.Hit;
    public int order;

    /// <summary>Also the meshes below this node.</summary>
    public bool changechild;

    protected override void OnStarted()
    {
        foreach (var mesh in changechild ? Node.GetAllInChildren<MeshRenderer>(true) : Node.GetAll<MeshRenderer>())
            (mesh.SortingLayer, mesh.SortingOrder) = (LayerName, order);
    }
}
