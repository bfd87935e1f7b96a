using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Says which account level an upgrade waits for, with the level on a badge in the middle of the sentence.</summary>
public sealed class CardUILevelLimitCtrl : Component
{
    public Node child = null!;
    public ZorText Text_Info1 = null!;
    public RectNode levelrect = null!;
    public ZorText Text_Level = null!;
    public ZorText Text_Info2 = null!;
    public float interval = 10f;

    /// <summary>What the level is needed for, after it.</summary>
    public string reason = "CardUI_UpgradeLevel2";

    public void Init(int level)
    {
        Text_Level.text = level.ToString();
        Text_Info1.text = TextOf("CardUI_UpgradeLevel1");
        Text_Info2.text = TextOf(reason);
        float x = -(Text_Info1.PreferredWidth + levelrect.Size.X + Text_Info2.PreferredWidth + 2f * interval) / 2f;
        // Arabic reads the sentence from the right.
        float side = Language.IsArabic() ? -1f : 1f;
        Place(Text_Info1.RectNode, Text_Info1.PreferredWidth);
        Place(levelrect, levelrect.Size.X);
        Place(Text_Info2.RectNode, Text_Info2.PreferredWidth);

        void Place(RectNode part, float width)
        {
            part.AnchoredPosition = new(side * (x + width / 2f), 0f);
            x += width + interval;
        }
    }

    public void Show(bool value) => child.Active = value;
}
