using System.Text.RegularExpressions;
using Brontal.Bake;

namespace Brontal.Tools;

/// <summary>
/// Each text is written once in each language, with the same placeholders in all of them, and each id that the code
/// spells out has a text that takes as many arguments as the code gives it.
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
            if (FaultOf(text, content.English.GetValueOrDefault(text.Id)) is { } fault)
                content.Error(text.Place, $"{LanguageOf(text)}\"{text.Id}\" {fault}");
        }
        foreach (
            var use in content.Code.IdsGivenTo(
                nameof(LanguageManager.GetLanguageByTID),
                nameof(LanguageManager.GetLanguageByTIDNotArabic)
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

    private static string? FaultOf(SourceText text, SourceText? english)
    {
        var numbers = Placeholders(text);
        if (english is null)
            return "has no English text";
        if (!numbers.SetEquals(Enumerable.Range(1, numbers.Count)))
            return "must number its placeholders from %s1 without gaps";
        return text.Text == "" || numbers.SetEquals(Placeholders(english))
            ? null
            : "has other placeholders than in English";
    }

    private static string LanguageOf(SourceText text) =>
        text.Language == TextSource.English ? "" : $"{text.Language}: ";

    private static HashSet<int> Placeholders(SourceText text) =>
        [.. Placeholder().Matches(text.Text).Select(match => CellText.Int(match.Groups[1].ValueSpan))];

    [GeneratedRegex(@"%s(\d?)")]
    private static partial Regex Placeholder();
}
