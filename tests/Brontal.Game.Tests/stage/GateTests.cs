namespace Brontal.Tests;

public class GateTests
{
    /// <summary>In cells from the gate's middle: the lit opening reaches 0.75 either way, and he is 0.72 wide.</summary>
    private static readonly float[] Offsets = [-1f, -0.85f, -0.6f, -0.3f, 0f, 0.3f, 0.6f, 0.85f, 1f];

    [Fact]
    public void An_open_gate_takes_the_hero_who_walks_into_it_anywhere_between_its_posts() =>
        Scenario.Run(game =>
        {
            List<float> refused = [];
            foreach (float offset in Offsets)
            {
                game.StartChapter();
                int first = game.RoomNumber;
                var room = GameLogic.Release.MapCreatorCtrl;
                game.WaitUntil(() => GameLogic.Release.Mode.RoomGenerate!.IsDoorOpen(), seconds: 3f);
                var below = room.GetWorldPosition(room.width / 2, 2);
                game.Hero.SetPosition(below + new Vector3(offset, 0f, 0f));
                Input.Feed.Key(Key.W, down: true);
                for (float left = 3f; left > 0f && game.RoomNumber == first; left -= Clock.TickLength)
                    game.Step();
                if (game.RoomNumber == first)
                    refused.Add(offset);
                Input.Feed.ReleaseAll();
                game.EndBattle();
            }
            Assert.Empty(refused);
        });
}
