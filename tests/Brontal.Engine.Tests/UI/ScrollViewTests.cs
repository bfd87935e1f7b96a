/*
 * Drags, flings and wheels a scroll view and checks where its content ends up. Scroller pins the
 * content by its upper left corner, so at rest its AnchoredPosition is zero, scrolling down raises
 * Y and scrolling right lowers X. The way it can go is the content's length less the view's side.
 * Slide moves by its x and y on each tick, and the tick that starts a drag does not yet move the
 * content.
 */
namespace Brontal.Engine.Tests;

public sealed class ScrollViewTests : UiTest
{
    private const float Side = 400f;

    [Fact]
    public void AFlingOnAButtonScrollsWithoutAClickAndDecaysToExactlyZero()
    {
        var view = Scroller(Root, vertical: true, length: 5000f);
        Box("a", view.Content, 5000f).Add(new Presses(Heard));

        Press();
        Slide(0f, 20f, ticks: 8);
        Release();
        float released = view.Content.AnchoredPosition.Y;
        // 20 a tick at 60 ticks a second is 1200, the upper bound.
        Assert.InRange(view.Velocity.Y, 900f, 1200f);
        for (float speed = view.Velocity.Y; speed > 0f; speed = view.Velocity.Y)
        {
            Step();
            // The least loss makes sure that the loop ends; the greatest forbids a sudden stop,
            // even in the last step to zero.
            Assert.InRange(speed - view.Velocity.Y, 0.01f, MathF.Max(4f, speed * 0.05f));
        }

        Assert.Equal(Vector2.Zero, view.Velocity);
        Assert.InRange(view.Content.AnchoredPosition.Y - released, 400f, 700f);
        Assert.Equal(["a enter", "a down", "a up dragging", "a exit"], Heard);
    }

    /// <summary>
    /// Content of 100 is shorter than the view and has nowhere to scroll, yet it must stretch and
    /// return as the long one does.
    /// </summary>
    [Theory]
    [InlineData(true, 2000f)]
    [InlineData(true, 100f)]
    [InlineData(false, 2000f)]
    public void APullPastTheEdgeIsResistedAndUndoneEvenWhilePaused(bool elastic, float length)
    {
        var view = Scroller(Root, vertical: true, length);
        view.Elastic = elastic;
        Clock.Scale = 0f;

        Press();
        Slide(0f, -30f, ticks: 7);
        // Six ticks of 30 pull by 180, of which an elastic view shows 40 to 100 and a stiff one
        // nothing.
        Assert.InRange(-view.Content.AnchoredPosition.Y, elastic ? 40f : 0f, elastic ? 100f : 0f);
        Release();
        StepSeconds(1.5f);

        Assert.Equal(0f, view.Content.AnchoredPosition.Y, tolerance: 0.01f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void MovesByCodeReadBackAtOnceAndAreToldOnce()
    {
        var view = Scroller(Root, vertical: false, length: 1400f);
        Step();
        List<float> told = [];
        view.ValueChanged = position => told.Add(position.X);

        view.HorizontalPosition = 0.25f;
        // 1400 - 400 leaves 1000 to scroll, and a quarter of that is 250.
        Assert.Equal(-250f, view.Content.AnchoredPosition.X);
        Step(5);
        view.Content.AnchoredPosition = new(-1000f, 0f);
        Assert.Equal(1f, view.HorizontalPosition);
        Step(5);

        Assert.Equal([0.25f, 1f], told);
    }

    /// <summary>
    /// Four of the five ticks count: 4 x 20 = 80. The greater axis decides which view gets the
    /// drag, and the 5 a tick across it is lost.
    /// </summary>
    [Theory]
    [InlineData(-20f, 5f, -80f, 0f)]
    [InlineData(-5f, 20f, 0f, 80f)]
    public void ANestedViewHandsOverOnlyTheDragsAcrossIt(float x, float y, float outerMoves, float innerMoves)
    {
        var outer = Scroller(Root, vertical: false, length: 1200f);
        var inner = Scroller(outer.Content, vertical: true, length: 1200f);
        // Shifts the inner view from the middle of the 1200 wide content to its left end, where it
        // lies under the pointer.
        inner.RectNode.AnchoredPosition = new(-Side, 0f);
        inner.HandsOverCrossDrags = true;

        Press();
        Slide(x, y, ticks: 5);

        Assert.Equal((outerMoves, innerMoves), (outer.Content.AnchoredPosition.X, inner.Content.AnchoredPosition.Y));
        Release();
        Assert.False(outer.IsDragging || inner.IsDragging);
    }

    [Fact]
    public void TheWheelGlidesByItsStepAndStopsAtTheEnd()
    {
        var view = Scroller(Root, vertical: true, length: 700f);
        Input.Feed.MovePointer(Middle);

        Input.Feed.Scroll(-2f);
        StepSeconds(1f);
        Assert.Equal(2f * view.WheelStep, view.Content.AnchoredPosition.Y, tolerance: 0.01f);

        Input.Feed.Scroll(-20f);
        Step(2);
        // Zero is the bottom: the content stops after its 700 - 400 = 300, however much further
        // the wheel asks.
        Assert.Equal(0f, view.VerticalPosition, tolerance: 0.001f);
    }

    private static ScrollView Scroller(Node parent, bool vertical, float length)
    {
        var node = Box("view", parent, Side);
        var corner = Vector2.UnitY;
        var content = new RectNode("content", node)
        {
            AnchorMin = corner,
            AnchorMax = corner,
            Pivot = corner,
            SizeDelta = vertical ? new(Side, length) : new(length, Side),
        };
        node.Add<RectClip>();
        return node.Add(
            new ScrollView
            {
                Content = content,
                Vertical = vertical,
                Horizontal = !vertical,
            }
        );
    }
}
