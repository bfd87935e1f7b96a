/*
 * Plays the events of a battle room, the two spirits and the wheels, by pressing their buttons,
 * and compares what they give with the hero's skills and health and with the gold and diamonds
 * held. Each story starts its own arena and is handed to InSeparateBattles. The wheel stories
 * learn from AwaitPrize which slot won, and two of them overwrite chapter rows in the loaded
 * tables to fix the prizes.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

public class RoomEventTests
{
    [Fact]
    public void The_spirits_keep_their_word() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                The_moth_gives_each_skill_once_and_then_only_heals,
                The_imp_takes_what_he_names_and_leaves_when_he_is_sold_out
            )
        );

    [Fact]
    public void The_wheels_pay_what_they_stop_on_and_the_server_hears_of_every_diamond()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.InSeparateBattles(
                The_skill_wheel_gives_the_slot_under_the_pointer,
                The_gold_wheel_pays_into_the_run_and_the_save,
                The_ad_wheel_reports_all_its_spins_and_cannot_be_left_between_them
            );
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    /// <summary>
    /// An entry reads as kind, comma, amount. Kind 2 pays diamonds in the stories below, so its two
    /// cases here come out empty because of the amount: one is no number, the other is missing. An
    /// amount of zero empties the slot as well. One entry must still yield six slots, hence the
    /// five empty ones after it.
    /// </summary>
    [Theory]
    [InlineData("1,50", TurnTableType.Gold)]
    [InlineData("7,5", TurnTableType.Diamond)]
    [InlineData("1,0", TurnTableType.Empty)]
    [InlineData("2,lots", TurnTableType.Empty)]
    [InlineData("2", TurnTableType.Empty)]
    public void A_short_prize_list_is_padded_with_empty_slots(string entry, TurnTableType type) =>
        Assert.Equal(
            [type, .. Enumerable.Repeat(TurnTableType.Empty, 5)],
            GameTurnTableCtrl.MoneyPrizes([entry]).Select(prize => prize.type)
        );

    private static void The_moth_gives_each_skill_once_and_then_only_heals(GameDriver game)
    {
        var arena = game.StartArena();
        var hero = arena.Hero;
        int visits = 0;
        hero.OnMissAngel += () => visits++;
        var gifts = LocalModelManager.Instance.Room_eventangelskill.GetAllBeans().Select(row => row.GetID).ToList();

        // The first visit is a real meeting in the room, with the hero walking up to the moth. The
        // later ones open the window directly.
        arena.Place(RoomGenerateBase.AngelGoods, 5, 3);
        arena.MoveHero(5, 3);
        game.WaitUntil(() => IsOpen(WindowID.WindowID_EventAngel));
        game.Wait(0.6f);
        game.Press(game.WaitFor<EventAngelUICtrl>().buttonok1);
        // Starts at 1 because the meeting above has already given one skill.
        for (int taken = 1; taken < gifts.Count; taken++)
            game.Press(game.Open<EventAngelUICtrl>(WindowID.WindowID_EventAngel).buttonok1);
        Assert.Empty(gifts.Except(hero.GetSkillList()));

        var life = hero.m_EntityData;
        // The call takes a change and not a new value: at 600 health it is passed -599, which
        // leaves 1. The healing then has plenty to restore.
        hero.ChangeHPMust(null, 1 - life.CurrentHP);
        var moth = game.Open<EventAngelUICtrl>(WindowID.WindowID_EventAngel);
        Assert.False(moth.buttonok1.IsRunning);
        game.Press(moth.buttonok2);
        Assert.True(life.CurrentHP > life.attribute.GetHPBase() * 0.4f && !GameLogic.Paused);
        // One visit for each skill, and one more for the healing.
        Assert.Equal(gifts.Count + 1, visits);
    }

    private static void The_imp_takes_what_he_names_and_leaves_when_he_is_sold_out(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        long health = hero.m_EntityData.MaxHP;

        // A refusal must cost no health and give no skill.
        game.Press(game.Open<EventDemonUICtrl>(WindowID.WindowID_EventDemon).buttoncancel);
        Assert.Equal((health, 0), (hero.m_EntityData.MaxHP, hero.GetSkillList().Count));

        var imp = game.Open<EventDemonUICtrl>(WindowID.WindowID_EventDemon);
        game.Press(imp.buttonok);
        // The spaces round the number keep a loss of 20 from matching a text that says 120.
        Assert.Contains($" {health - hero.m_EntityData.MaxHP} ", imp.text_content1.text);
        Assert.EndsWith(GameLogic.Hold.Language.GetSkillName(hero.GetSkillList().Single()), imp.text_content2.text);

        // Takes each of the imp's skills out of the pool. The window is then shown directly, since
        // Open would go on to wait for a screen that is expected to close at once.
        foreach (var row in LocalModelManager.Instance.Room_eventdemontext2skill.GetAllBeans())
            GameLogic.Release.Form.RemoveID(GameFormManager.DemonSkill, row.EventID);
        WindowUI.ShowWindow(WindowID.WindowID_EventDemon);
        Assert.False(IsOpen(WindowID.WindowID_EventDemon) || GameLogic.Paused);
    }

    /// <summary>Steps until a slot has been won, and answers what it held.</summary>
    private static TurnTableData AwaitPrize(GameDriver game, GameTurnTableCtrl wheel)
    {
        // Call this after the start button is pressed and before the wheel stops. The slots' data
        // is noted first, because winning replaces the data of the slot, and the old entry is the
        // only record of the prize. The slot that is highest on the screen is the one under the
        // pointer, and it must be the one now marked as taken.
        var prizes = wheel.mList.ToDictionary(slot => slot, slot => slot.mData);
        game.WaitUntil(() => wheel.mList.Any(slot => slot.mData != prizes[slot]), seconds: 20f);
        var highest = wheel.mList.MaxBy(slot => slot.child.Position.Y)!;
        Assert.Equal(TurnTableType.Get, highest.mData.type);
        return prizes[highest];
    }

    private static void The_skill_wheel_gives_the_slot_under_the_pointer(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        HashSet<TurnTableType> unseen = [TurnTableType.PlayerSkill, TurnTableType.EventSkill, TurnTableType.HPAdd];
        // Where the wheel stops is not fixed here, so it spins until each of the three kinds has
        // come up. The limit of 60 turns a kind that never comes into a failure instead of an
        // endless loop.
        for (int spins = 0; unseen.Count > 0; spins++)
        {
            Assert.True(spins < 60, "the wheel never stops on some of its slots");
            // Brings health to exactly 100 before each spin, so that a healing prize shows as
            // anything above it.
            hero.ChangeHPMust(null, 100 - hero.m_EntityData.CurrentHP);
            var window = game.Open<GameTurnTableUICtrl>(WindowID.WindowID_GameTurnTable);
            game.Press(window.Button_Start);
            var prize = AwaitPrize(game, window.mTurnCtrl);
            unseen.Remove(prize.type);

            if (prize is { type: TurnTableType.PlayerSkill, value: int skill })
                Assert.Contains(skill, hero.GetSkillList());
            // A player skill's value is the skill itself, but this kind's value is the key of a
            // table row, and that row names the skill.
            if (prize is { type: TurnTableType.EventSkill, value: int entry })
                Assert.Contains(
                    LocalModelManager.Instance.Room_eventgameturn.Require(entry).GetID,
                    hero.GetSkillList()
                );
            if (prize.type == TurnTableType.HPAdd)
                Assert.True(hero.m_EntityData.CurrentHP > 100);
            game.WaitUntil(() => !GameLogic.Paused, seconds: 0.5f);
        }
    }

    private static void The_gold_wheel_pays_into_the_run_and_the_save(GameDriver game)
    {
        game.StartArena(2);
        var window = game.Open<EventFirstGoldUICtrl>(WindowID.WindowID_EventFirstGold);
        game.Press(window.Button_Start);
        var prize = AwaitPrize(game, window.mTurnCtrl);
        game.Wait(2.5f);
        Assert.Equal(prize.value, (long)Run.GetGold());
        Assert.Equal($"{prize.value}", game.WaitFor<BattleGoldCtrl>().Text_Gold.text);
        Assert.True(Save.BattleIn_GetGoldTurn() && !GameLogic.Paused);

        long diamonds = Save.GetDiamond();
        // Six equal slots make the gain 9 diamonds wherever the wheel stops.
        LocalModelManager.Instance.Stage_Level_stagechapter.Require(102).GoldTurn = [.. Enumerable.Repeat("2,9", 6)];
        game.Press(game.Open<EventFirstGoldUICtrl>(WindowID.WindowID_EventFirstGold).Button_Start);
        game.WaitUntil(() => !GameLogic.Paused);
        Assert.Equal(diamonds + 9, Save.GetDiamond());
    }

    private static void The_ad_wheel_reports_all_its_spins_and_cannot_be_left_between_them(GameDriver game)
    {
        // Equal slots again, so the total depends only on how many are won: three wins bring 15
        // diamonds.
        LocalModelManager.Instance.Stage_Level_stagechapter.Require(101).AdTurn = [.. Enumerable.Repeat("2,5", 6)];
        var hero = game.StartArena().Hero;
        var (diamonds, ads) = (Save.GetDiamond(), Save.BattleAd_Get());
        game.UnlockBattleAds();
        var window = game.Open<GameTurnTableUICtrl>(WindowID.WindowID_GameTurnTable);
        var adWheel = window.mAdTurnCtrl;
        game.Press(window.Button_Start);
        game.WaitUntil(() => adWheel.Button_Cancel.IsRunning);

        hero.m_EntityData.TurnTableCount = 3;
        game.Press(adWheel.Button_Ad);
        // Waits for the first win only, so that Escape falls between two spins. The game must stay
        // paused, which shows that the key did not close the wheel.
        AwaitPrize(game, adWheel.mTurnCtrl);
        game.Wait(2f);
        game.Tap(Key.Escape);
        Assert.True(GameLogic.Paused);
        game.WaitUntil(() => !GameLogic.Paused, seconds: 30f);

        // Won slots stay marked, so counting them gives the number of paid spins. All of them
        // together may use up just one ad.
        int won = adWheel.mTurnCtrl.mList.Count(slot => slot.mData.type == TurnTableType.Get);
        Assert.True(won > 1);
        Assert.Equal((diamonds + 5 * won, ads - 1), (Save.GetDiamond(), Save.BattleAd_Get()));
        // The server never saw those talent draws.
        Save.mFakeCardCost.InitCount(0);
    }
}
