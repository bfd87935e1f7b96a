namespace Brontal;

/// <summary>
/// Whether the server's ledger, which keeps its file beside the save, has lately refused a report for want of disk. The
/// report waits in the offline queue and is sent again; the first answer that the server gives again ends it.
/// </summary>
public static class LedgerDisk
{
    /// <summary>The status by which the server says that its disk is full and that it applied nothing.</summary>
    public const int FullStatus = 507;

    /// <summary>
    /// The HTTP header by which a refusal with <see cref="FullStatus"/> says why: <see cref="Unwritable"/> where more
    /// room would not help, as on a read-only disk; a full disk where it is missing.
    /// </summary>
    public const string CauseHeader = "WexloDisk";

    public const string Unwritable = "unwritable";

    private static volatile bool refusing;

    /// <summary>True from a report's refusal for a full disk until the server next answers.</summary>
    public static bool IsRefusing => refusing;

    internal static void Refused() => refusing = true;

    internal static void Answered() => refusing = false;
}
