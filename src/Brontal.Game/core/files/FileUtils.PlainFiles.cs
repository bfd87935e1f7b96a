using System.Text;

namespace Brontal;

// Plain files, for diagnostics.
public static partial class FileUtils
{
    public static void WriteError(object str) => Write("ErrorLog.txt", $"{str}");

    /// <summary>Replaces a file of the data folder with one line.</summary>
    public static void Write(string name, string str) => CreateFile(GetDataFolder(), name, str, replace: true);

    /// <summary>Leaves an empty file of that name in the data folder.</summary>
    public static void ClearFile(string name) => CreateBytes(GetDataFolder(), name, []);

    public static void CreateFile(string path, string name, string info, bool replace) =>
        WriteOrAppend(Path.Combine(path, name), info + "\r\n", replace);

    public static void CreateWriteFile(string path, string info, bool isRelace) =>
        WriteOrAppend(path, info + Environment.NewLine, isRelace);

    /// <summary>Replaces a file in a subfolder of the data folder, which is made if it is missing.</summary>
    public static void CreateFileOverride(string dir, string name, string info)
    {
        var folder = PrivateFiles.CreateFolder(Path.Combine(GetDataFolder(), dir));
        CreateBytes(folder.FullName, name, StringToUTF8ByteArray(info));
    }

    public static void CreateBytes(string path, string name, byte[] bytes)
    {
        using var file = PrivateFiles.Open(Path.Combine(path, name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
    }

    public static void DeleteFile(string path, string name) => Clean(Path.Combine(path, name));

    /// <summary>Empty for a missing file and, after a report, for one that cannot be read.</summary>
    public static string GetFileString(string path)
    {
        try
        {
            return File.Exists(path) ? UTF8ByteArrayToString(AtomicFile.Operations.Read(path)) : "";
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            FaultSink.Report("FileUtils.GetFileString", "path : ..... get info failed." + path);
            return "";
        }
    }

    public static string UTF8ByteArrayToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static byte[] StringToUTF8ByteArray(string text) => Encoding.UTF8.GetBytes(text);

    private static void WriteOrAppend(string path, string text, bool replace)
    {
        using var file = PrivateFiles.Open(path, replace ? FileMode.Create : FileMode.Append, FileAccess.Write);
        file.Write(StringToUTF8ByteArray(text));
    }
}
