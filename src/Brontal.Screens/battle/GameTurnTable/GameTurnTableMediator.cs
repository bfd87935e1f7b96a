namespace Brontal.Screens;

/// <summary>The window of the skill wheel.</summary>
public sealed class GameTurnTableMediator() : MediatorBase(Panel)
{
    public const string Panel = "GameTurnTableUIPanel";
}
