namespace Brontal.Screens;

/// <summary>
/// The offer to open another box of the same kind at once: for an owned opening, or for the next price of the row,
/// with the first price beside it while the two differ.
/// </summary>
public sealed class BoxOpenSingleRetryCtrl : Component
{
    /// <summary>Where the label goes when a single price stands in the first price's place.</summary>
    private const float LoneLabelHeight = 20f;

    /// <summary>Between the word before the first price and the price.</summary>
    private const float WordGap = 4f;

    public Node child = null!;
    public ButtonCtrl Button_Retry = null!;
    public Node notfreeparent = null!;
    public Node freeparent = null!;
    public Node extraparent = null!;
    public ZorText Text_RetryFree = null!;
    public ZorText Text_RetryExtra = null!;
    public ZorText Text_RetryNotFree = null!;
    public Image Image_Extra = null!;
    public ZorText Text_Extra = null!;
    public GoldTextCtrl mGoldNow = null!;
    public GoldTextCtrl mGoldOld = null!;

    /// <summary>
    /// The word before the first price, so that the larger one reads as the price to pay: "was" over a saving, and
    /// "first" where the price has risen, which is no saving.
    /// </summary>
    public ZorText Text_RetryOld = null!;

    /// <summary>The line through the first price, drawn only when the price now is lower: a rise is no saving.</summary>
    public Node mGoldOldStrike = null!;
    public RedNodeCtrl mRedNodeCtrl = null!;

    /// <summary>Set by the window.</summary>
    public Action? onRetry;

    private float now_y;
    private float old_y;
    private float retry_y;
    private bool bawake;

    /// <summary>The price now is lower than the first.</summary>
    private bool fell;

    public void Show(bool value) => child.Active = value;

    public void Init(LocalSave.TimeBoxType type, int now, int old)
    {
        Awake();
        Image_Extra.Sprite = SpriteManager.GetUICommonCurrency(
            type == LocalSave.TimeBoxType.BoxChoose_DiamondLarge
                ? CurrencyType.DiamondBoxLarge
                : CurrencyType.DiamondBoxNormal
        );
        mRedNodeCtrl.SetType(RedNodeType.eRedCount);
        mRedNodeCtrl.Value = LocalSave.Instance.GetTimeBoxCount(type);
        mGoldOld.RectNode.AnchoredPosition = new(0f, old_y);
        mGoldNow.RectNode.AnchoredPosition = new(0f, now_y);
        Text_RetryNotFree.RectNode.AnchoredPosition = new(0f, retry_y);
        freeparent.Active = notfreeparent.Active = extraparent.Active = false;
        int extra = LocalSave.Instance.GetDiamondExtraCount(type);
        if (extra >= 1)
        {
            extraparent.Active = true;
            Text_Extra.text = $"{extra}/1";
            return;
        }
        notfreeparent.Active = true;
        bool single = now == old;
        mGoldOld.Node.Active = !single;
        fell = now < old;
        mGoldOldStrike.Active = fell;
        SayFirstPrice();
        if (single)
        {
            Text_RetryNotFree.RectNode.AnchoredPosition = new(0f, LoneLabelHeight);
            mGoldNow.RectNode.AnchoredPosition = new(0f, old_y);
        }
        Diamonds(mGoldNow, now);
        Diamonds(mGoldOld, old);
    }

    public void OnLanguageChange()
    {
        var language = GameLogic.Hold.Language;
        Text_RetryFree.text = language.GetLanguageByTID("商店_免费抽取");
        Text_RetryExtra.text = language.GetLanguageByTID("shopui_buy_again");
        Text_RetryNotFree.text = language.GetLanguageByTID("shopui_buy_again");
        SayFirstPrice();
        PlaceWordBeforeOldPrice(language.IsArabic());
    }

    private void SayFirstPrice() =>
        Text_RetryOld.text = GameLogic.Hold.Language.GetLanguageByTID(
            fell ? "shopui_buy_again_was" : "shopui_buy_again_first"
        );

    /// <summary>The word hangs off the end of the first price that a reader reaches first: the right, in Arabic.</summary>
    private void PlaceWordBeforeOldPrice(bool fromTheRight)
    {
        var word = Text_RetryOld.RectNode;
        float end = fromTheRight ? 1f : 0f;
        (word.AnchorMin, word.AnchorMax) = (new(end, 0.5f), new(end, 0.5f));
        word.Pivot = new(1f - end, 0.5f);
        word.AnchoredPosition = new(fromTheRight ? WordGap : -WordGap, 0f);
        Text_RetryOld.Alignment = fromTheRight ? TextAlign.Left : TextAlign.Right;
    }

    protected override void OnCreated() => Awake();

    private static void Diamonds(GoldTextCtrl label, int amount)
    {
        label.SetCurrencyType(CurrencyType.Diamond);
        label.SetValue(amount);
    }

    private void Awake()
    {
        if (bawake)
            return;
        bawake = true;
        Button_Retry.SetDepondNet(true);
        Button_Retry.onClick = () => onRetry?.Invoke();
        (now_y, old_y, retry_y) = (
            mGoldNow.RectNode.AnchoredPosition.Y,
            mGoldOld.RectNode.AnchoredPosition.Y,
            Text_RetryNotFree.RectNode.AnchoredPosition.Y
        );
    }
}
