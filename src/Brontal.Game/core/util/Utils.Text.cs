using System.Globalization;
using System.Reflection;

namespace Zor.Util;

/// <summary>Small helpers for texts, numbers, time and headings that the whole game uses.</summary>
public static partial class Utils
{
    private const string Ellipsis = "...";
    private const int UuidSuffixRange = 100000;

    private static long uuidsIssued;

    // Composed texts are often parsed again (attribute strings, keys), so they never follow the player's culture.
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Fills numbered places. A faulty format is reported and comes back as it is. Safe on any thread.</summary>
    public static string FormatString(string format, params ReadOnlySpan<object?> args) =>
        Format(format, args, "Utils.FormatString", "mFormatStringBudier");

    /// <summary>Like <see cref="FormatString"/>, but its reports tell that the save thread was the caller.</summary>
    public static string FormatStringThread(string format, params ReadOnlySpan<object?> args) =>
        Format(format, args, "Utils.FormatStringThread", "mFormatStringBudierThread");

    public static string GetString(params ReadOnlySpan<object?> args) => string.Concat(args);

    /// <summary>Shortens a text that is too long to that length, the last three characters being dots.</summary>
    public static string CutString(string str, int maxlength) =>
        str.Length <= maxlength ? str : str[..Math.Max(0, maxlength - Ellipsis.Length)] + Ellipsis;

    /// <summary>
    /// A new id of 37 characters, such as an equipment item carries. Lists that tie sort by it, so it comes from the
    /// game's clock and a count rather than from chance outside the seed: a seed replays the same ids, in the order made.
    /// </summary>
    public static string GenerateUUID() =>
        $"{Clock.UtcNow.Ticks:x16}{Interlocked.Increment(ref uuidsIssued):x16}{Rng.Range(0, UuidSuffixRange):D5}";

    /// <summary>Cuts towards zero, to one decimal.</summary>
    public static float GetFloat1(float f) => (int)(f * 10f) / 10f;

    public static float GetFloat2(float f) => (int)(f * 100f) / 100f;

    public static float GetFloat3(float f) => (int)(f * 1000f) / 1000f;

    public static int Ceil(float value) => Maths.CeilToInt(value);

    public static int Floor(float value) => Maths.FloorToInt(value);

    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value);

    /// <summary>0 for a text that is no number.</summary>
    public static float ParseFloat(string? text) => TryParseFloat(text, out float value) ? value : 0f;

    public static bool TrtParseInt(string? text, out int value) => int.TryParse(text, Invariant, out value);

    /// <summary>0 for a text that is no whole number.</summary>
    public static float ParseInt(string? text) => TrtParseInt(text, out int value) ? value : 0;

    public static string ToHexString(byte[]? bytes) => bytes == null ? "" : ByteArrayToString(bytes);

    public static string ByteArrayToString(byte[] bytes) => Convert.ToHexString(bytes);

    /// <exception cref="FormatException">The text is not pairs of hexadecimal digits.</exception>
    public static byte[] StringToByteArray(string hex) => Convert.FromHexString(hex);

    /// <summary>Drops the handlers of each event that keeps them in a field called "Event" and its name.</summary>
    public static void ClearEvents(object? ctrl)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var declared in ctrl?.GetType().GetEvents(Members) ?? [])
            declared.DeclaringType?.GetField("Event" + declared.Name, Members)?.SetValue(ctrl, null);
    }

    /// <summary>Null, with no report, for a text that is empty or not JSON of that shape.</summary>
    public static T? DeserializeObject<T>(string? json) => TryJsonConvert(json, out T? data) ? data : default;

    public static bool TryJsonConvert<T>(string? json, out T? data)
    {
        try
        {
            data = Json.Read<T>(json ?? "");
            return true;
        }
        catch (Exception)
        {
            data = default;
            return false;
        }
    }

    private static string Format(string format, ReadOnlySpan<object?> args, string reportName, string reportTag)
    {
        try
        {
            return string.Format(Invariant, format, args);
        }
        catch (Exception fault) when (fault is FormatException or ArgumentNullException)
        {
            FaultSink.Report(reportName, $"{reportTag} try failure!!! string :{format}", fault.StackTrace);
            return format;
        }
    }
}
