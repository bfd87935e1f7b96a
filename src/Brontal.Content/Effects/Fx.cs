namespace Brontal.Content;

/// <summary>
/// The layers that effects are made of. Each answers a node, to be placed with <see cref="Staging"/>; sizes are in cells.
/// This file puts layers together and adjusts them.
/// </summary>
/// <example><c>Fx.Group(Fx.Flash(0xffc23d), Fx.Sparks(0xfff3c4), Fx.Shockwave(0xffc23d, 1.5f).After(0.1f))</c></example>
public static partial class Fx
{
    /// <summary>The hero's shots.</summary>
    public static readonly Paint Gold = 0xffd76a;

    /// <summary>The enemy's shots and warnings.</summary>
    public static readonly Paint Hostile = 0xff4d6d;

    public static readonly Paint Dust = 0xe9e2f2;

    /// <summary>One of the white drawings in content/art/fx.</summary>
    public static Sprite Art(string name) => Sprites.Require("fx", name);

    public static Node Group(params ReadOnlySpan<Node> layers) => new Node("Effect").AddChildren(layers);

    /// <summary>Seconds until the last particle of an effect that does not loop is gone.</summary>
    public static float LengthOf(Node effect) =>
        effect
            .GetAllInChildren<ParticleSystem>(includeInactive: true)
            .Select(each => each.Length)
            .DefaultIfEmpty()
            .Max();

    /// <summary>Changes what there is no word for, in all particles on and below the node.</summary>
    public static Node Tuned(this Node node, Action<ParticleSystem> change)
    {
        node.GetAllInChildren<ParticleSystem>(includeInactive: true).ForEach(change);
        return node;
    }

    public static Node After(this Node node, float seconds) => node.Tuned(each => each.StartDelay += seconds);

    /// <summary>Repeats a burst for as long as the node is shown.</summary>
    public static Node Every(this Node node, float seconds) =>
        node.Tuned(each => (each.Loops, each.Duration) = (true, seconds));

    /// <summary>Turns a burst into a steady stream, for some seconds or for as long as the node is shown.</summary>
    public static Node Streaming(this Node node, float perSecond, float? seconds = null) =>
        node.Tuned(each =>
            (each.Burst, each.Rate, each.Loops, each.Duration) = (0, perSecond, seconds is null, seconds ?? 1f)
        );

    /// <summary>Sends the particles one way, give or take some degrees.</summary>
    public static Node Aimed(this Node node, Vector3 direction, float spread = 25f) =>
        node.Tuned(each => (each.Shape, each.Direction, each.Spread) = (EmitterShape.Cone, direction, spread));

    /// <summary>The particles stay where they were born when the node moves on, as a wake.</summary>
    public static Node LeftBehind(this Node node) => node.Tuned(each => each.WorldSpace = true);

    /// <summary>Keeps going while the game is paused.</summary>
    public static Node Unscaled(this Node node) => node.Tuned(each => each.UnscaledTime = true);

    /// <summary>Moves everything on and below the node to one of <see cref="SortingLayers"/>.</summary>
    public static Node OnLayer(this Node node, string layer, int order = 0)
    {
        foreach (var renderer in node.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
        return node;
    }

    private static Node Layer(string name, Renderer renderer) => new Node(name).Carrying(renderer);
}
