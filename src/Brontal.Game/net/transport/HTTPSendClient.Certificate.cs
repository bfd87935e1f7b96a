using System.Security.Cryptography.X509Certificates;

namespace Brontal;

public sealed partial class HTTPSendClient
{
    /// <summary>Accepts only the pinned server certificate, whoever has signed it.</summary>
    public static class CServerCertVerify
    {
        // Read at the handshake: the game's own server may still be making its certificate when a request starts.
        private static string[] PUB_KEYS => Settings.Get(NetSettings.PinnedKey).Split(',');
        private static string[] CERT_HASHS => Settings.Get(NetSettings.PinnedHash).Split(',');

        public static bool ValidateCertificate(byte[] certificateData)
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            var (key, hash) = (certificate.GetPublicKeyString(), certificate.GetCertHashString());
            if (PUB_KEYS.Zip(CERT_HASHS).Contains((key, hash)))
                return true;
            Log.Warning($"!!!!!!!!!SSL[{key}][{hash}] Certificate Info Verify Failed!!!!!!!!!");
            return false;
        }
    }
}
