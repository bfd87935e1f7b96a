namespace Brontal.Content;

/// <summary>Makes a model template of every creature: its rig, a shadow, and the places that the game hangs things on.</summary>
public static class FighterModels
{
    /// <summary>Screen units that a cell of a leaning body's height covers.</summary>
    private const float ScreenPerHeight = 47f;

    /// <summary>From the top of the head to the middle of the health bar, in screen units.</summary>
    private const float BarGap = 24f;

    /// <summary>Shots fly level, so all start low enough to meet the smallest body and high enough to clear the floor.</summary>
    private const float LowestShot = 0.5f,
        HighestShot = 1.1f;

    [RegistersTemplates]
    public static void Register()
    {
        foreach (var (id, creature) in Creatures.All)
            Templates.Register($"Game/Models/{id}", () => Wrap(creature.Build()));
    }

    public static Node Wrap(Rig rig)
    {
        var root = new Node().Shadowed(Math.Clamp(rig.Radius * 0.95f, 0.35f, 1.4f));
        var figure = new Node("RotateMask", root).AddChildren(rig.Root);
        var places = new Node("Masks", root);
        var muzzle = rig.Muzzle.WithY(Math.Clamp(rig.Muzzle.Y, LowestShot, HighestShot));
        var chest = Above(MathF.Min(rig.Height * 0.5f, 1.4f));
        float barHeight = (rig.Height * ScreenPerHeight + BarGap) / HpSlider.LiftPerHeight;
        var mask = new BodyMask
        {
            Body = rig.Root,
            AnimatorBodyObj = rig.Root,
            RotateMask = figure,
            LeftWeapon = rig.LeftHand,
            RightWeapon = rig.RightHand,
            LeftBullet = Place("LeftBullet", places, muzzle),
            EffectMask = Place("EffectMask", places, chest),
            BulletHitMask = Place("BulletHitMask", places, chest),
            BodyCenter = Place("BodyCenter", places, chest),
            SpecialHitMask = Place("SpecialHitMask", places, chest.WithZ(rig.Radius)),
            FootMask = Place("FootMask", places, Vector3.Zero),
            HeadMask = Place("HeadMask", places, Above(rig.Height)),
            HeadTopEffect = Place("HeadTopEffect", places, Above(rig.Height + 0.4f)),
            HPMask = Place("HPMask", new Node("Bar", root), Above(barHeight)),
        };
        root.ChangeChildLayer(LayerManager.Player);
        return root.Carrying(mask);
    }

    private static Vector3 Above(float height) => Vector3.UnitY * height;

    private static Node Place(string name, Node parent, Vector3 at) => new(name, parent) { LocalPosition = at };
}
