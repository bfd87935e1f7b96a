namespace Brontal;

/// <summary>
/// Hazes over what is behind a window whenever it is shown. The image on its node is the haze, and is at the opacity
/// that the panel gave it when the blur is at its strongest.
/// </summary>
public sealed class UIBlur : Component
{
    public float startBlur;
    public float endBlur = 4f;
    public float blurTime = 0.12f;

    private Image image = null!;
    private float fullAlpha;
    private float startTime;
    private bool bStartUpdate;

    /// <summary>The present strength.</summary>
    public float Size { get; private set; }

    protected override void OnCreated()
    {
        image = Node.Require<Image>();
        fullAlpha = image.Alpha;
    }

    protected override void OnEnabled() => (startTime, bStartUpdate) = (Clock.Time, true);

    protected override void OnTick()
    {
        if (!bStartUpdate)
            return;
        float progress = blurTime > 0f ? (Clock.Time - startTime) / blurTime : 1f;
        bStartUpdate = progress < 1f;
        Size = Maths.Lerp(startBlur, endBlur, progress);
        image.Alpha = fullAlpha * Maths.InverseLerp(0f, MathF.Max(startBlur, endBlur), Size);
    }
}
