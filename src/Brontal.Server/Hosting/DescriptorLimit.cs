namespace Brontal.Server;

/// <summary>How many files and connections this process may hold open at once, where the system says.</summary>
internal static class DescriptorLimit
{
    private const string LimitsFile = "/proc/self/limits";
    private const string OpenFiles = "Max open files";

    /// <summary>The soft limit, or null where there is none or it cannot be read.</summary>
    public static int? Read()
    {
        try
        {
            return File.Exists(LimitsFile) ? Parse(File.ReadAllLines(LimitsFile)) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static int? Parse(IEnumerable<string> limits)
    {
        foreach (string line in limits)
        {
            if (!line.StartsWith(OpenFiles, StringComparison.Ordinal))
                continue;
            string[] columns = line[OpenFiles.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return columns.Length > 0 && int.TryParse(columns[0], out int soft) ? soft : null;
        }
        return null;
    }
}
