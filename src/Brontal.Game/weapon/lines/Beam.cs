namespace Brontal;

/// <summary>How every beam is drawn: its picture repeats along it and streams towards its end.</summary>
public static class Beam
{
    /// <summary>Units of beam to one repeat of the picture.</summary>
    public const float textureLengthScale = 3f;

    /// <summary>Repeats a second.</summary>
    public const float textureScrollSpeed = 8f;

    public static void Draw(LineRenderer? line, Vector3 from, Vector3 to)
    {
        if (line == null)
            return;
        line.SetPoints(from, to);
        line.TextureScale = new Vector2(Vector3.Distance(from, to) / textureLengthScale, 1f);
        line.TextureOffset.X = (line.TextureOffset.X - textureScrollSpeed * Clock.Delta) % 1f;
    }

    /// <summary>The line on a child of a beam's node, put on the layer that is drawn over the fighters.</summary>
    public static LineRenderer? FindLine(Node? beam, string child)
    {
        var line = beam?.Find(child)?.Get<LineRenderer>();
        line?.SortingLayer = SortingLayers.Hit;
        return line;
    }
}

/// <summary>A stretch between two points.</summary>
public sealed class Line
{
    public Vector3 p0;
    public Vector3 p1;
}
