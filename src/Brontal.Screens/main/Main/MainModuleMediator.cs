/*
 * Keeps the main window in step with the save, the other windows and the back key. Each opening
 * subscribes to events, opens the pages and refreshes the tab bar, and OnRemoveAfter undoes those
 * subscriptions. A notification is first acted on here and then passed to the pages, whether or
 * not a case matched. The badge methods read their counts from the save and hand them to
 * mDownCtrl. bOnlyMain ties the rest together: it decides whether the gold animation plays now or
 * waits in OnOnlyMainActionList, and whether the back key may quit.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The hub between runs: pages side by side above a tab bar. It tells the pages whatever it hears.</summary>
public sealed partial class MainModuleMediator() : WindowMediator(Panel)
{
    public const string Panel = "MainUIPanel";

    private const float MusicDelay = 0.3f;
    private const float QuitWindow = 2f;
    private const float QuitTipHeight = 0.12f;

    /// <summary>
    /// Actions put off while another window is open. WhenAlone adds to it, and OnOnlyMain runs them
    /// in order of arrival.
    /// </summary>
    private readonly List<Action> OnOnlyMainActionList = [];
    private Tween? music;
    private bool bOnlyMain;
    /// <summary>
    /// When the back key was last pressed. At -10 even a press at clock 0 comes 10 seconds later,
    /// outside QuitWindow, so the first press cannot quit.
    /// </summary>
    private float touchtime = -10f;

    /// <summary>
    /// Some names, such as UpdateExp, have no case in OnHandleNotification. They are listed for the
    /// pages, which get them from the loop at its end.
    /// </summary>
    protected override IEnumerable<string> OnListNotificationInterests =>
        [
            NotifyConst.MainUI.GetGold,
            NotifyConst.MainUI.UpdateExp,
            NotifyConst.MainUI.GotoShop,
            NotifyConst.MainUI.MailUpdate,
            NotifyConst.MainUI.LayerUpdate,
            NotifyConst.MainUI.ShopRedCountUpdate,
            NotifyConst.MainUI.EquipRedCountUpdate,
            NotifyConst.MainUI.CardRedCountUpdate,
            NotifyConst.MainUI.UpdatePage,
            NotifyConst.MainUI.HarvestUpdate,
            NotifyConst.MainUI.ReportUpdate,
            NotifyConst.ShopUI.Update,
            NotifyConst.MainUI.ShowUI,
            NotifyConst.MainUI.ChangeMode,
            NotifyConst.MainActivity_UpdateUI,
            NotifyConst.Character_Update,
            NotifyConst.BattlePass_Ready,
            NotifyConst.UpdateAttribute,
            NotifyConst.UPDATE_BATTLEPASS_NOTICE,
            NotifyConst.MainUI.CharacterGetRed,
            NotifyConst.ON_GAMEPLAYACTIVITY_INIT,
            NotifyConst.CharUI_UpgradeEquipList,
            NotifyConst.MainUI.CharUpgrade_Update,
        ];

    private static GuideManager Guide => GameLogic.Hold.Guide;

    /// <summary>
    /// The query is lazy: pages are asked in order until one gives an answer that is not null, and
    /// the rest are not asked.
    /// </summary>
    public override object? GetEvent(string eventName) =>
        Pages.Select(page => page.PageCtrl.OnGetEvent(eventName)).FirstOrDefault(answer => answer != null);

    protected override void OnRegisterOnce() => BuildPages();

    /// <summary>
    /// The escape handler and the three event handlers added here are the ones that OnRemoveAfter
    /// takes off. A new one belongs in both methods, or it would be attached once more at the next
    /// opening.
    /// </summary>
    protected override void OnRegisterEvery()
    {
        InputManager.Instance?.AddEscape(android_escape);
        SdkManager.send_event_page_show(WindowID.WindowID_Main, "SHOW");
        ApplicationEvent.OnOnlyMain += OnOnlyMain;
        // The event tells only of later changes, so the starting state is set by hand.
        bOnlyMain = true;
        GameLogic.ResetMaxResolution();
        // Kept in a field so that closing the window within the delay can still stop the menu
        // music from starting.
        music = Tween.After(
            MusicDelay,
            () => GameLogic.Hold.Sound.PlayBackgroundMusic(SoundManager.BackgroundMusicType.eMain)
        );
        WindowUI.ShowCurrency();
        GameLogic.SetInGame(false);
        LocalSave.GoldUpdateEvent += OnGoldChanged;
        LocalSave.CardUpdateEvent += UpdateCardRedCount;
        Guide.mEquip.GoNext(0, PageOf(MainPages.Equipment).Image_ButtonBG);
        Guide.mCard.GoNext(0, PageOf(MainPages.Talents).Image_ButtonBG);
        ShopGuide.PointAtTab(PageOf(MainPages.Shop).buttonctrl.Node, PageOf(MainPages.Shop).Image_ButtonBG);
        ActivityGuide.PointAtTab(
            PageOf(MainPages.Activities).buttonctrl.Node,
            PageOf(MainPages.Activities).Image_ButtonBG
        );
        // A daily run ends where it was entered.
        if (GameLogic.Hold.BattleData.mModeData is GameModeDaily)
            currentPage = MainPages.Activities;
        OpenPages();
        update_page();
        // ShowUI is among this class's own interests: its case below brings the view back from off
        // stage, and the pages hear of it too.
        Facade.Instance.SendNotification(NotifyConst.MainUI.ShowUI, true);
    }

    protected override void OnRemoveAfter()
    {
        InputManager.Instance?.RemoveEscape(android_escape);
        ApplicationEvent.OnOnlyMain -= OnOnlyMain;
        LocalSave.GoldUpdateEvent -= OnGoldChanged;
        LocalSave.CardUpdateEvent -= UpdateCardRedCount;
        music?.Kill();
        // The panel may be about to be freed, and its open page must stop listening to the save.
        PageOf(currentPage).Out();
        WindowUI.CloseCurrency();
    }

    protected override void OnHandleNotification(Notification notification)
    {
        switch (notification.Name)
        {
            case NotifyConst.MainUI.GetGold when notification.Body is int gold:
                // The amount is captured now, since the animation may have to wait until the
                // window is alone again.
                WhenAlone(() => PlayGetGold(gold));
                break;
            // Without a slot for the shop there is no tab to go to, so the case does not match and
            // only the pages hear the request.
            case NotifyConst.MainUI.GotoShop when MainPages.SlotOf(MainPages.Shop) >= 0:
                TouchPage(MainPages.Shop);
                break;
            case NotifyConst.MainUI.ShopRedCountUpdate:
                UpdateShopRedCount();
                break;
            case NotifyConst.MainUI.EquipRedCountUpdate:
                UpdateEquipRedCount();
                break;
            case NotifyConst.MainUI.CardRedCountUpdate:
                UpdateCardRedCount();
                break;
            case NotifyConst.MainUI.UpdatePage:
                update_page();
                break;
            case NotifyConst.MainUI.ShowUI when notification.Body is bool shown:
                // Hiding moves the view off stage and leaves its node active.
                _ViewObject.LocalPosition = shown ? Vector3.Zero : Pooled.OffStage;
                break;
        }
        foreach (var page in Pages)
            page.PageCtrl.HandleNotification(notification);
    }

    protected override void OnLanguageChange()
    {
        foreach (var page in Pages)
            page.PageCtrl.OnLanguageChange();
        mDownCtrl.OnLanguageChange();
    }

    private static void PlayGetGold(int gold)
    {
        if (gold > 0)
            CurrencyFlyCtrl.PlayGet(CurrencyType.Gold, gold);
    }

    /// <summary>The tab bar asks for each counter as it goes through its locks.</summary>
    private static void update_page()
    {
        mDownCtrl.UpdateUI();
        UpdateShopRedCount();
    }

    /// <summary>The free openings of both diamond boxes, once the boxes are open to the player.</summary>
    private static void UpdateShopRedCount() =>
        mDownCtrl.SetRedCount(
            MainPages.Shop,
            Save.get_diamondbox_open(send: false)
                ? Save.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondLarge)
                    + Save.GetDiamondBoxFreeCount(LocalSave.TimeBoxType.BoxChoose_DiamondNormal)
                : 0
        );

    /// <summary>
    /// Both amounts are ignored, because the badge reads the gold from the save. Gold matters to it
    /// as the price of a draw.
    /// </summary>
    private static void OnGoldChanged(long total, long change) => UpdateCardRedCount();

    private static void UpdateEquipRedCount()
    {
        mDownCtrl.UpdateLock(MainPages.Equipment);
        // One badge serves three counts, and the first above zero wins: wearable, then new, then
        // upgradable. With 0 wearable, 3 new and 5 upgradable it is eRedNew with 3. With nothing
        // wearable or new, the green style is set even for a count of 0.
        var (style, count) =
            Save.Equip_GetCanWearCount() is > 0 and var wearable ? (RedNodeType.eRedWear, wearable)
            : Save.Equip_GetNewCount() is > 0 and var unseen ? (RedNodeType.eRedNew, unseen)
            : (RedNodeType.eGreenCount, Save.Equip_GetCanUpCount());
        mDownCtrl.SetRedNodeType(MainPages.Equipment, style);
        mDownCtrl.SetRedCount(MainPages.Equipment, count);
    }

    private static void UpdateCardRedCount()
    {
        mDownCtrl.UpdateLock(MainPages.Talents);
        // A draw must have been introduced by the tutorial, have something left to raise, and be
        // within the player's gold and level. Exactly the price is enough. The badge says 1
        // however many draws the gold would buy.
        bool canDraw =
            Guide.mCard.process != GuideManager.GuideUIBase.NotStarted
            && !Save.Card_GetAllMax()
            && Save.GetGold() >= Save.Card_GetRandomGold()
            && Save.GetLevel() >= Save.Card_GetNeedLevel();
        mDownCtrl.SetRedCount(MainPages.Talents, canDraw ? 1 : 0);
    }

    private void WhenAlone(Action action)
    {
        if (bOnlyMain)
            action();
        else
            OnOnlyMainActionList.Add(action);
    }

    private void OnOnlyMain(bool onlymain)
    {
        // A listener before this one may have opened a queued pop-up already.
        bOnlyMain = onlymain && ApplicationEvent.Instance.OnlyMain;
        if (!bOnlyMain)
            return;
        // The list is copied and emptied before anything runs. An action may open a window or call
        // WhenAlone again, and adding to the list during its own loop would throw; emptying it
        // afterwards would lose what was added.
        Action[] waiting = [.. OnOnlyMainActionList];
        OnOnlyMainActionList.Clear();
        foreach (var action in waiting)
            action();
    }

    private void android_escape()
    {
        // With another window open the press is not counted, so it cannot serve as the first of
        // the two that quit.
        if (!bOnlyMain)
            return;
        // After a press at 100.0, one at 101.5 quits. One at 102.5 is too late: it shows the tip
        // again and starts a new two-second window.
        if (Clock.RealTime - touchtime <= QuitWindow)
        {
            App.Quit();
            return;
        }
        touchtime = Clock.RealTime;
        TipsUIManager.Instance.Show(Language.GetLanguageByTID("再按一次退出游戏"), GameLogic.Height * QuitTipHeight);
    }
}
