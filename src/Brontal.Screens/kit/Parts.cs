namespace Brontal.Screens;

/// <summary>Names the parts of a panel, nests them, gives them components and binds them to a controller's fields.</summary>
public static class Parts
{
    public static RectNode Named(this RectNode node, string name)
    {
        node.Name = name;
        return node;
    }

    public static RectNode Hidden(this RectNode node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>Adds children; later ones are drawn on top.</summary>
    public static RectNode With(this RectNode node, params ReadOnlySpan<Node> children)
    {
        node.AddChildren(children);
        return node;
    }

    /// <summary>Hands out the node itself, or the first component of the field's class on it or below it.</summary>
    public static RectNode Bind<T>(this RectNode node, out T field)
        where T : SceneObject?
    {
        field = node is T self
            ? self
            : Find<T>(node) ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adds a new component of the field's class, and hands it out.</summary>
    public static RectNode Attach<T>(this RectNode node, out T field)
        where T : Component?, new()
    {
        field = new T();
        return node.Carry(field!);
    }

    /// <summary>Adds a component whose fields are set, or are about to be bound by the node's children.</summary>
    public static RectNode Carry(this RectNode node, Component component)
    {
        node.Add(component);
        return node;
    }

    /// <summary>Changes what the kit has no word for: <c>.Set&lt;Image&gt;(image => image.Fill = ImageFill.Radial)</c>.</summary>
    public static RectNode Set<T>(this RectNode node, Action<T> change)
        where T : Component
    {
        node.Bind(out T component);
        change(component);
        return node;
    }

    /// <summary>Colours a picture or a text.</summary>
    public static RectNode Tinted(this RectNode node, Color color) =>
        node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Lets the pointer hit the part's rectangle. Pictures and texts let it through; panels and buttons do not.</summary>
    public static RectNode Blocking(this RectNode node)
    {
        (node.Get<Graphic>() ?? node.Add<HitArea>()).BlocksPointer = true;
        return node;
    }

    /// <summary>Lets the pointer through the part and all that is in it.</summary>
    public static RectNode Passive(this RectNode node)
    {
        node.GetOrAdd<GraphicGroup>().BlocksPointer = false;
        return node;
    }

    /// <summary>Cuts off whatever sticks out of the part.</summary>
    public static RectNode Clipped(this RectNode node) => node.Carry(new RectClip());

    private static T? Find<T>(Node node)
        where T : SceneObject? => node.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault();
}
