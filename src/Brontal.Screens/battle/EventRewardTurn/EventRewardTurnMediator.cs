namespace Brontal.Screens;

/// <summary>The window of the reward wheel, whose prizes multiply what the run brings home.</summary>
public sealed class EventRewardTurnMediator() : MediatorBase(Panel)
{
    public const string Panel = "EventRewardTurnUIPanel";
}
