namespace Brontal.Tests;

/// <summary>One moment of a virtual screen: four bytes to a pixel, blue first.</summary>
internal sealed class ScreenPicture(byte[] pixels, int width)
{
    /// <summary>A virtual screen's dump as it is now, read by a process that did not start the screen.</summary>
    public static ScreenPicture Read(string dump, int width, int height)
    {
        // The file is a header, a colour table and then four bytes to a pixel.
        byte[] file = File.ReadAllBytes(dump);
        return new(file[^(width * height * sizeof(int))..], width);
    }

    /// <summary>The colour of a pixel as 0xRRGGBB.</summary>
    public int At(int x, int y)
    {
        int at = (y * width + x) * sizeof(int);
        return pixels[at + 2] << 16 | pixels[at + 1] << 8 | pixels[at];
    }

    /// <summary>The share of a part of the screen whose every channel is within a tolerance of a colour.</summary>
    public double ShareOf(Rect area, int color, int tolerance)
    {
        int near = 0;
        int all = 0;
        for (int y = (int)area.Y; y < (int)area.Max.Y; y++)
        for (int x = (int)area.X; x < (int)area.Max.X; x++, all++)
        {
            int seen = At(x, y);
            bool close = true;
            for (int shift = 0; shift <= 16; shift += 8)
                close &= Math.Abs((seen >> shift & 0xff) - (color >> shift & 0xff)) <= tolerance;
            near += close ? 1 : 0;
        }
        return all == 0 ? 0 : (double)near / all;
    }
}
