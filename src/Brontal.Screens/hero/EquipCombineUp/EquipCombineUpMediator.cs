namespace Brontal.Screens;

/// <summary>The window that plays a merge that the server has accepted.</summary>
public sealed class EquipCombineUpMediator() : MediatorBase(Panel)
{
    public const string Panel = "EquipCombineUpUIPanel";
}
