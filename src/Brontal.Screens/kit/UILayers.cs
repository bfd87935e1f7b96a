namespace Brontal.Screens;

/// <summary>The interface's camera, its root for the battle, and the bare canvases that windows and effects go on.</summary>
public static class UILayers
{
    private const string Folder = "Game/UI/UINode/";

    /// <summary>Windows take orders from 30 upwards; the window table fixes those that cover everything, from 2500.</summary>
    private static readonly (string Name, int Order)[] Layers =
    [
        ("Front", 20),
        ("Front2", 1800),
        ("FrontEvent", 1900),
        ("Front3", 2000),
        ("FrontTips", 2100),
        ("FrontMask", 3200),
        ("FrontNet", 3300),
        ("FrontForce", 3400),
    ];

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(Folder + "UIRoot", Root);
        Templates.Register(Folder + "UICamera", UICamera);
        foreach (var (name, order) in Layers)
            Templates.Register(Folder + name, () => Layer(order));
    }

    public static RectNode Layer(int order) => new RectNode().Carry(new Canvas { Order = order });

    private static RectNode Root() =>
        Layer(order: 10)
            .Carry(new EventSystemCtrl())
            .With(
                Sheet("InGame").With(Sheet("HPParent"), Sheet("Joy"), Sheet("GameUI"), Sheet("GameUI2"), Sheet("Tips")),
                Sheet("Main")
            );

    private static RectNode Sheet(string name) => Kit.Group().Named(name);

    // Canvases draw themselves; this camera is there to convert places, and must never be the main one.
    private static Node UICamera()
    {
        var node = new Node();
        var camera = node.Add(
            new Camera
            {
                Order = 1,
                LayerMask = 0,
                Background = Palette.Ink,
            }
        );
        node.Add(new UICameraCtrl { mCamera = camera });
        return node;
    }
}
