namespace Brontal.Screens;

/// <summary>
/// The equipment page as a window of its own, over the main screen: its controller is the page's, and it hears
/// nothing beyond what every window hears. No screen opens it; the page itself lives in the main window.
/// </summary>
public sealed class CharModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "CharacterUIPanel2";
}
