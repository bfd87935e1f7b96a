/*
 * Registers under fixed names the builders of the effects monsters show, of the hole in the ground
 * and of the wall probe; each builder puts a new node together when it is called. Effects made
 * with Fx.Once measure their longest particle and go back to their pool by themselves, while those
 * made with Fx.Group run on until whoever shows them takes them away. Slam and PounceSplash also
 * do the hurting: they carry a trigger sphere whose radius is tied to the ring that is drawn.
 */
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>What monsters' behaviours show, and the probe that bouncing ones feel walls with.</summary>
public static class MonsterEffects
{
    private const float SlamRadius = 1.9f;
    private const float PounceRadius = 1.6f;

    /// <summary>What the ground hurts inside the ring that it shows.</summary>
    private const float Leeway = 0.3f;

    private static readonly Paint Magic = 0xb98cff;
    /// <summary>
    /// Has to stay above BrokenGround, which is built from it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Paint Earth = 0xb79a86;

    /// <summary>
    /// Nine stones at steps of 40 degrees close the full circle, so change the count and the step
    /// together. Shades alternate by index, and as nine is odd, stones 8 and 0 lie side by side in
    /// the same one.
    /// </summary>
    private static readonly Solid BrokenGround = Group(
        Drum(0.62f, 0.03f, 0x3a2c3f).Sides(14).Bare(),
        Many(
            9,
            i =>
                Rock(0.17f + 0.05f * Scatter(i), i % 2 == 0 ? Earth : Earth.Lighter(), i)
                    .At(0f, 0.05f, 0.66f)
                    .Turned(0f, i * 40f, 0f)
        )
    );

    [RegistersTemplates]
    public static void Register()
    {
        Effect("Summon", Summon);
        Effect(
            "Split",
            () => Fx.Once(Fx.Impact(0xffffff, 1.8f), Fx.Puffs(Fx.Dust, 8, 1.1f), Fx.Shards(0xf3e7cc, 8, 1.4f))
        );
        // The ring runs from 2.4 down to 0.4, a sixth of its width, so it closes in where a
        // shockwave would spread.
        Effect(
            "Blink",
            () =>
                Fx.Once(
                    Fx.Flash(Magic, 2.6f, 0.35f),
                    Fx.Swell("ring", Magic, 2.4f, 0.4f, 0.35f),
                    Fx.Stars(Magic.Lighter(), 9)
                )
        );
        Effect("ChargeDust", () => Fx.Group(Wake(Fx.Dust)));
        Effect(
            "ChargeSparks",
            () => Fx.Group(Wake(0x8d86a8), Fx.Sparks(0xffb13d, reach: 1.5f).Streaming(40f).LeftBehind())
        );
        Effect("MothDust", () => Fx.Group(Fx.Motes(0xf6e7b8, 0.35f, 0.2f).LeftBehind()));
        Effect("MatronDust", () => Fx.Group(Fx.Motes(0xf2c4f0, 0.65f).LeftBehind()));
        Effect(
            "Smoulder",
            () =>
                Fx.Group(
                    Fx.Flames(0xffa040, 0.35f, 0.4f),
                    Fx.Smoke(0x5a4a6a, 0.3f, 0.45f),
                    Fx.Glow(0xff8a3a, 1.4f, 0.35f)
                )
        );
        Effect("SummonMark", () => Fx.Group(Fx.Pool(Magic, 0.9f), Fx.Warning(0.6f), Fx.Motes(Magic, 0.4f)));
        Effect("Slam", Slam);
        Effect("PounceSplash", PounceSplash);
        Templates.Register(AIGroundBase.HoleModel, Hole);
        Templates.Register(BouncingMove.COLLIDER_RESOURCE, WallProbe);
    }

    private static void Effect(string name, Func<Node> build) => Templates.Register($"Effect/Monster/{name}", build);

    /// <summary>
    /// Streaming sets the burst of Puffs to 0 and, given no seconds, makes it loop at 24 a second.
    /// </summary>
    private static Node Wake(Paint paint) => Fx.Puffs(paint, reach: 0.6f).Streaming(24f).LeftBehind();

    private static Node Summon() =>
        Fx.Once(
            Fx.Shockwave(Magic, 1.1f),
            Fx.Flash(Magic, 2.4f, 0.3f).At(0f, 0.6f, 0f),
            Fx.Puffs(Magic.Lighter(0.6f), 8),
            Fx.Stars(Magic.Lighter(), 8).At(0f, 0.5f, 0f)
        );

    /// <summary>It hurts only in the moment of the landing, though the dust hangs longer.</summary>
    private static Node Slam()
    {
        // The red ring grows to a width of twice SlamRadius, so its edge ends at 1.9, where the
        // collider's does. The dust ring goes on to 2.47 and hurts nobody there.
        var slam = Fx.Once(
            Fx.Scorch(ToonMaterial.Ink.WithAlpha(0.35f), SlamRadius * 0.8f),
            Fx.Shockwave(Fx.Hostile, SlamRadius, 0.3f),
            Fx.Shockwave(Fx.Dust, SlamRadius * 1.3f).After(0.08f),
            Fx.Puffs(Fx.Dust, 14, SlamRadius, 1.2f),
            Fx.Shards(Earth, 12, SlamRadius)
        );
        slam.Layer = LayerManager.Map;
        return slam.Carrying(new SphereCollider { Radius = SlamRadius, IsTrigger = true })
            .Carrying(new AutoDisable { DisableTime = 0.15f })
            .Carrying(new BossJumpHit5005());
    }

    /// <summary>Where a pouncer lands: the ground hurts whoever is in it, or steps into it, for a moment.</summary>
    private static Node PounceSplash()
    {
        var splash = Fx.Once(
            Fx.Scorch(ToonMaterial.Ink.WithAlpha(0.3f), PounceRadius * 0.8f),
            Fx.Shockwave(Fx.Hostile, PounceRadius, 0.35f),
            Fx.Shockwave(0x9fd8e0, PounceRadius * 1.25f).After(0.06f),
            Fx.Puffs(Fx.Dust, 10, PounceRadius, 1f)
        );
        splash.Layer = LayerManager.Map;
        // The sphere reaches 1.6 - 0.3 = 1.3, so someone just inside the ring's edge is spared.
        // Its 0.4 seconds outlast the red ring's 0.35.
        return splash
            .Carrying(new SphereCollider { Radius = PounceRadius - Leeway, IsTrigger = true })
            .Carrying(new AutoDisable { DisableTime = 0.4f })
            .Carrying(new SkillAloneAttrGoodBase());
    }

    private static Node Hole()
    {
        var ground = BrokenGround.ToNode("sprite");
        // Opening ends at the full scale that closing starts from, so the two clips join without a
        // jump.
        ground.Add(
            new ClipPlayer
            {
                Clips =
                [
                    new Clip(AIGroundBase.HoleOpens, 0.25f).Scale("", (0f, 0f), (1f, 1f, Ease.OutBack)),
                    new Clip(AIGroundBase.HoleCloses, 0.1f).Scale("", (0f, 1f), (1f, 0f)),
                ],
            }
        );
        return new Node().AddChildren(new Node("scale").AddChildren(ground));
    }

    /// <summary>A layer meets one kind of obstacle, so there is a feeler for each.</summary>
    private static Node WallProbe() =>
        Feeler(LayerManager.Entity2MapOutWall)
            .AddChildren(Feeler(LayerManager.Entity2Stone), Feeler(LayerManager.Entity2Water));

    /// <summary>
    /// Each feeler has its own collider and controller, because a node has just one layer.
    /// </summary>
    private static Node Feeler(int layer) =>
        new Node("Feeler") { Layer = layer }
            .Carrying(new CapsuleCollider { Height = 2f })
            .Carrying(new EntityMove1007Ctrl());
}
