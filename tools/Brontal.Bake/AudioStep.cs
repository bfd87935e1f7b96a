using System.Text.Json;
using Brontal.Engine.Synthesis;

namespace Brontal.Bake;

/// <summary>Synthesises the recipes under content/audio into the files that the mixer plays.</summary>
public sealed class AudioStep : IBakeStep
{
    /// <summary>Raise it when the synthesiser changes, so that every sound is made again.</summary>
    private const int SynthesiserVersion = 1;

    public void Run(BakeJob job)
    {
        Dictionary<string, Recipe> recipes = [];
        foreach (string file in job.Files("audio", "*.sound"))
        {
            try
            {
                foreach (var recipe in RecipeReader.Read(File.ReadAllText(file)))
                    if (!recipes.TryAdd(recipe.Path, recipe))
                        job.Error(file, 1, 1, $"{recipe.Path} has a recipe already");
            }
            catch (RecipeException mistake)
            {
                job.Error(file, mistake.Line, 1, mistake.Message);
            }
        }
        Parallel.ForEach(
            recipes.Values,
            recipe =>
                job.Bake(
                    Sounds.FileOf(recipe.Path),
                    [],
                    SynthesiserVersion + JsonSerializer.Serialize(recipe),
                    () => SoundClip.Encode(recipe.Render())
                )
        );
    }
}
