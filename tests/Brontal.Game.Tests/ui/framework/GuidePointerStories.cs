namespace Brontal.Tests;

/// <summary>The guides' pointers: one at a time, on what the player can reach, and beside what they explain.</summary>
public class GuidePointerStories
{
    private const int Stones = 31001;

    [Fact]
    public void A_veteran_sees_one_pointer_at_a_time_and_none_through_a_window()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            var save = LocalSave.Instance;
            save.mEquip.UpdateMaterial(Stones, 9);
            save.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
            game.Wait(1f);
            var onMain = Showing(game);
            Assert.True(onMain.Count <= 1, $"{onMain.Count} pointers on the main page at once");

            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Equipment]!);
            var page = game.WaitFor<CharUICtrl>();
            game.WaitUntil(() => Showing(game).Count == 1, seconds: 5f, "the pointer at the heroes' button");
            Assert.True(Showing(game)[0].Node.IsWithin(page.mSelectCharCtrl.Node));
            game.Press(page.mSelectCharCtrl.Button_Select);
            var window = game.WaitFor<SelectCharacterUICtrl>();
            // The window opens on a hero who waits to be claimed; the level-up is the fox's.
            WindowUI.CloseWindow(WindowID.WindowID_SelectCharacter);
            game.Wait(0.3f);
            var fox = new SelectCharacterData { goto_charid = LocalSave.FirstCharacterID };
            WindowUI.ShowWindow(WindowID.WindowID_SelectCharacter, fox);
            window = game.WaitFor<SelectCharacterUICtrl>();
            game.WaitUntil(() => Showing(game).Count > 0, seconds: 5f, "the pointer at the level-up");
            game.Wait(0.5f);
            var shown = Showing(game);
            Assert.Single(shown);
            Assert.True(shown[0].Node.IsWithin(window.btnUpgrade.Node), "the pointer is on the level-up");
            Assert.All(
                shown,
                pointer => Assert.True(pointer.Node.IsWithin(window.Node), "a pointer shows through the window")
            );
            foreach (var pointer in shown)
            {
                var arrow = pointer.arrowAbove.Active ? pointer.arrowAbove : pointer.arrowBelow;
                var covered = window
                    .Node.GetAllInChildren<ZorText>()
                    .Where(label => label.Node.ActiveInHierarchy && label.text.Length > 0)
                    .Where(label => label.RectNode.WorldRect.Overlaps(arrow.WorldRect))
                    .Select(label => label.text);
                Assert.Empty(covered);
            }
        });
    }

    [Fact]
    public void The_frame_round_a_tab_at_the_foot_of_the_screen_stays_on_the_screen_as_it_pulses() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            LocalSave.Instance.Modify_Gold(500);
            var guide = GameLogic.Hold.Guide.mCard;
            game.WaitUntil(guide.IsGuiding, seconds: 10f, "the talent tutorial");
            game.WaitUntil(() => guide.mGuideOneCtrl.IsShowing, seconds: 5f, "its pointer on the talents tab");
            var pointer = guide.mGuideOneCtrl;
            Assert.True(pointer.Node.IsWithin(game.Find<MainDownCtrl>()!.Node), "the pointer is on the tab bar");
            for (int moment = 0; moment < 10; moment++)
            {
                game.Wait(0.1f);
                var ring = pointer.ring.WorldRect;
                Assert.True(
                    ring.Min.X >= 0f && ring.Min.Y >= 0f && ring.Max.X <= Screen.Width && ring.Max.Y <= Screen.Height,
                    $"the frame {ring} runs off the screen"
                );
            }
        });

    private static List<GuideNoMaskCtrl> Showing(GameDriver game) =>
        [.. game.FindAll<GuideNoMaskCtrl>().Where(pointer => pointer.IsShowing)];
}
