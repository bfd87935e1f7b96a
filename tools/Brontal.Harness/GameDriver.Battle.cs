namespace Brontal.Harness;

public sealed partial class GameDriver
{
    public EntityHero Hero => GameLogic.Self ?? throw new ScenarioException("There is no hero.");

    /// <summary>The living monsters of the room.</summary>
    public IReadOnlyList<EntityBase> Monsters => GameLogic.Release.Entity.GetEntities();

    public int RoomNumber => GameLogic.Release.Mode.GetCurrentRoomID();

    /// <summary>Starts a real run, free of keys and of the tutorial, and steps until the hero has landed and can be steered.</summary>
    public void StartChapter(int chapter = 1, int? seed = null)
    {
        OpenBattle(chapter, seed);
        WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
    }

    /// <summary>Like <see cref="StartChapter"/>, but returns while the hero is still in the sky.</summary>
    public void OpenBattle(int chapter = 1, int? seed = null, bool tutorial = false)
    {
        if (!GameLogic.bInitSuccess)
            LogIn();
        if (!tutorial)
        {
            CInstance<PlayerPrefsMgr>.Instance.guide_battle.value = true;
            GameLogic.Hold.Guide.Init();
        }
        var (battle, progress) = (GameLogic.Hold.BattleData, LocalSave.Instance.mStage);
        progress.CurrentStage = Math.Max(progress.CurrentStage, chapter);
        battle.Level_CurrentStage = chapter;
        battle.SetMode(GameMode.eLevel, BattleSource.eWorld);
        if (seed is { } dice)
            Rng.Seed(dice);
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
        Reports.ThrowIfAny();
    }

    /// <summary>
    /// Starts a run of an activity, a challenge or a rung of the ladder (a row of <c>Stage_Level_activity</c>) as its
    /// window would, and steps until the hero can be steered.
    /// </summary>
    public void StartActivity(int id, int? seed = null, BattleSource source = BattleSource.eActivity)
    {
        if (!GameLogic.bInitSuccess)
            LogIn();
        PassTutorial();
        var battle = GameLogic.Hold.BattleData;
        battle.ActiveID = id;
        battle.SetMode(LocalModelManager.Instance.Stage_Level_activity.Require(id).GetMode(), source);
        if (seed is { } dice)
            Rng.Seed(dice);
        WindowUI.CloseWindow(WindowID.WindowID_Login);
        WindowUI.ShowWindow(WindowID.WindowID_Battle);
        Reports.ThrowIfAny();
        WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
    }

    /// <summary>Counts the first battle's tutorial as played, as for a player who has climbed before.</summary>
    public void PassTutorial()
    {
        CInstance<PlayerPrefsMgr>.Instance.guide_battle.value = true;
        GameLogic.Hold.Guide.Init();
    }

    /// <summary>Starts a run and stays in its empty first room, to be furnished by hand.</summary>
    public Arena StartArena(int chapter = 1, int? seed = null)
    {
        StartChapter(chapter, seed);
        return new(this);
    }

    /// <summary>Takes the hero through the door, open or not, and steps until he can be steered again.</summary>
    public void NextRoom()
    {
        Hero.TriggerDoor(Hero.Node);
        WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
    }

    /// <summary>Kills every monster, and those that they split into. They drop what they would.</summary>
    public void ClearRoom()
    {
        WaitUntil(
            () =>
            {
                foreach (var monster in Monsters.ToArray())
                    Arena.Kill(monster);
                return Monsters.Count == 0;
            },
            what: "the last monster's death"
        );
    }

    /// <summary>Tells stories that each start a battle, ending it in between. They share the cost of starting the game.</summary>
    public void InSeparateBattles(params Action<GameDriver>[] stories)
    {
        foreach (var story in stories)
        {
            story(this);
            Input.Feed.ReleaseAll();
            EndBattle();
        }
    }

    /// <summary>Tears the battle down, as leaving its screen does.</summary>
    public void EndBattle()
    {
        WindowUI.CloseWindow(WindowID.WindowID_Battle);
        GameLogic.Release.Game.SetGameState(GameManager.GameState.eMain);
        Step(2);
    }
}
