/*
 * Tests or counts one result of a run for each kind of achievement. OnInit reads the limits from
 * the row's arguments, OnExcute adds to the saved progress, and OnGetConditionString fills the
 * same limits into the text. The first two classes add one for a run that meets the condition; the
 * others add the run's kills and keep the inherited OnIsFinish, which is false.
 */
namespace Brontal;

/// <summary>Reach a room having been hit no more than so often on the way.</summary>
public sealed class AchieveCondition1001 : AchieveConditionBase
{
    private int maxlevel;
    private int hittedcount;

    protected override void OnInit()
    {
        // The expected length includes the count to reach at index 0, so the limits start at index
        // 1.
        ExpectArgs(3);
        maxlevel = IntArg(1);
        hittedcount = IntArg(2);
    }

    protected override void OnExcute()
    {
        // Going beyond the room also counts, and the hits are asked for with that room as the
        // limit, whereas OnIsFinish compares the count asked for without a room.
        if (GameLogic.Release.Mode.GetCurrentRoomID() >= maxlevel && Battle.GetHittedCount(maxlevel) <= hittedcount)
            AddProgress(1);
    }

    protected override bool OnIsFinish() => Battle.GetHittedCount() <= hittedcount;

    protected override string OnGetBattleMaxString() => hittedcount.ToString();

    protected override string OnGetConditionString() => Text(maxlevel.ToString(), hittedcount.ToString());
}

/// <summary>Win within a time.</summary>
public sealed class AchieveCondition1002 : AchieveConditionBase
{
    private int alltime;

    protected override void OnInit()
    {
        ExpectArgs(2);
        alltime = IntArg(1);
    }

    protected override void OnExcute()
    {
        if (Battle.Win && Battle.GetGameTime() <= alltime)
            AddProgress(1);
    }

    /// <summary>
    /// Holds during the battle while time remains; only OnExcute also asks for a win.
    /// </summary>
    protected override bool OnIsFinish() => Battle.GetGameTime() <= alltime;

    protected override string OnGetBattleMaxString() => Utils.GetSecond2String(alltime);

    protected override string OnGetConditionString()
    {
        var language = GameLogic.Hold.Language;
        int minutes = alltime / 60;
        int seconds = alltime % 60;
        // 125 seconds gives 2 minutes and 5 seconds; 120 uses the text that has minutes only.
        string time =
            seconds != 0
                ? language.GetLanguageByTID("成就_时间分秒", minutes, seconds)
                : language.GetLanguageByTID("成就_时间分", minutes);
        return Text(time);
    }
}

/// <summary>Defeat so many monsters, over as many runs as it takes.</summary>
public sealed class AchieveCondition1003 : AchieveConditionBase
{
    private int count;

    protected override void OnInit() => count = GetMax();

    /// <summary>
    /// A run without kills passes 0, which AddProgress ignores.
    /// </summary>
    protected override void OnExcute() => AddProgress(Battle.GetKillMonsters());

    protected override string OnGetConditionString() => Text(count.ToString());
}

/// <summary>Defeat so many bosses, over as many runs as it takes.</summary>
public sealed class AchieveCondition1004 : AchieveConditionBase
{
    private int count;

    protected override void OnInit() => count = GetMax();

    protected override void OnExcute() => AddProgress(Battle.GetKillBoss());

    protected override string OnGetConditionString() => Text(count.ToString());
}

/// <summary>Defeat one boss.</summary>
public sealed class AchieveCondition1005 : AchieveConditionBase
{
    private int entityid;

    protected override void OnInit()
    {
        ExpectArgs(2);
        entityid = IntArg(1);
    }

    protected override void OnExcute() => AddProgress(Battle.GetKillBoss(entityid));

    /// <summary>
    /// Only the boss's name is filled in; the count to reach is left out of the text.
    /// </summary>
    protected override string OnGetConditionString() => Text(MonsterName(entityid));
}

/// <summary>Defeat so many of one kind of monster.</summary>
public sealed class AchieveCondition1006 : AchieveConditionBase
{
    private int entityid;
    private int count;

    protected override void OnInit()
    {
        ExpectArgs(2);
        entityid = IntArg(1);
        count = GetMax();
    }

    protected override void OnExcute() => AddProgress(Battle.GetKillMonsters(entityid));

    /// <summary>
    /// The name comes first and the count second, which the placeholders in the language text have
    /// to match.
    /// </summary>
    protected override string OnGetConditionString() => Text(MonsterName(entityid), count.ToString());
}
