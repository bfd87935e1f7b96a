namespace Brontal;

// Who the player is, to the platform and to the server.
public sealed partial class LocalSave
{
    // A server user id is shown as its top byte and its low five bytes.
    private const int ServerIdRealmShift = 56;
    private const ulong ServerIdNumberMask = (1UL << 40) - 1;

    public string GetUserID() => string.IsNullOrEmpty(userInfo.UserID_Temp) ? userInfo.UserID : userInfo.UserID_Temp;

    public string GetUserName() =>
        string.IsNullOrEmpty(userInfo.UserName_Temp) ? userInfo.UserName : userInfo.UserName_Temp;

    public string GetUserIDTemp() => userInfo.UserID_Temp;

    public string GetUserNameTemp() => userInfo.UserName_Temp;

    public LoginType GetLoginType() => userInfo.loginType;

    /// <param name="data">Null signs the player out.</param>
    public void SetUserID(LoginType type, SdkManager.LoginData? data)
    {
        userInfo.loginType = type;
        userInfo.Email = data?.email ?? "";
        SetUserIdName(data?.userid, data?.username);
        SaveUserInfo(false);
    }

    public void SetUserIdName(string? id, string? name) =>
        (userInfo.UserID, userInfo.UserName) = (id ?? "", name ?? "");

    public void SetUserTemp(string? id, string? name) =>
        (userInfo.UserID_Temp, userInfo.UserName_Temp) = (id ?? "", name ?? "");

    public void SetUserLoginSDK(bool value) => userInfo.bLoginedSDK = value;

    public ulong GetServerUserID() => userInfo.ServerUserID;

    public void SetServerUserID(ulong id)
    {
        bool firstAccount = userInfo.ServerUserID == 0 && id != 0;
        userInfo.ServerUserID = id;
        if (id != 0)
            SdkManager.Numora_Login(GetServerUserIDPMA());
        userInfo.Refresh();
        if (firstAccount)
            BattleIn_FollowFirstAccount();
    }

    /// <summary>The id as analytics know it.</summary>
    public string GetServerUserIDPMA()
    {
        ulong id = GetServerUserID();
        return id >> ServerIdRealmShift == 0 ? $"0{id & ServerIdNumberMask}" : GetServerUserIDSub(id);
    }

    /// <summary>The id as the player and support see it.</summary>
    public string GetServerUserIDSub() => GetServerUserIDSub(GetServerUserID());

    public string GetServerUserIDSub(ulong id) => $"{id >> ServerIdRealmShift}-{id & ServerIdNumberMask}";

    public long GetRegisterTime() => userInfo.RegisterTime;

    public void SetRegisterTime(long time)
    {
        userInfo.RegisterTime = time;
        userInfo.Refresh();
    }

    public void FirstRegister() => AttributionMgr.Instance.track_register();
}
