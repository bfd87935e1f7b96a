/*
 * Exercises when a texture's pixels are made, how often, and when they are given up again. Two
 * tests switch the static Texture.MadeAhead, so they save its value first and put it back in a
 * finally block. Pixels made ahead come from a worker, so the makers count through Interlocked and
 * the tests spin until a result shows, for at most Patience. The last test follows a page through
 * a Painting that stamps from it twice.
 */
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
            // When nothing will show the texture, the zero timeout looks at the count once and
            // expects it still to be 0; otherwise the wait ends as soon as the worker has counted.
            Assert.Equal(
                shown,
                SpinWait.SpinUntil(() => Volatile.Read(ref made) > 0, shown ? Patience : TimeSpan.Zero)
            );

            // With nothing made ahead, this read makes the pixels on the spot, so the final count
            // is 1 in both cases.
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

    [Fact]
    public void A_texture_that_the_host_holds_is_asked_for_again_without_being_made_again()
    {
        int made = 0;
        // The first byte is the number of the making, so a later read tells the first making (1)
        // from the second (2).
        var texture = new Texture(1, 1, () => [(byte)Interlocked.Increment(ref made), 0, 0, 255]);
        bool before = Texture.MadeAhead;
        try
        {
            Texture.MadeAhead = true;
            texture.Prepare();
            Assert.True(SpinWait.SpinUntil(() => texture.IsMade, Patience));
            _ = texture.Pixels;
            texture.ReleasePixels();
            texture.Prepare();
            texture.Prepare();
            // The queues are static and may hold other textures, so only this one is counted: one
            // Prepare came before the release, two after it.
            Assert.Equal(1, Taken(Texture.TakeAhead).Count(taken => taken == texture));
            Assert.Equal(2, Taken(Texture.TakeAskedAgain).Count(taken => taken == texture));
            Assert.False(texture.IsMade);

            // Once the host has let its copy go, asking again makes the pixels anew.
            texture.Reclaim();
            texture.Prepare();
            Assert.True(SpinWait.SpinUntil(() => texture.IsMade, Patience));
            Assert.Equal(2, texture.Pixels[0]);
        }
        finally
        {
            Texture.MadeAhead = before;
        }
    }

    [Fact]
    public void Paintings_stamp_from_a_page_made_once_for_them_that_none_keeps()
    {
        int made = 0;
        var page = new Texture(
            2,
            2,
            () =>
            {
                Interlocked.Increment(ref made);
                byte[] chain = new byte[MipChain.Bytes(2, 2)];
                Array.Fill(chain, byte.MaxValue);
                return chain;
            }
        )
        {
            Mipmapped = true,
        };
        var stamp = new Sprite("spot", page, page.UvOf(0, 0, 2, 2), new(2f));
        var painting = Painting.Make(
            "spots",
            new(8f, 2f),
            1f,
            canvas =>
            {
                canvas.DrawSprite(stamp, new(0f, 0f, 2f, 2f));
                canvas.DrawSprite(stamp, new(6f, 0f, 8f, 2f));
            }
        );

        byte[] pixels = painting.Texture.ReadRgba();

        Assert.Equal(1, made);
        Assert.False(page.IsMade);
        // The stamps cover x 0 to 2 and 6 to 8, so pixels 0 and 7 are opaque and pixel 4, between
        // them, stays clear.
        int Opacity(int x) => pixels[x * Texture.BytesPerPixel + 3];
        Assert.Equal([255, 0, 255], new[] { Opacity(0), Opacity(4), Opacity(7) });
    }

    /// <summary>
    /// Func cannot describe an out parameter, hence a delegate of its own for the two Take methods.
    /// </summary>
    private delegate bool Take(out Texture texture);

    private static List<Texture> Taken(Take take)
    {
        List<Texture> taken = [];
        while (take(out var texture))
            taken.Add(texture);
        return taken;
    }
}
