/*
 * Fills a reward's icon and count and returns the tween that grows them in. Init runs DeInit
 * first, since the growth to full size starts from the zero scale set there.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>An amount of a currency, which grows in. Its gift label is written but kept hidden.</summary>
public sealed class BoxOpenOneCurrencyCtrl : Component
{
    private const float GrowTime = 0.3f;

    public Image Image_Icon = null!;
    public ZorText Text_Count = null!;
    public Node child = null!;
    public Node fx_open = null!;
    public Node gift = null!;
    public ZorText Text_Gift = null!;

    /// <summary>
    /// Static, so it can also fill an icon and count from elsewhere. The id is cast to CurrencyType
    /// without a look at the reward's type, so pass currency rewards only.
    /// </summary>
    public static void Show(Drop_DropModel.DropData reward, Image icon, ZorText count)
    {
        count.text = $"x{reward.count}";
        icon.Sprite = SpriteManager.GetUICommonCurrency((CurrencyType)reward.id);
    }

    public Sequence Init(Drop_DropModel.DropData reward)
    {
        DeInit();
        gift.Active = false;
        Text_Gift.text = TextOf("Box_Gift");
        Show(reward, Image_Icon, Text_Count);
        fx_open.Active = true;
        return new Sequence().Append(child.TweenScale(1f, GrowTime));
    }

    public void DeInit() => (fx_open.Active, child.LocalScale) = (false, Vector3.Zero);
}
