/*
 * Decides which control stands under the hero in the middle, and runs the claim or purchase behind
 * it. RefreshBottomButton picks the control from ownership and LockType, and a click on claim or
 * buy enters OnClickBuy. A claim goes straight to SendBuy with zero amounts, while a priced hero
 * goes through OpenPop and comes back in OnConfirmBuy. OnBought then shows the refusal or redraws
 * the control. The row is passed along at each step, because Current follows the carousel and may
 * name another hero by the time a reply comes.
 */
using static Brontal.ScreenServices;
using static GameProtocol.CEquipTrans;

namespace Brontal.Screens;

// The bottom control by the hero's state, and claiming and buying him, which the server must accept first.
public sealed partial class SelectCharacterUICtrl
{
    /// <summary>
    /// These values are matched against the hero table's LockType. Any other number is reported,
    /// and the hero gets neither a claim nor a buy button.
    /// </summary>
    public const int ByProgress = 2;
    public const int ForGold = 3;
    public const int ForDiamonds = 4;

    private const short StatusCurrencyShort = 8;
    private const int BuyMessage = 11;

    private bool show_upgrade_button
    {
        // A request to show the button counts only if OnOpen found hero upgrades open, so callers
        // need not check that themselves.
        set => btnUpgrade.Node.Active = value && upgrade_open;
    }

    public void RefreshBottomButton()
    {
        var row = Current;
        // The first character counts as owned even when the save holds no record of him.
        bool owned = Save.mCharacter.HasCharacter(row.Id) || row.Id == LocalSave.FirstCharacterID;
        if (row.Id == Save.mCharacter.curCharacter || owned)
        {
            bool chosen = row.Id == Save.mCharacter.curCharacter;
            btnGet.Node.Active = btnBuy.Node.Active = chapterUnLockText.Node.Active = false;
            btnSelect.Node.Active = !chosen;
            hasSelectText.Node.Active = chosen;
            show_upgrade_button = true;
            return;
        }
        show_upgrade_button = false;
        btnSelect.Node.Active = hasSelectText.Node.Active = false;
        // Whatever the last hero showed goes, so that no button of his buys this one.
        btnGet.Node.Active = btnBuy.Node.Active = chapterUnLockText.Node.Active = false;
        switch (row.LockType)
        {
            case ByProgress:
                ShowProgress(row);
                break;
            case ForGold or ForDiamonds:
                btnBuy.Node.Active = true;
                // The price is shown as the table's raw text. TryPrice parses it only when the
                // player clicks or confirms.
                buyPriceText.Node.Active = priceIconImage.Node.Active = true;
                priceIconImage.Sprite = SpriteManager.GetUICommonCurrency(
                    row.LockType == ForGold ? CurrencyType.Gold : CurrencyType.Diamond
                );
                buyPriceText.text = row.Price;
                break;
            default:
                SdkManager.Crash_Report(Reporter, $"tableData[{row.Id}] LockType {row.LockType} is unknown");
                break;
        }
    }

    private void ShowProgress(PlayerCharacter_Character row)
    {
        // An unreadable condition leaves the hero with no control at all, since
        // RefreshBottomButton hid them before coming here.
        if (!TryProgress(row, out int ladder, out int stage))
        {
            SdkManager.Crash_Report(Reporter, $"tableData[{row.Id}] Price is error!!!");
            return;
        }
        // Ladder 1 is measured against mStage and any other number against mStageHero. A Price of
        // "1,5" shows the claim button once mStage.MaxLevel is 5 or more, and the unlock text
        // before that.
        bool reached = (ladder == 1 ? Save.mStage : Save.mStageHero).MaxLevel >= stage;
        btnGet.Node.Active = reached;
        chapterUnLockText.Node.Active = !reached;
        if (!reached)
            chapterUnLockText.text = TextOf(
                "character_Unlock",
                TextOf(ladder == 1 ? "mode_normal" : "mode_hero"),
                Language.GetStageLayer(stage)
            );
    }

    private static bool TryProgress(PlayerCharacter_Character row, out int ladder, out int stage)
    {
        (ladder, stage) = (0, 0);
        // The text must split into exactly two parts that both read as numbers: "2,10" gives
        // ladder 2 and stage 10, while "2" or "2,10,1" fails.
        return row.Price.Split(',') is [var first, var second]
            && CellText.TryInt(first, out ladder)
            && CellText.TryInt(second, out stage);
    }

    /// <summary>A price that does not read is reported, and nothing is sent for it.</summary>
    private static bool TryPrice(PlayerCharacter_Character row, out uint price)
    {
        if (uint.TryParse(row.Price, out price))
            return true;
        SdkManager.Crash_Report(Reporter, $"tableData[{row.Id}] Price {row.Price} is not a price");
        return false;
    }

    private void OnClickBuy()
    {
        var row = Current;
        switch (row.LockType)
        {
            case ByProgress:
                SdkManager.send_character_get(row.Id, "CLICK", "", 0, 0, "");
                SendBuy(row, 0, 0);
                break;
            case ForGold:
                if (!TryPrice(row, out uint price))
                    return;
                if (Save.GetGold() < price)
                {
                    // Gold is below the price here, so the difference is positive: a price of 1000
                    // with 300 in hand asks for 700. The callback runs the whole click again, so
                    // the balance is checked anew before the dialog opens.
                    WindowUI.ShowGoldBuy(CoinExchangeSource.EBLACK_SHOP, price - Save.GetGold(), _ => OnClickBuy());
                    return;
                }
                SdkManager.send_character_get(row.Id, "CLICK", "", (int)price, 0, "");
                OpenPop(row, CurrencyType.Gold, price);
                break;
            case ForDiamonds:
                // The sections of a switch share one scope, so this fills the price variable
                // declared in the gold case.
                if (!TryPrice(row, out price) || Save.GetDiamond() < price)
                    return;
                SdkManager.send_character_get(row.Id, "CLICK", "", 0, (int)price, "");
                OpenPop(row, CurrencyType.Diamond, price);
                break;
            default:
                // An unknown kind of hero is never given away for nothing.
                SdkManager.Crash_Report(Reporter, $"tableData[{row.Id}] cannot be bought");
                break;
        }
    }

    private void OpenPop(PlayerCharacter_Character row, CurrencyType currency, uint price) =>
        WindowUI.ShowWindow(
            WindowID.WindowID_SelectCharacterPop,
            new SelectCharacterPopData
            {
                title = TextOf("characterpop_title"),
                content = TextOf("characterpop_content"),
                callBack = OnConfirmBuy,
                resource = (int)currency,
                value = (int)price,
                param = row,
            }
        );

    private void OnConfirmBuy(PlayerCharacter_Character row)
    {
        // The price is read from the row again, so the amount sent does not depend on what the
        // dialog displayed. A gold hero at 500 sends 500 and 0, a diamond hero at 500 sends 0 and
        // 500.
        if (!TryPrice(row, out uint price))
            return;
        SendBuy(row, row.LockType == ForGold ? price : 0, row.LockType == ForDiamonds ? price : 0);
    }

    private void SendBuy(PlayerCharacter_Character row, uint coins, uint diamonds)
    {
        ShopPurchases.Live.BuyHero(row, coins, diamonds, (_, response) => OnBought(row, response));
    }

    private void OnBought(PlayerCharacter_Character row, NetResponse response)
    {
        if (!response.IsSuccess)
        {
            SdkManager.send_character_get(row.Id, "back", "failed", 0, 0, "");
            // A currency shortage has its own tip, told apart by 2 for diamonds and 1 otherwise.
            // Other server codes go to the general error text, and a reply without a status is
            // shown as a network error.
            if (response.ServerStatus is { m_nStatusCode: StatusCurrencyShort })
                TipsUIManager.Instance.ShowCode(StatusCurrencyShort, row.LockType == ForDiamonds ? 2 : 1);
            else if (response.ServerStatus is { } status)
                TipsUIManager.Instance.ShowError(BuyMessage, (int)eEquipTransType.EBuyCharacter, status.m_nStatusCode);
            else
                TipsUIManager.Instance.Show(ETips.Tips_NetError);
            return;
        }
        // Contains comes first because Current would throw on an empty array. If the carousel has
        // moved to another hero, his control is left as it is.
        if (!dataArray.Contains(row) || Current != row)
            return;
        RefreshBottomButton();
    }
}
