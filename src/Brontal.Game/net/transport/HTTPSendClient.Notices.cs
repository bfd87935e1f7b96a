using System.Text.Json;

namespace Brontal;

public sealed partial class HTTPSendClient
{
    private const long AssumedMaintenanceSeconds = 3600;

    /// <summary>Tells the player that the account is barred. The notice cannot be closed.</summary>
    public static void show_cheat_window(string jsoninfo)
    {
        var data = ReadNotice<CheatData>("Cheat", jsoninfo) ?? new();
        GameLogic.bCheat = true;
        ShowNotice("first_login_title", "Tips_CheatNotice", LocalSave.Instance.GetServerUserIDSub(data.user_id));
    }

    /// <summary>Tells the player how long the server will be away. The notice cannot be closed.</summary>
    public static void show_server_maintain(string jsoninfo)
    {
        long seconds = ReadNotice<ServerMaintain>("show_server_maintain", jsoninfo) is { } data
            ? (long)(data.finish_time_stamp - data.server_time)
            : AssumedMaintenanceSeconds;
        seconds = Math.Clamp(seconds, 0, int.MaxValue);
        ShowNotice("server_maintain_title", "server_maintain_info", GameLogic.Hold.Language.GetServerMaintain(seconds));
    }

    /// <summary>Warns the player that the server did not believe one request.</summary>
    public static void show_request_cheat_once(NetCacheOne senddata, string jsoninfo)
    {
        var data = ReadNotice<CheatOnceData>("Cheat_once", jsoninfo) ?? new();
        string user = LocalSave.Instance.GetServerUserIDSub(data.user_id);
        ShowNotice("popwindow_title_tips", "popwindow_content_cheat_once", user, buttonId: "popwindow_sure");
        int kind = senddata.data is CReqItemPacket items ? (int)items.m_nPacketType : 0;
        SdkManager.send_cheat_once(user, senddata.sendcode, kind, data.type, data.realvalue, data.referencevalue);
    }

    private static T? ReadNotice<T>(string reportName, string jsoninfo)
        where T : class
    {
        try
        {
            return Json.Read<T>(jsoninfo) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            SdkManager.Crash_Report(reportName, $"jsoninfo error : {jsoninfo}");
            return null;
        }
    }

    private static void ShowNotice(string titleId, string contentId, string argument, string? buttonId = null)
    {
        var language = GameLogic.Hold.Language;
        string button = buttonId is null ? "" : Text(buttonId);
        WindowUI.ShowPopWindowOneUI(
            Text(titleId),
            Text(contentId, argument),
            button,
            false,
            () => { },
            buttonId != null
        );

        string Text(string id, params object[] args) =>
            language.GetLanguageUpdate(language.GetLanguageByTIDNotArabic(id, args));
    }

    public sealed class CheatData
    {
        public ulong user_id;
    }

    public sealed class CheatOnceData
    {
        public ulong user_id;
        public int type;
        public int realvalue;
        public int referencevalue;
    }

    /// <summary>Both times are Unix seconds.</summary>
    public sealed class ServerMaintain
    {
        public ulong finish_time_stamp;
        public ulong server_time;
    }
}
