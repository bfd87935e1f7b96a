namespace Brontal.Screens;

/// <summary>The storm chapters' carousel: the islands' own, under the storm's window.</summary>
public sealed class StageListHeroUICtrl() : StageListUICtrl(WindowID.WindowID_StageListHero);
