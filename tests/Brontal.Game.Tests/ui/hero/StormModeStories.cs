/*
 * Drives the storm mode through its windows and checks the battle data, the save and the panels
 * after each step. The tests begin with a login, mostly as a storm veteran, whose first sight is a
 * greeting that must unfold before it can be closed; the steps behind it wait for that. Those that
 * span several sessions share a Scenario and carry the holdings, or a run left unfinished, from
 * one Play call to the next. LeaveIslandRunWithStormChosen prepares such a run, while Turn and
 * Drawing serve the test of the chapter list.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The storm chapters: their switch and greetings on the battle page, their list, a run in one, and their chests.</summary>
public class StormModeStories
{
    [Fact]
    public void The_storm_opens_with_a_greeting_once_and_its_switch_starts_a_run_in_a_storm_chapter()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(1);
            Assert.True(Save.mGuideData.is_system_open(LocalSave.GuideData.GAME_SYSTEM_HERO_MODE), "the storm opens");
            var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
            // Clicked right after it appears, while it is still unfolding. The short wait gives a
            // wrongly accepted click time to close the window.
            game.Click(greeting.Node);
            game.Wait(0.2f);
            Assert.True(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode), "no tap closes it while it unfolds");
            game.WaitUntil(() => greeting.Closable, seconds: 2f, "the greeting to unfold");
            game.Press(greeting.Button_Close);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode));

            var modes = game.Find<MainUIChangeModeCtrl>()!;
            game.Press(modes.Button_ChangeMode);
            Assert.True(GameLogic.Hold.BattleData.IsHeroMode(), "the switch turns to the storm");
            var panel = game.Find<MainUIHeroCtrl>()!;
            Assert.True(GameDriver.IsInReach(panel.Button_Start.Node), "the storm's own panel is shown");
            // Read before the press, since starting the run is what spends the keys.
            int keys = Save.GetKey();
            game.Press(panel.Button_Start);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f, "the run to start");
            // Storm chapters are numbered from 200 in the battle data and islands from 100, so
            // storm chapter 1 is 201.
            Assert.Equal(201, GameLogic.Hold.BattleData.StageChaperID_UI);
            Assert.True(Save.GetKey() < keys, "a storm run costs keys as any run does");
            // The run is ended before the snapshot, so that the next login has settled holdings to
            // match and no run to take up.
            game.EndBattle();
            return game.Settled();
        });
        scenario.Play(game =>
        {
            game.LogIn();
            Assert.Equal(holdings, game.Settled());
            // An absence cannot be waited for, so the greeting gets a second and a half in which
            // it could have appeared.
            game.Wait(1.5f);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockHeroMode), "the greeting comes once");
        });
    }

    [Fact]
    public void A_new_storm_chapter_is_greeted_once_its_island_greyed_and_the_storm_list_picks_only_open_ones() =>
        Scenario.Run(game =>
        {
            game.LogInAsStormVeteranOf(1);
            var storm = game.WaitFor<UnlockHeroModeUICtrl>();
            game.WaitUntil(() => storm.Closable, seconds: 2f, "the storm's greeting to unfold");
            // The storm's own greeting is put aside and the mode switched before the chapter is
            // finished, so that chapter 1 is finished with the storm chosen.
            game.Press(storm.Button_Close);
            game.Press(game.Find<MainUIChangeModeCtrl>()!.Button_ChangeMode);
            game.FinishChapter(1);

            var greeting = game.WaitFor<UnlockStageHeroUICtrl>();
            Assert.False(
                WindowUI.IsWindowOpened(WindowID.WindowID_UnlockStageNormal),
                "the storm greets in its own window"
            );
            game.Click(greeting.Node);
            Assert.True(
                WindowUI.IsWindowOpened(WindowID.WindowID_UnlockStageHero),
                "no tap closes it while it unfolds"
            );
            // This greeting shows that it has unfolded by making its close button active; Escape
            // is pressed after that.
            game.WaitUntil(() => greeting.Button_Close.Node.Active, seconds: 2f, "the greeting to unfold");
            Assert.Equal(GameLogic.Hold.Language.GetLanguageByTID("ChapterInfo_2"), greeting.Text_Info.text);
            game.Tap(Key.Escape);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_UnlockStageHero));
            Assert.Equal(2, GameLogic.Hold.BattleData.Level_CurrentStage);

            var panel = game.Find<MainUIHeroCtrl>()!;
            // The drawing of storm chapter 2 is tinted grey, while that of chapter 3, checked at
            // the end, is plain white.
            Assert.Equal(Color.FromBytes(220, 220, 220), Drawing(panel.mStageItem).Color);
            game.Press(panel.mStageItem.Button_Click);
            var list = game.WaitFor<StageListHeroUICtrl>();
            game.Wait(0.5f);
            // The list has one page more than there are storm chapters. Its index counts from
            // zero, so the current chapter 2 stands at index 1.
            Assert.Equal(Chapters.HeroCount + 1, list.mScrollInt.count);
            Assert.Equal(1, list.mScrollInt.mCurrentIndex);
            Turn(game, list, right: true);
            Assert.True(list.lockparent.Active, "the third storm chapter waits for the second");
            Assert.False(list.Button_Change.Node.Active);
            // From index 1 two turns to the right lead to index 3, and the three turns back to the
            // left end at index 0, the page of chapter 1.
            Turn(game, list, right: true);
            Assert.Equal(GameLogic.Hold.Language.GetLanguageByTID("stagelist_hero_title"), list.Text_Title.text);
            Turn(game, list, right: false);
            Turn(game, list, right: false);
            Turn(game, list, right: false);
            Assert.Equal(0, list.mScrollInt.mCurrentIndex);
            game.Press(list.Button_Change);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_StageListHero));
            Assert.Equal(1, GameLogic.Hold.BattleData.Level_CurrentStage);
            // Choosing a chapter from the storm list must leave the mode as it was, since islands
            // and storm chapters share the same small numbers.
            Assert.True(GameLogic.Hold.BattleData.IsHeroMode(), "the lantern chapters are not chosen by it");

            game.FinishChapter(2);
            greeting = game.WaitFor<UnlockStageHeroUICtrl>();
            game.WaitUntil(() => greeting.Button_Close.Node.Active, seconds: 2f, "the next greeting to unfold");
            game.Tap(Key.Escape);
            // The battle page moves on to the newly opened chapter 3, although chapter 1 had been
            // picked from the list just before.
            Assert.Equal(3, game.Find<MainUIHeroCtrl>()!.mStageItem.StageID);
            Assert.Equal(Color.White, Drawing(game.Find<MainUIHeroCtrl>()!.mStageItem).Color);
        });

    /// <summary>
    /// The picture is found by way of a known neighbour: up from the life node to its parent, then
    /// to that parent's first child, which must carry an Image. A change in the order of those
    /// children breaks this.
    /// </summary>
    private static Image Drawing(MainUILevelItem item) =>
        item.stageparent.FindDescendant(ChapterPicture.LifeNode)!.Parent!.GetChild(0).Require<Image>();

    /// <summary>A click beside the middle of the carousel brings that neighbour in.</summary>
    private static void Turn(GameDriver game, StageListUICtrl list, bool right)
    {
        // The click lands 300 to one side of the centre. A turn to the right raises the index by
        // one and a turn to the left lowers it; the second of waiting lets the carousel come to
        // rest before the next click.
        var middle = list.mScrollInt.RectNode.WorldRect.Center;
        game.Click(middle + new Vector2(right ? 300f : -300f, 0f));
        game.Wait(1f);
    }

    // Island 2 shares its number with a storm chapter; island 5 lies beyond the last of them.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void An_island_run_taken_up_while_the_storm_is_chosen_goes_on_in_its_island(int island)
    {
        // For island 2 the run must come back as 102 and not as storm chapter 202. For island 5 it
        // must come back as 105, though no storm chapter has that number.
        using var scenario = new Scenario();
        LeaveIslandRunWithStormChosen(scenario, island);
        scenario.Play(game =>
        {
            game.LogIn();
            var prompt = game.WaitFor<CheckBattleInUICtrl>();
            game.Wait(0.5f);
            game.Press(prompt.Button_Sure);
            game.WaitUntil(() => GameLogic.InGame && GameLogic.Release.Game.MoveJoy is { Active: true }, seconds: 20f);
            Assert.Equal(100 + island, GameLogic.Hold.BattleData.StageChaperID_Battle);
            Assert.False(GameLogic.Hold.BattleData.IsHeroMode(), "the run went on among the islands");
        });
    }

    /// <summary>
    /// A storm veteran's game ends during a run through an island, with the storm chosen on the battle page: the record
    /// of the run keeps the island's number alone.
    /// </summary>
    internal static void LeaveIslandRunWithStormChosen(Scenario scenario, int island) =>
        scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(1);
            var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
            game.WaitUntil(() => greeting.Closable, seconds: 2f, "the storm's greeting to unfold");
            game.Press(greeting.Button_Close);
            // The run starts before the mode is set. The other way round it would begin in a storm
            // chapter, and there would be no mismatch to test.
            game.StartChapter(island);
            GameLogic.Hold.BattleData.SetHeroMode();
            // The session may end once the save holds the run; without that record the next login
            // would have nothing to offer.
            game.WaitUntil(() => Save.BattleIn is { bHaveBattle: true }, what: "the run to be kept");
            game.Wait(1f);
        });

    [Fact]
    public void The_choice_of_mode_switches_the_battle_page_and_closes() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            // The window is opened directly, so this covers the choice and what the battle page
            // makes of it, not the way to the window.
            WindowUI.ShowWindow(WindowID.WindowID_ChangeMode);
            var choice = game.WaitFor<ChangeModeUICtrl>();
            game.Press(choice.Button_Hero);
            Assert.True(GameLogic.Hold.BattleData.IsHeroMode(), "the page heard the storm chosen");
            Assert.NotNull(game.Find<MainUIHeroCtrl>());
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_ChangeMode));
        });

    [Fact]
    public void A_storm_chest_pays_out_once_and_a_login_keeps_it()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsStormVeteranOf(2);
            // The number of the next chest to open. It rises when the chest is paid out, which
            // makes it the sign to wait for below.
            int chest = Save.mStageHero.GetNextID();
            var (gold, diamonds) = (Save.GetGold(), Save.GetDiamond());
            WindowUI.ShowWindow(WindowID.WindowID_LayerBoxHero);
            var window = game.WaitFor<LayerBoxHeroUICtrl>();
            game.Wait(1f);
            Assert.True(game.TryPress(window.Button_Get), "the first storm chest can be opened");
            game.WaitUntil(() => Save.mStageHero.GetNextID() > chest, seconds: 10f, "the chest");
            Assert.Equal((gold + 1500, diamonds + 30), (Save.GetGold(), Save.GetDiamond()));
            game.Wait(2f);
            // The reward and chest windows are closed before the snapshot, so that it is taken
            // with the payment over and nothing left to press.
            WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
            WindowUI.CloseWindow(WindowID.WindowID_LayerBoxHero);
            game.Wait(1f);
            string after = game.Settled();
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            // A login answer that credited the chest again, or dropped it, would change the
            // snapshot.
            Assert.Equal(after, game.Settled());
            return after;
        });
        scenario.ThenLogInAgain(holdings);
    }
}
