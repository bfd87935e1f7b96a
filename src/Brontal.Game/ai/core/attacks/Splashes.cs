namespace Brontal;

/// <summary>The Pondskater's splash, which goes all round and so needs no aim.</summary>
public sealed class EntityAttack3051 : EntityAttack1040;
