namespace Brontal.Screens;

/// <summary>The two kinds of bag entry: one piece of equipment each, or a stack of material.</summary>
public enum EquipType
{
    eAll = -1,
    eEquip = 0,
    eMaterial = 1,
}
