namespace Brontal.Screens;

/// <summary>A picture to wait on, and nothing else.</summary>
public sealed class LoadingModuleMediator() : WindowMediator(Panel)
{
    public const string Panel = "LoadingUIPanel";

    protected override void OnLanguageChange() { }
}
