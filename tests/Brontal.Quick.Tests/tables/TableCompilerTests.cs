/*
 * Checks the way from source tables and texts to baked files and back to rows. A test writes
 * sources into its own Workbench, calls Bake, which returns the errors found, and then reads rows,
 * raw bytes or error texts. Covered are the cell syntax, the byte layout, the place named in an
 * error, rebuilding only what changed, filling missing translations and reading damaged files.
 */
namespace Brontal.Tests;

public sealed class TableCompilerTests : IDisposable
{
    /// <summary>
    /// The first row holds the awkward cells: doubled quotes, a comma inside quotes, spaces around
    /// an array's bar and an empty array element. The second has nothing but its key. The damage
    /// test uses the same text.
    /// </summary>
    private const string EveryType = """
        TypeId,Notes,DeltaValue,Startlong,Test,Testfloat,Testdouble,Testshort,Testarrayint,Testarrayfloat,Testarrayshort,Testarraylong,Testarraydouble,Testarraybool,Testarraystring,Testint
        键," a ""b"", c",-7,9000000000,true,0.1,1e-300,-2,1|-2,0.5 | 2,3,-9000000000|1,0.1,true|false,"1,2|x||y",2147483647
        empty,,,,,,,,,,,,,,,
        """;

    private readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void EveryColumnTypeSurvivesFromCsvToRow()
    {
        bench.Write("content/tables/Test_AttrValue.csv", EveryType);
        Assert.Empty(bench.Bake());

        Test_AttrValue full = new()
        {
            TypeId = "键",
            Notes = " a \"b\", c",
            DeltaValue = -7,
            Startlong = 9_000_000_000,
            Test = true,
            Testfloat = 0.1f,
            Testdouble = 1e-300,
            Testshort = -2,
            Testarrayint = [1, -2],
            Testarrayfloat = [0.5f, 2f],
            Testarrayshort = [3],
            Testarraylong = [-9_000_000_000, 1],
            Testarraydouble = [0.1],
            Testarraybool = [true, false],
            Testarraystring = ["1,2", "x", "", "y"],
            Testint = int.MaxValue,
        };
        var rows = bench.Rows<Test_AttrValue>();
        Assert.Equal(2, rows.Count);
        Assert.Equivalent(full, rows[0], strict: true);
        // A copy must carry every column as well; a field left out of Copy would show up here.
        Assert.Equivalent(full, rows[0].Copy(), strict: true);
        // Empty cells must leave a row just as its constructor makes it, arrays included.
        Assert.Equivalent(new Test_AttrValue { TypeId = "empty" }, rows[1], strict: true);
    }

    [Fact]
    public void TheFileIsBigEndianAndATextCountsItsOwnLength()
    {
        // The columns stand in another order than in the baked row, which begins with ID, so the
        // header and not the position must decide.
        bench.Write("content/tables/Config_config.csv", "Value,ID,Notes\n1,256,abc");
        bench.Bake();
        // One row, then its length of 13 bytes, not counting the length itself: 4 for the ID 256,
        // 5 for the text and 4 for the float 1. The text's own length is 5 because it includes its
        // two length bytes besides the three letters.
        Assert.Equal(
            "00000001" + "000D" + "00000100" + "0005616263" + "3F800000",
            Convert.ToHexString(File.ReadAllBytes(bench.BakedFile<Config_config>()))
        );
    }

    [Fact]
    public void AFolderIsReadInNameOrderAndDefaultsStayInTheirFile()
    {
        // Written before a.csv, so that the order of the rows can only come from the names.
        bench.Write("content/tables/Skill_super/b.csv", "SkillID\n1");
        bench.Write(
            "content/tables/Skill_super/a.csv",
            "# it's \"odd\r\nSkillID, CD, Args\r\n*, 4, 1|2\r\n\r\n7, ,\r\n5, 9, -\r\n"
        );
        Assert.Empty(bench.Bake());
        // The row marked * sets defaults for a.csv: 7 leaves both cells blank and gets 4 and two
        // arguments, while 5 overrides them, with - for an empty array. Row 1 comes from b.csv and
        // gets none of them.
        Assert.Equal(
            [(7, 4f, 2), (5, 9f, 0), (1, 0f, 0)],
            bench.Rows<Skill_super>().Select(row => (row.SkillID, row.CD, row.Args.Length))
        );
    }

    /// <summary>
    /// A place is the line and the number of the cell, not of the character, both from 1. Comment
    /// lines count too, so "soon" under a note is at (3,2).
    /// </summary>
    [Theory]
    [InlineData("tables/Skill_super.csv", "SkillID,Cd\n1,2", "(1,2)", "no column \"Cd\"")]
    [InlineData("tables/Skill_super.csv", "SkillID,CD,CD", "(1,3)", "listed twice")]
    [InlineData("tables/Skill_super.csv", "CD\n1", "(1,1)", "key column")]
    [InlineData("tables/Skill_super.csv", "SkillID,CD\n# note\n1,soon", "(3,2)", "\"soon\" is not a number")]
    [InlineData("tables/Skill_super.csv", "SkillID,Args\n1,1|1e99", "(2,2)", "\"1e99\"")]
    [InlineData("tables/Skill_super.csv", "SkillID\n4000000000", "(2,1)", "32 bits")]
    [InlineData("tables/Skill_super.csv", "CD,SkillID\n1,", "(2,2)", "no key")]
    [InlineData("tables/Skill_super.csv", "SkillID,Args\n1,2,3", "(2,3)", "3 cells under 2")]
    [InlineData("tables/Skill_super.csv", "SkillID,Args\n1,\"2", "(2,2)", "never closed")]
    [InlineData("tables/Skill_super.csv", "SkillID,Args\n1,\"2\"3", "(2,2)", "closing quote")]
    [InlineData("tables/Skill_supper.csv", "SkillID", "(1,1)", "no table")]
    [InlineData("texts/EN/a.txt", "ok = Fine\nforgot the sign", "(2,1)", "id = text")]
    [InlineData("texts/Elvish/a.txt", "ok = Fine", "(1,1)", "language")]
    public void AMalformedSourceFailsEveryBuildAtItsPlace(string path, string text, string place, string reason)
    {
        string file = bench.Write($"content/{path}", text);
        // The first result is dropped on purpose: the second build must report the error again and
        // not take the unchanged source as done.
        bench.Bake();
        string error = Assert.Single(bench.Bake());
        Assert.StartsWith(file + place, error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void OnlyChangedTablesAreCompiledAgain()
    {
        bench.Write("content/tables/Exp_exp.csv", "LevelID,Exp\n1,10");
        string gone = bench.Write("content/tables/Skill_super.csv", "SkillID\n1");
        bench.Bake();
        // Gives the baked files an old time, so that a file written by the next build can be told
        // by its newer one.
        foreach (string file in Directory.GetFiles(bench.Baked, "*.bytes", SearchOption.AllDirectories))
            File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch);

        bench.Write("content/tables/Exp_exp.csv", "LevelID,Exp\n1,20");
        File.Delete(gone);
        bench.Bake();

        Assert.Equal(20, bench.Rows<Exp_exp>()[0].Exp);
        Assert.Empty(bench.Rows<Skill_super>());
        // Two files are written again: the table whose source changed, and the one whose source
        // was deleted and which must now be empty.
        Assert.Equal(
            2,
            Directory
                .GetFiles(bench.Baked, "*.bytes", SearchOption.AllDirectories)
                .Count(file => File.GetLastWriteTimeUtc(file) != DateTime.UnixEpoch)
        );
    }

    [Fact]
    public void WhatALanguageLacksIsFilledFromEnglish()
    {
        // Only the first = separates id and text, and quotes inside a text stay.
        bench.Write("content/texts/EN/a.txt", "sum = 1 + 1 = %s1, \"roughly\"\n");
        // Quotes around the whole text are taken off and protect the leading space.
        bench.Write("content/texts/EN/b.txt", "倒计时 = \" left\"");
        // The second id has no text here, which counts as missing, so the French column gets the
        // English one. Turkish has no source at all and is English throughout.
        bench.Write("content/texts/FR/all.txt", "sum = somme %s1\n倒计时 =");
        Assert.Empty(bench.Bake());
        Assert.Equal(
            [("sum", "somme %s1", "1 + 1 = %s1, \"roughly\""), ("倒计时", " left", " left")],
            bench.Rows<Language_lauguage>().Select(row => (row.TID, row.FR, row.TURKISH))
        );
    }

    [Fact]
    public void AGarbledFileIsRefusedWithoutTakingMuchMemory()
    {
        bench.Write("content/tables/Test_AttrValue.csv", EveryType);
        bench.Bake();
        byte[] sound = File.ReadAllBytes(bench.BakedFile<Test_AttrValue>());
        // A fixed seed, so that a failing round can be repeated.
        var dice = new Random(1);
        for (int round = 0; round < 3000; round++)
        {
            // The first rounds cut the file to 0, 1, 2 and so on bytes. Once each length has been
            // tried, the later rounds keep it whole and overwrite one to four random places.
            bool isCut = round < sound.Length;
            byte[] file = isCut ? sound[..round] : [.. sound];
            for (int i = 0; !isCut && i <= round % 4; i++)
                file[dice.Next(file.Length)] = (byte)dice.Next(256);

            long before = GC.GetAllocatedBytesForCurrentThread();
            // ToList forces the whole file to be read, even if the rows are produced one at a
            // time.
            var fault = Record.Exception(() => TableFile.Rows(file, () => new Test_AttrValue()).ToList());
            // A cut file must be refused. A changed byte may merely make another valid value, so
            // success is allowed there, but no exception other than InvalidDataException.
            Assert.True(fault is InvalidDataException || (fault is null && !isCut), $"round {round}: {fault}");
            // A damaged count or length must not lead to a large allocation before it is found to
            // be wrong.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000);
        }
    }
}
