using static Brontal.WindowID;

namespace Brontal.Harness;

/// <summary>
/// What the autopilot does on the main screen between two runs, one press at a time: it follows a tutorial that points
/// somewhere, takes what is waiting for it, spends its gold on growing stronger, and then starts the next run.
/// </summary>
internal sealed partial class Errands(GameDriver game)
{
    /// <summary>Gold kept back from talents, so that equipment can be levelled too.</summary>
    private const float TalentShare = 0.5f;

    /// <summary>Looks that an errand waits for its button to come within reach before it is given up until the next run.</summary>
    private const int Patience = 30;

    /// <summary>How far one drag moves the activity page's list.</summary>
    private const float DailyDrag = 300f;

    /// <summary>Set once a run has ended: the errands are looked at again before the next one starts.</summary>
    private bool due = true;

    /// <summary>Looks in a row in which some errand was wanted but could not be pressed.</summary>
    private int waited;

    private static LocalSave Save => LocalSave.Instance;

    private static GuideManager Guides => GameLogic.Hold.Guide;

    /// <summary>
    /// Off, it only follows the tutorials that spend nothing and starts runs: nothing between two runs asks the server
    /// for anything.
    /// </summary>
    public bool Grows { get; set; } = true;

    public bool Storm { get; set; }

    /// <summary>The daily mode that each run plays, entered from the activity page; none for the chapters.</summary>
    public int? Daily { get; set; }

    /// <summary>The presses that growing has taken so far: a veteran with much to spend is busy, not stuck.</summary>
    public int Presses { get; private set; }

    public void Reset() => (due, waited) = (true, 0);

    public void RunNext()
    {
        if (FollowTutorial() || AnswerOwnWindows() || IsSettling)
            return;
        if (due && Grows)
        {
            if (PressWanted(out bool pending))
            {
                (waited, Presses) = (0, Presses + 1);
                return;
            }
            if (pending && ++waited < Patience)
                return;
        }
        due = false;
        if (Daily is { } daily)
            EnterDaily(daily);
        else if (!IsOpen(WindowID_Main) || !IsBattlePageShown || game.Find<MainUILevelCtrl>() is not { } panel)
            game.TryPress(Tab(MainPages.Battle));
        else if (Storm != GameLogic.Hold.BattleData.IsHeroMode())
            game.TryPress(game.Find<MainUIChangeModeCtrl>()?.Button_ChangeMode);
        else if (Save.GetKey() < GameConfig.GetModeLevelKey())
            game.TryPress(game.Find<CurrencyUICtrl>()?.Button_Key);
        else
            game.TryPress(panel.Button_Start);
    }

    /// <summary>
    /// Coming back from a run, the main screen lies under the loading cover for a while, and a talent draw holds the
    /// input mask while it rolls: nothing can be pressed then, so the errands wait rather than count as done.
    /// </summary>
    private static bool IsSettling => IsOpen(WindowID_BattleLoad) || IsOpen(WindowID_Mask);

    /// <summary>Presses the first wanted button that is in reach; <paramref name="pending"/> says whether any was wanted.</summary>
    private bool PressWanted(out bool pending)
    {
        pending = false;
        foreach (var button in Wanted())
        {
            if (button == null)
                continue;
            pending = true;
            if (game.TryPress(button))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A tutorial that points at a control lets nothing else be pressed, so it comes first. The talent tutorial ends
    /// in a paid draw, which the server books: without growing it is left pointing, since it blocks nothing, and
    /// whether it has begun to point by the time a run starts would otherwise decide whether gold is spent.
    /// </summary>
    private bool FollowTutorial()
    {
        GuideManager.GuideUIBase[] guides = Grows ? [Guides.mEquip, Guides.mCard] : [Guides.mEquip];
        foreach (var guide in guides)
            if (guide.IsGuiding() && guide.mGuideOneCtrl.Node is { ActiveInHierarchy: true } pointer)
                return game.TryPress(pointer.Parent?.GetInParent<ButtonCtrl>());
        return false;
    }

    /// <summary>The windows that the errands open, each answered or closed.</summary>
    private bool AnswerOwnWindows() =>
        OwnWindowButtons().Concat(OutfitWindowButtons()).Concat(MergeButtons()).Any(game.TryPress);

    private IEnumerable<Component?> OwnWindowButtons()
    {
        if (In<AdHarvestUICtrl>(WindowID_AdHarvest) is { } harvest)
            yield return Save.mHarvest.can_reward ? harvest.Button_Harvest : harvest.Button_Close;
        if (In<LayerBoxUICtrl>(WindowID_LayerBox) is { } chests)
            yield return chests.Button_Get.Node.ActiveInHierarchy ? chests.Button_Get : chests.Button_Close;
        if (In<LayerBoxHeroUICtrl>(WindowID_LayerBoxHero) is { } stormChests)
            yield return stormChests.Button_Get.Node.ActiveInHierarchy
                ? stormChests.Button_Get
                : stormChests.Button_Close;
        if (In<KeyBuyUICtrl>(WindowID_KeyBuy) is { } keys)
            yield return Save.UserInfo_GetAdKeyCount() > 0 ? keys.Button_Ad : keys.Button_Close;
        // A letter that pops up at login is read and put aside; its gifts are collected from the mail list, if at all.
        yield return In<MailInfoUICtrl>(WindowID_MailInfo)?.Button_Close;
        // Diamonds are kept for keys.
        yield return In<GoldBuyUICtrl>(WindowID_GoldBuy)?.Button_Close;
        if (In<DailyBuyUICtrl>(WindowID_DailyBuy) is { } play)
            yield return play.Text_Short.Node.Active ? play.Button_Close : play.Button_Buy;
    }

    /// <summary>What is worth a press on the main screen now, best first.</summary>
    private IEnumerable<Component?> Wanted()
    {
        if (
            game.Find<MainUIHarvestCtrl>() is { } harvest
            && Save.Card_GetHarvestAvailable()
            && Save.mHarvest.can_reward
        )
            yield return OnBattlePage(harvest.Button_Harvest);
        if (game.Find<MainUIBattleLayerCtrl>() is { bEnable: true } chests)
            yield return OnBattlePage(chests.Button_Layer);
        if (CanDrawTalent && game.Find<MainDownCtrl>()?.GetLock(MainPages.Talents) == false)
            yield return game.Find<CardUICtrl>() is { bOpened: true, bInitOver: true } talents
                ? talents.Button_Upgrade
                : Tab(MainPages.Talents);
        yield return OutfitErrand();
    }

    /// <summary>The harvest and the chests sit on the battle page, which another errand may have scrolled away.</summary>
    private Component? OnBattlePage(Component button) => IsBattlePageShown ? button : Tab(MainPages.Battle);

    private bool IsBattlePageShown => game.Find<MainUILevelCtrl>() is { } panel && GameDriver.IsInReach(panel.Node);

    private static bool CanDrawTalent =>
        !Save.Card_GetAllMax()
        && Save.Card_GetRandomGold() <= Save.GetGold() * TalentShare
        && Save.GetLevel() >= Save.Card_GetNeedLevel();

    /// <summary>Turns to the activity page, brings the mode's row into view with a drag, and enters it or buys a play.</summary>
    private void EnterDaily(int daily)
    {
        if (game.Find<GamePlayActivityUICtrl>() is not { } page || !GameDriver.IsInReach(page.mInsideCtrl.Node))
        {
            game.TryPress(Tab(MainPages.Activities));
            return;
        }
        var row = game.FindAll<GamePlayActivityOne_Normal>()
            .FirstOrDefault(row => row.Node.ActiveInHierarchy && row.mData?.id == daily);
        if (row?.mData is not { } plays)
            return;
        if (plays.lastTime == 0 && plays.GetCanBuyTime() == 0)
            throw new ScenarioException($"The daily mode {daily} has no plays left today, and none to buy.");
        var button = plays.lastTime > 0 ? row.buttonEnterBattle : row.buttonCharge;
        if (plays.lastTime > 0 && Save.GetKey() < plays.costLife)
            game.TryPress(game.Find<CurrencyUICtrl>()?.Button_Key);
        else if (!game.TryPress(button))
        {
            var middle = GameDriver.MiddleOf(page.mInsideCtrl.Node);
            float along = GameDriver.MiddleOf(button.Node).Y > middle.Y ? -DailyDrag : DailyDrag;
            game.Drag(middle, middle + new Vector2(0f, along), seconds: 0.4f);
        }
    }

    private ButtonCtrl? Tab(int page) => game.Find<MainDownCtrl>()?.buttons[page];

    private static bool IsOpen(WindowID window) => WindowUI.IsWindowOpened(window);

    private T? In<T>(WindowID window)
        where T : class => IsOpen(window) ? game.Find<T>() : null;
}
