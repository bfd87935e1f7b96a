/*
 * Works out which tabs are locked and passes the result to the tab's pictures, its button and the
 * pager. UpdateLock with one argument decides from the guides, the save and the missing flags, and
 * the overload with two applies the decision. SetScrollRect has to come before UpdateUI and the
 * first of these, as both use the pager. SetMissing only notes its flag, which takes effect at the
 * page's next UpdateLock.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The main window's tab bar. A locked tab cannot be pressed and shows no counter, and the pager skips its page.</summary>
public sealed class MainDownCtrl : Component
{
    /// <summary>
    /// Stands in when the cost table has no row 1, so that both the lock and its tip still have a
    /// number.
    /// </summary>
    private const int FirstTalentCostWithoutRow = 200;

    /// <summary>These are by page number, with gaps for the pages that the game lacks.</summary>
    public Node?[] locksimage = new Node?[MainPages.Count];
    public Node?[] images = new Node?[MainPages.Count];
    public ButtonCtrl?[] buttons = new ButtonCtrl?[MainPages.Count];
    public ZorText?[] texts = new ZorText?[MainPages.Count];
    public RedNodeCtrl?[] mReds = new RedNodeCtrl?[MainPages.Count];

    private readonly bool[] locks = new bool[MainPages.Count];
    private readonly bool[] missing = new bool[MainPages.Count];
    private ScrollRectBase mScrollRect = null!;

    private static GuideManager Guide => GameLogic.Hold.Guide;

    /// <summary>
    /// One of the three is enough. Gold alone opens the tab only while it lasts: at a cost of 200,
    /// 200 opens it and 199 does not.
    /// </summary>
    private static bool TalentsOpen =>
        Guide.mCard.process != GuideManager.GuideUIBase.NotStarted
        || Save.Card_GetLevel() > 0
        || Save.GetGold() >= FirstTalentCost;

    private static int FirstTalentCost =>
        Tables.Skill_slotoutcost.GetBeanById(1)?.CoinCost ?? FirstTalentCostWithoutRow;

    public void SetScrollRect(ScrollRectBase pager) => mScrollRect = pager;

    /// <summary>A page that did not load stays locked.</summary>
    public void SetMissing(int index, bool value) => missing[index] = value;

    /// <summary>
    /// The locks are settled before the count updates are sent, because SetRedCount shows 0 on a
    /// locked tab.
    /// </summary>
    public void UpdateUI()
    {
        foreach (int page in MainPages.InOrder)
            UpdateLock(page);
        Facade.Instance.SendNotification(NotifyConst.MainUI.EquipRedCountUpdate);
        Facade.Instance.SendNotification(NotifyConst.MainUI.CardRedCountUpdate);
        mScrollRect.DragDisableForce = false;
    }

    public void UpdateLock(int index)
    {
        bool open = index switch
        {
            MainPages.Equipment => Guide.mEquip.process != GuideManager.GuideUIBase.NotStarted,
            MainPages.Talents => TalentsOpen,
            MainPages.Activities => Save.dailyactivity_open,
            _ => true,
        };
        // A missing page is locked even where its own condition is met, as with the shop, which is
        // otherwise open.
        UpdateLock(index, !open || missing[index]);
        // The pager counts slots, not page numbers, so the locks are listed in the order of
        // InOrder, without the gaps.
        mScrollRect.SetLocks(Array.ConvertAll(MainPages.InOrder, GetLock));
    }

    public void UpdateLock(int index, bool locked)
    {
        // The battle page cannot be locked, even when marked as missing, so its entry in locks
        // stays false.
        if (index == MainPages.Battle)
            return;
        locks[index] = locked;
        locksimage[index]?.Active = locked;
        images[index]?.Active = !locked;
        buttons[index]?.SetEnable(!locked);
    }

    public bool GetLock(int index) => locks[index];

    public void SetRedNodeType(int index, RedNodeType type) => mReds[index]?.SetType(type);

    /// <summary>
    /// A count that arrives while the tab is locked is not kept, so it has to be sent again after
    /// the tab opens.
    /// </summary>
    public void SetRedCount(int index, int count) => mReds[index]?.Value = locks[index] ? 0 : count;

    public void OnLanguageChange()
    {
        texts[MainPages.Shop]?.text = Language.GetLanguageByTID("Main_Shop");
        texts[MainPages.Equipment]?.text = Language.GetLanguageByTID("Main_Equip");
        texts[MainPages.Battle]?.text = Language.GetLanguageByTID("Main_Battle");
        texts[MainPages.Talents]?.text = Language.GetLanguageByTID("Main_Talent");
        texts[MainPages.Activities]?.text = Language.GetLanguageByTID("Main_Activity");
        buttons[MainPages.Equipment]?.SetDisableTips(Language.GetLanguageByTID("Main_Equip_Locked"));
        // Quotes the same cost that TalentsOpen tests, so the tip and the lock agree.
        buttons[MainPages.Talents]?.SetDisableTips(Language.GetLanguageByTID("Main_Talent_Locked", FirstTalentCost));
        buttons[MainPages.Activities]
            ?.SetDisableTips(Language.GetLanguageByTID("Main_Activity_Locked", GameConfig.dailyActivity_unlock_layer));
    }

    /// <summary>
    /// Added to the position that the bar was built with, so a second run would lift it twice.
    /// </summary>
    protected override void OnCreated() =>
        RectNode.AnchoredPosition += new Vector2(0f, PlatformHelper.GetBottomHeight());

    protected override void OnStarted()
    {
        SetRedNodeType(MainPages.Shop, RedNodeType.eRedCount);
        SetRedNodeType(MainPages.Talents, RedNodeType.eGreenUp);
    }
}
