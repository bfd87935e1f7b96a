/*
 * Fills a square cell from one bag entry and can be refilled for another, reloading pictures only
 * when their key changes. Init sets the level or count, the frame and the icon, and clears the red
 * mark. It does not touch the worn mark or the up mark, so a reused cell keeps the former entry's
 * until UpdateWear and UpdateUpShow run. A tap hands the cell itself to OnClickEvent, whose
 * handler can read equipdata.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One entry of the bag in its square: frame by quality, icon, where it is worn, its level or count, and marks.</summary>
public sealed class EquipOneCtrl : Component
{
    public const string TemplatePath = "UIPanel/CharUI/EquipOne";

    private const int EquipPart = 0;
    private const int MaterialPart = 1;
    /// <summary>
    /// Differs from id 0, which Init passes for an entry without data, so the first fill still sets
    /// the icon.
    /// </summary>
    private const int Unknown = -1;

    /// <summary>[0] holds the level, [1] the count.</summary>
    public Node?[] typeparent = new Node?[2];
    public ZorText Text_Count = null!;
    public ButtonCtrl mButton = null!;
    public ZorText? mButtonText;
    public Image? Image_BG;
    public Image Image_Icon = null!;
    public Image? Image_Type;
    public Node levelparent = null!;
    public ZorText? Text_ID;
    public ZorText Text_Level = null!;
    public GraphicGroup mCanvasGroup = null!;
    public RedNodeCtrl mRedCtrl = null!;
    public Node wearparent = null!;
    public Node? upparent;

    public Action<EquipOneCtrl>? OnClickEvent;

    private EquipWearCtrl? mWearCtrl;
    private bool bInit;

    // Reused cells load their pictures again only when these change.
    private int bgquality = Unknown;
    private int iconid = Unknown;
    private int equipid = Unknown;

    /// <summary>The entry shown, which belongs to the save.</summary>
    public LocalSave.EquipOne? equipdata { get; private set; }

    public static EquipOneCtrl Create(Node? parent) => UIResourceCreator.Instance.GetEquip(parent);

    public void Init(LocalSave.EquipOne equip)
    {
        equipdata = equip;
        Init();
    }

    /// <summary>
    /// Refills from the present equipdata. With none, it stops once both holders are hidden, and
    /// the icon and texts stay as they were.
    /// </summary>
    public void Init()
    {
        OnInit();
        miss_all_type();
        SetBGShow(true);
        if (equipdata is not { } equip)
            return;
        // The type icon is keyed by EquipID alone, so the same item at another level keeps it. The
        // id is stored only after this test.
        if (equip.EquipID != equipid && Image_Type != null)
        {
            Image_Type.Sprite = equip.TypeIcon;
            Image_Type.Enabled = Image_Type.Sprite != null;
        }
        equipid = equip.EquipID;
        switch ((EquipType)equip.PropType)
        {
            case EquipType.eMaterial:
                type_show(MaterialPart, true);
                ShowLevel(false);
                SetCountShow(true);
                Text_Count.text = $"x{equip.Count}";
                break;
            case EquipType.eEquip:
                ShowLevel(true);
                SetCountShow(false);
                type_show(EquipPart, true);
                Text_Level.text = $"{ScreenServices.TextOf("CardUI_Level")}{equip.CurrentLevel}";
                break;
            // An unknown type is reported, yet the cell still gets its frame, icon and working
            // button, with both holders hidden.
            default:
                SdkManager.Crash_Report(
                    nameof(EquipOneCtrl),
                    $"Init Equip[{equip.EquipID}]  PropType[{equip.PropType}] is not achieve! "
                );
                break;
        }
        SetButtonEnable(true);
        SetBGQuality(equip.Quality);
        set_icon(equip.data?.EquipIcon ?? 0);
        Text_ID?.text = $"ID: {equip.RowID}";
        // Takes off the former entry's mark, so UpdateRedShow has to run after Init, not before.
        mRedCtrl.DestroyChild();
    }

    public void SetButtonEnable(bool value)
    {
        mButton.Enabled = value;
        mButtonText?.Enabled = value;
    }

    public void ShowLevel(bool value) => levelparent.Active = value;

    public void SetCountShow(bool value) => Text_Count.Node.Active = value;

    public void SetBGShow(bool value) => Image_BG?.Enabled = value;

    public void type_show(int index, bool value) => typeparent[index]?.Active = value;

    public void miss_all_type()
    {
        type_show(EquipPart, false);
        type_show(MaterialPart, false);
    }

    /// <summary>The cell keeps still in every case; the flights move it instead.</summary>
    public void ShowAniEnable(bool value) { }

    public void SetBGQuality(int quality)
    {
        if (quality == bgquality || Image_BG == null)
            return;
        bgquality = quality;
        Image_BG.Sprite = SpriteManager.GetCharUI($"CharUI_Quality{quality}");
    }

    /// <summary>
    /// The id only decides whether to skip; the picture comes from equipdata, which must be set
    /// first.
    /// </summary>
    public void set_icon(int id)
    {
        if (id == iconid)
            return;
        iconid = id;
        Image_Icon.Sprite = equipdata?.Icon;
    }

    public void UpdateWear()
    {
        wearparent.Active = false;
        if (equipdata is not { IsWear: true })
            return;
        wearparent.Active = true;
        // Made for the first worn entry and then kept; later calls only show or hide its parent.
        mWearCtrl ??= UIResourceCreator.Instance.GetEquipWear(wearparent);
    }

    /// <summary>Can be worn where a slot is free; else new. Either mark is shown once, which uses up the new flag.</summary>
    public void UpdateRedShow()
    {
        if (equipdata is not { } equip)
            return;
        // This test does not look at bNew, so the wear mark comes back on each call while the
        // conditions hold.
        if (equip.PropType == (int)EquipType.eEquip && !equip.IsWear && Save.Equip_GetIsEmpty(equip))
            ShowMark(RedNodeType.eRedWear, equip);
        else if (equip.bNew)
            ShowMark(RedNodeType.eRedNew, equip);
        else
        {
            mRedCtrl.SetType(RedNodeType.eRedCount);
            mRedCtrl.Value = 0;
            mRedCtrl.DestroyChild();
        }
    }

    public void SetRedNodeType(RedNodeType type)
    {
        mRedCtrl.SetType(type);
        mRedCtrl.Value = 1;
    }

    public void UpdateUpShow() => SetUpShow(equipdata is { IsWear: true, CanLevelUp: true });

    public void SetUpShow(bool value)
    {
        if (upparent == null)
            return;
        upparent.Active = value;
        // The child count keeps repeated calls from stacking marks. Unlike the worn mark, this one
        // is destroyed when hidden.
        if (value && upparent.ChildCount == 0)
            UIResourceCreator.Instance.GetEquipOne_UP(upparent);
        else if (!value && upparent.ChildCount > 0)
            upparent.DestroyChildren();
    }

    public GraphicGroup GetCanvasGroup() => mCanvasGroup;

    protected override void OnCreated() => OnInit();

    private void OnInit()
    {
        // Both OnCreated and Init come here. Wiring the tap only once means that a refill does not
        // overwrite a handler put on mButton since.
        if (bInit)
            return;
        bInit = true;
        mButton.onClick = OnClickButton;
    }

    private void OnClickButton() => OnClickEvent?.Invoke(this);

    private void ShowMark(RedNodeType type, LocalSave.EquipOne equip)
    {
        SetRedNodeType(type);
        Save.mEquip.SetNew(equip.UniqueID);
    }
}
