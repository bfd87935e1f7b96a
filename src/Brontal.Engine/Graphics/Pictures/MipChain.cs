namespace Brontal.Engine;

/// <summary>
/// The reduced copies that keep a picture smooth when it is drawn small: each half the size of the one before, rounded
/// down, to one pixel. They follow the full-size picture in the same array, level after level.
/// </summary>
public static class MipChain
{
    /// <summary>How many pictures the chain holds, the full-size one included.</summary>
    public static int Levels(int width, int height) =>
        BitOperations.Log2((uint)Math.Max(1, Math.Max(width, height))) + 1;

    /// <summary>The bytes of the whole chain, four a pixel.</summary>
    public static int Bytes(int width, int height) => Bytes(width, height, TextureFormat.Rgba);

    public static int Bytes(int width, int height, TextureFormat format) =>
        Bytes(width, height, Levels(width, height), format);

    /// <summary>The bytes of the first <paramref name="levels"/> pictures of the chain.</summary>
    public static int Bytes(int width, int height, int levels, TextureFormat format)
    {
        int bytes = 0;
        for (; levels > 0; levels--)
        {
            bytes += BlockCompression.Bytes(width, height, format);
            (width, height) = (Half(width), Half(height));
        }
        return bytes;
    }

    /// <summary>Fills the reduced copies from the full-size picture at the start of <paramref name="chain"/>.</summary>
    /// <remarks>Each pixel is the mean of the two by two that it covers, which is right for premultiplied colour.</remarks>
    public static void Reduce(Span<byte> chain, int width, int height)
    {
        int from = 0;
        for (int level = Levels(width, height); level > 1; level--)
        {
            int to = from + width * height * Texture.BytesPerPixel;
            (int smallWidth, int smallHeight) = (Half(width), Half(height));
            Halve(chain[from..to], width, height, chain.Slice(to, smallWidth * smallHeight * Texture.BytesPerPixel));
            (from, width, height) = (to, smallWidth, smallHeight);
        }
    }

    public static int Half(int length) => Math.Max(1, length / 2);

    private static void Halve(ReadOnlySpan<byte> large, int width, int height, Span<byte> small)
    {
        const int Size = Texture.BytesPerPixel;
        (int smallWidth, int smallHeight) = (Half(width), Half(height));
        for (int y = 0; y < smallHeight; y++)
        {
            var top = large.Slice(2 * y * width * Size, width * Size);
            var bottom = large.Slice(Math.Min(2 * y + 1, height - 1) * width * Size, width * Size);
            var row = small.Slice(y * smallWidth * Size, smallWidth * Size);
            for (int x = 0; x < smallWidth; x++)
            {
                (int left, int right) = (2 * x * Size, Math.Min(2 * x + 1, width - 1) * Size);
                for (int channel = 0; channel < Size; channel++)
                {
                    int sum =
                        top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel];
                    row[x * Size + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }
}
