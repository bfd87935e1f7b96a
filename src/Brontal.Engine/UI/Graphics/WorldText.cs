namespace Brontal.Engine;

/// <summary>A label that stands in the world, on a plain node with no canvas. What is below its node is not drawn.</summary>
public class WorldText : Label, IDrawsSubtree
{
    /// <summary>World units to one unit of the font size.</summary>
    public float Unit { get; set; } = 1f / 64f;

    /// <summary>Stays upright on the screen; otherwise it lies in its node's xy plane.</summary>
    public bool FacesCamera { get; set; } = true;

    public string SortingLayer { get; set; } = SortingLayers.UI;
    public int SortingOrder { get; set; }

    bool IDrawsSubtree.WorldSpace => true;

    void IDrawable.Draw(DrawList list)
    {
        var toScreen = Matrix4x4.CreateScale(Unit) * Node.LocalToWorld * list.View;
        if (FacesCamera)
        {
            float scale = new Vector3(toScreen.M11, toScreen.M12, toScreen.M13).Length();
            toScreen = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(toScreen.Translation);
        }
        Draw(list, toScreen);
    }
}
