/*
 * Checks that a level-up or purchase which cannot go through leaves the player's holdings as they
 * were. Refusals and odd answers come from a ScriptedServer put in place of the real answers,
 * while the outage is made by stopping the game's own server. The pattern is a snapshot from
 * Settled, a press, a wait for a tip or a fixed time, and a comparison with the holdings. Credit,
 * OpenSelection and Show come from the neighbouring stories and bring the windows up.
 */
using Microsoft.AspNetCore.Http;
using static Brontal.Tests.EquipmentStories;
using static Brontal.Tests.HeroStories;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ScriptedServer;
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

/// <summary>What the hero windows do when the server says no, says something odd, or is not there: they take nothing.</summary>
public class HeroRefusalStories
{
    /// <summary>
    /// Builds a complete level-up answer in which the caller picks the hero and the status. The
    /// other values are fixed: one coin and level 30 would stand out in the holdings if the game
    /// took the answer over.
    /// </summary>
    private static RequestDelegate Upgraded(uint hero, short status = MSG_RESPONSE_OK) =>
        Sending(
            Brontal.Server.Replies.To(
                new CHeroUpgarde(),
                new CRespHeroUpgrade
                {
                    m_stRetMsg = new() { m_unStatusCode = (ushort)status },
                    m_nHeroId = hero,
                    m_nTotalCoins = 1,
                    m_nLevel = 30,
                    m_nPowerNum = 0,
                }
            )
        );

    [Fact]
    public void A_refused_or_odd_level_up_says_why_and_changes_nothing()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            // Ten stones more than cover the first level, so the press is sent and the refusal
            // comes from the answer, not from the button.
            Credit(game, (Stones, 10));
            var window = OpenSelection(game);
            Show(game, window, LocalSave.FirstCharacterID);
            game.Press(window.btnUpgrade);
            var upgrade = game.WaitFor<CharUpgradeUICtrl>();
            string Tip(ETips tip) => GameLogic.Hold.Language.GetLanguageByTID(tip.ToString());
            // Puts the code into the general error text. The two odd answers are told apart by it:
            // 27-111 when the answer names another hero, 27-104 when the status is a bad one.
            string Code(string code) => GameLogic.Hold.Language.GetLanguageByTID("Tips_NetError_Code", code);
            // A full ledger applied nothing and says so, which is no fault: it leaves no report.
            (string What, RequestDelegate Answer, string Tip, string? Report)[] refusals =
            [
                ("a full disk", Sending([], LedgerDisk.FullStatus), Tip(ETips.Tips_DiskFull), null),
                ("gold short", Status(MSG_NOT_ENOUGH_CURRENCY), Tip(ETips.Tips_GoldNotEnough), "statecode:8"),
                (
                    "stones short",
                    Status(MSG_NOT_ENOUGH_MATERIAL),
                    Tip(ETips.Tips_EquipMaterialNotEnough),
                    "statecode:10"
                ),
                ("the cap", Status(MSG_REACH_LEVEL_LIMIT), Tip(ETips.Tips_NetError), "statecode:22"),
                ("another hero", Upgraded(Wren), Code("27-111"), "27-111"),
                ("a bad status", Upgraded(LocalSave.FirstCharacterID, MSG_ARG_INVALID), Code("27-104"), "27-104"),
            ];
            // One snapshot serves the whole table, because no case may change anything. It is
            // taken before the scripted server takes over, as settling is done with the real one.
            string before = game.Settled();
            using var server = new ScriptedServer(game);
            // These two messages are allowed for the whole table, while a case's own code is
            // allowed just before its press. A null report allows nothing more.
            game.Reports.Allow("gold not enough");
            game.Reports.Allow("scroll not enough");
            foreach (var (what, answer, tip, report) in refusals)
            {
                server.Answer(answer);
                if (report is not null)
                    game.Reports.Allow(report);
                game.Press(upgrade.Button_Upgrade);
                game.WaitUntil(() => IsShown(game, tip), seconds: 10f, $"the tip for {what}");
                // The case's name stands on both sides, so that a failure says which refusal
                // changed the holdings.
                Assert.Equal((what, before), (what, Holdings.Now()));
                // The tip has to go before the next case, or an old one with the same text could
                // satisfy the next wait.
                game.WaitUntil(() => !IsShown(game, tip), seconds: 10f, "the tip to go");
            }
        });
    }

    /// <summary>
    /// One story in four stages: no stones, the server down, a level-up that works, and a grey
    /// button. It shows both that the failed press took nothing and that the same window still
    /// works afterwards.
    /// </summary>
    [Fact]
    public void With_the_server_down_or_too_few_stones_a_level_up_takes_nothing()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var window = OpenSelection(game);
            var fox = Save.mCharacter.GetCharacter(LocalSave.FirstCharacterID)!;
            Assert.True(fox.HaveCount < fox.UpgradeCount, "the story starts without stones");
            Assert.False(Save.get_character_upgrade_open(), "without a stone the level-up is not offered yet");

            // Two stones pay for level 2 and leave none for the next level, which needs three.
            // Credit reopens the main window, so the selection is opened again.
            Credit(game, (Stones, 2));
            window = OpenSelection(game);
            game.Press(window.btnUpgrade);
            var upgrade = game.WaitFor<CharUpgradeUICtrl>();
            string before = game.Settled();
            game.Process.Server.Stop();
            game.Press(upgrade.Button_Upgrade);
            game.Wait(seconds: 8f);
            Assert.Equal(before, Holdings.Now());
            game.Process.Server.Start();
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            // Compared a second time after the login, because a press kept back during the outage
            // and sent late would show up only now.
            Assert.Equal(before, Holdings.Now());

            // The login has replaced the save's records of the heroes while the window stayed open: it follows.
            fox = Save.mCharacter.GetCharacter(LocalSave.FirstCharacterID)!;
            Assert.Same(fox, upgrade.mCharData!.mData);
            game.Press(upgrade.Button_Upgrade);
            game.WaitUntil(() => fox.level == 2, seconds: 10f, "the level-up once the server is back");
            Assert.False(upgrade.Button_Upgrade.bEnable, "three stones are needed for the next and none are left");
            game.Wait(seconds: 1.5f);
            string after = game.Settled();
            // The disabled button still takes the press: it answers with a tip and sends no
            // change.
            game.Press(upgrade.Button_Upgrade);
            string text = GameLogic.Hold.Language.GetLanguageByTID(nameof(ETips.Tips_EquipMaterialNotEnough));
            game.WaitUntil(() => IsShown(game, text), seconds: 5f, "the grey button to say why");
            Assert.Equal(after, Holdings.Now());
        });
    }

    [Fact]
    public void A_hero_of_an_unknown_kind_or_an_unreadable_price_is_never_sent_for()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var heroes = LocalModelManager.Instance.PlayerCharacter_Character;
            // The rows are changed in the loaded table before the window opens, so that it is
            // built from them.
            heroes.GetBeanById(Bramble)!.LockType = 9;
            heroes.GetBeanById(Wren)!.Price = "lots";
            game.Reports.Allow("LockType 9 is unknown");
            game.Reports.Allow("Price lots is not a price");
            var window = OpenSelection(game);
            string before = game.Settled();
            // No answer is prepared. The scripted server is here for its list of requests, which
            // must stay empty.
            using var server = new ScriptedServer(game);

            Show(game, window, Bramble);
            // Both buttons have to be inactive: either one alone would fail this.
            Assert.False(window.btnGet.Node.Active || window.btnBuy.Node.Active, "no button to claim him with");
            Show(game, window, Wren);
            game.Press(window.btnBuy);
            game.Wait(1f);
            Assert.False(WindowUI.IsWindowOpened(WindowID.WindowID_SelectCharacterPop), "nothing to confirm");
            Assert.Empty(server.Requests);
            Assert.Equal(before, game.Settled());
        });
    }

    /// <summary>
    /// Looks through all tips and asks for an active one with exactly this text, so callers pass
    /// the text in the current language. With no tip on screen the result is false.
    /// </summary>
    private static bool IsShown(GameDriver game, string text) =>
        game.FindAll<TipsUICtrl>().Any(tip => tip.Node.ActiveInHierarchy && tip.text1.text == text);
}
