/*
 * Builds the scoreboard on its own under an in-game node, feeds it scores by hand and reads the
 * bar's widths and the names' scale and tilt. The stages build on one another: a lone score, a
 * lead, a tie, then a lead for the other side, each starting from the scores left before.
 */
namespace Brontal.Tests;

/// <summary>The duel's scoreboard: the split bar, and the leader's name that pulses until a tie or a new leader.</summary>
public class ScoreboardTests
{
    [Fact]
    public void The_leaders_name_pulses_on_unscaled_time_until_a_tie_and_a_new_leader_takes_the_pulse() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            var node = Templates.Instantiate(BattleMatchDefenceTimeCtrl.ConditionTemplate, GameNode.m_InGame2)!;
            var board = node.Require<BattleMatchDefenceTime_ConditionCtrl>();
            var (me, other) = (board.Text_Me_Name!.Node, board.Text_Other_Name!.Node);
            float all = board.Progress_BG!.Size.X;

            // While the other side has no score, the whole bar is mine and the name keeps its
            // plain size.
            board.SetMeScore(5);
            Assert.Equal(all, board.Progress_Me!.Size.X);
            Assert.Equal(Vector3.One, board.Text_Me_Name.Node.LocalScale);

            board.SetOtherScore(10);
            board.SetMeScore(30);
            // 30 of 40 points is three quarters of the bar. The light sits on the seam, measured
            // from the middle, so a quarter of the width to the right.
            Assert.Equal(all * 0.75f, board.Progress_Me.Size.X, 0.01f);
            Assert.Equal(all * 0.25f, board.Progress_Other!.Size.X, 0.01f);
            Assert.Equal(all * 0.75f - all / 2f, board.Progress_Light!.AnchoredPosition.X, 0.01f);
            Assert.Equal(1.35f, me.LocalScale.X, 0.001f);
            // The pulse must go on while the game is paused.
            GameLogic.SetPause(true);
            var seen = new List<float>();
            var turns = new List<float>();
            for (int tick = 0; tick < 24; tick++)
            {
                game.Step();
                seen.Add(me.LocalScale.X);
                turns.Add(me.LocalEuler.Z);
            }
            GameLogic.SetPause(false);
            Assert.InRange(seen.Max(), 1.49f, 1.5f);
            Assert.InRange(seen.Min(), 1.35f, 1.37f);
            Assert.True(seen.IndexOf(seen.Max()) < seen.LastIndexOf(seen.Min()), "it swells and comes back");
            // An angle just below zero may read as 358, so the difference from zero is taken,
            // which makes it -2.
            Assert.Contains(turns, angle => MathF.Abs(Maths.DeltaAngle(0f, angle)) > 1f);
            Assert.Equal(Vector3.One, other.LocalScale);

            // Now 30 to 30: the tie must bring both scale and tilt back to rest.
            board.SetOtherScore(30);
            game.Wait(0.3f);
            Assert.Equal((Vector3.One, 0f), (me.LocalScale, me.LocalEuler.Z));

            board.SetOtherScore(40);
            game.Wait(0.05f);
            Assert.True(other.LocalScale.X > 1.35f, "the new leader pulses");
            Assert.Equal(Vector3.One, me.LocalScale);
        });
}
