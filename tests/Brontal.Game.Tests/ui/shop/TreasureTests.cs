/*
 * Presses through the talent page and its tutorial against the game's server, comparing gold,
 * diamonds and total talent levels before and after. Draw is one full purchase, from the button to
 * the closed level-up window; CloseLevelUp is shared by the stories that reach that window in
 * other ways. The two paying stories return their settled holdings, which a fresh login must then
 * find again. One test stands apart and only checks the description texts.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>What the talent page takes and gives, pressed through its own buttons against the game's server.</summary>
public class TreasureTests
{
    /// <summary>
    /// A draw adds one level in total, whichever card it falls on, so the sum counts the draws.
    /// </summary>
    private static int TalentLevels => Save.GetCardsList().Sum(card => card.level);

    [Fact]
    public void Talents_are_paid_for_once_a_shortfall_is_bought_with_diamonds_and_a_server_that_is_down_takes_nothing()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(1);
            var page = OpenTalents(game);

            // Draws until the gold no longer covers the next talent, which is the shortfall the
            // rest of the story needs. The price is read anew for each round.
            while (Save.GetGold() >= Save.Card_GetRandomGold())
            {
                // Taken before the draw, while Card_GetRandomGold still gives the price of this
                // draw and not of the next.
                var (gold, levels, cost) = (Save.GetGold(), TalentLevels, Save.Card_GetRandomGold());
                Draw(game, page);
                Assert.Equal((gold - cost, levels + 1), (Save.GetGold(), TalentLevels));
            }

            game.Process.Server.Stop();
            string before = Holdings.Now();
            game.Press(page.Button_Upgrade);
            // A fixed wait, since there is no event to wait for: the point is that nothing
            // happens.
            game.Wait(seconds: 8);
            Assert.Equal(before, Holdings.Now());
            Assert.False(IsOpen(WindowID.WindowID_CardLevelUp));
            // The exchange that covers the shortfall is open, but cannot be pressed while there is no network.
            game.Tap(Key.Escape);
            // The exchange must be gone before the server returns, so that the later press on the
            // page starts a new one.
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_GoldBuy));
            game.Process.Server.Start();
            game.WaitUntil(() => NetManager.IsNetConnect, seconds: 30f);

            // The sixth draw costs more than the first five leave, and brings the harvest.
            var (diamonds, shortfall) = (Save.GetDiamond(), Save.Card_GetRandomGold() - Save.GetGold());
            long price = Formula.GetNeedDiamond(shortfall);
            // Guards the story's own premise, so that changed prices fail here with a clear
            // reason.
            Assert.True(shortfall > 0 && price <= diamonds, "the story needs a shortfall that diamonds can cover");
            game.Press(page.Button_Upgrade);
            game.Press(game.WaitFor<GoldBuyUICtrl>().Button_Buy);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_CardLevelUp), seconds: 20f);
            // Just the shortfall is bought, so nothing is left over: at a price of 500 with 120
            // held, 380 are bought and all 500 spent.
            Assert.Equal((diamonds - price, 0), (Save.GetDiamond(), Save.GetGold()));
            Assert.Equal(1, Save.Card_GetHarvestLevel());
            CloseLevelUp(game);
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void Each_talent_shows_its_description_with_the_numbers_its_text_asks_for_and_no_more()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            var language = GameLogic.Hold.Language;
            foreach (var row in LocalModelManager.Instance.Skill_slotout.GetAllBeans().Where(row => row.GroupID > 100))
            {
                var card = new LocalSave.CardOne { CardID = row.GroupID, level = 1 };
                string text = language.GetLanguageByTID($"宝物描述{row.GroupID}", card.DescriptionValues());
                // A placeholder left in the text means that DescriptionValues gave fewer numbers
                // than it asks for.
                Assert.DoesNotContain("%s", text);
            }
            // A text given a number that it has no room for is reported, and the step fails on it.
            game.Step();
        });
    }

    [Fact]
    public void A_first_run_that_brings_home_enough_gold_starts_the_talent_tutorial_whose_draw_is_paid_as_any_other()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.StartChapter();
            // Enough loot to pay for a first talent, which is asserted once the run is over.
            game.AddLoot(gold: 200);
            game.Fall();
            game.Tap(Key.Escape);
            game.WatchResult();
            game.Click(Screen.Size / 2f);
            game.WaitForMain();

            var (gold, cost) = (Save.GetGold(), Save.Card_GetRandomGold());
            Assert.True(gold >= cost, "the run brought home the price of a first talent");
            FollowTheTutorial(game);
            CloseLevelUp(game);
            // The total is exactly 1 because this player held no talent before the tutorial.
            Assert.Equal((gold - cost, 1), (Save.GetGold(), TalentLevels));
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    /// <summary>A player with gold and no talent is shown the tab, and then the draw, which is paid as any other.</summary>
    private static void FollowTheTutorial(GameDriver game)
    {
        var guide = GameLogic.Hold.Guide.mCard;
        game.WaitUntil(guide.IsGuiding, seconds: 10f, "the talent tutorial to start by itself");
        // The guide sets the number of steps, so the loop follows it until it ends. The assertion
        // allows four presses and fails before a fifth, instead of looping for ever.
        for (int presses = 0; guide.IsGuiding(); presses++)
        {
            Assert.True(presses < 4, "the talent tutorial ends in a few presses");
            game.WaitUntil(() => guide.mGuideOneCtrl.Node.ActiveInHierarchy, seconds: 5f, "the pointer");
            // The pointer hangs inside the button it points at, so climbing from its parent finds
            // the button without naming it.
            game.Press(guide.mGuideOneCtrl.Node.Parent!.GetInParent<ButtonCtrl>()!);
            game.Wait(seconds: 1f);
        }
        Assert.Equal(GuideManager.GuideUIBase.Finished, guide.process);
    }

    private static CardUICtrl OpenTalents(GameDriver game)
    {
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Talents]!);
        var page = game.WaitFor<CardUICtrl>();
        // The page can be found before it has finished setting itself up, and a press before then
        // could be lost.
        game.WaitUntil(() => page.bInitOver);
        return page;
    }

    private static void Draw(GameDriver game, CardUICtrl page)
    {
        game.Press(page.Button_Upgrade);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_CardLevelUp), seconds: 20f);
        CloseLevelUp(game);
    }

    private static void CloseLevelUp(GameDriver game)
    {
        var window = game.WaitFor<CardLevelUpUICtrl>();
        // The close hint appears some time after the window does; the click in the middle of the
        // screen is held back until then.
        game.WaitUntil(() => window.mCloseCtrl.child.Active, seconds: 10f);
        game.Click(Screen.Size / 2f);
        game.WaitUntil(() => !IsOpen(WindowID.WindowID_CardLevelUp));
        game.Wait(seconds: 0.5f);
    }
}
