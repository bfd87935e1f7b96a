using static Brontal.Content.HazardModels;

namespace Brontal.Content;

/// <summary>
/// The template of every projectile: its class and the shape that hurts. Its look and its numbers are in its row of
/// the weapon table. An id takes the class <c>Bullet</c> and that id if there is one, unless its line names another.
/// </summary>
public static class ProjectileTemplates
{
    /// <summary>A level shot reaches well above and below itself, so that it meets the small and the tall alike.</summary>
    private const float Tall = 7f;

    // A monster's shot hurts in less than it shows, the hero's in a little more.
    private const float Small = 0.17f;
    private const float Heavy = 0.32f;
    private const float Generous = 0.22f;

    private const float LobRadius = 0.4f;

    // csharpier-ignore-start
    [RegistersTemplates]
    private static void RegisterFriendly()
    {
        Add(Shot(Generous), 1000, 1010501, 1010601, 1010701);
        Add(Shot(0.15f), () => new Bullet1001(), 1010101, 1010102, 1010103, 1010104);
        Add(Shot(0.15f), 1001, 8004);
        Add(Shot(0.3f), () => new Bullet8003(), 8003, 1010201, 1010202, 1010203, 1010204);
        Add(Shot(0.2f), () => new Bullet8002(), 8002, 1010301, 1010302, 1010303, 1010304);
        Add(Shot(0.3f), () => new Bullet8001(), 8001, 1010401, 1010402, 1010403, 1010404);

        // Companions
        Add(Shot(Generous),
            1023, 1804, 1805, 1806, 1807, 2001, 2002, 2003, 2004, 2005, 2006, 2008, 2009, 2010, 2011, 2012);
        Add(Shot(1.5f), () => new Bullet1003(), 2007);

        // Skills
        Add(Shot(Generous), 3001, 3002, 3006, 3009, 3010, 3014, 3018, 3036, 3204, 8901, 8902);
        Add(Shot(Generous), () => new BulletUpWaitBase { upTime = 0.3f, waitTime = 0.1f }, 3012);
        Add(Round(0.4f), 3004);
        Add(Shot(2.4f), 3013);
        Add(Round(1.4f), () => new BulletSlopeBase(), 3201, 3202, 3203);
        Add(Slab(2.4f, 1.6f), 3003);
        Add(Slab(0.6f), 1056);
    }

    [RegistersTemplates]
    private static void RegisterMonsters()
    {
        Add(Shot(Small),
            1004, 1005, 1006, 1007, 1010, 1011, 1012, 1013, 1016, 1022, 1028, 1030, 1032, 1033, 1034, 1036, 1038,
            1039, 1040, 1051, 1053, 1054, 1058, 1059, 1060, 1065, 1066, 1071, 1074, 1077, 1078, 1088, 1089, 1090,
            1097, 1098, 1099, 1100, 1101, 1103, 1105, 1107, 1108, 1109, 1110, 1111, 3005, 4001, 4003, 4004, 4006);
        Add(Shot(Heavy), 1029, 1063);
        Add(Shot(Small), () => new BulletFlyOffsetBase { offsetposx = -1f, speed = 2f }, 1084);
        Add(Shot(Heavy), () => new BulletDivideBase { DivideID = 3005, DivideCount = 4, AngelOffset = 45 }, 1085);
        Add(Shot(Heavy),
            () => new BulletDivideRangeBase {
                DivideID = 3005, DivideCount = 3, angle_min = 135, angle_max = 225, angle_random = 20 }, 1086);
        Add(Shot(Heavy), () => new Bullet1020(), 1020, 1096, 1104);
        Add(Shot(Heavy), 1043);
        Add(Slab(0.4f, 0.3f), 1076, 1093);
        Add(Slab(1.7f, 0.6f), 1014, 1015, 1044, 1082, 1091);

        Add(Lob, 1002, 1008, 1018, 1046, 1047);
        Add(Lob, () => new BulletParabolaBase { PosOffsetMin = -1f, PosOffsetMax = 1f }, 1052);
        Add(Bomb(1f), 1003, 1009, 1057);
        Add(Bomb(1f), () => new Bullet1009(), 1072);
        Add(FirePot, 1064);
        Add(Harmless, () => new BulletCallBase(), 1081, 4501, 4502);

        Add(Slab(0.35f), 1024, 1025, 1026, 1027);
        Add(Slab(0.8f), 1048);
        Add(Slab(0.35f, LineLength, ahead: LineLength / 2f), () => new Bullet1069(), 1069, 5092);
        Add(Crack, 1031, 1042, 3007, 5034, 5096);
        Add(Area(StrikeRadius), () => new Bullet1021(), 1021, 1037, 5054, 5126);
        Add(Area(StrikeRadius), 1083, 5106);
        Add(Area(PuddleRadius), 1019, 5065);

        // The bomb games
        Add(Cross, () => new BulletBombArena { DelayTime = 2f }, 3033);
        Add(Falling, () => new BulletBombDodge(), 3034);
        Add(Slab(0.8f), 3035);
    }

    [RegistersTemplates]
    private static void RegisterBosses()
    {
        Add(Shot(Small),
            5001, 5002, 5003, 5004, 5009, 5010, 5011, 5012, 5013, 5014, 5018, 5021, 5022, 5023, 5024, 5026, 5028,
            5029, 5030, 5035, 5037, 5038, 5043, 5044, 5046, 5047, 5049, 5051, 5052, 5055, 5061, 5063, 5066, 5067,
            5068, 5069, 5071, 5073, 5074, 5078, 5079, 5080, 5081, 5087, 5088, 5094, 5104, 5105, 5107, 5108, 5112,
            5116, 5118, 5120, 5123, 5124, 5125, 5127, 5128, 5129, 5131, 5132, 5133);
        Add(Shot(Heavy), 5016, 5017, 5040, 5050, 5062, 5064, 5082, 5093, 5102, 5103, 5115, 5117);
        Add(Shot(Heavy),
            () => new BulletFlyDivideBase {
                DivideID = 5051, DivideCount = 2, AngelOffset = 90, DependBulletAngle = true, DivideTime = 0.9f }, 5101);
        Add(Shot(Small), () => new BulletWaitBase { waitTime = 0.8f }, 5085, 5113);
        Add(Shot(Small), () => new BulletWaitMove4 { waitTime = 1f }, 5111);
        Add(Slab(2.6f, 0.8f), 5032, 5033, 5041, 5042, 5070, 5090, 5097, 5098, 5099, 5130);
        Add(Carrier, 5091);

        Add(Lob, 5005, 5006, 5007, 5025, 5027, 5089);
        Add(Bomb(1.1f), 5057);
        Add(Falling + Round(LobRadius), 5039);
        Add(Cross + Marked(0.6f), 5060);
        Add(Cross, () => new BulletBombBase { DelayTime = 1.6f, BombTime = 0.3f }, 5015);

        Add(Slab(0.8f), 5036);
        Add(GrowingBeam, 5056);
        Add(Slab(0.9f), () => new BulletFireLineBase(), 5083);
        Add(Area(SpikeRadius),
            () => new BulletHitOnceBase { DelayTimeEnable = (int)(SpikeWarning * 1000f) }, 5045, 5072, 5134);
    }
    // csharpier-ignore-end

    private static Action<Node> Lob => Round(LobRadius) + Marked(LobRadius + 0.15f);

    private static Action<Node> Falling => Marked(0.7f);

    private static Action<Node> Cross => Slab(1f) + Slab(1f);

    private static Action<Node> FirePot =>
        Bomb(PuddleRadius) + (root => root.AddChildren(Hidden(BurningGround().Named("fire"))));

    private static Action<Node> Carrier =>
        Shot(Heavy) + (root => root.AddChildren(Hidden(CrossWarning(LineLength * 2f, 0.35f).Named("lines"))));

    private static Action<Node> GrowingBeam =>
        Slab(0.4f)
        + (root => Follow(root, Forward(Fx.Line(ShotModel.Art("ray"), 0xffffff, 0.55f), 1f), stretches: true));

    private static Action<Node> Crack =>
        Slab(0.9f, 1.6f)
        + (
            root =>
                Follow(
                    root,
                    Fx.Group(
                            Fx.Trail(Fx.Hostile, 1f, 0.4f),
                            Fx.Shards(Fx.Hostile, 0).Streaming(120f, 0.4f).LeftBehind()
                        )
                        .OnLayer(SortingLayers.BulletEffect),
                    stretches: false
                )
        );

    private static void Add(Action<Node> equip, params int[] ids) => Add(equip, null, ids);

    private static void Add(Action<Node> equip, Func<BulletBase>? kind, params int[] ids)
    {
        foreach (int id in ids)
            Templates.Register($"Game/Bullet/Bullet{id}", () => Build(kind?.Invoke() ?? ClassOf(id), equip));
    }

    private static BulletBase ClassOf(int id) =>
        ClassFamily<BulletBase>.Create(ConstString.BulletClass + id) ?? new BulletBase();

    private static Node Build(BulletBase bullet, Action<Node> equip)
    {
        if (bullet is Bullet1001)
            bullet.ClassName = FriendlyShots.ArrowClip;
        var root = new Node { Layer = LayerManager.Bullet }.Carrying(bullet);
        equip(root);
        return root;
    }

    private static void Harmless(Node root) { }

    private static Action<Node> Shot(float radius) =>
        root =>
            root.Add(
                new CapsuleCollider
                {
                    Radius = radius,
                    Height = Tall,
                    IsTrigger = true,
                }
            );

    /// <summary>A fighter is safe once his middle is outside the ring that is shown.</summary>
    private static Action<Node> Area(float shownRadius) => Shot(shownRadius - 0.3f);

    private static Action<Node> Bomb(float radius) => Area(radius) + Marked(radius);

    /// <summary>For what passes over heads.</summary>
    private static Action<Node> Round(float radius) =>
        root => root.Add(new SphereCollider { Radius = radius, IsTrigger = true });

    private static Action<Node> Slab(float width, float depth = 1f, float ahead = 0f) =>
        root =>
            root.Add(
                new BoxCollider
                {
                    Size = new(width, Tall, depth),
                    Center = Vector3.UnitZ * ahead,
                    IsTrigger = true,
                }
            );

    private static Action<Node> Marked(float radius) =>
        root =>
        {
            var ring = Hidden(Fx.Mark(Fx.Art("warning"), Fx.Hostile, radius * 2f).Named("landing"));
            root.AddChildren(ring).Add(new LandingMark { Bullet = root.Require<BulletBase>(), Ring = ring });
        };

    private static void Follow(Node root, Node look, bool stretches) =>
        root.AddChildren(
            look.Carrying(new HitBoxFollower { Box = root.Require<BoxCollider>(), Stretches = stretches })
        );

    private static Node Hidden(Node node)
    {
        node.Active = false;
        return node;
    }
}
