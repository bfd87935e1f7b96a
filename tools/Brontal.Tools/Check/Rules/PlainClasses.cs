namespace Brontal.Tools;

/// <summary>
/// The ids that the game leaves to a family's plain base class on purpose, for <see cref="ClassesRule"/>: a weapon
/// that has no class of its own is a plain <see cref="WeaponBase"/>, and so on. An id that has no class and is not
/// listed here has most likely lost its class. The families that cannot do without one (scripts, skill effects,
/// super skills, attack components, masteries, moves and achievement conditions) have no such list.
/// </summary>
public static class PlainClasses
{
    // csharpier-ignore-start

    /// <summary>Weapons that fire one projectile of their own id at each attack, as the plain weapon does.</summary>
    public static readonly IReadOnlySet<int> Weapons = Set([
        // The sling of the unarmed hero, and monsters' weapons that fire a shot, a page or a dart at a time.
        1000, 1007, 1022, 1034,
        // The companions, and the helpers that kills leave behind.
        1023, .. Span(1804, 1807), .. Span(2001, 2012),
        // The Ember Kilns: cinders that scripts fire themselves, a gob of glaze, hot coals and pots of wax.
        3041, 3047, 3049, 5058, 5060,
        // The Whistling Reeds: a blade, a lob, and the darts and droplets that scripts fire themselves.
        3052, 3054, 3055, 3056,
        // The Hushed Drifts: shards, hail, flakes and snowballs, one at a time or fired by scripts.
        3063, 3064, 3065, 3067, 3068,
        // Lampcap Hollow: a spore, a thorn and a lob of glow.
        3071, 3072, 3078,
        // The Gale Wharf: a lob, a dart, the shots that a kite sheds and a pinwheel lets go, and a petrel's.
        3083, 3085, 3086, 3088, 3090,
        // The Amber Hives: gobs and lobs of honey, pellets, burrs, heavy darts, the grubs' and earwigs' shots and the
        // queen's stings, which her script fires itself.
        3091, 3092, .. Span(3094, 3096), 3101, 3109, 3111, 1102,
        // The Thunder Forge: what its turrets and the Forge Heart fire or call down themselves.
        3098, 3099, 3102,
        // The Eye of the Storm: a shard of storm glass and a spark.
        3114, 3119,
    ]);

    /// <summary>Projectiles whose row and template say all: how they fly, what they hit and how they end.</summary>
    public static readonly IReadOnlySet<int> Projectiles = Set([
        // The hero's sling and needles, and the companions' shots.
        1000, 1010601, 1023, .. Span(1804, 1807), .. Span(2001, 2006), .. Span(2008, 2012),
        // Skills' sparks, a seeker, a sword, a super skill's icicle and a slash.
        .. Span(3001, 3003), 3009, 3010, 3036, 3204, 8902,
        // Monsters' and turrets' shots.
        1004, 1005, 1007, 1010, 1011, .. Span(1013, 1016), 1019, 1033, 1038, 1040, 1044, 1051, 1054,
        .. Span(1058, 1060), 1066, 1071, 1074, 1077, 1078, 1082, .. Span(1088, 1091), .. Span(1097, 1101), 1103, 1105,
        .. Span(1107, 1111), 3005, 4004, 4006,
        // The Whistling Reeds' droplets, darts and bursts.
        3051, 3053, 3056,
        // Bosses' shots.
        .. Span(5001, 5004), .. Span(5009, 5014), 5018, .. Span(5021, 5024), .. Span(5028, 5030), 5032, 5033, 5038,
        5041, 5042, 5044, 5051, 5052, 5055, 5061, .. Span(5065, 5070), 5073, 5074, .. Span(5078, 5081),
        .. Span(5087, 5090), 5093, 5094, .. Span(5097, 5099), .. Span(5103, 5105), 5107, 5108, 5112,
        .. Span(5115, 5118), 5120, .. Span(5123, 5125), .. Span(5127, 5133),
        // The Clockwork Orchard's: the spring that a Windup Bee sheds.
        3008,
        // The Ember Kilns' cinders, darts and burrs.
        .. Span(3041, 3043), 3045, 3048, 3049, 3050, 5048, 5058,
        // The Hushed Drifts' shards, hail, snowballs and flakes.
        .. Span(3063, 3065), .. Span(3067, 3070), .. Span(5075, 5077), 5086,
        // Lampcap Hollow's spores, thorns and ink, and the stamp where the Lumen Stag lands.
        3071, 3072, 3077, 5095, 5100,
        // The Gale Wharf's tar, rivets, darts, gusts, wisps and feathers.
        3081, 3082, .. Span(3085, 3088), 3090, 1092, 5110,
        // The Amber Hives' honey, pellets, burrs, darts and stings.
        3091, 3092, 3095, 3096, 3101, 3109, 3111, 1102,
        // The Thunder Forge's bolts, slag, rivets, soot and strikes.
        1079, 1080, 1094, 1095, 3098, 3099, 3102, 3105, 3112, 5114, 5119, 5122,
        // The Eye of the Storm's shards and sparks, and the Stone Wyrm's boulder and rubble.
        3114, 3119, 5121,
    ]);

    /// <summary>Characters whose kind's base class does all that they do; their scripts give them their ways.</summary>
    public static readonly IReadOnlySet<int> Bodies = Set([
        // Part bodies and companions.
        .. Span(1805, 1807), .. Span(2001, 2012),
        // Monsters.
        3001, 3003, 3004, .. Span(3006, 3015), 3017, 3018, .. Span(3021, 3030), 3044, .. Span(3058, 3060),
        // The Whistling Reeds.
        .. Span(3051, 3053), .. Span(3055, 3057), 3073, 3074, 3107,
        // Bosses.
        .. Span(5001, 5003), .. Span(5005, 5007), .. Span(5009, 5013), 5015,
        // The Clockwork Orchard's.
        3031, .. Span(3033, 3036), 3038, 3040, 3061, 3062, 5016, 5017, 5019, 5020,
        // The Ember Kilns.
        3042, 3043, .. Span(3045, 3050), 5022, 5024, 5025,
        // The Whistling Reeds.
        5026, .. Span(5028, 5030),
        // The Hushed Drifts.
        .. Span(3063, 3070), .. Span(5031, 5033),
        // Lampcap Hollow.
        3071, .. Span(3075, 3078), 3080, .. Span(5034, 5036),
        // The Gale Wharf.
        3081, .. Span(3083, 3085), 3087, 3088, 3090, 3103, .. Span(5037, 5040),
        // The Amber Hives.
        .. Span(3091, 3096), 3100, 3101, .. Span(3108, 3111), 5042, 5043,
        // The Thunder Forge.
        .. Span(3097, 3099), 3102, .. Span(3104, 3106), 3112, 5041, 5044,
        // The Eye of the Storm.
        .. Span(3114, 3125), 5045, 5046,
    ]);

    /// <summary>Buffs whose row says all: their attributes, their first and timed effects, and how long.</summary>
    public static readonly IReadOnlySet<int> Buffs = Set([
        // Harmful.
        1004, 1007, 1010, 1012, 1014, 1020, .. Span(1022, 1024), 1029, 1031, .. Span(1033, 1038), 1040, 1041, 1044,
        2004,
        // Helpful.
        1001, 1003, .. Span(1025, 1028), 1030, 1032, 1042, 1100,
    ]);

    /// <summary>Things of a room that do nothing of their own.</summary>
    public static readonly IReadOnlySet<int> Goods = Set([
        // Stone, water, bush, fence and stump, which stand in the way.
        1001, .. Span(1006, 1009),
        // The rails that a saw runs along.
        .. Span(2011, 2014),
        // The characters of event rooms, which act through their windows.
        .. Span(9001, 9008), 9013, 9017, 9018,
    ]);

    /// <summary>The tempter's prices: rows of the pickup table that are read for their values, never dropped.</summary>
    public static readonly IReadOnlySet<int> Pickups = Set([5001, 5002]);
    // csharpier-ignore-end

    private static IReadOnlySet<int> Set(HashSet<int> ids) => ids;

    private static IEnumerable<int> Span(int first, int last) => Enumerable.Range(first, last - first + 1);
}
