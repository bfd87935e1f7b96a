/*
 * Makes tweens that carry a value from a start to an end through a getter and a setter. Each To
 * picks the blend for its type and hands it to one ValueTween, whose Begin reads the start and
 * whose Show writes the blended value, both for playing forwards and for running back.
 */
namespace Brontal.Engine;

public abstract partial class Tween
{
    /// <summary>Changes a value from what <paramref name="get"/> answers when the tween starts to <paramref name="end"/>.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(get, set, end, seconds, Maths.LerpUnclamped);

    /// <summary>
    /// Blends in double, so that the difference of two far ends cannot overflow an int. Halves
    /// round to even: from 0 to 5, a t of 0.5 gives 2.
    /// </summary>
    public static Tween To(Func<int> get, Action<int> set, int end, float seconds) =>
        new ValueTween<int>(get, set, end, seconds, static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t));

    /// <summary>
    /// Values on the way pass through double, which holds whole numbers exactly only up to 2^53;
    /// the end itself is set unblended.
    /// </summary>
    public static Tween To(Func<long> get, Action<long> set, long end, float seconds) =>
        new ValueTween<long>(get, set, end, seconds, static (a, b, t) => (long)Math.Round(a + ((double)b - a) * t));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(get, set, end, seconds, static (a, b, t) => a + (b - a) * t);

    /// <summary>Hands <paramref name="apply"/> each value on the way from one number to another.</summary>
    public static Tween Between(float from, float to, float seconds, Action<float> apply) =>
        To(() => from, apply, to, seconds);

    /// <summary>Calls back after some game seconds.</summary>
    public static Sequence After(float seconds, Action callback) =>
        new Sequence().AppendInterval(seconds).AppendCallback(callback);

    private sealed class ValueTween<T> : Tween
    {
        private readonly Func<T> get;
        private readonly Action<T> set;
        private readonly Func<T, T, float, T> blend;
        private readonly T end;
        /// <summary>
        /// Holds nothing of use until Begin; the base class shows no state before that.
        /// </summary>
        private T start = default!;

        public ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        {
            (this.get, this.set, this.end, this.blend) = (get, set, end, blend);
            // A negative time counts as 0, and then Eased takes t as 1 from the first step.
            Duration = MathF.Max(0f, seconds);
            Ease = Ease.OutQuad;
        }

        /// <summary>
        /// Called once in the tween's life. Rewinding keeps this start, so later loops and a
        /// restart repeat the same way.
        /// </summary>
        private protected override void Begin() => start = get();

        private protected override double Forward(double position, bool withCallbacks)
        {
            Show(position);
            return position;
        }

        private protected override void Show(double position)
        {
            // Advance kills a tween whose target is gone, but a tween in a sequence does not pass
            // through Advance, so the setter is guarded here too.
            if (Target is SceneObject { IsDestroyed: true })
                return;
            // At exactly 1 the end is set as given, free of rounding. Other values are not
            // clamped: a curve that answers 1.2 takes an int from 0 to 12 on its way to 10.
            float t = Eased(position);
            set(t == 1f ? end : blend(start, end, t));
        }
    }
}
