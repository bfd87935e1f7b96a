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
        bench.Write(
            "content/tables/Buff_alone.csv",
            """
            BuffID,Notes
            1001,Listed as plain on purpose
            1999,Neither a class nor listed
            """
        );
        string root = bench.Root;
        string[] errors = Scenario.Run(game =>
        {
            var content = new ContentCheck(root);
            content.Apply(new ClassesRule());
            // What the real lists say of rows that this fixture leaves out is not the story here.
            return content
                .Errors.Where(error => error.Place.File.StartsWith(root, StringComparison.Ordinal))
                .Select(error => $"{Path.GetFileName(error.Place.File)}({error.Place.Line}) {error.Message}")
                .ToArray();
        });

        Assert.True(errors.Length == 2, string.Join("\n", errors));
        Assert.StartsWith("Skill_alone.csv(3) SkillID: 1099 has no class SkillAlone1099", errors[0]);
        Assert.StartsWith("Buff_alone.csv(3) BuffID: 1999 has no class BuffAlone1999", errors[1]);
    }
}
