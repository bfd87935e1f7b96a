namespace Brontal.Screens;

/// <summary>The ceremonial window of rewards.</summary>
public sealed class RewardShowMediator() : MediatorBase(Panel)
{
    public const string Panel = "RewardShowUIPanel";
}
