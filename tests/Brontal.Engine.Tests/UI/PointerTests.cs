/*
 * Feeds pointer and key input and checks which node hears of it. Presses and Drags sit on boxes
 * and write their events into Heard, whose order the tests compare; other tests ask PointerEvents
 * directly through HitAt. Raw calls to Input.Feed need a Step after them, while Press, Slide and
 * Release are followed by assertions at once.
 */
namespace Brontal.Engine.Tests;

public sealed class PointerTests : UiTest
{
    [Fact]
    public void ATapWithinOneFrameIsToldWholeAndWhereItHappened()
    {
        var button = Box("a", Root, 100f).Add(new Presses(Heard)).Node;
        // Has no listener of its own, so what hits it must climb to the button.
        Box("icon", button, 50f);

        Input.Feed.MovePointer(Middle);
        Input.Feed.Button(down: true);
        Input.Feed.Button(down: false);
        // The pointer is gone before the first step, so the tap lands on the button only if its
        // events keep their own positions.
        Input.Feed.MovePointer(Vector2.Zero);
        Step(3);

        Assert.Equal(["a enter", "a down", "a up", "a click", "a exit"], Heard);
    }

    [Fact]
    public void TheReleaseGoesToWhatWasPressedAndIsNoClickElsewhere()
    {
        Box("a", Root, 100f).Add(new Presses(Heard));
        Box("b", Root, 100f, x: 200f).Add(new Presses(Heard));

        Press();
        Slide(200f, 0f);
        Release();

        // The press was not on b, so b gets no up. It exits because a release also ends the hover.
        Assert.Equal(["a enter", "a down", "a exit", "b enter", "a up", "b exit"], Heard);
    }

    [Fact]
    public void AButtonKeepsThePressWhileItsParentTakesOneDragEventAFrame()
    {
        var list = Box("list", Root, 400f).Add(new Drags(Heard)).Node;
        Box("a", list, 200f).Add(new Presses(Heard));

        Press();
        Slide(4f, 0f);
        Input.Feed.MovePointer(Middle + new Vector2(15f, 0f));
        Input.Feed.MovePointer(Middle + new Vector2(34f, 0f));
        Step(3);
        Release();

        // A move of 4 is too little to start a drag. Those to 15 and 34 fall in one frame and give
        // a single drag of 34 - 4 = 30.
        Assert.Equal(["a enter", "a down", "begin", "drag 30", "a up dragging", "end", "a exit"], Heard);
    }

    [Fact]
    public void AButtonDestroyedUnderThePointerHearsNoMore()
    {
        var button = Box("a", Root, 100f).Add(new Presses(Heard)).Node;

        Press();
        button.DestroyNow();
        Slide(20f, 0f);
        Release();

        Assert.Equal(["a enter", "a down"], Heard);
    }

    [Fact]
    public void HitsFollowCanvasOrderThenTheTree()
    {
        var front = Box("front", NewCanvas(order: 5), 100f);
        var first = Box("first", Root, 100f);
        var second = Box("second", Root, 100f);
        Assert.Same(front, HitAt(0f));

        var nested = first.Add(new Canvas { Order = 9 });
        Assert.Same(front, HitAt(0f));
        // The nested canvas reads as 0 until OverrideSorting is set; then its own 9 beats the 5 of
        // front.
        Assert.Equal(0, nested.Order);
        nested.OverrideSorting = true;
        Assert.Same(first, HitAt(0f));

        first.Add(new GraphicGroup { BlocksPointer = false });
        front.Active = false;
        Assert.Same(second, HitAt(0f));
    }

    [Fact]
    public void ClippingAndScaleShapeWhatIsHit()
    {
        var window = new RectNode("window", Root) { SizeDelta = new(100f), LocalScale = new(2f, 2f, 0f) };
        window.Add<RectClip>();
        var wide = Box("wide", window, 300f);

        // Scaled by 2, the clip reaches 100 from the middle, though the box inside goes on to 300.
        Assert.Same(wide, HitAt(95f));
        Assert.Null(HitAt(105f));
        wide.LocalScale = Vector3.Zero;
        Assert.Null(HitAt(0f));
    }

    [Fact]
    public void TypingGoesToTheFieldThatWasPressedUntilAPressElsewhere()
    {
        var node = Box("field", Root, 100f);
        string? submitted = null;
        var field = node.Add(
            new TextInput
            {
                Label = new RectNode("text", node).Add<Label>(),
                MaxLength = 4,
                Submitted = text => submitted = text,
            }
        );

        Input.Feed.Type("no");
        Step();
        Press();
        Release();
        // MaxLength counts UTF-16 units: the emoji takes two, so four are used up and cd is
        // dropped.
        Input.Feed.Type("ab😀cd");
        Step();
        Assert.Equal("ab😀", field.Label.Text);

        // One backspace must take both halves of the emoji, which leaves ab.
        Input.Feed.Key(Key.Backspace, down: true);
        Step(2);
        Press(x: 300f);
        Assert.Equal("ab", submitted);
        Assert.False(field.IsFocused);
    }

    private static Node? HitAt(float x) => PointerEvents.Current.Hit(Middle + new Vector2(x, 0f))?.Node;
}
