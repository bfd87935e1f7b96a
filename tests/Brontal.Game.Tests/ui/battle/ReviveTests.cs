/*
 * Tests the offer that comes up when the hero falls: paying with diamonds, using a stored revive,
 * watching an advert, or letting the count-down run out. The private stories each play one battle
 * and are chained in a single scenario, whose holdings are checked again after another login. Fall
 * brings up the offer, and AssertRevived is the shared check that the run went on.
 */
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

public class ReviveTests
{
    [Fact]
    public void A_revive_is_paid_once_and_the_server_agrees()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.InSeparateBattles(
                Escape_while_the_server_is_asked_does_not_waste_the_diamonds,
                A_free_revive_costs_no_diamonds,
                The_count_down_waits_for_an_ad_which_revives_for_nothing
            );
            return game.Settled();
        });
        scenario.ThenLogInAgain(holdings);
    }

    [Fact]
    public void No_revive_is_had_without_paying() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            // The server's balance is emptied behind the save's back.
            game.Ask(Spending((ushort)Save.GetDiamond()));
            // The save still believes in the old balance, so the press below goes to the server
            // and is refused there.
            long believed = Save.GetDiamond();
            var offer = Fall(game);
            game.Reports.Allow("statecode:8");
            game.Press(offer.Button_Buy);
            // The refusal must neither close the offer nor touch the save's diamonds.
            Assert.True(IsOpen(WindowID.WindowID_BattleReborn) && Save.GetDiamond() == believed);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_GameOver), seconds: 6f, "the count-down to run out");
            game.EndBattle();

            game.StartChapter();
            // This time the save itself is empty, so the want of diamonds is known without the
            // server.
            Save.Modify_Diamond(-Save.GetDiamond(), true);
            offer = Fall(game);
            game.Press(offer.Button_Buy);
            // Longer than the six seconds of the count-down: a 5 still showing proves that it
            // stands still after the press.
            game.Wait(8f);
            Assert.Equal("5", offer.Text_Time.text);
            game.Tap(Key.Escape);
            Assert.True(IsOpen(WindowID.WindowID_GameOver));
        });

    [Fact]
    public void The_count_down_shows_five_when_the_offer_is_first_seen_and_gives_up_six_seconds_later() =>
        Scenario.Run(game =>
        {
            game.StartChapter();
            var offer = game.Fall();
            var popUp = offer.Node.GetInParent<FrontEventCtrl>()!.Node.Require<GraphicGroup>();
            game.WaitUntil(() => popUp.Alpha > 0f, seconds: 1f, "the offer to be seen");
            // Counted from the first visible frame, not from the fall, because the offer fades in.
            int seen = Clock.Frame;
            Assert.Equal("5", offer.Text_Time.text);

            game.WaitUntil(() => offer.Text_Time.text != "5", seconds: 2f, "the first second");
            Assert.InRange(SecondsSince(seen), 0.9f, 1.2f);
            game.WaitUntil(() => !IsOpen(WindowID.WindowID_BattleReborn), seconds: 8f, "the count-down to run out");
            Assert.InRange(SecondsSince(seen), 5.9f, 6.3f);
            game.WaitUntil(() => IsOpen(WindowID.WindowID_GameOver), seconds: 5f, "the result");
        });

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fractions that the checks
    /// need.
    /// </summary>
    private static float SecondsSince(int frame) => (float)(Clock.Frame - frame) / Clock.TicksPerSecond;

    /// <summary>Diamonds given away for no gold, which the server takes, as it sells nothing at those prices.</summary>
    private static CDiamondToCoin Spending(ushort diamonds) =>
        new() { m_nTransID = Save.SaveExtra.GetTransID(), m_nDiamonds = diamonds };

    private static BattleRebornUICtrl Fall(GameDriver game)
    {
        // The extra wait lets the offer settle before a caller presses it.
        var offer = game.Fall();
        game.Wait(0.4f);
        return offer;
    }

    private static void AssertRevived(GameDriver game)
    {
        game.WaitUntil(() => !GameLogic.Paused, seconds: 15f);
        Assert.Equal(game.Hero.m_EntityData.MaxHP, game.Hero.m_EntityData.CurrentHP);
        // Exactly one revive is recorded, so a second one for the same fall would fail here.
        Assert.Equal(1, Save.BattleIn_GetRebornUI());
    }

    private static void Escape_while_the_server_is_asked_does_not_waste_the_diamonds(GameDriver game)
    {
        game.StartChapter();
        long left = Save.GetDiamond() - GameConfig.GetRebornDiamond();
        var offer = Fall(game);
        // No request may be under way, so that the next one seen is the purchase's own.
        game.WaitUntil(() => GameNode.m_Net.Get<HTTPSendClient>() == null);

        // Escape goes down before the click and comes up only once the request is out, so the key
        // spans the moment of asking.
        Input.Feed.Key(Key.Escape, down: true);
        game.Click(offer.Button_Buy);
        game.WaitUntil(() => GameNode.m_Net.Get<HTTPSendClient>() != null);
        Input.Feed.Key(Key.Escape, down: false);

        AssertRevived(game);
        Assert.Equal(left, Save.GetDiamond());
    }

    private static void A_free_revive_costs_no_diamonds(GameDriver game)
    {
        game.StartChapter();
        // Two revives are given to the server and then to the save, so both sides agree before one
        // is used: 2 becomes 1 and the diamonds stay.
        List<Drop_DropModel.DropData> revives = [new(PropType.eCurrency, (int)CurrencyType.Reborn, 2)];
        game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, revives, true));
        Save.UserInfo_SetRebornCount(2);
        long diamonds = Save.GetDiamond();

        game.Press(Fall(game).Button_Buy);

        AssertRevived(game);
        Assert.Equal((1, diamonds), (Save.GetRebornCount(), Save.GetDiamond()));
    }

    private static void The_count_down_waits_for_an_ad_which_revives_for_nothing(GameDriver game)
    {
        // Set before the chapter starts, so that the battle finds the changed value.
        LocalModelManager.Instance.Stage_Level_stagechapter.Require(101).AdReborn = 10000;
        game.StartChapter();
        string before = game.Settled();
        var offer = Fall(game);
        game.Wait(3f);

        game.Press(offer.mButtonAd.mOne.mButton);

        AssertRevived(game);
        // Unchanged holdings show that the advert's revive cost nothing.
        Assert.Equal(before, Holdings.Now());
    }
}
