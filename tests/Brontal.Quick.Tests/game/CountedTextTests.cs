/*
 * Checks the "so long ago" texts that LanguageManager.GetCountedByTID builds from a text id and a
 * number. The theory pins exact wordings where the grammar of a language turns on the number. The
 * sweep then runs each language of languagedic over the counts 0 to 39 and looks for English left
 * in place of a translation, or a placeholder left unfilled.
 */
namespace Brontal.Tests;

[Collection(GameStateTest.Turns)]
public sealed class CountedTextTests : GameStateTest
{
    private const string Seconds = "几秒前";
    private const string Minutes = "几分钟前";
    private const string Days = "几天前";
    private const string Months = "几月前";
    private const string Years = "几年前";

    /// <summary>
    /// The sweep uses this list both as the keys of the English table and as the ids it asks for,
    /// so an id added here is checked in each language.
    /// </summary>
    private static readonly string[] AllAges = [Seconds, Minutes, "几小时前", Days, Months, Years];

    /// <summary>
    /// The Russian rows follow the last digit except in the teens: 21 takes the form of 1 and 22
    /// that of 3, but 11 and 12 take that of 5. Arabic has words of its own for one and two without
    /// a numeral, and looks at the last two digits after that, so 103 is worded like 3.
    /// </summary>
    [Theory]
    [InlineData(LanguageManager.EN, Seconds, 1, "1 second ago")]
    [InlineData(LanguageManager.EN, Seconds, 0, "0 seconds ago")]
    [InlineData(LanguageManager.EN, Years, 2, "2 years ago")]
    [InlineData(LanguageManager.DE, Days, 1, "vor 1 Tag")]
    [InlineData(LanguageManager.DE, Days, 3, "vor 3 Tagen")]
    [InlineData(LanguageManager.FR, Years, 1, "il y a 1 an")]
    [InlineData(LanguageManager.FR, Years, 2, "il y a 2 ans")]
    [InlineData(LanguageManager.ES_ES, Months, 1, "hace 1 mes")]
    [InlineData(LanguageManager.PT_BR, Months, 1, "há 1 mês")]
    [InlineData(LanguageManager.ITALIAN, Days, 1, "1 giorno fa")]
    [InlineData(LanguageManager.RU, Minutes, 1, "1 минуту назад")]
    [InlineData(LanguageManager.RU, Minutes, 21, "21 минуту назад")]
    [InlineData(LanguageManager.RU, Minutes, 3, "3 минуты назад")]
    [InlineData(LanguageManager.RU, Minutes, 5, "5 минут назад")]
    [InlineData(LanguageManager.RU, Minutes, 11, "11 минут назад")]
    [InlineData(LanguageManager.RU, Minutes, 12, "12 минут назад")]
    [InlineData(LanguageManager.RU, Minutes, 22, "22 минуты назад")]
    [InlineData(LanguageManager.AR, Seconds, 1, "قبل ثانية واحدة")]
    [InlineData(LanguageManager.AR, Seconds, 2, "قبل ثانيتين")]
    [InlineData(LanguageManager.AR, Seconds, 3, "قبل 3 ثوانٍ")]
    [InlineData(LanguageManager.AR, Seconds, 11, "قبل 11 ثانية")]
    [InlineData(LanguageManager.AR, Days, 103, "قبل 103 أيام")]
    [InlineData(LanguageManager.JP, Seconds, 1, "1秒前")]
    [InlineData(LanguageManager.CN_s, Seconds, 1, "1 秒前")]
    [InlineData(LanguageManager.TURKISH, Days, 1, "1 gün önce")]
    public void An_age_takes_the_form_that_its_language_gives_its_number(
        string language,
        string id,
        long count,
        string text
    )
    {
        var words = new LanguageManager();
        words.ChangeLanguage(language);
        Assert.Equal(text, words.GetCountedByTID(id, count));
    }

    [Fact]
    public void No_language_borrows_an_English_form_or_leaves_a_placeholder_in_an_age()
    {
        var words = new LanguageManager();
        words.ChangeLanguage(LanguageManager.EN);
        // Taken before the language changes, since the same LanguageManager answers for the others
        // below. The range starts at 0, so the index in each list is the count itself.
        var english = AllAges.ToDictionary(
            id => id,
            id => Enumerable.Range(0, 40).Select(n => words.GetCountedByTID(id, n)).ToList()
        );
        foreach (string language in LanguageManager.languagedic.Keys.Where(code => code != LanguageManager.EN))
        {
            words.ChangeLanguage(language);
            foreach (string id in AllAges)
                for (int count = 0; count < 40; count++)
                {
                    string text = words.GetCountedByTID(id, count);
                    Assert.DoesNotContain("%s", text);
                    // Compared at the same id and count, so a language that falls back to English
                    // for a single plural form is caught at that number.
                    Assert.True(text != english[id][count], $"{language} {id} {count}: \"{text}\" is the English");
                }
        }
    }
}
