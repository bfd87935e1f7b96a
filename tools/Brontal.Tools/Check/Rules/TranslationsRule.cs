using System.Text.RegularExpressions;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// A language that has a folder of texts has all of English in it: each file of English under the same name, with
/// the same ids and none besides, no text left empty, and the same colour tags in each text as its English has. A
/// language with no folder yet shows English, and is left alone. A form of a counted text is wanted only in the
/// languages that give some number that form.
/// </summary>
public sealed partial class TranslationsRule : IContentRule
{
    public void Check(ContentCheck content)
    {
        var english = content.English.Values.ToLookup(FileName);
        foreach (var language in content.Texts.Where(Translated).GroupBy(text => text.Language))
        {
            var files = language.ToLookup(FileName);
            foreach (var file in english)
                if (!files.Contains(file.Key))
                    content.Error(file.First().Place, $"{language.Key} has no {file.Key}");
            foreach (var file in files)
                CheckFile(content, language.Key, file, english[file.Key]);
        }
    }

    private static void CheckFile(
        ContentCheck content,
        string language,
        IEnumerable<SourceText> texts,
        IEnumerable<SourceText> english
    )
    {
        var ids = texts.Select(text => text.Id).ToHashSet();
        foreach (var original in english.Where(original => !ids.Contains(original.Id) && Wants(language, original.Id)))
            content.Error(original.Place, $"\"{original.Id}\" has no {language} text");

        var originals = english.ToDictionary(original => original.Id);
        foreach (var text in texts)
        {
            if (!originals.TryGetValue(text.Id, out var original))
            {
                if (content.English.TryGetValue(text.Id, out var elsewhere))
                    content.Error(text.Place, $"{language}: \"{text.Id}\" belongs in {FileName(elsewhere)}");
            }
            else if (text.Text == "" && original.Text != "")
                content.Error(text.Place, $"{language}: \"{text.Id}\" is empty");
            else if (!Tags(text).SequenceEqual(Tags(original)))
                content.Error(
                    text.Place,
                    $"{language}: \"{text.Id}\" has the colour tags {Listed(Tags(text))}, not {Listed(Tags(original))} as in English"
                );
        }
    }

    /// <summary>Far enough to meet every form that a language gives its numbers.</summary>
    private const int CountsLooked = 200;

    private static bool Wants(string language, string id) =>
        TextsRule.CountedFormOf(id) is not { } form
        || Enumerable.Range(0, CountsLooked).Any(count => LanguageManager.FormOf(language, count) == form);

    private static bool Translated(SourceText text) => text.Language != TextSource.English;

    private static string FileName(SourceText text) => Path.GetFileName(text.Place.File);

    /// <summary>In any order, since a sentence may have to put its coloured words elsewhere.</summary>
    private static List<string> Tags(SourceText text) =>
        [.. Tag().Matches(text.Text).Select(match => match.Value.ToLowerInvariant()).Order(StringComparer.Ordinal)];

    private static string Listed(List<string> tags) => tags.Count == 0 ? "none" : string.Join(" ", tags);

    [GeneratedRegex("<color=[^>]*>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
