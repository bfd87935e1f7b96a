namespace Brontal;

/// <summary>A speech bubble with a title and a description, which slides sideways to stay on the screen.</summary>
public sealed class UITextTips : Component
{
    public ZorText textTitle = null!;
    public ZorText textDesc = null!;
    public ClipPlayer anim = null!;
    public Image form = null!;

    /// <summary>All of the bubble but its tail.</summary>
    public Node content = null!;

    public void Show(string title, string desc, Vector3 worldPos)
    {
        textTitle.text = title;
        textDesc.text = desc;
        content.LocalPosition = Vector3.Zero;
        float depth = Node.LocalPosition.Z;
        Node.Position = worldPos;
        Node.LocalPosition = Node.LocalPosition.WithZ(depth);
        content.LocalPosition = new(-Overflow(), 0f, 0f);
        Node.Active = true;
        anim.Play("Card_InfoShow");
    }

    public void Hide() => Node.Active = false;

    /// <summary>How far the bubble sticks out: above 0 on the right, below 0 on the left.</summary>
    private float Overflow()
    {
        var canvas = textTitle.Node.GetInParent<Canvas>()!.Node;
        float x = canvas.InverseTransformPoint(form.Node.Position).X;
        float room = (GameLogic.DesignWidth - form.RectNode.Size.X) * 0.5f;
        return x > room ? x - room : MathF.Min(0f, x + room);
    }
}
