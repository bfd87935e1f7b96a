using Brontal.Content;

namespace Brontal.Tests;

public class DrawingTests
{
    private static readonly Color Sky = Color.Blue;

    [LinuxFact]
    public void Models_have_smooth_edges_and_stand_among_sprites_by_depth_at_any_size()
    {
        using var screen = new VirtualScreen();
        foreach (float scale in new[] { 0.25f, 1.5f })
        {
            using var scenario = new Scenario { Display = screen.Display };
            scenario.Play(game =>
            {
                game.PictureScale = scale;
                var camera = new Node().At(0f, 0f, -10f).Add(new Camera { Background = Sky });
                Solids.Ball(2f, Color.Red).Glowing().Bare().ToNode();
                Band(height: 1f, depth: 5f);
                Band(height: -1f, depth: -5f);

                var picture = game.Window.Capture();
                Assert.Equal(Color.Red, At(0f, 1f));
                Assert.Equal(Color.Green, At(2.5f, 1f));
                Assert.Equal(Color.Green, At(0f, -1f));
                Assert.Equal(Sky, At(1.9f, 1.9f));

                int blended = picture
                    .Pixels.Chunk(Texture.BytesPerPixel)
                    .Count(pixel => pixel is [> 40 and < 215, 0, > 40, _]);
                float rimPixels = MathF.Tau * 2f * camera.Zoom * scale;
                Assert.True(blended > rimPixels / 5f, $"only {blended} pixels of the rim are blended");

                Color At(float x, float y)
                {
                    var point = camera.WorldToScreen(new(x, y, 0f)) * scale;
                    int at = ((picture.Height - (int)point.Y) * picture.Width + (int)point.X) * Texture.BytesPerPixel;
                    return Color.FromBytes(picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]);
                }
            });
        }
    }

    /// <summary>A ball over the edge of the ground that its clip allows is hidden past it, outline and all, at any height.</summary>
    [LinuxFact]
    public void A_model_shows_only_over_the_ground_that_its_clip_allows()
    {
        using var screen = new VirtualScreen();
        using var scenario = new Scenario { Display = screen.Display };
        scenario.Play(game =>
        {
            var camera = new Node().At(0f, 0f, -10f).Add(new Camera { Background = Sky });
            new Node()
                .Carrying(new GroundClip { Low = new(-10f, -10f), High = new(0.5f, 10f) })
                .AddChildren(Solids.Ball(2f, Color.Red).Glowing().Bare().ToNode());

            var picture = game.Window.Capture();
            foreach (float height in new[] { -1.5f, 0f, 1.5f })
            {
                Assert.Equal(Color.Red, At(0f, height));
                Assert.Equal(Sky, At(0.7f, height));
            }
            Assert.Equal(Sky, At(1.9f, 0f));
            Assert.Equal(Color.Red, At(-1.8f, 0f));

            Color At(float x, float y)
            {
                var point = camera.WorldToScreen(new(x, y, 0f)) * game.PictureScale;
                int at = ((picture.Height - (int)point.Y) * picture.Width + (int)point.X) * Texture.BytesPerPixel;
                return Color.FromBytes(picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]);
            }
        });
    }

    /// <summary>
    /// The first battle makes the models' layer a piece a frame while its cover shows: each piece leaves the picture
    /// as it was, and the first frames with models come out as they do when the first model makes the layer itself.
    /// </summary>
    [LinuxFact]
    public void Making_the_models_layer_ahead_as_a_battle_opens_changes_no_pixel()
    {
        using var screen = new VirtualScreen();
        var (ahead, models) = FirstBattle(screen, drawsTheCover: true);
        var (atOnce, _) = FirstBattle(screen, drawsTheCover: false);
        Assert.True(models > 0, "no model showed");
        Assert.True(ahead.AsSpan().SequenceEqual(atOnce), "the first frames with models differ");
    }

    private static (byte[] Picture, int Models) FirstBattle(VirtualScreen screen, bool drawsTheCover)
    {
        using var scenario = new Scenario { Display = screen.Display };
        return scenario.Play(game =>
        {
            const int ModelsShown = 40;
            game.PictureScale = 0.25f;
            // Opened first, as in play, so that it sees the battle open.
            _ = game.Window;
            game.OpenBattle(seed: 1);
            for (int tick = 0; tick < ModelsShown; tick++)
            {
                game.Step();
                if (!drawsTheCover)
                    continue;
                // No tick between the two, so that only the piece of the layer made in the second can tell them apart.
                var before = game.Window.Capture().Pixels;
                Assert.True(before.AsSpan().SequenceEqual(game.Window.Capture().Pixels), $"tick {tick} drew a piece");
            }
            var list = new DrawList();
            RenderSystem.Current.Gather(list);
            return (game.Window.Capture().Pixels, list.Meshes.Length);
        });
    }

    private static void Band(float height, float depth) =>
        new Node()
            .At(0f, height, depth)
            .Add(
                new SpriteRenderer
                {
                    Sprite = Sprite.White,
                    Color = Color.Green,
                    Size = new(6f, 0.4f),
                }
            );
}
