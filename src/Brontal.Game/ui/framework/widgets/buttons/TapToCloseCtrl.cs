/*
 * Blinks the hint's text without end and passes a press of the button to OnClose, which is read at
 * the press and so may be set after creation.
 */
namespace Brontal;

/// <summary>The blinking "tap to close" hint, with a button over the whole screen.</summary>
public sealed class TapToCloseCtrl : Component
{
    private const float BlinkTime = 1f;

    public Node child = null!;
    public ButtonCtrl? Button_Close;
    public ZorText Text_Content = null!;
    public Action? OnClose;

    public void Show(bool value)
    {
        child.Active = value;
        if (value)
            Play();
    }

    protected override void OnCreated()
    {
        Button_Close?.onClick = () => OnClose?.Invoke();
        Play();
    }

    private void Play()
    {
        // The blink never ends by itself, so each start first removes the last one, found by its
        // target. Alpha then runs from 0 to 1 and back, 2 seconds in all.
        Tweens.Kill(Text_Content);
        Text_Content.Color = Text_Content.Color.WithAlpha(0f);
        Text_Content
            .TweenFade(1f, BlinkTime)
            .SetLoops(Tween.Endless, yoyo: true)
            .SetEase(Ease.InOutQuad)
            .SetTarget(Text_Content)
            .SetUnscaled();
        Text_Content.text = GameLogic.Hold.Language.GetLanguageByTID("TapToClose");
    }
}
