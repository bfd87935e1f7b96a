/*
 * Ties the feedback window to the panel name that ReportPanels registers.
 */
namespace Brontal.Screens;

/// <summary>The feedback page.</summary>
public sealed class ReportMediator() : MediatorBase(Panel)
{
    public const string Panel = "ReportUIPanel";
}
