using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>A daily mode of the festive kind: a normal row whose name stands beside a lantern, whatever its hours.</summary>
public sealed class GamePlayActivityOne_Festival : GamePlayActivityOne_Normal
{
    private const float IconGap = 20f;

    /// <summary>The name while the mode runs out of hours, and while it has none or they are over.</summary>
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
