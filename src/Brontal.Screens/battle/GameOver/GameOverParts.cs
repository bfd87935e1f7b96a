using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The game-over screen of some modes.</summary>
public abstract class GameOverModeCtrlBase : MediatorCtrlBase
{
    public override void OnLanguageChange() { }
}

/// <summary>Says whether a challenge was met.</summary>
public sealed class GameOverChallengeCtrl : Component
{
    public Node child = null!;
    public ZorText Text_Content = null!;

    public void Show(bool value) => child.Active = value;

    public void SetContent(string text) => Text_Content.text = text;
}

/// <summary>A blinking sign that the result has not reached the server.</summary>
public sealed class GameOver_NoNetCtrl : Component
{
    public Node? child;
    public Image Image_NoNet = null!;
    public ZorText Text_NoNet = null!;

    public void SetShow(bool value) => child?.SetActive(value);

    public void OnLanguageUpdate() => Text_NoNet.text = TextOf("GameOver_NoNet");

    protected override void OnCreated() =>
        Image_NoNet.TweenFade(0f, 1f).SetLoops(Tween.Endless, yoyo: true).SetUnscaled();
}
