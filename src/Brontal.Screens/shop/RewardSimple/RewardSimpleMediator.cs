namespace Brontal.Screens;

/// <summary>The plain list of rewards.</summary>
public sealed class RewardSimpleMediator() : MediatorBase(Panel)
{
    public const string Panel = "RewardSimpleUIPanel";
}
