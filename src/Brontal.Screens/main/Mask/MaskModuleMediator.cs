namespace Brontal.Screens;

/// <summary>An invisible sheet over the whole screen that takes every tap.</summary>
public sealed class MaskModuleMediator() : WindowMediator(Panel)
{
    public const string Panel = "MaskUIPanel";

    protected override void OnRegisterEvery() => _ViewObject.SetAsLastSibling();

    protected override void OnLanguageChange() { }
}
