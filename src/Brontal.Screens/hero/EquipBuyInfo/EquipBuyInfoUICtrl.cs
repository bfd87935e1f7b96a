/*
 * Shows one shop offer and passes a purchase back to the shop. OnInit prepares the row pool and
 * the buttons; OnOpen takes the transfer from the proxy, makes a display record of the piece and
 * fills the window through UpdateUI. A currency notification refreshes the price and the rows.
 * Buying is left to the transfer's callback, which gets the shop's own row and not the copy shown
 * here.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One offer of the mystic shop before it is bought: the offer itself, what the piece is and gives at its first level.</summary>
public sealed class EquipBuyInfoUICtrl : MediatorCtrlBase
{
    private const int OpenSound = 1000013;

    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Buy = null!;
    public ButtonCtrl Button_Mask = null!;
    public Node equipparent = null!;
    public ZorText Text_Info = null!;
    public GoldTextCtrl mGoldTextCtrl = null!;
    public ZorText Text_SkillName = null!;
    public ZorText Text_Buy = null!;
    public RectNode attributeParent = null!;
    public Node Text_Attribute = null!;

    /// <summary>
    /// The rows now in use, in the order shown; emptied together with the pool's collection in
    /// InitAttribute.
    /// </summary>
    private readonly List<ZorText> mTexts = [];
    private BlackItemOnectrl? _itemone;
    private LocalSceneObjectPool mPool = null!;
    private EquipBuyInfoProxy.Transfer? mTransfer;

    /// <summary>A record of the offered piece at its first level, which nobody owns.</summary>
    public LocalSave.EquipOne? mEquipData { get; private set; }

    public IReadOnlyList<ZorText> AttributeRows => mTexts;

    /// <summary>The offer as the shop shows it, without its price: the window shows that larger.</summary>
    public BlackItemOnectrl itemone
    {
        get
        {
            // Created under equipparent at first use and kept, so equipparent must be bound by
            // then and later opens refill the same card.
            if (_itemone == null)
            {
                _itemone = UIResourceCreator.Instance.GetBlackShopOne(equipparent);
                _itemone.SetCurrencyShow(false);
            }
            return _itemone;
        }
    }

    public override void OnLanguageChange() => Text_Buy.text = TextOf("EquipUI_Buy");

    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY)
        {
            // A change of currency can turn the price red or back.
            InitButton();
            InitAttribute();
        }
    }

    protected override void OnInit()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        // The pool must know the pattern before InitAttribute takes rows from it.
        mPool.CreateCache<ZorText>(Text_Attribute);
        Text_Attribute.Active = false;
        Button_Close.onClick = Button_Mask.onClick = CloseWindow;
        // The window closes first and the purchase follows, so whatever the callback opens does
        // not appear beneath this window. Without a callback the button just closes.
        Button_Buy.onClick = () =>
        {
            CloseWindow();
            if (mTransfer is { callback: { } buy })
                buy(mTransfer.itemone);
        };
    }

    protected override void OnOpen()
    {
        GameLogic.Hold.Sound.PlayUI(OpenSound);
        mTransfer = this.ArgumentsOf<EquipBuyInfoProxy.Transfer>(EquipBuyInfoProxy.NAME);
        // Without an offer the window is not filled, and the steps below can count on the offer
        // being there.
        if (mTransfer?.itemone.mData is not { } offer)
            return;
        // Built from the offer's product id so that the name, description and attribute lookups,
        // which take an owned piece, can be used for one that is not owned. It is not added to the
        // save here.
        mEquipData = new LocalSave.EquipOne
        {
            EquipID = offer.ProductId,
            Level = 1,
            Count = 0,
            bNew = false,
            WearIndex = LocalSave.EquipOne.NotWorn,
        };
        itemone.Init(0, offer);
        // The card's own buy button is switched off, which leaves Button_Buy as the way to buy in
        // this window.
        itemone.Button_Buy.Enabled = false;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (mEquipData is not { } piece)
            return;
        equipparent.LocalScale = Vector3.One;
        Text_SkillName.text = piece.NameString;
        Text_Info.text = piece.InfoString;
        InitButton();
        InitAttribute();
    }

    /// <summary>The price, red while the player cannot pay it.</summary>
    public void InitButton()
    {
        if (mTransfer?.itemone.mData is not { } offer)
            return;
        mGoldTextCtrl.SetCurrencyType(offer.PriceType);
        // Red has to be allowed before the value is set, as the same order is kept in the hero
        // upgrade window.
        mGoldTextCtrl.UseTextRed();
        mGoldTextCtrl.SetValue(offer.Price);
    }

    /// <summary>The attributes at the first level, then the extra abilities, one line each and packed tight.</summary>
    public void InitAttribute()
    {
        if (mEquipData is not { } piece)
            return;
        // Rows go back to the pool before new ones are taken, so repeated refreshes reuse them
        // instead of stacking up.
        mPool.Collect<ZorText>();
        mTexts.Clear();
        float y = 0f;
        // Each row is placed at the current y, which then drops by that row's height: heights of
        // 32, 60 and 32 give tops at 0, -32 and -92. The extras below carry on from the same y.
        foreach (var attribute in Tables.Equip_equip.GetEquipShowAttrs(piece))
            y -= AddRow(attribute.ToString(), y).PreferredHeight;
        foreach (string extra in Tables.Equip_equip.GetEquipShowAddAttributes(piece))
            y -= AddRow(extra, y).PreferredHeight;
    }

    /// <summary>
    /// Places and fills one row. The text is set before the row is returned because the caller
    /// reads PreferredHeight, which depends on it.
    /// </summary>
    private ZorText AddRow(string text, float y)
    {
        var row = mPool.DeQueue<ZorText>();
        row.Node.SetParentNormal(attributeParent);
        row.RectNode.AnchoredPosition = new(0f, y);
        row.text = text;
        mTexts.Add(row);
        return row;
    }

    private static void CloseWindow() => WindowUI.CloseWindow(WindowID.WindowID_EquipBuyInfo);
}
