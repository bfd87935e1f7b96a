/*
 * Shows what the next level costs and adds, and carries the level-up through. InitNormalButton and
 * InitAttribute fill the buttons and rows from mEquipData. OnClickUpgrade checks scrolls, gold and
 * row id before it sends the request; the answer goes to OnUpgraded, which either passes a refusal
 * to Refused or refreshes the buttons and starts PlayLevelUp. mTexts links the two halves:
 * InitAttribute fills it, and the animation rewrites its rows one after another.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

// The price of the next level, what it would add, and the level-up itself, which the server must accept first.
public sealed partial class EquipInfoUICtrl
{
    /// <summary>
    /// Status codes in the server's answer that Refused treats separately.
    /// </summary>
    private const ushort StatusGoldShort = 8;
    private const ushort StatusScrollShort = 10;
    private const string LevelUpClip = "CharEquipInfoMove";
    private const float PopScale = 1.3f;
    private const float PopTime = 0.24f;
    private const float BackTime = 0.07f;
    private const float RowWait = 0.2f;

    /// <summary>A green dark enough to read on the cream card.</summary>
    private const string GainColor = "#3f9a2cff";

    /// <summary>
    /// Does nothing for a shop's offer or before a piece is set, so the currency notification may
    /// call it at any time.
    /// </summary>
    public void InitNormalButton()
    {
        if (mTransfer is not { type: EquipInfoModuleProxy.InfoType.eNormal } || mEquipData is not { } entry)
            return;
        Text_Wear.text = TextOf(entry.IsWear ? "EquipUI_ButtonUnwear" : "EquipUI_ButtonWear");
        mGoldTextCtrl.SetCurrencyType(CurrencyType.Gold);
        mGoldTextCtrl.UseTextRed();
        mGoldTextCtrl.SetValue(entry.NeedGold);
        bool max = entry.IsMax;
        // The button's parent is hidden, so its whole slot goes.
        Button_Upgrade.Node.Parent!.Active = mNeedCtrl.Node.Active = !max;
        Text_IsMax.Node.Active = max;
        // At the highest level the upgrade button is gone and the wear button moves to the middle.
        // Otherwise it returns to the place remembered in OnInit.
        WearParent.AnchoredPosition = max ? wearbuttonstartpos with { X = 0f } : wearbuttonstartpos;
        if (!max)
            UpdateButtonUpgrade();
        mNeedCtrl.Init(entry);
    }

    /// <summary>Grey offline or without the scrolls; a grey button still answers, and says why it cannot.</summary>
    public void UpdateButtonUpgrade()
    {
        if (mEquipData is not { } entry)
            return;
        bool gray = !NetManager.IsNetConnect || !entry.CountEnough;
        Button_Upgrade.SetGray(gray);
        // The price turns red only on a button that is not grey, so one obstacle is shown at a
        // time: online with enough scrolls but too little gold gives a red price, while offline
        // the price keeps its normal colour.
        mGoldTextCtrl.SetTextRed(!gray && !entry.GoldEnough);
    }

    /// <summary>
    /// Rebuilds the rows from the top down and records their total height, which UpdateUI needs for
    /// the window's size. With three rows of 50, y runs from -10 to -160 and rowsHeight becomes
    /// 150.
    /// </summary>
    public void InitAttribute()
    {
        if (mEquipData is not { } entry)
            return;
        mPool.Collect<EquipInfoAttributeOne>();
        mTexts.Clear();
        float y = FirstLine;
        // This row and the extra ones at the end stay out of mTexts, so that mTexts[i] is always
        // attribute i. PlayLevelUp relies on that.
        if (entry.SpecialInfoString is { Length: > 0 } special)
            y -= AddRow(special, y).GetTextHeight();
        int count = Tables.Equip_equip.GetEquipShowAttrs(entry).Count;
        for (int index = 0; index < count; index++)
        {
            var row = AddRow(GetAttributeBase(index), y);
            mTexts.Add(row);
            y -= row.GetTextHeight();
        }
        foreach (string extra in Tables.Equip_equip.GetEquipShowAddAttributes(entry))
            y -= AddRow(Language.GetLanguageUpdate(extra), y).GetTextHeight();
        rowsHeight = FirstLine - y;
    }

    /// <summary>An attribute, with in green what the next level adds when the scrolls for it are there.</summary>
    public string GetAttributeBase(int index)
    {
        var entry = mEquipData!;
        string text = Tables.Equip_equip.GetEquipShowAttrs(entry)[index].ToString();
        // At the highest level or without enough scrolls the plain value stands alone, and the
        // next level's list is not asked for.
        if (!entry.IsMax && entry.CountEnough)
        {
            string gain = Tables.Equip_equip.GetEquipAttributesNext(entry)[index];
            // Labels order a right-to-left line themselves and turn its brackets, so Arabic is written the same way.
            text = $"{text} (<color={GainColor}>{gain}</color>)";
        }
        return Language.GetLanguageUpdate(text);
    }

    /// <summary>
    /// Checks run in a fixed order, scrolls, then gold, then row id, and the first that fails ends
    /// the click with its own message or window.
    /// </summary>
    public void OnClickUpgrade()
    {
        if (mEquipData is not { } entry)
            return;
        if (!entry.CountEnough)
        {
            TipsUIManager.Instance.Show(ETips.Tips_EquipMaterialNotEnough);
            return;
        }
        if (!entry.GoldEnough)
        {
            // Only the shortfall is asked for: a price of 500 with 320 owned gives 180. When the
            // purchase calls back, the click is run again from the start.
            WindowUI.ShowGoldBuy(CoinExchangeSource.EEQUIP_UPGRADE, entry.NeedGold - Save.GetGold(), OnGoldBuyCallback);
            return;
        }
        // A piece with row id 0 is not sent; the player sees a network error and the fault is
        // reported.
        if (entry.RowID == 0)
        {
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
            Report("equipdata.RowID = 0");
            return;
        }
        // The piece is captured here, so the answer is handled for the one that was requested even
        // if mEquipData has changed since.
        Growth.Live.UpgradeEquipment(entry, (request, response) => OnUpgraded(entry, request, response));
    }

    public void OnGoldBuyCallback(int diamond) => OnClickUpgrade();

    /// <summary>
    /// A null request means refusal. On success the opener is told first, then the buttons show the
    /// next price, while the attribute rows keep their old text until PlayLevelUp reaches them.
    /// </summary>
    private void OnUpgraded(LocalSave.EquipOne entry, CItemUpgarde? request, NetResponse response)
    {
        if (request == null)
        {
            Refused(response);
            return;
        }
        mTransfer?.updatecallback?.Invoke();
        InitNormalButton();
        PlayLevelUp();
        SdkManager.send_event_equipment(
            "UPGRADE",
            entry.EquipID,
            0,
            entry.Level,
            EquipSource.EEquip_page,
            (int)request.m_nCoins
        );
    }

    // Every refusal says why; a lost connection says so too. A full disk applied nothing, and is no fault of the game's.
    private static void Refused(NetResponse response)
    {
        // Case order matters: a missing status with a full disk comes first, the two known
        // shortages next, then any other status. A missing status without a full disk falls to the
        // default. OnClickUpgrade has already checked scrolls and gold, so a shortage found by the
        // server is reported as well as shown.
        switch (response.ServerStatus?.m_unStatusCode)
        {
            case null when response.IsDiskFull:
                TipsUIManager.Instance.Show(ETips.Tips_DiskFull);
                break;
            case StatusGoldShort:
                TipsUIManager.Instance.ShowCode(StatusGoldShort, (int)CurrencyType.Gold);
                Report(" gold not enough");
                break;
            case StatusScrollShort:
                TipsUIManager.Instance.ShowCode(StatusScrollShort, 0);
                Report(" scroll not enough");
                break;
            case { } status:
                TipsUIManager.Instance.ShowCode(status, (int)CurrencyType.Gold);
                break;
            default:
                TipsUIManager.Instance.Show(ETips.Tips_NetError);
                Report(" error == null");
                break;
        }
    }

    /// <summary>
    /// Pops the picture, then each attribute row, and swaps in the new values at the peak of each
    /// pop. The picture takes 0.24 + 0.07 = 0.31 s and each row 0.2 + 0.31 = 0.51 s, so three rows
    /// end after about 1.84 s. The mask raised at the start comes down in the last callback, so new
    /// steps belong before that one.
    /// </summary>
    public void PlayLevelUp()
    {
        WindowUI.ShowMask(true);
        var show = new Sequence()
            .Append(equipparent.TweenScale(PopScale, PopTime).SetEase(Ease.OutQuad))
            .AppendCallback(() =>
            {
                mAni.Play(LevelUpClip);
                update_equipinfo();
            })
            .Append(equipparent.TweenScale(1f, BackTime).SetEase(Ease.OutQuad))
            .SetTarget(this);
        // The smaller count keeps the loop within the rows that InitAttribute actually made.
        int rows = Math.Min(Tables.Equip_equip.GetAttributeAllCount(mEquipData!.EquipID), mTexts.Count);
        for (int i = 0; i < rows; i++)
        {
            var row = mTexts[i];
            // The callbacks run after the loop has ended and would share i, so each takes a copy.
            int index = i;
            show.AppendInterval(RowWait)
                .Append(row.Node.TweenScale(PopScale, PopTime).SetEase(Ease.OutQuad))
                .AppendCallback(() =>
                {
                    row.SetText(GetAttributeBase(index));
                    mAni.Play(LevelUpClip);
                })
                .Append(row.Node.TweenScale(1f, BackTime).SetEase(Ease.OutQuad));
        }
        show.AppendCallback(() => WindowUI.ShowMask(false));
    }

    /// <summary>
    /// The text is set before returning, because callers measure the row's height straight away.
    /// SetText also puts a row into its unlocked look.
    /// </summary>
    private EquipInfoAttributeOne AddRow(string text, float y)
    {
        var row = mPool.DeQueue<EquipInfoAttributeOne>();
        row.Node.SetParentNormal(attributeParent);
        row.RectNode.AnchoredPosition = new(0f, y);
        row.SetText(text);
        return row;
    }
}
