namespace Brontal.Screens;

/// <summary>The window of one piece of equipment, opened from the bag or from a shop's offer.</summary>
public sealed class EquipInfoModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "EquipInfoUIPanel";
}
