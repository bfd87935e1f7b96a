namespace Brontal;

/// <summary>Opens the window that sells keys, remembering which button led there for the analytics.</summary>
public static class KeyBuyOpening
{
    /// <summary>The button that opened the window last.</summary>
    public static KeyBuySource Source { get; set; }

    public static void Show(KeyBuySource source)
    {
        Source = source;
        WindowUI.ShowWindow(WindowID.WindowID_KeyBuy);
    }
}
