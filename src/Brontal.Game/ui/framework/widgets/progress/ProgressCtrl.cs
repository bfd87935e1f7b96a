namespace Brontal;

/// <summary>A bar whose child "Slider/Fill" is as wide as its value. The panel draws that child full.</summary>
public class ProgressCtrl : Component
{
    private RectNode? fill;

    // A copy is made of a bar that is partly empty, so it cannot measure its full size for itself.
    [Copied]
    private Vector2 fullSize;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Fill?.SizeDelta = new(field * fullSize.X, fullSize.Y);
        }
    }

    private RectNode? Fill
    {
        get
        {
            fill ??= Node.Find("Slider/Fill") as RectNode;
            if (fill != null && fullSize.X == 0f)
                fullSize = fill.SizeDelta;
            return fill;
        }
    }

    /// <summary>Gives the whole bar another width. The fill keeps its border, and is left full.</summary>
    public void SetFillX(float w)
    {
        if (Fill is not { Parent: RectNode track } bar)
            return;
        fullSize.X += w - RectNode.SizeDelta.X;
        track.Size = RectNode.SizeDelta = RectNode.SizeDelta.WithX(w);
        bar.SizeDelta = fullSize;
        bar.AnchoredPosition = bar.AnchoredPosition.WithX(-fullSize.X / 2f);
    }

    protected sealed override void OnCreated() => OnAwake();

    protected virtual void OnAwake() { }
}
