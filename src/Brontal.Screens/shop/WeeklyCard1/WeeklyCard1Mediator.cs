/*
 * Names the panel under which WeeklyCardPanels registers the window's builder.
 */
namespace Brontal.Screens;

/// <summary>The weekly card.</summary>
public sealed class WeeklyCard1Mediator() : MediatorBase(Panel)
{
    public const string Panel = "WeeklyCard1UIPanel";
}
