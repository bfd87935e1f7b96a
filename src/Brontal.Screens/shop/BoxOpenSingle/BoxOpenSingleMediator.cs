namespace Brontal.Screens;

/// <summary>The window that opens one diamond box, and offers the next.</summary>
public sealed class BoxOpenSingleMediator() : MediatorBase(Panel)
{
    public const string Panel = "BoxOpenSingleUIPanel";
}
