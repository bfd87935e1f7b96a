/*
 * Adds plays and their two buttons to a daily row. RefreshData chooses the button from the counts
 * in the record. Entering goes through a chain: OnClickEnter checks the connection, the keys and
 * the mode, ReqDailyDataAndPlay fetches fresh counts, SendTakeOffTime has the server use a play,
 * and only its reply starts the battle. Buying just hands the mode to the purchase window and
 * opens it.
 */
using DailyActivity;
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// A daily mode with its plays: the button that enters it while plays are left, and the one that buys another when they
/// are not. Every count is the server's: the row asks it again before it acts.
/// </summary>
public class GamePlayActivityOne_Normal : GamePlayActivityOneCtrl
{
    private const string PlaysColour = "<color=#8bfc4eff>";
    private const string ColourEnd = "</color>";

    public ButtonCtrl buttonCharge = null!;
    public ButtonCtrl buttonEnterBattle = null!;
    public ZorText textLastTime = null!;
    public ZorText textCharge = null!;
    public ZorText textEnter = null!;
    public Node buttonMask = null!;
    public GoldTextCtrl costText = null!;
    public ZorText textDebug = null!;

    private static bool IsOnline => NetManager.IsLogin && NetManager.IsNetConnect;

    public override void RefreshData()
    {
        base.RefreshData();
        // Assigned rather than added, so that refreshing a reused row leaves one handler on each
        // button.
        buttonCharge.onClick = OnClickCharge;
        buttonEnterBattle.onClick = OnClickEnter;
        // Everything is hidden first, as the row may come from another mode; the branches below
        // then show what applies.
        buttonMask.Active = buttonCharge.Node.Active = buttonEnterBattle.Node.Active = false;
        costText.SetCurrencyType(CurrencyType.Key);
        costText.SetValue("x " + (mData?.costLife ?? 0));
        buttonEnterBattle.SetEnable(true);
        // With 2 plays left the enter button shows. With none left and 1 of 3 purchases made, the
        // buy button shows. With none left and 3 of 3 made, or with no record, the enter button
        // shows disabled under its mask.
        if (mData is { lastTime: not 0 })
            buttonEnterBattle.Node.Active = true;
        else if (mData != null && mData.buyTime < mData.buyLifeTotal)
            buttonCharge.Node.Active = true;
        else
        {
            buttonMask.Active = buttonEnterBattle.Node.Active = true;
            buttonEnterBattle.SetEnable(false);
        }
        textLastTime.Node.Active = mStatus != GamePlayActivityStatus.TempClose;
        textDebug.Node.Active = false;
    }

    public override void OnLanguageChange()
    {
        base.OnLanguageChange();
        textCharge.text = TextOf("Daily_BuyTimes");
        textEnter.text = TextOf("Daily_Enter");
        RefreshLastTimeText();
    }

    public void RefreshLastTimeText()
    {
        if (mData == null)
            return;
        int canBuy = mData.GetCanBuyTime();
        // Plays in hand come before plays that can be bought, so the second text appears only when
        // none are left.
        textLastTime.text =
            mData.lastTime >= 1 ? TextOf("Daily_Times", PlaysColour + mData.lastTime + ColourEnd)
            : canBuy >= 1 ? TextOf("Daily_LastBuyTimes", PlaysColour + canBuy + ColourEnd)
            : TextOf("Daily_Notime");
    }

    public virtual void OnClickEnter()
    {
        if (!IsOnline)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            return;
        }
        if (mData == null)
            return;
        // Only a check: nothing is spent here. Holding exactly the cost is enough.
        if (Save.GetKey() < mData.costLife)
        {
            KeyBuyOpening.Show(KeyBuySource.GAMEPLAY_ACTIVITY);
            return;
        }
        if (DailyLevelManager.GetGameModeByDailyId(mData.id, out var mode))
            ReqDailyDataAndPlay(mode);
    }

    public void OnClickCharge()
    {
        if (!IsOnline)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            return;
        }
        if (mData == null || !DailyLevelManager.GetGameModeByDailyId(mData.id, out var mode))
        {
            Debugger.Log("DailyActivity == no mode for the row " + mData?.id);
            return;
        }
        // The mode and its source must be set before the window is shown, since ShowWindow is
        // given nothing but the window's id.
        DailyBuyUICtrl.SetMode(mode);
        DailyBuyUICtrl.SetSource(DailyBuyUICtrl.SourceOf(mode));
        WindowUI.ShowWindow(WindowID.WindowID_DailyBuy);
    }

    /// <summary>Asks the server for the plays first, and starts a play only if it still counts one.</summary>
    public void ReqDailyDataAndPlay(GameMode mode)
    {
        // Taken before the request, because the list may be rebuilt and this row given to another
        // mode before the answer comes.
        int id = mData!.id;
        ShopPurchases.Live.AskDailyPlays(known =>
        {
            if (!known)
            {
                Debugger.Log("DailyActivity == the daily modes could not be asked for");
                return;
            }
            // The count is read from the stored data, not from mData, which may be the record from
            // before the answer. A mode that is no longer listed ends the attempt without a
            // message.
            if (Save.mServerData.mGamePlayActivityData.GetActivityDataById(id) is not { } held)
                return;
            if (held.lastTime > 0)
                SendTakeOffTime(mode);
            else
                TipsUIManager.Instance.Show(ETips.Tips_Data_Not_Sync);
        });
    }

    public void SendTakeOffTime(GameMode mode) =>
        ShopPurchases.Live.UseDailyPlay(
            DailyLevelManager.GetDailyTypeIdByMode(mode),
            (info, response) =>
            {
                if (info is null)
                {
                    // A refusal inside a reply is no more a play than a lost reply is.
                    if (response.data is not CRespDailyPlayInfo)
                        TipsUIManager.Instance.Show(ETips.Tips_NetError);
                    else
                        TipsUIManager.Instance.Show(ETips.Tips_Data_Not_Sync);
                    return;
                }
                // Reached only when the reply brings play info, so no battle starts on a failed or
                // refused request.
                GameLogic.CheckPlayDailyBattle(mode);
            }
        );
}
