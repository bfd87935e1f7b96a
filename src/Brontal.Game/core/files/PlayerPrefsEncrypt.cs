/*
 * Keeps typed preferences in the shared Preferences store, with names hashed and values enciphered
 * by AES. Setters turn a value into culture-free text, which SetString enciphers; getters go
 * through Read, which deciphers it or gives null, and then parse. Key and initialisation vector
 * are fetched from the settings for each operation, so values written under one pair do not read
 * back under another. CheckSettings tests that pair up front; without it, bad settings show only
 * when a value is written or read.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brontal;

/// <summary>
/// Preferences that are no use to read or edit by hand: each is an enciphered text under a hashed name. A missing or
/// damaged value reads as its default, and one of another type as zero.
/// </summary>
public static class PlayerPrefsEncrypt
{
    public const string KeySetting = "preferences.key";
    public const string IVSetting = "preferences.iv";
    private const int KeyBytes = 32;
    private const int IVBytes = 16;

    /// <summary>
    /// Zero padding leaves the cipher nothing to verify, so a wrong key may decipher without an
    /// error. Strict decoding throws on bytes that are not UTF-8, an ArgumentException that Read
    /// catches.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private static string sKEY => Settings.Get(KeySetting);
    private static string sIV => Settings.Get(IVSetting);

    /// <exception cref="InvalidDataException">The settings do not make a cipher.</exception>
    public static void CheckSettings()
    {
        // Counts bytes, not characters, as NewCipher uses the UTF-8 bytes. AES would also accept
        // 16 or 24 bytes, so the cipher itself would not catch such a key.
        if (Encoding.UTF8.GetByteCount(sKEY) != KeyBytes)
            throw new InvalidDataException($"The setting {KeySetting} must be {KeyBytes} bytes long.");
        // A value too long for the buffer makes the call return false; one that is too short is
        // caught by the length test.
        if (!Convert.TryFromBase64String(sIV, new byte[IVBytes], out int length) || length != IVBytes)
            throw new InvalidDataException($"The setting {IVSetting} must be {IVBytes} bytes in Base64.");
    }

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetUInt(string key, uint value) => Set(key, value);

    public static void SetLong(string key, long value) => Set(key, value);

    public static void SetULong(string key, ulong value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value);

    public static void SetString(string key, string value) => Preferences.SetString(GetHash(key), Encrypt(value));

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static uint GetUInt(string key, uint defaultValue = 0) => Get(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);

    public static ulong GetULong(string key, ulong defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Read(key) ?? defaultValue;

    /// <summary>
    /// Tests presence only: a damaged value counts as present, though reading it gives the default.
    /// </summary>
    public static bool HasKey(string key) => Preferences.Has(GetHash(key));

    public static void DeleteKey(string key) => Preferences.Delete(GetHash(key));

    public static void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Writes the store now; otherwise that happens when the game quits.</summary>
    /// <returns>False if the disk refused, which the log then says.</returns>
    public static bool Save() => Preferences.Save();

    /// <summary>
    /// Stored names depend on this exact form, 32 lower-case hex digits; another hash or letter
    /// case would lose every existing value.
    /// </summary>
    public static string GetHash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public static string Encrypt(string text)
    {
        using var cipher = NewCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV, PaddingMode.Zeros));
    }

    public static string Decrypt(string text)
    {
        using var cipher = NewCipher();
        byte[] plain = cipher.DecryptCbc(Convert.FromBase64String(text), cipher.IV, PaddingMode.Zeros);
        // Removes the zeros that filled the last block: "abc" comes back from 16 bytes with 13
        // zeros cut. Zeros that ended the text itself are lost too.
        return StrictUtf8.GetString(plain).TrimEnd('\0');
    }

    /// <summary>
    /// The caller owns the cipher and must dispose it.
    /// </summary>
    private static Aes NewCipher()
    {
        var cipher = Aes.Create();
        (cipher.Key, cipher.IV) = (Encoding.UTF8.GetBytes(sKEY), Convert.FromBase64String(sIV));
        return cipher;
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on every machine, so Get can parse it under any
    /// locale.
    /// </summary>
    private static void Set(string key, IConvertible value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private static T Get<T>(string key, T defaultValue)
        where T : struct, IParsable<T>
    {
        if (Read(key) is not { } text)
            return defaultValue;
        // A stored "1.5" read by GetInt with default 7 gives 0, as does a long too big for an int;
        // only a missing or undecipherable value gives 7.
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;
    }

    private static string? Read(string key)
    {
        string name = GetHash(key);
        try
        {
            return Preferences.Has(name) ? Decrypt(Preferences.GetString(name)) : null;
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException or ArgumentException)
        {
            // Reports the hashed name, so neither the plain key nor the value reaches the report.
            FaultSink.Report("PlayerPrefsEncrypt", $"The value stored under {name} cannot be deciphered.");
            return null;
        }
    }
}
