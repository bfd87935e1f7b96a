/*
 * Runs the opening from a single sequence of tweens that OnInit builds after starting the launcher
 * and the login. The sequence shows the storm with the first text, then the hero with the second,
 * and calls End at five seconds. The skip button and the back key call the same End, which closes
 * the window and opens either the first battle or the main window. OnClose kills the sequence, so
 * a skipped opening cannot reach its own End later.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// Starts the game up, tells its story in two pictures and leads into the tutorial. It does not wait for the server, and
/// a click or the back key cuts it short.
/// </summary>
public sealed class VideoUICtrl() : ClosableWindowCtrl(WindowID.WindowID_VideoPlay)
{
    private const int ThunderSound = 1100001;
    private const float FadeTime = 1f;
    private const float FirstTextAt = 0.5f;
    private const float HeroAt = 2f;
    /// <summary>
    /// The hero's fade starts at 2 s and lasts 1 s, so the second text begins just as he is fully
    /// shown. It is complete at 4 s, which leaves one second to read it.
    /// </summary>
    private const float SecondTextAt = 3f;
    private const float EndAt = 5f;
    private const float HeroStartY = -300f;

    public Image Image_Boss = null!;
    public Image Image_Hero = null!;
    public ZorText Text_1 = null!;
    public ZorText Text_2 = null!;
    public ButtonCtrl Button_Skip = null!;
    public ZorText Text_Skip = null!;

    private Sequence? seq;

    public override void OnLanguageChange()
    {
        Text_1.text = Language.GetLanguageByTID("cg_text_1");
        Text_2.text = Language.GetLanguageByTID("cg_text_2");
        Text_Skip.text = Language.GetLanguageByTID("cg_skip");
    }

    protected override void OnInit()
    {
        GameLauncher.Instance.init();
        Save.DoLogin_Start(null, SendType.eLoop);
        // All four start invisible, since the sequence only fades them in.
        Text_1.Alpha = Text_2.Alpha = Image_Boss.Alpha = Image_Hero.Alpha = 0f;
        Image_Hero.RectNode.AnchoredPosition = new(0f, HeroStartY);
        Button_Skip.onClick = End;
        TakeBackKey();
        // The first text is cut at 2 s rather than faded, because the second stands in the same
        // place.
        seq = new Sequence()
            .Insert(0f, Image_Boss.TweenFade(1f, FadeTime))
            .Insert(FirstTextAt, Text_1.TweenFade(1f, FadeTime))
            .InsertCallback(FadeTime, Thunder)
            .InsertCallback(HeroAt, () => Text_1.Alpha = 0f)
            .Insert(HeroAt, Image_Hero.TweenFade(1f, FadeTime))
            .Insert(HeroAt, Image_Hero.RectNode.TweenAnchoredY(0f, FadeTime))
            .Insert(SecondTextAt, Text_2.TweenFade(1f, FadeTime))
            .InsertCallback(EndAt, End);
    }

    protected override void android_escape() => End();

    protected override void OnClose()
    {
        base.OnClose();
        seq?.Kill();
    }

    private static void Thunder()
    {
        _ = GameNode.m_CameraParent;
        GameLogic.Hold.Sound.PlayUI(ThunderSound);
    }

    private void End()
    {
        CloseUI();
        // Zero sends the player straight into a battle; any other value leads to the main window.
        if (Save.SaveExtra.guidebattleProcess == 0)
        {
            GameLogic.PlayBattle_Main();
            return;
        }
        WindowUI.ShowWindow(WindowID.WindowID_Main);
        // Only a window's closing makes the game see that the main window is alone.
        WindowUI.ShowMask(true);
        WindowUI.ShowMask(false);
    }
}
