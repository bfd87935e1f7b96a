using Brontal.Desktop;

namespace Brontal.Harness;

public sealed partial class GameDriver
{
    /// <summary>Pixels to a unit of the virtual screen. Set it before the first picture.</summary>
    public float PictureScale { get; set; } = 1f;

    public string PictureFolder { get; set; } = Path.Combine(Path.GetTempPath(), "brontal-pictures");

    /// <summary>The files that <see cref="Snap"/> has written.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>A real but unseen window, opened at first use. It needs a display, if only a virtual one.</summary>
    public GameWindow Window =>
        field ??= GameWindow.OpenHidden((int)(Screen.Width * PictureScale), (int)(Screen.Height * PictureScale));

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
