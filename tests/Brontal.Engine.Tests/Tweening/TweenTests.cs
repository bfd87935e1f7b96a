/*
 * Runs tweens and sequences by stepping the engine, and checks the node's position and how many
 * callbacks came. Tests change the node or the clock between steps, at a known moment. xUnit makes
 * a new instance for each test, so node and calls start afresh.
 */
namespace Brontal.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node = new();
    private int calls;

    [Fact]
    public void A_step_reads_its_start_when_it_starts_and_a_joined_one_runs_beside_it()
    {
        new Sequence()
            .AppendInterval(1f)
            .Append(node.TweenMoveX(20f, 1f).SetEase(Ease.Linear))
            .Join(node.TweenMoveY(8f, 1f))
            .OnComplete(() => calls++);
        StepSeconds(0.5f);
        node.Position = new(10, 0, 0);
        StepSeconds(1f);
        // Half way through both moves: x is midway from 10, not 0, to 20, and y is at 6 of 8
        // because the default ease covers three quarters by then.
        AssertNear(new(15, 6, 0), node.Position);

        StepSeconds(0.5f);
        Assert.Equal((new Vector3(20, 8, 0), 1, 0), (node.Position, calls, Tweens.ActiveCount));
    }

    [Fact]
    public void A_tween_on_a_destroyed_node_dies_quietly()
    {
        var tween = node.TweenScale(2f, 1f).SetLoops(Tween.Endless).OnUpdate(() => calls++);
        Step();
        node.DestroyNow();
        Step(5);
        Assert.Equal((1, false), (calls, tween.IsActive));
    }

    [Fact]
    public void A_sequence_paused_from_inside_goes_on_from_there()
    {
        var sequence = new Sequence();
        sequence
            .AppendInterval(0.1f)
            .AppendCallback(sequence.Pause)
            .AppendCallback(() => calls++)
            .AppendInterval(0.5f)
            .OnComplete(() => calls++);
        StepSeconds(2f);
        Assert.Equal(0, calls);

        // The interval of 0.5 seconds takes 30 steps, counted from Play and not from the pause.
        sequence.Play();
        Step(29);
        Assert.Equal(1, calls);
        Step();
        Assert.Equal(2, calls);
    }

    /// <summary>
    /// Run back, the loops go 0 to 1, 1 to 0 and 0 to 1, and the callback fires on the forward ones
    /// only: 2 calls, not 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 3)]
    [InlineData(true, 0.75f, 2)]
    public void Loops_start_again_or_run_back(bool yoyo, float inSecondLoop, int callbacks)
    {
        new Sequence()
            .Append(node.TweenMoveX(1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, () => calls++)
            .SetLoops(3, yoyo);
        StepSeconds(1.25f);
        Assert.Equal(inSecondLoop, node.Position.X, 0.001f);
        StepSeconds(5f);
        Assert.Equal((1f, callbacks), (node.Position.X, calls));
    }

    [Fact]
    public void A_pause_stops_only_scaled_tweens_and_empty_ones_finish()
    {
        Clock.Scale = 0f;
        Tween.After(0f, () => calls += 10);
        new Sequence().SetUnscaled().OnComplete(() => calls++);
        new Sequence().AppendInterval(0f).SetUnscaled().SetLoops(Tween.Endless).OnLoop(() => calls++);
        Step(3);
        // One from the empty sequence and one a step from the endless loop of no length. The
        // scaled tween's 10 stays out, though its delay is zero.
        Assert.Equal(4, calls);
    }
}
