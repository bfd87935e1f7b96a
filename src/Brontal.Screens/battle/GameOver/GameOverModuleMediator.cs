/*
 * Chooses, opens and closes the end screen that fits the run. On registering, it looks for a
 * screen already held for the mode or builds one from its template, pauses the game and opens it.
 * Notifications and language changes are passed on to that screen. Removing the window resets the
 * battle's state and lifts the pause.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The window that ends every run, with the screen of the run's mode. The game stands still behind it.</summary>
public sealed class GameOverModuleMediator() : WindowMediator(Panel)
{
    public const string Panel = "GameOverUI";
    public const string NAME = nameof(GameOverModuleMediator);

    private const string Folder = "UIPanel/GameOverUI/";

    private static readonly ModeScreens mModeCtrlList = new(Folder);
    private static MediatorCtrlBase? mCurrentModeCtrl;

    protected override void OnRegisterEvery()
    {
        var mode = Battle.GetMode();
        mCurrentModeCtrl = mModeCtrlList.Find(mode) ?? BuildScreen(mode);
        GameLogic.SetPause(true);
        // A mode without a screen is reported and the player returned to the main screen, without
        // counting an opening.
        if (mCurrentModeCtrl == null)
        {
            SdkManager.Crash_Report(NAME, $"OnRegisterOnce In {NAME} the GameNode.{mode} is not achieve!");
            WindowUI.Battle_to_main();
            return;
        }
        mCurrentModeCtrl.Open();
        // Must follow Open, which settles the run: the texts use the chapter, layer and result set
        // there.
        mCurrentModeCtrl.OnLanguageChange();
        Save.SaveExtra.overopencount++;
        Save.SaveExtra.Refresh();
        AttributionMgr.Instance.track_gameend();
    }

    protected override void OnRemoveAfter()
    {
        Battle.ActiveID = 0;
        Battle.Challenge_DeInit();
        GameLogic.SetInGame(false);
        GameLogic.SetPause(false);
        // Closed last, so a screen's OnClose can no longer rely on ActiveID or the challenge.
        mCurrentModeCtrl?.Close();
    }

    protected override void OnHandleNotification(Notification notification) =>
        mCurrentModeCtrl?.OnHandleNotification(notification);

    protected override void OnLanguageChange() => mCurrentModeCtrl?.OnLanguageChange();

    /// <summary>
    /// Arms are tried from the top, so where the run was entered from outweighs its mode:
    /// eMainChallenge entered from the main source gets GameOverLevel.
    /// </summary>
    private static string? ScreenOf(GameMode mode) =>
        mode switch
        {
            _ when Battle.isEnterSourceMain() => "GameOverLevel",
            _ when Battle.isEnterSourceMatch() => "GameOverMatchDefenceTime",
            GameMode.eLevel or GameMode.eGold1 or GameMode.eChest1 => "GameOverLevel",
            GameMode.eBombArena or GameMode.eBombDodge or GameMode.eFlyDodge => "GameOverLevel",
            >= GameMode.eChallenge101 and <= GameMode.eChallenge104 => "GameOverChallenge",
            GameMode.eMainChallenge => "GameOverMainChallenge",
            GameMode.eMatchDefenceTime => "GameOverMatchDefenceTime",
            _ when mode.IsDaily() => "GameOverDaily",
            _ => null,
        };

    /// <summary>
    /// A missing template gives null, just as an unknown mode does, and so takes the same way out.
    /// </summary>
    private MediatorCtrlBase? BuildScreen(GameMode mode) =>
        ScreenOf(mode) is { } name && Templates.Exists(Folder + name)
            ? mModeCtrlList.Build(mode, name, _ViewObject)
            : null;
}
