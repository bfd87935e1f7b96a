using System.Security.Cryptography;

namespace Brontal;

/// <summary>The two directions of the file cipher: AES, with the password as both key and initialisation vector.</summary>
public static class NetEncrypt
{
    public static string Encrypt_UTF8(string text, string password) => PassWordHelper.AesStr(text, password, password);

    public static string DesDecrypt(string text, string password) => PassWordHelper.UnAesStr(text, password, password);

    /// <summary>Makes a key pair, as XML key texts.</summary>
    public static void RSAGenerateKey(out string privateKey, out string publicKey)
    {
        using var rsa = RSA.Create();
        privateKey = rsa.ToXmlString(includePrivateParameters: true);
        publicKey = rsa.ToXmlString(includePrivateParameters: false);
    }

    /// <summary>Takes a text through the cipher and back, into the diagnostic log.</summary>
    public static void EncryptTest()
    {
        RSAGenerateKey(out _, out string password);
        string enciphered = Encrypt_UTF8("test string", password);
        string deciphered = DesDecrypt(enciphered, password);
        Debugger.Log("{0} -> {1}", enciphered, deciphered);
    }
}
