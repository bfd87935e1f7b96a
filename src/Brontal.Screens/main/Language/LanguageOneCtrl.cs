/*
 * Shows one language in the list and passes a press on to its owner. Init may be called again for
 * another language as the list reuses its items.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One language, highlighted if the game is in it.</summary>
public sealed class LanguageOneCtrl : Component
{
    public ZorText Text_Language = null!;
    public ButtonCtrl Button_Language = null!;
    public Node fg = null!;
    public Action<LanguageOneCtrl>? OnClickButton;

    public string mLanguage { get; private set; } = "";

    public void Init(string language)
    {
        mLanguage = language;
        Text_Language.text = LanguageManager.GetLanguageName(language);
        UpdateChoose();
    }

    public void UpdateChoose() => fg.Active = mLanguage == Language.GetLanguageString();

    /// <summary>
    /// The handler looks up OnClickButton at each press, so the owner may set it later.
    /// </summary>
    protected override void OnCreated() => Button_Language.onClick = () => OnClickButton?.Invoke(this);
}
