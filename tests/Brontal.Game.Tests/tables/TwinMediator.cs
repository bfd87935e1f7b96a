namespace Brontal.Tests.Twins;

/// <summary>A window of another namespace that takes the name of one of the game's.</summary>
public sealed class KeyBuyMediator() : MediatorBase("KeyBuyUIPanel");
