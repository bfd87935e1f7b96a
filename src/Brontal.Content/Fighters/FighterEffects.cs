/*
 * Registers the effects that play on or around a fighter, as factories that Templates can run when
 * one is wanted. Nearly all go through Add, which puts the common path before a short name. The
 * small builders below carry what several effects share: Hit for blows by material, Glint for
 * things gained, Blessing for reviving and levelling, and Updraft for pictures that rise. Most are
 * wrapped in Fx.Once, while Gilding, Shield and EliteStrike are plain groups.
 */
namespace Brontal.Content;

/// <summary>The effects of being a fighter: hit, healed, felled, and for the hero landing, running and growing.</summary>
public static class FighterEffects
{
    private static readonly Paint Spark = 0xfff3c4;
    private static readonly Paint Life = 0x8dff7a;
    private static readonly Paint Frost = 0x7fdcff;
    private static readonly Paint Storm = 0x6f9bff;

    [RegistersTemplates]
    public static void Register()
    {
        // Registered directly and not through Add, which would put Effect/Fighter/ before the name
        // and so change the path.
        Templates.Register("Effect/Battle/eff_die", Death);
        Add(
            "HitHero",
            () => Fx.Once(Fx.Flash(Fx.Hostile, 2.6f), Fx.Impact(Fx.Hostile, 1.5f), Fx.Sparks(Fx.Hostile, 8))
        );
        Add("HitSoft", () => Hit(Fx.Burst("puff", Palette.Cream, 3, 0.35f, 0.7f, 0.35f)));
        Add("HitPlant", () => Hit(Fx.Leaves(0x8fd45a, 3, 0.8f)));
        Add("HitStone", () => Hit(Fx.Shards(0xe9e2f2, 4, 0.8f)));
        Add("HitPaper", () => Hit(Fx.Leaves(Palette.Cream, 3, 0.8f)));
        Add("HitWet", () => Hit(Fx.Drops(0x6f8fff, 5, 0.8f)));
        Add("HitMetal", () => Hit(Fx.Sparks(0xffa43d, 5, 1.3f)));
        Add("Banish", () => Fx.Once(Fx.Flash(Storm, 2.4f), Fx.Stars(Spark, 9), Fx.Shockwave(Storm)));
        Add("EliteStrike", EliteStrike);
        // Group, where the effects around it use Once: this is a lasting look and not a single
        // burst.
        Add("Gilding", () => Fx.Group(Fx.Motes(Fx.Gold)));
        Add(
            "Heal",
            () => Fx.Once(Fx.Flash(Life.Color.WithAlpha(0.5f), 2.4f, 0.4f), Updraft("plus", Life, 0.42f, 0.45f))
        );
        Add("Shield", Shield);
        Add("Revive", () => Blessing(Spark, 3.2f));
        Add("LevelUp", () => Blessing(Frost, 2.2f));
        Add("Landing", () => Fx.Once(Fx.Puffs(Fx.Dust, 14, 1.7f, 1.1f).At(0f, 0.2f, 0f), Fx.Leaves(0x8fd45a, 7, 1.2f)));
        Add("LandingWave", () => Fx.Once(Fx.Flash(Fx.Gold, 4f), Fx.Shockwave(Spark, 2.6f, 0.5f)));
        Add(
            "RunDust",
            () => Fx.Once(Fx.Puffs(Fx.Dust.Color.WithAlpha(0.7f), 3, 0.25f, 0.5f).OnLayer(SortingLayers.Default))
        );
        Add("GainExperience", () => Glint(Frost));
        Add("GainHeart", () => Glint(0xff8fa3));
        Add("GainGold", () => Glint(Fx.Gold));
        Add("GainItem", () => Fx.Once(Fx.Flash(0xd9a6ff, 3f, 0.35f), Fx.Stars(Spark, 10, 1.3f)));
    }

    private static void Add(string name, Func<Node> build) => Templates.Register("Effect/Fighter/" + name, build);

    /// <summary>The weapon brings the star of the blow; the body adds what it is made of.</summary>
    private static Node Hit(Node debris) => Fx.Once(Fx.Sparks(Spark, 3, 0.9f), debris);

    /// <summary>
    /// The flash takes the paint as it is and the stars a lighter shade of it, so a new kind of
    /// gain needs only one colour.
    /// </summary>
    private static Node Glint(Paint paint) => Fx.Once(Fx.Flash(paint, 1.5f), Fx.Stars(paint.Lighter(), 3, 0.7f));

    private static Node Death() =>
        Fx.Once(
            Fx.Puffs(0x8d84c4, 6, 0.9f, 1.1f),
            Fx.Burst("puff", Fx.Dust, 7, 1f, 0.7f, 0.5f),
            Fx.Impact(Color.White, 1.7f),
            Fx.Stars(Spark, 5, 1.3f)
        );

    /// <summary>Pictures that float up round the body for a moment.</summary>
    private static Node Updraft(string sprite, Paint paint, float size, float seconds) =>
        Fx.Rising(sprite, paint, 0.6f, size, 0f, 0.8f).Streaming(18f, seconds);

    /// <summary>
    /// Everything on the floor follows from the radius. Revive passes 3.2, so the first wave
    /// reaches 3.2, the gold one 3.2 * 0.7 = 2.24, and the flash is 6.4 across the call's size. The
    /// gold wave starts 0.15 later, so the two read as separate rings. The column and the rising
    /// stars keep their own sizes whatever the radius is.
    /// </summary>
    private static Node Blessing(Paint paint, float radius) =>
        Fx.Once(
            Fx.Shockwave(paint, radius, 0.55f),
            Fx.Shockwave(Fx.Gold, radius * 0.7f, 0.55f).After(0.15f),
            Fx.Flash(paint, radius * 2f, 0.5f).OnLayer(SortingLayers.Shadow, 2),
            Fx.Swell("column", paint.Color.WithAlpha(0.55f), 1.5f, 2.1f, 0.7f)
                .Tuned(each => each.Additive = true)
                .At(0f, 3.2f, 0f),
            Updraft("star", Fx.Gold, 0.5f, 0.6f).Tuned(each => (each.Speed, each.Rate) = ((3f, 6f), 36f))
        );

    /// <summary>
    /// Passed to Add as a method, so the bubble picture is looked up when a shield is built and not
    /// while templates are being registered.
    /// </summary>
    private static Node Shield() =>
        Fx.Group(Fx.Sign(Sprites.Require("fighter", "bubble"), Frost, 2.3f).Pulsing(0.05f, 1.2f));

    /// <summary>The bolt that makes an elite. Its maker takes it back.</summary>
    private static Node EliteStrike() =>
        Fx.Group(
            Fx.Swell("column", Storm, 1.6f, 0.7f, 0.45f).Tuned(each => each.Additive = true).At(0f, 3.2f, 0f),
            Fx.Blast(Storm, 1.2f).After(0.15f)
        );
}
