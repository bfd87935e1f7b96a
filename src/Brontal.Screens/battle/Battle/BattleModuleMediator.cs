/*
 * Runs a battle inside its window by putting up one head-up display panel and passing events on to
 * it. Registration picks the panel for the current game mode, sets up the shared parent nodes
 * beside it, prepares the mode, opens the panel and starts the challenge last. From then on
 * notifications, language changes and queries that the window can't answer itself go to the panel
 * in mCurrentModeCtrl. Removal closes and hides that panel, and ShowPanel looks for an existing
 * one in mModeCtrlList before it builds another.
 */
namespace Brontal.Screens;

/// <summary>
/// The battle window. Opening it starts the run, under the head-up display of its mode; it also holds the nodes that
/// the joystick, the health bars and the banners hang on.
/// </summary>
public sealed class BattleModuleMediator() : WindowMediator(Panel)
{
    public const string Panel = "BattleUI";
    public const string NAME = NameConst.BattleModuleMediator;
    public const string Event_GetHPParent = BattleParents.Event_GetHPParent;
    public const string Event_GetJoyParent = BattleParents.Event_GetJoyParent;
    public const string Event_GetTipsParent = BattleParents.Event_GetTipsParent;
    public const string Event_GetGoldPosition = BattleParents.Event_GetGoldPosition;
    public const string Event_GetLevel = BattleParents.Event_GetLevel;

    private static readonly ModeScreens mModeCtrlList = new("UIPanel/BattleUI/");
    private static MediatorCtrlBase? mCurrentModeCtrl;

    private Node? joyparent;
    private Node? tipsparent;
    private Node? hpparent;

    /// <summary>
    /// A name that a panel handles has to be listed here too, as the duel's me_dead is:
    /// OnHandleNotification only passes on what arrives.
    /// </summary>
    protected override IEnumerable<string> OnListNotificationInterests =>
        [
            NotifyConst.BATTLE_GAMEOVER,
            NotifyConst.BATTLE_UI_BOSSHP_UPDATE,
            NotifyConst.BATTLE_LEVEL_UP,
            NotifyConst.BATTLE_EXP_UP,
            NotifyConst.BATTLE_CHOOSESKILL_TO_BATTLE_CLOSE,
            NotifyConst.BATTLE_ROOM_TYPE,
            NotifyConst.BATTLE_GET_GOLD,
            NotifyConst.Mode_Greedy.CurrentWaveOver,
            NotifyConst.Mode_Greedy.UpdateCurrentWave,
            NotifyConst.Mode_DefenceOne.CurrentWaveOver,
            NotifyConst.Mode_DefenceOne.UpdateCurrentWave,
            NotifyConst.Mode_Adventure.CurrentWaveOver,
            NotifyConst.Mode_Adventure.UpdateCurrentWave,
            NotifyConst.Mode_DodgeBullets.UpdateWave,
            NotifyConst.UI_Currency.Currency_BattleKey,
            NotifyConst.MatchDefenceTime.me_dead,
            NotifyConst.BattleUI.level_wave_update,
            NotifyConst.BattleUI.daily_wave_update,
        ];

    public override object? GetEvent(string eventName) =>
        eventName switch
        {
            Event_GetHPParent => hpparent,
            Event_GetJoyParent => joyparent,
            Event_GetTipsParent => tipsparent,
            _ => mCurrentModeCtrl?.OnGetEvent(eventName),
        };

    // Has the atlases read before the fight needs them.
    protected override void OnRegisterOnce()
    {
        Sprites.LoadAtlas(SpriteManager.ATLAS_SKILLICON);
        Sprites.LoadAtlas(SpriteManager.ATLAS_BATTLEUIS);
        Sprites.LoadAtlas(SpriteManager.ATLAS_GAMEOVER);
    }

    protected override void OnRegisterEvery()
    {
        // Cleared first, so that if ShowPanel throws for a mode without a panel, later
        // notifications find null and not the last run's panel.
        mCurrentModeCtrl = null;
        var panel = mCurrentModeCtrl = ShowPanel(GameLogic.Hold.BattleData.GetMode());
        var view = panel.Node.Parent!;
        // Each new node goes in front of its siblings, so the first run leaves the order hpparent,
        // tipsparent, joyparent, panel. Swapping these calls changes what lies over what.
        joyparent = FindOrAdd(view, nameof(joyparent));
        tipsparent = FindOrAdd(view, nameof(tipsparent), atTop: true);
        hpparent = FindOrAdd(view, nameof(hpparent));

        WindowUI.OnInGameWindowOpen += CoverBanners;
        WindowUI.OnInGameWindowClose += CoverBanners;
        // The handlers run only on a change, so a window that is already open has to be accounted
        // for here.
        CoverBanners();

        GameLogic.Release.Mode.Init();
        CameraControlM.Instance.ResetCameraSize();
        panel.Open();
        panel.OnLanguageChange();
        // Has to follow panel.Open, in which a panel may hand the challenge its parent node, as
        // the duel's does through Challenge_SetUIParent.
        GameLogic.Hold.BattleData.Challenge_Start();
    }

    protected override void OnRemoveAfter()
    {
        // Pairs with the subscriptions in OnRegisterEvery, which are made anew for each run and
        // would otherwise pile up.
        WindowUI.OnInGameWindowOpen -= CoverBanners;
        WindowUI.OnInGameWindowClose -= CoverBanners;
        mCurrentModeCtrl?.Close();
        mCurrentModeCtrl?.Node.SetActive(false);
    }

    protected override void OnHandleNotification(Notification notification) =>
        mCurrentModeCtrl?.OnHandleNotification(notification);

    protected override void OnLanguageChange() => mCurrentModeCtrl?.OnLanguageChange();

    /// <summary>
    /// A banner, such as the skill that the last room's event gave, waits hidden under a window that opens over the
    /// battle, and goes on where it was once the battle shows again: it would otherwise show through the window's dim.
    /// </summary>
    private void CoverBanners(WindowID changed, List<WindowID> open) => CoverBanners();

    private void CoverBanners() => tipsparent?.SetActive(!WindowUI.IsAnyOverTheBattle());

    /// <summary>
    /// The modes with a panel of their own come first, and other defined modes share the level
    /// panel. eNone, eMainHero and numbers outside the enum throw.
    /// </summary>
    private static string PanelOf(GameMode mode) =>
        mode switch
        {
            GameMode.eBombDodge => "BattleChallengePanel101",
            GameMode.eMatchDefenceTime => "BattleMatchDefenceTime",
            not (GameMode.eNone or GameMode.eMainHero) when Enum.IsDefined(mode) => "BattleLevelPanel",
            _ => throw new InvalidOperationException($"In {NAME} the GameNode.{mode} is not achieve!"),
        };

    private static Node FindOrAdd(Node view, string name, bool atTop = false)
    {
        if (view.Find(name) is { } found)
            return found;
        var node = new RectNode(name) { Size = MediatorCtrlBase.ViewSize };
        if (atTop)
        {
            node.Size = Vector2.Zero;
            node.SetTop();
        }
        node.SetParentNormal(view);
        // Only possible once the node has a parent, since the order is among that parent's
        // children.
        node.SetAsFirstSibling();
        return node;
    }

    /// <summary>
    /// A panel from an earlier run was left inactive by OnRemoveAfter, so it is switched on again
    /// and moved behind its siblings in the order, which puts it on top.
    /// </summary>
    private MediatorCtrlBase ShowPanel(GameMode mode)
    {
        if (mModeCtrlList.Find(mode) is not { } panel)
            return mModeCtrlList.Build(mode, PanelOf(mode), _ViewObject);
        panel.Node.Active = true;
        panel.Node.SetAsLastSibling();
        return panel;
    }
}
