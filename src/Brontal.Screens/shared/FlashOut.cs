/*
 * Plays a 0.7-second burst on unscaled time, restarted by each enabling. OnEnabled draws the first
 * frame, and OnTick advances the progress until it reaches 1.
 */
namespace Brontal.Screens;

/// <summary>Swells and fades away each time that it is shown: the flash of a burst.</summary>
public sealed class FlashOut : Component
{
    private const float Seconds = 0.7f;
    private const float StartScale = 0.5f;
    private const float EndScale = 1.35f;

    private Vector3? rest;

    private float progress;
    private Graphic[] graphics = [];
    private float[] alphas = [];

    protected override void OnEnabled()
    {
        // Measured only once, because a finished run leaves the node enlarged and its graphics
        // transparent.
        if (rest is null)
        {
            rest = Node.LocalScale;
            graphics = [.. Node.GetAllInChildren<Graphic>(includeInactive: true)];
            alphas = [.. graphics.Select(graphic => graphic.Color.A)];
        }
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
        // Halfway, the eased share is 0.75: the scale is 0.5 + 0.85 × 0.75 = 1.1375 of rest, and a
        // quarter of each alpha remains.
        float eased = Ease.OutQuad.At(share);
        Node.LocalScale = rest!.Value * Maths.LerpUnclamped(StartScale, EndScale, eased);
        for (int i = 0; i < graphics.Length; i++)
            graphics[i].Color = graphics[i].Color.WithAlpha(alphas[i] * (1f - eased));
    }
}
