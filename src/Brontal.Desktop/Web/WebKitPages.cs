namespace Brontal.Desktop;

/// <summary>
/// Draws web pages with the system's page engine, each in a window of its own kept over its view. The engine starts
/// with the first page, so that a game that shows none never loads it.
/// </summary>
/// <param name="toDesktop">Where a part of the virtual screen (y up) lies on the desktop.</param>
public sealed class WebKitPages(Func<Rect, PixelArea> toDesktop) : IPageDrawer
{
    private bool told;

    /// <summary>The virtual screen drawn at a scale from the desktop's top left corner, as no window does.</summary>
    public static Func<Rect, PixelArea> AtScale(float scale) =>
        area =>
            new(
                (int)MathF.Round(area.X * scale),
                (int)MathF.Round((Screen.Height - area.Max.Y) * scale),
                (int)MathF.Round(area.Width * scale),
                (int)MathF.Round(area.Height * scale)
            );

    public IDrawnPage? Open()
    {
        if (GtkLoop.Start() is not { } obstacle)
            return new WebKitPage(toDesktop);
        if (!told)
            Log.Warning($"Web pages cannot be shown: {obstacle}.");
        told = true;
        return null;
    }
}
