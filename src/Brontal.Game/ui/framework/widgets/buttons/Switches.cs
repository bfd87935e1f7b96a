/*
 * Two separate on/off controls: ButtonSwitchCtrl swaps its icon and its translated text when
 * SetSwitch is called, and keeps no state of its own. ToggleCtrl follows the Toggle on its node
 * through ValueChanged and plays the matching state on the StatePlayer there.
 */
namespace Brontal;

/// <summary>A button with an on face and an off face.</summary>
public sealed class ButtonSwitchCtrl : ButtonCtrl
{
    public Image Image_Icon = null!;
    public ZorText Text_Value = null!;
    public Sprite Sprite_Open = null!;
    public Sprite Sprite_Close = null!;
    public string LanguageTID_Open = "";
    public string LanguageTID_Close = "";

    public void SetSwitch(bool value)
    {
        Image_Icon.Sprite = value ? Sprite_Open : Sprite_Close;
        Text_Value.text = GameLogic.Hold.Language.GetLanguageByTID(value ? LanguageTID_Open : LanguageTID_Close);
    }
}

/// <summary>Animates the toggle on its node, by playing the state for on or for off.</summary>
public sealed class ToggleCtrl : Component
{
    public const string OnState = "IsOn";
    public const string OffState = "IsOff";

    public bool m_UseAnimation
    {
        get;
        set
        {
            field = value;
            // Switching animation off also halts the player, and Animate then ignores changes;
            // switching it on plays nothing until the next change.
            Node?.Get<StatePlayer>()?.Enabled = value;
        }
    } = true;

    public Toggle toggle => field ??= Node.Require<Toggle>();

    public StatePlayer animator => field ??= Node.Require<StatePlayer>();

    protected override void OnCreated()
    {
        animator.Unscaled = true;
        toggle.ValueChanged += Animate;
    }

    /// <summary>
    /// The event tells only of changes, so the state at the start is played here.
    /// </summary>
    protected override void OnStarted() => Animate(toggle.IsOn);

    private void Animate(bool isOn)
    {
        if (m_UseAnimation)
            animator.Play(isOn ? OnState : OffState);
    }
}
