using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The tutorial of the diamond boxes: the shop's tab first, then the Wayfarer's chest, while one is free.</summary>
public static class ShopGuide
{
    public const int TabStep = 0;
    public const int TabDone = 1;

    public static void PointAtTab(Node tab, Graphic picture) =>
        Save.mGuideData.CheckGuide(
            new()
            {
                system = LocalSave.GuideData.GAME_SYSTEM_DIAMONDBOX,
                index = TabStep,
                t = tab,
                graphic = picture,
                condition = () => Save.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal) > 0,
            }
        );
}
