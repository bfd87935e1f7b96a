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
    public static void Tell(string folder) =>
        World.Current.Post(() =>
            LocalSave.TellWhenAlone(TitleId, () => GameLogic.Hold.Language.GetLanguageByTID(ContentId, folder))
        );
}
