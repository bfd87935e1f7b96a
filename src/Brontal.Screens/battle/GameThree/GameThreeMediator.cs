namespace Brontal.Screens;

/// <summary>The window of the cup player's game.</summary>
public sealed class GameThreeMediator() : MediatorBase(Panel)
{
    public const string Panel = "GameThreeUIPanel";
}
