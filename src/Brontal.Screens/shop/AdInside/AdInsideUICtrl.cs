/*
 * Plays the ad clip from opening to end and then runs the callback that the opener left in the
 * ad's proxy. OnOpen reads that transfer, pauses the music and starts PlayClip, which waits for
 * the clip to load. The tick feeds the player's time to the count-down, and OnClipEnded closes the
 * window and invokes the callback. A missing transfer or an unplayable clip goes through Abandon,
 * which never calls back.
 */
namespace Brontal.Screens;

/// <summary>Plays the game's own ad, which cannot be skipped. At its end the window closes, and its opener gives the reward.</summary>
public sealed class AdInsideUICtrl : MediatorCtrlBase
{
    public AdClipPlayer mPlayer = null!;
    public SoundSource mAudioSource = null!;
    public AdInsideTimeCtrl mTimeCtrl = null!;
    public ButtonCtrl Button_shadow = null!;
    public ZorText Text_Title = null!;
    public ZorText Text_Slogan = null!;
    public ZorText Text_Wait = null!;

    private AdInsideProxy.Transfer? mTransfer;

    public override void OnLanguageChange()
    {
        var language = GameLogic.Hold.Language;
        Text_Title.Text = language.GetLanguageByTID("ad_card_title");
        Text_Slogan.Text = language.GetLanguageByTID("ad_card_slogan");
        Text_Wait.Text = language.GetLanguageByTID("ad_card_wait");
    }

    protected override void OnInit() => Button_shadow.onClick = UrlManager.OpenAdUrl;

    protected override void OnOpen()
    {
        // The opener must have put its transfer in the proxy before the window opens.
        mTransfer = Facade.Instance.RetrieveProxy(AdInsideProxy.NAME)?.Data as AdInsideProxy.Transfer;
        if (mTransfer == null)
        {
            Abandon("AdInsideProxy is invalid.");
            return;
        }
        GameLogic.Hold.Sound.PauseBackgroundMusic();
        mTimeCtrl.SetMax(mPlayer.Length);
        mTimeCtrl.SetCurrent(0f);
        mPlayer.Ended += OnClipEnded;
        StartRoutine(PlayClip());
    }

    protected override void OnClose()
    {
        // Ends a PlayClip that is still waiting for its clip, which could otherwise start playing
        // after the close.
        StopAllRoutines();
        // Pairs with the subscription in OnOpen. A handler left behind would run twice at the next
        // clip's end.
        mPlayer.Ended -= OnClipEnded;
        mPlayer.Stop();
        mAudioSource.Stop();
        GameLogic.Hold.Sound.ResumeBackgroundMusic();
    }

    protected override void OnTick() => mTimeCtrl.SetCurrent(mPlayer.Time);

    /// <summary>The window has no button to close it, so when it cannot play it must go by itself, with no reward.</summary>
    private static void Abandon(string reason)
    {
        SdkManager.Crash_Report(nameof(AdInsideUICtrl), reason);
        WindowUI.CloseWindow(WindowID.WindowID_AdInside);
    }

    private IEnumerator<Wait> PlayClip()
    {
        mPlayer.Prepare();
        while (mPlayer.IsPreparing)
            yield return Wait.NextFrame;
        if (!mPlayer.IsPrepared)
        {
            Abandon($"The clip {mPlayer.ClipPath} cannot be played.");
            yield break;
        }
        mPlayer.Play();
        if (GameLogic.Hold.Sound.GetSound())
            mAudioSource.Play();
    }

    private void OnClipEnded()
    {
        // Taken before the close, so the callback no longer depends on the window's state and runs
        // once it has been told to close.
        var finish = mTransfer?.finish_callback;
        WindowUI.CloseWindow(WindowID.WindowID_AdInside);
        finish?.Invoke();
    }
}
