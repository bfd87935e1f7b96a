using System.Text.Json;

namespace Brontal;

/// <summary>The player's files: where they live, and the cipher and the JSON in which they are stored.</summary>
public static partial class FileUtils
{
    /// <summary>The setting that holds the file key. Files written under one key cannot be read under another.</summary>
    public const string EncryptKeySetting = "files.key";

    public static string EncryptKey => Settings.Get(EncryptKeySetting);

    /// <summary>The save folder's name in the data folder.</summary>
    public const string SaveFolder = "Save";

    /// <summary>The save folder.</summary>
    public static string LocalPath => GetPathInternal();

    public static string GetDataFolder() => App.DataFolder;

    public static string GetPath() => LocalPath;

    public static string GetPathInternal() => Utils.FormatStringThread("{0}/{1}", GetDataFolder(), SaveFolder);

    /// <summary>The path of a file in the save folder, which is made if it is missing.</summary>
    public static string GetFullPath(string name)
    {
        try
        {
            PrivateFiles.CreateFolder(LocalPath);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            // The read or write that follows fails in its own way, and tells of it.
        }
        return Utils.FormatStringThread("{0}/{1}", LocalPath, name);
    }

    public static bool isEncrypt() => true;

    /// <summary>Empty if the cipher fails.</summary>
    public static string Encrypt(string value) =>
        PassWordHelper.OrElse(() => NetEncrypt.Encrypt_UTF8(value, EncryptKey), "");

    /// <summary>Empty for a text that does not decipher.</summary>
    public static string DesDecrypt(string value) =>
        PassWordHelper.OrElse(() => NetEncrypt.DesDecrypt(value, EncryptKey), "");

    /// <summary>Deletes the file if it is there.</summary>
    public static void Clean(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>A failure is reported and gives an empty text.</summary>
    public static string SerializeObject<T>(T obj)
    {
        try
        {
            return Json.Write(obj);
        }
        catch (Exception fault)
        {
            FaultSink.Report("FileUtils.SerializeObject", fault.ToString());
            return "";
        }
    }

    /// <summary>A failure is reported and gives null.</summary>
    /// <param name="fileName">Where the text came from, for the report.</param>
    public static T? DeserializeObject<T>(string text, string? fileName = null)
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (Exception fault)
        {
            // A save holds the account's credentials, so neither the text nor the parser's quote of it is reported.
            string place = fault is JsonException json
                ? $"line {json.LineNumber + 1} byte {json.BytePositionInLine}"
                : fault.GetType().Name;
            FaultSink.Report("FileUtils.DeserializeObject", $"string:{fileName ?? typeof(T).Name} {place} .... error");
            return default;
        }
    }
}
