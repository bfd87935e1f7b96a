namespace Brontal.Engine;

/// <summary>A tween's settings. Each answers the tween, so that they chain.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>The default is out-quad for a value, and linear for a sequence.</summary>
        public T SetEase(Ease ease)
        {
            (tween.Ease, tween.EaseCurve) = (ease, null);
            return tween;
        }

        /// <summary>Eases along a curve, stretched so that its last key falls on the end.</summary>
        public T SetEase(Curve? curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <param name="count">How often it plays in all, or <see cref="Tween.Endless"/>.</param>
        /// <param name="yoyo">Play every second loop backwards.</param>
        public T SetLoops(int count, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count < 0 ? Tween.Endless : Math.Max(count, 1), yoyo);
            return tween;
        }

        public T SetDelay(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Keeps going while the game is paused. Inside a sequence, the sequence's setting holds.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.Unscaled = unscaled;
            return tween;
        }

        /// <summary>What <see cref="Tweens.Kill"/> finds it by. If that is a node or a component, the tween dies with it.</summary>
        public T SetTarget(object target)
        {
            tween.Target = target;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        /// <summary>At the end of every loop, the last included.</summary>
        public T OnLoop(Action? callback)
        {
            tween.Looped = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>When it is over, whether completed or cut short.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
