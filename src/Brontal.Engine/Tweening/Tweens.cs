/*
 * Builds tweens for the common properties of a node and drives them once per tick. Each shortcut
 * wraps a property in a getter and a setter for Tween.To and sets the node as target, by which
 * Kill finds the tween and Advance notices that the node is destroyed. The base constructor of
 * Tween puts the new tween on TweenSystem's list, so nothing has to be started by hand. Step then
 * advances the tweens without a parent, while a sequence seeks its own, and drops from the list
 * what is over or has gone into a sequence.
 */
namespace Brontal.Engine;

/// <summary>The running tweens, and the usual ones on a node. Each of those has the node as its target.</summary>
public static class Tweens
{
    /// <summary>
    /// Filters because the list keeps tweens that were killed or put into a sequence until the end
    /// of the next Step.
    /// </summary>
    public static int ActiveCount => Running.Count(tween => tween.IsActive && tween.Parent is null);

    private static List<Tween> Running => World.Current.System<TweenSystem>().Running;

    /// <summary>Kills every tween that has this target and is not inside a sequence.</summary>
    public static void Kill(object target, bool complete = false)
    {
        // The list and its count are taken once, so tweens that a Killed or Completed callback
        // makes are spared. The indexes hold meanwhile, since entries are removed only at the end
        // of Step.
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
            if (ReferenceEquals(running[i].Target, target) && running[i].Parent is null)
                running[i].Kill(complete);
    }

    extension(Node node)
    {
        public void KillTweens(bool complete = false) => Kill(node, complete);

        // The getter runs when the tween begins, after any delay, so the move starts from where
        // the node is by then.
        public Tween TweenMove(Vector3 to, float seconds) =>
            Tween.To(() => node.Position, v => node.Position = v, to, seconds).SetTarget(node);

        public Tween TweenMoveX(float to, float seconds) => node.TweenAxis(0, to, seconds);

        public Tween TweenMoveY(float to, float seconds) => node.TweenAxis(1, to, seconds);

        public Tween TweenMoveZ(float to, float seconds) => node.TweenAxis(2, to, seconds);

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalPosition, v => node.LocalPosition = v, to, seconds).SetTarget(node);

        public Tween TweenLocalMoveX(float to, float seconds) => node.TweenLocalAxis(0, to, seconds);

        public Tween TweenLocalMoveY(float to, float seconds) => node.TweenLocalAxis(1, to, seconds);

        public Tween TweenLocalMoveZ(float to, float seconds) => node.TweenLocalAxis(2, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalScale, v => node.LocalScale = v, to, seconds).SetTarget(node);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        // The setter reads the whole scale anew and replaces X alone, so a TweenScaleY can run at
        // the same time without either undoing the other.
        public Tween TweenScaleX(float to, float seconds) =>
            Tween
                .To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), to, seconds)
                .SetTarget(node);

        public Tween TweenScaleY(float to, float seconds) =>
            Tween
                .To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), to, seconds)
                .SetTarget(node);

        /// <param name="shortest">Take the short way round; otherwise run through every degree up to <paramref name="to"/>.</param>
        public Tween TweenLocalEuler(Vector3 to, float seconds, bool shortest = true)
        {
            // Start is passed as the getter, not called here, so the way round is chosen from the
            // angles that the node has when the tween begins.
            return Tween.To(Start, v => node.LocalEuler = v, to, seconds).SetTarget(node);

            Vector3 Start()
            {
                var from = node.LocalEuler;
                // The start is shifted by whole turns and the end stays as given. From 350 to 10
                // the difference is 20, so the tween runs from -10 up to 10 and not from 350 down.
                return shortest
                    ? to
                        - new Vector3(
                            Maths.DeltaAngle(from.X, to.X),
                            Maths.DeltaAngle(from.Y, to.Y),
                            Maths.DeltaAngle(from.Z, to.Z)
                        )
                    : from;
            }
        }

        /// <summary>Fades the node's first <see cref="IFadeable"/>.</summary>
        public Tween TweenAlpha(float to, float seconds)
        {
            // Looked up now, unlike the alpha, which is read at the start; the tween keeps to this
            // component for its whole life.
            var fadeable = node.Require<IFadeable>();
            return Tween.To(() => fadeable.Alpha, alpha => fadeable.Alpha = alpha, to, seconds).SetTarget(node);
        }

        // Writes one element into the position of the moment, so tweens on different axes of one
        // node combine.
        private Tween TweenAxis(int axis, float to, float seconds) =>
            Tween
                .To(() => node.Position[axis], v => node.Position = node.Position.WithElement(axis, v), to, seconds)
                .SetTarget(node);

        private Tween TweenLocalAxis(int axis, float to, float seconds) =>
            Tween
                .To(
                    () => node.LocalPosition[axis],
                    v => node.LocalPosition = node.LocalPosition.WithElement(axis, v),
                    to,
                    seconds
                )
                .SetTarget(node);
    }

    extension(RectNode node)
    {
        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Tween.To(() => node.AnchoredPosition, v => node.AnchoredPosition = v, to, seconds).SetTarget(node);

        public Tween TweenAnchoredX(float to, float seconds) =>
            Tween
                .To(
                    () => node.AnchoredPosition.X,
                    x => node.AnchoredPosition = node.AnchoredPosition.WithX(x),
                    to,
                    seconds
                )
                .SetTarget(node);

        public Tween TweenAnchoredY(float to, float seconds) =>
            Tween
                .To(
                    () => node.AnchoredPosition.Y,
                    y => node.AnchoredPosition = node.AnchoredPosition.WithY(y),
                    to,
                    seconds
                )
                .SetTarget(node);

        public Tween TweenSizeDelta(Vector2 to, float seconds) =>
            Tween.To(() => node.SizeDelta, v => node.SizeDelta = v, to, seconds).SetTarget(node);
    }
}

internal sealed class TweenSystem() : WorldSystem(TickPhase.Tweens)
{
    /// <summary>
    /// In the order of creation, which is also the order of advancing.
    /// </summary>
    public List<Tween> Running { get; } = [];

    public void Add(Tween tween) => Running.Add(tween);

    protected internal override void Step()
    {
        // Tweens that a callback makes wait for the next update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                // A tween may get its parent after it joined the list. Advancing it here as well
                // would play it twice in one tick.
                if (tween.Parent is null)
                    tween.Advance();
            }
            catch (Exception fault)
            {
                // Killed so that it does not throw again each tick; the rest still get their turn.
                // A fault from a tween inside a sequence arrives here through the sequence, and
                // ends all of it.
                tween.Kill();
                Log.Exception(fault);
            }
        }
        // Waits until the loop is done, as removing earlier would shift the indexes. Tweens inside
        // a sequence are held by its items from then on.
        Running.RemoveAll(static tween => !tween.IsActive || tween.Parent is not null);
    }
}
