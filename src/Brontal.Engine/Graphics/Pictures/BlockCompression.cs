/*
 * Turns RGBA pictures into BC1 or BC3 blocks and back. Encode walks the levels of a chain, and
 * EncodeLevel cuts each into blocks for EncodeColor and, in Bc3, EncodeOpacity. Both work by
 * trial: they build the palette that two candidate ends give, take the nearest step for each
 * pixel, and compare squared errors. Decode rebuilds the same palettes, so a change to Palette or
 * OpacityPalette alters both directions. The order of the two ends in a block is data too, since
 * it selects the kind of palette. The only shared state is two tables, filled once and then only
 * read.
 */
using System.Buffers.Binary;

namespace Brontal.Engine;

/// <summary>How a texture's pixels are laid out in memory and on the graphics card.</summary>
public enum TextureFormat : byte
{
    /// <summary>Four bytes a pixel: red, green, blue, opacity.</summary>
    Rgba,

    /// <summary>Eight bytes to each block of four by four pixels, for a picture with no see-through pixel.</summary>
    Bc1,

    /// <summary>Sixteen bytes to each block of four by four: eight for the opacity, eight for the colour.</summary>
    Bc3,
}

/// <summary>
/// Packs pictures into blocks of four by four pixels that the graphics card reads as they are, in a quarter (with
/// opacity) or an eighth (opaque) of the bytes. Each block keeps two colours and, per pixel, a step between them;
/// opacity likewise, in eight steps. Colour is premultiplied, which the blocks keep as they find it.
/// </summary>
public static class BlockCompression
{
    private const int Side = 4;
    /// <summary>
    /// The bit packing depends on there being 16: two-bit colour steps fill 32 bits, and three-bit
    /// opacity steps fill 48.
    /// </summary>
    private const int Pixels = Side * Side;

    /// <summary>The best pair of five-bit (and six-bit) ends for each byte value, if the block takes a third of the way.</summary>
    private static readonly (byte Near, byte Far)[] Solid5 = SolidTable(5);
    /// <summary>
    /// For green, which has six bits in a 5-6-5 colour where red and blue have five.
    /// </summary>
    private static readonly (byte Near, byte Far)[] Solid6 = SolidTable(6);

    /// <summary>
    /// Whatever is not Rgba counts as blocks, and Bytes gives 16 bytes a block to whatever is
    /// neither Rgba nor Bc1, so a new format needs a look at both.
    /// </summary>
    public static bool IsBlocks(this TextureFormat format) => format != TextureFormat.Rgba;

    /// <summary>The bytes of one picture of that size.</summary>
    public static int Bytes(int width, int height, TextureFormat format) =>
        format switch
        {
            TextureFormat.Rgba => width * height * Texture.BytesPerPixel,
            TextureFormat.Bc1 => Blocks(width) * Blocks(height) * 8,
            _ => Blocks(width) * Blocks(height) * 16,
        };

    /// <summary>The smaller format that keeps a picture whole: <see cref="TextureFormat.Bc1"/> if nothing shows through.</summary>
    public static TextureFormat FormatFor(ReadOnlySpan<byte> rgba)
    {
        // Reads only the opacity bytes, at 3, 7, 11 and so on. A single pixel at 254 is enough for
        // Bc3, and an empty span gives Bc1.
        for (int i = Texture.BytesPerPixel - 1; i < rgba.Length; i += Texture.BytesPerPixel)
            if (rgba[i] != byte.MaxValue)
                return TextureFormat.Bc3;
        return TextureFormat.Bc1;
    }

    /// <summary>Packs a picture, or a whole <see cref="MipChain"/> level by level, into <paramref name="format"/>.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height, int levels, TextureFormat format)
    {
        if (!format.IsBlocks())
            return rgba[..MipChain.Bytes(width, height, levels, format)].ToArray();
        // The memory is not cleared, so the loop has to write all of it; each block fills its
        // whole 8 or 16 bytes.
        byte[] packed = GC.AllocateUninitializedArray<byte>(MipChain.Bytes(width, height, levels, format));
        var (from, to) = (0, 0);
        for (int level = 0; level < levels; level++)
        {
            // The two offsets move at different rates: a level of 6 by 5 pixels is 120 bytes
            // unpacked, but 2 x 2 blocks of 8 bytes, 32 in all, as Bc1.
            int length = Bytes(width, height, TextureFormat.Rgba);
            EncodeLevel(rgba.Slice(from, length), width, height, format, packed.AsSpan(to));
            (from, to) = (from + length, to + Bytes(width, height, format));
            (width, height) = (MipChain.Half(width), MipChain.Half(height));
        }
        return packed;
    }

    /// <summary>Unpacks one picture (the first of a chain) back into four bytes a pixel.</summary>
    public static byte[] Decode(ReadOnlySpan<byte> blocks, int width, int height, TextureFormat format)
    {
        byte[] rgba = new byte[Bytes(width, height, TextureFormat.Rgba)];
        Decode(blocks, width, height, format, rgba);
        return rgba;
    }

    /// <summary>Unpacks one picture into <paramref name="rgba"/>, which holds four bytes for each of its pixels.</summary>
    public static void Decode(ReadOnlySpan<byte> blocks, int width, int height, TextureFormat format, Span<byte> rgba)
    {
        if (!format.IsBlocks())
        {
            blocks[..Bytes(width, height, format)].CopyTo(rgba);
            return;
        }
        // In both formats the colour half is the last 8 bytes of a block, hence the size - 8
        // below: 0 for Bc1, 8 for Bc3.
        int size = format == TextureFormat.Bc1 ? 8 : 16;
        Span<byte> block = stackalloc byte[Pixels * Texture.BytesPerPixel];
        for (int by = 0; by < Blocks(height); by++)
        for (int bx = 0; bx < Blocks(width); bx++)
        {
            var packed = blocks.Slice((by * Blocks(width) + bx) * size, size);
            // Colour has to come first, because DecodeColor writes the opacity byte of each pixel
            // as well, and DecodeOpacity then replaces it.
            DecodeColor(packed[(size - 8)..], block);
            if (format == TextureFormat.Bc3)
                DecodeOpacity(packed, block);
            // Pixels that only pad the block are dropped: at a width of 6, the second block of a
            // row gives just its columns 0 and 1.
            for (int y = 0; y < Side && by * Side + y < height; y++)
            for (int x = 0; x < Side && bx * Side + x < width; x++)
            {
                int to = ((by * Side + y) * width + bx * Side + x) * Texture.BytesPerPixel;
                block.Slice((y * Side + x) * Texture.BytesPerPixel, Texture.BytesPerPixel).CopyTo(rgba[to..]);
            }
        }
    }

    /// <summary>
    /// Rounds up, so a part of a block costs a whole one: 4 pixels make 1 block, 5 make 2, and 0
    /// make none.
    /// </summary>
    private static int Blocks(int length) => (length + Side - 1) / Side;

    /// <summary>
    /// Writes the blocks of one level row by row from the start of the span, which may run on into
    /// the space of later levels.
    /// </summary>
    private static void EncodeLevel(ReadOnlySpan<byte> rgba, int width, int height, TextureFormat format, Span<byte> to)
    {
        int size = format == TextureFormat.Bc1 ? 8 : 16;
        Span<byte> block = stackalloc byte[Pixels * Texture.BytesPerPixel];
        for (int by = 0; by < Blocks(height); by++)
        for (int bx = 0; bx < Blocks(width); bx++)
        {
            // A block that runs over the edge repeats the last row and column.
            for (int y = 0; y < Side; y++)
            {
                // Repeating real pixels, rather than padding with a fixed colour, brings no new
                // value into the block that could pull its ends away.
                int row = Math.Min(by * Side + y, height - 1) * width;
                for (int x = 0; x < Side; x++)
                {
                    int from = (row + Math.Min(bx * Side + x, width - 1)) * Texture.BytesPerPixel;
                    rgba.Slice(from, Texture.BytesPerPixel).CopyTo(block[((y * Side + x) * Texture.BytesPerPixel)..]);
                }
            }
            var packed = to.Slice((by * Blocks(width) + bx) * size, size);
            if (format == TextureFormat.Bc3)
                EncodeOpacity(block, packed);
            EncodeColor(block, packed[(size - 8)..]);
        }
    }

    // Colour

    private static void EncodeColor(ReadOnlySpan<byte> block, Span<byte> to)
    {
        // Finds the line through the block's colours along which they vary most, takes the
        // outermost points on it as ends, and then lets Refine improve them.
        Span<Vector3> colors = stackalloc Vector3[Pixels];
        var (low, high, sum) = (new Vector3(255f), Vector3.Zero, Vector3.Zero);
        for (int i = 0; i < Pixels; i++)
        {
            var color = new Vector3(block[i * 4], block[i * 4 + 1], block[i * 4 + 2]);
            colors[i] = color;
            (low, high, sum) = (Vector3.Min(low, color), Vector3.Max(high, color), sum + color);
        }
        // One colour throughout has no direction to fit. Leaving here also guarantees
        // PrincipalAxis a spread that is not zero.
        if (low == high)
        {
            WriteSolid(block, to);
            return;
        }

        var mean = sum / Pixels;
        var axis = PrincipalAxis(colors, mean, high - low);
        // Each colour becomes its signed distance from the mean along the axis, and the least and
        // greatest of these place the two ends.
        var (near, far) = (float.MaxValue, float.MinValue);
        foreach (var color in colors)
        {
            float along = Vector3.Dot(color - mean, axis);
            (near, far) = (MathF.Min(near, along), MathF.Max(far, along));
        }
        var ends = (A: To565(mean + axis * far), B: To565(mean + axis * near));
        Span<byte> steps = stackalloc byte[Pixels];
        // The ends are already rounded to 5-6-5, so the error counts what is lost by that rounding
        // too.
        int error = Choose(colors, ends.A, ends.B, steps);
        Span<byte> tried = stackalloc byte[Pixels];
        // New ends can change which step is nearest, and new steps can change the best ends, so
        // the two are worked out in turn. A round that does not lower the error ends the loop.
        for (int round = 0; round < 2 && error > 0; round++)
        {
            if (!Refine(colors, steps, out var refined))
                break;
            // Goes into a second buffer, so that the steps belonging to the best ends survive if
            // this try is no better.
            int refinedError = Choose(colors, refined.A, refined.B, tried);
            if (refinedError >= error)
                break;
            (ends, error) = (refined, refinedError);
            tried.CopyTo(steps);
        }
        Write(ends.A, ends.B, steps, to);
    }

    /// <summary>
    /// Multiplies a starting direction again and again by the matrix of how the channels vary
    /// together, which turns it towards the direction of greatest variation.
    /// </summary>
    private static Vector3 PrincipalAxis(ReadOnlySpan<Vector3> colors, Vector3 mean, Vector3 spread)
    {
        // The matrix is symmetric, so six sums stand for its nine cells.
        float xx = 0,
            xy = 0,
            xz = 0,
            yy = 0,
            yz = 0,
            zz = 0;
        foreach (var color in colors)
        {
            var d = color - mean;
            (xx, xy, xz, yy, yz, zz) = (
                xx + d.X * d.X,
                xy + d.X * d.Y,
                xz + d.X * d.Z,
                yy + d.Y * d.Y,
                yz + d.Y * d.Z,
                zz + d.Z * d.Z
            );
        }
        var axis = spread;
        for (int i = 0; i < 6; i++)
        {
            axis = new(
                xx * axis.X + xy * axis.Y + xz * axis.Z,
                xy * axis.X + yy * axis.Y + yz * axis.Z,
                xz * axis.X + yz * axis.Y + zz * axis.Z
            );
            float length = axis.Length();
            // A vector this short cannot be scaled to length 1 with any meaning. The spread can,
            // since the caller has ruled out a block of one colour.
            if (length < 1e-6f)
                return Vector3.Normalize(spread);
            axis /= length;
        }
        return axis;
    }

    /// <summary>Picks each pixel's nearest of the four colours that two ends give, and returns the squared error.</summary>
    private static int Choose(ReadOnlySpan<Vector3> colors, ushort a, ushort b, Span<byte> steps)
    {
        Span<Vector3> palette = stackalloc Vector3[4];
        Palette(a, b, palette);
        int total = 0;
        for (int i = 0; i < Pixels; i++)
        {
            var (best, bestError) = (0, float.MaxValue);
            for (int step = 0; step < 4; step++)
            {
                // Pixels and palette are whole numbers, so this is one too, at most 3 x 255 x 255
                // = 195075; the sum of sixteen fits an int. On a tie the lower step stays.
                float error = Vector3.DistanceSquared(colors[i], palette[step]);
                if (error < bestError)
                    (best, bestError) = (step, error);
            }
            steps[i] = (byte)best;
            total += (int)bestError;
        }
        return total;
    }

    /// <summary>The two ends that fit the pixels best by least squares, for the steps chosen.</summary>
    private static bool Refine(ReadOnlySpan<Vector3> colors, ReadOnlySpan<byte> steps, out (ushort A, ushort B) ends)
    {
        // Indexed by step: 0 is the first end, 1 the second, and 2 and 3 lie a third of the way in
        // from each.
        ReadOnlySpan<float> shareOfA = [1f, 0f, 2f / 3f, 1f / 3f];
        float aa = 0,
            ab = 0,
            bb = 0;
        var (atA, atB) = (Vector3.Zero, Vector3.Zero);
        for (int i = 0; i < Pixels; i++)
        {
            float share = shareOfA[steps[i]],
                rest = 1f - share;
            (aa, ab, bb) = (aa + share * share, ab + share * rest, bb + rest * rest);
            (atA, atB) = (atA + colors[i] * share, atB + colors[i] * rest);
        }
        // Solves two equations in two unknowns, once for each channel. With eight pixels on step 0
        // and eight on step 1, aa = bb = 8 and ab = 0, so each end becomes the mean of its own
        // eight.
        float determinant = aa * bb - ab * ab;
        // Pixels that all share one step cannot fix two ends: all on step 0 gives bb = ab = 0. The
        // ends given back are then not to be used.
        if (MathF.Abs(determinant) < 1e-6f)
        {
            ends = default;
            return false;
        }
        ends = (To565((atA * bb - atB * ab) / determinant), To565((atB * aa - atA * ab) / determinant));
        return true;
    }

    /// <summary>
    /// A 5-6-5 end alone misses many byte values, so each channel looks up a pair of ends whose
    /// step 2, two parts near to one part far, comes closest to it.
    /// </summary>
    private static void WriteSolid(ReadOnlySpan<byte> block, Span<byte> to)
    {
        var (r, g, b) = (block[0], block[1], block[2]);
        ushort a = (ushort)(Solid5[r].Near << 11 | Solid6[g].Near << 5 | Solid5[b].Near);
        ushort c = (ushort)(Solid5[r].Far << 11 | Solid6[g].Far << 5 | Solid5[b].Far);
        Span<byte> steps = stackalloc byte[Pixels];
        steps.Fill(2);
        Write(a, c, steps, to);
    }

    /// <summary>Writes the block with the larger end first, which tells the card that all four steps are colours.</summary>
    private static void Write(ushort a, ushort b, ReadOnlySpan<byte> steps, Span<byte> to)
    {
        // Exchanging the ends turns the palette round, so 0 trades with 1 and 2 with 3: a third of
        // the way from one end is two thirds from the other.
        ReadOnlySpan<byte> swapped = [1, 0, 3, 2];
        bool swap = a < b;
        if (swap)
            (a, b) = (b, a);
        uint bits = 0;
        // Equal ends cannot be put in descending order, and step 3 would then read as clear black,
        // so all pixels take step 0. The first pixel sits in the lowest bits.
        for (int i = 0; i < Pixels; i++)
            bits |=
                (uint)(
                    a == b ? 0
                    : swap ? swapped[steps[i]]
                    : steps[i]
                ) << (2 * i);
        BinaryPrimitives.WriteUInt16LittleEndian(to, a);
        BinaryPrimitives.WriteUInt16LittleEndian(to[2..], b);
        BinaryPrimitives.WriteUInt32LittleEndian(to[4..], bits);
    }

    private static void DecodeColor(ReadOnlySpan<byte> packed, Span<byte> block)
    {
        var (a, b) = (
            BinaryPrimitives.ReadUInt16LittleEndian(packed),
            BinaryPrimitives.ReadUInt16LittleEndian(packed[2..])
        );
        uint bits = BinaryPrimitives.ReadUInt32LittleEndian(packed[4..]);
        Span<Vector3> palette = stackalloc Vector3[4];
        Palette(a, b, palette);
        // Has to be the same test as in Palette. When it fails, step 3 means a clear pixel, with
        // black as its colour.
        bool fourColours = a > b;
        for (int i = 0; i < Pixels; i++)
        {
            int step = (int)(bits >> (2 * i)) & 3;
            var color = palette[step];
            bool clear = !fourColours && step == 3;
            // The casts lose nothing, because Palette leaves whole numbers from 0 to 255.
            block[i * 4] = clear ? (byte)0 : (byte)color.X;
            block[i * 4 + 1] = clear ? (byte)0 : (byte)color.Y;
            block[i * 4 + 2] = clear ? (byte)0 : (byte)color.Z;
            block[i * 4 + 3] = clear ? (byte)0 : byte.MaxValue;
        }
    }

    /// <summary>
    /// Ends in descending order give two colours at the thirds; otherwise there is one halfway, and
    /// black. White before black gives 170 and 85.
    /// </summary>
    private static void Palette(ushort a, ushort b, Span<Vector3> palette)
    {
        var (first, second) = (Expand(a), Expand(b));
        palette[0] = first;
        palette[1] = second;
        if (a > b)
        {
            // Cut to whole numbers just as the integer division in SolidTable does. The two must
            // agree, or the table would aim at colours that are not decoded.
            palette[2] = Vector3.Truncate((first * 2f + second) / 3f);
            palette[3] = Vector3.Truncate((first + second * 2f) / 3f);
        }
        else
        {
            palette[2] = Vector3.Truncate((first + second) / 2f);
            palette[3] = Vector3.Zero;
        }
    }

    private static Vector3 Expand(ushort color)
    {
        var (r, g, b) = (color >> 11, (color >> 5) & 63, color & 31);
        // Repeats the top bits in the empty low ones, so that the range reaches both ends: 31
        // becomes 248 + 7 = 255, and 16 becomes 128 + 4 = 132.
        return new((r << 3) | (r >> 2), (g << 2) | (g >> 4), (b << 3) | (b >> 2));
    }

    private static ushort To565(Vector3 color)
    {
        // Ends from the axis or from least squares can fall outside the range of a byte, and would
        // spill into the neighbouring channels' bits.
        var c = Vector3.Clamp(color, Vector3.Zero, new(255f));
        // Rounds to the nearest level: a red of 128 gives 15.56, so 16, which Expand turns into
        // 132.
        int r = (int)MathF.Round(c.X * 31f / 255f),
            g = (int)MathF.Round(c.Y * 63f / 255f),
            b = (int)MathF.Round(c.Z * 31f / 255f);
        return (ushort)(r << 11 | g << 5 | b);
    }

    /// <summary>For each byte value, the two ends whose third of the way lies nearest it.</summary>
    private static (byte, byte)[] SolidTable(int bits)
    {
        int top = (1 << bits) - 1;
        var table = new (byte, byte)[256];
        for (int value = 0; value < 256; value++)
        {
            var (best, bestError) = ((0, 0), int.MaxValue);
            for (int near = 0; near <= top; near++)
            for (int far = 0; far <= top; far++)
            {
                var (a, b) = (Widen(near, bits), Widen(far, bits));
                // Ends differ by at most 255, less than one unit of error at 1000, so their
                // distance only settles ties. For 5 in five bits, both (1, 0) and (0, 2) give 16 /
                // 3 = 5, and (1, 0) wins with ends 8 apart, not 16.
                int error = Math.Abs((2 * a + b) / 3 - value) * 1000 + Math.Abs(a - b);
                if (error < bestError)
                    (best, bestError) = ((near, far), error);
            }
            table[value] = ((byte)best.Item1, (byte)best.Item2);
        }
        return table;
    }

    /// <summary>
    /// Has to match what Expand does to each channel. Only 5 and 6 bits are provided for.
    /// </summary>
    private static int Widen(int value, int bits) =>
        bits == 5 ? (value << 3) | (value >> 2) : (value << 2) | (value >> 4);

    // Opacity

    private static void EncodeOpacity(ReadOnlySpan<byte> block, Span<byte> to)
    {
        Span<byte> values = stackalloc byte[Pixels];
        var (low, high) = (255, 0);
        var (innerLow, innerHigh) = (255, 0);
        for (int i = 0; i < Pixels; i++)
        {
            byte value = values[i] = block[i * 4 + 3];
            (low, high) = (Math.Min(low, value), Math.Max(high, value));
            if (value is > 0 and < 255)
                (innerLow, innerHigh) = (Math.Min(innerLow, value), Math.Max(innerHigh, value));
        }
        Span<byte> eight = stackalloc byte[Pixels];
        Span<byte> six = stackalloc byte[Pixels];
        // Equal ends select the palette with 0 and 255 in it, where steps 0 to 5 all give the
        // value itself, but 6 and 7 do not.
        if (low == high)
        {
            WriteOpacity((byte)low, (byte)low, eight, to);
            return;
        }
        // Eight steps between the ends, or six between the ends of what is neither clear nor solid, with both of those.
        int eightError = ChooseOpacity(values, (byte)high, (byte)low, eight);
        // With nothing between 0 and 255 there are no inner ends. A pair of zeros still selects
        // the palette that holds both extremes.
        if (innerLow > innerHigh)
            (innerLow, innerHigh) = (0, 0);
        int sixError = ChooseOpacity(values, (byte)innerLow, (byte)innerHigh, six);
        // For opacities of 0, 100, 110 and 255, eight steps offer 109 as the nearest to both
        // middle ones, while six steps with ends 100 and 110 hit all four exactly. A tie goes to
        // eight steps.
        if (sixError < eightError)
            WriteOpacity((byte)innerLow, (byte)innerHigh, six, to);
        else
            WriteOpacity((byte)high, (byte)low, eight, to);
    }

    private static int ChooseOpacity(ReadOnlySpan<byte> values, byte a, byte b, Span<byte> steps)
    {
        Span<byte> palette = stackalloc byte[8];
        OpacityPalette(a, b, palette);
        int total = 0;
        for (int i = 0; i < Pixels; i++)
        {
            var (best, bestError) = (0, int.MaxValue);
            for (int step = 0; step < 8; step++)
            {
                // Squared below, so that one large miss weighs more than several small ones; the
                // totals of the two palettes can then be compared.
                int error = Math.Abs(values[i] - palette[step]);
                if (error < bestError)
                    (best, bestError) = (step, error);
            }
            steps[i] = (byte)best;
            total += bestError * bestError;
        }
        return total;
    }

    private static void WriteOpacity(byte a, byte b, ReadOnlySpan<byte> steps, Span<byte> to)
    {
        // Three-bit steps cross byte borders, the sixth pixel's being bits 15 to 17, so they are
        // gathered in one number and then cut into six bytes, lowest first.
        ulong bits = 0;
        for (int i = 0; i < Pixels; i++)
            bits |= (ulong)steps[i] << (3 * i);
        to[0] = a;
        to[1] = b;
        for (int i = 0; i < 6; i++)
            to[2 + i] = (byte)(bits >> (8 * i));
    }

    private static void DecodeOpacity(ReadOnlySpan<byte> packed, Span<byte> block)
    {
        Span<byte> palette = stackalloc byte[8];
        OpacityPalette(packed[0], packed[1], palette);
        ulong bits = 0;
        // Puts the six bytes together in the order in which WriteOpacity cut them.
        for (int i = 0; i < 6; i++)
            bits |= (ulong)packed[2 + i] << (8 * i);
        for (int i = 0; i < Pixels; i++)
            block[i * 4 + 3] = palette[(int)(bits >> (3 * i)) & 7];
    }

    private static void OpacityPalette(byte a, byte b, Span<byte> palette)
    {
        palette[0] = a;
        palette[1] = b;
        // The order of the ends chooses the palette, so callers pass the higher first for eight
        // steps. From 255 and 0, steps 2 to 7 are 218, 182, 145, 109, 72 and 36.
        if (a > b)
            for (int step = 2; step < 8; step++)
                palette[step] = (byte)(((8 - step) * a + (step - 1) * b) / 7);
        else
        {
            // Only four values lie between the ends here, which leaves the last two steps for
            // fully clear and fully solid.
            for (int step = 2; step < 6; step++)
                palette[step] = (byte)(((6 - step) * a + (step - 1) * b) / 5);
            (palette[6], palette[7]) = (0, 255);
        }
    }
}
