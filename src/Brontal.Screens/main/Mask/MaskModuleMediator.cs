namespace Brontal;

/// <summary>An invisible sheet over the whole screen that takes every tap.</summary>
public sealed class MaskModuleMediator() : WindowMediator("MaskUIPanel")
{
    protected override void OnRegisterEvery() => _ViewObject.SetAsLastSibling();

    protected override void OnLanguageChange() { }
}

/// <summary>A picture to wait on, and nothing else.</summary>
public sealed class LoadingModuleMediator() : WindowMediator("LoadingUIPanel")
{
    protected override void OnLanguageChange() { }
}
