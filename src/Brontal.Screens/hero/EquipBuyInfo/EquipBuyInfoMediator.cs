namespace Brontal.Screens;

/// <summary>The window of one piece offered by the mystic shop, with its price and a buy button.</summary>
public sealed class EquipBuyInfoMediator() : MediatorBase(Panel)
{
    public const string Panel = "EquipBuyInfoUIPanel";
}
