/*
 * Binds C functions of GTK, GLib, GObject and WebKitGTK, and adds helpers that copy native data
 * into managed strings. GtkLoop starts the toolkit and passes work to its thread through
 * g_idle_add; WebKitPage builds its window and view there, connects signals and reads the results
 * in its handlers. Handles are plain numbers that nothing releases by itself, so a caller must
 * know which results it owns and which it only borrows.
 */
using System.Runtime.InteropServices;

namespace Brontal.Desktop;

/// <summary>
/// The few calls of the system's page engine and its toolkit that the feedback page needs, through their C
/// interface. Every one of them must be made on the toolkit's own thread (<see cref="GtkLoop"/>).
/// </summary>
internal static unsafe partial class WebKit
{
    /// <summary>
    /// LibraryImport looks a library up at the first call into it. GtkLoop.Start therefore tries
    /// Gtk, Engine and Script beforehand, so that a missing one becomes a reason to report instead
    /// of an exception in the middle of work.
    /// </summary>
    public const string Gtk = "libgtk-3.so.0";
    public const string Gdk = "libgdk-3.so.0";
    public const string GLib = "libglib-2.0.so.0";
    public const string GObject = "libgobject-2.0.so.0";
    public const string Engine = "libwebkit2gtk-4.1.so.0";
    public const string Script = "libjavascriptcoregtk-4.1.so.0";

    /// <summary>
    /// Load events as the load-changed signal passes them: in WebKitPage.LoadChanged 0 clears the
    /// failure mark and 3 reports the page, while 1 and 2, the steps between, do nothing.
    /// </summary>
    public const int LoadStarted = 0;
    public const int LoadFinished = 3;

    /// <summary>The network error of a load that was stopped or replaced.</summary>
    public const int LoadCancelled = 302;

    /// <summary>The fundamental type of a text in a property value.</summary>
    public const nint TextType = 16 << 2;

    /// <summary>A property value: its type and two words of data.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct Value
    {
        /// <summary>
        /// The layout must match GObject's GValue, 24 bytes on a 64-bit system, since native code
        /// writes through pointers to it and steps through arrays of it.
        /// </summary>
        public nint Type;
        public long First;
        public long Second;
    }

    /// <summary>
    /// Goes through libc because on Unix .NET's own SetEnvironmentVariable changes only the
    /// runtime's copy, which native libraries do not see. With overwrite 0, a value already set
    /// stays.
    /// </summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int setenv(string name, string value, int overwrite);

    /// <summary>
    /// Works only before GDK opens its display, so it must come ahead of gtk_init_check.
    /// </summary>
    [LibraryImport(Gdk, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void gdk_set_allowed_backends(string backends);

    /// <summary>
    /// The toolkit's boolean is a 4-byte integer, hence the I4 marshalling here and below. False
    /// means that no display could be opened.
    /// </summary>
    [LibraryImport(Gtk)]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial bool gtk_init_check(nint argc, nint argv);

    [LibraryImport(Gtk)]
    public static partial void gtk_main();

    [LibraryImport(Gtk)]
    public static partial nint gtk_window_new(int type);

    [LibraryImport(Gtk)]
    public static partial void gtk_window_set_decorated(nint window, [MarshalAs(UnmanagedType.I4)] bool decorated);

    [LibraryImport(Gtk)]
    public static partial void gtk_window_set_keep_above(nint window, [MarshalAs(UnmanagedType.I4)] bool above);

    [LibraryImport(Gtk)]
    public static partial void gtk_window_set_skip_taskbar_hint(nint window, [MarshalAs(UnmanagedType.I4)] bool skip);

    [LibraryImport(Gtk, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void gtk_window_set_title(nint window, string title);

    [LibraryImport(Gtk)]
    public static partial void gtk_window_move(nint window, int x, int y);

    [LibraryImport(Gtk)]
    public static partial void gtk_window_resize(nint window, int width, int height);

    /// <summary>
    /// The container takes hold of the widget, so the page's window keeps its view alive, and
    /// destroying the window destroys the view too.
    /// </summary>
    [LibraryImport(Gtk)]
    public static partial void gtk_container_add(nint container, nint widget);

    [LibraryImport(Gtk)]
    public static partial void gtk_widget_show_all(nint widget);

    [LibraryImport(Gtk)]
    public static partial void gtk_widget_hide(nint widget);

    [LibraryImport(Gtk)]
    public static partial void gtk_widget_destroy(nint widget);

    /// <summary>
    /// May be called from any thread, which is how GtkLoop.Post reaches the loop. The function is
    /// called again until it returns 0, as RunOnce does at once.
    /// </summary>
    [LibraryImport(GLib)]
    public static partial uint g_idle_add(delegate* unmanaged<nint, int> function, nint data);

    [LibraryImport(GLib)]
    public static partial void g_free(nint memory);

    [LibraryImport(GLib)]
    public static partial void g_error_free(nint error);

    /// <summary>
    /// The handler is untyped because signals differ in their parameters, and no compiler checks
    /// that they match. The data arrives as the handler's last argument; WebKitPage passes a
    /// GCHandle, which must stay allocated while the signal can fire.
    /// </summary>
    [LibraryImport(GObject, StringMarshalling = StringMarshalling.Utf8)]
    public static partial ulong g_signal_connect_data(
        nint instance,
        string signal,
        void* handler,
        nint data,
        nint destroy,
        int flags
    );

    [LibraryImport(GObject)]
    public static partial void g_object_unref(nint instance);

    [LibraryImport(GObject)]
    public static partial nint g_object_new_with_properties(nint type, uint count, nint* names, Value* values);

    [LibraryImport(GObject)]
    public static partial void g_value_set_object(Value* value, nint instance);

    [LibraryImport(GObject, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void g_object_get_property(nint instance, string name, Value* value);

    [LibraryImport(GObject)]
    public static partial Value* g_value_init(Value* value, nint type);

    [LibraryImport(GObject)]
    public static partial nint g_value_get_string(Value* value);

    [LibraryImport(GObject)]
    public static partial void g_value_unset(Value* value);

    [LibraryImport(Engine)]
    public static partial nint webkit_user_content_manager_new();

    [LibraryImport(Engine, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    public static partial bool webkit_user_content_manager_register_script_message_handler(nint manager, string name);

    [LibraryImport(Engine)]
    public static partial nint webkit_web_context_new_ephemeral();

    [LibraryImport(Engine)]
    public static partial nint webkit_web_context_get_type();

    [LibraryImport(Engine)]
    public static partial nint webkit_user_content_manager_get_type();

    [LibraryImport(Engine)]
    public static partial nint webkit_web_view_get_type();

    [LibraryImport(Engine)]
    public static partial nint webkit_web_view_get_settings(nint view);

    [LibraryImport(Engine)]
    public static partial nint webkit_web_view_get_context(nint view);

    [LibraryImport(Engine)]
    public static partial void webkit_settings_set_enable_javascript(
        nint settings,
        [MarshalAs(UnmanagedType.I4)] bool on
    );

    [LibraryImport(Engine)]
    public static partial void webkit_settings_set_enable_write_console_messages_to_stdout(
        nint settings,
        [MarshalAs(UnmanagedType.I4)] bool on
    );

    [LibraryImport(Engine, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void webkit_web_view_load_uri(nint view, string address);

    [LibraryImport(Engine)]
    public static partial void webkit_web_view_reload(nint view);

    [LibraryImport(Engine)]
    public static partial void webkit_web_view_stop_loading(nint view);

    /// <summary>
    /// The text is borrowed from the view: copy it, but do not give it to TakeText, which would
    /// free it.
    /// </summary>
    [LibraryImport(Engine)]
    public static partial nint webkit_web_view_get_uri(nint view);

    [LibraryImport(Engine)]
    public static partial nint webkit_web_view_get_main_resource(nint view);

    [LibraryImport(Engine)]
    public static partial nint webkit_web_resource_get_response(nint resource);

    [LibraryImport(Engine)]
    public static partial uint webkit_uri_response_get_status_code(nint response);

    /// <summary>
    /// The exception is kept in the context, not the view, so it also covers other pages that share
    /// the context.
    /// </summary>
    [LibraryImport(Engine, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void webkit_web_context_allow_tls_certificate_for_host(
        nint context,
        nint certificate,
        string host
    );

    /// <summary>
    /// Returns before the script has run; the outcome comes to done on the loop's thread. A length
    /// of -1 means that the script ends at its null byte.
    /// </summary>
    [LibraryImport(Engine, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void webkit_web_view_evaluate_javascript(
        nint view,
        string script,
        nint length,
        nint world,
        nint source,
        nint cancellable,
        delegate* unmanaged<nint, nint, nint, void> done,
        nint data
    );

    /// <summary>
    /// To be called from done. Gives a reference that the caller drops with g_object_unref, or 0
    /// with an error that g_error_free releases.
    /// </summary>
    [LibraryImport(Engine)]
    public static partial nint webkit_web_view_evaluate_javascript_finish(nint view, nint result, nint* error);

    [LibraryImport(Engine)]
    public static partial nint webkit_javascript_result_get_js_value(nint result);

    [LibraryImport(Script)]
    public static partial nint jsc_value_to_string(nint value);

    /// <summary>A text that the toolkit allocated, which is freed here.</summary>
    public static string TakeText(nint text)
    {
        // The copy must come before the free. A null text gives an empty string, and g_free
        // ignores null.
        string taken = Marshal.PtrToStringUTF8(text) ?? "";
        g_free(text);
        return taken;
    }

    /// <summary>A new object of a type, given the objects that its named properties hold.</summary>
    public static nint NewWithObjects(nint type, params (string Name, nint Type, nint Instance)[] properties)
    {
        // Both arrays start zeroed, and both need it: g_value_init demands an empty value, and the
        // cleanup may meet names never allocated, whose zero FreeCoTaskMem ignores.
        var names = new nint[properties.Length];
        var values = new Value[properties.Length];
        try
        {
            fixed (Value* held = values)
            fixed (nint* named = names)
            {
                for (int i = 0; i < properties.Length; i++)
                {
                    names[i] = Marshal.StringToCoTaskMemUTF8(properties[i].Name);
                    g_value_init(&held[i], properties[i].Type);
                    // The value takes a reference of its own, which g_value_unset drops again, so
                    // the caller still owns the one it came with.
                    g_value_set_object(&held[i], properties[i].Instance);
                }
                nint made = g_object_new_with_properties(type, (uint)properties.Length, named, held);
                for (int i = 0; i < properties.Length; i++)
                    g_value_unset(&held[i]);
                return made;
            }
        }
        finally
        {
            foreach (nint name in names)
                Marshal.FreeCoTaskMem(name);
        }
    }

    /// <summary>The code of an error of the toolkit, which follows its domain.</summary>
    public static int ErrorCode(nint error) => *(int*)(error + 4);

    /// <summary>What an error of the toolkit says: its message follows its domain and code.</summary>
    public static string ErrorText(nint error) =>
        error == 0 ? "no reason given" : Marshal.PtrToStringUTF8(*(nint*)(error + 8)) ?? "no reason given";

    /// <summary>A text property of an object, such as a certificate's "certificate-pem".</summary>
    public static string TextProperty(nint instance, string name)
    {
        Value value = default;
        g_value_init(&value, TextType);
        g_object_get_property(instance, name, &value);
        // Copied before g_value_unset, which frees the native text. A property that holds null
        // gives an empty string.
        string text = Marshal.PtrToStringUTF8(g_value_get_string(&value)) ?? "";
        g_value_unset(&value);
        return text;
    }
}
