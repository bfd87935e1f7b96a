/*
 * Turns recipe text into recipes, one line at a time. Read numbers the lines and passes them to
 * Take, which opens a recipe at a "sound" or "music" line and gives other lines to the latest
 * recipe. A sound's line becomes layers at once through AddLayers; a line of music goes to the
 * current Score, which fills the same recipe when it meets "play". The order of lines therefore
 * matters, and a heading must come first.
 */
namespace Brontal.Engine.Synthesis;

/// <summary>Reads the sounds and music of a recipe file. content/audio/README.md describes the format.</summary>
public sealed class RecipeReader
{
    /// <summary>
    /// The heading stays beside its recipe so that a silent one, found only after the last line, is
    /// reported at the line that began it.
    /// </summary>
    private readonly List<(RecipeLine Heading, Recipe Recipe)> recipes = [];
    /// <summary>
    /// Null while the latest recipe is a sound; Take uses this to choose who reads a line.
    /// </summary>
    private Score? score;

    /// <exception cref="RecipeException">The text has a mistake.</exception>
    public static List<Recipe> Read(string text)
    {
        var reader = new RecipeReader();
        foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
            reader.Take(new(index + 1, line));
        // Layers come from later lines, so this has to wait for the end. Music with voices and
        // sections but no "play" counts as silent too.
        foreach (var (heading, recipe) in reader.recipes)
            if (recipe.Layers.Count == 0)
                throw heading.Mistake($"{recipe.Path} is silent");
        return [.. reader.recipes.Select(entry => entry.Recipe)];
    }

    /// <summary>The layer that a line describes, from its word at <paramref name="first"/>, still without a pitch.</summary>
    internal static Layer ReadLayer(RecipeLine line, int first)
    {
        string name = line.Word(first, "the wave");
        if (!Enum.TryParse(name, ignoreCase: true, out Wave wave))
            throw line.Mistake($"there is no wave \"{name}\"");
        // Made only to supply the layer's own defaults for options that the line leaves out.
        var plain = new Layer(wave, []);
        return plain with
        {
            At = MathF.Max(0f, line.Number("at", plain.At)),
            Attack = line.Number("attack", plain.Attack),
            Hold = line.Number("hold", plain.Hold),
            Decay = line.Number("decay", plain.Decay),
            Gain = line.Number("gain", plain.Gain),
            Pan = line.Number("pan", plain.Pan),
            LowPass = line.Glide("low"),
            Focus = line.Number("focus", plain.Focus),
            Wobble = line.Number("wobble", plain.Wobble),
            WobbleRate = line.Number("rate", plain.WobbleRate),
            Drive = line.Number("drive", plain.Drive),
        };
    }

    private void Take(RecipeLine line)
    {
        if (line.Words.Count == 0)
            return;
        if (line.Words[0] is "sound" or "music")
            Begin(line);
        else if (recipes.Count == 0)
            throw line.Mistake("begin with \"sound\" or \"music\"");
        else if (score != null)
            score.Take(line);
        else
            AddLayers(line, recipes[^1].Recipe);
        line.End();
    }

    private void Begin(RecipeLine line)
    {
        var recipe = new Recipe(line.Word(1, "the path"));
        recipe.Level = line.Number("level", recipe.Level);
        recipe.Room = line.Number("room", recipe.Room);
        recipes.Add((line, recipe));
        // The second argument is seconds per step: the defaults give 60 / 120 / 2 = 0.25. A
        // "sound" resets the score to null, so its lines are not taken for music.
        score =
            line.Words[0] == "music" ? new(recipe, 60f / line.Number("tempo", 120f) / line.Number("steps", 2f)) : null;
    }

    private static void AddLayers(RecipeLine line, Recipe recipe)
    {
        var layer = ReadLayer(line, 0);
        float gap = line.Number("gap", 0.07f);
        // Pitches parted by commas become separate layers, each a gap after the one before: three
        // pitches with the default gap start at 0, 0.07 and 0.14 seconds after the line's "at".
        foreach (var (index, pitch) in line.Word(1, "the pitch").Split(',').Index())
            recipe.Layers.Add(layer with { Pitches = line.Pitches(pitch), At = layer.At + index * gap });
    }
}
