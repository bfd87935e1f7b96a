/*
 * Encodes pictures into Bc1 and Bc3 blocks, decodes them and measures what was lost. One test uses
 * a painted picture and limits the average and worst error, another uses a flat colour at sizes
 * that do not fill their blocks, and the last compares the byte counts that MipChain,
 * BlockCompression and Texture give for a whole chain. Pixels are four bytes each, with opacity
 * last.
 */
using SkiaSharp;

namespace Brontal.Engine.Tests;

public class BlockCompressionTests
{
    /// <summary>What the game paints: a gradient, a soft-edged disc over it, a thin line and some text.</summary>
    private static byte[] Picture(int width, int height, bool opaque) =>
        Painting.Render(
            width,
            height,
            canvas =>
            {
                using var fill = new SKPaint { IsAntialias = true };
                // The gradient covers the whole canvas, so every pixel ends up solid. Without it
                // the surroundings of the disc stay clear, and its edge gives the partial
                // opacities that Bc3 has to keep.
                if (opaque)
                {
                    fill.Shader = SKShader.CreateLinearGradient(
                        new(0, 0),
                        new(width, height),
                        [new SKColor(30, 20, 60), new SKColor(250, 200, 90)],
                        SKShaderTileMode.Clamp
                    );
                    canvas.DrawRect(0, 0, width, height, fill);
                    // A paint's shader takes the place of its colour, so the disc and the line
                    // would come out in the gradient if it stayed set.
                    fill.Shader = null;
                }
                fill.Color = new SKColor(90, 200, 255, 200);
                canvas.DrawCircle(width * 0.4f, height * 0.5f, width * 0.3f, fill);
                fill.Color = SKColors.White;
                fill.StrokeWidth = 1.5f;
                canvas.DrawLine(2, height - 6, width - 2, 3, fill);
                using var font = new SKFont(SKTypeface.Default, 18);
                canvas.DrawText("Storm Link 248", 4, 24, SKTextAlign.Left, font, fill);
            }
        );

    [Theory]
    [InlineData(TextureFormat.Bc1, true)]
    [InlineData(TextureFormat.Bc3, true)]
    [InlineData(TextureFormat.Bc3, false)]
    public void A_painted_picture_comes_back_close_and_clear_pixels_stay_clear(TextureFormat format, bool opaque)
    {
        // Neither side is a multiple of four: 133 leaves one pixel in the last column of blocks
        // and 70 leaves two in the last row.
        const int Width = 133,
            Height = 70;
        byte[] picture = Picture(Width, Height, opaque);
        // The choice depends on the picture alone, so the solid picture gives Bc1 even in the case
        // that goes on to encode it as Bc3.
        Assert.Equal(opaque ? TextureFormat.Bc1 : TextureFormat.Bc3, BlockCompression.FormatFor(picture));

        byte[] blocks = BlockCompression.Encode(picture, Width, Height, 1, format);
        byte[] back = BlockCompression.Decode(blocks, Width, Height, format);

        Assert.Equal(BlockCompression.Bytes(Width, Height, format), blocks.Length);
        Assert.Equal(picture.Length, back.Length);
        double squared = 0,
            squaredOpacity = 0;
        int worstOpacity = 0;
        for (int i = 0; i < picture.Length; i++)
        {
            int error = back[i] - picture[i];
            if (i % 4 == 3)
                (worstOpacity, squaredOpacity) = (
                    Math.Max(worstOpacity, Math.Abs(error)),
                    squaredOpacity + error * error
                );
            else
                squared += error * error;
            // Fully clear and fully solid pixels must come back exactly; only the opacities
            // between them may drift.
            if (i % 4 == 3 && picture[i] is 0 or 255)
                Assert.Equal(picture[i], back[i]);
        }
        // Three of every four bytes are colour, so the mean is taken over 27,930 of the 37,240
        // bytes.
        double colourError = Math.Sqrt(squared / (picture.Length * 3 / 4));
        Assert.InRange(colourError, 0, 6);
        // A soft edge that runs from clear to solid within a block has the widest steps.
        Assert.InRange(worstOpacity, 0, format == TextureFormat.Bc1 ? 0 : 24);
        Assert.InRange(Math.Sqrt(squaredOpacity / (picture.Length / 4)), 0, 3);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 5)]
    [InlineData(6, 6)]
    public void Blocks_that_run_over_the_edge_keep_the_pixels_inside_and_plain_colour_comes_back_nearly_exact(
        int width,
        int height
    )
    {
        byte[] picture = new byte[width * height * 4];
        for (int i = 0; i < picture.Length; i += 4)
            (picture[i], picture[i + 1], picture[i + 2], picture[i + 3]) = (200, 117, 33, 160);

        foreach (var format in new[] { TextureFormat.Bc1, TextureFormat.Bc3 })
        {
            byte[] back = BlockCompression.Decode(
                BlockCompression.Encode(picture, width, height, 1, format),
                width,
                height,
                format
            );
            Assert.Equal(picture.Length, back.Length);
            for (int i = 0; i < picture.Length; i += 4)
            {
                // Five bits of red can store 198 or 206 but not 200, so being at most one off
                // takes a mix of two stored colours: two parts 198 and one part 206 give about
                // 200.7.
                Assert.Equal((200, 117, 33), (back[i], back[i + 1], back[i + 2]), new Near(1));
                Assert.Equal(format == TextureFormat.Bc1 ? 255 : 160, back[i + 3]);
            }
        }
    }

    /// <summary>
    /// A Bc1 block takes 8 bytes and a Bc3 block 16. A 5 by 3 picture needs two blocks, and its 2
    /// by 1 and 1 by 1 levels still need one each, which gives 16 + 8 + 8 in Bc1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, TextureFormat.Bc1, 16 + 8 + 8)]
    [InlineData(5, 3, TextureFormat.Bc3, 32 + 16 + 16)]
    [InlineData(8, 8, TextureFormat.Bc3, 64 + 16 + 16 + 16)]
    public void A_chain_in_blocks_takes_at_least_one_block_a_level(
        int width,
        int height,
        TextureFormat format,
        int bytes
    )
    {
        int levels = MipChain.Levels(width, height);
        Assert.Equal(bytes, MipChain.Bytes(width, height, format));
        byte[] chain = new byte[MipChain.Bytes(width, height)];
        MipChain.Reduce(chain, width, height);
        Assert.Equal(
            MipChain.Bytes(width, height, format),
            BlockCompression.Encode(chain, width, height, levels, format).Length
        );
        Assert.Equal(
            MipChain.Bytes(width, height, format),
            new Texture(width, height) { Mipmapped = true, Format = format }.ByteCount
        );
    }

    private sealed class Near(int tolerance) : IEqualityComparer<(int, int, int)>
    {
        public bool Equals((int, int, int) a, (int, int, int) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance
            && Math.Abs(a.Item2 - b.Item2) <= tolerance
            && Math.Abs(a.Item3 - b.Item3) <= tolerance;

        /// <summary>
        /// Triples that differ slightly can count as equal, and equal values must share a hash, so
        /// all of them get the same one.
        /// </summary>
        public int GetHashCode((int, int, int) value) => 0;
    }
}
