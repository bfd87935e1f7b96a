using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;

namespace Brontal.Server;

/// <summary>How each of the game's ports speaks TLS: with the server's own certificate, HTTP/1.1, and a handshake time.</summary>
internal static class TlsPort
{
    public static void Secure(ListenOptions port, X509Certificate2 certificate, TimeSpan handshakeTimeout)
    {
        // Named as its own authority, or building its chain would load all of the system's.
        var trust = SslCertificateTrust.CreateForX509Collection(new X509Certificate2Collection(certificate));
        var options = new SslServerAuthenticationOptions
        {
            ServerCertificateContext = SslStreamCertificateContext.Create(certificate, null, offline: true, trust),
        };
        port.Protocols = HttpProtocols.Http1;
        port.UseHttps(
            new TlsHandshakeCallbackOptions
            {
                OnConnection = _ => ValueTask.FromResult(options),
                HandshakeTimeout = handshakeTimeout,
            }
        );
    }
}
