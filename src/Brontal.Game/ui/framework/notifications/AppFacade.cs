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
        // TODO(main-ui): drop the Exists test once VideoMediator is built.
        bool intro = firstRun && WindowUI.Exists(WindowID.WindowID_VideoPlay);
        WindowUI.ShowWindow(intro ? WindowID.WindowID_VideoPlay : WindowID.WindowID_Login);
    }
}
