namespace Brontal.Screens;

/// <summary>
/// A button that gives a reward for watching an ad. Its window calls <see cref="Init"/> once, and opens and closes
/// it with itself.
/// </summary>
public sealed class ButtonAdControl : Component
{
    public ButtonPath Path;
    public ButtonType type;
    public ADSource source = ADSource.eBlackAd;
    public Action? onShowBefore;

    /// <summary>Runs when the ad was closed without a reward.</summary>
    public Action? onClose;
    public int adapterId;

    private string languagetid = "";
    private Action? onclick;
    private AdCallbackControl? mAd;

    /// <summary>The looks, named as their templates are.</summary>
    public enum ButtonPath
    {
        ButtonAdOne_NormalYellow,
        ButtonAdOne_NormalGreen,
        ButtonAdOne_LargeYellow,
        ButtonAdOne_SmallYellow,
    }

    /// <summary>What a tap does when no ad is ready: show a tip, or play the game's own ad.</summary>
    public enum ButtonType
    {
        eNormal,
        eInside,
    }

    /// <summary>The view, made at first use.</summary>
    public ButtonAdControlOne mOne =>
        field ??= UIResourceCreator.Instance.GetCompontent<ButtonAdControlOne>($"UIPanel/ACommon/{Path}", Node);

    private AdCallbackControl Listener =>
        mAd ?? throw new InvalidOperationException($"{this} is used before its Init.");

    /// <param name="languagetid">The label's text id.</param>
    /// <param name="onclick">Gives the reward.</param>
    public void Init(string languagetid, Action? onclick)
    {
        (this.languagetid, this.onclick) = (languagetid, onclick);
        mAd ??= new AdCallbackControl(source) { adapterId = adapterId, onAdClose = () => onClose?.Invoke() };
        mAd.SetCallback(onclick);
        mOne.mButton.onClick = type switch
        {
            ButtonType.eNormal => onclick_normal,
            ButtonType.eInside => onclick_inside,
            _ => null,
        };
    }

    /// <summary>Like <see cref="Init"/>, for the best-paying ads only.</summary>
    public void Init_High(string languagetid, Action? onclick)
    {
        adapterId = AdsRequestHelper.HighPriceSlot;
        Init(languagetid, onclick);
    }

    public void Open() => Listener.Init();

    public void Close() => mAd?.DeInit();

    public void OnLanguageChange() => mOne.Text_Content.Text = GameLogic.Hold.Language.GetLanguageByTID(languagetid);

    private void onclick_normal()
    {
        if (!TryShowAd())
            TipsUIManager.Instance.Show(ETips.Tips_AdNotReady);
    }

    private void onclick_inside()
    {
        if (!TryShowAd())
            WindowUI.ShowAdInsideUI(source, () => onclick?.Invoke());
    }

    private bool TryShowAd()
    {
        if (!Listener.IsLoaded(adapterId))
            return false;
        onShowBefore?.Invoke();
        Listener.Show(adapterId);
        return true;
    }
}
