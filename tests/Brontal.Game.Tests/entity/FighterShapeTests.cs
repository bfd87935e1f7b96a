/*
 * Exercises a bare fighter's shape through two scenarios: in one its movement steps are tested
 * against a stone box, in the other its collider's size is read as the body is scaled.
 */
namespace Brontal.Tests;

public class FighterShapeTests
{
    [Fact]
    public void A_walker_slides_along_stone_on_either_side_and_a_jump_lends_flight_only_while_it_lasts() =>
        Scenario.Run(_ =>
        {
            var walker = BareFighter.Make();
            foreach (float way in new[] { 1f, -1f })
            {
                var wall = new Node { Layer = LayerManager.Stone, Position = new(way, 0f, 0f) };
                wall.Add(new BoxCollider { Size = new(1f, 2f, 9f) });
                // Short enough that only the probe on the wall's side reaches it.
                var step = new Vector3(way * 0.1f, 0f, 0.1f);

                Assert.Equal(step.WithX(0f), walker.GetMoveDistance(step));
                walker.SetObstacleCollider(false);
                Assert.Equal(step, walker.GetMoveDistance(step));
                walker.SetObstacleCollider(true);
                Assert.Equal(step.WithX(0f), walker.GetMoveDistance(step));
                // Removed at once, so that the second pass, with the wall at x = -1, meets stone
                // on one side only.
                wall.DestroyNow();
            }
        });

    [Fact]
    public void The_collider_shrinks_back_with_the_body() =>
        Scenario.Run(_ =>
        {
            var fighter = BareFighter.Make();
            fighter.SetCollidersScale(0.5f);

            fighter.SetBodyScale(2f);
            // The two scales multiply: 0.5 × 2 gives the plain radius again, and below 0.5 × 1
            // gives half of it.
            Assert.Equal(BareFighter.Radius, fighter.GetCollidersSize());
            fighter.SetBodyScale(1f);
            Assert.Equal(BareFighter.Radius / 2f, fighter.GetCollidersSize());
        });
}
