using System.Globalization;
using System.Text.Json;

namespace Brontal.Engine;

/// <summary>
/// A plain store of small values in the data folder, written on <see cref="Save"/> and on quit. It is written
/// twice over, so that a damaged file loses nothing, and carries a check by which damage is found. Main thread only,
/// but for the writing that <see cref="WriteLater"/> hands out.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";
    private const string SpareSuffix = ".bak";

    private static Dictionary<string, string> values = [];
    private static string? loadedFolder;
    private static bool changed;

    /// <summary>Counts the changes, so that a caller can ask whether a change of its own has reached the disk.</summary>
    private static long version;

    /// <summary>The last version on disk; written only under <see cref="Disk"/>.</summary>
    private static long writtenVersion;

    /// <summary>Held while the files are written, from whichever thread.</summary>
    private static readonly Lock Disk = new();

    /// <summary>Whether the last call to <see cref="Save"/> failed, which has been told as an error already.</summary>
    private static bool failing;

    /// <summary>
    /// Each request that leaves while the disk is full tries again: what it meets is told as a fault once, and after that
    /// as a warning once a minute.
    /// </summary>
    private static readonly ThrottledLog StillFailing = new(ThrottledLog.Minute);

    /// <summary>The version that the store has reached; see <see cref="IsWritten"/>.</summary>
    public static long Version => version;

    /// <summary>Whether the store as it stood at that version, or a later one, is on disk.</summary>
    public static bool IsWritten(long at) => Volatile.Read(ref writtenVersion) >= at;

    // Nothing can have changed before the store is first touched, so that is soon enough to ask to be saved on quit.
    static Preferences() => App.Closing += () => Save();

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    private static Dictionary<string, string> Values
    {
        get
        {
            if (loadedFolder != App.DataFolder)
            {
                (loadedFolder, changed) = (App.DataFolder, false);
                values = Load();
            }
            return values;
        }
    }

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        Changed();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Values.Remove(key))
            Changed();
    }

    public static void DeleteAll()
    {
        Values.Clear();
        Changed();
    }

    private static void Changed() => (changed, version) = (true, version + 1);

    /// <summary>
    /// Writes any changes, and any that <see cref="WriteLater"/> handed out and that have not been written yet. A failure
    /// is logged, and they are tried again at the next call.
    /// </summary>
    public static bool Save()
    {
        if (!changed && IsWritten(version))
            return true;
        var write = Encode();
        try
        {
            write();
            failing = false;
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            changed = true;
            // A full disk is to be expected of a player's machine: a line says why, with no stack.
            if (failing)
                StillFailing.Warning(FileName, $"{FileName} still could not be written: {fault.Message}");
            else
                Log.Warning($"{FileName} could not be written: {fault.Message}");
            failing = true;
        }
        return !changed;
    }

    /// <summary>
    /// Takes the store as it stands, for writing on another thread: null if nothing has changed. The writing throws
    /// what the disk throws, and can be tried again; it writes nothing once a later version is on disk, so a late one
    /// never overwrites newer values. Until it has run, <see cref="Save"/> still writes.
    /// </summary>
    public static Action? WriteLater() => changed ? Encode() : null;

    private static Action Encode()
    {
        var (bytes, path, at) = (PreferenceFile.Encode(Values), FilePath, version);
        changed = false;
        return () =>
        {
            lock (Disk)
            {
                if (IsWritten(at))
                    return;
                AtomicFile.Write(path, bytes);
                AtomicFile.Write(path + SpareSuffix, bytes);
                Volatile.Write(ref writtenVersion, at);
            }
        };
    }

    /// <summary>The file, else its spare, which then also takes the file's place at the next save.</summary>
    private static Dictionary<string, string> Load()
    {
        if (Read(FilePath, out string? kept) is { } stored)
            return stored;
        var spare = Read(FilePath + SpareSuffix, out string? keptSpare);
        changed = spare != null;
        List<string> said = [];
        if (kept != null)
            said.Add($"{FileName} could not be read, and is kept as {kept}.");
        if (keptSpare != null)
            said.Add($"{FileName}{SpareSuffix} could not be read, and is kept as {keptSpare}.");
        said.Add(spare != null ? "Its last good copy stands in." : "The preferences start afresh.");
        if (said.Count > 1)
            Log.Error(string.Join(' ', said));
        return spare ?? [];
    }

    /// <summary>What a copy holds: null if it is missing, or damaged and so moved aside under the name <paramref name="kept"/>.</summary>
    private static Dictionary<string, string>? Read(string path, out string? kept)
    {
        kept = null;
        if (!File.Exists(path))
            return null;
        try
        {
            return PreferenceFile.Decode(AtomicFile.Operations.Read(path));
        }
        catch (Exception fault) when (fault is JsonException || AtomicFile.IsDiskFault(fault))
        {
            kept = Path.GetFileName(AtomicFile.SetAside(path));
            return null;
        }
    }
}
