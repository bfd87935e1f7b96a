/*
 * Builds the node trees for the hazards, movers and switches of a room, along with their one-off
 * effects. Register hands over builders, not finished nodes, so a builder makes new nodes and new
 * components each time it runs. Several builders go through Trigger, which puts pictures, collider
 * and behaviour on one map node; the spikes and the fire ring assemble their own trees because
 * their colliders sit on a child. Some pictures take a height or a time from the trap component
 * itself, which therefore has to be created before them.
 */
using static Brontal.Content.Obstacles;
using static Brontal.Content.RoomArt;
using static Brontal.Content.Solids;

namespace Brontal.Content;

/// <summary>The things of a room that hurt, slow or move the hero, and their effects.</summary>
public static class Traps
{
    private const int VentSound = 7400001;
    private const int PortalSound = 7400002;

    private static readonly Paint Fire = 0xff5a3c;
    private static readonly Paint Ember = 0xffe066;
    private static readonly Paint PortalLight = 0x8ff0e6;

    /// <summary>
    /// The dome sits at height 0.6, where the lathe's profile ends at its widest, 0.4, so it fills
    /// the mouth of the bowl. FireRing starts its flames at 0.65, just above that rim; move the
    /// three together.
    /// </summary>
    private static readonly Solid Brazier = Group(
        Lathe(0x5f5882, (0.3f, 0f), (0.14f, 0.15f), (0.14f, 0.35f), (0.4f, 0.6f)),
        Dome(0.33f, 0.14f, 0xffb03d).At(0f, 0.6f, 0f).Glowing().Bare()
    );

    /// <summary>
    /// The pale ball is smaller but raised by 0.13, so its top reaches 0.13 + 0.15 = 0.28 and shows
    /// through the outer ball's 0.24.
    /// </summary>
    private static readonly Solid Fireball = Group(
            Ball(0.24f, Fx.Hostile),
            Ball(0.15f, 0xffe08a).At(0f, 0.13f, 0f).Bare()
        )
        .Glowing();

    [RegistersTemplates]
    public static void Register()
    {
        Add(1002, () => Trigger(new Goods1002(), Block(0.7f, 0.7f, true), Inlay("mire", Shared("mire"))));
        Add(1003, Vent);
        Add(1004, Spikes);
        Add(1005, FireRing);
        Add(1101, Button);
        Add(1151, Portal);
        // A saw run takes two ids: its marker builds the blade, and its StartRail builds the rail
        // end that points along the run's step. The loop variable is new on each pass, so each
        // rail builder keeps the step of its own run.
        foreach (var (marker, run) in MapCreator.SawRuns)
        {
            Add(marker, Saw);
            Add(run.StartRail, () => Rail(run.Step));
        }
        Templates.Register(Goods1003.Flames, VentFlames);
        Templates.Register("Effect/Goods/Portal", PortalFlash);
        Templates.Register("Effect/Goods/Arrival", ArrivalWarning);
    }

    private static Node Trigger(Component trap, Collider reach, params Node[] looks) =>
        new Node { Layer = LayerManager.Map }
            .AddChildren(looks)
            .Carrying(reach)
            .Carrying(trap);

    private static Node Vent()
    {
        // Created ahead of the pictures because the length of the glow's cycle is read from its
        // delaytime.
        var vent = new Goods1003();
        var reach = Block(0.6f, 0.6f, trigger: true);
        // Only Z changes: the collider starts at the vent's own OutOfReach, away from the grate
        // that is drawn.
        reach.Center = reach.Center.WithZ(Goods1003.OutOfReach);
        // It glows ever brighter as its next fire draws near.
        var heat = new Clip("Heat", vent.delaytime, loop: true).Fade(
            "",
            (0f, 0.9f),
            (0.55f, 0f),
            (0.75f, 0.1f),
            (1f, 0.9f)
        );
        // The glow's first and last keys are both 0.9, so the loop starts again without a jump in
        // brightness.
        return Trigger(vent, reach, Inlay("vent", Shared("vent")), Fx.Pool(Fire, 0.9f).Playing(heat));
    }

    private static Node VentFlames()
    {
        // This vent is made only to read its firetime, so the flames stream for as long as the
        // trap's own value says. It joins no node.
        float seconds = new Goods1003().firetime;
        var flames = Fx.Flames(Fire, 0.25f, 0.85f)
            .Streaming(22f, seconds)
            .Tuned(each => (each.Speed, each.StartColor) = ((2.4f, 4f), Ember));
        return Fx.Once(flames, Fx.Shockwave(Fire, 0.8f), Sounding(VentSound));
    }

    private static Node Spikes()
    {
        var points = Inlay("sprite", Shared("spikes"), Level.OnFixture);
        // The collider has a node of its own on the Hide layer, which the battle camera leaves out
        // of its mask. It is a sibling of "child", so moving the plate or the spikes does not move
        // it.
        var reach = new Node("reach") { Layer = LayerManager.Hide }.Carrying(Block(0.45f, 0.55f, trigger: true));
        return new Node()
            .AddChildren(
                new Node("child").AddChildren(
                    Inlay("plate", Shared("spike_plate")),
                    new Node("spike").AddChildren(new Node("spikes").AddChildren(points))
                ),
                reach.Carrying(new GoodsColliderBase())
            )
            .Carrying(new Goods1004())
            .Carrying(new MapGood1004());
    }

    private static Node FireRing()
    {
        // Both balls and both colliders belong to this one node, so turning it carries them round
        // together.
        var flames = new Node(nameof(Goods1005)) { Layer = LayerManager.Map };
        foreach (float reach in (ReadOnlySpan<float>)[0.9f, 1.7f])
        {
            var ball = Fx.Group(Fireball.ToNode(), Fx.Glow(Fire, 1.1f), Fx.Trail(Fire, 0.4f, 0.3f)).Shadowed(0.22f);
            flames.AddChildren(ball.At(reach, 0.5f, 0f));
            // The collider sits on the shared node and not on the ball, so its centre has to
            // repeat the ball's offset (reach, 0.5, 0). Change one without the other and the fire
            // hurts where it is not seen.
            flames.Add(
                new SphereCollider
                {
                    Center = new(reach, 0.5f, 0f),
                    Radius = 0.16f,
                    IsTrigger = true,
                }
            );
        }
        return new Node()
            .AddChildren(
                Brazier.ToNode().Unstretched().Shadowed(0.4f),
                Fx.Flames(Fire, 0.15f).Tuned(each => each.StartColor = Ember).At(0f, 0.65f, 0f),
                flames.Carrying(new Goods1005EffectCtrl())
            )
            .Carrying(new Goods1005());
    }

    private static Node Button()
    {
        // Created first because its y_up sets the height at which the button's picture starts
        // above the plate.
        var button = new Goods1101();
        return Trigger(
            button,
            Block(0.4f, 0.4f, trigger: true),
            Inlay("plate", Shared("button_plate")),
            Inlay("button", Shared("button"), Level.OnFixture).At(0f, button.y_up, 0f)
        );
    }

    private static Node Portal() =>
        Trigger(
            new Goods1151(),
            Block(0.3f, 0.3f, trigger: true),
            Inlay("ring", Shared("portal_ring")),
            Inlay("swirl", Shared("portal_swirl"), Level.OnFixture).Spinning(Vector3.UnitY, 2f),
            Fx.Pool(PortalLight, 1f, 0.3f).Pulsing(),
            Fx.Motes(PortalLight, 0.35f)
        );

    private static Node PortalFlash() =>
        Fx.Once(
            Fx.Flash(PortalLight, 3f, 0.4f),
            Fx.Shockwave(PortalLight),
            Fx.Stars(PortalLight, 12, 1.4f),
            Sounding(PortalSound)
        );

    /// <summary>Where a wave's monster is about to appear.</summary>
    private static Node ArrivalWarning()
    {
        // The other times hang on this one: the ring lasts 0.9 + 0.2 = 1.1 seconds, the scorch
        // 1.3, and the puffs start at 0.8, while the ring is still there.
        const float Seconds = 0.9f;
        var closing = Fx.Swell("warning", Fx.Hostile, 2f, 1f, Seconds + 0.2f)
            .Tuned(each => (each.Facing, each.Spin, each.FadeOut) = (ParticleFacing.Ground, 120f, 0.15f));
        return Fx.Once(
            closing.OnLayer(SortingLayers.Ground),
            Fx.Scorch(0x2b2544, 0.6f, Seconds + 0.4f),
            Fx.Puffs(0xb9a8e0).After(Seconds - 0.1f)
        );
    }

    private static Node Saw()
    {
        // The spin is on the blade alone, below "trapEntity", so the trigger node and its square
        // collider do not turn with it.
        var blade = Fx.Mark(Shared("saw"), Color.White, 1.05f).OnLayer(SortingLayers.Shadow, 1).At(0f, 0.12f, 0f);
        return Trigger(
            new Goods2001(),
            Block(0.55f, 0.55f, trigger: true),
            new Node("trapEntity").AddChildren(blade.Spinning(Vector3.UnitY, 0.7f)).Shadowed(0.55f)
        );
    }

    /// <param name="step">The way that a saw sets off from this end, in columns and rows.</param>
    private static Node Rail(Cell step)
    {
        // With its pivot at the lower end, the groove turns about the rail's end and stretches
        // away from it in one direction.
        var groove = Inlay("groove", Shared("groove"), pivotY: 0f);
        groove.Require<SpriteRenderer>().Size = new(0.25f, 1f);
        // Rows count down the room while Z grows up it, hence the minus: a step of (0, 1) points
        // along (0, 0, -1). The groove starts switched off and is handed to SawRail, which holds
        // the reference to it.
        groove.Turned(0f, new Vector3(step.X, 0f, -step.Y).Heading, 0f).SetActive(false);
        return new Node()
            .AddChildren(groove, Inlay("end", Shared("rail_end"), Level.OnFixture))
            .Carrying(new SawRail { Groove = groove });
    }
}
