/*
 * Opens the pause window on the panel registered under this name.
 */
namespace Brontal.Screens;

/// <summary>The pause window.</summary>
public sealed class PauseModuleMediator() : MediatorBase(Panel)
{
    public const string Panel = "PauseUIPanel";
}
