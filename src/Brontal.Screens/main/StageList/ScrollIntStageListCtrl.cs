namespace Brontal.Screens;

/// <summary>The carousel of islands. Besides drags, the wheel and a click beside the middle move it by one.</summary>
public sealed class ScrollIntStageListCtrl : ScrollIntCtrl<StageListOneCtrl>
{
    public const float MiddleScale = 1.75f;

    /// <summary>How far from the middle of the screen a click means the neighbour.</summary>
    private const float SideStart = 250f;

    public override void OnScroll(PointerEvent eventData) => Turn(-Math.Sign(eventData.Wheel));

    protected override void OnCreated()
    {
        base.OnCreated();
        SetScale(1f, MiddleScale);
        OnClick = () =>
        {
            float x = Input.PointerPosition.X - RectNode.WorldRect.Center.X;
            if (MathF.Abs(x) > SideStart)
                Turn(Math.Sign(x));
        };
    }

    private void Turn(int step)
    {
        int next = mCurrentIndex + step;
        if (next < 0 || next >= count)
            return;
        OnBeginDragEvent?.Invoke();
        GotoInt(next, playanimation: true);
    }
}
