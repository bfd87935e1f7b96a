using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography.X509Certificates;
using Zor.Net;

namespace Brontal.Desktop;

/// <summary>A part of the desktop, in its pixels, counted from its top left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>
/// A page in a borderless window of its own, which the game keeps over its view. A page speaks to the game by
/// <c>window.webkit.messageHandlers.brontal.postMessage("close")</c>, or a path with arguments in the manner of a query,
/// such as "goto_social?social_url=...&amp;social_id=...".
/// </summary>
internal sealed unsafe class WebKitPage : IDrawnPage
{
    private const string Bridge = "brontal";
    private const string Title = "Brontal";

    /// <summary>What the page has done, kept for the game's thread.</summary>
    private readonly ConcurrentQueue<Action<IPageListener>> told = new();
    private readonly Func<Rect, PixelArea> toDesktop;
    private readonly GCHandle self;

    /// <summary>
    /// What the pages of this game share: nothing kept on disk, so that a page leaves no cookies or cache in the
    /// player's folders, and so that games running side by side never wait on one another's stores.
    /// </summary>
    private static nint context;

    private static nint Context => context != 0 ? context : context = WebKit.webkit_web_context_new_ephemeral();

    // Touched on the toolkit's thread only.
    private nint window;
    private nint view;
    private bool failed;

    /// <summary>A page refused for its certificate, asked for again once the refused load has ended.</summary>
    private string? refused;

    public WebKitPage(Func<Rect, PixelArea> toDesktop)
    {
        this.toDesktop = toDesktop;
        self = GCHandle.Alloc(this);
        GtkLoop.Post(Create);
    }

    public void Load(string address) => GtkLoop.Post(() => WebKit.webkit_web_view_load_uri(view, address));

    public void Reload() => GtkLoop.Post(() => WebKit.webkit_web_view_reload(view));

    public void StopLoading() => GtkLoop.Post(() => WebKit.webkit_web_view_stop_loading(view));

    public void Place(Rect? area)
    {
        PixelArea? pixels = area is { } shown ? toDesktop(shown) : null;
        GtkLoop.Post(() =>
        {
            if (window == 0)
                return;
            if (pixels is not { } at)
            {
                WebKit.gtk_widget_hide(window);
                return;
            }
            WebKit.gtk_window_move(window, at.X, at.Y);
            WebKit.gtk_window_resize(window, Math.Max(1, at.Width), Math.Max(1, at.Height));
            WebKit.gtk_widget_show_all(window);
        });
    }

    public void Evaluate(string script, Action<string> completed)
    {
        var done = GCHandle.ToIntPtr(GCHandle.Alloc((this, completed)));
        GtkLoop.Post(() => WebKit.webkit_web_view_evaluate_javascript(view, script, -1, 0, 0, 0, &Evaluated, done));
    }

    public void Deliver(IPageListener listener)
    {
        while (told.TryDequeue(out var deed))
            deed(listener);
    }

    public void Dispose() =>
        GtkLoop.Post(() =>
        {
            if (window != 0)
                WebKit.gtk_widget_destroy(window);
            (window, view) = (0, 0);
            self.Free();
        });

    private void Create()
    {
        nint me = GCHandle.ToIntPtr(self);
        nint manager = WebKit.webkit_user_content_manager_new();
        WebKit.webkit_user_content_manager_register_script_message_handler(manager, Bridge);
        WebKit.g_signal_connect_data(
            manager,
            $"script-message-received::{Bridge}",
            (void*)(delegate* unmanaged<nint, nint, nint, void>)&Heard,
            me,
            0,
            0
        );
        view = WebKit.NewWithObjects(
            WebKit.webkit_web_view_get_type(),
            ("web-context", WebKit.webkit_web_context_get_type(), Context),
            ("user-content-manager", WebKit.webkit_user_content_manager_get_type(), manager)
        );
        WebKit.g_object_unref(manager);
        nint settings = WebKit.webkit_web_view_get_settings(view);
        WebKit.webkit_settings_set_enable_javascript(settings, true);
        WebKit.webkit_settings_set_enable_write_console_messages_to_stdout(settings, false);
        WebKit.g_signal_connect_data(
            view,
            "load-changed",
            (void*)(delegate* unmanaged<nint, int, nint, void>)&LoadChanged,
            me,
            0,
            0
        );
        WebKit.g_signal_connect_data(
            view,
            "load-failed",
            (void*)(delegate* unmanaged<nint, int, nint, nint, nint, int>)&LoadFailed,
            me,
            0,
            0
        );
        WebKit.g_signal_connect_data(
            view,
            "load-failed-with-tls-errors",
            (void*)(delegate* unmanaged<nint, nint, nint, int, nint, int>)&Untrusted,
            me,
            0,
            0
        );
        WebKit.g_signal_connect_data(
            view,
            "web-process-terminated",
            (void*)(delegate* unmanaged<nint, int, nint, void>)&Terminated,
            me,
            0,
            0
        );

        window = WebKit.gtk_window_new(0);
        WebKit.gtk_window_set_title(window, Title);
        WebKit.gtk_window_set_decorated(window, false);
        WebKit.gtk_window_set_keep_above(window, true);
        WebKit.gtk_window_set_skip_taskbar_hint(window, true);
        WebKit.gtk_container_add(window, view);
    }

    private static WebKitPage Of(nint data) => (WebKitPage)GCHandle.FromIntPtr(data).Target!;

    [UnmanagedCallersOnly]
    private static void LoadChanged(nint view, int loadEvent, nint data)
    {
        var page = Of(data);
        if (loadEvent == WebKit.LoadStarted)
            page.failed = false;
        if (loadEvent == WebKit.LoadFinished && page.refused is { } again)
        {
            // Asked for while the refused load was still ending, the page may be cancelled along with it.
            page.refused = null;
            GtkLoop.Post(() =>
            {
                if (page.view != 0)
                    WebKit.webkit_web_view_load_uri(page.view, again);
            });
            return;
        }
        if (loadEvent != WebKit.LoadFinished || page.failed)
            return;
        nint resource = WebKit.webkit_web_view_get_main_resource(view);
        nint response = resource == 0 ? 0 : WebKit.webkit_web_resource_get_response(resource);
        int status = response == 0 ? 0 : (int)WebKit.webkit_uri_response_get_status_code(response);
        string address = Marshal.PtrToStringUTF8(WebKit.webkit_web_view_get_uri(view)) ?? "";
        page.told.Enqueue(listener => listener.Finish(status, address));
    }

    /// <summary>A page that never came is no page: the window's wait runs out and offers its retry.</summary>
    [UnmanagedCallersOnly]
    private static int LoadFailed(nint view, int loadEvent, nint address, nint error, nint data)
    {
        Of(data).failed = true;
        // A load that the game stopped, or that the next one replaced, is no news.
        if (error != 0 && WebKit.ErrorCode(error) != WebKit.LoadCancelled)
            Log.Warning($"The page {Marshal.PtrToStringUTF8(address)} did not load: {WebKit.ErrorText(error)}.");
        return 1;
    }

    /// <summary>The game's own server has a certificate of its own making, which is trusted when it is the pinned one.</summary>
    [UnmanagedCallersOnly]
    private static int Untrusted(nint view, nint address, nint certificate, int errors, nint data)
    {
        string failing = Marshal.PtrToStringUTF8(address) ?? "";
        string pinned = Settings.Get(NetSettings.PinnedHash);
        if (pinned == "" || !Uri.TryCreate(failing, UriKind.Absolute, out var page))
            return 0;
        using var offered = X509Certificate2.CreateFromPem(WebKit.TextProperty(certificate, "certificate-pem"));
        if (!string.Equals(offered.GetCertHashString(), pinned, StringComparison.OrdinalIgnoreCase))
            return 0;
        WebKit.webkit_web_context_allow_tls_certificate_for_host(
            WebKit.webkit_web_view_get_context(view),
            certificate,
            page.Host
        );
        // The refused load still ends; only the one that follows counts.
        var refusedPage = Of(data);
        refusedPage.failed = true;
        refusedPage.refused = failing;
        return 1;
    }

    [UnmanagedCallersOnly]
    private static void Terminated(nint view, int reason, nint data)
    {
        Log.Warning($"The page engine's web process ended (reason {reason}).");
        Of(data).told.Enqueue(listener => listener.Terminate());
    }

    [UnmanagedCallersOnly]
    private static void Heard(nint manager, nint result, nint data)
    {
        string text = WebKit.TakeText(WebKit.jsc_value_to_string(WebKit.webkit_javascript_result_get_js_value(result)));
        var message = Message(text);
        Of(data).told.Enqueue(listener => listener.Receive(message));
    }

    [UnmanagedCallersOnly]
    private static void Evaluated(nint source, nint result, nint data)
    {
        var handle = GCHandle.FromIntPtr(data);
        var (page, completed) = ((WebKitPage, Action<string>))handle.Target!;
        handle.Free();
        nint error = 0;
        nint value = WebKit.webkit_web_view_evaluate_javascript_finish(source, result, &error);
        string text = value == 0 ? "" : WebKit.TakeText(WebKit.jsc_value_to_string(value));
        if (value != 0)
            WebKit.g_object_unref(value);
        if (error != 0)
            WebKit.g_error_free(error);
        page.told.Enqueue(_ => completed(text));
    }

    /// <summary>"path" or "path?name=value&amp;...", its parts escaped as in an address.</summary>
    public static WebViewMessage Message(string text)
    {
        int query = text.IndexOf('?');
        string path = query < 0 ? text : text[..query];
        var args = new Dictionary<string, string>();
        if (query >= 0)
            foreach (string pair in text[(query + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
            {
                int equals = pair.IndexOf('=');
                string name = Uri.UnescapeDataString(equals < 0 ? pair : pair[..equals]);
                args[name] = equals < 0 ? "" : Uri.UnescapeDataString(pair[(equals + 1)..]);
            }
        return new(path, args);
    }
}
