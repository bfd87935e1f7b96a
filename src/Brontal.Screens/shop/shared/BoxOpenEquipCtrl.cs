/*
 * Shows one reward as a card that is either back or front up. SetEquip stores the reward without
 * drawing it, and SetState then draws the side asked for, so the data has to be set first. The
 * charge and front effects are made on demand, kept by key in two dictionaries, and switched
 * through Show; turning the card to its back hides both sorts.
 */
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>The reward's card in the single box window: its back while it flies and turns, then its front.</summary>
public sealed class BoxOpenEquipCtrl : Component
{
    private const int ChargeKey = 1;
    private const float FlipSeconds = 0.12f;

    public ZorImage Image_BG = null!;
    public ZorImage Image_Icon = null!;
    public ZorImage Image_Type = null!;
    public ZorText Text_Count = null!;
    public Node effect_chargeparent = null!;
    public Node effect_frontparent = null!;

    private readonly Dictionary<int, UISortOrder> effect_charges = [];
    private readonly Dictionary<int, UISortOrder> effect_fronts = [];

    public enum State
    {
        eBack = 0,
        eFront = 1,
    }

    public State mState { get; private set; }
    public DropData? mData { get; set; }
    public RectNode mTransform => RectNode;

    public void SetEquip(DropData data) => mData = data;

    public void SetState(State state)
    {
        // The state is recorded even when there is no reward to draw.
        mState = state;
        if (mData is not { } reward)
            return;
        if (state == State.eBack)
        {
            Image_BG.Sprite = reward.QualityRandomIcon;
            Image_Icon.Node.Active = Text_Count.Node.Active = Image_Type.Node.Active = false;
            show_effect_charge(false);
            show_effect_front(false);
            return;
        }
        Image_BG.Sprite = reward.QualityIcon;
        Image_Icon.Node.Active = true;
        Image_Icon.Sprite = reward.Icon;
        // Equipment that does not stack shows its type icon; anything else shows its count, so a
        // count of 30 reads "x30".
        bool piece = reward.type == PropType.eEquip && !reward.Overlying;
        Image_Type.Node.Active = piece;
        Text_Count.Node.Active = !piece;
        if (piece)
            Image_Type.Sprite = new LocalSave.EquipOne { EquipID = reward.id }.TypeIcon;
        else
            Text_Count.text = $"x{reward.count}";
        // The turning clip leaves the card edge on: it opens out, face up.
        mTransform.LocalScale = mTransform.LocalScale.WithX(0f);
        // Runs on unscaled time, so a changed game speed does not alter the flip.
        mTransform.TweenScaleX(1f, FlipSeconds).SetUnscaled().SetEase(Ease.OutBack);
    }

    public void show_effect_charge(bool value) =>
        Show(effect_charges, ChargeKey, value, effect_chargeparent, GameLogic.Effect_BoxOpen_Charge);

    /// <summary>
    /// Keyed by the reward's quality, so each quality keeps an effect of its own; without a reward
    /// the key is 0.
    /// </summary>
    public void show_effect_front(bool value) =>
        Show(effect_fronts, mData?.Quality ?? 0, value, effect_frontparent, GameLogic.Effect_BoxOpen_Equip);

    /// <summary>Each effect is made once, and only shown or hidden after that unless it has been destroyed.</summary>
    private void Show(Dictionary<int, UISortOrder> made, int key, bool value, Node parent, Func<int, UISortOrder?> make)
    {
        if (!value)
        {
            // Hiding covers all the effects made, not just the key's, since the reward's quality
            // may have changed since one was shown.
            foreach (var effect in made.Values)
                if (!effect.IsDestroyed && effect.Node.Active)
                    effect.Node.Active = false;
            return;
        }
        // A destroyed effect counts as missing, so a new one is made and replaces it under the
        // same key.
        if (made.GetValueOrDefault(key) is { IsDestroyed: false } stored)
            stored.Node.Active = true;
        else if (make(key) is { } created)
        {
            created.Node.SetParentNormal(parent);
            made[key] = stored = created;
        }
        else
            return;
        (stored.target, stored.orderOffset) = (Image_BG, -1);
    }
}
