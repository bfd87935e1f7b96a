namespace Brontal;

/// <summary>
/// The duel: both players hold out for a time on maps that they draw alike from one shared generator, and whoever has
/// gathered more gold when it runs out wins. Its clock runs on real time, for a pause stops only one side.
/// </summary>
public sealed class ChallengeMode106 : ChallengeModeBase
{
    private const string Reporter = "ChallengeMode106";
    private const int OtherStartScore = 50;

    private int currenttime;
    private int alltime;
    private Sequence? seq;
    private int roomids_index;
    private long mRandomSeed;
    private XRandom? mRandom;

    public long RandomSeed => mRandomSeed;

    protected override void OnInit() => currenttime = alltime = ReadInt(mData, Reporter, "[{0}] is not a int value.");

    protected override void OnStart()
    {
        // TODO(modes): mCtrl = the duel panel (BattleMatchDefenceTime_ConditionCtrl) on mParent; show currenttime and
        // both scores 0 on it, and forward the names, scores and news of OnSendEvent to it.
        seq = Seconds(alltime, OnUpdateSecond, unscaled: true);
        Facade.Instance.SendNotification(NotifyConst.MatchDefenceTime.other_updatescore, OtherStartScore);
    }

    protected override void OnDeInit()
    {
        seq?.Kill();
    }

    protected override string OnGetSuccessString() => Language("防守{0}秒", currenttime);

    /// <summary>Once a second while the time runs.</summary>
    private void OnUpdate() { }

    protected override void OnSendEvent(string eventname, object? body)
    {
        if (eventname != NotifyConst.MatchDefenceTime.set_random_seed || body is not long seed)
            return;
        mRandomSeed = seed;
        mRandom = new XRandom(seed);
        mRandom.nextInt(0, 3);
        roomids_index = 0;
    }

    protected override object? OnGetEvent(string eventname)
    {
        switch (eventname)
        {
            case NotifyConst.MatchDefenceTime.get_random_roomid_row:
                return roomids_index;
            case NotifyConst.MatchDefenceTime.get_random_int:
                if (mRandom == null)
                    SdkManager.Crash_Report(Reporter, "OnGetEvent get_random_int mRandom is null.");
                return mRandom?.nextInt();
            case NotifyConst.MatchDefenceTime.get_xrandom:
                return mRandom;
            default:
                return null;
        }
    }

    private void OnUpdateSecond()
    {
        currenttime--;
        if (currenttime > 0)
        {
            OnUpdate();
            return;
        }
        seq?.Kill();
        // TODO(modes): MatchDefenceTimeSocketCtrl.Send(eGameEnd, 0) and Close(), and win when the duel panel's isWin.
        OnFailure();
    }
}
