namespace Brontal.Screens;

// Scrolling the bag until the chosen piece stands where the thumb can reach it and the board does not hide it.
public sealed partial class CharUICtrl
{
    /// <summary>The band, in design units from the bottom of the screen, in which the chosen piece is left alone.</summary>
    private const float FollowLow = 350f;

    private const float FollowHigh = 1080f;

    /// <summary>The share of the way to the target that the bag covers each frame.</summary>
    private const float FollowShare = 0.2f;

    /// <summary>A frame in which the piece moves less than this, in screen units, ends the glide.</summary>
    private const float FollowRest = 0.2f;

    private Action<float>? followStep;
    private float followTarget;
    private float followLastY;

    private Action<float> FollowStep => followStep ??= OnUpdate;

    /// <summary>Starts a glide of the bag that brings the chosen piece into the band, unless it is there already.</summary>
    public void UpdateChooseCardScrollView()
    {
        float height = mChooseCtrl.Node.Position.Y / GameLogic.Height * GameLogic.DesignHeight;
        if (height >= FollowLow && height <= FollowHigh)
            return;
        float bound = height < FollowLow ? FollowLow : FollowHigh;
        float hidden = mScrollRectBase.Content.SizeDelta.Y - AllHeight;
        float shift = (bound - height) / (GameLogic.WidthScale / GameLogic.HeightScale) / hidden;
        followTarget = Maths.Clamp(mScrollRectBase.VerticalPosition - shift, 0f, 1f);
        followLastY = mChooseCtrl.Node.Position.Y;
        Updater.AddUpdateUI(FollowStep);
    }

    private void OnUpdate(float delta)
    {
        if (GetScrolling())
            return;
        var scroll = mScrollRectBase;
        scroll.VerticalPosition = Maths.Lerp(scroll.VerticalPosition, followTarget, FollowShare);
        float y = mChooseCtrl.Node.Position.Y;
        bool resting = MathF.Abs(y - followLastY) < FollowRest;
        followLastY = y;
        if (!resting)
            return;
        scroll.VerticalPosition = followTarget;
        Updater.RemoveUpdateUI(FollowStep);
    }

    /// <summary>A finger on the page takes the bag over from the glide.</summary>
    private void OnDragBegin() => Updater.RemoveUpdateUI(FollowStep);
}
