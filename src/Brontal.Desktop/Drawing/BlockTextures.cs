using System.Runtime.InteropServices;
using Raylib_cs;

namespace Brontal.Desktop;

/// <summary>
/// Copies textures in blocks to the graphics card as they are. The window's library finds the card's functions as it
/// opens, and its own loader reckons the size of a block texture's smaller pictures wrongly, so they are called here.
/// </summary>
internal static unsafe class BlockTextures
{
    private const int Texture2D = 0x0DE1;
    private const int MaxLevel = 0x813D;
    private const int UnpackAlignment = 0x0CF5;

    private static readonly Lazy<Functions?> Card = new(Functions.Find);

    /// <returns>False where the card or its driver reads no blocks; the caller then unpacks them.</returns>
    public static bool TryLoad(Texture texture, out uint id)
    {
        if (Card.Value is not { } card)
        {
            id = 0;
            return false;
        }
        uint made;
        card.GenTextures(1, &made);
        id = made;
        card.BindTexture(Texture2D, id);
        card.PixelStore(UnpackAlignment, 1);
        var (width, height, at) = (texture.Width, texture.Height, 0);
        byte[] blocks = texture.Pixels;
        fixed (byte* start = blocks)
            for (int level = 0; level < texture.Levels; level++)
            {
                int bytes = BlockCompression.Bytes(width, height, texture.Format);
                card.CompressedTexImage2D(
                    Texture2D,
                    level,
                    InternalFormat(texture.Format),
                    width,
                    height,
                    0,
                    bytes,
                    start + at
                );
                (width, height, at) = (MipChain.Half(width), MipChain.Half(height), at + bytes);
            }
        card.TexParameter(Texture2D, MaxLevel, texture.Levels - 1);
        card.PixelStore(UnpackAlignment, 4);
        card.BindTexture(Texture2D, 0);
        return true;
    }

    private static int InternalFormat(TextureFormat format) =>
        format switch
        {
            TextureFormat.Bc1 => 0x83F0, // three colours, opaque
            TextureFormat.Bc3 => 0x83F3, // with opacity
            _ => throw new ArgumentOutOfRangeException(nameof(format)),
        };

    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint, void> BindTexture;
        public delegate* unmanaged<int, int, void> PixelStore;
        public delegate* unmanaged<int, int, int, void> TexParameter;
        public delegate* unmanaged<int, int, int, int, int, int, int, void*, void> CompressedTexImage2D;

        /// <summary>Null unless the card reads the blocks, as every card of the last twenty years and the processor's renderer do.</summary>
        public static Functions? Find()
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library))
                return null;
            nint Export(string name) => NativeLibrary.TryGetExport(library, name, out var at) ? *(nint*)at : 0;
            if ((int)Export("GLAD_GL_EXT_texture_compression_s3tc") == 0)
                return null;
            string[] names =
            [
                "glGenTextures",
                "glBindTexture",
                "glPixelStorei",
                "glTexParameteri",
                "glCompressedTexImage2D",
            ];
            if (names.Any(name => Export("glad_" + name) == 0))
                return null;
            nint Loaded(string name) => Export("glad_" + name);
            return new()
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)Loaded("glGenTextures"),
                BindTexture = (delegate* unmanaged<int, uint, void>)Loaded("glBindTexture"),
                PixelStore = (delegate* unmanaged<int, int, void>)Loaded("glPixelStorei"),
                TexParameter = (delegate* unmanaged<int, int, int, void>)Loaded("glTexParameteri"),
                CompressedTexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, void*, void>)Loaded(
                    "glCompressedTexImage2D"
                ),
            };
        }
    }
}
