/*
 * Changes the amounts held in userInfo, where gold, diamonds and experience each have a true total
 * and a Show_ copy that may lag behind it. The Modify_ methods add a change, which may be
 * negative, while the Set methods replace the total, as the login merge does through UserInfo_Set.
 * A change lasts once userInfo.Refresh has marked the save, and the currency bar hears of it
 * through NotifyCurrency. InitUserInfo gives a new save its starting amounts once, guarded by
 * isInit.
 */
namespace Brontal;

// Gold, diamonds, revives, box openings and the account's level. Nothing here keeps a count above zero: callers check first.
public sealed partial class LocalSave
{
    private const int StartingGold = 100;
    private const int StartingDiamonds = 100;
    private const int FirstTalentCostWithoutRow = 200;

    /// <summary>Raised with the new total and the change.</summary>
    public static event Action<long, long>? GoldUpdateEvent;

    public long GetGold() => userInfo.Gold;

    public long GetDiamond() => userInfo.Diamond;

    public long GetShowDiamond() => userInfo.Show_Diamond;

    public long GetExp() => userInfo.Exp;

    public int GetLevel() => userInfo.Level;

    public int GetScore() => userInfo.Score;

    public int GetRebornCount() => userInfo.reborncount;

    public int GetExpByLevel(int level) => Tables.Character_Level.GetExp(level);

    public void Modify_Gold(long gold)
    {
        // The shown gold jumps to the new total here, so a lag left for Modify_ShowGold to close
        // is lost. A change of 0 is a valid call: it repeats the guide check, the save and the
        // event.
        userInfo.Show_Gold = userInfo.Gold += gold;
        if (userInfo.Gold >= (Tables.Skill_slotoutcost.GetBeanById(1)?.CoinCost ?? FirstTalentCostWithoutRow))
            Tutorials.mCard.StartGuide();
        SaveUserInfo(true);
        GoldUpdateEvent?.Invoke(userInfo.Gold, gold);
    }

    public void Modify_Diamond(long diamond, bool updateui)
    {
        userInfo.Diamond += diamond;
        // Without updateui the shown diamonds stay behind, for Modify_ShowDiamond or
        // UpdateCurrency to bring up later; the true total is saved either way.
        if (updateui)
        {
            userInfo.Show_Diamond = userInfo.Diamond;
            NotifyCurrency();
        }
        SaveUserInfo(updateui);
    }

    public void Modify_ShowGold(long gold)
    {
        // The shown gold stays between 0 and the true total: with 500 owned and 450 shown, adding
        // 80 gives 500, not 530.
        userInfo.Show_Gold = MathZor.Clamp(userInfo.Show_Gold + gold, 0, userInfo.Gold);
        NotifyCurrency();
    }

    public void Modify_ShowDiamond(long diamond)
    {
        userInfo.Show_Diamond = MathZor.Clamp(userInfo.Show_Diamond + diamond, 0, userInfo.Diamond);
        NotifyCurrency();
    }

    /// <summary>Lets the currency bar catch up with the true amounts.</summary>
    public void UpdateCurrency()
    {
        ShowTrueAmounts();
        NotifyCurrency();
    }

    public void Modify_RebornCount(int value) => UserInfo_SetRebornCount(userInfo.reborncount + value);

    public void UserInfo_SetRebornCount(int count)
    {
        userInfo.reborncount = count;
        userInfo.Refresh();
    }

    public int GetDiamondExtraCount(TimeBoxType type) => ExtraOpenings(type);

    public void Modify_DiamondExtraCount(TimeBoxType type, int count)
    {
        // Must run before the count changes, since it looks for the step up from 0: going from 0
        // to 1 counts, from 2 to 3 does not.
        if (type == TimeBoxType.BoxChoose_DiamondNormal && count > 0 && userInfo.DiamondNormalExtraCount == 0)
            mGuideData.check_diamondbox_first_open();
        SetDiamondExtraCount(type, ExtraOpenings(type) + count);
    }

    public void SetDiamondExtraCount(TimeBoxType type, int count)
    {
        ExtraOpenings(type) = count;
        Notify(NotifyConst.MainUI.ShopRedCountUpdate);
        userInfo.Refresh();
    }

    public void SetLevel(int level)
    {
        userInfo.Level = level;
        SaveUserInfo(false);
    }

    public void SetExp(int exp)
    {
        userInfo.Exp = exp;
        SaveUserInfo(false);
    }

    /// <summary>Takes the server's totals.</summary>
    public void UserInfo_Set(int gold, int diamond, int exp, int level, int diamondnormal, int diamondlarge)
    {
        (userInfo.Gold, userInfo.Diamond, userInfo.Exp, userInfo.Level) = (gold, diamond, exp, level);
        (userInfo.DiamondNormalExtraCount, userInfo.DiamondLargeExtraCount) = (diamondnormal, diamondlarge);
        ShowTrueAmounts();
        userInfo.Refresh();
        if (!NetManager.mNetCache.HaveCache)
            NotifyCurrency();
    }

    public void UserInfo_SetGold(int gold)
    {
        userInfo.Gold = gold;
        // Adds nothing, but levels the shown gold, saves, and raises GoldUpdateEvent with a change
        // of 0.
        Modify_Gold(0);
        NotifyCurrency();
    }

    public void UserInfo_SetDiamond(int diamond)
    {
        userInfo.Show_Diamond = userInfo.Diamond = diamond;
        NotifyCurrency();
    }

    /// <summary>From now on the starting currencies are never given.</summary>
    public void SetUserInfoInit()
    {
        userInfo.isInit = true;
        Modify_Gold(0);
        Modify_TimeBoxCount(TimeBoxType.BoxChoose_DiamondNormal, 0, true);
        SaveUserInfo(false);
    }

    /// <summary>While queued requests are being sent the amounts are in flux, so the bar is left alone.</summary>
    public void SaveUserInfo(bool updateui)
    {
        userInfo.Refresh();
        // Both must hold for silence: with requests queued but no connection, nothing is being
        // sent, so the bar is still told.
        if (updateui && !(NetManager.mNetCache.HaveCache && NetManager.IsNetConnect))
            NotifyCurrency();
    }

    private static void NotifyCurrency() => Notify(NotifyConst.PUB_UI_UPDATE_CURRENCY);

    private void InitUserInfo()
    {
        if (!userInfo.isInit)
        {
            userInfo.Key = GameConfig.GetMaxKeyStartCount();
            (userInfo.Gold, userInfo.Diamond) = (StartingGold, StartingDiamonds);
            SetUserInfoInit();
        }
        // Runs for old saves too, and after the starting amounts are set, because Modify_Gold has
        // levelled the shown gold but not the diamonds.
        ShowTrueAmounts();
    }

    private void ShowTrueAmounts() =>
        (userInfo.Show_Gold, userInfo.Show_Diamond, userInfo.Show_Exp) = (
            userInfo.Gold,
            userInfo.Diamond,
            userInfo.Exp
        );

    /// <summary>
    /// Returns the field itself, so callers can assign through it. A type other than
    /// BoxChoose_DiamondNormal gets the large box's count.
    /// </summary>
    private ref int ExtraOpenings(TimeBoxType type) =>
        ref type == TimeBoxType.BoxChoose_DiamondNormal
            ? ref userInfo.DiamondNormalExtraCount
            : ref userInfo.DiamondLargeExtraCount;
}
