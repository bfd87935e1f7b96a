namespace Brontal;

/// <summary>The place of a titled divider in a panel. The divider itself is made when it is first needed.</summary>
public sealed class UILineCtrl : Component
{
    public UILineCtrlOne? _one;

    public UILineCtrlOne mOne
    {
        get
        {
            if (_one == null)
            {
                _one = UIResourceCreator.Instance.GetUILineOne(Node);
                _one.RectNode.SizeDelta = RectNode.Size;
            }
            return _one;
        }
    }

    public void SetText(string value) => mOne.SetText(value);

    public void SetInterval(float interval) => mOne.SetInterval(interval);

    public void SetOutInterval(float outinterval) => mOne.SetOutInterval(outinterval);

    public void SetFontSize(int size) => mOne.SetFontSize(size);

    public void SetColor(Color color) => mOne.SetColor(color);

    public void SetY(float y) => RectNode.AnchoredPosition = new(0f, y);

    protected override void OnCreated() => _one?.RectNode.SizeDelta = RectNode.Size;
}

/// <summary>A title with a line on each side that takes up the rest of the width.</summary>
public sealed class UILineCtrlOne : Component
{
    public RectNode mParent = null!;
    public ZorText text = null!;
    public Image Image_Left = null!;
    public Image Image_Right = null!;

    /// <summary>The gap between the title and each line.</summary>
    public float interval = 15f;

    /// <summary>The gap between each line and the outer edge.</summary>
    public float outinterval;

    public void SetText(string value)
    {
        text.text = value;
        FitLines();
    }

    public void SetInterval(float value)
    {
        interval = value;
        FitLines();
    }

    public void SetOutInterval(float value)
    {
        outinterval = value;
        FitLines();
    }

    public void SetFontSize(int size)
    {
        text.FontSize = size;
        FitLines();
    }

    public void SetColor(Color color) => text.Color = color;

    public void SetY(float y) => RectNode.AnchoredPosition = new(0f, y);

    protected override void OnStarted() => FitLines();

    private void FitLines()
    {
        float inner = text.PreferredWidth * 0.5f + interval;
        float length = MathF.Max(0f, mParent.SizeDelta.X * 0.5f - outinterval - inner);
        var (left, right) = (Image_Left.RectNode, Image_Right.RectNode);
        right.SizeDelta = left.SizeDelta = left.SizeDelta.WithX(length);
        right.AnchoredPosition = new(inner + length * 0.5f, 0f);
        left.AnchoredPosition = -right.AnchoredPosition;
    }
}
