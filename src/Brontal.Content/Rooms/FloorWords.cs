namespace Brontal.Content;

/// <summary>Words written on a room's floor: cream letters with an ink outline, in one line, in no box.</summary>
internal static class FloorWords
{
    /// <param name="layer">Under what stands on the floor, so that a fighter on the words hides them.</param>
    public static WorldText Make(int fontSize, string layer, int order = 0) =>
        new()
        {
            FontSize = fontSize,
            Weight = FontWeight.ExtraBold,
            Color = Color.Hex(0xfff6e0),
            OutlineWidth = 4f,
            OutlineDrop = 2f,
            OutlineColor = ToonMaterial.Ink,
            Alignment = TextAlign.Center,
            Wrap = false,
            SortingLayer = layer,
            SortingOrder = order,
        };
}
