/*
 * Ties the yes-or-no dialog to the panel name that DialogPanels registers.
 */
namespace Brontal.Screens;

/// <summary>The yes-or-no dialog.</summary>
public sealed class PopWindowMediator() : MediatorBase(Panel)
{
    public const string Panel = "PopWindowUIPanel";
}
