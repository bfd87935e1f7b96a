/*
 * Links the three ways a language is named here: a system tag, the SystemLanguage value that is
 * stored, and the short code that picks a column of a text row. With no stored choice, FromTag
 * turns the tag into a SystemLanguage, CodeOf looks that up in m_LanguageIDMap, and GetString
 * picks the row's text by the resulting code. ChangeLanguage searches the same map from the top
 * for a code, so the order of entries matters: CN_s yields Chinese, not ChineseSimplified. A new
 * language needs entries throughout, because a missing map entry or GetString arm falls back to
 * English without a report.
 */
namespace Brontal;

public sealed partial class LanguageManager
{
    /// <summary>
    /// Each code's value is its own identifier, so renaming a constant also changes the string that
    /// ChangeLanguage compares and that the tables here use as a key. The player's choice is stored
    /// as a SystemLanguage number and does not depend on these spellings.
    /// </summary>
    public const string CN_s = nameof(CN_s);
    public const string CN_t = nameof(CN_t);
    public const string EN = nameof(EN);
    public const string FR = nameof(FR);
    public const string DE = nameof(DE);
    public const string ID = nameof(ID);
    public const string JP = nameof(JP);
    public const string KR = nameof(KR);
    public const string PT_BR = nameof(PT_BR);
    public const string RU = nameof(RU);
    public const string ES_ES = nameof(ES_ES);
    public const string AR = nameof(AR);
    public const string TH = nameof(TH);
    public const string VI = nameof(VI);
    public const string ITALIAN = nameof(ITALIAN);
    public const string TURKISH = nameof(TURKISH);

    /// <summary>What each language calls itself, as a label names it: "Türk" would name a person, not the language.</summary>
    public static readonly IReadOnlyDictionary<string, string> languagedic = new OrderedDictionary<string, string>
    {
        [EN] = "English",
        [CN_s] = "简体中文",
        [KR] = "한국어",
        [JP] = "日本語",
        [FR] = "Français",
        [DE] = "Deutsch",
        [ES_ES] = "Español",
        [PT_BR] = "Português",
        [ID] = "Bahasa Indonesia",
        [RU] = "Русский",
        [CN_t] = "繁體中文",
        [AR] = "العربية",
        [TH] = "ไทย",
        [VI] = "Tiếng Việt",
        [ITALIAN] = "Italiano",
        [TURKISH] = "Türkçe",
    };

    /// <summary>A system's tag for each language, which <see cref="FromTag"/> reads back as that language.</summary>
    public static readonly IReadOnlyDictionary<string, string> Tags = new Dictionary<string, string>
    {
        [EN] = "en",
        [CN_s] = "zh-CN",
        [KR] = "ko",
        [JP] = "ja",
        [FR] = "fr",
        [DE] = "de",
        [ES_ES] = "es-ES",
        [PT_BR] = "pt-BR",
        [ID] = "id",
        [RU] = "ru",
        [CN_t] = "zh-TW",
        [AR] = "ar",
        [TH] = "th",
        [VI] = "vi",
        [ITALIAN] = "it",
        [TURKISH] = "tr",
    };

    /// <summary>Any language not listed reads English. Choosing a code stores the first language that has it.</summary>
    private static readonly OrderedDictionary<SystemLanguage, string> m_LanguageIDMap = new()
    {
        [SystemLanguage.Chinese] = CN_s,
        [SystemLanguage.ChineseSimplified] = CN_s,
        [SystemLanguage.ChineseTraditional] = CN_t,
        [SystemLanguage.English] = EN,
        [SystemLanguage.Arabic] = AR,
        [SystemLanguage.Belarusian] = RU,
        [SystemLanguage.French] = FR,
        [SystemLanguage.German] = DE,
        [SystemLanguage.Indonesian] = ID,
        [SystemLanguage.Italian] = ITALIAN,
        [SystemLanguage.Japanese] = JP,
        [SystemLanguage.Korean] = KR,
        [SystemLanguage.Portuguese] = PT_BR,
        [SystemLanguage.Russian] = RU,
        [SystemLanguage.Spanish] = ES_ES,
        [SystemLanguage.Thai] = TH,
        [SystemLanguage.Turkish] = TURKISH,
        [SystemLanguage.Vietnamese] = VI,
    };

    /// <summary>
    /// An unlisted code gives an empty name, but a null code throws, since a dictionary accepts no
    /// null key.
    /// </summary>
    public static string GetLanguageName(string code) => languagedic.GetValueOrDefault(code, "");

    /// <summary>The row's text in the current language.</summary>
    public string GetString(Language_lauguage row) =>
        GetLanguageString() switch
        {
            CN_s => row.CN_s,
            CN_t => row.CN_t,
            FR => row.FR,
            DE => row.DE,
            ID => row.ID,
            JP => row.JP,
            KR => row.KR,
            PT_BR => row.PT_BR,
            RU => row.RU,
            ES_ES => row.ES_ES,
            AR => row.AR,
            TH => row.TH,
            VI => row.VI,
            ITALIAN => row.ITALIAN,
            TURKISH => row.TURKISH,
            _ => row.EN,
        };

    /// <summary>Reads a tag such as "pt-BR", "zh-Hant" or "zh_TW.UTF-8".</summary>
    public static SystemLanguage FromTag(string tag)
    {
        // "zh_TW.UTF-8" becomes "zh", "tw", "utf", "8". Lowering by the invariant culture keeps
        // "ID" as "id" even on a Turkish system, where the culture's own rule would give a dotless
        // i.
        string[] parts = tag.ToLowerInvariant().Split('-', '_', '.');
        // Only the first part counts, except for Chinese, where the second decides the script:
        // "zh-Hant-HK" is traditional, "zh-Hans-HK" simplified. The guarded "zh" arm must stay
        // above the plain one, which would otherwise take every Chinese tag. An empty tag gives
        // one empty part and so Unknown, which CodeOf turns into English.
        return parts[0] switch
        {
            "zh" when parts is [_, "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            "zh" => SystemLanguage.ChineseSimplified,
            "en" => SystemLanguage.English,
            "ar" => SystemLanguage.Arabic,
            "be" => SystemLanguage.Belarusian,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "id" => SystemLanguage.Indonesian,
            "it" => SystemLanguage.Italian,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "pt" => SystemLanguage.Portuguese,
            "ru" => SystemLanguage.Russian,
            "es" => SystemLanguage.Spanish,
            "th" => SystemLanguage.Thai,
            "tr" => SystemLanguage.Turkish,
            "vi" => SystemLanguage.Vietnamese,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>Chinese, Japanese and Korean draw the characters that they share differently.</summary>
    private void ChooseFontForms() =>
        Fonts.Language = GetLanguageString() switch
        {
            CN_t => "zh-TW",
            JP => "ja",
            KR => "ko",
            _ => "zh-CN",
        };
}
