/*
 * Draws one cell of the reward grid. Init switches on the currency half or the item half by the
 * reward's type and fills only that one: a currency through BoxOpenOneCurrencyCtrl.Show, an item
 * from the icons of a temporary EquipOne.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>One reward of the grid: a currency or an item. Any other kind leaves it empty. Its gift label is kept hidden.</summary>
public sealed class BoxOpenGetOne : Component
{
    public Node currencyparent = null!;
    public Node equipparent = null!;
    public GraphicGroup mCanvasGroup = null!;
    public Image Currency_ImageIcon = null!;
    public ZorText Currency_TextCount = null!;
    public Node Currency_Gift = null!;
    public ZorText Text_Gift = null!;
    public Image Equip_ImageIcon = null!;
    public Image Equip_ImageBG = null!;
    public ZorText Text_Count = null!;

    public void Init(DropData reward)
    {
        Currency_Gift.Active = false;
        Text_Gift.text = TextOf("Box_Gift");
        // Both halves are set at every call, because a pooled cell may have shown the other kind
        // before.
        currencyparent.Active = reward.type == PropType.eCurrency;
        equipparent.Active = reward.type == PropType.eEquip;
        if (reward.type == PropType.eCurrency)
            BoxOpenOneCurrencyCtrl.Show(reward, Currency_ImageIcon, Currency_TextCount);
        else if (reward.type == PropType.eEquip)
        {
            // Made only to look up the two sprites by the equipment's id; it is not kept.
            var item = new LocalSave.EquipOne { EquipID = reward.id };
            (Equip_ImageIcon.Sprite, Equip_ImageBG.Sprite) = (item.Icon, item.QualityIcon);
            Text_Count.text = $"x{reward.count}";
        }
    }
}
