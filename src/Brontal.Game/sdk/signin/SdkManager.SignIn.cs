namespace Brontal;

public static partial class SdkManager
{
    public static ISignInService SignIn { get; set; } = new NoSignInService();

    /// <summary>True once an interactive sign-in has begun, which tells the network watch how to log in again.</summary>
    public static bool isTryStoreLogin { get; private set; }

    private static bool CanSignIn => ActivityBridgeHelper.Instance.is_gp_avalible() && NetManager.IsNetConnect;

    /// <summary>Signs the player in and stores him in the save. Calls back exactly once, whatever the outcome.</summary>
    public static void Login(Action<LoginData> callback)
    {
        var data = new LoginData { userid = "" };
        if (!CanSignIn)
        {
            callback(data);
            return;
        }
        isTryStoreLogin = true;
        SignIn.Authenticate(user =>
        {
            if (user != null)
            {
                (data.userid, data.username, data.bSuccess) = (user.Id, user.Name, true);
                LocalSave.Instance.SetUserLoginSDK(true);
                LocalSave.Instance.SetUserID(LoginType.eGP, data);
            }
            callback(data);
        });
    }

    /// <summary>Only finds out who the player is, storing nothing. Calls back exactly once, whatever the outcome.</summary>
    public static void TryLogin(Action<LoginType, LoginData> callback)
    {
        if (CanSignIn)
            SignIn.Authenticate(user =>
                callback(LoginType.eGP, new LoginData { userid = user?.Id, username = user?.Name })
            );
        else
            callback(LoginType.eGP, new LoginData());
    }

    public static string GetLoginType() => "Android_GP";

    /// <summary>Goes back to the login window, to switch accounts.</summary>
    public static void OnLogin()
    {
        WindowUI.CloseAllWindows();
        WindowUI.ShowWindow(WindowID.WindowID_Login);
    }

    /// <summary>The outcome of a sign-in.</summary>
    public sealed class LoginData
    {
        public bool bSuccess;
        public string? userid;
        public string? username;
        public string? email;
    }

    /// <summary>The JSON in which game services announce a sign-in of their own accord.</summary>
    public sealed class GameServicesLoginData
    {
        public string? id;
        public string? name;
    }
}
