namespace Brontal;

/// <summary>What is to happen behind the loading cover.</summary>
public sealed class BattleLoadProxy(BattleLoadProxy.BattleLoadData data) : Proxy(NAME, data)
{
    public const string NAME = "BattleLoadProxy";

    public enum LoadingType
    {
        eMiss = 0,
        eBattleStart = 1,
        eBattleEnd = 2,
    }

    public sealed class BattleLoadData
    {
        /// <summary>Runs while the screen is covered.</summary>
        public Action? LoadingDo;

        /// <summary>Runs as the cover starts to lift.</summary>
        public Action? LoadEnd1Do;

        /// <summary>Runs when the cover is gone.</summary>
        public Action? LoadEnd2Do;

        public LoadingType loadingType;
    }
}
