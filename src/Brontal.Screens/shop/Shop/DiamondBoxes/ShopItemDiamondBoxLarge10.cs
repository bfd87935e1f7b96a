/*
 * Sells the bundle of large boxes in one request. Init must run before a tap can do anything,
 * since it sets the click handler and both prices; the texts come from OnLanguageChange. Open
 * checks the balance, rolls the drops on the client and hands them to ShopPurchases with the
 * price. OnOpened then shows a refusal, reports a reply of the wrong type, or shows the rolled
 * drops.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>Ten Storm chests at once, for a set price that never rises. It has no free opening and no timer.</summary>
public sealed class ShopItemDiamondBoxLarge10 : Component
{
    /// <summary>What ten would cost one by one, struck out beside the price.</summary>
    public const int ListPrice = 3000;

    private const string ReportName = "ShopItemDiamondBoxLarge10.CReqItemPacket";

    public ZorText Text_Title = null!;
    public ZorText Text_Content = null!;
    public GoldTextCtrl mGoldBefore = null!;
    public GoldTextCtrl mGoldAfter = null!;
    public ButtonCtrl Button_Open = null!;

    private static int Price => GameConfig.diamond_large_ten_price;

    public void Init()
    {
        Button_Open.onClick = Open;
        mGoldBefore.SetCurrencyType(CurrencyType.Diamond);
        mGoldBefore.SetValue(ListPrice);
        mGoldAfter.SetCurrencyType(CurrencyType.Diamond);
        mGoldAfter.SetValue(Price);
    }

    public void OnLanguageChange()
    {
        Text_Title.text = Language.GetLanguageUpdate($"{TextOf("shopui_diamondbox_title_large")} X10");
        Text_Content.text = TextOf("boxopen_ten_content");
    }

    private static void Open()
    {
        // Read once, so that the balance check, the request and the analytics share one figure
        // while the reply is awaited.
        int price = Price;
        if (Save.GetDiamond() < price)
        {
            TipsUIManager.Instance.Show(ETips.Tips_DiamondNotEnough);
            return;
        }
        var rolled = Tables.Drop_Drop.GetDiamondBoxLarge10();
        ShopPurchases.Live.OpenTenBoxes(rolled, price, opening => OnOpened(opening, rolled, price));
    }

    private static void OnOpened(BoxOpening opening, List<DropData> rolled, int price)
    {
        var (request, response) = (opening.Request, opening.Response);
        if (!response.IsSuccess)
        {
            // The status is ServerStatus, or else the error of an item packet; with neither, no
            // tip is shown.
            if ((response.ServerStatus ?? (response.data is CRespItemPacket ? response.error : null)) is { } status)
                ShopItemDiamondBoxBase.ShowRefusal(request, status);
            return;
        }
        if (response.data is not CRespItemPacket)
        {
            string fault = response.data is null ? "response.data == null" : "response.data is not a CRespItemPacket";
            SdkManager.Crash_Report(ReportName, fault);
            return;
        }
        WindowUI.ShowBoxOpen(rolled);
        // Only the first drop carries the price, so one purchase is not counted several times: at
        // a price of 100, three drops report 100, 0 and 0.
        foreach (var (index, one) in rolled.Index())
            SdkManager.send_event_shop("LARGEPURCHASEGEMS10", 0, index == 0 ? price : 0, one.id, one.count);
    }
}
