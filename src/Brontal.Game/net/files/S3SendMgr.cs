namespace Brontal;

/// <summary>Fetches the files that can change between releases, and tells their readers when to look again.</summary>
public sealed class S3SendMgr : CInstance<S3SendMgr>
{
    public void Send()
    {
        send_battlepass(force: false);
        send_game_config(force: false);
    }

    public void send_battlepass(bool force) =>
        SendConfig(S3SendClient.Config_BattlePass, force, LocalSave.Instance.OnBattlePassConfigDataDownLoad);

    public void send_game_config(bool force) =>
        SendConfig(S3SendClient.Config_Game, force, GameConfig.OnConfigDownload);

    /// <summary>For the reader of the season file, when it cannot parse the stored copy.</summary>
    public void resend_battlepass() => send_battlepass(force: true);

    /// <summary>For the reader of the game configuration, when it cannot parse the stored copy.</summary>
    public void resend_gameconfig() => send_game_config(force: true);

    /// <summary>Fetches the expansion file.</summary>
    /// <param name="downloadfinish">Called once, with whether the stored file is now whole and current.</param>
    public void send_obb(Action<float>? ondownloading, Action<bool>? downloadfinish)
    {
        var data = new S3SendClient.S3SendData
        {
            path = $"obb/main.{PlatformHelper.GetAppVersionCode()}.com.wexlo.brontal.obb",
            ondownloading = ondownloading,
        };
        data.callback = () => downloadfinish?.Invoke(data.IsCurrent);
        S3SendClient.Send(data);
    }

    private static void SendConfig(string file, bool force, Action callback)
    {
        var data = new S3SendClient.S3SendData { path = $"{S3SendClient.Folder_Config}/{file}", callback = callback };
        if (force)
            data.check_can_reload();
        S3SendClient.Send(data);
    }
}
