namespace Brontal.Screens;

// The title's drawings, of which the main window's sky also takes its clouds.
public static partial class TitlePanels
{
    internal static RectNode Drawing(string name) => Kit.Picture(Sprites.Require("title", name));
}
