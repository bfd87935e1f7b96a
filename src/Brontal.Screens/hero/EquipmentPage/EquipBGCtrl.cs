/*
 * Keeps one slot's data, picture and button in step. OnCreated takes the slot's number from its
 * node's name and builds the parts; Init then puts a piece in or empties the slot, and Unwear
 * flies the piece out before emptying it. The cell that draws the piece is made on first need and
 * reused after that. Taps go to the action given to SetClick, with the slot's number.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One of the six places where the hero wears a piece: the piece, or a picture of what belongs there.</summary>
public sealed class EquipBGCtrl : Component
{
    public const string ButtonPath = "UIPanel/CharUI/EquipBG";

    private const float WornScale = 1.1f;
    private const float FlyTime = 0.3f;
    private const float FadeDelay = 0.1f;
    private const float FadeTime = 0.1f;

    private static readonly Dictionary<int, string> Placeholders = new()
    {
        [0] = "EquipUI_BG_Weapon",
        [1] = "EquipUI_BG_Cloth",
        [2] = "EquipUI_BG_Ornament",
        [3] = "EquipUI_BG_Ornament",
        [4] = "EquipUI_BG_Pet",
        [5] = "EquipUI_BG_Pet",
    };

    public int index { get; private set; }
    private Node addparent = null!;
    private ClipPlayer? addani;
    private ZorText Text_Add = null!;
    private Image Image_BG = null!;
    private Node equipparent = null!;
    private ButtonCtrl button = null!;
    private ZorText? buttonText;

    private Action<int>? mClick;
    private EquipOneCtrl? _ctrl;
    private LocalSave.EquipOne? _equipdata;

    /// <summary>The piece worn here, if any. Setting it sets whether the slot takes taps.</summary>
    public LocalSave.EquipOne? equipdata
    {
        get => _equipdata;
        set
        {
            // Only the button follows from here; the picture does not, so code that sets equipdata
            // calls UpdateBGShow afterwards.
            _equipdata = value;
            UpdateButtonEnable();
        }
    }

    public EquipOneCtrl ctrl
    {
        // Reading this creates the cell, so code that must not make one for an empty slot looks at
        // _ctrl instead.
        get
        {
            if (_ctrl == null)
            {
                _ctrl = EquipOneCtrl.Create(equipparent);
                // The slot's own button takes the tap and reports the index, so the cell's button
                // is turned off.
                _ctrl.SetButtonEnable(false);
            }
            return _ctrl;
        }
    }

    /// <summary>The name of a slot ends in its number, which decides what it takes.</summary>
    public static string PlaceholderOf(int slot) => Placeholders.GetValueOrDefault(slot, "");

    public void Init(LocalSave.EquipOne? equip)
    {
        equipdata = equip;
        if (equip != null)
        {
            ctrl.Node.Active = true;
            ctrl.Init(equip);
            ctrl.SetButtonEnable(false);
        }
        else
            _ctrl?.Node.Active = false;
        UpdateBGShow();
        UpdateRedNode();
        if (_ctrl != null)
        {
            // Set again at each Init, because the cell is reused and Unwear moves it.
            _ctrl.Node.LocalScale = Vector3.One * WornScale;
            _ctrl.RectNode.AnchoredPosition = Vector2.Zero;
        }
    }

    public void UpdateBGShow() => Image_BG.Node.Active = equipdata == null;

    public void UpdateRedNode()
    {
        // Both are checked because the slot's data is set before the cell is filled, and a hidden
        // cell may still hold a former piece.
        if (equipdata == null || _ctrl?.equipdata == null)
            return;
        _ctrl.UpdateRedShow();
        _ctrl.UpdateUpShow();
    }

    public void ShowAdd(bool value)
    {
        addparent.Active = value;
        if (value)
            Text_Add.text = TextOf(equipdata != null ? "EquipUI_ClickChange" : "EquipUI_ClickWear");
    }

    public void DoWear()
    {
        if (addani != null)
            ShowAdd(true);
    }

    public void WearOver() { }

    public void MissAdd() => ShowAdd(false);

    public void SetClick(Action<int> click) => mClick = click;

    public void OnClick() => mClick?.Invoke(index);

    public bool GetIsWear() => equipdata != null;

    public void SetButtonEnable(bool value)
    {
        button.Enabled = value;
        buttonText?.Enabled = value;
    }

    public void UpdateButtonEnable() => SetButtonEnable(equipdata != null);

    /// <summary>The worn piece flies out to <paramref name="endpos"/>; the slot is empty once it has gone.</summary>
    public void Unwear(Vector3 endpos, Action<LocalSave.EquipOne>? onFinish)
    {
        if (equipdata is not { } worn)
            return;
        var cell = ctrl;
        // The fade waits 0.1 s and lasts 0.1 s, so the piece is invisible at 0.2 s, before its
        // flight ends at 0.3 s.
        var fade = new Sequence().AppendInterval(FadeDelay).Append(cell.GetCanvasGroup().TweenFade(0f, FadeTime));
        new Sequence()
            .Append(cell.Node.TweenMove(endpos, FlyTime))
            .Join(fade)
            .AppendCallback(() =>
            {
                // The hidden cell is put back in place and made opaque for the next piece; Init
                // resets its position and scale but not its alpha.
                cell.Node.LocalPosition = Vector3.Zero;
                cell.GetCanvasGroup().Alpha = 1f;
                cell.Node.Active = false;
                // The callback gets the piece captured at the start and runs while equipdata still
                // holds it; GetIsWear turns false only after the callback returns.
                onFinish?.Invoke(worn);
                equipdata = null;
                UpdateBGShow();
            })
            .SetTarget(this);
    }

    protected override void OnCreated()
    {
        // EquipBG3 gives 3. A name that does not end in a digit gives -1, for which PlaceholderOf
        // returns an empty name.
        index = Node.Name is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : -1;
        var made = UIResourceCreator.Instance.GetSceneObject(ButtonPath);
        made.SetParentNormal(Node);
        button = made.Require<ButtonCtrl>();
        button.onClick = OnClick;
        buttonText = made.GetInChildren<ZorText>();
        var add = made.Find("fg/Image_Add")!;
        addani = add.Get<ClipPlayer>();
        Image_BG = made.Find("fg/Image_BG")!.Require<Image>();
        equipparent = add.Find("equipparent")!;
        addparent = add.Find("addparent")!;
        Text_Add = addparent.Find("Image_Shadow/Text_Add")!.Require<ZorText>();
        Image_BG.Sprite = SpriteManager.GetCharUI(PlaceholderOf(index));
        // The setter turns the button off, so button and buttonText must be found before this.
        equipdata = null;
        UpdateBGShow();
        addparent.Active = false;
    }
}
