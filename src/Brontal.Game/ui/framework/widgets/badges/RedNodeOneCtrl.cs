/*
 * Draws one badge from a type and a count. SetType picks the disc, symbol, label and motion, then
 * has ShowCount write the stored Value again, so a count given before its type still appears. Text
 * passes through SetText, which drops it unless the type is one that counts.
 */
namespace Brontal;

/// <summary>A badge: a red or green disc with a count, a word, a symbol or nothing on it.</summary>
public sealed class RedNodeOneCtrl : Component
{
    /// <summary>Room on either side of a word, which stretches the disc into a pill.</summary>
    private const float WordPadding = 16f;

    /// <summary>The part that pulses.</summary>
    public RectNode child = null!;

    public ZorText text_count = null!;
    public Image image = null!;
    public Image image_icon = null!;
    public ClipPlayer ani = null!;

    private RedNodeType mType;
    private float discWidth;

    public int Value
    {
        get;
        set
        {
            field = value;
            ShowCount();
        }
    }

    public bool CanSetText => mType is RedNodeType.eRedCount or RedNodeType.eGreenCount;

    public void SetText(string value)
    {
        if (CanSetText && text_count != null)
            text_count.text = value;
    }

    public void SetType(RedNodeType type)
    {
        // A repeated type keeps the text and the motion as they are. The new type is stored before
        // the rest, because CanSetText and FitDisc read it.
        if (type == mType)
            return;
        mType = type;
        if (type == RedNodeType.eInvalid || !Enum.IsDefined(type))
            return;

        bool green = type is RedNodeType.eGreenCount or RedNodeType.eGreenEmpty or RedNodeType.eGreenUp;
        image.Enabled = true;
        image.Sprite = SpriteManager.GetUICommon(green ? "UICommon_GreenNode" : "UICommon_RedNode");
        ShowSymbol(SymbolOf(type));
        text_count.Enabled = CanSetText || type == RedNodeType.eRedNew;
        // The word is written directly, since SetText refuses it for this type, and before
        // FitDisc, which measures it.
        if (type == RedNodeType.eRedNew)
            text_count.text = GameLogic.Hold.Language.GetLanguageByTID("red_new");
        ShowCount();
        FitDisc();
        SetAniEnable(!green);
    }

    public void SetAniEnable(bool value)
    {
        ani.Enabled = value;
        // A clip stopped in mid-pulse may leave the disc off its place.
        if (!value)
            child.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnCreated() => discWidth = child.Size.X;

    // A word does not fit a disc the way a digit or two does.
    private void FitDisc()
    {
        float width = mType == RedNodeType.eRedNew ? text_count.PreferredWidth + 2f * WordPadding : 0f;
        // A word 40 wide asks for 40 + 2 * 16 = 72; other types ask for 0 and so return to the
        // width taken at creation.
        child.Size = new(MathF.Max(discWidth, width), child.Size.Y);
    }

    private static string? SymbolOf(RedNodeType type) =>
        type switch
        {
            RedNodeType.eRedWear => "UICommon_RedNode_Wear",
            RedNodeType.eRedUp or RedNodeType.eGreenUp => "UICommon_RedNode_Up",
            RedNodeType.eWarning => "UICommon_RedNode_Combine",
            _ => null,
        };

    private void ShowSymbol(string? sprite)
    {
        image_icon.Enabled = sprite != null;
        if (sprite != null)
            image_icon.Sprite = SpriteManager.GetUICommon(sprite);
    }

    /// <summary>
    /// A count of 0 or less leaves the label empty. This replaces any text set by hand.
    /// </summary>
    private void ShowCount() => SetText(Value > 0 ? Value.ToString() : "");
}
