namespace Brontal.Screens;

/// <summary>The merge window, opened from the equipment page. Everything it hears goes to its controller.</summary>
public sealed class EquipCombineMediator() : MediatorBase(Panel)
{
    public const string Panel = "EquipCombineUIPanel";
}
