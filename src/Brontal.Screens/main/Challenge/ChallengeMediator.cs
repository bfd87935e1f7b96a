namespace Brontal.Screens;

/// <summary>The list of trials.</summary>
public sealed class ChallengeMediator() : MediatorBase(Panel)
{
    public const string Panel = "ChallengeUIPanel";
}
