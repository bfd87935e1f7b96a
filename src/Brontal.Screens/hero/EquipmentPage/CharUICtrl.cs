/*
 * Sets up the equipment page and keeps it in step with the save. OnInit wires the buttons and
 * measures the layout; OnOpen resets the choice and calls UpdateEquipsList, which redraws slots,
 * bag and hero. Notifications redraw just the part they concern. Bag cells come from mCachePool
 * and are added over time by seq, so code that empties the pool must also kill seq, as OnClose
 * does.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The equipment page: the hero as he stands, his six slots, and the bag of what he does not wear.</summary>
public sealed partial class CharUICtrl : MediatorCtrlBase
{
    public const int ColumnCount = 5;
    public const float EquipWidth = 140f;
    public const float EquipHeight = 140f;
    public const float BottomHeight = 250f;

    /// <summary>
    /// Columns stand at -280, -140, 0, 140 and 280, even about zero; a new ColumnCount or
    /// EquipWidth needs a new BagLeft.
    /// </summary>
    private const float BagLeft = -280f;
    private const float BagTop = -83f;
    private const float BagMargin = 13f;
    private const float MaterialTitleRise = 70f;
    private const float MaterialGap = 50f;
    private const float FirstCellWait = 0.2f;
    private const float CellWait = 0.02f;
    private const int BagStep = 1;

    public Node window = null!;
    public UILineCtrl mLineCtrl = null!;
    public ZorText Text_MyCollections = null!;
    public ZorText? Text_Attribute;
    public RectNode mCollectionsParent = null!;
    public ButtonCtrl Button_Close = null!;
    public List<EquipBGCtrl> mEquipBGList = [];
    public ScrollRectBase mScrollRectBase = null!;
    public MainUIScrollRectInsideCtrl mInsideCtrl = null!;
    public RectNode board = null!;
    public RectNode bagParent = null!;
    public Node copyitems = null!;
    public CharUIHeroCtrl mHeroCtrl = null!;
    public ButtonCtrl Button_Combine = null!;
    public ZorText Text_Combine = null!;
    public CharSortCtrl mSortCtrl = null!;
    public UILineCtrl mMaterialLineCtrl = null!;
    public ButtonCtrl Button_Light = null!;
    public CharEquipChooseCtrl mChooseCtrl = null!;
    public Node wearctrlpos = null!;
    public RedNodeCtrl mCombineRedCtrl = null!;
    public CharUISelectCharCtrl mSelectCharCtrl = null!;

    private readonly List<EquipOneCtrl> mEquipItemList = [];
    private readonly MutiCachePool<EquipOneCtrl> mCachePool = new();
    private Node? _equipitem;
    /// <summary>
    /// Adds the bag's cells one after another; UpdateEquipsList replaces it on each rebuild.
    /// </summary>
    private Sequence? seq;
    /// <summary>
    /// Where the two parents rest, taken in OnInit before ScrollPlayFade moves them, so that it can
    /// put them back.
    /// </summary>
    private Vector2 collisionpos;
    private Vector2 bagparentpos;
    /// <summary>
    /// The figures last shown. Null until the first UpdateAttribute, which then has nothing to
    /// compare and shows no change.
    /// </summary>
    private SelfAttributeData? mAttributeData;
    /// <summary>
    /// The cell last tapped, in the bag or in a slot: the carrier starts from its place and
    /// WearCallBack reads its entry.
    /// </summary>
    private EquipOneCtrl? mClickEquip;
    private bool bGuide1;
    private float fringeHeight;

    public float AllHeight { get; private set; }

    public bool bOpened { get; private set; }

    /// <summary>The cells of the bag, in the order shown.</summary>
    public IReadOnlyList<EquipOneCtrl> EquipItems => mEquipItemList;

    private static GuideManager.GuideEquip Tutorial => GameLogic.Hold.Guide.mEquip;

    private Node equipitem => _equipitem ??= UIResourceCreator.Instance.GetEquip(copyitems).Node;

    public override void OnLanguageChange()
    {
        mLineCtrl.SetText($"  {TextOf("EquipUI_MyEquip")}  ");
        Text_Combine.text = TextOf("EquipUI_Combine");
        Text_MyCollections.text = TextOf("EquipUI_MyCollections");
        mMaterialLineCtrl.SetText(TextOf("EquipUI_Materials"));
        mSelectCharCtrl.OnLanguageChange();
        mSortCtrl.OnLanguageChange();
    }

    public override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case "Character_Update":
                // The cloth is put on again after RefreshHero, the order that UpdateHero keeps
                // too.
                mHeroCtrl.RefreshHero();
                mHeroCtrl.InitCloth(Save.Equip_GetCloth());
                mSelectCharCtrl.Init();
                break;
            case "MainUI_CharacterGetRed":
                mSelectCharCtrl.Init();
                break;
            case NotifyConst.UpdateAttribute:
                UpdateAttribute();
                break;
            case "MainUI_CharUpgrade_Update":
                mSelectCharCtrl.update_levelup();
                break;
            case "CharUI_UpgradeEquipList":
                UpdateEquipsList(false);
                break;
        }
    }

    public void ChooseUIShow(bool show) { }

    public void UpdateNet() { }

    public void InitChooseCtrl() { }

    public void showwindow(bool show) => window.Active = show;

    protected override void OnInit()
    {
        (collisionpos, bagparentpos) = (mCollectionsParent.AnchoredPosition, bagParent.AnchoredPosition);
        mScrollRectBase.bUseScrollEvent = false;
        fringeHeight = PlatformHelper.GetFringeHeight();
        var scroll = mScrollRectBase.RectNode;
        scroll.AnchoredPosition = new(0f, fringeHeight);
        // The view stretches between the top and the tab bar, so its height is its size, not its size delta.
        scroll.Size = new(scroll.Size.X, scroll.Size.Y / GameLogic.WidthScaleAll + fringeHeight);
        // Read after the resizing: the glide subtracts it from the content height to learn how
        // much of the bag is hidden.
        AllHeight = scroll.Size.Y;
        mScrollRectBase.OnClick = OnClickScrollView;
        mScrollRectBase.BeginDrag = _ => OnDragBegin();
        mInsideCtrl.Event_OnClick = OnClickScrollView;
        Button_Light.onClick = OnClickScrollView;
        Button_Close.onClick = () => WindowUI.CloseWindow(WindowID.WindowID_Char);
        Button_Combine.onClick = () => WindowUI.ShowWindow(WindowID.WindowID_EquipCombine);
        // Reading equipitem builds the template under copyitems, which is hidden next so that the
        // template does not show.
        mCachePool.Init(Node, equipitem);
        copyitems.Active = false;
        foreach (var slot in mEquipBGList)
            slot.SetClick(OnClickWearAdd);
        // The list handed over is ignored: UpdateEquipsList asks the sorter itself, for equipment
        // and for materials.
        mSortCtrl.OnButtonClick = _ => UpdateEquipsList(false);
        mCombineRedCtrl.SetType(RedNodeType.eWarning);
        // Stays hidden until OnOpen turns it on.
        if (Tutorial.process == GuideManager.GuideUIBase.NotStarted)
            window.Active = false;
    }

    protected override void OnSetArgs(object? args)
    {
        // Arguments of another type, or null, leave the pager as it was.
        if (args is ScrollRectBase pager)
            mInsideCtrl.anotherScrollRect = pager;
    }

    protected override void OnOpen()
    {
        window.Active = bOpened = true;
        // UpdateEquipsList shows the heading again if there are materials to put under it.
        mMaterialLineCtrl.Node.Active = false;
        check_character_open();
        UpdateAttribute();
        // Not forced, so a flight under way keeps its state until Landed ends it; in eNormal this
        // does nothing.
        ChangeState(UIState.eNormal, false);
        // Cells go back to the pool, so one tapped earlier may by now show another piece.
        mClickEquip = null;
        mChooseCtrl.Node.Position = mChooseCtrl.Node.Position with { X = ChooseParkX };
        UpdateEquipsList(false);
        // Comes last because the rebuild sets the content height; 1 is the top.
        mScrollRectBase.Goto(1f);
    }

    protected override void OnClose()
    {
        mCachePool.clear();
        bOpened = false;
        // Callbacks still waiting would go on taking cells from the pool after the page has
        // closed.
        KillSequence();
    }

    public void check_character_open()
    {
        bool open = Save.get_character_open();
        mSelectCharCtrl.Node.Active = open;
        // While characters are not open, the selector stays hidden and its guide is not checked.
        if (!open)
            return;
        mSelectCharCtrl.Init();
        Save.mGuideData.CheckGuide(
            new LocalSave.GuideTransfer
            {
                system = LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE,
                index = 0,
                t = mSelectCharCtrl.guidenode,
                graphic = mSelectCharCtrl.Text_Select,
                condition = Save.get_character_upgrade_open,
            }
        );
    }

    /// <summary>
    /// The mark is on or off, not a count: 3 possible combinations still give 1.
    /// </summary>
    public void update_combine_rednode() => mCombineRedCtrl.Value = Save.Equip_can_combine_count() > 0 ? 1 : 0;

    public void UpdateAttribute()
    {
        var now = GameLogic.SelfAttributeShow;
        long attack = now.attribute.AttackValue.Value;
        long health = now.attribute.HPValue.Value;
        // Attack going from 100 to 112 passes 12; an unchanged figure passes 0.
        if (mAttributeData is { } before)
            mHeroCtrl.ShowAttributeChange([
                new("Attack", attack - before.attribute.AttackValue.Value),
                new("HPMax", health - before.attribute.HPValue.Value),
            ]);
        Text_Attribute?.text = Language.GetLanguageUpdate(
            $"{Language.GetLanguageByTIDNotArabic("Attr_Attack")} {attack}  {TextOf("Attr_HPMax")} {health}"
        );
        mAttributeData = now;
    }

    public void UpdateHero(bool changehero)
    {
        if (changehero)
            mHeroCtrl.RefreshHero();
        mHeroCtrl.InitWeapon(Save.Equip_GetWeapon());
        mHeroCtrl.InitCloth(Save.Equip_GetCloth());
        mHeroCtrl.InitPet(0, Save.Equip_GetPet(0));
        mHeroCtrl.InitPet(1, Save.Equip_GetPet(1));
        mHeroCtrl.Show(true);
    }

    public void KillSequence() => seq?.Kill();

    /// <summary>Locks or frees dragging of the bag and of the pager around it.</summary>
    public void SetScrollEnable(bool enable)
    {
        mScrollRectBase.UseDrag = enable;
        // There is no pager until OnSetArgs has been given one.
        mInsideCtrl.anotherScrollRect?.UseDrag = enable;
        mInsideCtrl.Enabled = enable;
    }

    /// <summary>
    /// Rounds up to whole rows in integers before multiplying: 5 pieces give 1 row, 6 give 2 (280
    /// at 140 each), and 0 gives 0.
    /// </summary>
    public static float GetHeight(int count, float perheight) => (count + ColumnCount - 1) / ColumnCount * perheight;
}
