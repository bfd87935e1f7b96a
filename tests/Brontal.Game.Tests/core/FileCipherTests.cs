/*
 * Saves a small config file through FileUtils and reads it back whole, damaged and under a changed
 * key, then checks a keyed digest against a known result.
 */
using System.Text;

namespace Brontal.Tests;

public class FileCipherTests
{
    [Fact]
    public void A_download_comes_back_whole_and_one_that_is_damaged_or_under_another_key_as_nothing() =>
        Scenario.Run(_ =>
        {
            const string Text = """{"motto":"灯を守る"}""";
            const string Name = "data/config/motto.json";
            FileUtils.SaveFile(Name, Encoding.UTF8.GetBytes(Text));
            string path = FileUtils.GetEncryptFullPath(Name);
            Assert.DoesNotContain("motto", path + File.ReadAllText(path));
            Assert.Equal(Text, FileUtils.GetConfig("motto.json"));

            byte[] stored = File.ReadAllBytes(path);
            // An empty file, one a byte short, one sixteen bytes short, and one of full length
            // with its contents wiped. Each must read as an empty string and not throw.
            foreach (byte[] damaged in new[] { [], stored[..^1], stored[..^16], new byte[stored.Length] })
            {
                File.WriteAllBytes(path, damaged);
                Assert.Equal("", FileUtils.GetConfig("motto.json"));
            }

            // Enciphered before the key setting changes, so that deciphering afterwards uses a
            // different key.
            string enciphered = FileUtils.Encrypt(Text);
            Settings.Set(FileUtils.EncryptKeySetting, "some other build's key");
            Assert.NotEqual(Text, FileUtils.DesDecrypt(enciphered));
        });

    [Fact]
    public void The_hand_written_digest_matches_its_published_vector() =>
        Assert.Equal(
            "DDA6C0213A485A9E24F4742064A7F033B43C4069",
            PassWordHelper.HmacRipeMd160("what do ya want for nothing?", "Jefe")
        );
}
