/*
 * Ties the one-button dialog to the panel name registered in DialogPanels.
 */
namespace Brontal.Screens;

/// <summary>The one-button dialog.</summary>
public sealed class PopWindowOneMediator() : MediatorBase(Panel)
{
    public const string Panel = "PopWindowOneUIPanel";
}
