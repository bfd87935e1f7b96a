namespace Brontal;

/// <summary>
/// Runs the hero's experience bar through a gain and the level-ups in it. Its own amounts are 100 times the caller's.
/// </summary>
public sealed class ProgressAniManager
{
    private const float Precision = 100f;

    /// <summary>The seconds that a whole bar takes.</summary>
    private const float progresstime = 1.5f;

    private readonly ProgressTransfer mTransfer = new();
    private float currentaddvalue;
    private Sequence? seq;
    private Action<ProgressTransfer>? updatecallback;

    /// <summary>The level that the animation ends on.</summary>
    public int currentlevel { get; private set; }

    /// <summary>The value at which the animation's last stretch starts.</summary>
    public float currentvalue { get; private set; }

    public Dictionary<int, float> levellist => mTransfer.levellist;

    private static int HeroMaxLevel => GameLogic.Self?.m_EntityData.MaxLevel ?? int.MaxValue;

    /// <param name="levellist">The experience that fills each level.</param>
    public void Init(int currentlevel, float currentvalue, Dictionary<int, float> levellist)
    {
        (this.currentlevel, this.currentvalue, currentaddvalue) = (currentlevel, currentvalue, 0f);
        mTransfer.levellist = levellist;
        mTransfer.init(currentlevel, currentvalue);
    }

    public void SetUpdate(Action<ProgressTransfer>? updatecallback) => this.updatecallback = updatecallback;

    public void Deinit() => KillSequence();

    public void KillSequence() => seq?.Kill();

    /// <summary>-1 for a level that is not in the list.</summary>
    public float getcurrentmax() => mTransfer.MaxOf(currentlevel);

    /// <summary>Adds a gain, starting from what is on show and carrying over what the last gain had yet to show.</summary>
    public Sequence Play(float add)
    {
        float addvalue = currentaddvalue = add * Precision + (currentaddvalue - mTransfer.changevalue);
        (currentlevel, currentvalue) = (mTransfer.currentlevel, mTransfer.currentvalue);
        mTransfer.clear();
        KillSequence();
        seq = new Sequence();

        float max = getcurrentmax();
        for (; max > 0f && currentvalue + addvalue >= max; max = getcurrentmax())
        {
            AppendLevelUp(seq, max);
            addvalue -= max - currentvalue;
            (currentlevel, currentvalue) = (currentlevel + 1, 0f);
        }

        if (max <= 0f || currentlevel >= HeroMaxLevel)
            return seq.AppendCallback(ShowTopLevel);
        return seq.Append(FillTo(currentvalue + addvalue, max)).AppendCallback(() => Report(isEnd: true));
    }

    private void AppendLevelUp(Sequence steps, float max) =>
        steps
            .Append(FillTo(max, max))
            .AppendCallback(() =>
            {
                mTransfer.levelup();
                Report(isLevelUp: true);
            })
            .AppendCallback(() =>
            {
                mTransfer.currentvalue = 0f;
                Report();
            });

    private Tween FillTo(float target, float max) =>
        Tween
            .To(
                () => mTransfer.currentvalue,
                value => mTransfer.currentvalue = value,
                target,
                progresstime * (target - currentvalue) / max
            )
            .OnUpdate(() => Report());

    private void ShowTopLevel()
    {
        mTransfer.currentvalue = 1f;
        Report();
    }

    private void Report(bool isLevelUp = false, bool isEnd = false)
    {
        (mTransfer.islevelup, mTransfer.isend) = (isLevelUp, isEnd);
        updatecallback?.Invoke(mTransfer);
    }

    /// <summary>What the bar shows at this moment.</summary>
    public sealed class ProgressTransfer
    {
        /// <summary>How much of the latest gain has been shown.</summary>
        public float changevalue;

        public int currentlevel = 1;
        public bool islevelup;
        public bool isend = true;
        public Dictionary<int, float> levellist = [];

        /// <summary>The return to 0 at a level-up does not count as a change.</summary>
        public float currentvalue
        {
            get;
            set
            {
                if (value != 0f)
                    changevalue += value - field;
                field = value;
            }
        }

        public float percent => MaxOf(currentlevel) is > 0f and var max ? currentvalue / max : 1f;

        public void init() => (islevelup, isend, changevalue) = (false, true, 0f);

        public void init(int level, float value)
        {
            (currentlevel, currentvalue) = (level, value);
            init();
        }

        public void clear() => changevalue = 0f;

        public void levelup() => currentlevel++;

        public override string ToString() =>
            $"level:{currentlevel} value:{currentvalue} percent:{percent} islevelup:{islevelup}";

        internal float MaxOf(int level) => levellist.TryGetValue(level, out float max) ? max * Precision : -1f;
    }
}
