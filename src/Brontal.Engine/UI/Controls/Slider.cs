/*
 * Turns a pointer position along a track into a number between two limits, and that number into
 * anchors on the fill and handle. Presses, drags and code all go through the Value setter, which
 * moves the visuals before telling listeners.
 */
namespace Brontal.Engine;

/// <summary>A value in a range, shown by how far a fill and a handle reach across their parents.</summary>
public class Slider : Component, IPointerDownHandler, IDragHandler
{
    public RectNode? Fill;
    public RectNode? Handle;
    public float Min;
    public float Max = 1f;

    /// <summary>Whether the pointer can set the value.</summary>
    public bool Interactable = true;

    public Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            // Clamping comes before the comparison, so in a range of 0 to 1 a second 1.3 equals
            // the stored 1 and tells nobody.
            value = Maths.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            Show();
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerDown(PointerEvent eventData) => OnDrag(eventData);

    public void OnDrag(PointerEvent eventData)
    {
        if (!Interactable)
            return;
        var track = (Handle ?? Fill)?.Parent as RectNode ?? RectNode;
        float x = track.InverseTransformPoint(eventData.Position.WithZ(0f)).X;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, x));
    }

    protected override void OnEnabled() => Show();

    private void Show()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        if (Fill != null)
            (Fill.AnchorMin, Fill.AnchorMax) = (Fill.AnchorMin.WithX(0f), Fill.AnchorMax.WithX(share));
        // Equal X anchors move the handle without stretching it as the fill is.
        if (Handle != null)
            (Handle.AnchorMin, Handle.AnchorMax) = (Handle.AnchorMin.WithX(share), Handle.AnchorMax.WithX(share));
    }
}
