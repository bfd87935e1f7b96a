/*
 * Builds small scenes with a camera, a model and words, steps the world once, gathers the draw
 * list and reads the order and depth flags of its batches. The models here have no texture and the
 * words have one, which is how the tests tell their batches apart.
 */
namespace Brontal.Engine.Tests;

/// <summary>Words that lie in the world go under the models that stand in front of them, unless they are drawn over all.</summary>
public sealed class FloorWordsTests : EngineTest
{
    /// <summary>
    /// UnderAll means drawn before the model without a depth test, AmongModels drawn after it with
    /// one, and OverAll drawn after it without one.
    /// </summary>
    public enum Lies
    {
        UnderAll,
        AmongModels,
        OverAll,
    }

    [Theory]
    [InlineData(SortingLayers.MapBG, Lies.UnderAll)]
    [InlineData(SortingLayers.Ground, Lies.UnderAll)]
    [InlineData(SortingLayers.Default, Lies.AmongModels)]
    [InlineData(SortingLayers.Player, Lies.AmongModels)]
    [InlineData(SortingLayers.SkillEffect, Lies.OverAll)]
    [InlineData(SortingLayers.UI, Lies.OverAll)]
    public void Words_in_the_world_keep_to_their_layer_beside_the_models(string layer, Lies lies)
    {
        _ = new Node("Camera").Add(new Camera());
        _ = new Node("Stander").Add(new MeshRenderer { Mesh = Triangle() });
        _ = new Node("Words").Add(new WorldText { Text = "Cross here", SortingLayer = layer });
        Step();

        var list = new DrawList();
        RenderSystem.Current.Gather(list);

        var batches = list.Batches.ToArray();
        int model = Array.FindIndex(batches, batch => batch.Texture is null);
        var words = batches.Where(batch => batch.Texture is not null).ToList();
        // This has to hold first: with no words the index below would be -1, which is less than
        // any model's, and the checks over all words would pass on an empty list.
        Assert.NotEmpty(words);
        Assert.Equal(lies == Lies.UnderAll, Array.FindIndex(batches, batch => batch.Texture is not null) < model);
        Assert.All(words, batch => Assert.Equal(lies == Lies.AmongModels, batch.TestsDepth));
        // Wiping the models' depth would let the words show through them again.
        Assert.All(words, batch => Assert.False(batch.ClearsDepth));
    }

    [Fact]
    public void Lettering_lies_over_the_pictures_of_the_scenery_and_under_the_models()
    {
        _ = new Node("Camera").Add(new Camera());
        _ = new Node("Fighter").Add(new MeshRenderer { Mesh = Triangle(), SortingLayer = SortingLayers.Player });
        _ = new Node("Words").Add(new WorldText { Text = "Cross here", SortingLayer = SortingLayers.Lettering });
        var crate = new SpriteRenderer
        {
            Sprite = Sprite.White,
            SortingLayer = SortingLayers.Default,
            SortingOrder = 9,
        };
        _ = new Node("Crate") { Position = new(0f, 0f, -0.5f) }.Add(crate);
        Step();

        var list = new DrawList();
        RenderSystem.Current.Gather(list);

        var batches = list.Batches.ToArray();
        // The crate's sprite uses the white texture, so a batch with any other texture belongs to
        // the words.
        int picture = Array.FindIndex(batches, batch => batch.Texture == Texture.White);
        int words = Array.FindIndex(batches, batch => batch.Texture is { } texture && texture != Texture.White);
        int model = Array.FindIndex(batches, batch => batch.Texture is null);
        Assert.True(model < picture && picture < words, $"model {model}, crate {picture}, words {words}");
        // The words are drawn after the fighter, so only the depth test can keep them from
        // covering it.
        Assert.True(batches[words].TestsDepth, "the fighter in front of the words does not hide them");
        Assert.False(batches[words].ClearsDepth);
    }

    private static Mesh Triangle()
    {
        MeshVertex Corner(float x, float y) => new(new(x, y, -1f), -Vector3.UnitZ, Vector3.Zero, Color.White, false);
        return new([Corner(-1f, -1f), Corner(1f, -1f), Corner(0f, 1f)], [0, 1, 2]);
    }
}
