namespace Brontal;

/// <summary>Every text that the player reads, by its id, in the language that they have chosen.</summary>
public sealed partial class LanguageManager
{
    private const string LanguageKey = "LocalLanguage";
    private const string Reporter = "LanguageManager.GetLanguageByTID";

    private static readonly string[] mStageIndexs =
    [
        "I",
        "II",
        "III",
        "IV",
        "V",
        "VI",
        "VII",
        "VIII",
        "IX",
        "X",
        "XI",
        "XII",
    ];

    private readonly Dictionary<string, Language_lauguage> m_LanguageList =
        LocalModelManager.Instance.Language_lauguage.GetBeanDic();
    private SystemLanguage CurrentLanguage;

    public LanguageManager()
    {
        int stored = PlayerPrefsEncrypt.GetInt(LanguageKey, -1);
        CurrentLanguage = stored < 0 ? FromTag(App.Language) : (SystemLanguage)stored;
        ChooseFontForms();
    }

    public string Level => GetLanguageByTIDNotArabic("EquipUI_Level");
    public string Count => GetLanguageByTID("EquipUI_Count");

    public SystemLanguage GetLanguage() => CurrentLanguage;

    /// <summary>The current language's code.</summary>
    public string GetLanguageString() => CodeOf(CurrentLanguage);

    public bool IsArabic() => CurrentLanguage == SystemLanguage.Arabic;

    /// <summary>Switches to the language of a code, if there is one, and has the open windows rewrite their texts.</summary>
    public void ChangeLanguage(string code)
    {
        var (language, found) = m_LanguageIDMap.FirstOrDefault(entry => entry.Value == code);
        if (found == null)
            return;
        CurrentLanguage = language;
        ChooseFontForms();
        PlayerPrefsEncrypt.SetInt(LanguageKey, (int)language);
        Facade.Instance.SendNotification("PUB_LANGUAGE_UPDATE");
    }

    /// <summary>The text of an id, with "%s1", "%s2"... filled in. An unknown id is reported and stands for itself.</summary>
    public string GetLanguageByTID(string tid, params ReadOnlySpan<object?> args) =>
        GetLanguageUpdate(GetLanguageByTIDNotArabic(tid, args));

    /// <summary>For a piece of a longer text, which goes through <see cref="GetLanguageUpdate"/> as a whole.</summary>
    public string GetLanguageByTIDNotArabic(string tid, params ReadOnlySpan<object?> args)
    {
        if (!m_LanguageList.TryGetValue(tid, out var row))
        {
            SdkManager.Crash_Report("GetLanguageByTID", Utils.FormatString("TID:[{0}] is not invalid.", tid));
            return tid;
        }
        string text = GetString(row);
        if (text.Contains(Placeholder(args.Length + 1)))
            SdkManager.Crash_Report(Reporter, $" tid:{tid} need more args!!!!");
        for (int number = 1; number <= args.Length; number++)
            if (!text.Contains(Placeholder(number)))
                SdkManager.Crash_Report(Reporter, $"{CurrentLanguage} tid:{tid} dont have {Placeholder(number)}");
        for (int number = 1; number <= args.Length; number++)
            text = text.Replace(Placeholder(number), args[number - 1]?.ToString());
        return text.Replace("\\n", "\n");
    }

    /// <summary>
    /// Makes a finished text ready for a label. Labels join Arabic letters and order them themselves, after reading the
    /// colour tags, so they want the text just as it is written.
    /// </summary>
    public string GetLanguageUpdate(string value) => value;

    /// <summary>From 1 to 12; otherwise empty.</summary>
    public string GetRomanNumber(int value) => mStageIndexs.ElementAtOrDefault(value - 1) ?? "";

    public string GetSecond(int second) => GetLanguageByTID("倒计时_s", second);

    /// <summary>The two largest units of a number of seconds.</summary>
    public string GetCountDown(long time)
    {
        var left = TimeSpan.FromSeconds(time);
        return left.TotalHours >= 1 ? GetCountDownMinute(time)
            : left.Minutes >= 1 ? GetLanguageByTID("倒计时_ms", left.Minutes, left.Seconds)
            : GetSecond(left.Seconds);
    }

    /// <summary>Days and hours, or hours and minutes.</summary>
    public string GetCountDownMinute(long time)
    {
        var left = TimeSpan.FromSeconds(time);
        return left.Days >= 1
            ? GetLanguageByTID("倒计时_dh", left.Days, left.Hours)
            : GetLanguageByTID("倒计时_hm", left.Hours, left.Minutes);
    }

    /// <summary>Whole hours, or at least one minute.</summary>
    public string GetServerMaintain(long time)
    {
        var left = TimeSpan.FromSeconds(time);
        return left.TotalHours >= 1
            ? GetLanguageByTID("倒计时_h", (long)left.TotalHours)
            : GetLanguageByTID("倒计时_m", Math.Max(left.Minutes, 1));
    }

    /// <summary>A count of rooms over all chapters, as a chapter and a room within it.</summary>
    public string GetStageLayer(int MaxLevel)
    {
        LocalSave.Instance.mStage.GetLayerBoxStageLayer(MaxLevel, out int stage, out int layer);
        return GetLanguageByTID("stagelist_stage_layer", stage, layer);
    }

    public string GetEquipSpecialInfo(int equipid) => GetLanguageByTID("装备特性描述" + equipid);

    public string GetSkillName(int skillId) => SkillText("技能名称", skillId);

    public string GetSkillContent(int skillId) => SkillText("技能描述", skillId);

    private static string Placeholder(int number) => "%s" + number;

    /// <summary>Skills that share an icon share their texts.</summary>
    private string SkillText(string prefix, int skillId)
    {
        if (LocalModelManager.Instance.Skill_skill.GetBeanById(skillId) is { } skill)
            return GetLanguageByTID(prefix + skill.SkillIcon);
        SdkManager.Crash_Report("LanguageManager", Utils.FormatString("{0} is not in Skill_skill.", skillId));
        return "";
    }
}
