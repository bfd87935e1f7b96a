namespace Brontal.Content;

/// <summary>Places and nests the nodes of a model or an effect, and keeps them moving.</summary>
public static class Staging
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node At(this Node node, float x, float y, float z)
    {
        node.LocalPosition = new(x, y, z);
        return node;
    }

    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalEuler = new(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    /// <summary>Tips the picture back as the creatures are, so that its front shows.</summary>
    public static Node Leaning(this Node node) => node.Carrying(new Lean());

    /// <summary>Casts a soft shadow on the floor.</summary>
    public static Node Shadowed(this Node node, float radius) => node.Carrying(new BlobShadow { Radius = radius });

    /// <summary>Turns for ever about one axis, once in that many seconds.</summary>
    public static Node Spinning(this Node node, Vector3 axis, float seconds) =>
        node.Playing(
            new Clip("Spin", seconds, loop: true).Turn("", new(0f, Vector3.Zero), new(1f, axis * 360f, Ease.Linear))
        );

    public static Node Bobbing(this Node node, float height = 0.12f, float seconds = 1.6f) =>
        node.Playing(new Clip("Bob", seconds, loop: true).Move("", (0f, 0f), (0.5f, 0f, height, 0f), (1f, 0f)));

    public static Node Pulsing(this Node node, float depth = 0.12f, float seconds = 1f) =>
        node.Playing(new Clip("Pulse", seconds, loop: true).Scale("", (0f, 1f), (0.5f, 1f + depth), (1f, 1f)));

    /// <summary>Plays a clip from its beginning whenever the node is shown.</summary>
    public static Node Playing(this Node node, Clip clip) =>
        node.Carrying(new ClipPlayer { Clips = [clip], AutoPlay = clip.Name });

    public static Node Carrying(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }
}
