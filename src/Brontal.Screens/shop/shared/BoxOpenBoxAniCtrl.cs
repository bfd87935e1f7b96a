/*
 * Plays the box's clips and switches its burst effects, choosing sprite, shadow and effects by the
 * kind of box. The resting positions are stored on creation, and Init returns the box to them and
 * hides the effects of both kinds. Play with a state and a type records the type in mBoxType,
 * which the later effect calls read, so it has to run before them when the kind changes.
 */
namespace Brontal.Screens;

/// <summary>The box in the middle of a box window: it drops in, shakes and bursts open, each kind with its own look.</summary>
public sealed class BoxOpenBoxAniCtrl : Component
{
    public const string BoxAni_Open = "BoxOpenOpen";
    public const string BoxAni_Stand = "BoxOpenStand";
    public const string BoxAni_Show = "BoxOpenShow";
    public const string BoxAni_Shock = "shock";

    /// <summary>The burst of an opening box goes out by itself.</summary>
    private const float BurstSeconds = 0.2f;

    private static readonly Vector2 LargeShadow = new(-30f, -75f);
    private static readonly Vector2 NormalShadow = new(-46f, -56f);
    private const float NormalShadowTilt = 10f;

    public Image Image_Down = null!;
    public Image Image_Shadow = null!;
    public ClipPlayer Ani_Box = null!;
    public Node effect_open = null!;
    public Node boxshowing_normal = null!;
    public Node boxshowing_large = null!;
    public Node boxshowone_normal = null!;
    public Node boxshowone_large = null!;
    public RectNode child_box = null!;
    public RectNode child_box2d = null!;

    /// <summary>
    /// Resting positions, read once in OnCreated and put back by Init.
    /// </summary>
    private Vector2 boxstartpos;
    private Vector2 child_boxpos;
    private Vector2 child_box2dpos;

    /// <summary>
    /// The member names are part of the clip names that Play builds, so renaming one changes which
    /// clip is asked for.
    /// </summary>
    public enum BoxState
    {
        BoxOpenOpen = 101,
        BoxOpenStand = 102,
        BoxOpenShow = 103,
    }

    /// <summary>The kind played last; the normal box until one is.</summary>
    public LocalSave.TimeBoxType mBoxType { get; private set; } = LocalSave.TimeBoxType.BoxChoose_DiamondNormal;

    /// <summary>
    /// Undoes what an earlier run left behind: moved rectangles and effects of either kind still
    /// showing.
    /// </summary>
    public void Init()
    {
        RectNode.AnchoredPosition = boxstartpos;
        child_box.AnchoredPosition = child_boxpos;
        child_box2d.AnchoredPosition = child_box2dpos;
        foreach (var effect in (Node[])[boxshowing_normal, boxshowing_large, boxshowone_normal, boxshowone_large])
            effect.Active = false;
    }

    public void Play(BoxState state, LocalSave.TimeBoxType type)
    {
        mBoxType = type;
        string suffix = "";
        if (type == LocalSave.TimeBoxType.BoxChoose_DiamondLarge)
        {
            Image_Down.Sprite = SpriteManager.GetUICommon("UICommon_Box01_Down");
            Place(LargeShadow, 0f);
            suffix = "eLarge";
        }
        else if (type == LocalSave.TimeBoxType.BoxChoose_DiamondNormal)
        {
            Image_Down.Sprite = SpriteManager.GetUICommon("UICommon_Box02_Down");
            Place(NormalShadow, NormalShadowTilt);
            suffix = "eNormal";
        }
        // Follows the sprite change, because the size is taken from the sprite now set.
        Image_Down.SetNativeSize();
        // The state's name and the kind's suffix make the clip name: BoxOpenShow with the large
        // box gives "BoxOpenShow_eLarge".
        Play($"{state}_{suffix}");
    }

    public void Play(string name) => Ani_Box.Restart(name);

    public void ShowOpenEffect(bool value) => effect_open.Active = value;

    public void ShowBoxOpeningEffect(bool value) => Of(boxshowing_large, boxshowing_normal)?.Active = value;

    public void ShowBoxOneEffect(bool value)
    {
        // Any kind other than the two diamond boxes has no burst, so nothing happens.
        if (Of(boxshowone_large, boxshowone_normal) is not { } burst)
            return;
        burst.Active = value;
        // The delayed call holds the node picked above, so it hides that same burst even if
        // mBoxType changes within the 0.2 seconds.
        if (value)
            Tween.After(BurstSeconds, () => burst.Active = false);
    }

    protected override void OnCreated()
    {
        boxstartpos = RectNode.AnchoredPosition;
        child_boxpos = child_box.AnchoredPosition;
        child_box2dpos = child_box2d.AnchoredPosition;
    }

    private Node? Of(Node large, Node normal) =>
        mBoxType switch
        {
            LocalSave.TimeBoxType.BoxChoose_DiamondLarge => large,
            LocalSave.TimeBoxType.BoxChoose_DiamondNormal => normal,
            _ => null,
        };

    private void Place(Vector2 shadow, float tilt)
    {
        Image_Shadow.RectNode.AnchoredPosition = shadow;
        Image_Shadow.Node.LocalEuler = new(0f, 0f, tilt);
    }
}
