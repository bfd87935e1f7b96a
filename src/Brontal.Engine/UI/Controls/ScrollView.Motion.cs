namespace Brontal.Engine;

// How the content moves by itself: the speed of a drag, a fling that slows, the spring back from an edge, the wheel.
public partial class ScrollView
{
    /// <summary>Below this speed a fling is over.</summary>
    private const float RestSpeed = 4f;
    private const float RestDistance = 0.05f;
    private const float SpringSeconds = 0.1f;
    private const float Stiffness = 0.55f;

    /// <summary>The weight of the latest tick in the speed of a drag.</summary>
    private const float SpeedBlend = 0.35f;

    /// <summary>The share of a wheel's outstanding travel that is covered in each tick.</summary>
    private const float WheelEase = 0.25f;

    private void MeasureSpeed()
    {
        var latest = (Content.AnchoredPosition - previousContent) / Clock.UnscaledDelta;
        velocity = Inertia ? Vector2.Lerp(velocity, latest, SpeedBlend) : Vector2.Zero;
    }

    private void Coast()
    {
        var back = WayBack();
        velocity *= Axes;
        if (Elastic)
            Content.AnchoredPosition += new Vector2(Glide(back.X, ref velocity.X), Glide(back.Y, ref velocity.Y));
        else
            Content.AnchoredPosition += new Vector2(Glide(0f, ref velocity.X), Glide(0f, ref velocity.Y));

        bool wheeling = wheelTravel != 0f;
        if (wheeling)
        {
            float step = MathF.Abs(wheelTravel) < 1f ? wheelTravel : wheelTravel * WheelEase;
            wheelTravel -= step;
            Content.AnchoredPosition += new Vector2(0f, step);
        }
        if (wheeling || !Elastic)
            StopAtEdges();
    }

    /// <summary>One tick's movement along one axis: a spring while past an edge, else a slowing fling.</summary>
    private float Glide(float back, ref float speed)
    {
        if (MathF.Abs(back) > RestDistance)
            return Maths.SmoothDamp(0f, back, ref speed, SpringSeconds, Clock.UnscaledDelta);
        speed = Inertia && MathF.Abs(speed) > RestSpeed ? speed * MathF.Pow(Deceleration, Clock.UnscaledDelta) : 0f;
        return speed == 0f ? back : speed * Clock.UnscaledDelta;
    }

    private void StopAtEdges()
    {
        var back = WayBack();
        Content.AnchoredPosition += back;
        if (back.X != 0f)
            velocity.X = 0f;
        if (back.Y != 0f)
            (velocity.Y, wheelTravel) = (0f, 0f);
    }

    /// <summary>The move that would bring the content back within its edges.</summary>
    private Vector2 WayBack()
    {
        const float Rounding = 0.002f;
        var (bounds, view) = (Bounds, View.Rect);
        var back = Vector2.Min(view.Min - bounds.Min, Vector2.Zero) + Vector2.Max(view.Max - bounds.Max, Vector2.Zero);
        back *= Axes;
        return back.Length() < Rounding ? Vector2.Zero : back;
    }

    /// <summary>How far the content follows a pull past its edge: ever less, and never a whole view.</summary>
    private Vector2 Stretch(Vector2 pull) =>
        pull * Stiffness / (Vector2.Abs(pull) * Stiffness / Vector2.Max(View.Size, Vector2.One) + Vector2.One);
}
