/*
 * Plays the daily modes from the activity page and checks what the save, the rows and the server's
 * answers say of level, score, keys and plays left. EnterActivities comes first in each test,
 * since RowOf needs the rows on the page; RowOf then finds and scrolls to one, and OpenBuy goes on
 * from it to the purchase window. PlayToTheEnd walks a real run, while UseAPlay books a play by a
 * packet alone. Standing and Settled give the text that a later login must reproduce.
 */
using DailyActivity;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The daily modes, entered from the activity page by taps and booked by the server as the game counts them.</summary>
public class DailyStories
{
    /// <summary>
    /// Properties rather than stored values: the current room and generator are looked up at each
    /// use, as they may change while the run goes on.
    /// </summary>
    private static MapCreator Room => GameLogic.Release.MapCreatorCtrl;
    private static RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate!;
    private static DailyScoreManager Scores => DailyScoreManager.Instance;

    [Theory]
    [InlineData(DailyLevelManager.DAILY_ID_NEAR, GameMode.eDailyNear)]
    [InlineData(DailyLevelManager.DAILY_ID_FAR, GameMode.eDailyFar)]
    [InlineData(DailyLevelManager.DAILY_ID_SURVIVAL, GameMode.eDailySurvival)]
    public void A_daily_mode_is_entered_from_its_row_played_to_its_end_and_scored_once(int id, GameMode mode)
    {
        using var scenario = new Scenario();
        string booked = scenario.Play(game =>
        {
            EnterActivities(game);
            // Level and score are read before the run, because the expected result is worked out
            // from them and the run itself changes both.
            var (level, score) = (Scores.GetDailyLevel(mode), Scores.GetDailyScore(mode));
            var first = Tables.Daily_DailyChapter.Require(level);
            Assert.Equal(id, first.DailyType);
            int keys = Save.GetKey();
            long gold = Save.GetGold();

            game.Press(RowOf(game, id).buttonEnterBattle);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "the hero to land");
            Assert.Equal((mode, level), (Run.GetMode(), Run.BattleStage));
            // The price in keys comes from the table of modes and is taken once, at the start of
            // the run.
            Assert.Equal(keys - Tables.Daily_DailyType.Require(id).Energycost, Save.GetKey());
            int rooms = PlayToTheEnd(game);
            Assert.Equal(first.Mission.Length, rooms);

            var result = (GameOverDailyCtrl)game.WatchResult();
            Assert.Equal(TextOf("daily_Clearance"), result.Text_Title.text);
            // Points are given for the rooms beyond Standard[1], up to a limit. For example, 10
            // rooms with a standard of 6, a rise of 5 and a limit of 15 make 4 * 5 = 20, cut down
            // to 15.
            int rise = Math.Min((rooms - first.Standard[1]) * first.ScoreRise, first.ScoreRiseLimit);
            // One run lifts the level by one step at the most, and the score is kept in full
            // either way.
            int next = Scores.CanLevelUp(mode, level, score + rise) ? level + 1 : level;
            Assert.Equal((next, score + rise), (Scores.GetDailyLevel(mode), Scores.GetDailyScore(mode)));
            Assert.True(Save.GetGold() > gold, "the run's gold is credited");
            game.Press(result.Button_Close!);
            game.WaitForMain();
            Assert.True(RowOf(game, id).Node.ActiveInHierarchy, "the run ends on the page that it began from");
            var tabs = game.Find<MainDownCtrl>()!;
            // The caption of the activities tab is opaque and that of the battle tab invisible, so
            // the tab bar agrees with the page shown.
            Assert.Equal((1f, 0f), (tabs.texts[MainPages.Activities]!.Alpha, tabs.texts[MainPages.Battle]!.Alpha));
            // The number of plays left: one remains after this run.
            Assert.Equal(1, Save.mServerData.mGamePlayActivityData.GetActivityDataById(id)!.lastTime);
            return Standing(mode);
        });
        scenario.Play(game =>
        {
            EnterActivities(game);
            Assert.Equal(booked, Standing(mode));
        });
    }

    [Fact]
    public void The_lantern_gallery_has_the_festive_row_with_its_name_beside_a_lantern_and_the_others_the_usual_one() =>
        Scenario.Run(game =>
        {
            EnterActivities(game);
            // The festive row derives from the usual one, so RowOf can answer it. The type check
            // is exact, which is why the usual rows below would fail if they were festive.
            var festive = Assert.IsType<GamePlayActivityOne_Festival>(RowOf(game, DailyLevelManager.DAILY_ID_FAR));
            string name = TextOf(Tables.Daily_DailyType.Require(DailyLevelManager.DAILY_ID_FAR).Name);
            // The row has two titles, one for standing alone, and both must be filled in alike,
            // whichever is visible.
            Assert.All(
                [festive.titleText, festive.titleTextAlone],
                title =>
                {
                    Assert.Equal((name, 20f), (title.text.text, title.Interval));
                    Assert.True(title.image.RectNode.AnchoredPosition.X < title.text.RectNode.AnchoredPosition.X);
                }
            );
            Assert.True(festive.TitleNameAlone.ActiveInHierarchy, "a mode open all day shows its name alone");
            Assert.True(festive.buttonEnterBattle.Node.ActiveInHierarchy);
            foreach (int usual in (int[])[DailyLevelManager.DAILY_ID_NEAR, DailyLevelManager.DAILY_ID_SURVIVAL])
                Assert.IsType<GamePlayActivityOne_Normal>(RowOf(game, usual));
        });

    [Fact]
    public void With_no_plays_left_one_is_bought_for_diamonds_and_refused_once_they_run_short()
    {
        const int Id = DailyLevelManager.DAILY_ID_FAR;
        using var scenario = new Scenario();
        string booked = scenario.Play(game =>
        {
            EnterActivities(game);
            // Down to a new player's hundred diamonds, which fall short of the three plays for sale.
            long surplus = Save.GetDiamond() - NewPlayersDiamonds;
            // An account with 340 diamonds would give away 240 here; one with 100 or fewer is left
            // as it is.
            if (surplus > 0)
            {
                var exchange = new CDiamondToCoin
                {
                    m_nTransID = Save.SaveExtra.GetTransID(),
                    m_nCoins = 1,
                    m_nDiamonds = (uint)surplus,
                };
                Assert.True(game.Ask(exchange).IsSuccess);
                // The exchange was sent as a bare packet, so the local save learns of the new
                // balance from this login.
                Save.DoLogin(SendType.eLoop, null);
                game.WaitForServer();
            }
            var mode = Tables.Daily_DailyType.Require(Id);
            // One price for each play on sale, in the order of buying: prices[0] is for the first,
            // prices[1] for the second.
            int[] prices = Save.mServerData.mGamePlayActivityData.GetActivityDataById(Id)!.buyLifeCostArray;
            for (int i = 0; i < mode.Times; i++)
                UseAPlay(game);
            // The plays were spent behind the page's back, so the list is asked for again before
            // its row is read.
            AskAgain(game);
            var row = RowOf(game, Id);
            Assert.False(row.buttonEnterBattle.Node.Active);
            Assert.Equal(
                TextOf("Daily_LastBuyTimes", $"<color=#8bfc4eff>{prices.Length}</color>"),
                row.textLastTime.text
            );

            long diamonds = Save.GetDiamond();
            var window = OpenBuy(game, row);
            Assert.Equal(TextOf("DailyBuyUI_LeftChance", prices.Length), window.Text_LeftChance.text);
            game.Press(window.Button_Buy);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_DailyBuy), seconds: 10f, "the purchase");
            Assert.Equal(diamonds - prices[0], Save.GetDiamond());
            game.Wait(0.5f);
            // The row is looked up again after the purchase, so that the checks read what the page
            // shows now.
            row = RowOf(game, Id);
            Assert.True(row.buttonEnterBattle.Node.Active, "the bought play can be entered");
            Assert.Equal(1, row.mData!.lastTime);

            // Spend the bought play and buy the next, until the diamonds fall short of a price.
            int bought = 1;
            // bought is both the number of plays bought so far and the index of the next price.
            // The loop ends with the purchase window open on a price that cannot be paid, which
            // the checks below rely on.
            while (true)
            {
                UseAPlay(game);
                AskAgain(game);
                window = OpenBuy(game, RowOf(game, Id));
                // Stands before the price is read, since an index past the last price would throw
                // instead of explaining the failure.
                Assert.True(bought < prices.Length, "a veteran's diamonds run short before the plays for sale do");
                if (Save.GetDiamond() < prices[bought])
                    break;
                game.Press(window.Button_Buy);
                game.WaitUntil(() => !IsOpen(WindowID.WindowID_DailyBuy), seconds: 10f, "the purchase");
                bought++;
            }
            string before = game.Settled();
            Assert.True(window.Text_Short.Node.Active, "the window says that the diamonds are short");
            // The button still takes the press while diamonds are short; the refusal shows as a
            // tip, with the window left open and the holdings unchanged.
            game.Press(window.Button_Buy);
            game.WaitUntil(() => ShopStories.IsShown(game, ShopStories.TextOf(ETips.Tips_DiamondNotEnough)));
            Assert.True(IsOpen(WindowID.WindowID_DailyBuy));
            Assert.Equal(before, game.Settled());
            Save.DoLogin(SendType.eLoop, null);
            Assert.Equal(before, game.Settled());
            // The server's count of purchases must match the successful ones, so the refused press
            // was not booked.
            Assert.Equal(bought, Save.mServerData.mGamePlayActivityData.GetActivityDataById(Id)!.buyTime);
            return before;
        });
        scenario.ThenLogInAgain(booked);
    }

    private const int NewPlayersDiamonds = 100;

    private static LocalModelManager Tables => LocalModelManager.Instance;

    private static string TextOf(string id, params object[] args) => GameLogic.Hold.Language.GetLanguageByTID(id, args);

    /// <summary>
    /// Joins the holdings with the mode's level, score and plays left, so a single comparison
    /// covers them. A mode without activity data gives an empty count instead of an exception.
    /// </summary>
    private static string Standing(GameMode mode) =>
        $"{Holdings.Now()}\ndaily {Scores.GetDailyLevel(mode)} {Scores.GetDailyScore(mode)} "
        + $"plays {Save.mServerData.mGamePlayActivityData.GetActivityDataById(DailyLevelManager.GetDailyTypeIdByMode(mode))?.lastTime}";

    /// <summary>Logs in as one who has come far enough for the daily modes, and turns to their page.</summary>
    private static void EnterActivities(GameDriver game)
    {
        game.LogInAsVeteranOf(3);
        game.WaitForServer();
        // The announcement that greets a login is put aside first.
        game.Wait(0.5f);
        if (IsOpen(WindowID.WindowID_MailInfo))
        {
            game.Tap(Key.Escape);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_MailInfo));
        }
        Assert.True(Save.dailyactivity_open);
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Activities]!);
        // The festive row is counted among the three, as it is also a GamePlayActivityOne_Normal.
        game.WaitUntil(
            () => game.FindAll<GamePlayActivityOne_Normal>().Count(row => row.Node.ActiveInHierarchy) == 3,
            seconds: 10f,
            "the three daily modes"
        );
        game.Wait(0.5f);
    }

    /// <summary>Scrolls the page until the mode's row is in view, as a player drags it.</summary>
    private static GamePlayActivityOne_Normal RowOf(GameDriver game, int id)
    {
        // Exactly one visible row must carry the id. A row without data does not match, and none
        // or two make Single throw.
        var row = game.FindAll<GamePlayActivityOne_Normal>()
            .Single(row => row.Node.ActiveInHierarchy && row.mData?.id == id);
        var list = game.Find<GamePlayActivityUICtrl>()!.mInsideCtrl.Node.Require<ScrollRectBase>();
        // Rows lie at negative heights below the top of the list, so the sign is turned: a row at
        // -400 is reached by scrolling to 400.
        list.Goto(-row.RectNode.AnchoredPosition.Y);
        game.Wait(0.3f);
        return row;
    }

    private static DailyBuyUICtrl OpenBuy(GameDriver game, GamePlayActivityOne_Normal row)
    {
        // The window may already be open, in which case pressing the row's button beneath it is
        // left out.
        if (!IsOpen(WindowID.WindowID_DailyBuy))
            game.Press(row.buttonCharge);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_DailyBuy));
        game.Wait(0.6f);
        return game.WaitFor<DailyBuyUICtrl>();
    }

    /// <summary>Spends a play as a run's start does, keys and all, without playing it.</summary>
    private static void UseAPlay(GameDriver game)
    {
        var reply = game.Ask(
            new CDailyPlay
            {
                m_nType = CDailyPlay.UsePlay,
                m_nId = DailyLevelManager.DAILY_ID_FAR,
                m_nTransID = Save.SaveExtra.GetTransID(),
            }
        );
        Assert.True(LocalSave.IsDailyPlayAnswer(reply, out var info));
        // The answer holds the keys that remain, while Modify_Key takes a change: 15 left on the
        // server against 20 here gives -5.
        Save.Modify_Key(info!.m_nLife - Save.GetKey(), true);
    }

    /// <summary>Asks for the list as the page does, and lets the rows settle.</summary>
    private static void AskAgain(GameDriver game)
    {
        // The callback sets the flag when the answer arrives, and the wait below runs the game
        // until then.
        bool answered = false;
        Save.send_dailyActivity_info(() => answered = true, null);
        game.WaitUntil(() => answered);
        game.Wait(0.5f);
    }

    /// <summary>Clears every room and walks on. Answers the rooms reached.</summary>
    private static int PlayToTheEnd(GameDriver game)
    {
        // The hero is protected before the first room, since the run has to reach its last room.
        new Arena(game).Protect();
        while (true)
        {
            if (!Rooms.IsDoorOpen())
            {
                // Looks for a free cell nearest to the left edge, a little off half the height:
                // with a height of 11 that is row 4.
                game.Hero.SetPosition(Room.GetWorldPosition(Room.GetNearestEmpty(new(0, Room.height / 2 - 1))));
                game.Hold(Key.W, 0.1f);
                game.Wait(1.5f);
                for (int tick = 0; !Rooms.IsDoorOpen(); tick++)
                {
                    // The limit is counted in game ticks and amounts to 90 seconds of play for a
                    // room, so a door that stays shut ends the test with the room's number.
                    if (tick > 90 * Clock.TicksPerSecond)
                        throw new ScenarioException($"room {game.RoomNumber} never opens");
                    // An open skill choice is answered before the monsters are dealt with. Looking
                    // again at each tick also catches monsters that appear after the first were
                    // cleared.
                    if (IsOpen(WindowID.WindowID_ChooseSkill))
                        game.ChooseSkill();
                    else if (game.Monsters.Count > 0)
                        game.ClearRoom();
                    game.Step();
                }
            }
            // A skill choice can still be open once the door is, and several may follow one
            // another, so they are worked off before walking on.
            while (WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill))
                game.ChooseSkill();
            // Noted before the hero moves, because a change of this number is the sign that the
            // next room was reached.
            int room = game.RoomNumber;
            bool last = room >= Run.mModeData.GetMaxLayer();
            game.Hero.SetPosition(Room.GetWorldPosition(Room.width / 2, 0) + new Vector3(0f, 0f, 0.4f));
            // W stays down until the next room or the result is there, and is then let go, so that
            // the hero does not walk on by himself.
            Input.Feed.Key(Key.W, down: true);
            game.WaitUntil(() => last ? IsOpen(WindowID.WindowID_GameOver) : game.RoomNumber != room, seconds: 20f);
            Input.Feed.Key(Key.W, down: false);
            if (last)
                return Run.GetLayer();
            // The loading window must be gone before the next pass looks at the door and places
            // the hero.
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_BattleLoad));
        }
    }
}
