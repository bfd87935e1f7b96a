using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A talent's card: its picture, name and level, or its back while it has never been drawn.</summary>
public sealed class CardOneCtrl : Component
{
    public const string TemplatePath = "UIPanel/CardUI/CardOne";

    private const int FallbackIcon = 101;

    /// <summary>The badge's rim either side of its words, in units.</summary>
    private const float BadgeMargin = 12f;

    /// <summary>The space between the caption and the level, in units.</summary>
    private const float LevelSpace = 4f;

    // By quality, from 1.
    private static readonly Color[] mLevelContentColors =
    [
        Color.FromBytes(107, 107, 107),
        Color.FromBytes(52, 93, 131),
        Color.FromBytes(108, 81, 132),
    ];
    private static readonly Color[] mLevelColors =
    [
        Color.FromBytes(187, 187, 187),
        Color.FromBytes(76, 169, 240),
        Color.FromBytes(200, 108, 255),
    ];

    public ButtonCtrl button = null!;
    public Image Image_Icon = null!;
    public Image Image_Quality = null!;
    public Image Image_Unknow = null!;

    /// <summary>Holds the level and its caption.</summary>
    public Node levelTag = null!;
    public ZorText Text_LevelContent = null!;
    public ZorText Text_Level = null!;
    public ZorText Text_Name = null!;
    public GraphicGroup mCanvas = null!;
    public Action<CardOneCtrl>? Event_Click;

    /// <summary>The card whose pictures are loaded.</summary>
    private int cardid = -1;

    public LocalSave.CardOne carddata { get; set; } = null!;

    public static CardOneCtrl Create(Node parent) =>
        UIResourceCreator.Instance.GetCompontent<CardOneCtrl>(TemplatePath, parent);

    public void UpdateUI()
    {
        SetNameShow(true);
        SetAlpha(1f);
        if (cardid != carddata.CardID)
            LoadPictures(carddata.data);
        levelTag.Active = Image_Icon.Node.Active = carddata.Unlock;
        Image_Unknow.Node.Active = !carddata.Unlock;
        SetTextShow(true);
        Text_LevelContent.text = TextOf("CardUI_Level");
        Text_Level.text =
            carddata.IsMaxLevel ? "Max"
            : carddata.Unlock ? carddata.level.ToString()
            : "";
        Text_Name.text = carddata.Unlock ? carddata.Name : TextOf("CardUI_Lock");
        SetLevelSideBySide();
        Text_LevelContent.Color = mLevelContentColors[carddata.data.Quality - 1];
        Text_Level.Color = mLevelColors[carddata.data.Quality - 1];
    }

    /// <summary>
    /// Centres the caption and the level as one line across the badge, with a space between them, and makes both
    /// smaller alike where the caption of a language is too long for the two to fit at their size.
    /// </summary>
    private void SetLevelSideBySide()
    {
        float room = ((RectNode)levelTag).SizeDelta.X - 2f * BadgeMargin;
        float caption = Text_LevelContent.PreferredWidth;
        float level = Text_Level.text.Length == 0 ? 0f : Text_Level.PreferredWidth;
        float space = level > 0f ? LevelSpace : 0f;
        float share = MathF.Min(1f, (room - space) / MathF.Max(1f, caption + level));
        (caption, level) = (caption * share, level * share);
        float left = -(caption + space + level) / 2f;
        Place(Text_LevelContent.RectNode, left, caption);
        Place(Text_Level.RectNode, left + caption + space, level);
    }

    private static void Place(RectNode label, float left, float width)
    {
        // A hair of room, so that the fitting does not shrink a word to its own width's rounding.
        label.SizeDelta = label.SizeDelta.WithX(width + 1f);
        label.AnchoredPosition = label.AnchoredPosition.WithX(left + width / 2f);
    }

    public void SetButtonEnable(bool value) => button.Enabled = value;

    public void SetNameShow(bool value) => Text_Name.Enabled = value;

    public void SetAlpha(float alpha) => mCanvas.Alpha = alpha;

    public void SetTextShow(bool value) => Text_Level.Node.Active = value;

    protected override void OnCreated() => button.onClick = () => Event_Click?.Invoke(this);

    private void LoadPictures(Skill_slotout talent)
    {
        Image_Icon.Sprite = SpriteManager.GetCard(talent.GroupID) ?? SpriteManager.GetCard(FallbackIcon);
        Image_Quality.Sprite = SpriteManager.GetCard($"CardUI_Quality{talent.Quality}");
        Image_Unknow.Sprite = SpriteManager.GetCard($"CardUI_Unknow{talent.Quality}");
        cardid = talent.GroupID;
    }
}
