namespace Brontal.Screens;

/// <summary>The window that refills the keys.</summary>
public sealed class KeyBuyMediator() : MediatorBase(Panel)
{
    public const string Panel = "KeyBuyUIPanel";
}
