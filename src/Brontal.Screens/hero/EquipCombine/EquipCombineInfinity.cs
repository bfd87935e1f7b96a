namespace Brontal.Screens;

/// <summary>The list of candidates in the merge window, of which only the rows in view exist.</summary>
public sealed class EquipCombineInfinity : InfinityBase<EquipCombineOne>;
