/*
 * Plays the tutorial from the hero's landing to the first room of chapter 1, with no help but the
 * walk to the gate and the driver's room changes. It checks that the dummies are unharmed until
 * the room is visible and its lesson has had a second on screen, that the hero then shoots them
 * without input, and that the chapter's banner appears when the chapter begins and not before.
 * Expected words come from the game's language table, so the checks do not depend on the language
 * in use.
 */
namespace Brontal.Tests;

public class TutorialTests
{
    private static RoomGenerateBase Rooms => GameLogic.Release.Mode.RoomGenerate!;
    /// <summary>
    /// True while the loading window hides the room from the player.
    /// </summary>
    private static bool Covered => WindowUI.IsWindowOpened(WindowID.WindowID_BattleLoad);

    private static string Text(string id) => GameLogic.Hold.Language.GetLanguageByTID(id);

    [Fact]
    public void The_dummies_stand_until_the_lesson_has_been_read_and_chapter_1_is_announced_when_it_begins() =>
        Scenario.Run(game =>
        {
            game.OpenBattle(seed: 7, tutorial: true);
            game.WaitUntil(() => GameLogic.Release.Game.MoveJoy is { Active: true }, what: "the hero to land");
            new Arena(game).Protect();
            WalkThroughTheGate(game);

            // Copied, because the live collection empties as the dummies die and they are examined
            // again later.
            var dummies = game.Monsters.ToArray();
            Assert.Equal(2, dummies.Length);
            // The assertion sits inside the polled condition, so it is checked each time the wait
            // looks, not just once the cover has gone.
            game.WaitUntil(() =>
            {
                Assert.False(game.Hero.m_AttackCtrl.GetAttacking(), "he fires while the room fades in");
                return !Covered;
            });
            Assert.Equal(Text("新手引导_2"), LessonOnTheFloor(game));
            game.Wait(1f);
            Assert.All(
                dummies,
                dummy =>
                    Assert.True(
                        dummy.GetIsInCamera() && dummy.m_EntityData.CurrentHP == dummy.m_EntityData.MaxHP,
                        "a dummy was shot before the player could see it and read the lesson"
                    )
            );

            // No key is held here, so he stands still and must open fire by himself.
            game.WaitUntil(() => game.Monsters.Count == 0, what: "the hero to shoot the dummies as he stands");
            game.WaitUntil(Rooms.IsDoorOpen);
            game.NextRoom();
            game.ClearRoom();
            game.WaitUntil(Rooms.IsDoorOpen);
            // Checked before the last move, so that a banner shown too early is told apart from
            // the one that belongs to the next room.
            Assert.Null(game.Find<TipsCtrl>());

            game.NextRoom();
            // Rooms is read again after the move and must now be exactly this type; a derived
            // class would fail.
            Assert.IsType<RoomGenerateLevel>(Rooms);
            var banner = game.Find<TipsCtrl>() ?? throw new ScenarioException("Chapter 1 began without a word.");
            Assert.Equal(
                (Text("tutorial_over_title"), Text("tutorial_over_text")),
                (BannerLine(banner, "Text1"), BannerLine(banner, "Text2"))
            );
        });

    /// <summary>Holds the key that walks up, as a new player does, and lets go once the next room is under the cover.</summary>
    private static void WalkThroughTheGate(GameDriver game)
    {
        // The number is noted before the key goes down, so any rise ends the wait. Letting go
        // right then keeps him from walking on towards the dummies.
        int room = game.RoomNumber;
        Input.Feed.Key(Key.W, down: true);
        game.WaitUntil(() => game.RoomNumber > room, what: "the hero to reach the gate");
        Input.Feed.Key(Key.W, down: false);
    }

    /// <summary>
    /// Single throws if no active label bears this name or if several do, so a lesson that is
    /// hidden or shown twice fails as well.
    /// </summary>
    private static string LessonOnTheFloor(GameDriver game) =>
        game.FindAll<WorldText>()
            .Single(label => label.Node.Name == "text_content" && label.Node.ActiveInHierarchy)
            .Text;

    private static string BannerLine(TipsCtrl banner, string line) =>
        banner.Node.Find($"Image_BG/{line}")!.Require<ZorText>().text;
}
