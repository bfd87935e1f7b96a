/*
 * Lays out an icon and an amount side by side around the centre, and colours the amount. Every
 * setter for the amount ends in Write, which sets the text, measures it and places both parts. The
 * SetValue overloads then refresh the colour, which depends on the currency, the stored price and
 * the gold in the save. The child parts are looked up on first use, so the setters also work
 * before OnCreated has run.
 */
using Zor.UI;

namespace Brontal;

/// <summary>A price: a currency's icon and an amount, centred together. A gold price can turn red when it is too dear.</summary>
public sealed class GoldTextCtrl : Component
{
    public bool bIconFront = true;

    /// <summary>The gap between icon and amount.</summary>
    public float Interval;

    public Color redColor = Color.FromBytes(255, 77, 77);

    private Parts? found;
    /// <summary>
    /// Zero until the first Write. Changes to bIconFront or Interval likewise show only at the next
    /// Write.
    /// </summary>
    private float allwidth;
    private long gold;
    private CurrencyType type;
    private bool useTextRed;

    public ZorText text => View.Text;

    public Image image => View.Icon;

    private Parts View => found ??= new Parts(Node);

    private bool TooDear => LocalSave.Instance.GetGold() < gold;

    public void SetCurrencyType(int value) => SetCurrencyType((CurrencyType)value);

    public void SetCurrencyType(CurrencyType value)
    {
        type = value;
        bool hasIcon = type is CurrencyType.Gold or CurrencyType.Diamond or CurrencyType.Key;
        image.Sprite = hasIcon ? SpriteManager.GetUICommon($"Currency_{type}") : null;
        if (!hasIcon)
            SdkManager.Crash_Report(nameof(GoldTextCtrl), $"CurrencyType[{type}] is dont achieve!!!");
    }

    public void SetValue(int value) => SetValue((long)value);

    public void SetValue(long value)
    {
        // Stored before the text is written, because the colour refresh that follows compares the
        // player's gold with it.
        gold = value;
        SetValue($"x{value}");
    }

    public void SetValue(float value) => SetValue(value.ToString());

    /// <summary>
    /// Leaves the stored price alone, so the colour is still judged by the last whole number set.
    /// </summary>
    public void SetValue(string value)
    {
        Write(value);
        UpdateTextRed();
    }

    /// <summary>
    /// Goes straight to Write, so neither the stored price nor the colour changes.
    /// </summary>
    public void SetAdd(int value) => Write($"+{value}");

    public void SetReduce(int value) => Write($"-{value}");

    public float GetWidth() => allwidth;

    /// <summary>From now on, a gold price is red while the player cannot pay it.</summary>
    public void UseTextRed()
    {
        useTextRed = true;
        UpdateTextRed();
    }

    public void UpdateTextRed()
    {
        // Diamonds are always set back to the normal colour here, while other currencies keep the
        // colour they have.
        if (useTextRed && type is CurrencyType.Gold or CurrencyType.Diamond)
            SetTextRed(type == CurrencyType.Gold && TooDear);
    }

    /// <summary>
    /// Red needs both an enabled button and too little gold; neither the currency nor UseTextRed is
    /// consulted.
    /// </summary>
    public void SetButtonEnable(bool value) => SetTextRed(value && TooDear);

    public void SetTextRed(bool red)
    {
        if (View.Gradient is { } gradient)
        {
            (gradient.topColor, gradient.bottomColor) = red ? (redColor, redColor) : View.GradientColors;
            text.Color = red ? redColor : Color.White;
        }
        else
            text.Color = red ? redColor : View.TextColor;
    }

    protected override void OnCreated() => _ = View;

    private void Write(string value)
    {
        // The text has to be set before its preferred width is read.
        text.text = value;
        var (icon, amount) = (image.RectNode, text.RectNode);
        // A label that shrinks a long text to fit is drawn no wider than itself.
        float textWidth = text.ShrinkToFit ? MathF.Min(text.PreferredWidth, amount.Size.X) : text.PreferredWidth;
        allwidth = icon.SizeDelta.X + textWidth + Interval;
        // With an icon of 40, a text of 60 and a gap of 5, the total is 105: the icon starts at
        // -52.5 and the amount at -7.5, ending at 52.5. These are left edges measured from the
        // centre, so both rects need pivots and anchors to match.
        float left = -allwidth / 2f;
        var (first, second) = bIconFront ? (icon, amount) : (amount, icon);
        float firstWidth = bIconFront ? icon.SizeDelta.X : textWidth;
        first.AnchoredPosition = first.AnchoredPosition.WithX(left);
        second.AnchoredPosition = second.AnchoredPosition.WithX(left + firstWidth + Interval);
        RectNode.SizeDelta = new(allwidth, icon.SizeDelta.Y);
    }

    /// <summary>The label and icon, with the colours that the panel gave them.</summary>
    private sealed class Parts
    {
        public Parts(Node root)
        {
            Text = root.Find("Text")!.Require<ZorText>();
            Icon = root.Find("Image")!.Require<Image>();
            // The colours are read before SetTextRed can change them, since it reaches the label
            // through View; they are what it restores.
            TextColor = Text.Color;
            Gradient = Text.Node.Get<TextColor3Zor>();
            if (Gradient != null)
                GradientColors = (Gradient.topColor, Gradient.bottomColor);
        }

        public ZorText Text { get; }
        public Image Icon { get; }
        public Color TextColor { get; }
        public TextColor3Zor? Gradient { get; }
        public (Color Top, Color Bottom) GradientColors { get; }
    }
}
