namespace Brontal.Screens;

/// <summary>The shop page as a window of its own, over the main screen. No screen opens it; the page lives in the main window.</summary>
public sealed class ShopMediator() : MediatorBase(Panel)
{
    public const string Panel = "ShopUIPanel";
}
