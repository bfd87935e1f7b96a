namespace Brontal;

// TODO(modes): the same window for the hero chapters (WindowID_StageListHero).
/// <summary>The list of chapters.</summary>
public sealed class StageListMediator() : MediatorBase(Panel)
{
    public const string Panel = "StageListUIPanel";
    public const string NAME = nameof(StageListMediator);
}
