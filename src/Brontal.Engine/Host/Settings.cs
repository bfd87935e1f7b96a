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

    /// <summary>Applies the player's own file, if there is one.</summary>
    /// <exception cref="InvalidDataException">The file is not a JSON object; nothing of it was applied.</exception>
    /// <exception cref="IOException">The file cannot be read; nothing of it was applied.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read the file; nothing of it was applied.</exception>
    public static void ApplyOverrides(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (File.Exists(path))
            Read(path, Values);
    }

    private static ConcurrentDictionary<string, string> ReadPackaged()
    {
        var values = new ConcurrentDictionary<string, string>();
        foreach (string path in Assets.List("config/settings", "*.json"))
            Read(Assets.FullPath(path), values);
        return values;
    }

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
