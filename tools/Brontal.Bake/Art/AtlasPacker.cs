/*
 * Turns loaded drawings into sprites that point into shared textures. Pack splits off the large
 * drawings, has Shelve give the rest a page and a place, then copies each into its page with
 * Stamp. Slots measure the padded area, while sprites cover only the picture inside it, so both
 * must use the same Margin.
 */
using System.Runtime.InteropServices;

namespace Brontal.Bake;

/// <summary>Lays drawings out on shelves across as few pages as it takes. A large one gets a texture to itself.</summary>
internal static class AtlasPacker
{
    // A page is unpacked when one of its sprites is first shown, so it is kept small enough not to be felt.
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;
    private const int LargestShared = 640;

    /// <summary>Each sprite's edge pixels are repeated this far out, so that neighbours stay apart in the reduced copies.</summary>
    private const int Margin = 4;

    public static List<Sprite> Pack(IReadOnlyList<Drawing> drawings)
    {
        var byLargeness = drawings.ToLookup(drawing =>
            Math.Max(drawing.Picture.Width, drawing.Picture.Height) > LargestShared
        );
        List<Sprite> sprites = [.. byLargeness[true].Select(drawing => SpriteOf(drawing, drawing.Picture, 0, 0))];
        foreach (var slots in Shelve(byLargeness[false]).GroupBy(slot => slot.Page))
        {
            // The page is only as large as its furthest slots reach, so a half-filled one wastes
            // no pixels.
            var page = new Texture(slots.Max(slot => slot.X + slot.Width), slots.Max(slot => slot.Y + slot.Height));
            foreach (var slot in slots)
            {
                Stamp(slot, page);
                sprites.Add(SpriteOf(slot.Drawing, page, slot.X + Margin, slot.Y + Margin));
            }
        }
        return sprites;
    }

    private static IEnumerable<Slot> Shelve(IEnumerable<Drawing> drawings)
    {
        int page = 0,
            x = 0,
            y = 0,
            shelfHeight = 0;
        // Tallest first, so the first drawing on a shelf sets its height and later ones leave
        // little space above them.
        foreach (var drawing in drawings.OrderByDescending(drawing => drawing.Picture.Height))
        {
            (int width, int height) = (Padded(drawing.Picture.Width), Padded(drawing.Picture.Height));
            if (x + width > PageWidth)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            // A picture of at most 640 pads to 648, so it always fits on an empty page.
            if (y + height > PageHeight)
                (page, x, y, shelfHeight) = (page + 1, 0, 0, 0);
            yield return new(drawing, page, x, y, width, height);
            (x, shelfHeight) = (x + width, Math.Max(shelfHeight, height));
        }
    }

    private static int Padded(int length)
    {
        // Rounding up to whole blocks keeps slot corners on multiples of 8: a length of 100 needs
        // 108 with its margins and takes 112.
        const int Block = Margin * 2;
        return (length + Margin * 2 + Block - 1) / Block * Block;
    }

    private static void Stamp(Slot slot, Texture page)
    {
        var picture = slot.Drawing.Picture;
        var from = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        for (int y = 0; y < slot.Height; y++)
        {
            // Clamping repeats the first and last rows into the margins above and below.
            var source = from.Slice(Math.Clamp(y - Margin, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = to.Slice((slot.Y + y) * page.Width + slot.X, slot.Width);
            row[..Margin].Fill(source[0]);
            source.CopyTo(row[Margin..]);
            // Fills to the slot's end, which covers the rounding as well as the margin.
            row[(Margin + picture.Width)..].Fill(source[^1]);
        }
    }

    private static Sprite SpriteOf(Drawing drawing, Texture texture, int x, int y) =>
        new(
            drawing.Name,
            texture,
            texture.UvOf(x, y, drawing.Picture.Width, drawing.Picture.Height),
            drawing.Size,
            drawing.Border
        );

    private sealed record Slot(Drawing Drawing, int Page, int X, int Y, int Width, int Height);
}
