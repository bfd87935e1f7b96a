/*
 * Gives UI tests a root canvas, squares to hit and a pointer worked from code. Press, Slide and
 * Release each feed the input and then call Step, so a test can check the result straight after
 * the call. A drag is played as Press, Slide, Release, in that order. Presses and Drags append
 * what they hear to the list handed to them, so handlers that share one list leave a single record
 * of the order of events across nodes.
 */
namespace Brontal.Engine.Tests;

/// <summary>A canvas on the screen, and a pointer to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = Screen.Size / 2f;

    protected UiTest() => Root = NewCanvas(order: 0);

    protected RectNode Root { get; }

    /// <summary>What the <see cref="Presses"/> and <see cref="Drags"/> of this test have heard, in order.</summary>
    protected List<string> Heard { get; } = [];

    protected static RectNode NewCanvas(int order) => new RectNode("Canvas").Add(new Canvas { Order = order }).RectNode;

    /// <summary>A plain square that the pointer hits.</summary>
    protected static RectNode Box(string name, Node parent, float side, float x = 0f, float y = 0f)
    {
        var node = new RectNode(name, parent) { SizeDelta = new(side), AnchoredPosition = new(x, y) };
        node.Add(new Image { Sprite = Sprite.White });
        return node;
    }

    protected static DrawList Gather()
    {
        var list = new DrawList();
        RenderSystem.Current.Gather(list);
        return list;
    }

    /// <summary>Offsets are from the middle of the screen.</summary>
    protected void Press(float x = 0f, float y = 0f)
    {
        // The pointer moves before the button goes down and both are fed ahead of one Step, so the
        // press belongs to the new place.
        Input.Feed.MovePointer(Middle + new Vector2(x, y));
        Input.Feed.Button(down: true);
        Step();
    }

    protected void Slide(float x, float y, int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            // The offset is added to where the pointer is now, so ticks add up: Press() and then
            // Slide(10, 0, 3) ends 30 to the right of the middle.
            Input.Feed.MovePointer(Input.PointerPosition + new Vector2(x, y));
            Step();
        }
    }

    protected void Release()
    {
        Input.Feed.Button(down: false);
        Step();
    }

    protected sealed class Presses(List<string> heard)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerEnterHandler,
            IPointerExitHandler,
            IPointerClickHandler
    {
        public void OnPointerEnter(PointerEvent eventData) => heard.Add($"{Node.Name} enter");

        public void OnPointerDown(PointerEvent eventData) => heard.Add($"{Node.Name} down");

        public void OnPointerUp(PointerEvent eventData) =>
            heard.Add($"{Node.Name} up{(eventData.Dragging ? " dragging" : "")}");

        public void OnPointerClick(PointerEvent eventData) => heard.Add($"{Node.Name} click");

        public void OnPointerExit(PointerEvent eventData) => heard.Add($"{Node.Name} exit");
    }

    protected sealed class Drags(List<string> heard) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent eventData) => heard.Add("begin");

        /// <summary>
        /// Only the horizontal part is recorded, so a purely vertical move reads "drag 0".
        /// </summary>
        public void OnDrag(PointerEvent eventData) => heard.Add($"drag {eventData.Delta.X}");

        public void OnEndDrag(PointerEvent eventData) => heard.Add("end");
    }
}
