namespace Brontal;

public sealed partial class S3SendClient
{
    public enum S3DownloadType
    {
        eBytes,
        eString,
    }

    public enum S3SaveType
    {
        eLocaFile,
        eObb,
    }

    /// <summary>What to download, and whom to tell.</summary>
    public sealed class S3SendData
    {
        /// <summary>Below the host's base address, and below the data folder.</summary>
        public string path = "";
        public S3DownloadType downloadtype = S3DownloadType.eString;
        public S3SaveType savetype;
        public SendType sendtype = SendType.eLoop;

        /// <summary>Called when the download has ended, whichever way.</summary>
        public Action? callback;
        public Action<float>? ondownloading;
        public bool bCanReload = true;

        /// <summary>The stored file is known to be the host's.</summary>
        public bool IsCurrent { get; internal set; }

        /// <summary>When the host last changed the file, as of the stored copy.</summary>
        public string localtag => Preferences.GetString(get_tag_name());

        public string get_path() => GetHTTPPATH() + path;

        public string get_tag_name() => $"s3_{path}";

        /// <summary>Makes the download fetch the file even if it seems current, or forbids it after too many of those.</summary>
        public void check_can_reload()
        {
            bCanReload = get_can_redownload(path);
            if (bCanReload)
                Preferences.SetString(get_tag_name(), "");
        }

        public bool Save(byte[] bytes)
        {
            if (savetype != S3SaveType.eLocaFile)
            {
                Log.Error($"path:{path} savetype dont achieve!!!");
                return false;
            }
            FileUtils.SaveFile(path, bytes);
            return true;
        }

        public void update_localtag(string tag)
        {
            if (tag is not "")
                Preferences.SetString(get_tag_name(), tag);
        }
    }
}
