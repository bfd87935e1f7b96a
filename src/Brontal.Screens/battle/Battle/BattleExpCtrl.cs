/*
 * Fills a strip in proportion to experience and writes the level in a label. Init empties both
 * and, half a second later, Appear lays out the strips, reads the hero's level and plays the
 * opening clip. ExpUP hands update_ui to a progress animation, whose updates move the strip and
 * the level and send a notification on a level-up.
 */
namespace Brontal.Screens;

/// <summary>The hero's experience bar. It follows his experience animation, and announces each level that it passes.</summary>
public sealed class BattleExpCtrl : Component
{
    public const string ShowClip = "HeroExpShow";

    private const float AppearSeconds = 0.5f;
    private const float Shake = 2f;

    public ZorText? Text_Level;
    public ClipPlayer Ani_Exp = null!;
    public RectNode Exp_FG = null!;
    public RectNode Exp_BG = null!;
    public RectNode Exp_Add = null!;
    public RectNode Exp_Add1 = null!;
    public RectNode rectTransform = null!;

    private readonly SequencePool mSequencePool = new();
    private int ExpWidth;
    private int ExpBGWidth;
    private int level;
    private bool bShow;
    private bool bDropExp = true;

    public void Init()
    {
        Exp_FG.SizeDelta = Exp_Add.SizeDelta = Exp_Add1.SizeDelta = Exp_FG.SizeDelta.WithX(0f);
        SetWidth(Exp_BG, 0f);
        // Zero scale keeps the strip unseen until Appear sets it back to one.
        Exp_FG.LocalScale = Vector3.Zero;
        Text_Level?.text = "";
        mSequencePool.Get().AppendInterval(AppearSeconds).AppendCallback(Appear);
    }

    public void DeInit() => mSequencePool.Clear();

    public void ExpUP(ProgressAniManager animation) => animation.SetUpdate(update_ui);

    public int GetLevel() => level;

    public void SetLevel(int value)
    {
        if (Text_Level == null)
            return;
        bool highest = value == GameLogic.Self?.m_EntityData.MaxLevel;
        // The empty-text check matters after Init, which clears the label but keeps the stored
        // level: an unchanged level must still be written.
        if (value != level || Text_Level.text.Length == 0)
            Text_Level.text = ScreenServices.TextOf("CardUI_Level") + (highest ? "MAX" : value.ToString());
        level = value;
        if (highest)
            set_progress(1f);
    }

    public void Show(bool show)
    {
        if (bShow == show)
            return;
        bShow = show;
        // The drop setting is read only when the shown flag changes, so SetDropExp has to come
        // before Show(true).
        Ani_Exp.Node.Active = show && bDropExp;
    }

    /// <summary>In a battle that drops no experience the bar stays hidden.</summary>
    public void SetDropExp(bool drop) => bDropExp = drop;

    public void SetFringe() => Ani_Exp.RectNode.AnchoredPosition += new Vector2(0f, PlatformHelper.GetFringeHeight());

    /// <summary>
    /// The full widths must be read before Init sets the strips to zero.
    /// </summary>
    protected override void OnCreated() => (ExpWidth, ExpBGWidth) = ((int)Exp_FG.SizeDelta.X, (int)Exp_BG.SizeDelta.X);

    private static void SetWidth(RectNode strip, float width) => strip.SizeDelta = strip.SizeDelta.WithX(width);

    private static float Jolt() => GameLogic.Random(0, 2) == 0 ? -Shake : Shake;

    private void Appear()
    {
        SetWidth(Exp_BG, ExpBGWidth);
        SetWidth(Exp_Add, ExpWidth);
        SetWidth(Exp_Add1, ExpWidth);
        if (GameLogic.Self is { } hero)
            SetLevel(hero.m_EntityData.GetLevel());
        Ani_Exp.Restart(ShowClip);
        Exp_FG.LocalScale = Vector3.One;
    }

    private void update_ui(ProgressAniManager.ProgressTransfer transfer)
    {
        // The level comes second, since the highest one keeps the bar full.
        set_progress(transfer.percent);
        SetLevel(transfer.currentlevel);
        // Each jolt is set from zero, 2 units either way on both axes, so jolts don't add up; the
        // last update puts the bar back.
        rectTransform.AnchoredPosition = transfer.isend ? Vector2.Zero : new(Jolt(), Jolt());
        if (transfer.islevelup)
            Facade.Instance.SendNotification(NotifyConst.BATTLE_LEVEL_UP);
    }

    private void set_progress(float value) => SetWidth(Exp_FG, ExpWidth * value);
}
