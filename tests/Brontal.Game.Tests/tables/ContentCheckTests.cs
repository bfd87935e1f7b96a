/*
 * Checks content rules by writing small tables, texts and sources into a throwaway folder and
 * comparing the errors that come back. Most tests go through Errors, which runs one rule over the
 * folder and formats each error as file, place and message. The label and template tests run their
 * rule inside a scenario instead and format the errors themselves. xUnit makes a new instance for
 * each test, so each has its own bench, which Dispose deletes.
 */
using Brontal.Harness;
using Brontal.Tools;

namespace Brontal.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void ADanglingReferenceIsFoundOnceItsTableHasRows()
    {
        // Skill 2 refers to buffs 7 and 8, but Buff_alone has no file here yet, so the reference
        // is not held against it.
        bench.Write("content/tables/Skill_alone.csv", "SkillID,DeBuffs\n1,\n2,7|8");
        Assert.Empty(Errors(new ColumnsRule()));

        // Row 7 now exists, which leaves 8 dangling. Places count from 1 and include the header,
        // so (3,2) is the row of skill 2 and its DeBuffs column.
        bench.Write("content/tables/Buff_alone.csv", "BuffID\n7");
        Assert.Equal(["Skill_alone.csv(3,2) Buff_alone has no row 8"], Errors(new ColumnsRule()));
    }

    [Theory]
    [InlineData("Buff_alone", "BuffID\n7\n7", "(3,1) the key 7 is also at")]
    [InlineData("Buff_alone", "BuffID,Attributes\n7,Attack + 1|Attack +1", "(2,2) \"Attack +1\" is not written as")]
    [InlineData("Drop_Drop", "DropID,Fixed\n1,\"1,1,9,5,1\"", "(2,2) \"1,1,9,5,1\" is not written as")]
    [InlineData("Box_challengeBox", "ID,Reward\n1,\"1,1,5|1,77,5\"", "(2,2) there is no currency 77")]
    [InlineData("Drop_Gold", "ID\n1", "(2,1) GoldDropLevel needs at least 1")]
    [InlineData("Daily_DailyType", "Id,Name\n1,Daily_Name", "(2,2) there is no text \"Daily_Name\"")]
    [InlineData("Stage_Level_chapter104", "RoomID,RoomIDs\na,attic", "(2,2) there is no map \"attic\"")]
    public void ACellThatTheGameWouldMisreadIsNamed(string table, string csv, string expected)
    {
        bench.Write($"content/tables/{table}.csv", csv);
        // Single also demands that the bad cell gives one error and no follow-up. Only the start
        // is compared, because some messages go on after it.
        Assert.StartsWith($"{table}.csv{expected}", Assert.Single(Errors(new ColumnsRule())));
    }

    [Fact]
    public void TextsAgreeWithEachOtherAndWithTheCode()
    {
        // A placeholder that is repeated counts once, so "one" takes one argument. That is why the
        // call with 5 passes below and the call without arguments does not.
        bench.Write("content/texts/EN/a.txt", "one = %s1 and %s1\ngap = %s2\nplain = x\nplain = y");
        bench.Write("content/texts/DE/b.txt", "one = eins\nstray = x");
        // The rule has to follow both branches of a conditional, a constant, and a local Text
        // method that passes its id on. Kit.Text and the interpolated id bring no error.
        bench.Write(
            "src/Panel.cs",
            """
            class Panel {
            const string Lost = "lost";
            string A() => language.GetLanguageByTID(won ? "one" : Lost, 5);
            string B() => Text("one") + Text("plain") + Kit.Text("Hello") + Text($"Name_{id}");
            string Text(string id, params object[] args) => language.GetLanguageByTID(id, args);
            }
            """
        );
        Assert.Equal(
            [
                "b.txt(1,1) DE: \"one\" has other placeholders than in English",
                "b.txt(2,1) DE: \"stray\" has no English text",
                "a.txt(2,1) \"gap\" must number its placeholders from %s1 without gaps",
                $"a.txt(4,1) \"plain\" is also at {Path.Combine(bench.Root, "content", "texts", "EN", "a.txt")}(3,1)",
                "Panel.cs(3,15) there is no text \"lost\"",
                "Panel.cs(4,15) \"one\" takes 1 arguments, not 0",
            ],
            Errors(new TextsRule())
        );
    }

    [Fact]
    public void ALanguageThatHasAFolderHasAllOfEnglishWithTheSameColourTags()
    {
        // The German "lit" colours another word but keeps the same tags, which is allowed. German
        // lacks "far", leaves "sky" empty and has "gone" in the wrong file.
        bench.Write("content/texts/EN/a.txt", "lit = <color=#ffd04a>%s1</color> lanterns lit\nsky = Sky\nfar = Far");
        bench.Write("content/texts/EN/b.txt", "gone = Gone");
        bench.Write("content/texts/DE/a.txt", "lit = %s1 Laternen <color=#ffd04a>an</color>\nsky =\ngone = Fort");
        bench.Write("content/texts/AR/a.txt", "lit = <color=#ffd04a>%s1</color> فوانيس\nsky = سماء\nfar = بعيد");
        string[] expected =
        [
            "a.txt(3,1) \"far\" has no DE text",
            "a.txt(2,1) DE: \"sky\" is empty",
            "a.txt(3,1) DE: \"gone\" belongs in b.txt",
            "b.txt(1,1) DE has no b.txt",
            "b.txt(1,1) AR has no b.txt",
        ];
        // Both sides are sorted, so the order of reporting does not matter. For Arabic the absent
        // b.txt is reported once, without a second error for the "gone" that it would hold.
        Assert.Equal(expected.Order(), Errors(new TranslationsRule()).Order());
        // Without its tags the Arabic text must be reported. Contains is enough here, since the
        // errors from before are still there.
        bench.Write("content/texts/AR/a.txt", "lit = %s1 فوانيس\nsky = سماء\nfar = بعيد");
        Assert.Contains(
            "a.txt(1,1) AR: \"lit\" has the colour tags none, not </color> <color=#ffd04a> as in English",
            Errors(new TranslationsRule())
        );
    }

    [Fact]
    public void ATextThatDoesNotFitItsLabelIsNamedWithItsLanguage()
    {
        bench.Write("content/texts/EN/windows.txt", "serverassert_title = Back soon");
        // Only the German text is too long. The English and Russian ones fit, so the single error
        // must name DE.
        bench.Write("content/texts/DE/windows.txt", "serverassert_title = Bald wieder da, sobald der Sturm sich legt");
        bench.Write("content/texts/RU/windows.txt", "serverassert_title = Скоро вернёмся");
        bench.Write(
            "src/ServerAssertUICtrl.cs",
            """
            class ServerAssertUICtrl {
            void Title() => Text_Title.Text = Language.GetLanguageByTID("serverassert_title");
            }
            """
        );
        string root = bench.Root;
        string[] errors = Scenario.Run(game =>
        {
            var content = new ContentCheck(root);
            content.Apply(new LabelFitRule());
            return content.Errors.Select(error => $"{Path.GetFileName(error.Place.File)} {error.Message}").ToArray();
        });
        Assert.StartsWith("windows.txt DE: \"serverassert_title\" does not fit", Assert.Single(errors));
        Assert.Contains("in UIPanel/ServerAssertUIPanel", errors[0]);
    }

    [Fact]
    public void ARuleAboutATableWaitsForItsRows()
    {
        Assert.Empty(Errors(new ChapterBoxesRule()));
        // The ids jump from 1 to 3, which is reported at the header as a row 2 that is needed.
        // Chapter must rise strictly, so a second 10 is an error too.
        bench.Write("content/tables/Box_ChapterBox.csv", "ID,Chapter\n1,10\n3,10");
        Assert.Equal(
            [
                "Box_ChapterBox.csv(1,1) Box_ChapterBox needs a row 2",
                "Box_ChapterBox.csv(3,2) Chapter: must be above the 10 of the row before",
            ],
            Errors(new ChapterBoxesRule())
        );
    }

    [Fact]
    public void ATemplateMustBindEveryFieldThatIsNotOptional()
    {
        string root = bench.Root;
        string[] errors = Scenario.Run(game =>
        {
            Templates.Register("Sample", () => new Node("Sample").Add(new Sample()).Node);
            var content = new ContentCheck(root);
            content.Apply(new TemplatesRule());
            // Keeps the errors of the template registered above, so that what the rule says of
            // other templates cannot change the result.
            return content
                .Errors.Where(error => error.Place.File == "template Sample")
                .Select(error => error.Message)
                .ToArray();
        });
        Assert.Equal(
            ["Forgotten of Sample on Sample is not bound", "HalfFilled of Sample on Sample is not bound"],
            errors
        );
    }

    /// <summary>
    /// Makes a new ContentCheck for each call, so a test can write a file again and see the new
    /// result. The path is cut to the file name because the bench lies in a different temporary
    /// folder each time; a path inside a message stays whole.
    /// </summary>
    private List<string> Errors(IContentRule rule)
    {
        var content = new ContentCheck(bench.Root);
        content.Apply(rule);
        return content.Errors.ConvertAll(error =>
            $"{error.Place with { File = Path.GetFileName(error.Place.File) }} {error.Message}"
        );
    }

    /// <summary>
    /// Left as constructed, its fields cover four cases: a required node, an optional one, an array
    /// whose elements are required and an array whose elements may be null. The first and third
    /// must be reported.
    /// </summary>
    public sealed class Sample : Component
    {
        /// <summary>
        /// The null! quiets the compiler but leaves the field null, which is what the rule has to
        /// find.
        /// </summary>
        public Node Forgotten = null!;
        public Node? Optional;
        /// <summary>
        /// The array itself is there, but both of its elements are null.
        /// </summary>
        public Node[] HalfFilled = new Node[2];
        public Node?[] Slots = new Node[2];
    }
}
