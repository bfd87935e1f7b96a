/*
 * Taps Escape three times on the talents page, with a talent's bubble open at the first, and
 * checks after each tap what was closed, offered or requested. The taps depend on one another, so
 * their order and the checks between them must stay.
 */
namespace Brontal.Tests;

/// <summary>What the back key closes, and when it quits the game.</summary>
public class BackKeyStories
{
    [Fact]
    public void Escape_closes_a_talents_bubble_before_it_offers_to_quit_and_only_a_second_press_on_the_bare_page_quits() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Talents]!);
            var page = game.WaitFor<CardUICtrl>();
            game.WaitUntil(() => page.bInitOver);
            // Takes a card that is active, since the search through the page's children may also
            // return hidden ones.
            game.Press(page.Node.GetAllInChildren<CardOneCtrl>().First(card => card.Node.ActiveInHierarchy).button);
            Assert.True(page.mInfoCtrl.IsShown, "a tapped talent shows what it does");

            game.Tap(Key.Escape);
            game.Step();
            Assert.False(page.mInfoCtrl.IsShown, "the first Escape closes the bubble");
            Assert.False(QuitOffered(game), "nor does it offer to quit while something was open");
            game.Tap(Key.Escape);
            game.Step();
            Assert.False(App.QuitRequested, "the bubble's Escape counts as no first press to quit");
            Assert.True(QuitOffered(game), "with nothing open the page offers to quit");
            game.Tap(Key.Escape);
            game.Step();
            Assert.True(App.QuitRequested, "a second press on the bare page quits");
        });

    /// <summary>
    /// Looks the sentence up in the language table, so the check holds in whichever language is
    /// set. The text must also be active, or a hidden one with the same words would count as an
    /// offer.
    /// </summary>
    private static bool QuitOffered(GameDriver game)
    {
        string offer = GameLogic.Hold.Language.GetLanguageByTID("再按一次退出游戏");
        return game.FindAll<ZorText>().Exists(text => text.text == offer && text.Node.ActiveInHierarchy);
    }
}
