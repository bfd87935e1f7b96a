using System.Security.Cryptography;
using System.Text;

namespace Zor.Net;

/// <summary>The HTTP headers by which a request proves that it comes from the game.</summary>
public static class RequestSignature
{
    public const string TimeHeader = "WexloTime";
    public const string CheckHeader = "WexloCheck";
    public const string VersionHeader = "WexloVersion";

    /// <summary>SHA-256 of the salt, the time as it stands in its header, and the frame, in upper-case hexadecimal.</summary>
    public static string Compute(string salt, string time, ReadOnlySpan<byte> frame) =>
        Convert.ToHexString(SHA256.HashData([.. Encoding.ASCII.GetBytes(salt + time), .. frame]));
}
