namespace Brontal.Screens;

/// <summary>The dialog that asks for a rating in the store.</summary>
public sealed class RateModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "RateUIPanel";
}
