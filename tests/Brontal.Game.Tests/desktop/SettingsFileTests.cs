/*
 * Applies a settings file from a temporary folder through PlayersSettings and looks at the outcome
 * in the static Settings. A null result means that nothing was set aside; otherwise the result
 * carries the new name and a message.
 */
using Brontal.Desktop;

namespace Brontal.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brontal-");

    private string FilePath => Path.Combine(folder.FullName, Settings.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The first text breaks off after a complete pair, and the second wraps the pair in an array.
    /// A reader that applied pairs as it met them would already have set the key.
    /// </summary>
    [Theory]
    [InlineData("{ \"settings.test.untouched\": \"1\", ")]
    [InlineData("[ { \"settings.test.untouched\": \"1\" } ]")]
    [InlineData("null")]
    [InlineData("")]
    public void A_file_that_is_no_object_of_settings_changes_none_and_is_kept_aside_under_another_name(string text)
    {
        // Settings are static and outlive a test, so this key must be one that no other test sets.
        const string Key = "settings.test.untouched";
        File.WriteAllText(FilePath, text);

        var setAside = PlayersSettings.Apply(folder.FullName);

        Assert.NotNull(setAside);
        Assert.Equal("", Settings.Get(Key));
        Assert.Equal("settings.json.damaged", setAside.KeptAs);
        Assert.Contains("is not a JSON object of settings", setAside.Message);
        Assert.False(File.Exists(FilePath), "the next start finds no broken file");
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder.FullName, setAside.KeptAs)));
    }

    [Fact]
    public void A_good_file_overrides_and_a_missing_one_is_no_fault()
    {
        // No file has been written yet, so this is the case of the missing one.
        Assert.Null(PlayersSettings.Apply(folder.FullName));
        File.WriteAllText(FilePath, "{ \"settings.test.player\": 3 }");
        Assert.Null(PlayersSettings.Apply(folder.FullName));
        Assert.Equal(3, Settings.GetInt("settings.test.player"));
    }
}
