/*
 * Turns texts into hex digests, keyed digests and Base64, and supplies the byte conversions that
 * the cipher half of the class builds on. The unkeyed digests pass their hash function to Digest,
 * which handles empty input and the hex form; the keyed ones go through Hmac, which binds the key
 * and then uses Digest too. Nothing is kept between calls.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Brontal;

/// <summary>Digests and ciphers over texts, which are taken as UTF-8. A digest is upper-case hex, or null for no text.</summary>
public static partial class PassWordHelper
{
    public static bool IsEmpty([NotNullWhen(false)] string? value) => string.IsNullOrEmpty(value);

    public static string? Md532(string? source) => Digest(source, MD5.HashData);

    /// <summary>
    /// With source "ab" and salt "x" the hashed text is "ab『x』". A null source with a salt still
    /// gives a digest, because the brackets make the text non-empty.
    /// </summary>
    public static string? Md532Salt(string? source, string? salt) =>
        Md532(IsEmpty(salt) ? source : $"{source}『{salt}』");

    public static string? Sha1(string? source) => Digest(source, SHA1.HashData);

    public static string? Sha256(string? source) => Digest(source, SHA256.HashData);

    public static string? Sha512(string? source) => Digest(source, SHA512.HashData);

    public static string? HmacSha1(string? source, string keyVal) => Hmac(source, keyVal, HMACSHA1.HashData);

    public static string? HmacSha256(string? source, string keyVal) => Hmac(source, keyVal, HMACSHA256.HashData);

    public static string? HmacSha384(string? source, string keyVal) => Hmac(source, keyVal, HMACSHA384.HashData);

    public static string? HmacSha512(string? source, string keyVal) => Hmac(source, keyVal, HMACSHA512.HashData);

    public static string? HmacMd5(string? source, string keyVal) => Hmac(source, keyVal, HMACMD5.HashData);

    public static string? HmacRipeMd160(string? source, string keyVal) => Hmac(source, keyVal, RipeMd160.Hmac);

    /// <summary>
    /// Unlike the digests above, an empty source is hashed and does not give null. The algorithm
    /// stays the caller's to dispose.
    /// </summary>
    public static string HashAlgorithmBase(HashAlgorithm algorithm, string source, Encoding encoding) =>
        Convert.ToHexString(algorithm.ComputeHash(encoding.GetBytes(source)));

    /// <summary>
    /// FormatByte cuts cipher keys from this output, so a change here would make stored files
    /// unreadable.
    /// </summary>
    public static string Base64(string source) => Convert.ToBase64String(Utf8(source));

    public static string UnBase64(string source) => Text(Convert.FromBase64String(source));

    /// <summary>Writes each byte by a format such as "{0:X2}".</summary>
    public static string Bytes2Str(IEnumerable<byte> bytes, string formatStr) =>
        string.Concat(bytes.Select(value => Utils.FormatString(formatStr, value)));

    /// <exception cref="FormatException">Blanks aside, the text is not pairs of hexadecimal digits.</exception>
    public static byte[] Str2Bytes(string source) => Convert.FromHexString(source.Replace(" ", ""));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    private static string? Digest(string? source, Func<byte[], byte[]> hash) =>
        IsEmpty(source) ? null : Convert.ToHexString(hash(Utf8(source)));

    /// <summary>
    /// The key comes first and the message second, as the HashData methods expect. An empty message
    /// gives null before the key is looked at.
    /// </summary>
    private static string? Hmac(string? source, string keyVal, Func<byte[], byte[], byte[]> hmac) =>
        Digest(source, bytes => hmac(Utf8(keyVal), bytes));
}
