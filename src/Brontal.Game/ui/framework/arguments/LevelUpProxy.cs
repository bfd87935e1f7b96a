namespace Brontal;

/// <summary>The account level that the level-up window celebrates.</summary>
public sealed class LevelUpProxy(LevelUpProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = "LevelUpProxy";

    public sealed class Transfer
    {
        public int level;
        public Action? onclose;
    }
}
