/*
 * Builds the drops that lie on the floor, the glow and name label that go with equipment, and the
 * jump clips for drops. Plain pickups go through Register, which wraps a model in the nested,
 * named nodes made by Pickup and adds the food component. The coffer and the equipment item have
 * extra parts and are put together separately. Models are static solids, and many are built from
 * the same Coin, so a change to it shows in the stack, the purse and the coffer too.
 */
using static Brontal.Content.SkillLook;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The coins, gems, hearts and items that monsters drop, and the way they jump.</summary>
internal static class Pickups
{
    private const string Folder = "Game/Food/";

    private static readonly Paint Gold = 0xffc23d;
    private static readonly Paint Red = 0xf23a52;

    /// <summary>
    /// Each drum is lowered by half its height, which centres the coin on its origin, so it turns
    /// about its middle. The inner disc is 0.11 thick against 0.09 and stands out by 0.01 on both
    /// faces.
    /// </summary>
    private static readonly Solid Coin = Group(
        Drum(0.23f, 0.09f, Gold).Sides(10).At(0f, -0.045f, 0f),
        Drum(0.14f, 0.11f, 0xffe680).Sides(8).At(0f, -0.055f, 0f).Bare().Glowing()
    );

    private static readonly Solid TiltedCoin = Coin.Scaled(1.1f).Turned(30f, 0f, 0f);

    /// <summary>
    /// Coins lie at -0.2, -0.1, 0 and 0.1, a step close to their thickness. X and Z take different
    /// Scatter indices, so the stack does not lean along one diagonal.
    /// </summary>
    private static readonly Solid Stack = Many(
        4,
        i => Coin.At(Scatter(i) * 0.05f, i * 0.1f - 0.2f, Scatter(i + 9) * 0.05f)
    );

    private static readonly Solid Purse = Group(
        Egg(0.32f, 0.28f, 0.32f, 0xb9773f),
        Drum(0.1f, 0.18f, 0xcf9155, 0.22f).At(0f, 0.24f, 0f),
        Ring(0.13f, 0.04f, Red).At(0f, 0.27f, 0f),
        Coin.Scaled(0.7f).Turned(60f, 0f, 0f).At(0f, 0.46f, 0f)
    );

    /// <summary>
    /// The brass bands are 0.04 higher and deeper than the chest, so they stand out by 0.02 on each
    /// side and do not flicker against the wood.
    /// </summary>
    private static readonly Solid Coffer = Group(
        Box(0.8f, 0.4f, 0.55f, Wood).At(0f, -0.1f, 0f),
        Box(0.1f, 0.44f, 0.59f, Brass).At(0.26f, -0.1f, 0f).Mirrored(),
        Egg(0.34f, 0.2f, 0.22f, Gold).Glowing().At(0f, 0.12f, 0f),
        TiltedCoin.Scaled(0.7f).At(0.12f, 0.34f, 0f)
    );

    private static readonly Solid StormGem = Gem(0.24f, 0.8f, 0x5fd6ff).Turned(30f, 0f, 0f);

    [RegistersTemplates]
    public static void Register()
    {
        // The id ends the template's path, giving "Game/Food/1001", and the type argument is the
        // component carried; keep the two in step. Without spin, the model bobs instead.
        Register<Food1001>(1001, () => Fx.Group(Heart(), Fx.Glow(Red, 1.5f, 0.4f)), Red, spins: false);
        Register<Food2001>(2001, () => TiltedCoin.Scaled(1.15f).ToNode(), Gold);
        Register<Food2002>(2002, () => Stack.ToNode(), Gold);
        Register<Food2003>(2003, () => Purse.ToNode(), Gold);
        Register<Food3001>(3001, () => TiltedCoin.ToNode(), Gold);
        Register<Food3002>(3002, () => Fx.Group(StormGem.ToNode(), Fx.Glow(Frost, 1.2f, 0.45f)), Frost);
        // Written out because the landing flash has to be added beside the pickup's "child", for
        // which Register has no parameter.
        Templates.Register(
            Folder + 2004,
            () => Pickup(Coffer.ToNode(), Gold, spins: false).AddChildren(Flash()).Carrying(new Food2004())
        );
        Templates.Register(Folder + 4001, Item);
        Templates.Register(Folder + "effect_equip", () => Halo(Fx.Gold, 3.4f));
        Templates.Register(Folder + "effect_equipexp", () => Halo(Frost, 1.8f));
        Templates.Register(Folder + "EquipName", Label);
        // The height scales the bounces too: EquipJump1 rises to 3, then 0.75, then 0.21. The
        // first landing is at 0.58 of the clip, about 0.39 seconds into GoodsJump.
        SharedAssets.Register(
            GoodsDrop.JumpStates,
            () => new StateSet().Add(Jump("GoodsJump", 0.67f, 1.7f)).Add(Jump("EquipJump1", 1f, 3f))
        );
    }

    /// <summary>
    /// Takes a function for the model, so that each drop gets nodes of its own and not a share in
    /// one tree.
    /// </summary>
    private static void Register<TFood>(int id, Func<Node> model, Paint trail, bool spins = true)
        where TFood : FoodBase, new() =>
        Templates.Register(Folder + id, () => Pickup(model(), trail, spins).Carrying(new TFood()));

    private static Node Pickup(Node model, Paint trail, bool spins)
    {
        // Motion is on "rotate", while "turn" and "mesh" below it stay still and can be changed
        // without disturbing it.
        var rotate = Fx.Group(Fx.Group(model.Named("mesh")).Named("turn")).Named("rotate").At(0f, 0.34f, 0f);
        // The streak is a sibling of "rotate", at the same height, so it keeps pointing 2 units
        // back along Z while the model spins.
        var streak = Fx.Beam(trail, 0.3f).Between(Vector3.Zero, -Vector3.UnitZ * 2f).Named("trail").At(0f, 0.34f, 0f);
        // Full colour at the pickup, fading to nothing at the far end.
        streak.Require<LineRenderer>().EndColor = Color.White.WithAlpha(0f);
        return Fx.Group(
            Fx.Group(spins ? rotate.Spinning(Vector3.UnitY, 1.6f) : rotate.Bobbing(), streak)
                .Named("child")
                .Shadowed(0.26f)
        );
    }

    private static Node Heart() => Fx.Group(Fx.Sign(Icons.Heart, Color.White, 0.8f)).Pulsing(0.15f, 0.6f);

    private static Node Item()
    {
        // Created before the tree because its two fields must refer to the very nodes that are
        // hung in it below.
        var item = new FoodEquipBase
        {
            effectparent = new Node("glow"),
            meshparent = new Node("model").At(0f, 0.3f, 0f),
        };
        var icon = Fx.Sign(Icons.Heart, Color.White, 1.05f).Named("sprite").At(0f, 0.3f, 0f);
        var rotate = Fx.Group(icon, item.meshparent).Named("rotate").At(0f, 0.34f, 0f).Bobbing(0.18f);
        // The glow's parent hangs beside "child", outside the bobbing part, so what is put there
        // stays on the floor; the model's parent bobs with the icon.
        return Fx.Group(Fx.Group(rotate).Named("child").Shadowed(0.4f), item.effectparent).Carrying(item);
    }

    private static Node Halo(Paint paint, float height)
    {
        // The beam stands straight up from the floor, and its clear end colour lets the top fade
        // out at the given height.
        var shaft = Fx.Beam(paint.Faint(0.75f), 1f).Between(Vector3.Zero, Vector3.UnitY * height);
        shaft.Require<LineRenderer>().EndColor = Color.White.WithAlpha(0f);
        return Fx.Group(
            shaft,
            Fx.Pool(paint, 1.2f, 0.7f),
            Fx.Shockwave(paint, 1.1f, 0.9f).Every(1.2f),
            Fx.Motes(paint.Lighter(), 0.5f, 0.34f)
        );
    }

    /// <summary>
    /// Node name and clip name come from LandingFlash's constants, so code that looks them up there
    /// still matches after a rename. The flash grows from 0.4 to full size in 0.3 seconds.
    /// </summary>
    private static Node Flash() =>
        Fx.Group(Fx.Shockwave(Gold, 1.5f), Fx.Stars(Gold, 10, 1.3f), Fx.Pool(Gold, 1.1f, 0.6f))
            .Named(LandingFlash.NodeName)
            .Playing(new Clip(LandingFlash.State, 0.3f).Scale("", (0f, 0.4f), (1f, 1f, Ease.OutBack)));

    private static RectNode Label()
    {
        // Created first because Kit.Text writes the text straight into its field. The background
        // is the pill's own Image, so it can only be fetched once the pill exists.
        var ctrl = new EquipNameCtrl();
        var label = Kit.Pill(new(160f, 36f), Kit.Text(out ctrl.Text_Name, 22));
        ctrl.Image_BG = label.Require<Image>();
        label.Add(ctrl);
        return label;
    }

    // One high arc and two small bounces.
    private static Clip Jump(string name, float seconds, float height) =>
        new Clip(name, seconds)
            .Move(
                "",
                (0f, 0f, 0.4f, 0f),
                (0.26f, 0f, height, 0f, Ease.OutQuad),
                (0.58f, 0f, 0f, 0f, Ease.InQuad),
                (0.71f, 0f, height * 0.25f, 0f, Ease.OutQuad),
                (0.84f, 0f, 0f, 0f, Ease.InQuad),
                (0.92f, 0f, height * 0.07f, 0f, Ease.OutQuad),
                (1f, 0f, 0f, 0f, Ease.InQuad)
            )
            .Scale("", (0f, 0.4f), (0.2f, 1.15f), (0.55f, 1f), (0.6f, 1.2f, 0.8f, 1.2f), (0.7f, 1f), (1f, 1f));
}
