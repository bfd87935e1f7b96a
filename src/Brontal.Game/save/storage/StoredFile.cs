using System.Collections.Concurrent;

namespace Brontal;

/// <summary>
/// One enciphered file of the save. Each is written twice, so that damage to it loses nothing, and one that cannot be
/// read is kept under another name: it may only be the key that is wrong.
/// </summary>
internal static class StoredFile
{
    private const string SpareSuffix = ".bak";

    /// <summary>Unreadable files that the disk would not rename yet. Nothing is written over them.</summary>
    private static readonly ConcurrentDictionary<string, bool> AwaitingRename = [];

    /// <summary>
    /// The files that were there, but whose spare was of no use either, with where each damaged file now lies: what
    /// they held is lost, and the game starts them afresh.
    /// </summary>
    private static readonly ConcurrentDictionary<string, string> Lost = [];

    /// <summary>What the file, or else its spare, holds; null if neither is there or of any use.</summary>
    /// <param name="parse">Answers null for a text that is not what the file should hold.</param>
    public static T? Read<T>(string path, string reportName, Func<string, T?> parse)
        where T : class
    {
        var read = ReadCopy(path, reportName, parse);
        if (read is { Content: { } content })
            return content;
        if (ReadCopy(path + SpareSuffix, reportName, parse) is not { Content: { } spare, Text: var text })
        {
            if (read.KeptAs is { } kept)
                Lost[path] = kept;
            return null;
        }
        FaultSink.Report(reportName, $"{Path.GetFileName(path)} is restored from its last good copy.");
        SaveWriter.Submit(path, text);
        return spare;
    }

    /// <exception cref="IOException">The disk refused; each copy is wholly old or wholly new.</exception>
    /// <exception cref="InvalidDataException">The text could not be enciphered; nothing was written.</exception>
    public static void Write(string path, string json)
    {
        byte[] bytes = FileUtils.StringToUTF8ByteArray(FileUtils.Encrypt(json));
        if (bytes.Length == 0)
            throw new InvalidDataException($"the setting {FileUtils.EncryptKeySetting} is not a usable key.");
        WriteCopy(path, bytes);
        WriteCopy(path + SpareSuffix, bytes);
    }

    /// <summary>The spare goes first, or a crash in between would bring the file back.</summary>
    public static void Delete(string path)
    {
        FileUtils.Clean(path + SpareSuffix);
        FileUtils.Clean(path);
    }

    /// <summary>Where a file that was there but of no use now lies, if <see cref="Read"/> could not take its spare.</summary>
    public static string? LostAs(string path) => Lost.GetValueOrDefault(path);

    /// <returns>The content and its text; or where the file was put aside, if it was there and of no use.</returns>
    private static (T? Content, string Text, string? KeptAs) ReadCopy<T>(
        string path,
        string reportName,
        Func<string, T?> parse
    )
        where T : class
    {
        if (!File.Exists(path))
            return (null, "", null);
        string text = ReadText(path);
        if (text.Length > 0 && parse(text) is { } content)
            return (content, text, null);
        string kept = SetAside(path);
        FaultSink.Report(reportName, $"FileUtils {path} get info failed. {Told(path, kept)}");
        return (null, "", kept);
    }

    /// <summary>Empty for a file that the disk refuses, and for a pipe, a device or one far larger than any save.</summary>
    private static string ReadText(string path)
    {
        try
        {
            return FileUtils.DesDecrypt(FileUtils.UTF8ByteArrayToString(AtomicFile.Operations.Read(path)));
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            return "";
        }
    }

    /// <summary>Answers where the file now lies: under its own name still, if the disk would not rename it.</summary>
    private static string SetAside(string path)
    {
        try
        {
            return AtomicFile.SetAside(path);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            AwaitingRename[path] = true;
            return path;
        }
    }

    /// <summary>What became of the file, for the report.</summary>
    private static string Told(string path, string kept) =>
        kept == path ? "It is left as it is until it can be renamed." : $"It is kept as {Path.GetFileName(kept)}.";

    private static void WriteCopy(string path, byte[] bytes)
    {
        if (AwaitingRename.ContainsKey(path) && File.Exists(path))
            AtomicFile.SetAside(path);
        AwaitingRename.TryRemove(path, out _);
        AtomicFile.Write(path, bytes);
    }
}
