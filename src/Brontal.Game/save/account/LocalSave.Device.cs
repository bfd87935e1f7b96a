namespace Brontal;

// The device id is the key to the account, and its file has no spare: the save and the preferences keep it too, each
// with a spare of its own, so that a lost or damaged file, or another folder's copied in, costs the account nothing.
public sealed partial class LocalSave
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    /// <summary>
    /// As the save is first read, for the first request that takes the id up: the one kept is this folder's own. An id
    /// is kept only once it is known to be that: a save with no account yet gets its account under it, and one with an
    /// account keeps it once a login from it has been accepted. So a file that the game made anew while an older save
    /// held an account, which the server refuses, is never kept, and this folder's own file put back still counts.
    /// </summary>
    private void TakeUpDeviceID()
    {
        PlatformHelper.KeptDeviceId = KeptDeviceID;
        PlatformHelper.DeviceIdTaken = id =>
        {
            if (PlatformHelper.IsDeviceId(KeptDeviceID()) || GetServerUserID() == 0)
                KeepDeviceID(id);
        };
    }

    private string? KeptDeviceID() =>
        PlatformHelper.IsDeviceId(userInfo.DeviceID) ? userInfo.DeviceID : Prefs.device_id.value;

    /// <summary>The server has let this device into the account, so its id is this folder's own.</summary>
    private void TakeAcceptedDeviceID()
    {
        KeepDeviceID(PlatformHelper.GetUUID());
        NetManager.mNetCache.AccountAccepted();
    }

    private void KeepDeviceID(string id)
    {
        if (userInfo.DeviceID != id)
        {
            userInfo.DeviceID = id;
            userInfo.Refresh();
        }
        if (Prefs.device_id.value != id)
            Prefs.device_id.Store(id);
    }
}
