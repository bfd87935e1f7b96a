using System.Runtime.InteropServices;

namespace Brontal;

/// <summary>What the game may know of the computer that it runs on, and of its own build.</summary>
public static class PlatformHelper
{
    // The room that a notch and a home bar would take; a desktop has neither.
    public const float FringeHeight = -55f;
    public const float BottomHeight = 30f;

    private const int LowMemoryMegabytes = 4400;
    private const int VeryLowMemoryMegabytes = 2200;
    private const string AltStorePackage = "com.wexlo.altstore.brontal";
    private const string DeviceIdFile = "device-id";

    private static readonly Version AppVersion = typeof(PlatformHelper).Assembly.GetName().Version!;
    private static readonly int MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    private static string? deviceId;

    public static string IOS_APPID => Settings.Get("store.ios_app_id");

    public static string GetAppVersionName() => AppVersion.ToString(3);

    /// <summary>Two digits for each part of the version: 1.2.3 is 10203.</summary>
    public static int GetAppVersionCode() => (AppVersion.Major * 100 + AppVersion.Minor) * 100 + AppVersion.Build;

    public static string GetDeviceModel() => $"Desktop {RuntimeInformation.OSArchitecture}";

    /// <summary>In megabytes.</summary>
    public static int GetSystemMemorySize() => MemoryMegabytes;

    public static string GetOperationSystem() => RuntimeInformation.OSDescription;

    public static string GetGraphicsDeviceName() => Settings.Get("host.graphics_device", "OpenGL");

    public static string GetPlatformID() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>
    /// A random id, made once. It is the key to the account, so it has a file that no reset of the save touches; the
    /// save and the preferences keep it too (<see cref="KeptDeviceId"/>), for that file has no spare of its own.
    /// </summary>
    public static string GetUUID() => deviceId ??= TakeUpDeviceId();

    /// <summary>
    /// Handed over by the save as it is read: the id that it or the preferences keep, or null. That one is this
    /// folder's own, and the file is put right if it was lost, damaged or holds another id; without one, the file's id
    /// stands, or a new one is made.
    /// </summary>
    public static Func<string?> KeptDeviceId { get; set; } = () => null;

    /// <summary>Handed over by the save as it is read: told the id once it is taken up, to keep it.</summary>
    public static Action<string> DeviceIdTaken { get; set; } = _ => { };

    public static bool IsDeviceId(string? text) => Guid.TryParse(text, out _);

    public static bool GetLowPhone() => MemoryMegabytes < LowMemoryMegabytes;

    public static bool GetQualityLow() => MemoryMegabytes < VeryLowMemoryMegabytes;

    public static bool GetFlagShip() => false;

    public static bool IsFringe() => false;

    public static float GetFringeHeight() => 0f;

    public static float GetBottomHeight() => 0f;

    public static bool IsEditor() => false;

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIOS() => OperatingSystem.IsIOS();

    public static bool IsChina() => false;

    public static bool IsiPhone() => GetDeviceModel().Contains("iPhone");

    public static bool IsAltStore() => Settings.Get("store.package") == AltStorePackage;

    private static string TakeUpDeviceId()
    {
        string? kept = KeptDeviceId();
        string id = ReadOrMakeDeviceId(IsDeviceId(kept) ? kept : null);
        DeviceIdTaken(id);
        return id;
    }

    private static string ReadOrMakeDeviceId(string? kept)
    {
        string path = Path.Combine(App.DataFolder, DeviceIdFile);
        bool found = File.Exists(path);
        string? stored = ReadDeviceId(path, restorable: kept is not null);
        if (kept is null)
            return stored ?? WriteDeviceId(path, Guid.NewGuid().ToString("N"));

        string own = Guid.Parse(kept).ToString("N");
        if (stored == own)
            return own;
        if (stored is not null)
            Log.Warning(
                $"The device id {stored} is not this folder's; it was kept as {AtomicFile.SetAside(path)} and this "
                    + "folder's own put back."
            );
        else if (!found)
            Log.Warning("The device id was missing; this folder's own was put back.");
        try
        {
            WriteDeviceId(path, own);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // The save and the preferences still hold it, and the next start puts the file right.
            Log.Warning($"The device id could not be written: {fault.Message}");
        }
        return own;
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

    private static string WriteDeviceId(string path, string id)
    {
        AtomicFile.Write(path, System.Text.Encoding.ASCII.GetBytes(id));
        return id;
    }
}
