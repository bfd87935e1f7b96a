using System.Globalization;

namespace Brontal;

/// <summary>
/// The goal of a challenge level and the handicaps that its conditions lay on the run. The first entry of the level's
/// <c>Args</c> names the mode and its data ("101:90"), each later one a condition ("201", "206:0.4"). The class for a
/// mode is named "ChallengeMode" and its number.
/// </summary>
[ClassFamily("ChallengeMode")]
public abstract class ChallengeModeBase
{
    protected const string TimeText = "Text_Value";

    protected readonly SequencePool mSequences = new();

    public int ID { get; private set; }
    public Stage_Level_activity mActivity { get; private set; } = null!;
    protected string? mData;
    protected Node? mParent;
    protected readonly List<ChallengeConditionBase> mConditions = [];

    private bool bMonsterHide;
    private float mHideRange = float.MaxValue;

    public bool RecoverHP { get; set; } = true;
    public bool DropExp { get; set; } = true;
    public bool AttackEnable { get; set; } = true;
    public bool BombArenaEnable { get; set; }
    public float BombArenaTime { get; set; } = 0.5f;

    /// <summary>Set once the run has been decided, so that a second verdict changes nothing.</summary>
    public bool IsDecided { get; private set; }

    protected static BattleModuleData Battle => GameLogic.Hold.BattleData;

    /// <summary>The mode number of a level's first entry, or null if it names none.</summary>
    public static int? ModeOf(Stage_Level_activity row) =>
        row.Args.Length > 0 && int.TryParse(row.Args[0].Split(':')[0], CultureInfo.InvariantCulture, out int id)
            ? id
            : null;

    /// <summary>Whether the battle that makes these rules was entered from a duel's pairing; its maker says so before <see cref="Init"/>.</summary>
    public bool bFromMatch;

    public void Init(Stage_Level_activity activity)
    {
        if (activity.Args.Length == 0)
        {
            SdkManager.Crash_Report(GetType().Name, $"Stage_Level_activity[{activity.ID}] args.length == 0");
            return;
        }
        string[] head = activity.Args[0].Split(':');
        ID = int.TryParse(head[0], CultureInfo.InvariantCulture, out int id) ? id : 0;
        mActivity = activity;
        mData = head.Length == 2 ? head[1] : null;
        for (int i = 1; i < activity.Args.Length; i++)
        {
            string[] parts = activity.Args[i].Split(':');
            if (!int.TryParse(parts[0], CultureInfo.InvariantCulture, out int number))
                continue;
            if (ChallengeConditionClasses.Create(number) is not { } condition)
            {
                SdkManager.Crash_Report(GetType().Name, $"ChallengeCondition{number} is not found.");
                continue;
            }
            condition.Init(number, parts.Length > 1 ? parts[1] : "", this);
            mConditions.Add(condition);
        }
        OnInit();
    }

    public void Start()
    {
        OnStart();
        foreach (var condition in mConditions)
            condition.Start();
    }

    public void DeInit()
    {
        foreach (var condition in mConditions)
            condition.DeInit();
        mConditions.Clear();
        mSequences.Clear();
        OnDeInit();
    }

    public void SetUIParent(Node parent) => mParent = parent;

    public void SendEvent(string eventname, object? body) => OnSendEvent(eventname, body);

    public object? GetEvent(string eventname) => OnGetEvent(eventname);

    public void MonsterDead() => OnMonsterDead();

    public string GetSuccessString() => OnGetSuccessString();

    public List<string> GetConditions() => [.. mConditions.Select(condition => condition.GetConditionString())];

    public bool GetMonsterHide() => bMonsterHide;

    public float GetMonsterHideRange() => mHideRange;

    public void SetMonsterHide(float range) => (bMonsterHide, mHideRange) = (true, range);

    /// <summary>After a condition has changed: one broken condition loses the run, all kept win it.</summary>
    public void CheckCondition()
    {
        if (mConditions.Count == 0)
            return;
        if (mConditions.Any(condition => condition.Result != ChallengeConditionBase.Kept))
            OnFailure();
        else
            OnSuccess();
    }

    public void OnSuccess() => Decide(true);

    public void OnFailure() => Decide(false);

    /// <summary>
    /// Whether a hero who is down when the run is decided has lost. Where he rises again by himself, as in the duel,
    /// the goal decides alone; a verdict held back for him would never come, for the clock that gave it has stopped.
    /// </summary>
    protected virtual bool FallIsFinal => true;

    protected virtual void OnSendEvent(string eventname, object? body) { }

    protected virtual object? OnGetEvent(string eventname) => null;

    protected virtual void OnMonsterDead() { }

    protected abstract void OnInit();

    protected abstract void OnStart();

    protected abstract void OnDeInit();

    protected abstract string OnGetSuccessString();

    /// <summary>Reads whole seconds, or counts 0 and reports.</summary>
    protected int ReadInt(string? text, string reporter, string message)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return value;
        SdkManager.Crash_Report(reporter, Utils.FormatString(message, text ?? ""));
        return 0;
    }

    protected ZorText? FindText(string path, string reporter)
    {
        var text = mParent?.Find(path)?.Get<ZorText>();
        if (text == null)
            SdkManager.Crash_Report(reporter, $"{path} is not found.");
        return text;
    }

    /// <summary>A clock that calls back once a second, <paramref name="count"/> times.</summary>
    protected Sequence Seconds(int count, Action tick, bool unscaled = false)
    {
        var seq = mSequences.Get().AppendInterval(1f).AppendCallback(tick).SetLoops(Math.Max(count, 1));
        return unscaled ? seq.SetUnscaled() : seq;
    }

    protected string Language(string id, params object[] args) => GameLogic.Hold.Language.GetLanguageByTID(id, args);

    private void Decide(bool won)
    {
        // A challenge that was made only for its information panel decides nothing.
        if (IsDecided || !GameLogic.InGame)
            return;
        // A fallen hero has lost, whatever a clock says in the moment before his end is shown.
        if (won && FallIsFinal && GameLogic.Self is { } hero && hero.GetIsDead())
            return;
        IsDecided = true;
        mSequences.Clear();
        Battle.SetWin(won);
        WindowUI.ShowWindow(WindowID.WindowID_GameOver);
    }
}
