namespace Brontal.Screens;

/// <summary>The numbers of the main window's pages, and where those that the game has stand in its pager and tab bar.</summary>
public static class MainPages
{
    public const int Shop = 0;
    public const int Equipment = 1;
    public const int Battle = 2;
    public const int Talents = 3;
    public const int Activities = 4;
    public const int Count = 5;

    /// <summary>From left to right.</summary>
    public static readonly int[] InOrder = [Shop, Equipment, Battle, Talents, Activities];

    /// <summary>The tab of the page on show is twice as wide.</summary>
    public static float TabWidth => (float)GameLogic.DesignWidth / (InOrder.Length + 1);

    /// <summary>The page's place in the pager; -1 if it has none.</summary>
    public static int SlotOf(int page) => Array.IndexOf(InOrder, page);

    /// <summary>The middle of the wide tab, from the middle of the screen, at a position of the pager from 0 to 1.</summary>
    public static float WideTabX(float position) => (position - 0.5f) * TabWidth * (InOrder.Length - 1);
}
