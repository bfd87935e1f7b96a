/*
 * Shows a dropped item and keeps its name label and glow in step with the drop. OnInit clears what
 * an earlier item left, builds the look and the label, and hides label and glow until OnDropEnd
 * shows them. OnAbsorbStart puts out the glow but leaves the name, and OnDeInit gives the label
 * back to the effect cache.
 */
namespace Brontal;

/// <summary>A dropped item: its model or icon in a glow, under its name. It drifts to the hero slowly, to be seen.</summary>
public sealed class FoodEquipBase : FoodBase
{
    private const int WeaponPosition = 1;
    private const float WeaponHeading = 45f;
    private const int LabelEffect = 3100038;
    private const int LandingSound = 5000013;

    public Node? effectparent;
    public Node? meshparent;

    private SpriteRenderer sprite = null!;
    private EquipNameCtrl? mNameCtrl;

    public LocalSave.EquipOne? equipone { get; set; }

    public void SetNameShow(bool show)
    {
        mNameCtrl?.Node.SetActive(show);
        EffectShow(show);
    }

    /// <summary>
    /// Hiding needs no item, but showing picks the glow by whether the item is Overlying; without
    /// an item the parent node is switched on and no glow is requested.
    /// </summary>
    public void EffectShow(bool show)
    {
        effectparent?.SetActive(show);
        if (!show || equipone == null)
            return;
        if (equipone.Overlying)
            BattleResourceCreator.Instance.GetFoodEquipEffect_EquipExp(effectparent);
        else
            BattleResourceCreator.Instance.GetFoodEquipEffect_Equip(effectparent);
    }

    public void CreateName()
    {
        var label = GameLogic.EffectGet(LabelEffect);
        label.SetParentNormal(BattleParents.GetParent(BattleParents.Event_GetHPParent));
        mNameCtrl = label?.Require<EquipNameCtrl>();
        mNameCtrl?.Init(this);
    }

    /// <summary>
    /// The base is not called, so there is no id, no row and no spin; the inherited OnGetGoods
    /// therefore does nothing here.
    /// </summary>
    protected override void OnAwakeInit()
    {
        (flyTime, flyDelayTime, flySpeed, bFlyRotate) = (0.4f, 0.7f, 0.3f, false);
        sprite = Node.Find("child/rotate/sprite")!.Require<SpriteRenderer>();
    }

    protected override void OnInit()
    {
        meshparent?.DestroyChildren();
        effectparent?.DestroyChildren();
        equipone = data as LocalSave.EquipOne;
        // A payload of another type, or null, is reported and leaves the pickup without a new look
        // or label.
        if (equipone == null)
        {
            SdkManager.Crash_Report("FoodEquipBase.cs", "[data] is not [LocalSave.EquipOne] type.");
            return;
        }
        Show(equipone);
        CreateName();
        SetNameShow(false);
    }

    protected override void OnDropEnd()
    {
        SetNameShow(true);
        GameLogic.Hold.Sound.PlayBattleSpecial(LandingSound, Node.Position);
    }

    protected override void OnAbsorbStart() => EffectShow(false);

    protected override void OnGetGoodsEnd() => OnDeInit();

    /// <summary>
    /// Runs both after collection and on destruction. Clearing the field makes the second call do
    /// nothing, so the label is not cached twice.
    /// </summary>
    protected override void OnDeInit()
    {
        if (mNameCtrl != null)
            GameLogic.EffectCache(mNameCtrl.Node);
        mNameCtrl = null;
    }

    private void Show(LocalSave.EquipOne item)
    {
        // A weapon that has no model under its item's id shows its icon like anything else.
        var model =
            item.Position == WeaponPosition ? Templates.Instantiate($"Game/WeaponHand/WeaponHand{item.EquipID}") : null;
        model.SetParentNormal(meshparent ?? Node);
        sprite.Node.SetActive(model == null);
        if (model == null)
            sprite.Sprite = item.Icon;
        // Only a model is turned, by 45 degrees; an icon stays at 0.
        Node.LocalEuler = new Vector3(0f, model == null ? 0f : WeaponHeading, 0f);
    }
}
