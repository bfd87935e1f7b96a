/*
 * Keeps one text per row: TID is the string key that names the text, and the other properties hold
 * its wording, one language each. A wording that was not set is an empty string, not null.
 */
namespace TableTool;

/// <summary>A text in each of the sixteen languages.</summary>
[Table]
public sealed partial class Language_lauguage : LocalBean
{
    public string TID { get; set; } = "";
    public string CN_s { get; set; } = "";
    public string CN_t { get; set; } = "";
    public string EN { get; set; } = "";
    public string AR { get; set; } = "";
    public string FR { get; set; } = "";
    public string DE { get; set; } = "";
    /// <summary>
    /// A language column like its neighbours, not a row number; rows are told apart by TID.
    /// </summary>
    public string ID { get; set; } = "";
    public string JP { get; set; } = "";
    public string KR { get; set; } = "";
    public string PT_BR { get; set; } = "";
    public string RU { get; set; } = "";
    public string ES_ES { get; set; } = "";
    public string TH { get; set; } = "";
    public string VI { get; set; } = "";
    public string ITALIAN { get; set; } = "";
    public string TURKISH { get; set; } = "";
}
