/*
 * Draws a currency or a piece of equipment into the same set of images and texts, so one cell can
 * be filled again with the other kind. OnInit resets what both kinds share, then picks ShowEquip
 * or ShowCurrency by the type together with the payload's class. A mismatch between the two is
 * reported instead of drawn.
 */
namespace Brontal;

/// <summary>The reward cell: a frame by quality, an icon, an amount and, for a piece of equipment, where it is worn.</summary>
public class PropOneEquip : PropOneBase
{
    private const float FontPerWidth = 30f;
    private const float DesignWidth = 150f;
    private const float CurrencyIconSize = 100f;

    /// <summary>
    /// Read from the icon once, before ShowCurrency first overwrites that size; a later read would
    /// take the currency size for the template's.
    /// </summary>
    private Vector2? templateIconSize;

    /// <param name="data">A <see cref="CurrencyData"/> or an <see cref="EquipData"/>, by type.</param>
    public sealed record Transfer(PropType type, object? data);

    public sealed record CurrencyData(int id, long count);

    public sealed record EquipData(int id, int count);

    public bool bAlreadyGot { get; private set; } = true;

    /// <summary>The last amount of a currency that was shown.</summary>
    public long gold { get; private set; }

    // A cell may be filled before it has ever been active.
    private Vector2 ImageSize => templateIconSize ??= Image_Icon.RectNode.SizeDelta;

    public virtual void SetAlreadyGet(bool value) => bAlreadyGot = value;

    public Vector3 GetMiddlePosition() => Image_BG.Node.Position;

    protected override void OnInit()
    {
        // Returns before anything is touched, so the cell keeps its previous look.
        if (data is null)
        {
            Report("OnInit data == null.");
            return;
        }
        // Scales with the cell's width and drops the fraction: a width of 150 gives 30, and 112
        // gives 22.4, hence 22, with a minimum of 11.
        int fontSize = (int)(RectNode.Size.X * FontPerWidth / DesignWidth);
        (Text_Value.FontSize, Text_Value.MinFontSize) = (fontSize, fontSize / 2);
        Text_Content.text = "";
        Image_Icon.Enabled = Image_BG.Enabled = true;
        // Undoes the fixed size that a currency shown earlier has left on the icon.
        Image_Icon.RectNode.SizeDelta = ImageSize;
        switch (data)
        {
            case { type: PropType.eEquip, data: EquipData equip }:
                ShowEquip(equip);
                break;
            case { type: PropType.eCurrency, data: CurrencyData currency }:
                ShowCurrency(currency);
                break;
            case { type: PropType.eEquip }:
                Report("OnInit data.data is not a EquipData.");
                break;
            case { type: PropType.eCurrency }:
                Report("OnInit data.data is not a CurrencyData.");
                break;
        }
    }

    private static void Report(string fault) => SdkManager.Crash_Report(nameof(PropOneEquip), fault);

    private void ShowEquip(EquipData equip)
    {
        // Made only to look up the quality, icons and stacking that belong to the id.
        var item = new LocalSave.EquipOne { EquipID = equip.id };
        // A count of 5 reads "x5" if the item stacks; a count of 0 or an item that does not stack
        // leaves the text empty.
        Text_Value.text = equip.count != 0 && item.Overlying ? $"x{equip.count}" : "";
        Image_BG.Sprite = SpriteManager.GetCharUI($"CharUI_Quality{item.Quality}");
        Image_Icon.Sprite = item.Icon;
        Image_Type.Sprite = item.TypeIcon;
        Image_Type.Enabled = Image_Type.Sprite != null;
        Image_QualityGold.Enabled = item.ShowQualityGoldImage;
    }

    private void ShowCurrency(CurrencyData currency)
    {
        // The icon is off by default here, and only the branch for ordinary currencies turns it on
        // again.
        Image_Type.Enabled = Image_QualityGold.Enabled = Image_Icon.Enabled = false;
        gold = currency.count;
        Text_Value.text = $"x{gold}";
        Image_BG.Sprite = SpriteManager.GetCharUI("CharUI_Quality0");
        var type = (CurrencyType)currency.id;
        // Compares numeric enum values, both ends included, so the random-equipment members must
        // stay adjacent. Their sprite replaces the whole frame and needs no icon.
        if (type is >= CurrencyType.Equip_Random_Quality_1 and <= CurrencyType.Equip_Random_Quality_7)
            Image_BG.Sprite = SpriteManager.GetUICommonCurrency(type);
        else
        {
            Image_Icon.Enabled = true;
            Image_Icon.Sprite = SpriteManager.GetUICommonCurrency(type);
            Image_Icon.RectNode.SizeDelta = new(CurrencyIconSize);
        }
    }
}
