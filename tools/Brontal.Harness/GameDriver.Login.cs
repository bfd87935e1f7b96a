namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>Launches as a player who has seen the intro, and waits for the title screen's work and the server's answer.</summary>
    public void LogIn()
    {
        PlayerPrefsEncrypt.SetInt(AppFacade.IntroSeenKey, 0);
        Launch();
        WaitUntil(() => GameLogic.bInitSuccess && NetManager.IsLogin);
        WaitUntil(() => !WindowUI.IsWindowOpened(WindowID.WindowID_Login));
        WaitForServer();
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
