namespace Brontal.Screens;

/// <summary>The dialog for an ad provider that needs the player's consent. The game's own needs none.</summary>
public sealed class GDPRMediator() : MediatorBase(Panel)
{
    public const string Panel = "GDPRUIPanel";
}
