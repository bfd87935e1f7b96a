/*
 * Checks what the engine stores: objects turned into JSON text by Json, and the file kept by
 * Preferences. The nested classes at the end are the stored shapes. Texts are compared letter for
 * letter, so the order and initial values of the shapes' fields are part of the tests.
 */
namespace Brontal.Engine.Tests;

public class StorageTests : EngineTest
{
    public enum Slot
    {
        Head,
        Hand,
    }

    [Fact]
    public void Stored_json_holds_public_fields_only_and_keeps_defaults_for_what_is_missing()
    {
        // The enum is a number as a value but a name as a key, the inherited id comes first, and
        // Derived is absent because it is a property.
        const string Text = """{"id":18446744073709551615,"slot":1,"worn":{"Hand":2},"level":1}""";
        Assert.Equal(
            Text,
            Json.Write(
                new Item
                {
                    id = ulong.MaxValue,
                    slot = Slot.Hand,
                    worn = { [Slot.Hand] = 2 },
                }
            )
        );
        // Reading skips the unknown name and leaves level at its initializer's 1, so the same text
        // comes out.
        Assert.Equal(Text, Json.Write(Json.Read<Item>(Text.Replace(",\"level\":1", ",\"unknown\":0"))));
    }

    [Fact]
    public async Task Learning_a_stored_shape_ahead_makes_nothing_of_it_and_changes_no_text()
    {
        await Json.Warm(typeof(Shelf));
        Assert.Equal(0, Counted.Made);
        Assert.Equal(
            """{"first":{"serial":1},"rest":[{"serial":2}],"note":"x"}""",
            Json.Write(new Shelf { rest = [new()], note = "x" })
        );
    }

    [Fact]
    public void Damaged_preferences_come_back_from_the_spare_and_are_kept_aside()
    {
        string folder = App.DataFolder = Directory.CreateTempSubdirectory().FullName;
        Preferences.SetInt("runs", 3);
        Preferences.Save();
        File.WriteAllText(Path.Combine(folder, Preferences.FileName), "{\"ru");

        // Another spelling of the folder makes the store read it afresh.
        App.DataFolder = folder + "/";
        // The 3 can only come from the spare, as the main file now ends in the middle of a name.
        Assert.Equal(3, Preferences.GetInt("runs"));
        Assert.Single(TakeErrors());
        Assert.Equal("{\"ru", File.ReadAllText(Path.Combine(folder, Preferences.FileName + ".damaged")));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Counts how often one was made, as a game object that draws an id or a random number would.</summary>
    public sealed class Counted
    {
        /// <summary>
        /// Static, so a second test that made a Counted could upset the zero and the serials 1 and
        /// 2 expected above.
        /// </summary>
        public static int Made;

        public int serial = ++Made;
    }

    public sealed class Shelf
    {
        public Counted first = new();
        public List<Counted> rest = [];
        public string note = "";

        public string Label => note + first.serial;
    }

    public class Record
    {
        public ulong id;
    }

    public sealed class Item : Record
    {
        public Slot slot;
        public Dictionary<Slot, int> worn = [];
        public int level = 1;

        public int Derived => level * 2;
    }
}
