using System.Reflection;
using Brontal.Desktop;

namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>Pixels to a unit of the virtual screen. Set it before the first picture.</summary>
    public float PictureScale { get; set; } = 1f;

    public string PictureFolder { get; set; } = Path.Combine(Path.GetTempPath(), "brontal-pictures");

    /// <summary>The files that <see cref="Snap"/> has written.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>
    /// The window's size in pixels, of any shape: the screen stands in its middle with the backdrop beside it, as in a
    /// player's window. By default the virtual screen at <see cref="PictureScale"/>. Set it before the first picture.
    /// </summary>
    public (int Width, int Height)? WindowSize { get; set; }

    /// <summary>A real but unseen window, opened at first use. It needs a display, if only a virtual one.</summary>
    public GameWindow Window =>
        field ??= WindowSize is var (width, height)
            ? GameWindow.OpenHidden(width, height)
            : GameWindow.OpenHidden((int)(Screen.Width * PictureScale), (int)(Screen.Height * PictureScale));

    /// <summary>
    /// Shows the full disk's notice over every screen, as though the disk had refused a save file, without filling a
    /// disk: for pictures and stories of what it stands over. Nothing else of the game reads the name that it lists.
    /// </summary>
    public void HoldDiskNotice() =>
        typeof(DiskNotice)
            .Assembly.GetType("Brontal.SaveWriter", throwOnError: true)!
            .GetField("refused", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, new[] { "held for a picture" });

    /// <summary>Saves what the player would see now, as NAME.png in <see cref="PictureFolder"/>.</summary>
    public void Snap(string name)
    {
        string path = Path.Combine(PictureFolder, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Window.Capture().ToPng());
        Pictures.Add(path);
        Reports.ThrowIfAny();
    }
}
