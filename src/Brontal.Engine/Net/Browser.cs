using System.ComponentModel;
using System.Diagnostics;

namespace Brontal.Engine;

/// <summary>Shows web pages in the desktop's browser.</summary>
public static class Browser
{
    /// <summary>What does the showing. A host with no desktop replaces it.</summary>
    public static Action<Uri> Launcher { get; set; } =
        link => Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    /// <summary>Opens an https link, and nothing else: the desktop would as readily start a program or open a file.</summary>
    public static bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            return false;
        try
        {
            Launcher(uri);
            return true;
        }
        catch (Win32Exception fault)
        {
            Log.Warning($"No browser could open {uri}: {fault.Message}");
            return false;
        }
    }
}
