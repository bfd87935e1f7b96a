/*
 * Steps a world by hand and checks where animation has brought a node, which state a player is in
 * and what a curve evaluates to. The two clips are shared by the tests, while each test gets its
 * own model with Head under Body.
 */
namespace Brontal.Engine.Tests;

public class ClipTests : EngineTest
{
    private static readonly Clip Nod = new Clip("Nod", 1f).Move("Head", (0, 0, 0, 0), (1, 0, 0, 2, Ease.Linear));
    private static readonly Clip Idle = new Clip("Idle", 1f, loop: true).Scale("Tail", (0, 1f), (0.5f, 2f), (1, 1f));

    private readonly Node model = new();
    private readonly Node head;

    public ClipTests() => head = new("Head", new Node("Body", model)) { LocalPosition = Vector3.UnitY };

    [Fact]
    public void A_clip_works_from_the_resting_pose_holds_its_end_and_fades_back()
    {
        // Nod's offsets add to the resting height of 1, so its end is (0, 1, 2). Idle has no track
        // for Head, so halfway through its fade Z is 1.
        var player = model.Add(new ClipPlayer { Clips = [Nod, Idle] });
        player.Play("Nod");
        StepSeconds(2f);
        AssertNear(new(0, 1, 2), head.LocalPosition);
        Assert.False(player.IsPlaying("Nod"));

        player.CrossFade("Idle", 0.5f);
        StepSeconds(0.25f);
        AssertNear(new(0, 1, 1), head.LocalPosition);
        StepSeconds(3f);
        AssertNear(Vector3.UnitY, head.LocalPosition);

        player["Nod"]!.Speed = -2f;
        player.Play("Nod");
        // At 60 ticks a second, 0.125 s is 7.5 ticks; the added half tick makes it eight, away
        // from a rounding tie. Played backwards at double speed, Z falls from 2 by 4 a second.
        StepSeconds(0.125f + Clock.TickLength / 2f);
        Assert.Equal(2f - 4f * 8f / 60f, head.LocalPosition.Z, 0.001f);
    }

    [Fact]
    public void A_state_leads_to_its_next_and_a_swap_stays_with_one_player()
    {
        var states = new StateSet().Add(Idle).Add(Nod, next: "Idle");
        var (swapped, plain) = (
            model.Add(new StatePlayer { States = states }),
            new Node().Add(new StatePlayer { States = states })
        );
        swapped.SwapClip("Nod", Nod.With(length: 3f));
        swapped.Play("Nod");
        plain.Play("Nod");
        StepSeconds(2f);
        Assert.Equal(("Nod", "Idle"), (swapped.State, plain.State));
    }

    [Theory]
    [InlineData(-1f, 1f)]
    [InlineData(1f, 2.5f)]
    [InlineData(9f, 3f)]
    public void A_curve_follows_its_tangents_and_holds_its_ends(float time, float value) =>
        Assert.Equal(value, new Curve(new CurveKey(2, 3), new CurveKey(0, 1, OutTangent: 2)).Evaluate(time), 0.0001f);
}
