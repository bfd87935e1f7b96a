using System.Collections.Concurrent;
using System.Text.Json;

namespace Brontal.Engine;

/// <summary>
/// Keys, addresses and ports. The packaged defaults are the flat JSON objects under config/settings; a
/// settings.json in the data folder overrides them, and the host can override both. Safe on any thread.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly ConcurrentDictionary<string, string> Values = ReadPackaged();

    public static string Get(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>Reads the settings that come with the program on another thread, ahead of their first use.</summary>
    public static void ReadAhead() => Task.Run(() => Values.Count);

    public static int GetInt(string key, int fallback = 0) => int.TryParse(Get(key), out int value) ? value : fallback;

    public static bool GetBool(string key, bool fallback = false) =>
        bool.TryParse(Get(key), out bool value) ? value : fallback;

    /// <summary>Overrides a setting for this run only.</summary>
    public static void Set(string key, string value) => Values[key] = value;

    /// <summary>
    /// Applies the player's own file, if there is one. One that is no JSON object of settings changes nothing: it is
    /// moved aside, so that the next start need not stumble on it, and the game goes on with its defaults.
    /// </summary>
    /// <returns>Null if the file was good or missing; else what was wrong, and the name that it is kept under.</returns>
    public static SetAsideSettings? ApplyOverrides(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
            return null;
        try
        {
            Read(path, Values);
            return null;
        }
        catch (InvalidDataException fault)
        {
            try
            {
                string kept = Path.GetFileName(AtomicFile.SetAside(path));
                return new($"{fault.Message} The game starts on its own settings; the file is kept as {kept}.", kept);
            }
            catch (Exception refusal) when (AtomicFile.IsDiskFault(refusal))
            {
                return new(
                    $"{fault.Message} The game starts on its own settings; the file could not be moved aside: {refusal.Message}",
                    FileName
                );
            }
        }
    }

    private static ConcurrentDictionary<string, string> ReadPackaged()
    {
        var values = new ConcurrentDictionary<string, string>();
        foreach (string path in Assets.List("config/settings", "*.json"))
            Read(Assets.FullPath(path), values);
        return values;
    }

    /// <exception cref="InvalidDataException">The file is not a JSON object; nothing of it was applied.</exception>
    private static void Read(string path, ConcurrentDictionary<string, string> into)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            foreach (var setting in document.RootElement.EnumerateObject())
                into[setting.Name] = setting.Value.ToString();
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{path} is not a JSON object of settings: {fault.Message}", fault);
        }
    }
}

/// <summary>A settings file that could not be used, and so was moved out of the way.</summary>
/// <param name="Message">What was wrong with it, and what became of it, for the log.</param>
/// <param name="KeptAs">The name of the file that now holds it.</param>
public sealed record SetAsideSettings(string Message, string KeptAs);
