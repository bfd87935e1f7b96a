using System.IO.Compression;

namespace Brontal;

/// <summary>Packs and unpacks the body of a reply.</summary>
public static class GZipHelper
{
    private const int ChunkLength = 16384;

    /// <summary>Far more than any frame, so that a hostile stream cannot fill the memory.</summary>
    private const int MaxLength = 16 * 1024 * 1024;

    /// <exception cref="InvalidDataException">The bytes are no gzip stream, or unpack to an absurd size.</exception>
    public static byte[] Depress(byte[] packed)
    {
        using var source = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        var plain = new MemoryStream();
        var chunk = new byte[ChunkLength];
        while (source.Read(chunk) is > 0 and int count)
        {
            if (plain.Length + count > MaxLength)
                throw new InvalidDataException($"The stream unpacks to more than {MaxLength} bytes.");
            plain.Write(chunk, 0, count);
        }
        return plain.ToArray();
    }

    public static byte[] Press(byte[] plain)
    {
        var packed = new MemoryStream();
        using (var sink = new GZipStream(packed, CompressionMode.Compress))
            sink.Write(plain);
        return packed.ToArray();
    }
}
