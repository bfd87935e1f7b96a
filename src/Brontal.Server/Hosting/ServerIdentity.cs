using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brontal.Server;

/// <summary>
/// The server's secrets, made at its first start and readable by their owner alone. The game is handed them at every
/// start, so a damaged one is simply made anew.
/// </summary>
internal static class ServerIdentity
{
    public const string SaltFile = "salt";
    public const string CertificateFile = "certificate.pem";

    /// <summary>What a socket must show to be let into the duels; it reaches a second game in its join settings.</summary>
    public const string MatchKeyFile = "match-key";

    /// <summary>Hex digits: 128 bits, past any guessing through a port.</summary>
    private const int SecretLength = 32;
    private const int KeyBits = 2048;

    // The game trusts the pin, not the dates.
    private static readonly DateTimeOffset ValidFrom = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset ValidUntil = ValidFrom.AddYears(100);

    public static string LoadSalt(string folder) => LoadHex(folder, SaltFile);

    public static string LoadMatchKey(string folder) => LoadHex(folder, MatchKeyFile);

    private static string LoadHex(string folder, string name)
    {
        string secret = Read(folder, name);
        if (secret.Length == SecretLength && secret.All(char.IsAsciiHexDigitUpper))
            return secret;
        return WriteSecret(folder, name, RandomNumberGenerator.GetHexString(SecretLength));
    }

    public static X509Certificate2 LoadCertificate(string folder)
    {
        try
        {
            return FromPem(Read(folder, CertificateFile));
        }
        catch (Exception fault) when (fault is CryptographicException or ArgumentException)
        {
            return FromPem(WriteSecret(folder, CertificateFile, NewCertificatePem()));
        }
    }

    private static string NewCertificatePem()
    {
        using var key = RSA.Create(KeyBits);
        var request = new CertificateRequest("CN=Brontal", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var certificate = request.CreateSelfSigned(ValidFrom, ValidUntil);
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }

    private static X509Certificate2 FromPem(string pem)
    {
        var certificate = X509Certificate2.CreateFromPem(pem, pem);
        // TLS on Windows cannot use a key that exists only in memory.
        return OperatingSystem.IsWindows()
            ? X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null)
            : certificate;
    }

    /// <summary>
    /// Empty for a missing secret, and for one that is no file of its own: a pipe would hold the server's start up for
    /// ever and a device answers without end, so they are set aside for a new secret, as is a link to another file.
    /// </summary>
    private static string Read(string folder, string name)
    {
        string path = Path.Combine(folder, name);
        bool link = PrivateFiles.IsLink(path);
        if (!link && !File.Exists(path))
            return "";
        if (link || FileKind.IsSpecial(path))
        {
            string what = link ? "a link to another file" : "a pipe or a device";
            Log.Warning(
                $"The server's {name} is {what}. It is kept as {AtomicFile.SetAside(path)}, and a new one made."
            );
            return "";
        }
        return File.ReadAllText(path);
    }

    private static string WriteSecret(string folder, string name, string text)
    {
        string path = Path.Combine(PrivateFiles.CreateFolder(folder).FullName, name);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // Only a new file takes the mode.
        File.Delete(path);
        using var file = new FileStream(path, options);
        file.Write(Encoding.ASCII.GetBytes(text));
        return text;
    }
}
