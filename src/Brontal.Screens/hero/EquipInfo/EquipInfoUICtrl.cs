/*
 * Runs the window of a single piece, opened for wearing and levelling or for buying an offer.
 * OnInit wires the buttons and remembers the layout; OnOpen reads the transfer, chooses between
 * the two sets of buttons and calls UpdateUI. UpdateUI fills the texts, sizes the window by the
 * kind of item and ends in update_equipinfo, which draws the picture and the level or count.
 * Notifications refresh the price and rows while the window is open. mEquipData is the shared
 * state that nearly all of this reads, and many methods return early while it is null.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One piece or stack: its name, what it gives and what the next level would add; wear it, or raise its level.</summary>
public sealed partial class EquipInfoUICtrl : MediatorCtrlBase
{
    public const float MaterialHeight = 480f;
    public const float BuyHeight = 840f;
    public const float NormalHeight = 1010f;

    // Where the window's attribute rows begin below its top, and what it needs under them (the cost and the
    // buttons, with a gap): the window is as tall as its rows, up to the normal height.
    public const float RowsTop = 396f;
    /// <summary>
    /// Any change to the placing of the cost line or buttons on the card must be matched here.
    /// </summary>
    public const float BelowRows = 240f;

    private const int OpenSound = 1000013;
    private const float FirstLine = -10f;
    /// <summary>
    /// This and BuyPart are positions in typeparent, which the panel builder fills in the same
    /// order.
    /// </summary>
    private const int LevelLine = 0;
    private const int BuyPart = 1;
    private const int WearStep = 2;

    public ButtonCtrl Button_Close = null!;
    public ButtonCtrl Button_Upgrade = null!;
    public Node equipparent = null!;
    public ZorText Text_Info = null!;
    public GoldTextCtrl mGoldTextCtrl = null!;
    public ButtonCtrl Button_Mask = null!;
    public RectNode bg = null!;
    public ZorText Text_IsMax = null!;
    public UILineCtrl mTitleCtrl = null!;
    public ZorText Text_Quality = null!;
    public ZorText Text_Upgrade = null!;
    public RectNode attributeParent = null!;
    public Node Text_Attribute = null!;
    public ClipPlayer mAni = null!;
    public ButtonCtrl Button_Wear = null!;
    public Image Image_ButtonWear = null!;
    public Image Image_ButtonUpgrade = null!;
    public ButtonCtrl Button_Buy = null!;
    public ZorText Text_Buy = null!;
    public ZorText Text_Wear = null!;
    public GoldTextCtrl mBuyGold = null!;
    public EquipInfoNeedCtrl mNeedCtrl = null!;
    public Node[] typeparent = new Node[2];
    public Node equipattparent = null!;
    public ZorText Text_EquipInfo = null!;
    public ZorText Text_AttributeTitle = null!;
    public ZorText Text_MaterialTitle = null!;

    /// <summary>
    /// Attribute rows only, in the order of the attribute table; special and extra rows are left
    /// out.
    /// </summary>
    private readonly List<EquipInfoAttributeOne> mTexts = [];

    /// <summary>How far the attribute rows reach below the first line.</summary>
    private float rowsHeight;

    private EquipOneCtrl? _equipctrl;
    /// <summary>
    /// The wear button's place in the layout, read once in OnInit before InitNormalButton can move
    /// it.
    /// </summary>
    private Vector2 wearbuttonstartpos;
    private LocalSceneObjectPool mPool = null!;
    private EquipInfoModuleProxy.Transfer? mTransfer;

    public LocalSave.EquipOne? mEquipData { get; private set; }

    public IReadOnlyList<EquipInfoAttributeOne> AttributeRows => mTexts;

    /// <summary>
    /// Created on first use and unclickable from the start; later pieces are drawn into the same
    /// cell.
    /// </summary>
    private EquipOneCtrl equipctrl
    {
        get
        {
            if (_equipctrl == null)
            {
                _equipctrl = EquipOneCtrl.Create(equipparent);
                _equipctrl.SetButtonEnable(false);
            }
            return _equipctrl;
        }
    }

    /// <summary>
    /// The slot around the wear button, which is what gets hidden and moved.
    /// </summary>
    private RectNode WearParent => (RectNode)Button_Wear.Node.Parent!;

    private static GuideManager.GuideEquip Tutorial => GameLogic.Hold.Guide.mEquip;

    public override void OnLanguageChange()
    {
        // The talents already call their button "Draw"; a piece is levelled.
        Text_Upgrade.text = TextOf("EquipUI_Upgrade");
        Text_Buy.text = TextOf("EquipUI_Buy");
        Text_AttributeTitle.text = TextOf("EquipUI_AttributeTitle");
        Text_MaterialTitle.text = TextOf("EquipUI_MaterialTitle");
        Text_IsMax.text = TextOf("EquipUI_Max");
    }

    /// <summary>
    /// A change of connection affects only whether the upgrade button is grey, whereas a change of
    /// currency can alter the price, the scrolls and the gains, so buttons and rows are both
    /// rebuilt.
    /// </summary>
    public override void OnHandleNotification(Notification notification)
    {
        if (notification.Name == NotifyConst.PUB_NETCONNECT_UPDATE)
            UpdateButtonUpgrade();
        // Only a piece of equipment has a price, a scroll to ask for and values; a material shows none of them.
        else if (
            notification.Name == NotifyConst.PUB_UI_UPDATE_CURRENCY
            && mEquipData is { PropType: (int)EquipType.eEquip }
        )
        {
            InitNormalButton();
            InitAttribute();
        }
    }

    public void UpdateNet() => UpdateButtonUpgrade();

    public void type_show(int index, bool value) => typeparent[index].Active = value;

    protected override void OnInit()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        // Text_Attribute is the template from which the pool makes rows, so it is hidden itself.
        mPool.CreateCache<EquipInfoAttributeOne>(Text_Attribute);
        Text_Attribute.Active = false;
        Button_Close.onClick = Button_Mask.onClick = CloseByHand;
        // The guide's step ends here only for a worn piece, since that is when UpdateUI points the
        // guide at this button.
        Button_Upgrade.onClick = () =>
        {
            if (mEquipData is { IsWear: true })
                Tutorial.CurrentOver(WearStep);
            OnClickUpgrade();
        };
        Button_Wear.onClick = () =>
        {
            Tutorial.CurrentOver(WearStep);
            // The callback runs while the window is still open, unlike the purchase below.
            mTransfer?.wearcallback?.Invoke();
            WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);
        };
        // The window closes first and the purchase follows. It needs both the callback and the
        // shop's row; if either is missing, the click just closes.
        Button_Buy.onClick = () =>
        {
            WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);
            if (mTransfer is { buy_callback: { } buy, buy_itemone: { } row })
                buy(row);
        };
        wearbuttonstartpos = WearParent.AnchoredPosition;
    }

    protected override void OnOpen()
    {
        Text_Info.Alignment = Language.IsArabic() ? TextAlign.TopRight : TextAlign.TopLeft;
        InputManager.Instance?.AddEscape(android_escape);
        // Everything is hidden before the transfer is read, so that a window opened without one
        // shows no buttons.
        Button_Buy.Node.Parent!.Active = WearParent.Active = Button_Upgrade.Node.Parent!.Active = false;
        // Only a piece of the bag at its highest level says so; an offer of the pedlar is always at its first.
        Text_IsMax.Node.Active = false;
        GameLogic.Hold.Sound.PlayUI(OpenSound);
        mTransfer = this.ArgumentsOf<EquipInfoModuleProxy.Transfer>(EquipInfoModuleProxy.NAME);
        if (mTransfer == null)
            return;
        mEquipData = mTransfer.one;
        bool buying = mTransfer.type == EquipInfoModuleProxy.InfoType.eBuy;
        type_show(BuyPart, buying);
        mNeedCtrl.Node.Active = !buying;
        WearParent.Active = Button_Upgrade.Node.Parent!.Active = !buying;
        Button_Buy.Node.Parent!.Active = buying;
        // An offer without row data leaves the price as it was.
        if (buying && mTransfer.buy_itemone?.mData is { } row)
        {
            mBuyGold.SetCurrencyType(row.PriceType);
            mBuyGold.UseTextRed();
            mBuyGold.SetValue(row.Price);
        }
        UpdateUI();
    }

    /// <summary>
    /// Takes off the same handler that OnOpen added, so the two must stay paired.
    /// </summary>
    protected override void OnClose() => InputManager.Instance?.RemoveEscape(android_escape);

    public void UpdateUI()
    {
        if (mEquipData is not { } entry)
            return;
        RectNode.AnchoredPosition = Vector2.Zero;
        // PlayLevelUp scales this node, so each refresh starts from the normal size.
        equipparent.LocalScale = Vector3.One;
        var color = entry.qualityColor;
        mTitleCtrl.SetColor(color);
        mTitleCtrl.SetText(entry.NameOnlyString);
        (Text_Quality.Color, Text_Quality.text) = (color, entry.QualityString);
        Text_Info.text = entry.InfoString;
        // Hidden by default; the equipment case below switches it on again.
        equipattparent.Active = false;
        switch ((EquipType)entry.PropType)
        {
            case EquipType.eMaterial:
                bg.SizeDelta = bg.SizeDelta with { Y = MaterialHeight };
                break;
            case EquipType.eEquip:
                InitNormalButton();
                // Must come before the height is worked out, because it sets rowsHeight.
                InitAttribute();
                bool buying = mTransfer?.type == EquipInfoModuleProxy.InfoType.eBuy;
                // Rows 150 high give 396 + 150 + 240 = 786. From a height of 374 upwards the sum
                // reaches 1010 and the window stops growing. An offer ignores this and takes
                // BuyHeight.
                float fitted = MathF.Min(NormalHeight, RowsTop + rowsHeight + BelowRows);
                bg.SizeDelta = bg.SizeDelta with { Y = buying ? BuyHeight : fitted };
                equipattparent.Active = true;
                // On a worn piece the wear button takes it off, which the guide must never ask for: a newcomer's
                // only bow is levelled up instead, with the scrolls that started the guide.
                if (!entry.IsWear)
                    Tutorial.GoNext(WearStep, Image_ButtonWear);
                else
                    Tutorial.GoNext(WearStep, Image_ButtonUpgrade);
                break;
            default:
                // An unknown kind is reported and keeps the card's present height.
                Report($"UpdateUI. Equip:{entry.EquipID} PropType:{entry.PropType} is not achieve!");
                break;
        }
        update_equipinfo();
    }

    /// <summary>
    /// Called at the end of UpdateUI and also by PlayLevelUp, in the middle of the pop, so that the
    /// picture and level change while the picture is at its largest.
    /// </summary>
    public void update_equipinfo()
    {
        if (mEquipData is not { } entry)
            return;
        equipctrl.Init(entry);
        equipctrl.SetButtonEnable(false);
        equipctrl.ShowLevel(false);
        equipctrl.SetCountShow(false);
        string text;
        switch ((EquipType)entry.PropType)
        {
            case EquipType.eMaterial:
                type_show(LevelLine, false);
                text = $"{Language.Count}: {entry.Count}";
                break;
            case EquipType.eEquip:
                type_show(LevelLine, true);
                text = $"{Language.Level}: {entry.CurrentLevel}/{entry.CurrentMaxLevel}";
                break;
            default:
                // Returning here leaves the previous level or count text in place.
                Report($"update_equipinfo. Equip:{entry.EquipID} PropType:{entry.PropType} is not achieve!");
                return;
        }
        Text_EquipInfo.text = Language.GetLanguageUpdate(text);
    }

    /// <summary>
    /// The close button, the mask and the escape key all come here, so leaving without a choice
    /// also ends the guide's step.
    /// </summary>
    private void CloseByHand()
    {
        Tutorial.CurrentOver(WearStep);
        WindowUI.CloseWindow(WindowID.WindowID_EquipInfo);
    }

    private void android_escape() => CloseByHand();

    private static void Report(string fault) => SdkManager.Crash_Report(nameof(EquipInfoUICtrl), fault);
}
