namespace Brontal;

/// <summary>One line of the attributes in the info window; a locked one is grey, with a padlock.</summary>
public sealed class EquipInfoAttributeOne : Component
{
    private const float LineGap = 20f;
    private const float OutlineOn = 2f;

    public ZorText? Text_Attr;
    public Image Image_Icon = null!;

    public void SetText(string value)
    {
        Text_Attr?.text = value;
        SetUnlock(true);
    }

    public void SetUnlock(bool value)
    {
        Text_Attr?.Color = value ? Color.White : Color.Gray;
        Image_Icon.Node.Active = !value;
    }

    public void ShowOutLine(bool value) => Text_Attr?.OutlineWidth = value ? OutlineOn : 0f;

    public float GetTextHeight() => Text_Attr == null ? 0f : Text_Attr.PreferredHeight + LineGap;
}
