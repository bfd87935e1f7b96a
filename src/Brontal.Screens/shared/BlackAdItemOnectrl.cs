namespace Brontal.Screens;

/// <summary>An offer of the mystic shop that an advert pays for: all its rows are taken together, so a row has no button.</summary>
public sealed class BlackAdItemOnectrl : MysticShopRow
{
    public const string TemplatePath = "UIPanel/CharUI/BlackAdItemOne";

    private const string ReportName = "BlackAdItemOneCtrl";

    public void Init(int index, Shop_MysticShop data)
    {
        ShowOffer(index, data);
        var reward = Drop_DropModel.GetDropData(data);
        if (reward.type == PropType.eEquip)
        {
            if (!FindEquip(data, ReportName))
                return;
            Text_Name.text = mEquipOne.NameOnlyString;
        }
        else if (reward.type == PropType.eCurrency)
            Text_Name.text = "";
        SetBuy(false);
        ResetStamp();
    }
}
