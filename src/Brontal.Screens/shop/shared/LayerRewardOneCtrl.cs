/*
 * Writes the count for every reward, but shows an icon only for currency and equipment; for other
 * types it hides the image and leaves data.Icon unread.
 */
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>One of the things in a chest.</summary>
public sealed class LayerRewardOneCtrl : Component
{
    public Image Image_Icon = null!;
    public ZorText Text_Count = null!;

    public void Init(DropData data)
    {
        bool hasIcon = data.type is PropType.eCurrency or PropType.eEquip;
        Text_Count.text = $"x{data.count}";
        Image_Icon.Node.Active = hasIcon;
        if (hasIcon)
            Image_Icon.Sprite = data.Icon;
    }
}
