namespace Brontal;

/// <summary>
/// A web page shown inside a window, and the messages that it sends the game. The page is drawn by the platform's
/// <see cref="Drawer"/> over the view's own rectangle; where there is none, the view takes its address and its
/// settings, and no page ever finishes loading in it, so a window that hosts one offers its retry. The page's side of
/// the contract is raised through <see cref="Finish"/>, <see cref="Receive"/> and <see cref="Terminate"/>.
/// </summary>
public sealed class WebView : Component, IPageListener
{
    /// <summary>What draws the pages of this platform, or null where nothing does.</summary>
    public static IPageDrawer? Drawer { get; set; }

    public bool BackButtonEnabled = true;
    public bool HorizontalScrollBar = true;
    public bool VerticalScrollBar = true;
    public bool Immersive;
    public bool Bounces = true;
    public bool Transparent;
    public bool JavaScriptEnabled;
    public bool LogEnabled = true;

    /// <summary>Told the status code and the address of each page that finishes loading.</summary>
    public event Action<int, string>? PageFinished;

    public event Action<WebViewMessage>? MessageReceived;

    public event Action? ContentProcessTerminated;

    /// <summary>The address last asked for.</summary>
    public string Address { get; private set; } = "";

    /// <summary>The address of the page on show; empty until one has finished loading.</summary>
    public string PageAddress { get; private set; } = "";

    public bool Shown { get; private set; }

    public bool Loading { get; private set; }

    /// <summary>The scripts that the view was asked to run, in order.</summary>
    public IReadOnlyList<string> Evaluated => evaluated;

    private readonly List<string> evaluated = [];

    private IDrawnPage? page;

    /// <summary>Where the page was last placed on the virtual screen, or null while it is hidden.</summary>
    private Rect? placed;

    public void Load(string address)
    {
        (Address, PageAddress, Loading) = (address, "", true);
        Page?.Load(address);
    }

    public void Reload()
    {
        (PageAddress, Loading) = ("", true);
        Page?.Reload();
    }

    public void StopLoading()
    {
        Loading = false;
        page?.StopLoading();
    }

    public void Show() => Shown = true;

    public void Hide()
    {
        Shown = false;
        Place(null);
    }

    /// <summary>Runs a script in the page, and hands its result, as text, to the callback; "" where nothing draws pages.</summary>
    public void EvaluateJavaScript(string script, Action<string>? completed = null)
    {
        evaluated.Add(script);
        if (Page is { } drawn)
            drawn.Evaluate(script, completed ?? (_ => { }));
        else
            completed?.Invoke("");
    }

    private IDrawnPage? Page => page ??= opened ? null : Open();

    private bool opened;

    private IDrawnPage? Open()
    {
        opened = true;
        return Drawer?.Open();
    }

    // The page keeps its place over the view as the window moves, and what it did reaches the game here.
    protected override void OnLateTick()
    {
        if (page is null)
            return;
        page.Deliver(this);
        // The windows' canvases cover the virtual screen, so their world is its units.
        Place(Shown && IsRunning ? ((RectNode)Node).WorldRect : null);
    }

    protected override void OnDisabled() => Place(null);

    protected override void OnDestroyed()
    {
        page?.Dispose();
        page = null;
    }

    private void Place(Rect? area)
    {
        if (page is null || placed == area)
            return;
        placed = area;
        page.Place(area);
    }

    public void Finish(int status, string address)
    {
        (PageAddress, Loading) = (address, false);
        PageFinished?.Invoke(status, address);
    }

    public void Receive(WebViewMessage message) => MessageReceived?.Invoke(message);

    public void Terminate() => ContentProcessTerminated?.Invoke();
}

/// <summary>A message from a page: a path such as "close", and its arguments.</summary>
public sealed record WebViewMessage(string Path, IReadOnlyDictionary<string, string> Args);
