/*
 * Narrows the rules by the optional word, reads the working copy's sources into a ContentCheck,
 * applies the rules to it, then prints the errors it gathered and returns the counts.
 */
using Brontal.Content;

namespace Brontal.Tools;

/// <summary>Lints all content. The game forgives whatever is missing, so this must not.</summary>
public sealed class CheckVerb : IVerb
{
    public string Name => "check";
    public string Usage =>
        "[RULE]: lints the tables, texts and templates, by every rule or by those whose name has RULE in it";

    public VerbResult Run(Arguments arguments)
    {
        // Without a word this is empty, which each name contains, so all rules run; "rooms" picks
        // ChapterRoomsRule.
        string only = arguments.Word() ?? "";
        arguments.End();
        var rules = ContentCheck
            .AllRules()
            .Where(rule => rule.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // A mistyped name would otherwise apply no rule and could pass as a success.
        if (rules.Count == 0)
            throw new UsageException($"there is no rule \"{only}\"");

        ContentCatalog.Register();
        // The baked content lies in artifacts/content of the working copy.
        string root = Path.GetFullPath(Path.Combine(Assets.Root, "..", ".."));
        // The constructor already reads the tables and texts and records errors, so these count
        // whichever rules were picked.
        var content = new ContentCheck(root);
        content.Apply(rules);

        foreach (var (place, message) in content.Errors)
            Console.WriteLine(
                $"{place.ToString().Replace(root + Path.DirectorySeparatorChar, "")}: error CHECK: {message}"
            );
        // Only errors fail the check; tables in awaiting_rows, whose references went unchecked,
        // are merely reported.
        return new(
            content.Errors.Count == 0,
            new
            {
                errors = content.Errors.Count,
                tables = TableCatalog.All.Count,
                rows = content.Tables.Sum(table => table.Rows.Count),
                templates = Templates.Paths.Count,
                maps = content.Maps.Count,
                texts = content.English.Count,
                rules = rules.Count,
                awaiting_rows = content.AwaitingRows,
            }
        );
    }
}
