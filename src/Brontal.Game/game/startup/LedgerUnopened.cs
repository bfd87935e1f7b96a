namespace Brontal;

/// <summary>
/// Tells the player in a card that the game's own server could not open its files, so that he does not play on as if
/// his progress reached his account: the game plays offline, and what he wins waits in its queue on this computer.
/// </summary>
public static class LedgerUnopened
{
    public const string TitleId = "ledger_unopened_title";
    public const string ContentId = "ledger_unopened_content";

    /// <summary>Safe on any thread: the card waits for the main thread, and there for the main screen to stand alone.</summary>
    /// <param name="folder">The server's folder, which the card names.</param>
    public static void Tell(string folder) => World.Current.Post(() => ShowWhenAlone(folder));

    private static void ShowWhenAlone(string folder)
    {
        // The title screen may still be up, and the main screen would then open over the card.
        ApplicationEvent.OnOnlyMain += Show;
        Show(ApplicationEvent.Instance is { OnlyMain: true });

        void Show(bool alone)
        {
            if (!alone)
                return;
            ApplicationEvent.OnOnlyMain -= Show;
            var language = GameLogic.Hold.Language;
            WindowUI.ShowPopWindowOneUI(
                language.GetLanguageByTID(TitleId),
                language.GetLanguageByTID(ContentId, folder),
                language.GetLanguageByTID("popwindow_sure"),
                closebuttonshow: false,
                callback: null
            );
        }
    }
}
