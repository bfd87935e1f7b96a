using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>One reward that a box throws out onto the grid: it flies from the box, lands and lights up by its quality.</summary>
public sealed class BoxOpenOneCtrl : Component
{
    public const string TemplatePath = "UIPanel/CharUI/boxopenone";

    private const int RotatingFrom = 3;
    private const float LandedScale = 0.9f;
    private const int LandCurve = 200003;

    public ZorText Text_Quality = null!;
    public ZorText Text_Name = null!;
    public Node effect_rotate = null!;
    public GraphicGroup mCanvasGroup = null!;

    private PropOneEquip? equipone;
    private Node? m_effect;

    public int quality { get; private set; }

    public void Init(DropData data)
    {
        equipone ??= UIResourceCreator.Instance.GetPropOneEquip(Node);
        equipone.InitProp(data);
        var record = new LocalSave.EquipOne { EquipID = data.id };
        Text_Quality.Color = Text_Name.Color = record.qualityColor;
        Text_Quality.text = record.QualityString;
        Text_Name.text = record.NameOnlyString;
        quality = record.Quality;
        mCanvasGroup.Alpha = 0f;
        effect_rotate.Active = quality >= RotatingFrom;
        effect_rotate.LocalScale = new(quality == RotatingFrom ? 1f : 1.3f);
        if (quality != RotatingFrom)
            GameNode.CameraShake(CameraShakeType.Crit);
        DropEffect();
    }

    /// <summary>Bigger for a better reward, before it lands.</summary>
    public void update_start_scale() =>
        Node.LocalScale = new(
            quality switch
            {
                <= 2 => 2f,
                3 => 2.3f,
                _ => 2.6f,
            }
        );

    public Sequence GetAnimation(Zor.Util.SequencePool pool, Vector2 end)
    {
        var seq = pool.Get();
        seq.Append(mCanvasGroup.TweenFade(1f, 0.07f))
            .Insert(0f, RectNode.TweenAnchored(end, 0.2f))
            .Insert(0.3f, Node.TweenScale(LandedScale, 0.2f).SetEase(Tables.Curve_curve.GetCurve(LandCurve)))
            .InsertCallback(0.4f, Land);
        return seq;
    }

    /// <summary>The light of its quality, laid over the view: a view's last child is drawn above its name.</summary>
    private void Land()
    {
        DropEffect();
        m_effect = GameLogic.EffectUI_BoxTen(quality);
        m_effect?.SetParentNormal(Node);
    }

    private void DropEffect()
    {
        if (m_effect is { IsDestroyed: false })
            GameLogic.EffectCache(m_effect);
        m_effect = null;
    }
}
