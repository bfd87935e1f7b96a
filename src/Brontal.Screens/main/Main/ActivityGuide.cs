using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The tutorial of the daily modes: once they open, a pointer at the activity tab until it is first pressed.</summary>
public static class ActivityGuide
{
    public const int TabStep = 0;
    public const int TabDone = 1;

    public static void PointAtTab(Node tab, Graphic picture) =>
        Save.mGuideData.CheckGuide(
            new()
            {
                system = LocalSave.GuideData.GAME_SYSTEM_ACTIVITY,
                index = TabStep,
                t = tab,
                graphic = picture,
                condition = () => Save.dailyactivity_open,
            }
        );

    /// <summary>The tab has been pressed: the tutorial is over, and the server hears that the feature is open.</summary>
    public static void TabPressed()
    {
        Save.mGuideData.SetIndex(LocalSave.GuideData.GAME_SYSTEM_ACTIVITY, TabDone);
        Save.mGuideData.send_system_open(LocalSave.GuideData.GAME_SYSTEM_ACTIVITY);
    }
}
