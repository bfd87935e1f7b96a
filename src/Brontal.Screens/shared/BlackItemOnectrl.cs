namespace Brontal.Screens;

/// <summary>An offer of the mystic shop that is bought on its own, for gold or diamonds: its reward, name, price and sold stamp.</summary>
public sealed class BlackItemOnectrl : MysticShopRow
{
    public const string TemplatePath = "UIPanel/CharUI/BlackItemOne";

    private const string ReportName = "BlackItemOneCtrl";

    public ButtonCtrl Button_Buy = null!;
    public GoldTextCtrl mGoldCtrl = null!;

    /// <summary>The purchase, set by the shop's window.</summary>
    public Action<BlackItemOnectrl>? OnClickButton;

    public void Init(int index, Shop_MysticShop data)
    {
        ShowOffer(index, data);
        if (!FindEquip(data, ReportName))
            return;
        SetBuy(false);
        mGoldCtrl.UseTextRed();
        UpdateCurrency();
        ResetStamp();
        Text_Name.text = mEquipOne.NameOnlyString;
        Text_Name.Color = mEquipOne.qualityColor;
    }

    public void SetCurrencyShow(bool value) => mGoldCtrl.Node.Active = value;

    /// <summary>Shows the price again, red while the player cannot pay it.</summary>
    public void UpdateCurrency()
    {
        if (mData is not { } offer)
            return;
        mGoldCtrl.SetCurrencyType(offer.PriceType);
        mGoldCtrl.SetValue(offer.Price);
    }

    protected override void OnCreated() => Button_Buy.onClick = OnClickBuy;

    private void OnClickBuy()
    {
        if (bBuy)
            TipsUIManager.Instance.Show(ETips.Tips_AlreadyBuy);
        else
            OnClickButton?.Invoke(this);
    }
}
