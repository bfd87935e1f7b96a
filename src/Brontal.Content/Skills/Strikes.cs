/*
 * Registers and builds the skill effects made of bolts and beams, along with a few bursts. Keys
 * come in two forms: Prefab with a number and suffix, given straight to Templates, and Folder with
 * a name, given through the private Register. Effects that run between points carry a line control
 * at the root and keep their moving pieces as named children. SkyBolt and Flickering are the
 * shared parts of the lightning. The two lightning lines also set their own lifetime with Lasting,
 * which has to cover the flicker.
 */
using static Brontal.Content.SkillLook;

namespace Brontal.Content;

/// <summary>The lightning, rays and one-off flourishes of skills.</summary>
internal static class Strikes
{
    private const string Folder = "Effect/Skill/";
    private const int StrikeSound = 7300005;
    private const int HexSound = 7300006;
    private const int LearnedSound = 7300007;

    [RegistersTemplates]
    public static void Register()
    {
        Templates.Register(Prefab + "1042_One", Lightning);
        Templates.Register(Prefab + "1065Effect", Hexing);
        Register("ChainLightning", ChainLightning);
        Register("SearingRay", SearingRay);
        Register("LifeThread", LifeThread);
        // Uses the bolt without a line control, so it strikes wherever the node is put.
        Register("Thunderclap", () => Fx.Once(SkyBolt(), Fx.Flash(Thunder, 3f), Fx.Stars(Thunder)));
        Register(
            "Learned",
            () =>
                Fx.Once(Fx.Shockwave(Fx.Gold, 1.6f, 0.5f), Fx.Motes(Cream, 0.7f, 0.45f).Streaming(40f, 0.35f))
                    .Sounding(LearnedSound)
        );
        // A Group and not a Once, with no lifetime set here. Its zaps come at 35 a second against
        // Crackle's usual 12, packed into a radius of 0.3.
        Register(
            "BallLightning",
            () => Fx.Group(Fx.Glow(Foxfire, 1.5f, 0.9f), Fx.Sign(Fx.Art("dot"), Cream, 0.4f), Crackle(Frost, 0.3f, 35f))
        );
    }

    /// <summary>
    /// Only puts the folder in front: "SearingRay" becomes "Effect/Skill/SearingRay".
    /// </summary>
    private static void Register(string name, Func<Node> build) => Templates.Register(Folder + name, build);

    // From a cloud, only the line and its end are moved into view; out of a clear sky, the whole is put on the target.
    private static Node Lightning() =>
        Fx.Group(
                SkyBolt(),
                Flickering(Fx.Lightning(Thunder, 0.9f)).Named("child"),
                Fx.Group(Fx.Flash(Thunder, 2.4f), Fx.Impact(Cream, 1.3f), Fx.Sparks(Thunder)).Named("break")
            )
            .Carrying(new LightingLineCtrl())
            .Lasting(0.32f)
            .Sounding(StrikeSound);

    /// <summary>
    /// The bolt comes down from 9 up and slightly aside to the node's own origin, so placing the
    /// node places the strike.
    /// </summary>
    private static Node SkyBolt() => Flickering(Fx.Lightning(Thunder, 1.3f).Between(new(0.5f, 9f, 0f), Vector3.Zero));

    /// <summary>
    /// Key times are shares of the clip's 0.3 seconds: half faded at 0.09, full again at 0.15 and
    /// gone at 0.3. Lightning lasts 0.32 and chain lightning 0.3, so neither is cut off before it
    /// has faded.
    /// </summary>
    private static Node Flickering(Node line) =>
        line.Playing(new Clip("Flicker", 0.3f).Fade("", (0f, 1f), (0.3f, 0.5f), (0.5f, 1f), (1f, 0f)));

    // The control stretches the line along its own y, which is turned to run from one fighter to the other.
    private static Node ChainLightning() =>
        Fx.Group(
                Flickering(Fx.Lightning(Thunder).Between(new(0f, -0.5f, 0f), new(0f, 0.5f, 0f)))
                    .Named("line")
                    .Turned(90f, 0f, 0f)
            )
            .Carrying(new ThunderLineCtrl())
            .Lasting(0.3f);

    /// <summary>
    /// Neither flickers nor sets a lifetime, and the sparks at its impact are a steady stream, so
    /// the ray can be held.
    /// </summary>
    private static Node SearingRay() =>
        Fx.Group(
                Fx.Beam(Fire.Lighter(0.4f), 0.32f).Named("child"),
                Fx.Group(Fx.Glow(Fire, 1.6f, 0.9f), Fx.Sparks(Fx.Gold, reach: 0.7f).Streaming(20f))
                    .Named("FrostBeamImpact")
            )
            .Carrying(new FireLineCtrl());

    /// <summary>
    /// The beam and its end share one colour, written out twice, while the start has Life's;
    /// recolour both together.
    /// </summary>
    private static Node LifeThread() =>
        Fx.Group(
                Fx.Beam(0xe8402e, 0.24f).Named("Life Beam"),
                Fx.Group(Fx.Glow(Life), Fx.Motes(Life, 0.3f)).Named("LifeBeamStart"),
                Fx.Glow(0xe8402e, 1.4f, 0.8f).Named("LifeBeamEnd")
            )
            .Carrying(new LifeLineCtrl());

    /// <summary>
    /// The circle is laid flat on the ground, the paw stands above it at 1.2, and the stars wait
    /// 0.3 seconds.
    /// </summary>
    private static Node Hexing() =>
        Fx.Once(
                Fx.Swell("skill_circle", Hex, 3.4f, 1f, 0.5f).Tuned(each => each.Facing = ParticleFacing.Ground),
                Fx.Swell("skill_paw", Hex, 1.8f, 0.7f, 0.5f).At(0f, 1.2f, 0f),
                Fx.Stars(Hex).After(0.3f).At(0f, 0.8f, 0f)
            )
            .Sounding(HexSound);
}
