/*
 * Draws a health share as the width of a strip. OnCreated measures the full strip, then
 * UpdateBossHP shows or hides the bar, sizes the front strip and passes the same width to the
 * helper that holds the two reduce strips.
 */
namespace Brontal.Screens;

/// <summary>The health of all the room's bosses, as one bar.</summary>
public sealed class BattleBossHPCtrl : Component
{
    public const string ShowClip = "BossHPShow";

    public Node child = null!;
    public RectNode BossHP_FG = null!;
    public RectNode BossHP_FGReduce = null!;
    public RectNode BossHP_FGReduce1 = null!;
    public ClipPlayer Ani_Boss = null!;

    private int BossHPWidth;
    /// <summary>
    /// Starts true so that a first Show(false) gets past the equality check and switches child off.
    /// </summary>
    private bool bShow = true;
    private BattleUIBossHPCtrl? mBossHPCtrl;

    public void Init() => mBossHPCtrl ??= new(BossHP_FGReduce1, BossHP_FGReduce);

    public void DeInit() => mBossHPCtrl?.DeInit();

    public bool IsShow() => bShow;

    /// <param name="value">The share of health that is left.</param>
    public void UpdateBossHP(float value)
    {
        Init();
        Show(value > 0f);
        if (value <= 0f)
            return;
        BossHP_FG.SizeDelta = BossHP_FG.SizeDelta.WithX(BossHPWidth * value);
        mBossHPCtrl!.Reduce(BossHPWidth * value);
    }

    public void Show(bool show)
    {
        if (bShow == show)
            return;
        child.Active = bShow = show;
        if (show)
            Ani_Boss.Restart(ShowClip);
    }

    protected override void OnCreated() => BossHPWidth = (int)BossHP_FG.SizeDelta.X;
}
