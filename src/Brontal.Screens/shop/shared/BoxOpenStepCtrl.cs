/*
 * Runs the reveal of one reward as a chain of timed steps. SetEquip has to come first, then
 * SetStep(Step.eBoxFly) starts the chain, and each step's sequence ends by calling SetStep for the
 * next, up to eEnd. eStart stands outside the chain: it puts the view back to its hidden state and
 * starts nothing. The sequences come from one pool, which SetStep and DeInit clear, so that only
 * the current step's timers are left running.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>
/// The reward's card in the single box window, step by step: it flies out of the box and swells, turns while it
/// charges, lights up in its quality's colour and shows its front. Each step starts the next on its own timer.
/// </summary>
public sealed class BoxOpenStepCtrl : Component
{
    private const int ChargeCurve = 200005;
    private const int RevealSound = 1000016;
    private const int BurstQuality = 4;
    private const float LightHeight = 250f;

    private const float FlySeconds = 0.2f;
    private const float FlyScale = 1.7f;
    private const float SettleSeconds = 0.3f;
    private const float ChargeDelay = 0.3f;
    private const float TurnSeconds = 1.6f;
    private const float RestSeconds = 0.2f;
    private const float Beat = 0.1f;

    public BoxOpenEquipCtrl mEquipCtrl = null!;
    public Image Image_Light = null!;
    public RectNode startnode = null!;
    public RectNode endnode = null!;
    public Node effect_lightparent = null!;
    public ClipPlayer ani_equip = null!;
    public Node? effect_out;

    private readonly Zor.Util.SequencePool mSeqPool = new();
    private readonly Dictionary<int, UISortOrder> effect_lights = [];

    public enum Step
    {
        eStart = 0,
        eBoxFly = 1,
        eRotate = 2,
        eLight = 3,
        eEnd = 4,
    }

    /// <summary>
    /// Reads eBoxFly before any step has run, so that value alone does not mean that the card is
    /// flying.
    /// </summary>
    public Step mStep { get; private set; } = Step.eBoxFly;

    /// <summary>
    /// 0 while the card has no data. The steps read it afresh as they go, so a SetEquip in
    /// mid-chain would mix the clip of one reward with the light of another.
    /// </summary>
    private int Quality => mEquipCtrl.mData?.Quality ?? 0;

    public void SetEquip(DropData data) => mEquipCtrl.SetEquip(data);

    /// <summary>
    /// Stops the timers but leaves the card and its effects as they stand; SetStep(Step.eStart) is
    /// what hides them.
    /// </summary>
    public void DeInit() => mSeqPool.Clear();

    public void SetStep(Step step)
    {
        // The last step's timers go first, so that a step called early is not followed by a
        // callback still waiting from the one before.
        mSeqPool.Clear();
        var seq = mSeqPool.Get();
        mStep = step;
        switch (step)
        {
            case Step.eStart:
                mEquipCtrl.Node.Active = false;
                show_effect_light(false);
                effect_out?.Active = false;
                mEquipCtrl.show_effect_charge(false);
                ResetTurn();
                ani_equip.Enabled = false;
                break;
            case Step.eBoxFly:
                Fly(seq);
                break;
            case Step.eRotate:
                ani_equip.Enabled = true;
                // Qualities below 4 turn with the normal clip, 4 and above with the large one.
                ani_equip.Restart(Quality < BurstQuality ? "EquipRotate_Normal" : "EquipRotate_Large");
                // These intervals, not the clip's own end, time the step: the light and the front
                // effect come at 1.6 s and the next step at 1.7 s. A longer clip needs a longer
                // TurnSeconds.
                seq.AppendInterval(TurnSeconds)
                    .AppendCallback(() =>
                    {
                        show_effect_light(true);
                        mEquipCtrl.show_effect_front(true);
                        GameLogic.Hold.Sound.PlayUI(RevealSound);
                    })
                    .AppendInterval(Beat)
                    .AppendCallback(() =>
                    {
                        mEquipCtrl.show_effect_charge(false);
                        ani_equip.Node.LocalScale = Vector3.One;
                        SetStep(Step.eLight);
                    });
                break;
            case Step.eLight:
                mEquipCtrl.SetState(BoxOpenEquipCtrl.State.eFront);
                // With 0.7 s for the flight and 1.7 s for the turn, this 0.1 s brings the whole
                // chain from eBoxFly to eEnd to 2.5 s.
                seq.AppendInterval(Beat).AppendCallback(() => SetStep(Step.eEnd));
                break;
            case Step.eEnd:
                mSeqPool.Clear();
                break;
        }
    }

    private void Fly(Sequence seq)
    {
        show_effect_light(false);
        effect_out?.Active = Quality == BurstQuality;
        var card = mEquipCtrl.mTransform;
        mEquipCtrl.Node.Active = true;
        card.AnchoredPosition = new(0f, startnode.AnchoredPosition.Y);
        card.LocalScale = Vector3.Zero;
        mEquipCtrl.SetState(BoxOpenEquipCtrl.State.eBack);
        Image_Light.Color = Color.White.WithAlpha(0f);
        // A second sequence beside the flight: the charge begins at 0.3 s, which is 0.1 s into the
        // settling. It has to come before 0.7 s (0.2 + 0.3 + 0.2), when SetStep(Step.eRotate)
        // clears the pool and would drop it.
        mSeqPool.Get().AppendInterval(ChargeDelay).AppendCallback(() => mEquipCtrl.show_effect_charge(true));
        seq.Append(card.TweenAnchoredY(endnode.AnchoredPosition.Y, FlySeconds))
            .Join(card.TweenScale(FlyScale, FlySeconds))
            .Append(card.TweenScale(1f, SettleSeconds).SetEase(Tables.Curve_curve.GetCurve(ChargeCurve)))
            .AppendInterval(RestSeconds)
            .AppendCallback(() => SetStep(Step.eRotate));
    }

    private void ResetTurn()
    {
        ani_equip.Node.LocalScale = Vector3.One;
        ani_equip.Node.LocalEuler = Vector3.Zero;
    }

    /// <summary>The light behind the card, one for each quality, made once.</summary>
    private void show_effect_light(bool value)
    {
        if (!value)
        {
            foreach (var light in effect_lights.Values)
                if (!light.IsDestroyed && light.Node.Active)
                    light.Node.Active = false;
            return;
        }
        int quality = Quality;
        // A light made earlier is used again unless it has been destroyed; then a new one takes
        // its place in the dictionary. Lights of other qualities are not hidden here, so a call
        // with false, as in Fly and eStart, must come first.
        if (effect_lights.GetValueOrDefault(quality) is { IsDestroyed: false } stored)
            stored.Node.Active = true;
        else if (GameLogic.Effect_BoxOpen(quality) is { } created)
        {
            created.Node.SetParentNormal(effect_lightparent);
            created.RectNode.AnchoredPosition = new(0f, LightHeight);
            effect_lights[quality] = stored = created;
        }
        else
            return;
        (stored.target, stored.orderOffset) = (Image_Light, 1);
    }
}
