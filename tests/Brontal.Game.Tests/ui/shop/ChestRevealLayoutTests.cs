/*
 * Opens the single chest window once for each kind of chest and checks where its texts are drawn.
 * A fixed reward is put into the shop box's transfer, which the window reads through its proxy.
 * During the reveal the test samples the layout at short intervals and fails at the first text
 * that overlaps the lid. Once the offer of another chest stands, it checks the label of the first
 * price in English and then in Arabic, where the reading order is mirrored. The language and the
 * window are put back before the next kind is opened.
 */
using static Brontal.Tests.RunStories;
using static Brontal.Tests.ShopStories;

namespace Brontal.Tests;

/// <summary>How the single chest window lays out what it reveals, beat by beat, for both kinds of chest.</summary>
public class ChestRevealLayoutTests
{
    /// <summary>
    /// Seconds after the window is found; sampling from 4.2 to 5.0 in steps of 0.05 looks at about
    /// seventeen moments.
    /// </summary>
    private const float RevealFrom = 4.2f;
    private const float RevealTo = 5.0f;
    private const float Beat = 0.05f;

    [Fact]
    public void The_rewards_words_come_in_clear_of_the_flown_lid_and_the_first_price_says_what_it_is() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var page = OpenShop(game);
            foreach (var kind in new[] { Wayfarer, Storm })
            {
                var box = Box(page, kind);
                box.Transfer.data = Drop_DropModel.GetDropData("3,1050202,1");
                // With one opening counted, the offer stands at the second price, so the first is
                // shown beside it.
                box.Transfer.count = 1;
                Facade.Instance.RegisterProxy(new BoxOpenSingleProxy(box.Transfer));
                WindowUI.ShowWindow(WindowID.WindowID_BoxOpenSingle);
                var window = game.WaitFor<BoxOpenSingleUICtrl>();
                game.Wait(RevealFrom);
                for (float at = RevealFrom; at <= RevealTo; at += Beat)
                {
                    // The overlaps are computed anew at each beat, since lid and texts may have
                    // moved or faded in since the last one.
                    foreach (var (words, lid) in WordsOverLid(window))
                        Assert.Fail($"{kind} at {at:0.00} s: \"{words.text}\" lies over the lid {lid}");
                    game.Wait(Beat);
                }

                var retry = WaitForOffer(game).mRetryCtrl;
                // Two equal prices would leave nothing to tell apart, so the checks below need
                // them to differ.
                Assert.NotEqual(box.Transfer.GetCurrentDiamond(), box.Transfer.GetStartDiamond());
                Assert.True(retry.mGoldOld.Node.ActiveInHierarchy, "the first price is shown beside the next");
                Assert.Equal(
                    GameLogic.Hold.Language.GetLanguageByTID("shopui_buy_again_first"),
                    retry.Text_RetryOld.text
                );
                WordComesBeforeTheFirstPrice(retry, fromTheRight: false);
                GameLogic.Hold.Language.ChangeLanguage(LanguageManager.AR);
                game.Wait(0.1f);
                WordComesBeforeTheFirstPrice(retry, fromTheRight: true);
                // Back to English before the next kind of chest, whose first check expects
                // left-to-right order.
                GameLogic.Hold.Language.ChangeLanguage(LanguageManager.EN);
                WindowUI.CloseWindow(WindowID.WindowID_BoxOpenSingle);
                game.WaitUntil(() => !IsOpen(WindowID.WindowID_BoxOpenSingle));
            }
        });

    private static void WordComesBeforeTheFirstPrice(BoxOpenSingleRetryCtrl retry, bool fromTheRight)
    {
        var word = DrawnText.Of(retry.Text_RetryOld);
        var (icon, amount) = (retry.mGoldOld.image.RectNode.WorldRect, DrawnText.Of(retry.mGoldOld.text));
        // Left to right, the word must end before the icon begins; right to left, it must start
        // after the amount ends. A word spanning 10 to 40 passes the first test with an icon
        // starting at 45, and fails with one starting at 35.
        Assert.True(
            fromTheRight ? word.Min.X >= amount.Max.X : word.Max.X <= icon.Min.X,
            $"the word {word} is read before the first price {icon}, {amount}"
        );
        var button = ((RectNode)retry.Button_Retry.Node).WorldRect;
        // The intersection equals the word only when the word lies wholly inside the button.
        Assert.True(button.Intersect(word) == word, $"the word {word} stays on the button {button}");
    }

    /// <summary>Each shown text of the reward's name and description that lies over the shown lid.</summary>
    private static IEnumerable<(ZorText Words, Rect Lid)> WordsOverLid(BoxOpenSingleUICtrl window)
    {
        // Several images may make up the lid, so each shown one whose name starts with "Lid" is
        // tested by itself. One no wider than a single unit is passed over.
        var lids = window
            .mBoxCtrl.Node.GetAllInChildren<Image>()
            .Where(image => image.Node.Name.StartsWith("Lid") && image.Node.ActiveInHierarchy)
            .Select(image => image.RectNode.WorldRect)
            .Where(lid => lid.Width > 1f);
        // Text that is still fully transparent cannot clash with the lid, so the names count once
        // their group has some alpha, and the description once its own colour has.
        var names = window.nameparent.Alpha > 0f ? new[] { window.Text_Name, window.Text_Quality } : [];
        var shown = window.Text_Info.Color.A > 0f ? names.Append(window.Text_Info) : names;
        foreach (var lid in lids)
        foreach (var words in shown)
            if (words.Node.ActiveInHierarchy && words.text.Length > 0 && DrawnText.Of(words).Overlaps(lid))
                yield return (words, lid);
    }
}
