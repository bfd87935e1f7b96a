namespace TableTool;

/// <summary>Paces the mystic shop whose offer is paid for by watching an advertisement.</summary>
public sealed partial class Shop_AdMysticShopShowModel
{
    private const int LongAgo = -100;

    private readonly ShopTypeChoices mCountList = new("Shop_AdMysticShopShowModel");
    private int lastRoomID = LongAgo;
    private int showCount;

    public void Init()
    {
        foreach (var rule in GetAllBeans())
            mCountList.Set(rule.ID, rule.ShopTypeProb);
    }

    /// <summary>Forgets the showings of the run that has ended.</summary>
    public void Clear() => (lastRoomID, showCount) = (LongAgo, 0);

    public int GetRandomShopType(int stage) => mCountList.Draw(stage);

    /// <summary>The rule for a stage of the current run's mode; null if the shop never appears there.</summary>
    public Shop_AdMysticShopShow? GetData(int stage) =>
        GetBeanById(CurrentBattle.Data.IsDailyActivityMode() ? stage : GameLogic.GetStage(stage));

    /// <summary>Whether the shop appears in this room; a yes counts as a showing.</summary>
    public bool CanShow(int roomid)
    {
        // The configuration's own pacing advances each time that it is asked, so it is asked last.
        if (
            GameLogic.Hold.Guide.mEquip.process == 0
            || !IsDue(roomid)
            || !GameConfig.config_game.get_can_show_high_ecpm()
        )
            return false;
        AdsRequestHelper.send_high = true;
        if (!AdsRequestHelper.rewarded_high_eCPM_isLoaded())
            return false;
        GameConfig.config_game.show_high_ecpm();
        lastRoomID = roomid;
        showCount++;
        return true;
    }

    private bool IsDue(int roomid) =>
        GetData(CurrentBattle.Data.BattleStage) is { } rule
        && showCount < rule.Max_Num
        && roomid > rule.Start_Room
        && roomid - lastRoomID >= rule.Min_Interval;
}
