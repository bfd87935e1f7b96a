namespace Brontal.Screens;

/// <summary>The duel's waiting room: one button that looks for an opponent, or stops looking.</summary>
public sealed class MatchDefenceTimeMediator() : MediatorBase(Panel)
{
    public const string Panel = "MatchDefenceTimeUIPanel";
}
