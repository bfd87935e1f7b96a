/*
 * Lays out labels and checks their sizes, line breaks, glyph order and drawing. NewLabel makes a
 * label in a box of chosen width, and results are read back with no step between, so a layout must
 * be up to date whenever it is asked for. Standing turns laid out glyphs back into letters with a
 * bar between lines, and Gather gives what would be drawn, four vertices to a quad.
 */
namespace Brontal.Engine.Tests;

public sealed class LabelTests : UiTest
{
    private const int FontSize = 20;

    [Fact]
    public void PreferredSizeIsValidAtOnceAndIgnoresTags()
    {
        var label = NewLabel("12", width: 10f);
        float twoDigits = label.PreferredWidth;

        // The widest line is 1234, four digits, hence twice the width of 12, and four times once
        // the font size doubles. Two lines at size 40 are then 100 high, 50 a line.
        label.Text = "1<color=#ff000080>2</color>34\n5";
        Assert.Equal(2f * twoDigits, label.PreferredWidth, tolerance: 0.01f);
        label.FontSize *= 2;
        Assert.Equal(4f * twoDigits, label.PreferredWidth, tolerance: 0.01f);
        Assert.Equal((2, 100f), (label.LineCount, label.PreferredHeight));
    }

    /// <summary>
    /// Some rows show rules beyond mere width: 笼 moves down so that 。 does not start a line, and a
    /// tag that is never closed stays as plain letters. The Thai row loses its marks in Standing,
    /// not in the label.
    /// </summary>
    [Theory]
    [InlineData("one two three", 90f, "one two|three")]
    [InlineData("one\n\ntwo", 90f, "one||two")]
    [InlineData("0000000000", 70f, "000000|0000")]
    [InlineData("a < b <color=red>c", 900f, "a < b <color=red>c")]
    [InlineData("点亮灯笼。再来", 85f, "点亮灯|笼。再来")]
    [InlineData("등불을 밝혀라", 110f, "등불을|밝혀라")]
    [InlineData("พลัง\u200bโจมตี", 70f, "พลง|โจมต")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines)
    {
        var label = NewLabel(text, width);
        label.Wrap = true;

        Assert.Equal(lines, Standing(label));
    }

    [Fact]
    public void ThaiBreaksOnlyAtItsMarkedWordBoundariesWhichDrawNothing()
    {
        var marked = NewLabel("ความ\u200bสำเร็จ", width: 900f);
        // Counted before the plain label exists, since the later Gather draws both.
        int drawn = Gather().Vertices.Length;
        var plain = NewLabel("ความสำเร็จ", width: 900f);
        Assert.Equal(plain.PreferredWidth, marked.PreferredWidth, tolerance: 0.01f);
        Assert.Equal(2 * drawn, Gather().Vertices.Length);

        // Unmarked, the run is one word: it is cut only because it cannot fit, and the label says so.
        foreach (var label in new[] { marked, plain })
        {
            label.Wrap = true;
            label.RectNode.SizeDelta = new(0.7f * plain.PreferredWidth, 100f);
        }
        Assert.Equal((2, false), (marked.LineCount, marked.BreaksWord));
        Assert.Equal("ความ", Standing(marked).Split('|')[0]);
        Assert.Equal((2, true), (plain.LineCount, plain.BreaksWord));
    }

    [Fact]
    public void ShrinkingAvoidsCuttingAWordAndStopsAtTheSmallestSize()
    {
        var label = NewLabel("Lanternkeeper", width: 120f);
        (label.Wrap, label.ShrinkToFit) = (true, true);
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.TextRect.Width, 114f, 120f);

        label.RectNode.Size = new(20f);
        Assert.Equal((label.MinFontSize, true), (label.FittedFontSize, label.Overflows));

        label.RectNode.Size = new(400f);
        // The fit starts again from FontSize, so a label that once shrank grows back.
        Assert.Equal(FontSize, label.FittedFontSize);
    }

    /// <summary>
    /// The expected strings list the source letters from left to right, whatever an editor makes of
    /// them. The first letter with a direction sets that of the line: Go first keeps it left to
    /// right, while ورد first puts the end of the text at the left. Digits keep their order, as in
    /// 70.
    /// </summary>
    [Theory]
    [InlineData("درع +1.5% ورد", "درو +1.5% عرد")]
    [InlineData("ورد Go 2 درع!", "!عرد Go 2 درو")]
    [InlineData("Go درع ورد now", "Go درو عرد now")]
    [InlineData("ورد : 70(+5)", ")+5(70 : درو")]
    [InlineData("الصندوق التالي: 1-3", "1-3 :يلاتلا قودنصلا")]
    [InlineData("عاصفة-1.درع", "عرد.1-ةفصاع")]
    [InlineData("5.درع ورد", "درو عرد.5")]
    public void RightToLeftRunsAreReversedAroundNumbersAndLatin(string text, string fromTheLeft) =>
        Assert.Equal(fromTheLeft, Standing(NewLabel(text, width: 900f)));

    [Fact]
    public void ArabicJoinsAcrossAColourTagAndWrapsInReadingOrder()
    {
        var plain = NewLabel("سبت", width: 900f).GlyphsOf(0).ConvertAll(glyph => glyph.Id);
        var label = NewLabel("<color=#ff0000>س</color>بت درع", width: 60f);
        label.Wrap = true;

        Assert.Equal(plain, label.GlyphsOf(0).ConvertAll(glyph => glyph.Id));
        // Glyph 0 is a font's sign for a missing letter; two lines of it would compare equal and
        // prove nothing.
        Assert.DoesNotContain((ushort)0, plain);
        Assert.Equal(Color.Red, label.GlyphsOf(0)[^1].Color);
        Assert.Null(label.GlyphsOf(0)[0].Color);
        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void DrawingAllocatesNothingOnceItsGlyphsAreKnown()
    {
        string[] figures = ["-1234", "-56789", "+0"];
        var label = NewLabel("", width: 200f);
        label.OutlineWidth = 2f;
        var list = new DrawList();
        long allocated = 0;
        // The first pass may allocate while glyphs are learnt; only the second pass's count
        // survives.
        for (int pass = 0; pass < 2; pass++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (string figure in figures)
            {
                label.Text = figure;
                RenderSystem.Current.Gather(list);
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The list holds the last figure alone: +0 is two glyphs, each with a quad for its outline
        // and one for its face.
        Assert.Equal(4 * 4, list.Vertices.Length);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ALabelStaysWholeWhenItFillsTheGlyphPage()
    {
        var label = NewLabel("", width: 700f);
        label.FontSize = 200;
        var first = GlyphAtlas.Current;

        // Three new letters a turn, until a label makes the atlas change its page. That label is
        // checked too, before the condition ends the loop.
        for (char ideograph = '一'; GlyphAtlas.Current == first; ideograph += (char)3)
        {
            label.Text = $"{ideograph}{(char)(ideograph + 1)}{(char)(ideograph + 2)}";
            Assert.Equal(3 * 4, Gather().Vertices.Length);
        }

        Assert.Same(GlyphAtlas.Current.Texture, Gather().Batches[0].Texture);
    }

    /// <summary>Each line's letters as they stand from the left, a mark counting with its letter.</summary>
    private static string Standing(Label label)
    {
        return string.Join('|', Enumerable.Range(0, label.LineCount).Select(Line));

        // Character is an index into Text, so glyphs that share one, such as a letter and its
        // mark, give that letter once.
        string Line(int index) =>
            string.Concat(
                label.GlyphsOf(index).Select(glyph => glyph.Character).Distinct().Select(at => label.Text[at])
            );
    }

    private Label NewLabel(string text, float width) =>
        new RectNode("label", Root) { SizeDelta = new(width, 100f) }.Add(
            new Label { Text = text, FontSize = FontSize }
        );
}
