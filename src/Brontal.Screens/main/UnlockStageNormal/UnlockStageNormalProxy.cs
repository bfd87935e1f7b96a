/*
 * Carries the greeted chapter's number to UnlockStageNormalUICtrl, which looks it up by NAME.
 */
namespace Brontal.Screens;

/// <summary>The chapter that is greeted.</summary>
public sealed class UnlockStageNormalProxy(UnlockStageNormalProxy.Transfer data) : Proxy(NAME, data)
{
    public const string NAME = nameof(UnlockStageNormalProxy);

    public sealed record Transfer(int StageID);
}
