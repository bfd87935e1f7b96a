using System.Runtime.InteropServices;

namespace Brontal;

/// <summary>What the game may know of the computer that it runs on, and of its own build.</summary>
public static partial class PlatformHelper
{
    // The room that a notch and a home bar would take; a desktop has neither.
    public const float FringeHeight = -55f;
    public const float BottomHeight = 30f;

    private const int LowMemoryMegabytes = 4400;
    private const int VeryLowMemoryMegabytes = 2200;
    private const string AltStorePackage = "com.wexlo.altstore.brontal";

    private static readonly Version AppVersion = typeof(PlatformHelper).Assembly.GetName().Version!;
    private static readonly int MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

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
}
