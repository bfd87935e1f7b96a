/*
 * Draws one flat quad at height 0 below the node, using a soft disc that PaintDisc paints once for
 * all instances. Draw turns the node's height into a nearness that scales both the radius and the
 * opacity.
 */
namespace Brontal.Engine;

/// <summary>A soft round shadow on the floor straight below its node, smaller and fainter the higher that is.</summary>
public sealed class BlobShadow : Renderer
{
    private const int DiscPixels = 64;
    private const float SoftEdge = 0.25f;
    private const float HeightThatHalvesIt = 8f;

    private static readonly Texture Disc = new(DiscPixels, DiscPixels, PaintDisc);

    /// <summary>In the node's units.</summary>
    public float Radius = 0.5f;

    public Color Color = ToonMaterial.Ink.WithAlpha(0.3f);

    public BlobShadow() => SortingLayer = SortingLayers.Shadow;

    public override float Alpha { get; set; } = 1f;

    protected internal override void Draw(DrawList list)
    {
        var position = Node.Position;
        // 1 on or below the floor, 0.5 at height 8 and 0.25 at height 24.
        float nearness = 1f / (1f + MathF.Max(0f, position.Y) / HeightThatHalvesIt);
        float radius = Radius * Node.LocalToWorld.AxisX.Length() * nearness;
        // A quarter turn lays the quad flat. Only the node's position is used, so its tilt does
        // not tip the shadow.
        var floor = Matrix4x4.CreateRotationX(MathF.PI / 2f) with { Translation = position.WithY(0f) };
        var rect = new Rect(new(-radius), new(radius * 2f));
        list.Quad(Disc, floor, rect, new(0f, 0f, 1f, 1f), Color.WithAlpha(Color.A * Alpha * nearness));
    }

    private static byte[] PaintDisc()
    {
        byte[] pixels = new byte[DiscPixels * DiscPixels * Texture.BytesPerPixel];
        for (int i = 0; i < DiscPixels * DiscPixels; i++)
        {
            // Takes the pixel's centre and maps the texture to -1 to 1 both ways, with the disc's
            // rim at length 1.
            var point = new Vector2(i % DiscPixels + 0.5f, i / DiscPixels + 0.5f) / (DiscPixels / 2f) - Vector2.One;
            // Full out to 0.75 of the radius, then falling to 0 at the rim and staying there in
            // the corners.
            float inside = Maths.Clamp01((1f - point.Length()) / SoftEdge);
            // Eases both ends of the fall, so no ring shows where it starts or stops; halfway, 0.5
            // stays 0.5 and gives 127.
            byte cover = (byte)(inside * inside * (3f - 2f * inside) * byte.MaxValue);
            pixels.AsSpan(i * Texture.BytesPerPixel, Texture.BytesPerPixel).Fill(cover);
        }
        return pixels;
    }
}
