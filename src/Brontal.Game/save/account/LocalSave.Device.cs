namespace Brontal;

// The device id is the key to the account, and its file has no spare: the save and the preferences keep it too, each
// with a spare of its own, so that a lost or damaged file, or another folder's copied in, costs the account nothing. They
// may themselves have come from another folder, and so never win over a file that the server lets in.
public sealed partial class LocalSave
{
    private static PlayerPrefsMgr Prefs => PlayerPrefsMgr.Instance;

    /// <summary>
    /// As the save is first read, for the first request that takes the id up: the one kept fills in for a file that is
    /// lost or damaged, and is tried where the server refuses the file's. An id is kept only once it is known to be this
    /// folder's own: a save with no account yet gets its account under it, and one with an account keeps it once a login
    /// from it has been accepted. So a file that the game made anew while an older save held an account, which the
    /// server refuses, is never kept, and this folder's own file put back still counts.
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
        PlatformHelper.DeviceIdAccepted();
        string id = PlatformHelper.GetUUID();
        if (new[] { userInfo.DeviceID, Prefs.device_id.value }.FirstOrDefault(kept => IsOtherId(kept, id)) is { } other)
            Log.Warning(
                $"The device id {other} that the save or the preferences kept is not this folder's; it was put right."
            );
        KeepDeviceID(id);
        NetManager.mNetCache.AccountAccepted();
    }

    private static bool IsOtherId(string? kept, string id) => PlatformHelper.IsDeviceId(kept) && kept != id;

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
