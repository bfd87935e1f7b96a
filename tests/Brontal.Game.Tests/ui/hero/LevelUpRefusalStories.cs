using static Brontal.Tests.EquipmentStories;
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ScriptedServer;
using static GameProtocol.CCommonRespMsg;

namespace Brontal.Tests;

/// <summary>What the piece window says when the server turns a level-up down for a reason of its own.</summary>
public class LevelUpRefusalStories
{
    private const int WeaponScroll = 30101;
    private const int Scrolls = 5;

    /// <summary>
    /// Short of gold or scrolls (8 and 10) the window has words of its own; any other status has the tip of that number,
    /// or the network's when there is none.
    /// </summary>
    private static readonly (short Status, ETips Tip)[] Refusals =
    [
        (MSG_NOT_ENOUGH_EXP_UPGRADE, ETips.Tips_ScoreNotEnough),
        (MSG_REACH_LEVEL_LIMIT, ETips.Tips_NetError),
        (MSG_ARG_INVALID, ETips.Tips_NetError),
    ];

    [Fact]
    public void A_refused_level_up_shows_the_tip_of_its_status_and_changes_nothing()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, (WeaponScroll, Scrolls));
            var bow = Save.mEquip.list.Values.Single(one => one.IsWear);
            var window = OpenInfo(game, OpenPage(game), bow);
            Assert.True(bow.CanLevelUp && bow.GoldEnough, "the level-up is one that the game itself would allow");
            string before = game.Settled();

            using var server = new ScriptedServer(game);
            foreach (var (status, tip) in Refusals)
            {
                server.Answer(Status(status));
                game.Reports.Allow($"statecode:{status}");
                game.Press(window.Button_Upgrade);
                string text = GameLogic.Hold.Language.GetLanguageByTID(tip.ToString());
                game.WaitUntil(() => IsShown(game, text), seconds: 10f, $"the tip for status {status}");
                Assert.Equal(before, Holdings.Now());
                game.WaitUntil(() => !IsShown(game, text), seconds: 10f, "the tip to go");
            }
        });
    }

    private static bool IsShown(GameDriver game, string text) =>
        game.FindAll<TipsUICtrl>().Any(tip => tip.Node.ActiveInHierarchy && tip.text1.text == text);
}
