namespace Brontal.Screens;

/// <summary>One line of the attributes in the info window; a locked one is grey, with a padlock.</summary>
public sealed class EquipInfoAttributeOne : Component
{
    private const float LineGap = 20f;
    private const float OutlineOn = 2f;

    // Dark type on the cream card; a locked line fades to sand.
    private static readonly Color Open = Color.Hex(0x1d1830);
    private static readonly Color Locked = Color.Hex(0xa89a7c);

    public ZorText? Text_Attr;
    public Image Image_Icon = null!;

    public void SetText(string value)
    {
        Text_Attr?.text = value;
        SetUnlock(true);
    }

    public void SetUnlock(bool value)
    {
        Text_Attr?.Color = value ? Open : Locked;
        Image_Icon.Node.Active = !value;
    }

    public void ShowOutLine(bool value) => Text_Attr?.OutlineWidth = value ? OutlineOn : 0f;

    public float GetTextHeight() => Text_Attr == null ? 0f : Text_Attr.PreferredHeight + LineGap;
}
