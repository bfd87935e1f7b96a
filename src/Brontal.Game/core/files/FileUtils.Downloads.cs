namespace Brontal;

// Downloaded tables, maps and configurations replace the packaged ones. Their names are enciphered like their contents.
public static partial class FileUtils
{
    private const string ConfigFolder = "data/config";

    /// <summary>Far above any real download; a larger file is not even read.</summary>
    private const long MaxDownloadBytes = 32 * 1024 * 1024;

    public static string EncryptName(string value) => Encrypt(value).Replace('/', 'A');

    public static string GetEncrpytPath(string path) => string.Join('/', path.Split('/').Select(EncryptName));

    public static string GetEncryptFullPath(string path) => $"{GetDataFolder()}/{GetEncrpytPath(path)}";

    /// <summary>The folders that the downloads are stored in, as paths in the data folder, outermost first.</summary>
    public static string[] DownloadFolders =>
        [
            EncryptName("data"),
            .. new[] { S3SendClient.Folder_Config, S3SendClient.Folder_TiledMap, S3SendClient.Folder_Excel }.Select(
                GetEncrpytPath
            ),
        ];

    /// <summary>Stores a download under a path such as "data/config/game_config.json".</summary>
    /// <exception cref="IOException">The disk refused; an earlier copy is untouched.</exception>
    public static void SaveFile(string name, byte[] info) =>
        AtomicFile.Write(GetEncryptFullPath(name), Convert.FromBase64String(Encrypt(Convert.ToBase64String(info))));

    /// <summary>A download's plain bytes: null if it is missing or unreadable, none if it does not decipher.</summary>
    public static byte[]? GetFileBytes(string dir, string name)
    {
        string path = $"{GetEncryptFullPath(dir)}/{GetEncrpytPath(name)}";
        if (!File.Exists(path))
            return null;
        try
        {
            if (new FileInfo(path).Length > MaxDownloadBytes)
                return [];
            string plain = DesDecrypt(Convert.ToBase64String(AtomicFile.Operations.Read(path)));
            return PassWordHelper.OrElse(() => Convert.FromBase64String(plain), []);
        }
        catch (Exception fault) when (AtomicFile.IsDiskFault(fault))
        {
            FaultSink.Report("FileUtils.GetFileBytes", $"FileUtils {path} get info failed.");
            return null;
        }
    }

    /// <summary>A downloaded configuration's text; empty if there is no usable one.</summary>
    public static string GetConfig(string name) => UTF8ByteArrayToString(GetFileBytes(ConfigFolder, name) ?? []);
}
