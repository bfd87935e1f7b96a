/*
 * Splits one line of a recipe into positional words and name=value options, and turns their text
 * into numbers and pitches. The constructor sorts the tokens; a caller then takes words by index
 * and options by name, and reading an option removes it. End therefore has to come after the last
 * read, since it counts whatever is left as unknown. Bad input surfaces as a RecipeException with
 * the line number given to the constructor.
 */
using System.Globalization;

namespace Brontal.Engine.Synthesis;

/// <summary>A mistake in a recipe file, with the number of its line.</summary>
public sealed class RecipeException(int line, string message) : Exception(message)
{
    public int Line => line;
}

/// <summary>One line of a recipe file: plain words, and options of the form name=value.</summary>
internal sealed class RecipeLine
{
    /// <summary>
    /// A letter's index is its semitones above C, so the spaces matter: D is 2, F is 5.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const int ConcertA = 4 * 12 + 9;

    private readonly int number;
    private readonly Dictionary<string, string> options = [];

    public RecipeLine(int number, string text)
    {
        this.number = number;
        // A # starts a comment only at the head of a word, so C#4 survives.
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).TakeWhile(word => word[0] != '#');
        foreach (string word in words)
        {
            // A repeated option keeps its last value; a word with two equals signs goes to Words.
            if (word.Split('=') is [var name, var value])
                options[name] = value;
            else if (word != "|")
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    public string Word(int index, string what) =>
        index < Words.Count ? Words[index] : throw Mistake($"{what} is missing");

    public float Number(string name, float fallback) => options.Remove(name, out string? text) ? Parse(text) : fallback;

    public float[] Glide(string name) => options.Remove(name, out string? text) ? Pitches(text) : [];

    /// <summary>Hertz or note names, joined by "&gt;" to glide.</summary>
    public float[] Pitches(string text) => [.. text.Split('>').Select(Pitch)];

    /// <summary>Refuses the options that nothing has asked for.</summary>
    public void End()
    {
        if (options.Count > 0)
            throw Mistake($"there is no option \"{options.Keys.First()}\" here");
    }

    public RecipeException Mistake(string message) => new(number, message);

    private float Pitch(string text)
    {
        if (
            text
            is not [
                >= 'A'
                and <= 'G'
                and var letter,
                .. ("" or "#" or "b")
                and var accidental,
                >= '0'
                and <= '9'
                and var octave,
            ]
        )
            return Parse(text) is > 0f and var hertz ? hertz : throw Mistake("a pitch must be above 0");
        int semitone =
            (octave - '0') * 12
            + Scale.IndexOf(letter)
            + (
                accidental == "#" ? 1
                : accidental == "b" ? -1
                : 0
            );
        // C4 is semitone 48, nine below A4 at 57, which gives about 261.6 Hz.
        return 440f * MathF.Pow(2f, (semitone - ConcertA) / 12f);
    }

    /// <summary>
    /// The invariant culture keeps 0.5 the same number under any system locale.
    /// </summary>
    private float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw Mistake($"\"{text}\" is no number or note");
}
