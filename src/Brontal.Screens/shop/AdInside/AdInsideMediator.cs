namespace Brontal.Screens;

/// <summary>The window of the game's own ad.</summary>
public sealed class AdInsideMediator() : MediatorBase(Panel)
{
    public const string Panel = "AdInsideUIPanel";
}
