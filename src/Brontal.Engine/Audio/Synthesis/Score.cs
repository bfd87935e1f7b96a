/*
 * Collects voices and sections line by line and turns them into timed layers of the recipe. Take
 * sorts each line by its first word; section lines are only stored, and "play" makes Play walk
 * their steps and Strike add a layer for each note and voice layer. Voices and sections must stand
 * before the lines that use them, and stepsPlayed carries the position from one Play to the next.
 */
namespace Brontal.Engine.Synthesis;

/// <summary>The voices and sections of a piece of music, as they are read, and their playing out into layers.</summary>
internal sealed class Score(Recipe recipe, float stepLength)
{
    private const string Rest = ".";
    private const string Tie = "-";

    /// <summary>A voice's pitches are written for this note, and move with the note that is played.</summary>
    private const float WrittenFor = 440f;

    /// <summary>
    /// A voice may have several layers, which sound together on each note. Sustain is the share of
    /// a note's length that goes into the layer's hold.
    /// </summary>
    private readonly Dictionary<string, List<(Layer Layer, float Sustain)>> voices = [];
    private readonly Dictionary<string, List<RecipeLine>> sections = [];
    private readonly Dictionary<(Layer, string), float[]> transposed = [];
    /// <summary>
    /// The section that note lines now go to; null until the first "section" line.
    /// </summary>
    private List<RecipeLine>? section;
    private int stepsPlayed;

    public void Take(RecipeLine line)
    {
        switch (line.Words[0])
        {
            case "voice":
                var layer = RecipeReader.ReadLayer(line, 2) with { Pitches = line.Pitches(line.Word(3, "the pitch")) };
                // A second "voice" line with the same name adds a layer rather than replacing the
                // first.
                voices.TryAdd(line.Words[1], []);
                voices[line.Words[1]].Add((layer, line.Number("sustain", 0f)));
                break;
            case "section":
                // A repeated name starts an empty section in place of the old one. What was played
                // before is unaffected, as it is already in layers.
                sections[line.Word(1, "the name")] = section = [];
                break;
            case "play":
                // Words play one after another, and names joined by + play together: "a+b c" plays
                // a with b, then c.
                foreach (string together in line.Words.Skip(1))
                    Play([
                        .. together
                            .Split('+')
                            .SelectMany(name =>
                                sections.GetValueOrDefault(name)
                                ?? throw line.Mistake($"there is no section \"{name}\"")
                            ),
                    ]);
                break;
            // The fixed words are matched first, so a voice named "play" could never be given
            // notes.
            case var name when section != null && voices.ContainsKey(name) && line.Words.Count > 1:
                section.Add(line);
                break;
            default:
                throw line.Mistake($"\"{line.Words[0]}\" is no voice with notes in a section");
        }
    }

    /// <summary>Plays lines side by side; the shorter ones repeat until the longest ends.</summary>
    private void Play(List<RecipeLine> lines)
    {
        // The first word is the voice's name, hence the minus one. Sections without lines give a
        // length of 0 and add no time.
        int length = lines.Select(line => line.Words.Count - 1).DefaultIfEmpty().Max();
        foreach (var line in lines)
        {
            var steps = line.Words[1..];
            for (int step = 0; step < length; step++)
            {
                string chord = steps[step % steps.Count];
                if (chord is Rest or Tie)
                    continue;
                // Counts the ties right after this step, so "a - - ." holds a for 3 steps. The
                // count stops at the end of the line and does not wrap into its repeat.
                int held = 1 + steps.Skip(step % steps.Count + 1).TakeWhile(next => next == Tie).Count();
                foreach (string note in chord.Split('+'))
                    Strike(line, note, (stepsPlayed + step) * stepLength, held * stepLength);
            }
        }
        stepsPlayed += length;
        // Overwritten by each Play, so it ends as the length of all steps together, whatever tails
        // the last notes have.
        recipe.LoopLength = stepsPlayed * stepLength;
    }

    private void Strike(RecipeLine line, string note, float time, float seconds)
    {
        const float GhostGain = 0.45f;
        // "x" and "o" strike the voice at its written pitches, "o" more quietly. Other notes move
        // them by a ratio: a note of 880 doubles each pitch.
        float shift = note is "x" or "o" ? 1f : line.Pitches(note)[0] / WrittenFor;
        foreach (var (layer, sustain) in voices[line.Words[0]])
        {
            // Equal notes share one array, which makes their layers equal, so that each is rendered once.
            transposed.TryAdd((layer, note), [.. layer.Pitches.Select(pitch => pitch * shift)]);
            // The attack uses up part of the sustained time. A note of 0.5 seconds with sustain 1
            // and attack 0.1 adds 0.4 to the hold; sustain 0 adds nothing.
            recipe.Layers.Add(
                layer with
                {
                    Pitches = transposed[(layer, note)],
                    At = time + layer.At,
                    Hold = layer.Hold + MathF.Max(0f, seconds * sustain - layer.Attack),
                    Gain = layer.Gain * (note == "o" ? GhostGain : 1f),
                }
            );
        }
    }
}
