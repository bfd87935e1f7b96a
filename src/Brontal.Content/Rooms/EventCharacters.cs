/*
 * Models the characters and wheels of event rooms and registers a builder for each under its goods
 * number. The solids are static and shared, while every call of a builder makes new nodes and a
 * new controller. Register picks Spirit, Fortune or Merchant, each of which prepares a figure, a
 * controller for the window and a leaving clip. All three end in Character, which adds the floor
 * light, speech bubble, sound and trigger. The clips address nodes by name, so they rely on the
 * nesting that Character builds.
 */
using static Brontal.Content.RoomArt;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>
/// Those whom the hero meets between fights: the Dawn Moth, the Storm Imp, the wheels of fortune, and the merchants:
/// the Lantern Pedlar, the potion seller, the whetstone and the cup player.
/// </summary>
public static class EventCharacters
{
    /// <summary>
    /// These are the keys under which Register files its builders. The moth, the imp and the gold
    /// wheel take theirs from the room generators instead.
    /// </summary>
    private const int SkillWheelGoods = 9002;
    private const int ChestWheelGoods = 9003;
    private const int PedlarGoods = 9004;
    private const int PotionSellerGoods = 9005;
    private const int RewardWheelGoods = 9006;
    private const int CupPlayerGoods = 9007;
    private const int AdPedlarGoods = 9017;
    private const int WhetstoneGoods = 9018;
    private const int MerchantSound = 7400003;
    /// <summary>
    /// Equal to MerchantSound but a constant of its own, so either can change without the other.
    /// </summary>
    private const int MothSound = 7400003;
    private const int ImpSound = 7400004;
    private const int WheelSound = 7400005;
    /// <summary>
    /// Slots and rim follow this radius, but the coins and gems at 0.5, the chest at 1.05 and the
    /// stand's pointer are placed by fixed numbers and have to be moved by hand if it changes.
    /// </summary>
    private const float WheelRadius = 0.8f;
    private const int Ink = 0x1d1830;
    private const int Brass = 0xe3ac3c;

    /// <summary>
    /// Like the other figures here, it stands at about y = 0 and looks along positive Z; FacingHero
    /// turns it round later. Lathe takes pairs of radius and height, from the bottom up. Paired
    /// parts are modelled on the positive X side only, and Mirrored supplies the other.
    /// </summary>
    private static readonly Solid Moth = Group(
        Lathe(0xfff4dc, (0.08f, 0f), (0.46f, 0.2f), (0.36f, 0.6f), (0.2f, 1f)),
        Ring(0.43f, 0.05f, Brass).At(0f, 0.24f, 0f),
        Ball(0.17f, 0xffffff).At(0f, 0.98f, 0.24f).Around(7),
        Group(
                Ball(0.44f, 0xfff0e0),
                Egg(0.075f, 0.11f, 0.05f, 0x453c70).Bare().OnBall(0.42f, 24f, 8f).Mirrored(),
                Spot(0.07f, 0xffb3a8).OnBall(0.44f, 44f, -8f).Mirrored(),
                Leaf(0.2f, 0.55f, Brass).Turned(-15f, 0f, -28f).At(0.14f, 0.34f, 0f).Mirrored()
            )
            .At(0f, 1.42f, 0.04f),
        Rod((0.28f, 0.85f, 0.1f), (0.12f, 0.7f, 0.46f), 0.08f, 0xfff4dc).Mirrored(),
        Gem(0.16f, 0.42f, 0xffd76a).At(0f, 0.66f, 0.56f).Glowing()
    );

    /// <summary>
    /// One wing, reaching towards positive X from its root at the origin, which is the point it
    /// flaps about. The spot at (0.62, 0.49) lies on the middle line of the upper leaf, about 0.79
    /// out at 52 degrees from upright, so it has to move if that leaf is turned.
    /// </summary>
    private static readonly Solid MothWing = Group(
        Leaf(0.85f, 1.35f, 0xffe9a8).Turned(0f, 0f, -52f),
        Leaf(0.6f, 0.95f, 0xa8e6dc).Turned(0f, 0f, -112f),
        Egg(0.15f, 0.15f, 0.15f, 0xf5a94a).At(0.62f, 0.49f, 0.02f).Bare()
    );

    /// <summary>
    /// The cloud under the imp is six balls, 60 degrees apart, with radii alternating between 0.3
    /// and 0.36. Each is moved out first and turned afterwards, which swings it round the axis; the
    /// other way about, all would end up in one place.
    /// </summary>
    private static readonly Solid Imp = Group(
        Many(6, i => Ball(0.3f + 0.06f * (i % 2), 0x5c5490).At(0f, 0.15f, 0.36f).Turned(0f, i * 60f, 0f)),
        Egg(0.36f, 0.42f, 0.32f, 0x9a3f78).At(0f, 0.68f, 0f),
        Group(
                Egg(0.5f, 0.43f, 0.44f, 0xc4527f),
                Group(Egg(0.13f, 0.1f, 0.05f, 0xffe66a).Glowing(), Egg(0.03f, 0.08f, 0.04f, Ink).At(0f, 0f, 0.03f))
                    .Bare()
                    .Turned(0f, 0f, 20f)
                    .OnBall(0.43f, 26f, 14f)
                    .Mirrored(),
                Horn(0.03f, 0.03f, Ink, (-0.2f, -0.06f, 0.41f), (0f, -0.15f, 0.43f), (0.22f, -0.04f, 0.41f)).Bare(),
                Horn(0.13f, 0f, 0xf3e7cc, (0.28f, 0.26f, 0f), (0.54f, 0.5f, 0f), (0.42f, 0.86f, 0f)).Mirrored()
            )
            .At(0f, 1.32f, 0.05f),
        Rod((0.28f, 0.85f, 0.05f), (0.6f, 0.8f, 0.36f), 0.08f, 0xc4527f).Mirrored(),
        Gem(0.15f, 0.4f, 0xc9a0ff).At(0.64f, 1.05f, 0.42f).Glowing()
    );

    /// <summary>
    /// The outline begins at the wing's root, (0, 0), and reaches towards positive X, as Spirit and
    /// Wing expect.
    /// </summary>
    private static readonly Solid ImpWing = Plate(
        0.06f,
        0x453070,
        (0f, 0f),
        (0.65f, 0.75f),
        (1.2f, 0.25f),
        (0.9f, 0.15f),
        (0.85f, -0.2f),
        (0.55f, -0.05f),
        (0.35f, -0.35f)
    );

    /// <summary>
    /// The last plate is the pointer. Its tip is at 1.85, while a wheel hung at 1.2 with radius 0.8
    /// reaches 2.0, so it overlaps the slots by 0.15. Being part of the stand, it keeps still while
    /// the wheel turns.
    /// </summary>
    private static readonly Solid WheelStand = Group(
        Box(1.3f, 0.2f, 0.7f, 0x77709f).At(0f, 0.1f, 0f),
        Rod((0.45f, 0.15f, -0.1f), (0f, 1.2f, -0.15f), 0.09f, 0x8a5a3c).Mirrored(),
        Plate(0.08f, 0xd6333f, (-0.17f, 0.3f), (0f, 0f), (0.17f, 0.3f)).At(0f, 1.85f, 0.16f)
    );

    private static readonly Solid SkillWheel = Wheel(0xe8742f, 0xf3e7cc, 0x3f8fd8, 0xf3e7cc, 0x55b562, 0xf3e7cc);
    /// <summary>
    /// Slot 0 is centred on straight up, so a coin placed at (0, 0.5) and fanned out six times puts
    /// one in the middle of each slot.
    /// </summary>
    private static readonly Solid GoldWheel = Group(
        Wheel(0xd6434f, 0x6f68a8, 0x3f8fd8, 0xd6434f, 0x6f68a8, 0x3f8fd8),
        Drum(0.14f, 0.06f, 0xffd24d).Forward().At(0f, 0.5f, 0.05f).Fanned(6).Glowing()
    );

    /// <summary>
    /// Arm, string and lantern meet at x = 0.55 and z = 0.4, so they have to be moved together. The
    /// pack sits at negative Z, behind his back.
    /// </summary>
    private static readonly Solid Pedlar = Group(
        Lathe(0x6f68a8, (0.1f, 0f), (0.48f, 0.15f), (0.42f, 0.7f), (0.22f, 1.05f)),
        Ring(0.44f, 0.05f, Brass).At(0f, 0.3f, 0f),
        Box(0.75f, 0.95f, 0.45f, 0x8a5a3c).At(0f, 1.05f, -0.45f),
        Box(0.4f, 0.25f, 0.3f, 0xd6333f).At(0f, 1.65f, -0.45f),
        Group(
                Ball(0.42f, 0xe8903c),
                Egg(0.26f, 0.17f, 0.2f, 0xf3e7cc).At(0f, -0.12f, 0.3f),
                Ball(0.07f, Ink).At(0f, -0.04f, 0.5f),
                Egg(0.07f, 0.09f, 0.04f, Ink).Bare().OnBall(0.4f, 20f, 12f).Mirrored(),
                Cone(0.13f, 0.34f, 0xe8903c).Turned(0f, 0f, -25f).At(0.25f, 0.3f, 0f).Mirrored(),
                Drum(0.5f, 0.06f, 0x55b562).At(0f, 0.3f, 0f),
                Drum(0.26f, 0.22f, 0x55b562).At(0f, 0.34f, 0f)
            )
            .At(0f, 1.45f, 0.05f),
        Rod((0.3f, 0.85f, 0.1f), (0.55f, 0.7f, 0.4f), 0.08f, 0xe8903c),
        Rod((0.55f, 0.7f, 0.4f), (0.55f, 0.45f, 0.4f), 0.02f, Ink),
        Drum(0.11f, 0.2f, 0xffc23d).At(0.55f, 0.3f, 0.4f).Glowing()
    );

    /// <summary>
    /// The mirrored arms reach forward to z = 0.42, one on either side of the glowing bottle at z =
    /// 0.5, so that he seems to hold it out.
    /// </summary>
    private static readonly Solid Apothecary = Group(
        Lathe(0x2f8f86, (0.1f, 0f), (0.46f, 0.2f), (0.38f, 0.7f), (0.2f, 1.0f)),
        Group(
                Ball(0.4f, 0xf3e7cc),
                Egg(0.07f, 0.09f, 0.04f, Ink).Bare().OnBall(0.38f, 22f, 12f).Mirrored(),
                Spot(0.06f, 0xffb3a8).OnBall(0.4f, 40f, -8f).Mirrored(),
                Egg(0.09f, 0.38f, 0.06f, 0xf3e7cc).Turned(0f, 0f, -12f).At(0.16f, 0.55f, -0.05f).Mirrored()
            )
            .At(0f, 1.38f, 0.04f),
        Rod((0.28f, 0.8f, 0.1f), (0.45f, 0.75f, 0.42f), 0.08f, 0x2f8f86).Mirrored(),
        Lathe(0x7fe0c8, (0.02f, 0f), (0.22f, 0.1f), (0.2f, 0.3f), (0.07f, 0.42f), (0.07f, 0.55f))
            .At(0f, 0.55f, 0.5f)
            .Glowing()
    );

    /// <summary>
    /// There is no person in this one, only the tool. The stone and its brass ring share a centre
    /// at height 1.05, and Forward stands both upright to face the front.
    /// </summary>
    private static readonly Solid Whetstone = Group(
        Box(1.1f, 0.35f, 0.8f, 0x8a5a3c).At(0f, 0.17f, 0f),
        Rod((0.35f, 0.3f, 0f), (0.35f, 0.75f, 0f), 0.07f, 0x6b4129).Mirrored(),
        Drum(0.55f, 0.22f, 0x9a94c4).Forward().At(0f, 1.05f, 0f),
        Ring(0.55f, 0.05f, Brass).Forward().At(0f, 1.05f, 0.12f),
        Gem(0.12f, 1.2f, 0xe8f0ff).Turned(0f, 0f, 35f).At(0.2f, 1.55f, 0.25f).Glowing()
    );

    /// <summary>
    /// The top is 0.12 thick about a centre at 0.75, so its surface is at 0.81, which is where the
    /// cups stand. They are at x = -0.5, 0 and 0.5. Legs are mirrored left to right only, hence a
    /// front pair and a back pair.
    /// </summary>
    private static readonly Solid CupTable = Group(
        Box(1.6f, 0.12f, 0.8f, 0x8a5a3c).At(0f, 0.75f, 0f),
        Rod((0.65f, 0f, 0.28f), (0.65f, 0.72f, 0.28f), 0.05f, 0x6b4129).Mirrored(),
        Rod((0.65f, 0f, -0.28f), (0.65f, 0.72f, -0.28f), 0.05f, 0x6b4129).Mirrored(),
        Many(3, i => Lathe(0xd6333f, (0.2f, 0f), (0.14f, 0.4f), (0.02f, 0.42f)).At((i - 1) * 0.5f, 0.81f, 0f)),
        Ball(0.08f, 0xffc23d).At(0.3f, 0.9f, 0.3f).Glowing()
    );

    /// <summary>Three slots of monsters in storm violet, one hurt in pink, and two prizes in teal, under a chest.</summary>
    private static readonly Solid ChestWheel = Group(
        Wheel(0x5c4a9a, 0x3fb8a8, 0x5c4a9a, 0xe0507a, 0x5c4a9a, 0x3fb8a8),
        Group(Box(0.5f, 0.3f, 0.3f, 0x9a5a2c), Box(0.52f, 0.12f, 0.32f, Brass).At(0f, 0.2f, 0f)).At(0f, 1.05f, 0.05f)
    );

    private static readonly Solid RewardWheel = Group(
        Wheel(0xd99a3c, 0xa05a8c, 0xd99a3c, 0xa05a8c, 0xd99a3c, 0xa05a8c),
        Gem(0.12f, 0.3f, 0xffd24d).Forward().At(0f, 0.5f, 0.05f).Fanned(6).Glowing()
    );

    /// <summary>
    /// Only the builders are stored here. The controller has to be made inside them, since each
    /// character carries its own.
    /// </summary>
    [RegistersTemplates]
    public static void Register()
    {
        Obstacles.Add(
            RoomGenerateBase.AngelGoods,
            () => Spirit(WindowID.WindowID_EventAngel, Moth, MothWing, Fx.Gold, MothSound)
        );
        Obstacles.Add(
            RoomGenerateBase.DemonGoods,
            () => Spirit(WindowID.WindowID_EventDemon, Imp, ImpWing, 0xb57aff, ImpSound)
        );
        Obstacles.Add(SkillWheelGoods, () => Fortune(WindowID.WindowID_GameTurnTable, SkillWheel));
        Obstacles.Add(RoomGenerateLevel.GoldWheelGoods, () => Fortune(WindowID.WindowID_EventFirstGold, GoldWheel));
        Obstacles.Add(ChestWheelGoods, () => Fortune(WindowID.WindowID_EventChect1, ChestWheel));
        Obstacles.Add(RewardWheelGoods, () => Fortune(WindowID.WindowID_EventRewardTurn, RewardWheel));
        Obstacles.Add(PedlarGoods, () => Merchant(WindowID.WindowID_EventBlackShop, Pedlar, Fx.Gold));
        // The same pedlar as above; the window and the colour of the light are all that differ.
        Obstacles.Add(AdPedlarGoods, () => Merchant(WindowID.WindowID_EventBlackAdShop, Pedlar, 0x7fe0c8));
        Obstacles.Add(PotionSellerGoods, () => Merchant(WindowID.WindowID_EventFirstShop, Apothecary, 0x7fe0c8));
        Obstacles.Add(WhetstoneGoods, () => Merchant(WindowID.WindowID_EventStrengthen, Whetstone, 0x9fc4ff));
        Obstacles.Add(CupPlayerGoods, () => Merchant(WindowID.WindowID_GameThree, CupTable, Fx.Gold));
    }

    /// <summary>A trader who stands by the door, rocking on his heels, and bows out when the hero has been served.</summary>
    private static Node Merchant(WindowID window, Solid body, Paint light)
    {
        var figure = FacingHero(body.ToNode().Bobbing(0.06f, 2.4f));
        var character = new GoodsGreedyShopCtrl { windowID = window };
        // The clip is named by the controller's MissAction, so the two cannot drift apart. Key
        // times are shares of the length: he stretches to 1.1 at 0.3, which is 0.18 s, then
        // shrinks to nothing while sinking 0.6.
        var leave = new Clip(character.MissAction, 0.6f)
            .Move("child", (0f, 0f), (1f, 0f, -0.6f, 0f, Ease.InCubic))
            .Scale("child", (0f, 1f), (0.3f, 1.1f), (1f, 0f, Ease.InBack));
        return Character(character, figure, leave, light, MerchantSound, height: 3.6f);
    }

    /// <summary>
    /// Takes one colour per slot and expects six. Slots are always 60 degrees apart, so fewer would
    /// leave a gap and more would overlap.
    /// </summary>
    private static Solid Wheel(params int[] colours)
    {
        // The corners of a slot lie 30 degrees either side of its middle line: half the radius
        // sideways and 0.87 of it, the cosine, upwards. With radius 0.8 that is (0.4, 0.696),
        // which is on the rim, so neighbouring slots share an edge.
        const float Spoke = WheelRadius * 0.5f;
        const float Apothem = WheelRadius * 0.87f;
        Solid Slot(int i) =>
            Plate(0.1f, colours[i], (0f, 0f), (Spoke, Apothem), (0f, WheelRadius), (-Spoke, Apothem))
                .Turned(0f, 0f, i * 60f);
        return Group(
            Many(colours.Length, Slot).Bare().Glowing(),
            Ring(WheelRadius, 0.08f, Brass).Forward(),
            Ball(0.16f, Brass).At(0f, 0f, 0.05f)
        );
    }

    private static Node Spirit(WindowID window, Solid body, Solid wing, Paint light, int sound)
    {
        // The second wing is the same solid given a half-turn, so that it reaches towards negative
        // X. That turn is in the solid, which leaves the node's own turn to the flapping.
        var model = body.ToNode().AddChildren(Wing(wing, 1f), Wing(wing.Turned(0f, 180f, 0f), -1f));
        // The figure hovers 0.4 above the floor. The motes are its siblings, so they neither bob
        // nor lean with it.
        var figure = Fx.Group(FacingHero(model).At(0f, 0.4f, 0f).Bobbing(0.18f, 2f), Fx.Motes(light, 0.8f));
        var character = new EventAngelGoodCtrl { windowID = window };
        // Leaves upwards, rising 9 units while thinning to 0.9 at 0.42 s and then to nothing at
        // 0.7 s.
        var leave = new Clip(character.MissAction, 0.7f)
            .Move("child", (0f, 0f), (1f, 0f, 9f, 0f, Ease.InCubic))
            .Scale("child", (0f, 1f), (0.6f, 0.9f), (1f, 0f));
        return Character(character, figure, leave, light, sound, height: 3.9f);
    }

    /// <summary>
    /// The side, 1 or -1, flips both the offset and the angle, so the wings beat as mirror images.
    /// First and last keys are equal, which lets the loop repeat without a jump.
    /// </summary>
    private static Node Wing(Solid wing, float side) =>
        wing.ToNode("Wing")
            .At(side * 0.1f, 0.9f, -0.25f)
            .Playing(new Clip("Flap", 0.9f, loop: true).Turn("", (0f, 0f), (0.5f, 0f, side * 35f, 0f), (1f, 0f)));

    private static Node Fortune(WindowID window, Solid wheel)
    {
        // Only the wheel's node spins, about the axis that faces the viewer; the stand and pointer
        // hold still. The height of 1.2 has to agree with the pointer in WheelStand.
        var model = WheelStand.ToNode().AddChildren(wheel.ToNode().At(0f, 1.2f, 0f).Spinning(Vector3.UnitZ, 6f));
        var character = new EventTurnTableCtrl { windowID = window };
        var leave = new Clip(character.MissAction, 0.5f).Scale("child", (0f, 1f), (1f, 0f, Ease.InBack));
        return Character(character, FacingHero(model, lean: 35f), leave, Fx.Gold, WheelSound, height: 4.2f);
    }

    /// <summary>
    /// The half-turn is on the model and the lean on a node around it, so the angle of the lean is
    /// not reversed by the turn.
    /// </summary>
    private static Node FacingHero(Node model, float lean = 24f) =>
        new Node("figure").AddChildren(model.Turned(0f, 180f, 0f)).Carrying(new Lean { Degrees = lean });

    /// <summary>
    /// The root carries the controller and the trigger. Below it is an outer "child" with the clip
    /// player, holding the floor light and an inner "child" with the body. A leaving clip's path
    /// "child" starts from the player, so it moves figure and bubble while the light stays on the
    /// floor.
    /// </summary>
    private static Node Character(EventWindowCtrl ctrl, Node figure, Clip leave, Paint light, int sound, float height)
    {
        var floor = new Node("shadow").AddChildren(
            Fx.Pool(light, 1.8f, 0.35f),
            Fx.Mark(Shared("circle"), light.Lighter().Color.WithAlpha(0.6f), 2.6f).Spinning(Vector3.UnitY, 24f)
        );
        // The bubble floats 0.8 above the given height, so at 4.4 for merchants, 4.7 for the moth
        // and imp and 5.0 for wheels.
        var body = new Node("body").AddChildren(figure, Bubble().At(0f, height + 0.8f, 0f));
        // Both levels must keep the name "child": the leaving clips look up the inner one by it.
        var child = new Node("child").AddChildren(
            floor.Shadowed(0.6f),
            new Node("child").Unstretched().AddChildren(body)
        );
        // Out of reach at first, so that one who appears over the hero is seen before the window opens.
        var reach = new SphereCollider
        {
            Radius = 0.7f,
            Center = new(0f, 0.5f, 0f),
            IsTrigger = true,
            Enabled = false,
        };
        return new Node { Layer = LayerManager.Map }
            .AddChildren(child.Carrying(new ClipPlayer { Clips = [leave] }), Sounding(sound))
            .Carrying(reach)
            .Carrying(ctrl);
    }

    private static Node Bubble()
    {
        var mark = new WorldText
        {
            FontSize = 34,
            Weight = FontWeight.ExtraBold,
            Color = Color.Hex(0x453c70),
            Alignment = TextAlign.Center,
            Wrap = false,
        };
        // The empty path means the player's own node, so sign and text grow together. The clip
        // ends at 1.35 and has no key that brings the size back to 1.
        var jump = new Clip(GoodsEventEmojiCtrl.EventEmojiNear, 0.3f).Scale("", (0f, 1f), (1f, 1.35f, Ease.OutBack));
        var bubble = new Node("child").AddChildren(
            Fx.Sign(Shared("bubble"), Color.White, 0.8f),
            new Node("Text").At(0f, 0.15f, 0f).Carrying(mark)
        );
        return new Node("Emotion_BG")
            .AddChildren(bubble.Carrying(new ClipPlayer { Clips = [jump] }))
            .Carrying(new GoodsEventEmojiCtrl());
    }
}
