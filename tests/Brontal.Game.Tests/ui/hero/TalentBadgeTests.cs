/*
 * Sets two talent cards to chosen levels, opens the talent page and measures their badges in each
 * language in turn. The drawn bounds of the caption and the level are compared with the badge's
 * rectangle, widened by Outline, and with each other. Faults are gathered as text and asserted
 * once at the end, so one run names the languages that fail together.
 */
namespace Brontal.Tests;

/// <summary>The level badge in the corner of a talent card, in every language.</summary>
public sealed class TalentBadgeTests
{
    /// <summary>Room that a letter's outline may take past the badge's picture, in screen pixels.</summary>
    private const float Outline = 2f;

    [Fact]
    public void A_cards_level_and_its_caption_fit_its_badge_side_by_side_in_every_language() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var cards = LocalSave.Instance.mCardData;
            // A limit above 8 means at least 9, so level 9 set below stays within the card's
            // range.
            var counted = cards.mList.Values.Where(card => card.data.LevelLimit > 8).ToList();
            // The first and the last of the list must be different cards; with a single candidate
            // the count of two below fails.
            var (full, grown) = (counted[0], counted[^1]);
            cards.SetOne(full.CardID, full.data.LevelLimit);
            cards.SetOne(grown.CardID, 9);
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Talents]!);
            game.Wait(2f);
            var shown = game.FindAll<CardOneCtrl>()
                .Where(card => card.Node.ActiveInHierarchy)
                .Where(card => card.carddata.CardID == full.CardID || card.carddata.CardID == grown.CardID)
                .ToList();
            Assert.Equal(2, shown.Count);
            List<string> faults = [];
            foreach (string language in LanguageManager.Tags.Keys)
            {
                GameLogic.Hold.Language.ChangeLanguage(language);
                // The page is filled as it opens, as it would be when the player comes back to it.
                shown.ForEach(card => card.UpdateUI());
                game.Wait(0.2f);
                foreach (var card in shown)
                {
                    var badge = ((RectNode)card.levelTag).WorldRect;
                    // Grows the badge by 2 on each side: the corner moves back by 2 and the size
                    // gains 4.
                    badge = new(badge.Min - new Vector2(Outline), badge.Size + new Vector2(2f * Outline));
                    var (caption, level) = (DrawnText.Of(card.Text_LevelContent), DrawnText.Of(card.Text_Level));
                    string said = $"{language}: \"{card.Text_LevelContent.text}\" \"{card.Text_Level.text}\"";
                    if (card.Text_LevelContent.Overflows || card.Text_Level.Overflows)
                        faults.Add($"{said} overflow their labels");
                    if (!Holds(badge, caption) || !Holds(badge, level))
                        faults.Add($"{said} at {caption} and {level} reach out of the badge at {badge}");
                    if (caption.Overlaps(level))
                        faults.Add($"{said} run into each other");
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// The rectangles are upright, so two opposite corners inside are enough for the whole to be
    /// inside.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
