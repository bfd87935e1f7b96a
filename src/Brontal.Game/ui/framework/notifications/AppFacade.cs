namespace Brontal;

/// <summary>Starts the user interface: making it opens the first window, the intro once and the login ever after.</summary>
public sealed class AppFacade
{
    public const string IntroSeenKey = "first_cg";

    public AppFacade()
    {
        bool firstRun = !PlayerPrefsEncrypt.HasKey(IntroSeenKey);
        if (firstRun)
            PlayerPrefsEncrypt.SetInt(IntroSeenKey, 0);
        WindowUI.ShowWindow(firstRun ? WindowID.WindowID_VideoPlay : WindowID.WindowID_Login);
    }
}
