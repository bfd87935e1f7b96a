namespace Brontal.Tests;

public class WaveRoomTests
{
    [Fact]
    public void A_wave_room_marks_where_its_waves_begin_and_the_mark_goes_when_he_crosses_it() =>
        Scenario.Run(game =>
        {
            // Chapter 5's rooms are all wave rooms; with this seed the first is an event room and the second a fight.
            game.StartChapter(5, seed: 7);
            game.NextRoom();
            game.Wait(1f);
            string words = GameLogic.Hold.Language.GetLanguageByTID("battle_wave_line");
            var line = game.FindAll<WorldText>().SingleOrDefault(label => label.Text == words);
            Assert.True(line != null, "the line and its words lie on the floor");
            // The line lies where his middle calls the waves; its words, beside its row or the next.
            Assert.Equal(0f, line.Node.Parent!.Position.Z, 3);
            Assert.InRange(line.Node.Position.Z, -1.5f * Cell.Depth, 1.5f * Cell.Depth);
            Assert.Empty(game.Monsters);

            // Up a free column, past the middle.
            game.Hero.SetPosition(new(2f, 0f, -3f));
            Input.Feed.Key(Key.W, down: true);
            game.WaitUntil(() => game.Hero.position.Z >= 0f, seconds: 4f, "him to cross the line");
            Input.Feed.ReleaseAll();
            game.Step(2);
            Assert.DoesNotContain(game.FindAll<WorldText>(), label => label.Text == words);
            game.WaitUntil(() => game.Monsters.Count > 0, seconds: 3f, "the first wave");
        });
}
