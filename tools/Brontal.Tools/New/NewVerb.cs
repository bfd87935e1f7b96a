/*
 * Reads the command line of the new verb, hands the work to NewMonster or NewWindow, then saves
 * and counts their edits. Both recipes write into one shared Edits, rooted two folders above the
 * assets. Save is called here, once the recipe has returned, so a UsageException thrown half-way
 * through a recipe never reaches it.
 */
namespace Brontal.Tools;

/// <summary>
/// Starts a new monster or window by writing every edit that its recipe in docs/content.md lists, English texts
/// included. What it cannot write, such as the other languages' texts, is left for <c>check</c> to name.
/// </summary>
public sealed class NewVerb : IVerb
{
    public string Name => "new";

    public string Usage =>
        "monster ID --island NAME --like ID [--name TEXT] | window NAME --area AREA [--title TEXT]: writes the recipe's "
        + "edits for a monster that starts as a copy of another, or for an empty window with a title and a close button";

    public VerbResult Run(Arguments arguments)
    {
        string root = Path.GetFullPath(Path.Combine(Assets.Root, "..", ".."));
        var edits = new Edits(root);
        // The options of both recipes are asked for before the kind is known, so that End can come
        // before the switch; the chosen recipe is handed only its own.
        string? island = arguments.Option("--island");
        int? like = arguments.Number("--like");
        string? name = arguments.Option("--name");
        string? area = arguments.Option("--area");
        string? title = arguments.Option("--title");
        string kind = arguments.Word() ?? throw new UsageException("name what is new: monster or window");
        string what = arguments.Word() ?? throw new UsageException($"a new {kind} needs its id or name");
        arguments.End();
        switch (kind)
        {
            case "monster":
                if (!int.TryParse(what, out int id))
                    throw new UsageException($"a monster's id is a whole number, not \"{what}\"");
                // A missing --island or --like throws while the constructor's arguments are
                // evaluated, before the recipe has made an edit.
                new NewMonster(
                    edits,
                    id,
                    island ?? throw new UsageException("--island is required"),
                    like ?? throw new UsageException("--like is required"),
                    name
                ).Write();
                break;
            case "window":
                new NewWindow(edits, what, area ?? throw new UsageException("--area is required"), title).Write();
                break;
            default:
                throw new UsageException($"there is no recipe for \"{kind}\": monster or window");
        }
        edits.Save();
        foreach (var (file, count) in edits.Counts)
            Console.WriteLine($"{file}: {count} edit{(count == 1 ? "" : "s")}");
        Console.WriteLine("Now run ./dev.sh check, which names what is left to write.");
        // Success is always true here, because mistakes leave as a UsageException, which Main
        // answers with the usage lines and exit code 2.
        return new(true, new { files = edits.Counts.Count, edits = edits.Counts.Sum(entry => entry.Count) });
    }
}
