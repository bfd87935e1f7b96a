/*
 * Builds the short-lived and warning visuals of projectiles and files each under a template name.
 * The two registering methods hand over builders rather than finished nodes, so a node tree is
 * made when a builder is called. Impacts, muzzle flashes and blasts are wrapped in Fx.Once; the
 * warnings, aim lines and link are not. The longer recipes have private methods of their own, and
 * the colours and pictures come from ShotModel through the static using.
 */
using static Brontal.Content.ShotModel;

namespace Brontal.Content;

/// <summary>What shows when a projectile is aimed, fired, hits or ends.</summary>
public static class ShotEffects
{
    [RegistersTemplates]
    internal static void RegisterImpacts()
    {
        // The offset and the layer are set on the group, so flash and sparks move half a unit
        // forward together. The sparks are aimed along positive Z, the same way as the offset.
        Add(
            "MuzzleGold",
            () =>
                Fx.Once(
                    Fx.Group(Fx.Flash(Fx.Gold, 1f, 0.12f), Fx.Sparks(Cream, 2, 0.8f).Aimed(Vector3.UnitZ, 30f))
                        .At(0f, 0f, 0.5f)
                        .OnLayer(SortingLayers.Player)
                )
        );
        Add("MuzzlePink", () => Fx.Once(Fx.Flash(Pink, 1.2f, 0.15f), Fx.Swell("ring", Blush, 0.3f, 0.9f, 0.16f)));
        Add("HitGold", () => Fx.Once(Fx.Impact(Cream, 1.1f), Fx.Sparks(Fx.Gold, 5, 1f)));
        Add("HitHeavy", () => Fx.Once(Fx.Flash(Fx.Gold, 2f), Fx.Impact(Cream, 1.7f), Fx.Sparks(Fx.Gold, 9, 1.5f)));
        Add("HitPink", () => Fx.Once(Fx.Impact(Blush, 1.2f), Fx.Drops(Pink, 7, 0.8f)));
        Add("EndGold", () => Fx.Once(Fx.Puffs(Fx.Dust, 3, 0.3f, 0.4f), Fx.Sparks(Fx.Gold, 3, 0.6f)));
        Add("EndPink", () => Fx.Once(Fx.Swell("ring", Pink, 0.4f, 0.95f, 0.2f), Fx.Drops(Pink, 4, 0.55f)));
        Add("Splash", () => Fx.Once(Fx.Shockwave(Pink, 0.75f, 0.3f), Fx.Drops(Pink, 7, 0.75f)));
        Add("BlastPink", () => Fx.Once(Fx.Scorch(Wine.Color.WithAlpha(0.3f), 0.8f, 0.7f), Fx.Blast(Pink, 1.2f)));
        Add("BlastGold", () => Fx.Once(Fx.Blast(Fx.Gold, 1.5f), Fx.Stars(Cream, 6, 1.4f)));
        Add("Clang", () => Fx.Once(Fx.Impact(Cream, 0.9f), Fx.Sparks(Cream, 6, 0.9f)));
        Add("CrossBlast", CrossBlast);
        Add(
            "Sputter",
            () =>
                Fx.Once(
                    Fx.Sparks(Fx.Gold, 16, 3.6f).Aimed(Vector3.UnitZ, 70f).At(0f, 0.8f, 0f),
                    Fx.Shockwave(Fx.Gold, 1.6f)
                )
        );
    }

    [RegistersTemplates]
    internal static void RegisterWarnings()
    {
        // Both charges share one pink glow; only the specks take the given colour and picture. The
        // specks start on a ring of radius 0.8 and have a negative speed, which is what carries
        // them inwards.
        Add("Charge", () => Gathering(Pink, "dot"));
        Add("ChargeSparks", () => Gathering(Blush, "star"));
        Add(
            "Glint",
            () => Fx.Group(Fx.Glow(Pink, 1.2f, 0.8f), Fx.Sign(Fx.Art("star"), Blush, 0.7f).Pulsing(0.5f, 0.25f))
        );
        // The radius is read from HazardModels, so a change to the strike's constant resizes its
        // warning too.
        Add("StrikeWarning", () => Fx.Group(Fx.Warning(HazardModels.StrikeRadius), Fx.Motes(Pink, 0.7f)));
        Add("AimLine", () => AimLine(0f, SortingLayers.BulletEffect));
        // These two keys belong to the controllers and are used whole, so they must not go through
        // Add, which would put its prefix in front. Both lines lie 0.05 up on the ground layer,
        // unlike the plain AimLine above.
        Templates.Register(BulletRedLineCtrl.AimLineTemplate, () => AimLine(0.05f, SortingLayers.Ground));
        Templates.Register(AI5042.LineTemplate, () => AimLine(0.05f, SortingLayers.Ground));
        Add("Link", Link);
    }

    /// <summary>
    /// Callers give only the last part of the key: "HitGold" is filed as "Effect/Shots/HitGold".
    /// </summary>
    private static void Add(string name, Func<Node> build) => Templates.Register($"Effect/Shots/{name}", build);

    /// <summary>Specks are drawn into a swelling glow.</summary>
    private static Node Gathering(Paint paint, string sprite) =>
        Fx.Group(
            Fx.Glow(Pink, 1.5f, 0.9f).Playing(new Clip("Swell", 0.5f).Scale("", (0f, 0.3f), (1f, 1f))),
            Fx.Burst(sprite, paint, 0, 0.26f, 1f, 0.3f)
                .Streaming(30f)
                .Tuned(each =>
                    (each.Shape, each.Radius, each.Speed, each.Drag, each.FadeIn) = (
                        EmitterShape.Ring,
                        0.8f,
                        -2.8f,
                        0f,
                        0.3f
                    )
                )
                .OnLayer(SortingLayers.BulletEffect)
        );

    /// <summary>
    /// One blast in the middle, then 4 arms of 5 bursts each. The delay depends on the step alone,
    /// so the four arms grow outwards in time with each other, from 0.06 s at step 1 to 0.3 s at
    /// step 5.
    /// </summary>
    private static Node CrossBlast()
    {
        const int Steps = 5;
        const float StepSeconds = 0.06f;
        List<Node> layers = [Fx.Blast(Pink, 1f)];
        for (int arm = 0; arm < 4; arm++)
        for (int step = 1; step <= Steps; step++)
        {
            // Dividing by 5.5 rather than 5 keeps the last burst's centre short of the arm's end:
            // step 5 lies at 5 / 5.5, about 0.91 of half the span, and step 1 at about 0.18. Steps
            // count from 1 because step 0 would put a burst of every arm on the centre.
            var place = Vector3.FromHeading(90f * arm) * (HazardModels.CrossSpan / 2f * step / (Steps + 0.5f));
            layers.Add(
                Fx.Burst("puff", Blush, 3, 1.3f, 0.3f, 0.35f)
                    .Tuned(each => (each.EndColor, each.Rotation) = (Pink, (0f, 360f)))
                    .At(place.X, 0.2f, place.Z)
                    .After(StepSeconds * step)
            );
        }
        return Fx.Once([.. layers]);
    }

    private static Node AimLine(float height, string layer)
    {
        // The same two renderers go into the tree and into the controller's fields, so the
        // controller works on the stripes that are shown. Each has its pivot at the picture's left
        // edge and so starts at this node's origin.
        var (last, earlier) = (Stripe("line1"), Stripe("line2"));
        // Only line1 shows at first; line2 stays hidden until something activates it.
        earlier.Node.Active = false;
        return new Node()
            .AddChildren(last.Node, earlier.Node)
            .Carrying(new BulletRedLineCtrl { line1 = last, line2 = earlier });

        // The picture's length is its x, so it is turned to run forward.
        SpriteRenderer Stripe(string name) =>
            new Node(name)
                .At(0f, height, 0f)
                .Turned(0f, -90f, 0f)
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = Art("aim"),
                        Mode = SpriteMode.Tiled,
                        Facing = Facing.Ground,
                        Pivot = new(0f, 0.5f),
                        SortingLayer = layer,
                        SortingOrder = -2,
                    }
                );
    }

    /// <summary>
    /// Unlike in AimLine, the controller is handed no references here. The three names are what
    /// tells the lightning and its two ends apart, so keep them as they are.
    /// </summary>
    private static Node Link() =>
        Fx.Group(
                Fx.Lightning(Fx.Gold, 0.5f).Named("BulletLining"),
                Fx.Group(Fx.Motes(Cream, 0.1f)).Named("BulletLineStart"),
                Fx.Group(Fx.Motes(Cream, 0.1f)).Named("BulletLineEnd")
            )
            .Carrying(new BulletLineCtrl());
}
