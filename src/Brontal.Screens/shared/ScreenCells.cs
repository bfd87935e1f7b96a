namespace Brontal.Screens;

/// <summary>The small views that some of the screens share. Each is put under the parent, if one is given.</summary>
public static class ScreenCells
{
    public static EquipOneCtrl GetEquip(this UIResourceCreator creator, Node? parent) =>
        creator.GetCompontent<EquipOneCtrl>(EquipOneCtrl.TemplatePath, parent);

    public static EquipWearCtrl GetEquipWear(this UIResourceCreator creator, Node? parent) =>
        creator.GetCompontent<EquipWearCtrl>(EquipWearCtrl.TemplatePath, parent);

    public static BlackItemOnectrl GetBlackShopOne(this UIResourceCreator creator, Node? parent) =>
        creator.GetCompontent<BlackItemOnectrl>(BlackItemOnectrl.TemplatePath, parent);

    public static BlackAdItemOnectrl GetBlackAdShopOne(this UIResourceCreator creator, Node? parent) =>
        creator.GetCompontent<BlackAdItemOnectrl>(BlackAdItemOnectrl.TemplatePath, parent);
}
