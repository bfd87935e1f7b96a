namespace Brontal.Screens;

/// <summary>The storm chapter that is greeted.</summary>
public sealed class UnlockStageHeroProxy(UnlockStageHeroProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = nameof(UnlockStageHeroProxy);

    public sealed record Transfer(int StageID);
}
