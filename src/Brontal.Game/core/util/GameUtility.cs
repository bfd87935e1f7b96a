namespace Brontal;

/// <summary>Layers and searches that take in a whole subtree.</summary>
public static class GameUtility
{
    public static void ChangeChildLayer(this Node t, int layer)
    {
        t.Layer = layer;
        foreach (var child in t.Children)
            ChangeChildLayer(child, layer);
    }

    /// <summary>Leaves the whole subtree alone if its root is on that layer already.</summary>
    public static void ChangeChildLayerDifferent(this Node t, int layer)
    {
        if (t.Layer != layer)
            ChangeChildLayer(t, layer);
    }

    /// <summary>Looks among the direct children first, and then below each of them in turn.</summary>
    public static Node? FindDeepChild(this Node target, string childName)
    {
        if (target.Find(childName) is { } direct)
            return direct;
        foreach (var child in target.Children)
            if (FindDeepChild(child, childName) is { } deeper)
                return deeper;
        return null;
    }

    public static T? FindDeepChild<T>(this Node target, string childName)
        where T : class => FindDeepChild(target, childName)?.Get<T>();

    /// <summary>Puts a subtree on the target's origin and on its layer.</summary>
    public static void AddChildToTarget(Node target, Node child)
    {
        child.SetParent(target, keepWorld: false);
        child.ResetPlacement();
        ChangeChildLayer(child, target.Layer);
    }
}
