namespace Brontal.Screens;

/// <summary>Anything that the battle window is to be handed.</summary>
public sealed class BattleProxy(object data) : Proxy(NAME, data)
{
    public const string NAME = nameof(BattleProxy);
}
