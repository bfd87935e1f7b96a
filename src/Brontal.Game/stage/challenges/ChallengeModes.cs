/*
 * Decides a challenge run by a countdown, a kill count, or neither. The base class parses the
 * level's data and calls OnInit; OnStart later sets a one-second clock going and finds the texts
 * that show it. Time running out loses modes 101 and 103 but wins mode 102, whose per-second hook
 * lets ChallengeMode105 drop its bombs. Mode 104 has no goal of its own. Verdicts go through the
 * base class, which keeps the first one it accepts.
 */
namespace Brontal;

/// <summary>Clear the rooms within a time, shown as minutes and seconds.</summary>
public sealed class ChallengeMode101 : ChallengeModeBase
{
    private const string Reporter = "ChallengeCondition101";

    private ZorText? Text_Value;
    private int currenttime;
    private int alltime;
    private Sequence? seq;

    /// <summary>
    /// Data that is no whole number is reported and counts as 0; the clock still ticks once, and
    /// that tick loses the run.
    /// </summary>
    protected override void OnInit() => currenttime = alltime = ReadInt(mData, Reporter, "[{0}] is not a int value.");

    protected override void OnStart()
    {
        seq = Seconds(alltime, OnUpdate);
        Text_Value = FindText(TimeText, Reporter);
        Show();
    }

    protected override void OnDeInit() => seq?.Kill();

    protected override string OnGetSuccessString() => Language("{0}分钟内通关", currenttime / 60);

    private void OnUpdate()
    {
        currenttime--;
        if (currenttime > 0)
        {
            Show();
            return;
        }
        // The base class may turn the verdict down, and then it leaves the clocks alone, so this
        // one is stopped here.
        seq?.Kill();
        OnFailure();
    }

    private void Show() => Text_Value?.Text = Utils.GetSecond2String(currenttime);
}

/// <summary>Live through a time.</summary>
public class ChallengeMode102 : ChallengeModeBase
{
    private const string Reporter = "ChallengeCondition102";

    private ZorText? Text_Value;
    /// <summary>
    /// Derived modes read both: ChallengeMode105 takes (alltime - currenttime) / alltime as the
    /// share of the time gone.
    /// </summary>
    protected int currenttime;
    protected int alltime;
    private Sequence? seq;

    protected override void OnInit() => currenttime = alltime = ReadInt(mData, Reporter, "[{0}] is not a int value.");

    protected override void OnStart()
    {
        seq = Seconds(alltime, OnUpdateSecond);
        Text_Value = FindText(TimeText, Reporter);
        Show();
    }

    protected override void OnDeInit()
    {
        seq?.Kill();
    }

    protected override string OnGetSuccessString() => Language("生存{0}秒", currenttime);

    /// <summary>Once a second while the time runs.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>
    /// The count falls before the hook runs, and the last tick skips the hook: from 3 seconds,
    /// OnUpdate sees 2 and then 1, and the third tick wins.
    /// </summary>
    private void OnUpdateSecond()
    {
        currenttime--;
        if (currenttime > 0)
        {
            Show();
            OnUpdate();
            return;
        }
        seq?.Kill();
        OnSuccess();
    }

    private void Show() => Text_Value?.Text = currenttime.ToString();
}

/// <summary>Kill so many monsters within a time.</summary>
public sealed class ChallengeMode103 : ChallengeModeBase
{
    private const string Reporter = "ChallengeCondition103";
    private const float SuccessDelay = 0.5f;

    private ZorText? Text_TimeValue;
    private ZorText? Text_CountValue;
    private int currenttime;
    private int alltime;
    private int currentmonster;
    private int allmonster;
    private Sequence? seq;
    private bool bSuccess;

    protected override void OnInit()
    {
        // "30,20" asks for 20 kills in 30 seconds. With fewer than two parts both numbers stay 0.
        string[] parts = (mData ?? "").Split(',');
        if (parts.Length < 2)
        {
            SdkManager.Crash_Report(Reporter, $"[{mData}] length < 2.");
            return;
        }
        alltime = ReadInt(parts[0], Reporter, "strs[0]:[{0}] is not a int value.");
        allmonster = ReadInt(parts[1], Reporter, "strs[1]:[{0}] is not a int value.");
        currentmonster = 0;
        currenttime = alltime;
    }

    protected override void OnStart()
    {
        seq = Seconds(alltime, OnUpdate);
        Text_TimeValue = FindText("Condition1/Text_Value", Reporter);
        Text_CountValue = FindText("Condition2/Text_Value", Reporter);
        ShowTime();
        ShowCount();
    }

    protected override void OnDeInit() => seq?.Kill();

    protected override string OnGetSuccessString() => Language("{0}秒内击杀{1}只怪物", alltime, allmonster);

    protected override void OnMonsterDead()
    {
        currentmonster++;
        if (currentmonster <= allmonster)
            ShowCount();
        // Kills after the goal are counted but neither shown nor allowed to queue a second
        // verdict.
        if (currentmonster < allmonster || bSuccess)
            return;
        bSuccess = true;
        // The goal is met: time can no longer run out in the moment before the verdict.
        seq?.Kill();
        // A hero who falls during this delay does not win, for the base class refuses a win to the
        // dead.
        mSequences.Get().AppendInterval(SuccessDelay).AppendCallback(OnSuccess);
    }

    private void OnUpdate()
    {
        currenttime--;
        if (currenttime <= 0)
        {
            seq?.Kill();
            OnFailure();
        }
        // Runs after a loss as well, so the text ends on 0, whereas mode 101 stops showing at one
        // second.
        ShowTime();
    }

    private void ShowTime() => Text_TimeValue?.Text = currenttime.ToString();

    private void ShowCount() => Text_CountValue?.Text = $"{currentmonster}/{allmonster}";
}

/// <summary>Only clear the rooms: the conditions say how.</summary>
public sealed class ChallengeMode104 : ChallengeModeBase
{
    /// <summary>
    /// The conditions are already made when this is called, and the base class starts them after
    /// OnStart; their changes reach a verdict through CheckCondition.
    /// </summary>
    protected override void OnInit() { }

    protected override void OnStart() { }

    protected override void OnDeInit() { }

    protected override string OnGetSuccessString() => Language("通关");
}
