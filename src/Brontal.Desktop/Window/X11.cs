using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>The two things that the window library cannot tell on Linux.</summary>
internal static unsafe partial class X11
{
    private const string Xlib = "libX11.so.6";
    private const string OpenGL = "libGL.so.1";
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;
    private const int EventBytes = 192;

    /// <summary>Why no window can open, or null if one can. The window library would crash instead of saying.</summary>
    public static string? FindObstacle()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        foreach (string library in new[] { Xlib, OpenGL })
            if (!NativeLibrary.TryLoad(library, out _))
                return $"the system library {library} is missing";

        // The connection stays open: a server that loses its only client restarts.
        nint display = XOpenDisplay(0);
        return display == 0 ? "there is no display to open a window on"
            : !glXQueryExtension(display, 0, 0) ? "the display has no OpenGL"
            : null;
    }

    /// <summary>
    /// Whether a press of the left button waits to be polled. The window library keeps only the button's latest state,
    /// and so misses a tap on a touchpad that is over within one frame.
    /// </summary>
    public static bool HasPressWaiting()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is var display && display == 0)
            return false;
        byte* unused = stackalloc byte[EventBytes];
        bool found = false;
        XCheckIfEvent(display, unused, &NotePress, &found);
        return found;
    }

    /// <summary>Accepts no event, so that all of them stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, bool* found)
    {
        *found |= waiting->Type == ButtonPress && waiting->Button == LeftButton;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    private static partial int XCheckIfEvent(
        nint display,
        byte* match,
        delegate* unmanaged<nint, ButtonEvent*, bool*, int> test,
        bool* state
    );

    [LibraryImport(OpenGL)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(OpenGL)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, nint errorBase, nint eventBase);

    /// <summary>The two fields that matter, where a 64-bit system keeps them.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(84)]
        public uint Button;
    }
}
