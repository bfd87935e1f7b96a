namespace Brontal.Tests;

public class GateTests
{
    /// <summary>
    /// In cells from the gate's middle: the gap between its posts reaches 1.1 either way, and he is 0.72 wide. Pressed
    /// against a post within half a cell of the gap he slides into it; further off, the wall is a wall.
    /// </summary>
    private static readonly (float Offset, bool Through)[] Offsets =
    [
        (-1.75f, false),
        (-1.5f, true),
        (-1.1f, true),
        (-1f, true),
        (-0.6f, true),
        (0f, true),
        (0.3f, true),
        (0.85f, true),
        (1.1f, true),
        (1.3f, true),
        (1.55f, true),
        (1.75f, false),
    ];

    [Fact]
    public void An_open_gate_takes_the_hero_who_walks_into_it_between_its_posts_or_against_one() =>
        Scenario.Run(game =>
        {
            List<string> wrong = [];
            foreach (var (offset, through) in Offsets)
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
                if ((game.RoomNumber != first) != through)
                    wrong.Add($"{offset}: {(through ? "stuck" : "let through")} at {game.Hero.position}");
                Input.Feed.ReleaseAll();
                game.EndBattle();
            }
            Assert.Empty(wrong);
        });
}
