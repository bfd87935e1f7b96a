using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A daily mode of the festive kind: the usual row, but with its name beside a lantern.</summary>
public sealed class GamePlayActivityOne_Festival : GamePlayActivityOne_Normal
{
    private const float IconGap = 20f;

    /// <summary>The name with its lantern while the mode's hours run, and while it has none or they are over.</summary>
    public GoldTextCtrl titleText = null!;
    public GoldTextCtrl titleTextAlone = null!;

    public override void OnLanguageChange()
    {
        base.OnLanguageChange();
        if (tableData == null)
            return;
        foreach (var title in (GoldTextCtrl[])[titleText, titleTextAlone])
        {
            title.Interval = IconGap;
            title.SetValue(TextOf(tableData.Name));
        }
    }
}
