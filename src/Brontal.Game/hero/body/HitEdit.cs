/*
 * Init fits the flash curve to its duration and, for a fighter that is not the hero, builds one
 * Reaction that squashes the body node and one that bobs the RotateMask node. The two animation
 * callbacks start them, and the per-frame update lets a repeated hit finish its restart. The flash
 * is only calculated here: callers ask for its brightness by time and apply it themselves. DeInit
 * destroys the players and stops the updates.
 */
namespace Brontal;

/// <summary>How a struck fighter flashes, squashes and bobs. The hero does none of these.</summary>
public sealed class HitEdit : Component
{
    public const string SquashStates = "Game/Animator/Jelly";
    public const string BobStates = "Game/Animator/PosAni";
    public const string RestingState = "Normal";

    public enum EHittedScaleAnimation
    {
        eNone,
        jelly_likebat,
        jelly_likeflower,
        jelly_likestone,
        jelly_likeghost,
        jelly_likestonesmall1,
        jelly_likestonesmall2,
    }

    public enum EHittedPositionAnimation
    {
        eNone,
        pos_likestone,
    }

    public float HittedWhiteTime = 0.3f;

    /// <summary>The flash's brightness. It is stretched so that it ends with <see cref="HittedWhiteTime"/>.</summary>
    public Curve HittedWhiteCurve = new();
    public float HittedWhiteMax = 1f;
    public EHittedScaleAnimation HittedScaleAnimation;
    public EHittedPositionAnimation HittedPositionAnimation;

    private Reaction? squash;
    private Reaction? bob;

    public void Init(EntityBase entity)
    {
        StretchCurve(entity);
        if (!entity.IsSelf)
        {
            // The enum member's name is itself the state's name, so renaming a member breaks the
            // link to its state in the set.
            squash = new(entity.m_Body.Node, SquashStates, HittedScaleAnimation.ToString());
            bob = new(entity.m_Body.RotateMask, BobStates, HittedPositionAnimation.ToString());
        }
        Updater.AddUpdate(nameof(HitEdit), OnUpdate);
    }

    public void DeInit()
    {
        squash?.Player.Destroy();
        bob?.Player.Destroy();
        // Cleared so that enabling or disabling the component later does not reach the destroyed
        // players.
        squash = bob = null;
        Updater.RemoveUpdate(nameof(HitEdit), OnUpdate);
    }

    public void HittedAnimationCallBack()
    {
        if (HittedScaleAnimation != EHittedScaleAnimation.eNone)
            squash?.Play();
    }

    public void HittedPosAni()
    {
        if (HittedPositionAnimation != EHittedPositionAnimation.eNone)
            bob?.Play();
    }

    /// <summary>
    /// With a HittedWhiteTime of 0.3, a time of -0.1 gives 1, 0.1 gives the curve's value times
    /// HittedWhiteMax, and 0.4 gives 0.
    /// </summary>
    public float GetHittedWhiteByTime(float time) =>
        time < 0f ? 1f
        : time > HittedWhiteTime ? 0f
        : HittedWhiteCurve.Evaluate(time) * HittedWhiteMax;

    public bool IsHittedWhiteEnd(float time) => time >= HittedWhiteTime;

    protected override void OnEnabled() => SetReactions(true);

    protected override void OnDisabled() => SetReactions(false);

    private void SetReactions(bool on)
    {
        squash?.Player.Enabled = on;
        bob?.Player.Enabled = on;
    }

    private void StretchCurve(EntityBase entity)
    {
        var keys = HittedWhiteCurve.Keys;
        if (keys.Count == 0)
        {
            SdkManager.Crash_Report(
                nameof(HitEdit),
                $"EntityID:{entity.ClassID}, HitEdit.HittedWhiteCurve.length <= 0"
            );
            return;
        }
        // If the last key is at 0.6 and HittedWhiteTime is 0.3, the factor is 0.5 and a key at 0.2
        // moves to 0.1. Running it again changes nothing, as the factor is then 1.
        float stretch = HittedWhiteTime / keys[^1].Time;
        var stretched = new Curve();
        for (int i = 0; i < keys.Count; i++)
            stretched.AddKey(keys[i] with { Time = keys[i].Time * stretch });
        HittedWhiteCurve = stretched;
    }

    private void OnUpdate(float delta)
    {
        squash?.Step();
        bob?.Step();
    }

    /// <summary>One motion. Hit again while it plays, it rests for two frames first, so that each hit shows.</summary>
    private sealed class Reaction(Node node, string states, string state)
    {
        private const int RestFrames = 2;

        /// <summary>
        /// A player already on the node is reused with the states it has; the set is loaded only
        /// for a new one.
        /// </summary>
        public readonly StatePlayer Player =
            node.Get<StatePlayer>() ?? node.Add(new StatePlayer { States = ResourceManager.Load<StateSet>(states) });

        private bool restarting;
        private int frame;

        public void Play()
        {
            // Already in this state, so the replay is left to Step, which passes through the
            // resting state first.
            if (Player.State == state)
                (restarting, frame) = (true, 0);
            else
                Player.Play(state);
        }

        public void Step()
        {
            if (!restarting)
                return;
            if (frame == 0)
                Player.Play(RestingState);
            // The first step plays the resting state, the second only counts, and the third finds
            // frame at 2 and plays the motion.
            if (frame++ < RestFrames)
                return;
            Player.Play(state);
            restarting = false;
        }
    }
}
