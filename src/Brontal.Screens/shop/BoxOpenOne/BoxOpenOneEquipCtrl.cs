/*
 * Fills an item's card from the item and a count, and returns the sequence that reveals it, which
 * the caller holds and may complete or kill. Init resets the card before filling it, so one card
 * can show several rewards in turn. DeInit only puts out the light that the sequence turns on.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>An item's card: its title, name, description and picture grow in one after the other.</summary>
public sealed class BoxOpenOneEquipCtrl : Component
{
    private const float Beat = 0.3f;
    private const float FlashAlpha = 0.7f;
    private const int Few = 5;
    private const int Several = 10;

    public ZorText Text_Title = null!;
    public ZorText Text_Name = null!;
    public ZorText Text_Info = null!;
    public Node equipparent = null!;
    public Image Image_Icon = null!;
    public Image Image_BG = null!;
    public ZorText Text_Count = null!;
    public Image Image_White = null!;
    public Node fx_open = null!;

    public static Color GetColor(int bucket) => LocalSave.QualityColors[bucket];

    public Sequence Init(LocalSave.EquipOne equip, int count)
    {
        DeInit();
        // The count alone picks the title and its colour, whatever the item's quality: 5 gives
        // bucket 1, 6 and 10 give 2, and 11 gives 3.
        int bucket =
            count <= Few ? 1
            : count <= Several ? 2
            : 3;
        Text_Title.Color = Text_Count.Color = GetColor(bucket);
        Text_Title.text = $"{Language.GetLanguageByTID($"BoxOpenOne_EquipTitle{bucket}")}!";
        (Text_Name.text, Text_Info.text, Text_Count.text) = (equip.NameString, equip.InfoString, $"x{count}");
        (Image_BG.Sprite, Image_Icon.Sprite) = (equip.QualityIcon, equip.Icon);
        Image_White.Color = Color.White.WithAlpha(FlashAlpha);
        return new Sequence()
            .Append(GrowIn(Text_Title.Node).SetEase(Ease.OutBack))
            .AppendInterval(Beat)
            .Append(GrowIn(Text_Name.Node).SetEase(Ease.OutBack))
            .Append(GrowIn(Text_Info.Node).SetEase(Ease.OutBack))
            .AppendCallback(() => fx_open.Active = true)
            .Append(GrowIn(equipparent))
            .AppendInterval(Beat)
            .Append(Image_White.TweenFade(0f, Beat));
    }

    public void DeInit() => fx_open.Active = false;

    /// <summary>
    /// The scale drops to zero when the tween is built, not when its turn comes, so the title,
    /// name, description and picture are hidden as soon as Init returns.
    /// </summary>
    private static Tween GrowIn(Node part)
    {
        part.LocalScale = Vector3.Zero;
        return part.TweenScale(1f, Beat);
    }
}
