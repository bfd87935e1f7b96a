namespace Brontal;

// The life of the recorded run: loading it, starting it, resuming it and ending it.
public sealed partial class LocalSave
{
    private BattleInBase? mBattleIn;

    /// <summary>The mode of the last battle started.</summary>
    private GameMode BattleIn_Mode;

    /// <summary>Null until it has been loaded.</summary>
    public BattleInBase? BattleIn => mBattleIn;

    /// <summary>There is a run to resume, and it has not been rebuilt yet.</summary>
    public bool BattleIn_In { get; private set; }

    public void BattleIn_CheckInit() => BattleIn_In = BattleIn_InitInternal().GetHaveBattle();

    /// <summary>A battle starts: a chapter run is recorded from here on, and any other ends the recorded one.</summary>
    public void BattleIn_Init() => BattleIn_InGame(BattleIn_InitInternal());

    /// <summary>Whether the current battle is a resumed run that is still being rebuilt.</summary>
    public bool BattleIn_GetIn() =>
        (mBattleIn is null || (mBattleIn.CheckDifferentID() && Battle.GetMode() == GameMode.eLevel)) && BattleIn_In;

    /// <summary>Goes back into the interrupted run, if there is one.</summary>
    public void BattleIn_Check()
    {
        if (!BattleIn_GetIn())
            return;
        // The run goes on in the chapters that it was begun in, whichever the battle page shows now, and its chapter is
        // the one chosen again: the page that it comes back to shows where the player was climbing.
        if (mBattleIn is { } run)
        {
            Battle.ChangeMode(BattleIn_MainModeOf(run));
            Battle.Level_CurrentStage = BattleIn_GetStage();
        }
        Battle.SetMode(GameMode.eLevel, BattleSource.eWorld);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
    }

    /// <summary>The resumed run has been rebuilt.</summary>
    public void BattleIn_UpdateIn() => BattleIn_In = false;

    public void BattleIn_SetHaveBattle(bool value)
    {
        if (value)
            mBattleIn?.SetHaveBattle(true);
        else
            BattleIn_DeInit();
    }

    public void BattleIn_DeInit()
    {
        mBattleIn?.DeInit();
        BattleIn_In = false;
    }

    /// <summary>The record as it stands, to keep while a death that may yet be undone clears it.</summary>
    public BattleInBase? BattleIn_Copy() => Json.Read<BattleInBase>(Json.Write(mBattleIn));

    /// <summary>Goes on recording from such a copy.</summary>
    public void BattleIn_PutBack(BattleInBase copy)
    {
        // A revive that has been bought since must still count after a restart.
        copy.reborn_ui_count += BattleIn_GetRebornUI();
        mBattleIn = copy;
        copy.Refresh();
    }

    public uint BattleIn_GetTransID() => mBattleIn?.GetTransID() ?? SaveExtra.GetTransID();

    public void BattleIn_ClearTransID() => mBattleIn?.ClearTransID();

    /// <summary>
    /// Before the save hands the ledger a lost account: a run that waits to be resumed drew its id before the id that
    /// the restore carries, and the ledger takes every id up to that one for a request whose effect the save counts
    /// already. The run's report has not been made, so its id is given up, on the disk before the restore's is drawn,
    /// and the run's end draws one above it. False if the disk refused the record.
    /// </summary>
    private bool BattleIn_GiveUpTransID()
    {
        var run = BattleIn_InitInternal();
        uint drawn = run.transid;
        if (drawn == 0)
            return true;
        run.transid = 0;
        if (FileUtils.WriteBattleInThread(run) && SaveWriter.WriteWaiting())
            return true;
        // Kept until the disk has taken the record without it, so that the next try writes it again.
        run.transid = drawn;
        return false;
    }

    /// <summary>
    /// The chapter of the resumed run, or else the one that the player has chosen. The run's chapter counts only in the
    /// mode that it was begun in: a storm chapter's number names another chapter among the islands, and an island's
    /// may name no storm chapter at all.
    /// </summary>
    public int BattleIn_GetStage() =>
        BattleIn_GetIn()
        && mBattleIn is { stage: >= 1 } run
        && BattleIn_MainModeOf(run) == BattleIn_ChosenMainMode()
        && run.stage <= GameConfig.GetModeStage(BattleIn_MainModeOf(run))
            ? run.stage
            : Battle.Level_CurrentStage;

    /// <summary>
    /// The main mode of a recorded run. A record from before that was kept is taken to be of the chosen mode, unless
    /// its chapter lies beyond the storm's.
    /// </summary>
    private GameMode BattleIn_MainModeOf(BattleInBase run) =>
        run.mainmode != 0 ? (GameMode)run.mainmode
        : run.stage > GameConfig.HeroModeStage ? GameMode.eLevel
        : BattleIn_ChosenMainMode();

    private GameMode BattleIn_ChosenMainMode() => Battle.IsHeroMode() ? GameMode.eMainHero : GameMode.eLevel;

    /// <summary>
    /// A run begun before the very first login was answered belongs to the account that the login brought. It is
    /// stamped with that account and written to its file at once, or a crash would leave it under no account.
    /// </summary>
    private void BattleIn_FollowFirstAccount()
    {
        if (mBattleIn is not { serveruserid: 0 } run)
            return;
        run.serveruserid = GetServerUserID();
        run.Refresh();
    }

    private BattleInBase BattleIn_InitInternal()
    {
        if (mBattleIn is null)
        {
            BattleIn_Mode = (GameMode)SaveExtra.battleinmode;
            mBattleIn = BattleIn_Mode == GameMode.eLevel ? BattleInBase.Get() : new();
            CheckLostRun();
            mBattleIn.LevelInit();
        }
        return mBattleIn;
    }

    private void BattleIn_InGame(BattleInBase record)
    {
        var mode = Battle.GetMode();
        SaveExtra.battleinmode = (int)mode;
        SaveExtra.Refresh();
        if (mode != GameMode.eLevel)
        {
            BattleIn_DeInit();
            return;
        }
        record.CheckDifferentID();
        record.serveruserid = GetServerUserID();
        record.SetHaveBattle(true);
        BattleIn_Mode = mode;
    }
}
