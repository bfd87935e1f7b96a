namespace Brontal.Engine.Tests;

public class TextureTests
{
    /// <summary>Only guards against a texture that is never made: a busy machine may keep the worker waiting a while.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_texture_is_made_ahead_once_and_only_when_something_will_show_it(bool shown)
    {
        int made = 0;
        var texture = new Texture(
            2,
            1,
            () =>
            {
                Interlocked.Increment(ref made);
                return [1, 2, 3, 4, 5, 6, 7, 8];
            }
        );
        bool before = Texture.MadeAhead;
        try
        {
            Texture.MadeAhead = shown;
            texture.Prepare();
            texture.Prepare();
            Assert.Equal(
                shown,
                SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, shown ? Patience : TimeSpan.Zero)
            );

            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], texture.Pixels);
            Assert.Same(texture.Pixels, texture.Pixels);
            texture.ReleasePixels();
            texture.Prepare();
        }
        finally
        {
            Texture.MadeAhead = before;
        }
        Assert.Equal(1, made);
    }
}
