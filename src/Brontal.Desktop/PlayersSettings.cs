namespace Brontal.Desktop;

/// <summary>A settings file that could not be used: moved out of the way, or left alone if it could not be read.</summary>
/// <param name="Message">What was wrong with it, and what became of it, for the log.</param>
/// <param name="KeptAs">The name of the file that now holds it.</param>
/// <param name="Notice">The id of the text that tells the player, which names <paramref name="KeptAs"/>.</param>
public sealed record SetAsideSettings(string Message, string KeptAs, string Notice = NoticeTexts.SettingsSetAside);

/// <summary>The settings.json of the player's data folder.</summary>
public static class PlayersSettings
{
    /// <summary>
    /// Applies the file, if there is one. One that is no JSON object of settings changes nothing: it is moved aside, so
    /// that the next start need not stumble on it, and the game goes on with its defaults. So it does with a file that it
    /// may not read, which stays where it is: what keeps it from being read is the player's to mend, not the file.
    /// </summary>
    /// <returns>Null if the file was good or missing; else what was wrong, and the name that it is kept under.</returns>
    public static SetAsideSettings? Apply(string dataFolder)
    {
        string path = Path.Combine(dataFolder, Settings.FileName);
        try
        {
            Settings.ApplyOverrides(dataFolder);
            return null;
        }
        catch (InvalidDataException fault)
        {
            return SetAside(path, fault.Message);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return new(
                $"{path} cannot be read: {fault.Message} The game starts on its own settings; the file is left as it is.",
                Settings.FileName,
                NoticeTexts.SettingsUnreadable
            );
        }
    }

    private static SetAsideSettings SetAside(string path, string fault)
    {
        const string OnDefaults = "The game starts on its own settings;";
        try
        {
            string kept = Path.GetFileName(AtomicFile.SetAside(path));
            return new($"{fault} {OnDefaults} the file is kept as {kept}.", kept);
        }
        catch (Exception refusal) when (AtomicFile.IsDiskFault(refusal))
        {
            return new($"{fault} {OnDefaults} the file could not be moved aside: {refusal.Message}", Settings.FileName);
        }
    }
}
