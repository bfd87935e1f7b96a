/*
 * Walks the main screen through every language and both chapter modes, and gathers each visible
 * label whose first letter is lower case. FirstLetter picks the letter to judge, and scripts
 * without case pass because their letters are not lower case. Faults are reported together at the
 * end, so one run names them all.
 */
namespace Brontal.Tests;

/// <summary>The labels of the main screen's battle page begin with a capital, in the languages that have capitals.</summary>
public sealed class MainLabelCaseTests
{
    [Fact]
    public void Every_label_of_the_battle_page_begins_with_a_capital_in_both_kinds_of_chapters() =>
        Scenario.Run(game =>
        {
            game.LogInAsStormVeteranOf(1);
            var greeting = game.WaitFor<UnlockHeroModeUICtrl>();
            game.WaitUntil(() => greeting.Closable, seconds: 2f, "the storm's greeting to unfold");
            game.Press(greeting.Button_Close);
            var modes = game.Find<MainUIChangeModeCtrl>()!;
            List<string> faults = [];
            foreach (string language in LanguageManager.Tags.Keys)
            {
                GameLogic.Hold.Language.ChangeLanguage(language);
                foreach (bool storm in new[] { false, true })
                {
                    // The mode carries over from one language to the next, so the button is
                    // pressed only when it differs: after the storm round, the next language
                    // begins by switching back.
                    if (GameLogic.Hold.BattleData.IsHeroMode() != storm)
                        game.Press(modes.Button_ChangeMode);
                    game.Wait(0.3f);
                    foreach (var label in game.FindAll<ZorText>())
                        if (
                            label.Node.ActiveInHierarchy
                            && FirstLetter(label.text) is char first
                            && char.IsLower(first)
                        )
                            faults.Add($"{language}: \"{label.text}\" ({label.Node.Name})");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        });

    /// <summary>The first letter of a text, unless it is the "x" of a count such as "x3".</summary>
    private static char? FirstLetter(string text)
    {
        // Leading digits and signs are skipped: "12 days" gives 'd', while "x3" and a text without
        // letters give null and are not judged.
        for (int at = 0; at < text.Length; at++)
            if (char.IsLetter(text[at]))
                return text[at] == 'x' && at + 1 < text.Length && char.IsDigit(text[at + 1]) ? null : text[at];
        return null;
    }
}
