namespace Brontal.Screens;

/// <summary>The parts of one look of the ad button.</summary>
public sealed class ButtonAdControlOne : Component
{
    public Image Image_Ad = null!;
    public ZorText Text_Content = null!;
    public ButtonCtrl mButton = null!;
}
