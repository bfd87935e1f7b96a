/*
 * Gives a piece of an effect its place on a timeline and leaves the actual playing to subclasses
 * through the empty virtual methods. The caller passes in the elapsed time: UpdateState shows or
 * hides the node, UpdatePlayingState starts an element that is due, and SetCurrPlayTime seeks.
 * UpdateState should come first, because seeking reaches the subclass only while the node is
 * active. Being visible, being allowed to show and playing are three separate states.
 */
namespace Brontal;

/// <summary>A part of an effect that is shown and played during its own stretch of a timeline.</summary>
public class SpecialEffectElement : Component
{
    public float startTime;
    public float playTime;
    public ElementPlayStyle playStyle;

    private bool canShow = true;
    private float currPlayTime;
    private bool isPlaying;

    /// <summary>
    /// Once ends after playTime. The other two stay due from startTime onwards, but only Loop wraps
    /// its local time.
    /// </summary>
    public enum ElementPlayStyle
    {
        Once = 0,
        Loop = 1,
        Unreset = 2,
    }

    public bool isLoop => playStyle == ElementPlayStyle.Loop;

    public float SpeedScale { get; private set; } = 1f;

    public bool CanShow
    {
        get => canShow;
        set
        {
            // Must be set before UpdateState, which shows nothing while it is false. Turning it
            // off only hides the node and leaves isPlaying as it was.
            canShow = value;
            if (value)
            {
                UpdateState(currPlayTime);
                _CustomOperate(currPlayTime);
            }
            else
                Node.Active = false;
        }
    }

    public void Play()
    {
        _PlayImpl();
        isPlaying = true;
    }

    public void Pause()
    {
        _PauseImpl();
        isPlaying = false;
    }

    public void Stop()
    {
        _ResetImpl();
        Pause();
    }

    /// <summary>
    /// Rewinds without changing isPlaying, then plays or pauses again to match it; Stop always ends
    /// paused.
    /// </summary>
    public void Reset()
    {
        _ResetImpl();
        if (isPlaying)
            _PlayImpl();
        else
            _PauseImpl();
    }

    public bool IsPlaying() => isPlaying;

    public bool IsEnable() => Node.Active;

    public void SetEnable(bool b)
    {
        if (canShow)
            Node.Active = b;
    }

    /// <summary>
    /// With a start of 1 and a play time of 2, Once is due from 1 to 3 inclusive. A play time of
    /// zero is never due.
    /// </summary>
    public bool IsInPlayTimeInterval(float elapseTime) =>
        playTime > 0f
        && elapseTime >= startTime
        && (playStyle != ElementPlayStyle.Once || elapseTime <= startTime + playTime);

    /// <summary>Shows or hides the element for that moment of the timeline.</summary>
    public void UpdateState(float elapseTime)
    {
        bool due = IsInPlayTimeInterval(elapseTime);
        if (due && !IsEnable() && canShow)
        {
            SetEnable(true);
            _OnEnableElement();
        }
        else if (!due && IsEnable())
        {
            // The node is switched off last, so that the stop and disable hooks still run on an
            // active one.
            Stop();
            _OnDisableElement();
            SetEnable(false);
        }
    }

    /// <summary>Starts an element that is due, catching up at normal speed.</summary>
    public void UpdatePlayingState(float elapseTime)
    {
        if (isPlaying || !IsInPlayTimeInterval(elapseTime))
            return;
        // Playing first sets isPlaying, without which SetSpeedScale would store the 1 but not call
        // UpdateSpeed. Play runs again after the seek, so _PlayImpl must bear being called twice.
        Play();
        float scale = SpeedScale;
        SetSpeedScale(1f);
        SetCurrPlayTime(elapseTime);
        Play();
        SetSpeedScale(scale);
    }

    public void SetCurrPlayTime(float t)
    {
        // Kept even while hidden, so that CanShow can bring the element back at the right moment.
        currPlayTime = t;
        if (!IsEnable())
            return;
        float local = _CalcLocalTime(t);
        // For a loop with a start of 1 and a play time of 2, a time of 6 is 5 locally and wraps to
        // 1.
        _SetCurrPlayTime(isLoop && local > playTime ? Maths.Repeat(local, playTime) : local);
    }

    public virtual void SetSpeedScale(float scale)
    {
        // While not playing, the scale is only stored, so a subclass has to apply it when it
        // starts.
        SpeedScale = scale;
        if (isPlaying)
            UpdateSpeed();
    }

    public float _CalcLocalTime(float elapseTime) => elapseTime - startTime;

    /// <summary>Whether anything was copied: the base has nothing to copy.</summary>
    public virtual bool _CopyValues(SpecialEffectElement o) => false;

    /// <summary>Elements of one class are alike if they keep the same times.</summary>
    public bool Equals(SpecialEffectElement? other) =>
        other?.GetType() == GetType()
        && (other.startTime, other.playTime, other.playStyle) == (startTime, playTime, playStyle);

    protected override void OnCreated() => _Init();

    protected virtual void _Init() { }

    /// <summary>
    /// Runs before isPlaying changes, as _PauseImpl does.
    /// </summary>
    protected virtual void _PlayImpl() { }

    protected virtual void _PauseImpl() { }

    protected virtual void _ResetImpl() { }

    protected virtual void _OnEnableElement() { }

    protected virtual void _OnDisableElement() { }

    protected virtual void _SetCurrPlayTime(float t) { }

    /// <summary>
    /// Gets the timeline's time, not the local time that _SetCurrPlayTime gets, and runs only when
    /// CanShow is set to true.
    /// </summary>
    protected virtual void _CustomOperate(float elapseTime) { }

    protected virtual void UpdateSpeed() { }
}
