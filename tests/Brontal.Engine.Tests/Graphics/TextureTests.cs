namespace Brontal.Engine.Tests;

public class TextureTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_texture_made_ahead_is_made_once_off_the_main_thread_and_only_when_something_will_show_it(
        bool shown,
        int madeAhead
    )
    {
        int mainThread = Environment.CurrentManagedThreadId;
        var (made, madeOff) = (0, 0);
        var texture = new Texture(
            2,
            1,
            () =>
            {
                Interlocked.Increment(ref made);
                if (Environment.CurrentManagedThreadId != mainThread)
                    Interlocked.Increment(ref madeOff);
                return [1, 2, 3, 4, 5, 6, 7, 8];
            }
        );
        bool before = Texture.MadeAhead;
        try
        {
            Texture.MadeAhead = shown;
            texture.Prepare();
            texture.Prepare();
            Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], texture.Pixels);
            Assert.Same(texture.Pixels, texture.Pixels);
        }
        finally
        {
            Texture.MadeAhead = before;
        }
        Assert.Equal(1, made);
        Assert.Equal(madeAhead, madeOff);
    }
}
