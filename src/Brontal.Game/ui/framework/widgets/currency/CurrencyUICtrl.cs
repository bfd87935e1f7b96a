/*
 * Fills the currency bar from the save and answers what other code asks of it. UpdateCurrency is
 * the one path from the save to the labels, and also reloads the start time that the key
 * count-down measures from. Notifications refresh the bar, play its key animations or send icons
 * flying to and from it, while OnGetEvent tells CurrencyFlyCtrl where an icon sits. Parts that a
 * panel lacks stay null and are skipped, except that asking for a missing icon's position throws.
 */
namespace Brontal;

/// <summary>
/// The bar along the top of the screen: level, keys, gold and diamonds. Each variant's panel has only some of the parts.
/// </summary>
public sealed partial class CurrencyUICtrl : MediatorCtrlBase
{
    /// <summary>
    /// CurrencyFlyCtrl asks the bar's mediator for these events to find where its icons should
    /// land.
    /// </summary>
    public const string GoldPositionEvent = "GetEvent_GetGoldPosition";
    public const string DiamondPositionEvent = "GetEvent_GetDiamondPosition";
    public const string KeyPositionEvent = "GetEvent_GetKeyPosition";

    public ButtonCtrl? Button_Key;
    public ButtonCtrl? Button_Gold;
    public ButtonCtrl? Button_Diamond;
    public CurrencyLevelCtrl? mLevelCtrl;
    public Image? Image_Key;
    public Image? Image_Gold;
    public Image? Image_Diamond;
    public ZorText? Text_Gold;
    public ZorText? Text_Diamond;

    /// <summary>
    /// Made on the first flight and kept for later ones; closing the bar calls DeInit on it.
    /// </summary>
    private CurrencyFlyCtrl? mFlyCtrl;

    public void InitUI() => UpdateCurrency();

    /// <summary>Shows the amounts as the flying icons have moved them so far, which may trail the real ones.</summary>
    public void UpdateCurrency()
    {
        var user = LocalSave.Instance.GetUserInfo();
        mKeyStartTime = LocalSave.Instance.GetKeyTime();
        mProgressCtrl?.max = GameConfig.GetMaxKeyCount();
        // Keys have no separate amount on show, so this is the credited balance, unlike gold and
        // diamonds below.
        mProgressCtrl?.current = user.Key;
        mLevelCtrl?.UpdateUI();
        Text_Gold?.text = user.Show_Gold.ToString();
        Text_Diamond?.text = user.Show_Diamond.ToString();
    }

    /// <summary>Where that currency's icon is on the screen.</summary>
    public Vector3 GetUseStartPos(CurrencyType type)
    {
        var icon = type switch
        {
            CurrencyType.Gold => Image_Gold,
            CurrencyType.Diamond => Image_Diamond,
            CurrencyType.Key => Image_Key,
            _ => null,
        };
        // Callers may ask only for gold, diamonds or keys, and only where this panel has that
        // icon.
        return icon?.Node.Position
            ?? throw new InvalidOperationException($"currencyui dont have CurrencyType.{type} in CurrencyUICtrl");
    }

    /// <summary>
    /// The position is returned boxed, and an unknown name gives null, which CurrencyFlyCtrl
    /// replaces with a corner of the viewport.
    /// </summary>
    public override object? OnGetEvent(string eventName) =>
        eventName switch
        {
            GoldPositionEvent => GetUseStartPos(CurrencyType.Gold),
            DiamondPositionEvent => GetUseStartPos(CurrencyType.Diamond),
            KeyPositionEvent => GetUseStartPos(CurrencyType.Key),
            _ => null,
        };

    public override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case NotifyConst.PUB_UI_UPDATE_CURRENCY:
                UpdateCurrency();
                break;
            case NotifyConst.PUB_TIMESTAMP_UPDATEUI:
                // The refresh comes first because it reloads mKeyStartTime, from which CountDown
                // then measures.
                UpdateCurrency();
                CountDown();
                break;
            case NotifyConst.UI_Currency.CurrencyKeyRotate:
                keyrotate?.Play("KeyRotate");
                break;
            case NotifyConst.UI_Currency.UseCurrencyKey:
                // A body that is not an int becomes null, which leaves the label's text alone.
                DropKeyCost(notification.Body as int?);
                break;
            // Spending flies from the bar to the given point and gaining flies the other way,
            // without a callback. A body of another type matches neither case and is ignored.
            case NotifyConst.UI_Currency.UseCurrency when notification.Body is CurrencyFlyCtrl.CurrencyUseStruct use:
                Fly(use.type, GetUseStartPos(use.type), use.endpos, use.count, use.callback);
                break;
            case NotifyConst.UI_Currency.GetCurrency when notification.Body is CurrencyFlyCtrl.CurrencyGetStruct gain:
                Fly(gain.type, gain.startpos, GetUseStartPos(gain.type), gain.count, null);
                break;
        }
    }

    public override void OnLanguageChange() { }

    protected override void OnInit()
    {
        InitKeys();
        RectNode.AnchoredPosition = new(0f, PlatformHelper.GetFringeHeight());
        Button_Gold?.onClick = () => Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopOneGold");
        Button_Diamond?.onClick = () => Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, "ShopOneDiamond");
    }

    protected override void OnOpen() => UpdateCurrency();

    protected override void OnClose() => mFlyCtrl?.DeInit();

    /// <summary>
    /// IconOf throws for a currency without an icon entry, but GetUseStartPos has by then let
    /// through only gold, diamonds and keys, which all have one.
    /// </summary>
    private void Fly(CurrencyType type, Vector3 from, Vector3 to, long count, Action? callback) =>
        (mFlyCtrl ??= new()).UseAction(CurrencyFlyCtrl.IconOf(type), Node, from, to, count, callback);
}
