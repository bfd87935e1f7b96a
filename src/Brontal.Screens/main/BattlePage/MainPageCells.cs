namespace Brontal.Screens;

/// <summary>The views of the battle page that the main screen puts on it. Each is put under the parent, if one is given.</summary>
public static class MainPageCells
{
    public static MainUILevelCtrl GetMainLevel(this UIResourceCreator creator, Node? parent) =>
        creator.GetCompontent<MainUILevelCtrl>("UIPanel/MainUI/festivalui", parent);

    public static MainUIHeroCtrl GetMainHero(this UIResourceCreator creator, Node? parent) =>
        creator.GetCompontent<MainUIHeroCtrl>("UIPanel/MainUI/heroui", parent);
}
