/*
 * Turns facts about the running program, its network and its ads into named events with keyed
 * values for PulseMetrics. An event method builds an EventProperties and passes it to the private
 * Send, which the run, growth and shop events of this class use too. Send drops the event silently
 * while PMAnalytics.PM is null. State kept between calls is the log switch, the last ad unit and
 * the stored time mark of send_app_end.
 */
using PulseMetrics;

namespace Brontal;

// Analytics of the program itself, its network and its ads. Event names and keys are a contract with their receiver.
public static partial class SdkManager
{
    public static bool bLogEnable = true;

    /// <summary>The rewarded unit that last showed an ad.</summary>
    public static string ad_unitid = "";

    /// <summary>Tells analytics which account plays.</summary>
    public static void Numora_Login(string name) => PMAnalytics.PM?.login(name);

    /// <summary>
    /// bLogEnable silences this local log alone; Send never looks at it.
    /// </summary>
    public static void Log(string value)
    {
        if (bLogEnable)
            Debugger.Log("Numora PMAnalysis : {0}", value);
    }

    public static void send_event(string eventId) => Send(eventId, []);

    public static void send_app_start()
    {
        // Send copes with null by itself, but its arguments are evaluated first, so without this
        // check the save would be read for an event that goes nowhere.
        if (PMAnalytics.PM != null)
            Send("app_start", DescribePlayer(LocalSave.Instance));
    }

    /// <summary>Sends the whole seconds since the last such event, or since the start.</summary>
    public static void send_app_end()
    {
        var mark = PlayerPrefsMgr.Instance.apptime;
        int now = (int)Clock.RealTime;
        // Needs the old mark, so it comes before the update. With a mark of 100 and a clock at
        // 160.7, now is 160, the duration 60 and the new mark 160. The mark moves even if Send
        // drops the event.
        Send("app_end", new() { ["duration"] = now - mark.value });
        mark.value = now;
    }

    public static void send_event_page_show(WindowID windowid, string step) =>
        Send("page", new() { ["page_name"] = Upper(windowid), ["step"] = step });

    public static void send_event_http(string step) => Send("http", new() { ["step"] = step });

    public static void send_event_http_time(int millseconds) => Send("http_time", new() { ["count"] = millseconds });

    /// <summary>Names the check that capped or flagged a value.</summary>
    public static void send_event_cheat(string cheat) => Send("cheat", new() { ["source"] = cheat });

    /// <summary>The server found a reported value implausible.</summary>
    public static void send_cheat_once(
        string userid,
        int sendcode,
        int sendchildtype,
        int type,
        int realvalue,
        int referencevalue
    ) =>
        Send(
            "cheat_once",
            new()
            {
                ["page_name"] = userid,
                ["source"] = sendcode.ToString(),
                ["count"] = sendchildtype,
                ["equipment_1"] = type,
                ["equipment_2"] = realvalue,
                ["equipment_3"] = referencevalue,
            }
        );

    public static void send_cheat_once_client(string userid, CheatOnceType type, string info) =>
        Send(
            "cheat_once_client",
            new()
            {
                ["page_name"] = userid,
                ["source"] = type.ToString(),
                ["reason"] = info,
            }
        );

    /// <summary>
    /// The ad unit is read from ad_unitid at the moment of the call, so it must be set beforehand.
    /// Source and step go out in upper case, result and reason as given.
    /// </summary>
    public static void send_event_ad(
        ADSource source,
        string step,
        int coins = 0,
        int gems = 0,
        string result = "",
        string reason = ""
    ) =>
        Send(
            "ad",
            new()
            {
                ["source"] = Upper(source),
                ["step"] = Upper(step),
                ["coins"] = coins,
                ["gems"] = gems,
                ["result"] = result,
                ["reason"] = reason,
                ["page_name"] = ad_unitid,
            }
        );

    /// <param name="pro">What the ad provider told of the impression.</param>
    public static void send_event_ad_impression_success(ADSource source, EventProperties pro)
    {
        // Writes into the caller's own object and replaces what it held under these three keys.
        pro["source"] = Upper(source);
        pro["step"] = "IMPRESSION";
        pro["result"] = "SUCCESS";
        Send("ad", pro);
    }

    private static void Send(string eventName, EventProperties properties) =>
        PMAnalytics.PM?.track(eventName, properties);

    /// <summary>
    /// Null stays null. The invariant culture keeps names equal under every system language:
    /// WindowID_Login gives WINDOWID_LOGIN.
    /// </summary>
    private static string? Upper(object? value) => value?.ToString()?.ToUpperInvariant();

    /// <summary>
    /// Without user info the set is empty, yet app_start still goes out. Some keys are borrowed:
    /// "end_stage" carries the register time and "result" the worn equipment.
    /// </summary>
    private static EventProperties DescribePlayer(LocalSave save) =>
        save.GetUserInfo() is not { } user
            ? []
            : new()
            {
                ["coins"] = user.Gold,
                ["gems"] = user.Diamond,
                ["level"] = user.Level,
                ["talent"] = save.Card_GetLevel(),
                ["layer"] = save.mStage.CurrentStage,
                ["result"] = save.mEquip.GetEquipWearsString(),
                ["end_stage"] = user.RegisterTime,
                ["chapter"] = save.mStageHero.CurrentStage,
            };
}
