/*
 * Turns a string into glyphs measured in ems, paragraph by paragraph. Shape strips the tags, has
 * Bidi give each character a level, then calls ShapeRun repeatedly, each call starting where the
 * last one ended. The scratch buffer and lists are static, so two texts must not be shaped at the
 * same time; the results stay in the instance until its next Shape.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Brontal.Engine;

/// <summary>A text turned into glyphs, in reading order and not yet broken into lines. Reshaping reuses its storage.</summary>
internal sealed class ShapedText
{
    private static readonly HarfBuzzSharp.Buffer Buffer = new();
    private static readonly List<Color?> Colors = [];
    private static readonly List<byte> Levels = [];

    /// <summary>The text without its tags.</summary>
    public List<char> Characters { get; } = [];

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>For each paragraph, the index after its last glyph.</summary>
    public List<int> ParagraphEnds { get; } = [];

    public bool RightToLeft { get; private set; }

    public void Shape(ReadOnlySpan<char> text, FontWeight weight, bool readTags)
    {
        Characters.Clear();
        Glyphs.Clear();
        ParagraphEnds.Clear();
        Colors.Clear();
        RightToLeft = false;
        Markup.Parse(text, readTags, Characters, Colors);
        CollectionsMarshal.SetCount(Levels, Characters.Count);

        ReadOnlySpan<char> characters = CollectionsMarshal.AsSpan(Characters);
        foreach (var paragraph in characters.Split('\n'))
        {
            RightToLeft |= Bidi.Resolve(characters[paragraph], CollectionsMarshal.AsSpan(Levels)[paragraph]);
            // The slice begins at 0, not at the paragraph, so that indices still fit Levels and
            // Colors; its end keeps a run from crossing a line feed.
            for (int start = paragraph.Start.Value; start < paragraph.End.Value; )
                start = ShapeRun(characters[..paragraph.End], start, weight);
            // An empty paragraph repeats the previous end, which TextLines turns into an empty
            // line.
            ParagraphEnds.Add(Glyphs.Count);
        }
    }

    private static Typeface FaceAt(ReadOnlySpan<char> text, int index, FontWeight weight)
    {
        Rune.DecodeFromUtf16(text[index..], out var rune, out _);
        return Fonts.For(rune.Value, weight);
    }

    /// <summary>Shapes as far as one face and one direction reach, and answers where that is.</summary>
    private int ShapeRun(ReadOnlySpan<char> text, int start, FontWeight weight)
    {
        var (face, level) = (FaceAt(text, start, weight), Levels[start]);
        int end = start + 1;
        // An attached character is not asked for its own face: a low surrogate alone would decode
        // to the replacement character.
        while (
            end < text.Length
            && Levels[end] == level
            && (Scripts.IsAttached(text[end]) || FaceAt(text, end, weight) == face)
        )
            end++;

        bool backwards = level % 2 == 1;
        Buffer.ClearContents();
        Buffer.AddUtf16(text, start, end - start);
        Buffer.Direction = backwards ? Direction.RightToLeft : Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        face.Shaper.Shape(Buffer);

        int first = Glyphs.Count;
        var places = Buffer.GetGlyphPositionSpan();
        var infos = Buffer.GetGlyphInfoSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            // Clusters count from the start of the text, not of the run.
            int character = (int)infos[i].Cluster;
            float advance = (float)places[i].XAdvance / Typeface.UnitsPerEm;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / Typeface.UnitsPerEm;
            Glyphs.Add(new(face, (ushort)infos[i].Codepoint, character, advance, offset, level, Colors[character]));
        }
        // The shaper answers a right-to-left run in left-to-right order; line breaking needs
        // reading order, and Bidi.Reorder turns each line back.
        if (backwards)
            Glyphs.Reverse(first, infos.Length);
        return end;
    }
}
