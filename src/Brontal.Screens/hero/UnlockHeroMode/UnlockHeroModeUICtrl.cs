/*
 * Reveals the window in three steps and holds back closing until they are over. OnOpen hides the
 * groups and starts a sequence whose callbacks call Show, which fades one group in while it moves.
 * The last callback switches on the button that OnInit tied to CloseUI.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The title, the level and the words come up one after another; only then can it be closed.</summary>
public sealed class UnlockHeroModeUICtrl() : ClosableWindowCtrl(WindowID.WindowID_UnlockHeroMode)
{
    /// <summary>
    /// Both the length of a step and the wait before the next, so the steps do not overlap and
    /// closing opens up after 0.9.
    /// </summary>
    private const float Reveal = 0.3f;
    private const float TitleStart = -700f;
    private const float TitleEnd = -600f;
    private const float Risen = 100f;

    public ButtonCtrl Button_Close = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Info = null!;
    public ZorText Text_Close = null!;
    public GraphicGroup titlecanvas = null!;
    public GraphicGroup levelcanvas = null!;
    public GraphicGroup infocanvas = null!;

    /// <summary>Whether the dialog can be closed yet.</summary>
    public bool Closable => Button_Close.Node.Active;

    public override void OnLanguageChange()
    {
        Text_Title.text = TextOf("mode_unlock_hero");
        Text_Close.text = TextOf("TapToClose");
        Text_Info.text = TextOf("mode_unlock_hero_content");
    }

    protected override void OnInit() => Button_Close.onClick = CloseUI;

    protected override void OnOpen()
    {
        // Closable reads the button's state, so this also makes it false until the sequence ends.
        Button_Close.Node.Active = Text_Close.Node.Active = false;
        titlecanvas.Alpha = levelcanvas.Alpha = infocanvas.Alpha = 0f;
        var title = (RectNode)titlecanvas.Node;
        title.AnchoredPosition = new(0f, TitleStart);
        infocanvas.Node.LocalPosition = Vector3.Zero;
        new Sequence()
            .AppendCallback(() => Show(titlecanvas, () => title.TweenAnchoredY(TitleEnd, Reveal)))
            .AppendInterval(Reveal)
            .AppendCallback(() => Show(levelcanvas, () => levelcanvas.Node.TweenLocalMoveY(Risen, Reveal)))
            .AppendInterval(Reveal)
            .AppendCallback(() => Show(infocanvas, () => infocanvas.Node.TweenLocalMoveY(Risen, Reveal)))
            .AppendInterval(Reveal)
            .AppendCallback(() =>
            {
                Text_Close.Node.Active = Button_Close.Node.Active = true;
                // Taken together with the button's return, not at the start of the reveal.
                TakeBackKey();
            })
            .SetUnscaled()
            .SetTarget(this);
    }

    /// <summary>
    /// Runs apart from the outer sequence, so it needs its own unscaled time and target. The move
    /// is passed as a function, so its tween is made only when the step begins.
    /// </summary>
    private void Show(GraphicGroup group, Func<Tween> move) =>
        new Sequence().Join(group.TweenFade(1f, Reveal)).Join(move()).SetUnscaled().SetTarget(this);
}
