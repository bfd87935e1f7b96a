namespace Brontal;

// The device id is the key to the account. Its file is this folder's own word on it. The save and the preferences keep
// spares, which may have come from another folder: they fill in where the file is lost or damaged, and take its place
// only where the server refuses the file's id and lets the spare's in.
public static partial class PlatformHelper
{
    private const string DeviceIdFile = "device-id";

    private static string? deviceId;

    /// <summary>A spare that differs from the file's sound id: it is tried if the server refuses the file's.</summary>
    private static string? untriedSpare;

    /// <summary>The id in use is that spare, in place of <see cref="refusedFileId"/>, until the server answers it.</summary>
    private static bool spareOnTrial;

    private static string? refusedFileId;

    private static string DeviceIdPath => Path.Combine(App.DataFolder, DeviceIdFile);

    /// <summary>
    /// A random id, made once. It is the key to the account, so it has a file that no reset of the save touches; the
    /// save and the preferences keep it too (<see cref="KeptDeviceId"/>), for that file has no spare of its own.
    /// </summary>
    public static string GetUUID() => deviceId ??= TakeUpDeviceId();

    /// <summary>
    /// Handed over by the save as it is read: the id that it or the preferences keep, or null. It puts the file right
    /// where that was lost or damaged; without one, the file's id stands, or a new one is made.
    /// </summary>
    public static Func<string?> KeptDeviceId { get; set; } = () => null;

    /// <summary>
    /// Handed over by the save as it is read: told the id once it is taken up, to keep it. Not where a spare disagrees
    /// with the file, which waits for the server's word.
    /// </summary>
    public static Action<string> DeviceIdTaken { get; set; } = _ => { };

    public static bool IsDeviceId(string? text) => Guid.TryParse(text, out _);

    /// <summary>
    /// The server refused a login under this id, as one it does not know for the account. Where that is the file's
    /// and a spare that differs waits, the spare is taken up for every request from now on, without touching the file.
    /// </summary>
    /// <returns>Whether the id in use is now another than the one refused, so that the login is worth sending again.</returns>
    public static bool TakeUpSpareDeviceId(string refused)
    {
        string inUse = GetUUID();
        if (refused != inUse)
            return true;
        if (untriedSpare is { } spare)
        {
            (refusedFileId, deviceId, untriedSpare, spareOnTrial) = (refused, spare, null, true);
            return true;
        }
        // The spare is refused too: neither is known, and the file stays as it is for the folder's own to be put back.
        spareOnTrial = false;
        return false;
    }

    /// <summary>
    /// Whether a refusal of the device under this id is the server's last word: it is the id in use, and no spare is
    /// still to be tried in its place.
    /// </summary>
    public static bool IsRefusedForGood(string refused) =>
        refused == GetUUID() && untriedSpare is null && !spareOnTrial;

    /// <summary>
    /// The server let the id in use into the account, so it is this folder's own: no spare is tried in its place, and a
    /// spare that took the place of a refused file's id is written to the file.
    /// </summary>
    public static void DeviceIdAccepted()
    {
        string id = GetUUID();
        untriedSpare = null;
        if (!spareOnTrial)
            return;
        spareOnTrial = false;
        string path = DeviceIdPath;
        if (File.Exists(path))
            Log.Warning(
                $"The device id {refusedFileId} is not this folder's; it was kept as {AtomicFile.SetAside(path)} and "
                    + "this folder's own put back."
            );
        PutBack(path, id);
    }

    private static string TakeUpDeviceId()
    {
        string? kept = KeptDeviceId();
        string id = ReadOrMakeDeviceId(IsDeviceId(kept) ? Guid.Parse(kept!).ToString("N") : null);
        if (untriedSpare is null)
            DeviceIdTaken(id);
        return id;
    }

    private static string ReadOrMakeDeviceId(string? kept)
    {
        string path = DeviceIdPath;
        bool found = File.Exists(path);
        string? stored = ReadDeviceId(path, restorable: kept is not null);
        if (stored is not null)
        {
            // A spare may have been copied in from another folder, with the preferences or a save: the server decides.
            if (kept is not null && kept != stored)
                untriedSpare = kept;
            return stored;
        }
        if (kept is null)
            return WriteDeviceId(path, Guid.NewGuid().ToString("N"));
        if (!found)
            Log.Warning("The device id was missing; this folder's own was put back.");
        PutBack(path, kept);
        return kept;
    }

    /// <summary>The id in the file; null where there is none, or a damaged one, which is set aside.</summary>
    /// <param name="restorable">The save or the preferences keep the id, so a damaged file costs nothing.</param>
    private static string? ReadDeviceId(string path, bool restorable)
    {
        if (!File.Exists(path))
            return null;
        if (Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");
        string kept = AtomicFile.SetAside(path);
        if (restorable)
            Log.Warning($"The device id was damaged; it was kept as {kept} and this folder's own put back.");
        else
            Log.Error($"The device id is damaged; it was kept as {kept} and a new one made.");
        return null;
    }

    private static void PutBack(string path, string id)
    {
        try
        {
            WriteDeviceId(path, id);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // The save and the preferences still hold it, and the next start puts the file right.
            Log.Warning($"The device id could not be written: {fault.Message}");
        }
    }

    private static string WriteDeviceId(string path, string id)
    {
        AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
        return id;
    }
}
