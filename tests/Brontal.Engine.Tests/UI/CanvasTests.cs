/*
 * Builds small trees of rectangles and checks where they lie, what they draw and how they copy.
 * Root fills the screen, and Box puts a square image at its parent's centre unless x moves it, so
 * the expected numbers follow from the sizes. Plain rectangles are read back at once, while
 * layouts are given a Step first.
 */
namespace Brontal.Engine.Tests;

public sealed class CanvasTests : UiTest
{
    [Fact]
    public void RectanglesReadBackAtOnceWhenAnAncestorChanges()
    {
        var panel = Box("panel", Root, 200f);
        var stretched = new RectNode("stretched", panel)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = new(-20f),
        };
        var corner = new RectNode("corner", stretched) { AnchorMin = Vector2.One, AnchorMax = Vector2.One };
        Assert.Equal(Screen.Bounds, Root.WorldRect);
        // The middle of the screen is (360, 640). The stretched box is 200 - 20 = 180 wide, so its
        // upper right corner lies 90 from there on both axes.
        AssertNear(new(450f, 730f, 0f), corner.Position);

        panel.SizeDelta = new(400f, 100f);
        Assert.Equal(new Vector2(380f, 80f), stretched.Size);
        AssertNear(new(550f, 680f, 0f), corner.Position);

        corner.Position = Middle.WithZ(0f);
        // Measured from the anchor, which is the parent's upper right corner at (550, 680).
        Assert.Equal(new Vector2(-190f, -40f), corner.AnchoredPosition);
    }

    [Fact]
    public void LayoutsSkipHiddenChildrenAndNest()
    {
        var column = new RectNode("column", Root);
        var head = Box("head", column, 40f);
        var grid = new RectNode("grid", column) { SizeDelta = new(210f, 0f) };
        var cells = Enumerable.Range(0, 4).Select(_ => Box("cell", grid, 1f)).ToList();
        grid.Add(new GridLayout { Spacing = new(10f), FitContent = true });
        column.Add(
            new StackLayout
            {
                Vertical = true,
                Spacing = 10f,
                FitContent = true,
            }
        );

        cells[1].Active = false;
        Step();
        // The grid fits two cells of 100 in a row with a gap of 10. Three visible cells need two
        // rows, 210 high, and 40 + 10 + 210 = 260. With one more hidden, a single row is left: 40
        // + 10 + 100.
        Assert.Equal(260f, column.Size.Y);
        AssertNear(new(0f, 110f, 0f), head.LocalPosition);
        AssertNear(new(55f, 55f, 0f), cells[2].LocalPosition);
        AssertNear(new(-55f, -55f, 0f), cells[3].LocalPosition);

        cells[0].Active = false;
        Step();
        Assert.Equal(150f, column.Size.Y);
    }

    /// <summary>
    /// A radial fill runs clockwise from the top: a quarter is the upper right, and half of a
    /// reversed one is the left side. Of a width of 100, 0.3 from the left ends at -20.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Radial, false, 0.25f, 0f, 0f, 50f, 50f)]
    [InlineData(ImageFill.Radial, true, 0.5f, -50f, -50f, 0f, 50f)]
    [InlineData(ImageFill.Horizontal, false, 0.3f, -50f, -50f, -20f, 50f)]
    [InlineData(ImageFill.Vertical, true, 0.3f, -50f, 20f, 50f, 50f)]
    public void AFillCoversItsShare(
        ImageFill fill,
        bool reversed,
        float amount,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var image = Box("image", Root, 100f).Require<Image>();
        (image.Fill, image.FillReversed, image.FillAmount) = (fill, reversed, amount);

        var corners = image.Vertices.ToArray().Select(vertex => vertex.Position.WithZ(0f)).ToList();
        AssertNear(new(left, bottom, 0f), corners.Aggregate(Vector3.Min));
        AssertNear(new(right, top, 0f), corners.Aggregate(Vector3.Max));
    }

    [Fact]
    public void GroupsFadeAndClipsCullWhatIsDrawn()
    {
        var window = new RectNode("window", Root);
        window.Add<RectClip>();
        window.Add(new GraphicGroup { Alpha = 0.5f });
        Box("inside", window, 300f).Add(new GraphicGroup { Alpha = 0.5f });
        Box("outside", window, 50f, x: 100f);
        Box("off screen", Root, 50f, x: 1000f);

        var list = Gather();

        Assert.Equal(4, list.Vertices.Length);
        // Nested groups multiply: 0.5 x 0.5 x 255 is 63.75, held as 64 in the top byte.
        Assert.Equal(64u, list.Vertices[0].Color >> 24);
        Assert.Equal(window.WorldRect, list.Batches[0].Clip);
    }

    [Fact]
    public void ALiveCopyKeepsItsLookAndWorksItsOwnParts()
    {
        var node = Box("switch", Root, 100f);
        var face = new RectNode("face", node);
        face.Add(
            new Label
            {
                Text = "On",
                FontSize = 40,
                Color = Color.Red,
            }
        );
        node.Add(new Toggle { OnFace = face });

        var copy = node.Instantiate(Root);
        Press();
        Release();

        var label = copy.GetInChildren<Label>()!;
        Assert.Equal(("On", 40, Color.Red, false), (label.Text, label.FontSize, label.Color, label.BlocksPointer));
        // The copy lies on top and took the press. Had its Toggle kept hold of the first face,
        // that face would be on now.
        Assert.False(face.Active);
    }
}
