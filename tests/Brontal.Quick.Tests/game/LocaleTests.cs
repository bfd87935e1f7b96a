/*
 * Checks the way from the locale variables of the environment to a language code: TagFromLocale
 * picks a tag, FromTag turns it into a language and CodeOf into the code. The variables are passed
 * in as a lookup, so the real environment is neither read nor changed.
 */
namespace Brontal.Tests;

public sealed class LocaleTests
{
    /// <summary>
    /// LC_ALL goes before LC_MESSAGES and that before LANG, an empty one being skipped. LANGUAGE is
    /// a list that goes before them, and its first known entry wins: sv:nb:it_IT gives Italian. It
    /// counts for nothing when the locale is C, POSIX or unset, which gives English.
    /// </summary>
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", LanguageManager.DE)]
    [InlineData("LC_ALL=ja_JP.UTF-8 LC_MESSAGES=fr_FR LANG=de_DE", LanguageManager.JP)]
    [InlineData("LC_ALL= LC_MESSAGES=fr_FR.UTF-8 LANG=de_DE", LanguageManager.FR)]
    [InlineData("LANG=ru_RU.KOI8-R", LanguageManager.RU)]
    [InlineData("LANG=zh_TW.UTF-8", LanguageManager.CN_t)]
    [InlineData("LANG=zh_HK", LanguageManager.CN_t)]
    [InlineData("LANG=zh_CN.GB18030", LanguageManager.CN_s)]
    [InlineData("LANG=pt_BR.UTF-8", LanguageManager.PT_BR)]
    [InlineData("LANG=ar_EG.UTF-8", LanguageManager.AR)]
    [InlineData("LANG=tr_TR.UTF-8", LanguageManager.TURKISH)]
    [InlineData("LANGUAGE=ko:en LANG=en_US.UTF-8", LanguageManager.KR)]
    [InlineData("LANGUAGE=sv:nb:it_IT LANG=sv_SE.UTF-8", LanguageManager.ITALIAN)]
    [InlineData("LANGUAGE=sv LANG=th_TH.UTF-8", LanguageManager.TH)]
    [InlineData("LANGUAGE=vi LANG=C", LanguageManager.EN)]
    [InlineData("LANGUAGE=vi LC_ALL=POSIX LANG=vi_VN", LanguageManager.EN)]
    [InlineData("LANG=sr_RS@latin", LanguageManager.EN)]
    [InlineData("LANG=nb_NO.UTF-8", LanguageManager.EN)]
    [InlineData("LANGUAGE=de", LanguageManager.EN)]
    [InlineData("", LanguageManager.EN)]
    public void TheLocaleVariablesChooseAsTheSystemDoes(string variables, string code)
    {
        // The split stops at the first equals sign, so "LC_ALL=" stays a variable that is set but
        // empty, while one left out is looked up as null.
        var set = variables
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        string tag = LanguageManager.TagFromLocale(set.GetValueOrDefault);
        Assert.Equal(code, LanguageManager.CodeOf(LanguageManager.FromTag(tag)));
    }

    [Fact]
    public void EveryLanguageOfTheListHasATagThatReadsBackAsIt()
    {
        // The indexer throws for a code without a tag, so a language added to the list but not to
        // Tags fails here.
        foreach (string code in LanguageManager.languagedic.Keys)
            Assert.Equal(code, LanguageManager.CodeOf(LanguageManager.FromTag(LanguageManager.Tags[code])));
    }
}
