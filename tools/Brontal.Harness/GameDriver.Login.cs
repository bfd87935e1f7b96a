namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>
    /// Launches as a player who has seen the intro, and waits for the title screen's work and the server's answer. An
    /// announcement that pops up over the main screen is put aside, unless the story wants to see it.
    /// </summary>
    public void LogIn() => LogIn(keepAnnouncement: false);

    /// <inheritdoc cref="LogIn()"/>
    public void LogIn(bool keepAnnouncement)
    {
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        Launch();
        WaitUntil(() => GameLogic.bInitSuccess && NetManager.IsLogin);
        WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_Login));
        WaitForServer();
        if (!keepAnnouncement)
            PutAsideAnnouncement();
    }

    private void PutAsideAnnouncement()
    {
        static bool IsShown() => WindowUI.IsWindowOpened(WindowID.WindowID_MailInfo);
        bool pending = LocalSave.Instance.Mail.list.Exists(mail =>
            mail is { m_nMailType: CMailInfo.eMailType.eForcePopType, IsReaded: false }
        );
        // It waits its turn behind any dialog that the start-up opens, and is left to the story then.
        for (int tick = 0; pending && !IsShown() && tick < Clock.TicksPerSecond; tick++)
            Step();
        if (!IsShown())
            return;
        // As a player puts it aside; under a dialog that holds the back key it is closed outright.
        Tap(Key.Escape);
        for (int tick = 0; IsShown() && tick < Clock.TicksPerSecond; tick++)
            Step();
        if (IsShown())
            WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
    }

    /// <summary>Steps until nothing is queued for the server or on its way there.</summary>
    public void WaitForServer()
    {
        const int QuietTicks = 45;
        int quiet = 0;
        WaitUntil(
            () =>
            {
                bool busy = NetManager.mNetCache.HaveCache || GameNode.m_Net.Get<HTTPSendClient>() != null;
                quiet = busy ? 0 : quiet + 1;
                return quiet > QuietTicks;
            },
            seconds: 30f,
            "the server's last answer"
        );
    }

    /// <summary>Sends a request, and steps until it is answered.</summary>
    public NetResponse Ask(CProtocolBase request, SendType type = SendType.eForceOnce)
    {
        List<NetResponse> responses = [];
        NetManager.SendInternal(request, type, responses.Add);
        WaitUntil(() => responses.Count > 0, seconds: 120f);
        return responses.Single();
    }
}
