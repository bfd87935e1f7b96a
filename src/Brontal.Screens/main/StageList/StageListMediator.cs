/*
 * Ties the chapter list to the panel name under which ChapterPanels registers its template.
 */
namespace Brontal.Screens;

/// <summary>The list of chapters.</summary>
public sealed class StageListMediator() : MediatorBase(Panel)
{
    public const string Panel = "StageListUIPanel";
    public const string NAME = nameof(StageListMediator);
}
