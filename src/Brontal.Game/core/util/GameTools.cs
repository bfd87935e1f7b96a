namespace Brontal;

/// <summary>Everyday operations on the scene tree, and the game's shuffle.</summary>
public static class GameTools
{
    /// <summary>Puts a node on its new parent's origin, unturned, at scale 1. With no parent it becomes a root.</summary>
    public static void SetParentNormal(this Node? child, Node? parent)
    {
        if (child != null)
            SetParentNormalInternal(child, parent);
    }

    public static void SetParentNormalInternal(Node child, Node? parent)
    {
        child.SetParent(parent, keepWorld: false);
        child.ResetPlacement();
        if (child is RectNode rect)
            rect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The children leave at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyChildren(this Node t)
    {
        while (t.ChildCount > 0)
        {
            var child = t.GetChild(0);
            // A hidden child must not wake for its last moment by leaving an inactive parent.
            if (!child.ActiveInHierarchy)
                child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    /// <summary>The root of the node's tree; null if the node is that root.</summary>
    public static Node? GetFirstParent(this Node t) => t.Parent?.GetFirstParent() ?? t.Parent;

    /// <summary>Hangs a rectangle from its parent's top left corner by the middle of its left edge.</summary>
    public static void SetLeft(this Node? t) => Anchor(t, new(0f, 1f), pivot: new(0f, 0.5f));

    public static void SetLeftTop(this Node? t) => Anchor(t, new(0f, 1f), pivot: new(0f, 1f));

    public static void SetTop(this Node? t) => Anchor(t, new(0.5f, 1f), pivot: new(0.5f, 1f));

    public static bool TryParse(string? str, out float value) => Utils.TryParseFloat(str, out value);

    public static float ParseFloat(string? str) => Utils.ParseFloat(str);

    /// <summary>
    /// Moves each item in turn to any place but the last. That is not a fair shuffle (two items always swap), and the
    /// odds of drops and wheels are tuned to it.
    /// </summary>
    public static void RandomSort<T>(this List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            list.RemoveAt(i);
            list.Insert(Rng.Range(0, list.Count), item);
        }
    }

    /// <summary>The components below a node, depth first, active or not; not the node's own.</summary>
    public static List<T> GetComponentsInChildrens<T>(this Node node)
        where T : class
    {
        List<T> found = [];
        foreach (var child in node.Children)
            child.GetAllInChildren(found, includeInactive: true);
        return found;
    }

    private static void Anchor(Node? t, Vector2 anchor, Vector2 pivot)
    {
        if (t is RectNode rect)
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot);
    }
}
