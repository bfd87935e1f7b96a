namespace Brontal.Screens;

/// <summary>The picture of a chapter's island: one image, with its lantern's light and all that moves in a group over it.</summary>
public static class ChapterPicture
{
    public const string LifeNode = "Life";

    /// <summary>What an island shows only once its chapter is won, if it has anything of the kind.</summary>
    public const string RelitNode = "Relit";

    private const float ShadowAlpha = 0.5f;

    public static string PathOf(int chapter) => $"UIPanel/MainUI/Stage/Stage{chapter:D2}";

    /// <summary>Replaces whatever the parent holds. Null, with a report, if the chapter has no picture.</summary>
    public static Node? Show(int chapter, Node parent)
    {
        parent.DestroyChildren();
        var picture = ResourceManager.Load(PathOf(chapter))?.Instantiate();
        if (picture == null)
            SdkManager.Crash_Report(
                "MainUILevelitem",
                "error1",
                $"path:[{PathOf(chapter)}] ResourceManager.Load is null"
            );
        picture.SetParentNormal(parent);
        return picture;
    }

    /// <summary>An island that the player has yet to reach lies still and unlit.</summary>
    public static void Darken(Node picture)
    {
        var life = picture.FindDescendant(LifeNode)!;
        life.Active = false;
        var island = Drawing(picture);
        var shadow = island.Instantiate();
        shadow.Name = "shadow";
        shadow.SetParentNormal(island);
        shadow.Require<Image>().Color = Color.Black.WithAlpha(ShadowAlpha);
    }

    /// <summary>A won chapter's island shows what it keeps for the end.</summary>
    public static void Relight(Node picture) => picture.FindDescendant(RelitNode)?.Active = true;

    /// <summary>Colours the island's drawing, and nothing that moves over it.</summary>
    public static void Tint(Node picture, Color color) => Drawing(picture).Require<Image>().Color = color;

    /// <summary>The drawing of the island itself, which its lantern's light and all that moves follow.</summary>
    private static Node Drawing(Node picture) => picture.FindDescendant(LifeNode)!.Parent!.GetChild(0);
}
