using System.Text.Json;

namespace Brontal;

public sealed partial class HTTPSendClient
{
    private const long AssumedMaintenanceSeconds = 3600;
    public const string AccountRefusedTitle = "account_refused_title";
    public const string AccountRefusedContent = "account_refused_content";
    public const string HandOverRefusedContent = "account_handover_refused_content";

    private static bool toldAccountRefused;
    private static bool toldHandOverRefused;

    private static LanguageManager Language => GameLogic.Hold.Language;

    private static string TextOf(string id, params ReadOnlySpan<object?> args) => Language.GetLanguageByTID(id, args);

    /// <summary>Tells the player that the account is barred. The notice cannot be closed.</summary>
    public static void show_cheat_window(string jsoninfo)
    {
        var data = ReadNotice<CheatData>("Cheat", jsoninfo) ?? new();
        GameLogic.bCheat = true;
        ShowNotice(
            TextOf("first_login_title"),
            TextOf("Tips_CheatNotice", LocalSave.Instance.GetServerUserIDSub(data.user_id))
        );
    }

    /// <summary>Tells the player how long the server will be away. The notice cannot be closed.</summary>
    public static void show_server_maintain(string jsoninfo)
    {
        long seconds = ReadNotice<ServerMaintain>("show_server_maintain", jsoninfo) is { } data
            ? (long)(data.finish_time_stamp - data.server_time)
            : AssumedMaintenanceSeconds;
        seconds = Math.Clamp(seconds, 0, int.MaxValue);
        ShowNotice(
            TextOf("server_maintain_title"),
            TextOf("server_maintain_info", Language.GetServerMaintain(seconds))
        );
    }

    /// <summary>
    /// Tells the player, once a run of the game, that the server would not let this computer into the account, so that
    /// he does not play on as if his progress reached it: what he wins waits in the queue until it does.
    /// </summary>
    public static void ShowAccountRefused()
    {
        if (toldAccountRefused)
            return;
        toldAccountRefused = true;
        LocalSave.TellWhenAlone(AccountRefusedTitle, () => TextOf(AccountRefusedContent));
    }

    /// <summary>
    /// Tells the player, once a run of the game, that the server asked for the save and would not take it: until it does,
    /// it takes nothing of the account, and what he wins waits in the queue.
    /// </summary>
    public static void ShowHandOverRefused()
    {
        if (toldHandOverRefused)
            return;
        toldHandOverRefused = true;
        LocalSave.TellWhenAlone(AccountRefusedTitle, () => TextOf(HandOverRefusedContent));
    }

    /// <summary>Warns the player that the server did not believe one request.</summary>
    public static void show_request_cheat_once(NetCacheOne senddata, string jsoninfo)
    {
        var data = ReadNotice<CheatOnceData>("Cheat_once", jsoninfo) ?? new();
        string user = LocalSave.Instance.GetServerUserIDSub(data.user_id);
        ShowNotice(
            TextOf("popwindow_title_tips"),
            TextOf("popwindow_content_cheat_once", user),
            TextOf("popwindow_sure")
        );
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
            FaultSink.Report(reportName, $"jsoninfo error : {jsoninfo}");
            return null;
        }
    }

    private static void ShowNotice(string title, string content, string button = "") =>
        WindowUI.ShowPopWindowOneUI(title, content, button, false, null, showsurebutton: button != "");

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
