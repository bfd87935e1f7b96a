namespace Brontal.Screens;

/// <summary>Turns a part of a panel for ever, also while the game is paused.</summary>
internal sealed class Spin : Component
{
    public float DegreesPerSecond;

    protected override void OnTick() => Node.LocalEuler += new Vector3(0f, 0f, DegreesPerSecond * Clock.UnscaledDelta);
}

/// <summary>Swells and shrinks a part about the scale that its template gave it.</summary>
internal sealed class Pulse : Component
{
    public float Depth;
    public float Seconds;

    /// <summary>A share of the period, so that neighbours take turns.</summary>
    public float Phase;

    [Copied]
    private Vector3? rest;

    protected override void OnTick()
    {
        rest ??= Node.LocalScale;
        Node.LocalScale = rest.Value * (1f + Depth * MathF.Sin((Clock.UnscaledTime / Seconds + Phase) * MathF.Tau));
    }
}

/// <summary>Floats a part up and down about wherever the game puts it.</summary>
internal sealed class Bob : Component
{
    public float Height;
    public float Seconds;

    [Copied]
    private float lift;

    protected override void OnTick()
    {
        float next = Height * MathF.Sin(Clock.UnscaledTime / Seconds * MathF.Tau);
        RectNode.AnchoredPosition += new Vector2(0f, next - lift);
        lift = next;
    }
}

/// <summary>Springs a part up to the scale that its template gave it, each time that it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.82f;

    [Copied]
    private Vector3? rest;

    private float progress;

    protected override void OnEnabled()
    {
        rest ??= Node.LocalScale;
        Show(0f);
    }

    protected override void OnTick()
    {
        if (progress < 1f)
            Show(MathF.Min(1f, progress + Clock.UnscaledDelta / Seconds));
    }

    private void Show(float share)
    {
        progress = share;
        Node.LocalScale = rest!.Value * Maths.LerpUnclamped(StartScale, 1f, Ease.OutBack.At(share));
    }
}
