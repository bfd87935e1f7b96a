namespace Brontal;

/// <summary>
/// What draws real web pages on this platform, if anything does; the host installs it in <see cref="WebView.Drawer"/>.
/// </summary>
public interface IPageDrawer
{
    /// <summary>A page of its own for one view, hidden and empty until told; null if pages cannot be drawn after all.</summary>
    IDrawnPage? Open();
}

/// <summary>
/// One drawn page. Its calls may be made from the game's thread only; what the page does meanwhile is kept until
/// <see cref="Deliver"/> hands it over, also on the game's thread.
/// </summary>
public interface IDrawnPage : IDisposable
{
    void Load(string address);

    void Reload();

    void StopLoading();

    /// <summary>Shows the page over that part of the virtual screen (y up), or hides it when null.</summary>
    void Place(Rect? area);

    void Evaluate(string script, Action<string> completed);

    /// <summary>Tells the view what the page has done since last asked.</summary>
    void Deliver(IPageListener listener);
}

/// <summary>What a drawn page tells its view.</summary>
public interface IPageListener
{
    void Finish(int status, string address);

    void Receive(WebViewMessage message);

    void Terminate();
}
