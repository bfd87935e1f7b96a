namespace Brontal.Content;

/// <summary>What lies at a fighter's feet: the hero's ring, his companions', and the ring under his target.</summary>
public static class FloorMarks
{
    /// <summary>The share of the ring's picture, from its middle to its edge, that the drawn ring fills.</summary>
    public const float RingFill = 45.25f / 48f;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register("Game/Player/FootDirection", HeroRing);
        Templates.Register(
            "Game/Player/FootCircle",
            () => Fx.Group(Mark("foot_ring", Fx.Gold.Color.WithAlpha(0.5f), 0.9f))
        );
        Templates.Register("Game/Player/shadow", () => new Node().Shadowed(0.3f).Carrying(new EntityShadowCtrl()));
        Templates.Register("Effect/Target", TargetRing);
        Templates.Register("Effect/Monster/3097_base", Mound);
        Templates.Register("Game/UI/Head_Pet", () => Kit.Icon(Icons.Heart, 36f));
        Templates.Register("Game/BombArena/groundlight", () => Fx.Group(Fx.Pool(Fx.Gold, 0.8f, 0.6f)));
        Templates.Register(
            "Game/BombArena/bomb_progress",
            () => Kit.Bar(new(96f, 28f), Hue.Amber).Carry(new ProgressCtrl())
        );
    }

    /// <summary>Over the shadows, which would dim it.</summary>
    private static Node Mark(string sprite, Paint paint, float width) =>
        Fx.Mark(Sprites.Require("fighter", sprite), paint, width).OnLayer(SortingLayers.Shadow, 1);

    /// <summary>
    /// His lantern's light makes him easy to find in a crowd. The ring keeps within what water stops, so it never lies
    /// over a pond's bank.
    /// </summary>
    private static Node HeroRing() =>
        Fx.Group(
            Fx.Pool(Fx.Gold, 1.7f, 0.22f),
            Mark("foot_ring", Palette.Cream.WithAlpha(0.8f), 2f * EntityHero.RingRadius / RingFill),
            Mark("foot_dot", Palette.Cream.WithAlpha(0.8f), 0.36f).Named("Direction")
        );

    /// <summary>
    /// The iron plinth that a turret is bolted to: pale, so that the colour its script dyes it shows clearly.
    /// </summary>
    private static Node Mound()
    {
        var mound = Solids
            .Group(
                Solids.Drum(0.72f, 0.12f, 0x7d869c, 0.66f),
                Solids.Drum(0.56f, 0.1f, 0xa3aabb, 0.5f).At(0f, 0.12f, 0f),
                Solids.Ball(0.05f, 0x6b7288).At(0f, 0.11f, 0.62f).Around(8)
            )
            .ToNode();
        return mound.Carrying(new Entity3097BaseCtrl { mesh = mound.GetInChildren<MeshRenderer>() });
    }

    private static Node TargetRing()
    {
        var lockOn = new Clip("TargetShow", 0.22f).Scale("Ring", (0f, 1.8f), (1f, 1f, Ease.OutBack));
        var ring = new Node("Ring").AddChildren(Mark("target", Fx.Hostile, 2.05f).Spinning(Vector3.UnitY, 4f));
        return Fx.Group(ring).Carrying(new ClipPlayer { Clips = [lockOn] });
    }
}
