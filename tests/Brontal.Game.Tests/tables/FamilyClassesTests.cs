/*
 * Checks that ClassesRule compares the ids in the skill and buff tables with the classes named
 * after them. The test writes both tables to a bench, runs the rule in a scenario and keeps the
 * errors whose file lies under the bench.
 */
using Brontal.Harness;
using Brontal.Tools;

namespace Brontal.Tests;

public sealed class FamilyClassesTests : IDisposable
{
    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_row_that_names_an_id_without_its_class_is_named_where_it_is()
    {
        bench.Write(
            "content/tables/Skill_alone.csv",
            """
            SkillID,Notes
            1002,Dodges: has its class
            1099,Has none
            """
        );
        // Buff 1001 has no class but is marked plain, which is fine. 1999 has neither class nor
        // mark, and 1009 has both, so these two are errors.
        bench.Write(
            "content/tables/Buff_alone.csv",
            """
            BuffID,Notes,PlainBuff
            1001,Plain on purpose,true
            1999,Neither a class nor marked,
            1009,Marked though it has its class,true
            """
        );
        string root = bench.Root;
        string[] errors = Scenario.Run(game =>
        {
            var content = new ContentCheck(root);
            content.Apply(new ClassesRule());
            // What the real tables say of their own rows is not the story here.
            return content
                .Errors.Where(error => error.Place.File.StartsWith(root, StringComparison.Ordinal))
                .Select(error => $"{Path.GetFileName(error.Place.File)}({error.Place.Line}) {error.Message}")
                .ToArray();
        });

        // Joining the messages shows what was reported when the count is wrong, which a bare count
        // would hide.
        Assert.True(errors.Length == 3, string.Join("\n", errors));
        Assert.StartsWith("Skill_alone.csv(3) SkillID: 1099 has no class SkillAlone1099", errors[0]);
        Assert.StartsWith("Buff_alone.csv(3) BuffID: 1999 has no class BuffAlone1999", errors[1]);
        Assert.Equal("Buff_alone.csv(4) PlainBuff: marks 1009 plain, but it has the class BuffAlone1009", errors[2]);
    }
}
