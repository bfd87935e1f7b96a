using Brontal.Desktop;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brontal.Tests;

/// <summary>The notices that the program shows before the game are there in every language, and read in each.</summary>
public sealed class NoticeTests
{
    /// <summary>A folder of a player whose name is not plain English, as a notice names it.</summary>
    private const string Folder = "/home/şölen/.local/share/Brontal/running.lock";

    /// <summary>What a font draws for a character that it lacks: an empty box.</summary>
    private const uint MissingGlyph = 0;

    public static TheoryData<string> Languages => [.. LanguageManager.languagedic.Keys];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_notice_is_in_the_language_and_every_letter_of_it_is_drawn_in_a_face_that_has_it(string language)
    {
        using var faces = new NoticeFaces();
        foreach (string id in NoticeTexts.Ids)
        {
            string text = NoticeTexts.Get(language, id, Folder);
            Assert.True(
                language == LanguageManager.EN || text != NoticeTexts.Get(LanguageManager.EN, id, Folder),
                $"{id} is not in {language}"
            );
            foreach (var (piece, shaper) in faces.Pieces(text))
            {
                using var font = new SKFont(shaper.Typeface, 30f);
                Assert.True(
                    !shaper.Shape(piece, font).Codepoints.Contains(MissingGlyph),
                    $"{id} in {language} draws \"{piece}\" in {shaper.Typeface.FamilyName}, which lacks some of it"
                );
            }
        }
    }
}
