/*
 * Checks the skill choices that a hero is offered, with two cases run in separate battles of one
 * scenario. The first draws offers and strikes out the leading skill until nothing is left; the
 * second plants a skill id that has no weight row and expects a report in place of an offer.
 */
namespace Brontal.Tests;

public class SkillOfferTests
{
    [Fact]
    public void Offers() =>
        Scenario.Run(game =>
            game.InSeparateBattles(
                Offers_never_repeat_a_skill_or_bring_back_a_learned_one_until_none_is_left,
                A_first_choice_skill_that_has_no_weight_row_is_reported_and_skipped
            )
        );

    private static void Offers_never_repeat_a_skill_or_bring_back_a_learned_one_until_none_is_left(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        var offer = hero.GetSkill9();
        Assert.Equal(9, offer.Distinct().Count());

        hero.LearnSkill(offer[0]);
        hero.LearnSkill(offer[0]);
        Assert.Equal(1, hero.GetLearnSkillCount());

        HashSet<int> taken = [offer[0]];
        // An empty offer does not match the list pattern and ends the loop, so the loop relies on
        // each removed weight to shrink the pool.
        while (hero.GetSkill9() is [var first, ..])
        {
            Assert.True(taken.Add(first), $"{first} came twice");
            Assert.Equal(101, LocalModelManager.Instance.Skill_slotin.Require(first).UnlockStage);
            hero.remove_skill_weight(first);
        }
        Assert.Equal(0, hero.GetRandomSkill());
    }

    private static void A_first_choice_skill_that_has_no_weight_row_is_reported_and_skipped(GameDriver game)
    {
        var hero = game.StartArena().Hero;
        LocalModelManager.Instance.Skill_slotfirst.GetAllBeans()[0].SkillID = 42;
        game.Reports.Allow("GetFirstSkill9 count");

        game.Reports.Expect("42 is not in Skill_slotin", () => Assert.DoesNotContain(42, hero.GetFirstSkill9()));
    }
}
