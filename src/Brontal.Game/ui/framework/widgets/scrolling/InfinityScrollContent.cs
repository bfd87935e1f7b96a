namespace Zor.UI;

/// <summary>Keeps a scroll view's content as long as the list inside it.</summary>
public sealed class InfinityScrollContent : Component
{
    public InfinityScrollGroup? mGroup;

    public void FitContent(Vector2 size) =>
        RectNode.Size =
            mGroup?.sortAxis == InfinityScrollGroup.Axis.Vertical
                ? RectNode.Size.WithX(size.X)
                : RectNode.Size.WithY(size.Y);

    protected override void OnCreated()
    {
        mGroup ??= Node.GetInChildren<InfinityScrollGroup>(includeInactive: true);
        if (mGroup == null)
            return;
        mGroup.onSizeChange += FitContent;
        // The list may have been filled while it was hidden.
        FitContent(mGroup.RectNode.Size);
    }
}
