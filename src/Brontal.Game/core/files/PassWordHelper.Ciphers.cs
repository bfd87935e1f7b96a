using System.Security.Cryptography;
using System.Text;

namespace Brontal;

public static partial class PassWordHelper
{
    // The game has no RSA key of its own, so the RSA pair fails until these are replaced by XML key texts.
    public const string PublicRsaKey = "absent";
    public const string PrivateRsaKey = "absent";

    private const int AesBlockBytes = 16;
    private const int LongAesKeyBytes = 32;
    private const int DesKeyBytes = 8;

    /// <summary>Derives 16 key bytes from a text of at least 10 bytes. Stored files depend on this very recipe.</summary>
    public static byte[] FormatByte(string strVal, Encoding encoding) =>
        encoding.GetBytes(Base64(strVal)[..AesBlockBytes].ToUpperInvariant());

    /// <summary>The file cipher: AES-128 in CBC mode, written as Base64.</summary>
    public static string AesStr(string source, string keyVal, string ivVal)
    {
        using var aes = Keyed(Aes.Create(), ShortKey(keyVal));
        return Convert.ToBase64String(aes.EncryptCbc(Utf8(source), ShortKey(ivVal)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It was cut short, garbled or enciphered with another key.</exception>
    public static string UnAesStr(string source, string keyVal, string ivVal)
    {
        using var aes = Keyed(Aes.Create(), ShortKey(keyVal));
        return Text(aes.DecryptCbc(Convert.FromBase64String(source), ShortKey(ivVal)));
    }

    /// <summary>AES-256 in CBC mode; null on failure.</summary>
    public static byte[]? AesByte(byte[] data, string keyVal, string ivVal) =>
        WithLongAes(keyVal, aes => aes.EncryptCbc(data, Padded(ivVal, AesBlockBytes)));

    public static byte[]? UnAesByte(byte[] buffer, string keyVal, string ivVal) =>
        WithLongAes(keyVal, aes => aes.DecryptCbc(buffer, Padded(ivVal, AesBlockBytes)));

    /// <summary>DES in CBC mode, written as "0A-1B-2C"; an error text on failure.</summary>
    public static string Des(string source, string keyVal, string ivVal) =>
        WithDes(keyVal, des => BitConverter.ToString(des.EncryptCbc(Utf8(source), DesKey(ivVal))), "转换出错！");

    public static string UnDes(string source, string keyVal, string ivVal) =>
        WithDes(keyVal, des => Text(des.DecryptCbc(Str2Bytes(source.Replace('-', ' ')), DesKey(ivVal))), "解密出错！");

    /// <summary>Two-key triple DES in ECB mode, written as hex; an error text on failure.</summary>
    public static string Des3(string source, string keyVal) =>
        WithDes3(
            keyVal,
            des => Convert.ToHexString(des.EncryptEcb(Utf8(source), PaddingMode.PKCS7)),
            "TripleDES加密出现错误"
        );

    public static string UnDes3(string source, string keyVal) =>
        WithDes3(keyVal, des => Text(des.DecryptEcb(Str2Bytes(source), PaddingMode.PKCS7)), "TripleDES解密出现错误");

    public static string Rsa(string source)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(PublicRsaKey);
        return Convert.ToBase64String(rsa.Encrypt(Utf8(source), RSAEncryptionPadding.OaepSHA1));
    }

    public static string UnRsa(string source)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(PrivateRsaKey);
        return Text(rsa.Decrypt(Convert.FromBase64String(source), RSAEncryptionPadding.OaepSHA1));
    }

    /// <summary>Answers <paramref name="fallback"/> when a key, a cipher text or its encoding is unusable.</summary>
    internal static T OrElse<T>(Func<T> cipher, T fallback)
    {
        try
        {
            return cipher();
        }
        catch (Exception fault) when (fault is CryptographicException or FormatException or ArgumentException)
        {
            return fallback;
        }
    }

    private static byte[]? WithLongAes(string keyVal, Func<SymmetricAlgorithm, byte[]?> work) =>
        With(Aes.Create(), () => Padded(keyVal, LongAesKeyBytes), work, null);

    private static string WithDes(string keyVal, Func<SymmetricAlgorithm, string> work, string fallback) =>
        With(DES.Create(), () => DesKey(keyVal), work, fallback);

    private static string WithDes3(string keyVal, Func<SymmetricAlgorithm, string> work, string fallback) =>
        With(TripleDES.Create(), () => ShortKey(keyVal), work, fallback);

    private static T With<T>(SymmetricAlgorithm cipher, Func<byte[]> key, Func<SymmetricAlgorithm, T> work, T fallback)
    {
        using (cipher)
            return OrElse(() => work(Keyed(cipher, key())), fallback);
    }

    private static SymmetricAlgorithm Keyed(SymmetricAlgorithm cipher, byte[] key)
    {
        cipher.Key = key;
        return cipher;
    }

    private static byte[] ShortKey(string text) => FormatByte(text, Encoding.UTF8);

    private static byte[] Padded(string text, int length) => Utf8(text.PadRight(length))[..length];

    private static byte[] DesKey(string text) => Encoding.ASCII.GetBytes(text[..DesKeyBytes]);
}
