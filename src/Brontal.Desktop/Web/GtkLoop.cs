using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>
/// The toolkit's main loop, on a thread of its own, which owns every page window. The game posts work to it and never
/// waits for it.
/// </summary>
internal static unsafe class GtkLoop
{
    private static Thread? thread;
    private static string? obstacle;

    /// <summary>Starts the loop unless it runs; answers why it cannot run, or null when it does.</summary>
    public static string? Start()
    {
        lock (typeof(GtkLoop))
        {
            if (thread != null || obstacle != null)
                return obstacle;
            if (!OperatingSystem.IsLinux())
                return obstacle = "pages are drawn on Linux only";
            foreach (string library in new[] { WebKit.Gtk, WebKit.Engine, WebKit.Script })
                if (!NativeLibrary.TryLoad(library, out _))
                    return obstacle = $"the system library {library} is missing";

            using var started = new ManualResetEventSlim();
            bool ready = false;
            thread = new Thread(() =>
            {
                // The game's window is an X11 one, so the pages' windows must be too, to be placed over it. The engine's
                // renderer that shares buffers with the graphics card draws nothing on displays that cannot share them,
                // such as a virtual screen; the plain one draws a form like ours just as well. A player's own choice stands.
                WebKit.gdk_set_allowed_backends("x11");
                WebKit.setenv("WEBKIT_DISABLE_DMABUF_RENDERER", "1", 0);
                ready = WebKit.gtk_init_check(0, 0);
                started.Set();
                if (ready)
                    WebKit.gtk_main();
            })
            {
                Name = "Pages",
                IsBackground = true,
            };
            thread.Start();
            started.Wait();
            return ready ? null : obstacle = "the page engine found no display";
        }
    }

    /// <summary>Runs the work on the loop's thread, soon.</summary>
    public static void Post(Action work) => WebKit.g_idle_add(&RunOnce, GCHandle.ToIntPtr(GCHandle.Alloc(work)));

    [UnmanagedCallersOnly]
    private static int RunOnce(nint data)
    {
        var handle = GCHandle.FromIntPtr(data);
        var work = (Action)handle.Target!;
        handle.Free();
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
        return 0;
    }
}
