namespace Brontal;

// How the carousel comes to rest: coasting and snapping after a drag, or sliding to an item.
public partial class ScrollIntCtrl<T>
{
    private const float CoastOverAt = 50f;
    private const float Overshoot = 10f;
    private const float SnapStepTime = 0.2f;
    private const float SlideTime = 0.5f;

    /// <summary>A factor on the speed of a release.</summary>
    public float Speed = 3f;

    private float lastspeed;
    private Sequence? seq;
    private Tween? slide;

    /// <summary>Brings an item to the middle. An index out of range is ignored.</summary>
    public void GotoInt(int index, bool playanimation = false)
    {
        if (index < 0 || index >= count)
            return;
        StopCoasting();
        slide?.Kill();
        float target = mList[index].normalize;
        if (playanimation)
            slide = Tween.To(() => HorizontalPosition, MoveTo, target, SlideTime).SetTarget(this).OnComplete(Arrive);
        else
        {
            MoveTo(target);
            Arrive();
        }

        void Arrive()
        {
            mCurrentIndex = index;
            Tell(OnScrollEnd);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BeginDrag = OnDragBegin;
        Drag = OnDrags;
        EndDrag = OnDragEnd;
    }

    protected override void OnDestroyed() => StopCoasting();

    private void MoveTo(float position)
    {
        HorizontalPosition = position;
        UpdateSize();
    }

    private void OnDragBegin(PointerEvent eventData)
    {
        OnBeginDragEvent?.Invoke();
        StopCoasting();
        slide?.Kill();
    }

    private void OnDrags(PointerEvent eventData) => UpdateSize();

    private void OnDragEnd(PointerEvent eventData)
    {
        Velocity *= Speed;
        StopCoasting();
        Updater.AddUpdateUI(OnUpdate, false);
    }

    private void StopCoasting() => Updater.RemoveUpdateUI(OnUpdate);

    private void OnUpdate(float delta)
    {
        UpdateSize();
        if (MathF.Abs(Velocity.X - lastspeed) < CoastOverAt && mCurrentIndex < count)
            Snap();
        lastspeed = Velocity.X;
    }

    /// <summary>The content jumps to the item while the views stay put, and they then catch up with a small overshoot.</summary>
    private void Snap()
    {
        float before = HorizontalPosition;
        HorizontalPosition = mList[mCurrentIndex].normalize;
        float jump = (HorizontalPosition - before) * allWidth;
        mScrollChild.LocalPosition = new(jump, 0f, 0f);
        StopCoasting();
        seq?.Kill();
        seq = new Sequence()
            .Append(mScrollChild.TweenLocalMoveX(jump > 0f ? -Overshoot : Overshoot, SnapStepTime))
            .Append(mScrollChild.TweenLocalMoveX(0f, SnapStepTime))
            .OnUpdate(UpdateSize)
            .SetTarget(this);
        Tell(OnScrollEnd);
    }
}
