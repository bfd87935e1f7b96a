namespace Brontal;

/// <summary>Tin Soldier, who slashes with his sabre from behind a shield.</summary>
public sealed class AI3039 : SlasherScript;
