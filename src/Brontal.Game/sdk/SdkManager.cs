namespace Brontal;

/// <summary>
/// The game's front to the services around it: crash reports, sign-in and analytics. Each stands behind an interface,
/// and as packaged none of them sends anything off the player's computer.
/// </summary>
public static partial class SdkManager
{
    private const string FirstSetupTimeKey = "set_first_setup_time";

    public static void InitSdks()
    {
        Crash_Init();
        Social_Init();
    }

    public static void Social_Init() =>
        SignIn.Start(Settings.Get(PlatformHelper.IsAltStore() ? "social.alt_store_app_id" : "social.app_id"));

    /// <summary>Needs to do nothing: the analytics front starts itself with the first scene.</summary>
    public static void Numora_Init() { }

    /// <summary>Notes the time of the first launch; later launches change nothing.</summary>
    public static void set_first_setup_time()
    {
        if (!PlayerPrefsEncrypt.HasKey(FirstSetupTimeKey))
            PlayerPrefsEncrypt.SetLong(FirstSetupTimeKey, Clock.UtcNow.Ticks);
    }

    /// <summary>The first launch in UTC ticks; 0 until it has been noted.</summary>
    public static long get_first_setup_time() => PlayerPrefsEncrypt.GetLong(FirstSetupTimeKey, 0);
}
