/*
 * Fills the maintenance dialog when it opens, turning the end time left in the proxy into a rough
 * wait in days, hours or minutes. Missing or wrong data is reported, but the text is still
 * written.
 */
namespace Brontal.Screens;

/// <summary>Says roughly how long the server's maintenance will last.</summary>
public sealed class ServerAssertUICtrl : MediatorCtrlBase
{
    /// <summary>Never promises the server back sooner than this.</summary>
    private const int MinMinutes = 10;

    public Label Text_Title = null!;
    public Label Text_Content = null!;

    private ServerAssertProxy.Transfer? mTransfer;

    private static LanguageManager Language => GameLogic.Hold.Language;

    public override void OnLanguageChange() => Text_Title.Text = Language.GetLanguageByTID("serverassert_title");

    protected override void OnOpen()
    {
        object? data = Facade.Instance.RetrieveProxy(ServerAssertProxy.NAME)?.Data;
        mTransfer = data as ServerAssertProxy.Transfer;
        if (data is null)
            Report("proxy is null.");
        else if (mTransfer is null)
            Report("proxy.Data is not a ServerAssertProxy.Transfer.");
        if (mTransfer is not { assertendtime: not 0 })
            Report("mTransfer is invalid.");

        // The end time counts as local-clock ticks. Without one, zero minus now is far below zero,
        // and Describe then gives its minimum of 10 minutes.
        var left = TimeSpan.FromTicks((mTransfer?.assertendtime ?? 0) - Clock.LocalNow.Ticks);
        Text_Content.Text = Language.GetLanguageByTID("serverassert_content", Describe(left));
    }

    /// <summary>
    /// Only the largest unit is named, rounded down: 29 hours reads as 1 day, 90 minutes as 1 hour,
    /// 4 minutes as 10.
    /// </summary>
    private static string Describe(TimeSpan left) =>
        left.Days >= 1 ? Language.GetLanguageByTID("time_day", left.Days)
        : left.TotalHours >= 1 ? Language.GetLanguageByTID("time_hour", left.Hours)
        : Language.GetLanguageByTID("倒计时_m", Math.Max(MinMinutes, left.Minutes));

    private static void Report(string message) => SdkManager.Crash_Report(nameof(ServerAssertUICtrl), message);
}
