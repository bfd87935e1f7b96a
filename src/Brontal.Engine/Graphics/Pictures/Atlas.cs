using System.IO.Compression;

namespace Brontal.Engine;

/// <summary>Sprites that share a few textures, and the file that they are baked into.</summary>
public sealed class Atlas
{
    internal const string Folder = "art";
    internal const string Extension = ".atlas";

    /// <summary>Opens every atlas file, and changes whenever the layout does, so that a file baked before is told apart.</summary>
    private const uint Signature = 0x33_41_52_42; // "BRA3"

    private readonly Dictionary<string, Sprite> byName = new(StringComparer.OrdinalIgnoreCase);

    private Atlas(string name, Texture[] pages) => (Name, Pages) = (name, pages);

    public string Name { get; }
    public IReadOnlyCollection<Sprite> Sprites => byName.Values;
    public IReadOnlyList<Texture> Pages { get; }

    /// <summary>The asset that holds an atlas.</summary>
    public static string PathOf(string name) => $"{Folder}/{name.ToLowerInvariant()}{Extension}";

    /// <summary>Null if there is no such sprite.</summary>
    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    /// <param name="reopen">
    /// Opens the file again, for a page whose pixels are to be made anew, so that the atlas need not hold the file. With
    /// none, it holds <paramref name="file"/>.
    /// </param>
    public static Atlas Read(string name, byte[] file, Func<Stream>? reopen = null)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        if (file.Length < sizeof(uint) || reader.ReadUInt32() != Signature)
            throw new InvalidDataException(
                $"The atlas \"{name}\" is not one that this game reads: bake the content again."
            );
        var pages = new Texture[reader.ReadInt32()];
        for (int i = 0; i < pages.Length; i++)
        {
            var format = (TextureFormat)reader.ReadByte();
            (int width, int height, int length) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
            if (!Enum.IsDefined(format) || width <= 0 || height <= 0 || length < 0)
                throw new InvalidDataException($"The atlas \"{name}\" is damaged: page {i} makes no sense.");
            int start = (int)reader.BaseStream.Position;
            int bytes = MipChain.Bytes(width, height, format);
            var source = reopen is null ? FromMemory(file, start, length, bytes) : FromFile(name, reopen, start, bytes);
            pages[i] = new(width, height, source) { Mipmapped = true, Format = format };
            reader.BaseStream.Position += length;
        }

        var atlas = new Atlas(name, pages);
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            (string spriteName, var page) = (reader.ReadString(), pages[reader.ReadInt32()]);
            var uv = new Rect(Next(), Next(), Next(), Next());
            atlas.byName[spriteName] = new(
                spriteName,
                page,
                uv,
                new(Next(), Next()),
                new(Next(), Next(), Next(), Next())
            );
        }
        return atlas;

        float Next() => reader.ReadSingle();
    }

    /// <summary>Starts making every page on other threads, for an atlas that will soon be shown.</summary>
    public void Prepare()
    {
        foreach (var page in Pages)
            page.Prepare();
    }

    /// <remarks>
    /// Each page is stored with its reduced copies, which the game would otherwise make as it starts, and in the blocks
    /// that the graphics card reads (<see cref="BlockCompression"/>), which are a quarter of the bytes or less to unpack
    /// and to copy.
    /// </remarks>
    public static byte[] Write(IReadOnlyCollection<Sprite> sprites)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        var pages = sprites.Select(sprite => sprite.Texture).Distinct().ToList();
        writer.Write(Signature);
        writer.Write(pages.Count);
        foreach (var page in pages)
        {
            byte[] chain = new byte[MipChain.Bytes(page.Width, page.Height)];
            var picture = page.Pixels.AsSpan(0, page.Width * page.Height * Texture.BytesPerPixel);
            picture.CopyTo(chain);
            MipChain.Reduce(chain, page.Width, page.Height);
            var format = BlockCompression.FormatFor(picture);
            int levels = MipChain.Levels(page.Width, page.Height);
            byte[] packed = Deflate(BlockCompression.Encode(chain, page.Width, page.Height, levels, format));
            writer.Write((byte)format);
            writer.Write(page.Width);
            writer.Write(page.Height);
            writer.Write(packed.Length);
            writer.Write(packed);
        }

        writer.Write(sprites.Count);
        foreach (var sprite in sprites)
        {
            writer.Write(sprite.Name);
            writer.Write(pages.IndexOf(sprite.Texture));
            var (uv, size, (left, bottom, right, top)) = (sprite.Uv, sprite.Size, sprite.Border);
            foreach (float value in new[] { uv.X, uv.Y, uv.Width, uv.Height, size.X, size.Y, left, bottom, right, top })
                writer.Write(value);
        }
        return file.ToArray();
    }

    private static byte[] Deflate(byte[] pixels)
    {
        using var packed = new MemoryStream();
        using (var stream = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
            stream.Write(pixels);
        return packed.ToArray();
    }

    // Each source is made apart, so that one that reads the file again holds nothing of the bytes read first.
    private static Func<byte[]> FromMemory(byte[] file, int start, int length, int bytes) =>
        () => Inflate(new MemoryStream(file, start, length, writable: false), bytes);

    private static Func<byte[]> FromFile(string name, Func<Stream> reopen, int start, int bytes) =>
        () =>
        {
            using var file = reopen();
            file.Position = start;
            try
            {
                return Inflate(file, bytes);
            }
            catch (Exception damaged) when (damaged is InvalidDataException or EndOfStreamException)
            {
                throw new InvalidDataException(
                    $"The atlas \"{name}\" changed or was damaged after it was read.",
                    damaged
                );
            }
        };

    private static byte[] Inflate(Stream packed, int bytes)
    {
        byte[] pixels = GC.AllocateUninitializedArray<byte>(bytes);
        using var stream = new DeflateStream(packed, CompressionMode.Decompress);
        stream.ReadExactly(pixels);
        return pixels;
    }
}
