namespace Brontal.Screens;

/// <summary>The shop as a page of the main window. Its rows are panels of their own, under this folder.</summary>
public static class ShopPanels
{
    /// <summary>What the main window's shop page loads.</summary>
    public const string Page = "UIPanel/MainUI/0Shop";

    /// <summary>A row's panel, by the row's name.</summary>
    public static string RowPath(string row) => $"UIPanel/ShopUI/{row}";
}
