namespace Brontal;

/// <summary>Makes the interface's root, layers and window canvases from their templates.</summary>
public sealed partial class UIResourceCreator : CInstance<UIResourceCreator>
{
    private const string NodeFolder = "Game/UI/UINode/";

    /// <summary>A new instance of a template, at the top of the scene.</summary>
    public Node GetSceneObject(string path) =>
        ResourceManager.Load(path)?.Instantiate()
        ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    public Node gameobject(string path) => GetSceneObject(path);

    public T Get<T>(string path)
        where T : Component => GetSceneObject(path).Require<T>();

    public T GetCompontent<T>(string path, Node? parent)
        where T : Component => GetUnder(path, parent).Require<T>();

    /// <summary>The canvas of the battle's head-up display, below all windows.</summary>
    public Node GetUIRoot() => GetLayer("UIRoot");

    public Node GetFront() => GetLayer("Front");

    public Node GetFrontEvent() => GetLayer("FrontEvent");

    public Node GetFront2() => GetLayer("Front2");

    public Node GetFront3() => GetLayer("Front3");

    public Node GetFrontTips() => GetLayer("FrontTips");

    public Node GetFrontMask() => GetLayer("FrontMask");

    public Node GetFrontNet() => GetLayer("FrontNet");

    public Node GetFrontForce() => GetLayer("FrontForce");

    /// <summary>A new canvas for one window or tip.</summary>
    public Node GetUINode()
    {
        var node = GetFront();
        node.Name = "UINode";
        return node;
    }

    public Camera GetUICamera() => Get<Camera>(NodeFolder + "UICamera");

    /// <summary>The battle camera's rig.</summary>
    public Node GetCameraControlM() => GetSceneObject(NodeFolder + "CameraControlM");

    public Node CreateGameNode()
    {
        var node = GetSceneObject("Game/GameNode");
        node.Position = Vector3.Zero;
        return node;
    }

    private Node GetLayer(string name)
    {
        var canvas = Get<Canvas>(NodeFolder + name);
        canvas.Camera = GameNode.m_UICamera;
        return canvas.Node;
    }

    private Node GetUnder(string path, Node? parent)
    {
        var node = GetSceneObject(path);
        if (parent != null)
            GameTools.SetParentNormal(node, parent);
        return node;
    }
}
