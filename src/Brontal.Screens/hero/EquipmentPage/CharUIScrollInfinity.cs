namespace Brontal.Screens;

/// <summary>A bag of equipment cells of which only the rows in view exist. The page lays out its own bag instead.</summary>
public sealed class CharUIScrollInfinity : InfinityBase<EquipOneCtrl>;
