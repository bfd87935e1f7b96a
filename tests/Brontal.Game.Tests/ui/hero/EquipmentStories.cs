/*
 * Drives the equipment page by pressing its buttons inside scenarios, then compares the save, the
 * numbers on screen and the guide with what the presses should have done. A usual path is a login,
 * Credit to fill the bag, OpenPage for the tab, OpenInfo for one piece's window, and a press
 * followed by a wait on the save. Steps share the static Save and GameLogic.Hold, so the order
 * matters: Credit logs in again and reopens the main window, and records and windows are fetched
 * after it. Credit and OpenPage also serve the hero stories.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>The equipment page through real presses against the game's own server.</summary>
public class EquipmentStories
{
    /// <summary>
    /// Both ids are compared with EquipID in the save. The scroll is the material that a level-up
    /// uses, and ten of them is what the stories here credit.
    /// </summary>
    private const int Sickle = 1010201;
    private const int WeaponScroll = 30101;
    private const int Scrolls = 10;

    /// <summary>
    /// Follows one number from the page into a battle. The attack is read once the sickle is worn,
    /// must grow with the level, and must then equal the hero's own attack value. The settled
    /// holdings are handed on for the comparison at the next login.
    /// </summary>
    [Fact]
    public void The_tutorial_wears_a_piece_that_the_next_battle_feels_and_a_level_up_is_paid_as_priced()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogIn();
            Credit(game, (Sickle, 1), (WeaponScroll, Scrolls));
            var page = OpenPage(game);

            FollowTheTutorial(game);
            var sickle = Save.mEquip.list.Values.Single(one => one.EquipID == Sickle);
            Assert.True(sickle.IsWear, "the tutorial ends with the new piece worn");
            long shown = ShownAttack(page);

            // Price and need are read before the press, because they belong to the level being
            // left. With 10 scrolls and a need of 1, exactly 9 must remain.
            var (gold, scrolls) = (Save.GetGold(), ScrollCount());
            var (price, needed) = (sickle.NeedGold, sickle.NeedMatCount);
            var window = OpenInfo(game, page, sickle);
            game.Press(window.Button_Upgrade);
            game.WaitUntil(() => sickle.Level == 2, seconds: 10f, "the level-up");
            Assert.Equal((gold - price, scrolls - needed), (Save.GetGold(), ScrollCount()));

            string before = game.Settled();
            // With the server stopped there is no change to wait for, so a fixed wait stands in
            // for a condition and the holdings must be the same afterwards. The server has to run
            // again before the battle, whose result is settled with it.
            game.Process.Server.Stop();
            game.Press(window.Button_Upgrade);
            game.Wait(seconds: 8f);
            Assert.Equal(before, Holdings.Now());
            game.Process.Server.Start();

            game.Press(window.Button_Close);
            long promised = ShownAttack(page);
            Assert.True(promised > shown, "the level adds attack");
            game.StartChapter();
            Assert.Equal(promised, game.Hero.m_EntityData.attribute.AttackValue.Value);
            game.EndBattle();
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    /// <summary>
    /// The newcomer has one worn bow and no other piece to put on, so a pointer at the wear button
    /// would have him take it off.
    /// </summary>
    [Fact]
    public void A_newcomers_first_scrolls_lead_the_guide_to_levelling_his_only_bow_and_never_to_taking_it_off() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, (WeaponScroll, Scrolls));
            var guide = GameLogic.Hold.Guide.mEquip;
            // Single also checks the start of the story: it throws unless exactly one piece is
            // worn.
            var bow = Save.mEquip.list.Values.Single(one => one.IsWear);
            int level = bow.Level;
            var page = OpenPage(game);
            var window = OpenInfo(game, page, bow);
            game.WaitUntil(() => guide.mGuideOneCtrl.IsShowing, seconds: 5f, "the pointer");
            // The pointer hangs below the control that it points at, so the button is found by
            // going up from its parent. The test presses what was found there, which shows that
            // the pointed button itself gives the level.
            var pointed = guide.mGuideOneCtrl.Node.Parent!.GetInParent<ButtonCtrl>()!;
            Assert.NotSame(window.Button_Wear, pointed);
            Assert.Same(window.Button_Upgrade, pointed);
            game.Press(pointed);
            game.WaitUntil(() => bow.Level > level, seconds: 10f, "the level-up");
            Assert.True(bow.IsWear && !guide.IsGuiding(), "the bow stays worn and the guide is over");
        });

    /// <summary>
    /// Three starts of one scenario: the first spends the gift, the next two look at what is left.
    /// The level returned by the first start is what both later ones must report.
    /// </summary>
    [Fact]
    public void The_page_that_the_fairs_gift_opened_stays_open_after_a_quit_and_after_a_kill()
    {
        using var scenario = new Scenario();
        int level = scenario.Play(game =>
        {
            // The fair's gift of 600 gold and three bow scrolls comes round every seventh day, three days on.
            game.SkipAhead(TimeSpan.FromDays(3));
            ActivityStories.TakeOffer(game, ActivityStories.OpenOffer(game));
            Assert.Equal(3, ScrollCount());
            WindowUI.CloseWindow(WindowID.WindowID_MainActivity);
            var bow = Save.mEquip.list.Values.Single(one => one.IsWear);
            var window = OpenInfo(game, OpenPage(game), bow);
            // One badge for three scrolls: it tells that the bow can be levelled, not how many
            // scrolls there are.
            Assert.Equal(1, BadgeOnTheTab(game));
            // Two levels use up the three scrolls, which the check for zero below confirms. If the
            // price in scrolls changed, either a wait here would time out or that check would
            // fail.
            for (int levels = 0; levels < 2; levels++)
            {
                int was = bow.Level;
                game.Press(window.Button_Upgrade);
                game.WaitUntil(() => bow.Level > was, seconds: 10f, "the level-up");
                game.Wait(seconds: 2f);
            }
            Assert.Equal(0, ScrollCount());
            // The tab bar shows through the window's veil, and then bare.
            Assert.True(BadgeOnTheTab(game) == 0, "the tab's badge goes with the last scroll that a level could use");
            game.Press(window.Button_Close);
            game.Wait(seconds: 1f);
            Assert.True(BadgeOnTheTab(game) == 0, "no badge comes back on the tab once the window is closed");
            game.Settled();
            return bow.Level;
        });
        // What the player finds after a plain quit, and then after the game was killed.
        string afterQuit = scenario.KilledAfter(game => WhatTheNextStartShows(game));
        // The start before this one began after a plain quit and was itself ended by a kill, so
        // this one sees what the kill left behind. The order of the two calls gives the results
        // their names.
        string afterKill = scenario.Play(game => WhatTheNextStartShows(game));
        // This text has to match the format in WhatTheNextStartShows word for word, since the two
        // are compared as strings.
        string open = $"the bow at level {level}, its page open";
        Assert.Equal([open, open], [afterQuit, afterKill]);
    }

    [Fact]
    public void A_page_that_the_gift_opened_and_nobody_used_waits_after_a_restart_for_the_next_piece_found()
    {
        using var scenario = new Scenario();
        scenario.Play(game =>
        {
            game.SkipAhead(TimeSpan.FromDays(3));
            ActivityStories.TakeOffer(game, ActivityStories.OpenOffer(game));
            Assert.False(game.Find<MainDownCtrl>()!.GetLock(MainPages.Equipment), "the gift opens the page");
        });
        // The second start has the gift's scrolls but no second piece. GetLock is true while the
        // tab is closed, so it goes from false in the first start to true here, and back to false
        // once Credit brings the sickle.
        scenario.Play(game =>
        {
            game.LogIn();
            game.WaitForMain();
            var tabs = game.Find<MainDownCtrl>()!;
            Assert.True(tabs.GetLock(MainPages.Equipment), "with only his first bow, the guide starts over");
            Credit(game, (Sickle, 1));
            Assert.False(tabs.GetLock(MainPages.Equipment), "a run's piece opens the page again");
            OpenPage(game);
        });
    }

    /// <summary>
    /// Logs in and puts the state into one line, such as "the bow at level 3, its page open". It
    /// presses the tab itself instead of calling OpenPage, which waits for at least one item in the
    /// bag and would time out on an empty one.
    /// </summary>
    private static string WhatTheNextStartShows(GameDriver game)
    {
        game.LogIn();
        game.WaitForMain();
        var tabs = game.Find<MainDownCtrl>()!;
        bool locked = tabs.GetLock(MainPages.Equipment);
        if (!locked)
        {
            // The scrolls may all have gone into the bow, and the bag be empty.
            var page = game.WaitFor<CharUICtrl>();
            game.Press(tabs.buttons[MainPages.Equipment]!);
            game.WaitUntil(() => page.bOpened, seconds: 10f, "the page");
        }
        var bow = Save.mEquip.list.Values.Single(one => one.IsWear);
        return $"the bow at level {bow.Level}, its page {(locked ? "locked" : "open")}";
    }

    /// <summary>
    /// Spends the gold on real level-ups until the next one is too dear, then checks the offer and
    /// that closing it costs nothing.
    /// </summary>
    [Fact]
    public void Too_little_gold_takes_nothing_and_the_exchange_asks_for_exactly_the_shortfall()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, (WeaponScroll, Scrolls));
            var bow = Save.mEquip.list.Values.Single(one => one.IsWear);
            var page = OpenPage(game);
            var window = OpenInfo(game, page, bow);
            // The gold must run out before the ten scrolls do. Otherwise a press would bring no
            // level and the wait inside would fail.
            while (bow.GoldEnough)
            {
                int level = bow.Level;
                game.Press(window.Button_Upgrade);
                game.WaitUntil(() => bow.Level > level, seconds: 10f, "the level-up");
                game.Wait(seconds: 2f);
            }
            string before = game.Settled();
            // Worked out after settling, so that the gold is final. With a price of 500 and 120 in
            // hand, the window must read "x380".
            long missing = bow.NeedGold - Save.GetGold();
            game.Press(window.Button_Upgrade);
            var exchange = game.WaitFor<GoldBuyUICtrl>();
            Assert.Equal($"x{missing}", exchange.Text_Gold.text);
            game.Press(exchange.Button_Close);
            Assert.Equal(before, game.Settled());
        });
    }

    [Fact]
    public void Nothing_covers_a_slot_and_the_guide_points_at_the_choice_of_heroes() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            Assert.True(Save.get_character_open(), "the story needs a player past the room that opens the heroes");
            Save.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
            // The equipment guide is marked as over before the page opens, so that it does not run
            // in this story.
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            var page = OpenPage(game);
            game.Wait(1f);

            // Buttons that are a slot, or lie inside one, are left out, or each slot would count
            // as covering itself. Of the other active buttons, those whose rectangle overlaps a
            // slot's are listed by name, so a failure tells which one is in the way.
            var slots = page.mEquipBGList.Select(slot => slot.RectNode).ToList();
            var covering = page
                .Node.GetAllInChildren<ButtonCtrl>()
                .Where(button => button.Node.ActiveInHierarchy && !slots.Any(button.Node.IsWithin))
                .Where(button => slots.Any(slot => ((RectNode)button.Node).WorldRect.Overlaps(slot.WorldRect)))
                .Select(button => button.Node.Name);
            Assert.Empty(covering);
            Assert.True(
                GameDriver.IsInReach(page.mSelectCharCtrl.Button_Select.Node),
                "the heroes' button is in reach"
            );
            Assert.True(Save.mGuideData.have_mask(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE));
        });

    [Fact]
    public void A_scroll_shown_while_the_gold_changes_stays_a_scroll_and_asks_for_nothing() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, (WeaponScroll, Scrolls));
            var scroll = Save.mEquip.list.Values.First(one => one.EquipID == WeaponScroll);
            var page = OpenPage(game);
            var window = OpenInfo(game, page, scroll);
            // Whether the need is on screen is remembered rather than assumed: the test asks that
            // the gold change leaves it as it was.
            bool needShown = window.mNeedCtrl.Node.ActiveInHierarchy;
            // The gold changes, as it does when a login brings the server's save.
            Save.Modify_Gold(1);
            game.Wait(0.5f);
            Assert.Same(scroll, window.mEquipData);
            Assert.Equal(needShown, window.mNeedCtrl.Node.ActiveInHierarchy);
            // No material at all becomes -1 and passes, and so does a real id. A material record
            // with the id 0 is what fails.
            Assert.NotEqual(0, window.mNeedCtrl.mMaterialData?.EquipID ?? -1);
        });

    /// <summary>Reported as a run's loot, so that the server counts it too.</summary>
    internal static void Credit(GameDriver game, params (int Id, int Count)[] items)
    {
        // Turns each pair into one drop of the equipment type, so (Sickle, 1) and (WeaponScroll,
        // 10) make a list of two.
        var loot = items.Select(item => new Drop_DropModel.DropData(PropType.eEquip, item.Id, item.Count)).ToList();
        game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, loot, true), SendType.eCache);
        // The login comes after the report, and WaitForServer after both, so that the save holds
        // the loot when the main window is reopened. A login can replace the save's records, so
        // callers fetch pieces after this method and not before.
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        WindowUI.ReOpenMain();
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad));
    }

    /// <summary>
    /// Can be called with the page already open, as the tab is then not pressed again. It needs
    /// something in the bag: with no items the wait fails after ten seconds.
    /// </summary>
    internal static CharUICtrl OpenPage(GameDriver game)
    {
        var page = game.WaitFor<CharUICtrl>();
        if (!page.bOpened)
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Equipment]!);
        game.WaitUntil(() => page.bOpened && page.EquipItems.Count > 0, seconds: 10f, "the bag");
        return page;
    }

    /// <summary>Each step points at one control, which is pressed until the pointer goes.</summary>
    internal static void FollowTheTutorial(GameDriver game)
    {
        var guide = GameLogic.Hold.Guide.mEquip;
        game.WaitUntil(guide.IsGuiding, seconds: 5f, "the tutorial to start by itself");
        // The limit is checked before the press, so six presses are allowed and a guide still
        // running after them fails the test instead of looping on.
        for (int presses = 0; guide.IsGuiding(); presses++)
        {
            Assert.True(presses < 6, "the tutorial ends in a few presses");
            game.WaitUntil(() => guide.mGuideOneCtrl.Node.ActiveInHierarchy, seconds: 5f, "the pointer");
            game.Press(guide.mGuideOneCtrl.Node.Parent!.GetInParent<ButtonCtrl>()!);
            game.Wait(seconds: 1.5f);
        }
    }

    /// <summary>
    /// The page must be in its normal state before the press. A worn piece is reached through its
    /// slot by WearIndex, any other through its cell in the bag. The last check makes sure that the
    /// window shows this very record and not one that merely looks like it.
    /// </summary>
    internal static EquipInfoUICtrl OpenInfo(GameDriver game, CharUICtrl page, LocalSave.EquipOne piece)
    {
        game.WaitUntil(() => page.state == CharUICtrl.UIState.eNormal);
        game.Press(
            piece.IsWear ? page.mEquipBGList[piece.WearIndex] : page.EquipItems.First(c => c.equipdata == piece).mButton
        );
        var window = game.WaitFor<EquipInfoUICtrl>();
        game.Wait(seconds: 1f);
        Assert.Same(piece, window.mEquipData);
        return window;
    }

    /// <summary>The count on the Equipment tab's badge, or 0 where it shows none.</summary>
    private static int BadgeOnTheTab(GameDriver game) =>
        game.Find<MainDownCtrl>()!.mReds[MainPages.Equipment] is { child.Active: true } badge ? badge.Value : 0;

    /// <summary>
    /// Takes the second word, so a text such as "Attack 120" gives 120. Empty parts are dropped, so
    /// doubled spaces do not shift the position.
    /// </summary>
    private static long ShownAttack(CharUICtrl page) =>
        long.Parse(page.Text_Attribute!.text.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);

    /// <summary>
    /// Adds up every record with the scroll's id, since there may be several, and gives 0 when
    /// there is none.
    /// </summary>
    private static int ScrollCount() =>
        Save.mEquip.list.Values.Where(one => one.EquipID == WeaponScroll).Sum(one => one.Count);
}
