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
    private BattleMatchDefenceTime_ConditionCtrl? mCtrl;

    // The names come with the pairing, before the battle window has hung the scoreboard.
    private string myName = "";
    private string otherName = "";

    public long RandomSeed => mRandomSeed;

    /// <summary>Seconds left on the duel's clock.</summary>
    public int TimeLeft => Math.Max(currenttime, 0);

    // A fallen player only waits out his count-down, so when the time is up the gold alone decides.
    protected override bool FallIsFinal => false;

    protected override void OnInit()
    {
        currenttime = alltime = ReadInt(mData, Reporter, "[{0}] is not a int value.");
        // The battle makes its rules again as it starts, after the pairing has handed them the seed and the names.
        if (MatchDefenceTimeSocketCtrl.LastStart is { } start && bFromMatch)
        {
            OnSendEvent(NotifyConst.MatchDefenceTime.set_random_seed, start.Seed);
            (myName, otherName) = (start.MyName, start.OtherName);
        }
    }

    protected override void OnStart()
    {
        mCtrl = mParent?.Get<BattleMatchDefenceTime_ConditionCtrl>();
        seq = Seconds(alltime, OnUpdateSecond, unscaled: true);
        if (mCtrl != null)
        {
            mCtrl.SetTime(currenttime);
            mCtrl.SetMeScore(0);
            mCtrl.SetOtherScore(0);
            mCtrl.SetMeName(myName);
            mCtrl.SetOtherName(otherName);
        }
        WindowHooks.Send(NotifyConst.MatchDefenceTime.other_updatescore, OtherStartScore);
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
        switch (eventname)
        {
            case NotifyConst.MatchDefenceTime.set_random_seed when body is long seed:
                mRandomSeed = seed;
                mRandom = new XRandom(seed);
                mRandom.nextInt(0, 3);
                roomids_index = 0;
                break;
            case NotifyConst.MatchDefenceTime.me_updatename when body is string name:
                myName = name;
                mCtrl?.SetMeName(name);
                break;
            case NotifyConst.MatchDefenceTime.other_updatename when body is string name:
                otherName = name;
                mCtrl?.SetOtherName(name);
                break;
            case NotifyConst.MatchDefenceTime.me_updatescore when body is int score:
                mCtrl?.SetMeScore(score);
                break;
            case NotifyConst.MatchDefenceTime.other_updatescore when body is int score:
                mCtrl?.SetOtherScore(score);
                break;
            case NotifyConst.MatchDefenceTime.other_dead
            or NotifyConst.MatchDefenceTime.other_learn_skill
            or NotifyConst.MatchDefenceTime.other_reborn:
                mCtrl?.ShowInfo(eventname, body);
                break;
        }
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
        mCtrl?.SetTime(Math.Max(currenttime, 0));
        if (currenttime > 0)
        {
            OnUpdate();
            return;
        }
        seq?.Kill();
        MatchDefenceTimeSocketCtrl.SendIfOpen(MatchMessageType.eGameEnd, 0);
        MatchDefenceTimeSocketCtrl.CloseIfOpen();
        if (mCtrl?.isWin() == true)
            OnSuccess();
        else
            OnFailure();
    }
}
