namespace Brontal.Screens;

/// <summary>Shows and blocks nothing. Being open, it keeps pop-ups and a second tutorial waiting.</summary>
public sealed class GuideUICtrl : MediatorCtrlBase
{
    public override void OnLanguageChange() { }
}
