using System.Text.RegularExpressions;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// Each text is written once in each language, with the same placeholders in all of them, and each id that the code
/// spells out has a text that takes as many arguments as the code gives it. A form of a counted text (the id with
/// "_one", "_two" or "_few" after it) is written only in the languages that have it, and may spell its number out.
/// </summary>
public sealed partial class TextsRule : IContentRule
{
    public void Check(ContentCheck content)
    {
        Dictionary<(string, string), Place> seen = [];
        foreach (var text in content.Texts)
        {
            if (!seen.TryAdd((text.Language, text.Id), text.Place))
                content.Error(text.Place, $"\"{text.Id}\" is also at {seen[(text.Language, text.Id)]}");
            if (FaultOf(text, EnglishOf(text.Id, content.English), IsCountedForm(text.Id)) is { } fault)
                content.Error(text.Place, $"{LanguageOf(text)}\"{text.Id}\" {fault}");
        }
        foreach (
            var use in content.Code.IdsGivenTo(
                nameof(LanguageManager.GetLanguageByTID),
                nameof(LanguageManager.GetLanguageByTIDNotArabic),
                nameof(LanguageManager.GetCountedByTID)
            )
        )
        {
            content.Need(use.Place, ContentKind.Text, use.Id);
            if (
                content.English.TryGetValue(use.Id, out var text)
                && use.FurtherArguments is { } given
                && given != Placeholders(text).Count
            )
                content.Error(use.Place, $"\"{use.Id}\" takes {Placeholders(text).Count} arguments, not {given}");
        }
    }

    private static string? FaultOf(SourceText text, SourceText? english, bool counted)
    {
        var numbers = Placeholders(text);
        if (english is null)
            return "has no English text";
        if (counted)
            return numbers.IsSubsetOf(Placeholders(english)) ? null : "has placeholders that English has not";
        if (!numbers.SetEquals(Enumerable.Range(1, numbers.Count)))
            return "must number its placeholders from %s1 without gaps";
        return text.Text == "" || numbers.SetEquals(Placeholders(english))
            ? null
            : "has other placeholders than in English";
    }

    private static string[] CountedForms => [LanguageManager.One, LanguageManager.Two, LanguageManager.Few];

    private static bool IsCountedForm(string id) => CountedFormOf(id) is not null;

    /// <summary>The suffix of a form of a counted text, such as "_one"; null for any other id.</summary>
    public static string? CountedFormOf(string id) => CountedForms.FirstOrDefault(id.EndsWith);

    /// <summary>A form that English does not have answers to the English of the text that it is a form of.</summary>
    private static SourceText? EnglishOf(string id, IReadOnlyDictionary<string, SourceText> english) =>
        english.GetValueOrDefault(id)
        ?? CountedForms
            .Where(id.EndsWith)
            .Select(form => english.GetValueOrDefault(id[..^form.Length]))
            .FirstOrDefault();

    private static string LanguageOf(SourceText text) =>
        text.Language == TextSource.English ? "" : $"{text.Language}: ";

    private static HashSet<int> Placeholders(SourceText text) =>
        [.. Placeholder().Matches(text.Text).Select(match => CellText.Int(match.Groups[1].ValueSpan))];

    [GeneratedRegex(@"%s(\d?)")]
    private static partial Regex Placeholder();
}
