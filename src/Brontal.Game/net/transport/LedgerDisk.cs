namespace Brontal;

/// <summary>
/// Whether the server's ledger, which keeps its file beside the save, has lately refused a report for want of disk, or
/// because its disk will not let it write its files at all. The report waits in the offline queue and is sent again;
/// the first answer that the server gives again ends it.
/// </summary>
public static class LedgerDisk
{
    /// <summary>The status by which the server says that it could not write its files and that it applied nothing.</summary>
    public const int FullStatus = 507;

    /// <summary>
    /// The HTTP header by which a refusal with <see cref="FullStatus"/> says why: <see cref="Unwritable"/> where more
    /// room would not help, as on a read-only disk; a full disk where it is missing.
    /// </summary>
    public const string CauseHeader = "WexloDisk";

    public const string Unwritable = "unwritable";

    private static volatile bool refusing;
    private static volatile bool unwritable;

    /// <summary>True from a report's refusal for a full or unwritable disk until the server next answers.</summary>
    public static bool IsRefusing => refusing;

    /// <summary>True while the refusal is not for want of room, but for a disk that will not be written.</summary>
    public static bool IsUnwritable => refusing && unwritable;

    /// <summary>True if a refusal with <see cref="FullStatus"/> gave this cause.</summary>
    public static bool MeansUnwritable(string cause) => cause == Unwritable;

    internal static void Refused(bool becauseUnwritable)
    {
        unwritable = becauseUnwritable;
        refusing = true;
    }

    internal static void Answered() => refusing = false;
}
