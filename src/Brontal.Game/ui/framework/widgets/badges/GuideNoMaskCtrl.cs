namespace Brontal;

/// <summary>The tutorial's pointer over a control, which leaves the rest of the screen as it is.</summary>
public sealed class GuideNoMaskCtrl : Component
{
    public Canvas mCanvas = null!;
    public UISortOrder mSortOrder = null!;

    /// <summary>How far above the control's canvas the pointer is drawn, from the next frame on.</summary>
    public void SetOrder(int orderOffset) => mSortOrder.orderOffset = orderOffset;
}
