namespace Brontal;

/// <summary>
/// A web page shown inside a window, and the messages that it sends the game. This desktop build has no engine to
/// draw pages with: the view takes its address and its settings, and no page ever finishes loading in it, so a
/// window that hosts one offers its retry. The page's side of the contract is raised through <see cref="Finish"/>,
/// <see cref="Receive"/> and <see cref="Terminate"/> by whatever draws pages.
/// </summary>
public sealed class WebView : Component
{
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

    public void Load(string address) => (Address, PageAddress, Loading) = (address, "", true);

    public void Reload() => Load(Address);

    public void StopLoading() => Loading = false;

    public void Show() => Shown = Node.Active = true;

    public void Hide() => Shown = Node.Active = false;

    /// <summary>Runs a script in the page; there is no result to hand back without one.</summary>
    public void EvaluateJavaScript(string script, Action<string>? completed = null)
    {
        evaluated.Add(script);
        completed?.Invoke("");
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
