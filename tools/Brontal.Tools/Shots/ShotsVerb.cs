using System.Text.RegularExpressions;
using Brontal.Desktop;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>
/// Stages something in a fresh game and takes pictures of it with <see cref="GameDriver.Snap"/>. Every class that
/// implements this is offered under its own name: <c>BossRoomShot</c> as "boss-room".
/// </summary>
public interface IShot
{
    void Take(GameDriver game);
}

/// <summary>Takes pictures of the windows and the rooms, and contact sheets of the art.</summary>
internal sealed class ShotsVerb : IVerb
{
    private const int AtOnce = 3;

    public string Name => "shots";
    public string Usage =>
        "--out DIR [--language CODE] [--disk-full] [NAME]: pictures of every window, room, model and icon, with the full disk's notice over them if asked";

    public VerbResult Run(Arguments arguments)
    {
        string folder = Path.GetFullPath(arguments.Required("--out"));
        string language = TagOf(arguments.Option("--language") ?? LanguageManager.EN);
        bool diskFull = arguments.Flag("--disk-full");
        var shots = Named(arguments.Word() ?? "");
        arguments.End();
        try
        {
            GameWindow.RequireDisplay();
            Directory.CreateDirectory(folder);
        }
        catch (Exception obstacle) when (obstacle is NoWindowException || AtomicFile.IsDiskFault(obstacle))
        {
            throw new UsageException(obstacle.Message);
        }

        var taken = shots
            .AsParallel()
            .WithDegreeOfParallelism(AtOnce)
            .Select(shot => Take(shot, folder, language, diskFull))
            .ToList();
        int reports = taken.Count(pictures => pictures is null);
        return new(reports == 0, new { shots = taken.Sum(pictures => pictures ?? 0), reports });
    }

    /// <summary>The system's tag for a language's code, such as "JP" or "pt_br"; a tag such as "ja" stands as it is.</summary>
    private static string TagOf(string language) =>
        LanguageManager.Tags.FirstOrDefault(code => code.Key.Equals(language, StringComparison.OrdinalIgnoreCase))
            is { Value: { } tag }
            ? tag
        : LanguageManager.FromTag(language) != SystemLanguage.Unknown ? language
        : throw new UsageException(
            $"there is no language \"{language}\"; there are {string.Join(", ", LanguageManager.Tags.Keys)}"
        );

    /// <summary>The shot of that name or, failing that, those whose names begin so.</summary>
    private static List<Type> Named(string name)
    {
        var all = typeof(IShot)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShot)))
            .OrderBy(NameOf)
            .ToList();
        var chosen = all.FindAll(type => NameOf(type) == name);
        if (chosen.Count == 0)
            chosen = all.FindAll(type => NameOf(type).StartsWith(name));
        return chosen.Count > 0
            ? chosen
            : throw new UsageException(
                $"no shot is called \"{name}\"; there are {string.Join(", ", all.Select(NameOf))}"
            );
    }

    private static string NameOf(Type shot) =>
        Regex.Replace(Regex.Replace(shot.Name, "Shots?$", ""), "(?<=.)[A-Z]", "-$0").ToLowerInvariant();

    /// <returns>How many pictures it took, or null if it failed.</returns>
    private static int? Take(Type shot, string folder, string language, bool diskFull)
    {
        try
        {
            string[] pictures = InFreshGame(shot.FullName!, folder, language, diskFull);
            Array.ForEach(pictures, Console.WriteLine);
            return pictures.Length;
        }
        catch (ScenarioException fault)
        {
            Console.Error.WriteLine($"{NameOf(shot)} failed: {fault.Message}");
            return null;
        }
    }

    /// <remarks>A text that does not fit its label fails the shot once all its pictures are taken.</remarks>
    private static string[] InFreshGame(string shot, string folder, string language, bool diskFull) =>
        Scenario.Run(game =>
        {
            (game.PictureFolder, App.Language) = (folder, language);
            if (diskFull)
                game.HoldDiskNotice();
            List<string> spilled = [];
            Label.Spilled += label =>
                spilled.Add($"{language}: \"{label.Text.ReplaceLineEndings("\\n")}\" does not fit {label.Node}");
            ((IShot)Activator.CreateInstance(Type.GetType(shot)!)!).Take(game);
            return spilled.Count == 0
                ? game.Pictures.ToArray()
                : throw new ScenarioException(string.Join("\n", spilled.Distinct()));
        });
}
