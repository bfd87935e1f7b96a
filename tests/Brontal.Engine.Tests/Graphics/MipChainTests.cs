/*
 * Checks how a picture's chain of halved copies is sized and averaged, and how an atlas stores
 * such chains. The atlas tests write sprites to bytes, read them back and compare the pages with
 * chains that are reduced and encoded separately. They also cover pages that are loaded from disk
 * on demand, and files that must be refused.
 */
using System.Runtime.CompilerServices;

namespace Brontal.Engine.Tests;

public class MipChainTests
{
    /// <summary>
    /// For 5 by 3 the levels are 5 by 3, 2 by 1 and 1 by 1, so 15 + 2 + 1 pixels of four bytes.
    /// From 2048 down to 1 takes eleven halvings, hence twelve levels; -1 skips the byte count for
    /// that case.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(2, 1, 2, 12)]
    [InlineData(5, 3, 3, (15 + 2 + 1) * 4)]
    [InlineData(2048, 1024, 12, -1)]
    public void A_chain_halves_each_side_rounding_down_until_one_pixel_is_left(
        int width,
        int height,
        int levels,
        int bytes
    )
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        if (bytes >= 0)
            Assert.Equal(bytes, MipChain.Bytes(width, height));
        Assert.Equal(
            MipChain.Bytes(width, height),
            new Texture(width, height) { Mipmapped = true }
                .Pixels
                .Length
        );
    }

    [Fact]
    public void Each_reduced_pixel_is_the_rounded_mean_of_the_pixels_it_covers_and_an_odd_edge_is_left_out()
    {
        // Three by two: the third column has no partner at the next level, which is one pixel wide.
        byte[] chain = new byte[MipChain.Bytes(3, 2)];
        byte[] picture =
        [
            10,
            0,
            0,
            255,
            20,
            0,
            0,
            255,
            200,
            200,
            200,
            200,
            30,
            0,
            0,
            0,
            41,
            0,
            0,
            0,
            200,
            200,
            200,
            200,
        ];
        picture.CopyTo(chain, 0);

        MipChain.Reduce(chain, 3, 2);

        Assert.Equal(picture, chain[..picture.Length]);
        // The first channel is (10 + 20 + 30 + 41) / 4 = 25.25, which rounds to 25, and opacity is
        // 510 / 4 = 127.5, which rounds up to 128. The 200s of the third column would raise both
        // if they were counted.
        Assert.Equal([25, 0, 0, 128], chain[picture.Length..]);
    }

    [Fact]
    public void A_baked_atlas_brings_its_reduced_copies_and_its_sprites_back()
    {
        var page = new Texture(4, 2);
        // The ramp never gives an opacity of 255, so the page is not solid and is stored as Bc3.
        for (int i = 0; i < page.Pixels.Length; i++)
            page.Pixels[i] = (byte)(i * 7);
        var sprite = new Sprite("tile", page, page.UvOf(1, 0, 2, 2), new(20f, 20f), new(1f, 2f, 3f, 4f));

        var read = Atlas.Read("test", Atlas.Write([sprite]));

        // The name was written in lower case, so finding it this way shows that the lookup ignores
        // case.
        var copy = read.Find("TILE")!;
        Assert.Same(copy.Texture, Assert.Single(read.Pages));
        Assert.Equal((sprite.Uv, sprite.Size, sprite.Border), (copy.Uv, copy.Size, copy.Border));
        Assert.True(copy.Texture.Mipmapped);
        Assert.Equal(TextureFormat.Bc3, copy.Texture.Format);
        byte[] chain = new byte[MipChain.Bytes(4, 2)];
        page.Pixels.CopyTo(chain, 0);
        MipChain.Reduce(chain, 4, 2);
        Assert.Equal(BlockCompression.Encode(chain, 4, 2, 3, TextureFormat.Bc3), copy.Texture.Pixels);
    }

    [Fact]
    public void An_atlas_read_from_a_file_holds_none_of_it_and_reads_its_pages_again_as_needed()
    {
        var page = new Texture(4, 2);
        for (int i = 0; i < page.Pixels.Length; i++)
            page.Pixels[i] = (byte)(i * 5 + 1);
        string path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, Atlas.Write([new Sprite("tile", page, page.UvOf(0, 0, 4, 2), new(4f, 2f))]));
            var (atlas, file) = ReadFrom(path);
            GC.Collect();
            GC.WaitForPendingFinalizers();

            Assert.False(file.IsAlive);
            var texture = atlas.Find("tile")!.Texture;
            Assert.Equal(texture.ByteCount, texture.Pixels.Length);
            // A 4 by 2 picture fits in one Bc3 block, so the first 16 bytes are the full-size
            // level.
            Assert.Equal(BlockCompression.Encode(page.Pixels, 4, 2, 1, TextureFormat.Bc3), texture.Pixels[..16]);

            // This second atlas has not loaded its page when the file is emptied, so asking for
            // the pixels has to go back to the file and fail.
            var again = ReadFrom(path).Atlas;
            File.WriteAllBytes(path, []);
            var damaged = Assert.Throws<InvalidDataException>(() => again.Pages[0].Pixels);
            Assert.Contains("\"test\"", damaged.Message);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void An_atlas_baked_by_an_older_baker_or_cut_short_is_refused_by_name()
    {
        var page = new Texture(4, 4);
        Array.Fill(page.Pixels, byte.MaxValue);
        byte[] file = Atlas.Write([new Sprite("tile", page, page.UvOf(0, 0, 4, 4), new(4f, 4f))]);
        // The untouched bytes are read first, which shows that the refusals below come from the
        // changes made to them.
        Assert.Equal(TextureFormat.Bc1, Atlas.Read("test", file).Pages[0].Format);

        byte[] older = file[4..];
        var stale = Assert.Throws<InvalidDataException>(() => Atlas.Read("old", older));
        Assert.Contains("\"old\"", stale.Message);
        Assert.Throws<InvalidDataException>(() => Atlas.Read("empty", []));
        byte[] damaged = [.. file];
        damaged[8] = 9;
        Assert.Throws<InvalidDataException>(() => Atlas.Read("damaged", damaged));
    }

    /// <summary>
    /// If this were inlined, the array could stay reachable from the caller's frame and outlive the
    /// collection. Kept separate, it leaves the caller only a weak reference, so the array stays
    /// alive only if the atlas holds on to it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Atlas Atlas, WeakReference File) ReadFrom(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        return (Atlas.Read("test", file, () => File.OpenRead(path)), new(file));
    }
}
