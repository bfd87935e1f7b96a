/*
 * Keeps three child texts in step so that they read as one headline with depth. The children are
 * looked up by node name on first use and then kept, so text and size can be set before OnCreated
 * has run. Writes go to all three layers, while reads ask only the top one.
 */
using Zor.UI;

namespace Brontal;

/// <summary>A headline of three stacked texts: a graded face on a coloured edge on a shadow.</summary>
public sealed class TextColorCtrl : Component
{
    public Color topColor1 = Color.FromBytes(242, 252, 227);
    public Color topColor2 = Color.FromBytes(163, 225, 103);
    public Color topoutlineColor = Color.Black;
    public Color middleColor = Color.FromBytes(86, 115, 59);
    public Color middleoutlineColor = Color.Black;
    public Color shadowColor = Color.FromBytes(111, 111, 111);

    public string text
    {
        get => Top.text;
        set => Top.text = Middle.text = Shadow.text = value;
    }

    public int FontSize
    {
        get => (int)Top.FontSize;
        set
        {
            Top.FontSize = Middle.FontSize = Shadow.FontSize = value;
            // The drop grows with the font: size 50 puts the middle layer 5 below the origin and
            // the shadow 10.
            Middle.Node.LocalPosition = new(0f, -value / 10f, 0f);
            Shadow.Node.LocalPosition = new(0f, -value / 5f, 0f);
        }
    }

    private ZorText Top => field ??= Layer("Text_Top");

    private ZorText Middle => field ??= Layer("Text_Middle");

    private ZorText Shadow => field ??= Layer("Text_Shadow");

    /// <summary>
    /// The colour fields are copied to the layers only here, so a later change to a field does not
    /// show.
    /// </summary>
    protected override void OnCreated()
    {
        var grade = Top.Node.Require<TextColorZor>();
        (grade.topColor, grade.bottomColor) = (topColor1, topColor2);
        Top.OutlineColor = topoutlineColor;
        Middle.Color = middleColor;
        Middle.OutlineColor = middleoutlineColor;
        Shadow.Color = shadowColor;
    }

    private ZorText Layer(string name) => Node.Find(name)!.Require<ZorText>();
}
