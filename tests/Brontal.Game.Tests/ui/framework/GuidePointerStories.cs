/*
 * Drives the game through Scenario.Run and measures where the tutorial pointers stand on the
 * screen. The stories first put the save and the guides in a state that brings a pointer up, then
 * wait for it and compare its rectangles with labels, buttons and the screen's edges.
 * FollowChecking walks a tutorial by pressing what its pointer hangs on. UnderArrow and UnderFrame
 * choose the rectangle to test and hand it to Under, which describes in text what lies beneath.
 * Those texts gather in a faults list that is asserted empty at the end, so one run reports more
 * than the first collision.
 */
namespace Brontal.Tests;

/// <summary>The guides' pointers: one at a time, on what the player can reach, and beside what they explain.</summary>
public class GuidePointerStories
{
    private const int Stones = 31001;
    private const int Sickle = 1010201;

    /// <summary>
    /// Follows the pointer from the main page to the heroes' button and into the window, checking
    /// at each stop that it hangs inside the node it should point at.
    /// </summary>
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
            // No pointer at all is accepted here; only a second one fails.
            var onMain = Showing(game);
            Assert.True(onMain.Count <= 1, $"{onMain.Count} pointers on the main page at once");

            // The equipment guide is marked finished before its page opens, so that its own
            // pointer does not compete with the one awaited at the heroes' button.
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
            // The wait above ends at the first pointer, and this half second gives a second one
            // time to turn up before the count is asserted.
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
                // Labels that are hidden or empty are left out, since an arrow over them covers no
                // words. The texts are selected so that a failure names them.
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
            // The gold comes before the wait, as the tutorial is awaited on the strength of it.
            LocalSave.Instance.Modify_Gold(500);
            var guide = GameLogic.Hold.Guide.mCard;
            game.WaitUntil(guide.IsGuiding, seconds: 10f, "the talent tutorial");
            // A guide can be under way before its pointer is up, hence a second wait.
            game.WaitUntil(() => guide.mGuideOneCtrl.IsShowing, seconds: 5f, "its pointer on the talents tab");
            var pointer = guide.mGuideOneCtrl;
            Assert.True(pointer.Node.IsWithin(game.Find<MainDownCtrl>()!.Node), "the pointer is on the tab bar");
            // The frame changes size as it pulses, so one reading could miss its widest moment.
            // Ten readings a tenth of a second apart cover a second, and touching the edge exactly
            // still passes.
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

    [Fact]
    public void A_new_players_pointers_leave_the_words_and_controls_beside_what_they_point_at_uncovered() =>
        Scenario.Run(game =>
        {
            game.LogIn();
            EquipmentStories.Credit(game, (Sickle, 1));
            EquipmentStories.OpenPage(game);
            List<string> faults = [];
            var equip = GameLogic.Hold.Guide.mEquip;
            game.WaitUntil(equip.IsGuiding, seconds: 5f, "the equipment tutorial");
            // Both steps are pressed, so the equipment tutorial is carried through before the
            // talent one is called up.
            FollowChecking(game, equip, faults, steps: 2, pressLast: true);
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
            LocalSave.Instance.Modify_Gold(500);
            var card = GameLogic.Hold.Guide.mCard;
            game.WaitUntil(card.IsGuiding, seconds: 10f, "the talent tutorial");
            // The draw itself is the server's; the pointer at its button is what is looked at.
            FollowChecking(game, card, faults, steps: 2, pressLast: false);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    [Fact]
    public void The_pointer_and_its_frame_at_the_heroes_button_leave_its_label_and_the_slots_uncovered_in_every_language() =>
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            LocalSave.Instance.mEquip.UpdateMaterial(Stones, 9);
            LocalSave.Instance.mGuideData.system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
            GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
            game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Equipment]!);
            game.WaitFor<CharUICtrl>();
            game.WaitUntil(() => Showing(game).Count == 1, seconds: 5f, "the pointer at the heroes' button");
            List<string> faults = [];
            // The pointer stays up while the language changes beneath it. The half second lets the
            // new texts be laid out before they are measured, and the tag in front of each fault
            // tells which language failed.
            foreach (string language in LanguageManager.Tags.Keys)
            {
                GameLogic.Hold.Language.ChangeLanguage(language);
                game.Wait(0.5f);
                var pointer = Showing(game)[0];
                faults.AddRange(UnderArrow(game, pointer).Select(what => $"{language}: {what}"));
                faults.AddRange(UnderFrame(game, pointer).Select(what => $"{language}: {what}"));
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>Presses what each step points at, and notes what its arrow covers on the way.</summary>
    private static void FollowChecking(
        GameDriver game,
        GuideManager.GuideUIBase guide,
        List<string> faults,
        int steps,
        bool pressLast
    )
    {
        for (int step = 0; step < steps; step++)
        {
            // A caller may ask for six steps at most: a seventh would fail here, at step 6.
            Assert.True(step < 6, "the tutorial ends in a few presses");
            game.WaitUntil(() => guide.mGuideOneCtrl.IsShowing, seconds: 5f, "the pointer");
            game.Wait(0.5f);
            var pointer = guide.mGuideOneCtrl;
            faults.AddRange(UnderArrow(game, pointer).Select(what => $"{guide.GetType().Name} step {step}: {what}"));
            // With steps 2 and pressLast false, step 0 is pressed and step 1 is only looked at.
            // The pointer must hang under a ButtonCtrl, or there is nothing to press.
            if (pressLast || step + 1 < steps)
                game.Press(pointer.Node.Parent!.GetInParent<ButtonCtrl>()!);
            // Time for the guide to leave this step; otherwise the old pointer, still showing,
            // could satisfy the next wait at once.
            game.Wait(1.5f);
        }
    }

    /// <summary>
    /// The words and the controls, other than the one pointed at, that the shown arrow lies on. A control is anything
    /// pressable smaller than a panel, since a window's backdrop is pressable too.
    /// </summary>
    private static List<string> UnderArrow(GameDriver game, GuideNoMaskCtrl pointer)
    {
        RectNode[] arrows = [pointer.arrowAbove, pointer.arrowBelow, pointer.arrowLeft, pointer.arrowRight];
        // Exactly one of the four arrows must be active; none or two fail the story here.
        return Under(game, pointer, Assert.Single(arrows, arrow => arrow.ActiveInHierarchy).WorldRect, "the arrow");
    }

    /// <summary>The same for the frame round the control, at the height of its pulse.</summary>
    private static List<string> UnderFrame(GameDriver game, GuideNoMaskCtrl pointer)
    {
        var ring = pointer.ring.WorldRect;
        // The growth is shared between opposite sides: with a pulse of 0.1, a ring 100 wide gains
        // 5 on the left and 5 on the right, 110 in total.
        var swell = ring.Size * GuideNoMaskCtrl.RingPulse / 2f;
        return Under(game, pointer, new(ring.Min - swell, ring.Size + swell * 2f), "the frame");
    }

    private static List<string> Under(GameDriver game, GuideNoMaskCtrl pointer, Rect arrow, string what)
    {
        var target = pointer.Node.Parent!;
        // The pointer may hang on a part of a button, so the button round it counts as the
        // control; without one, the pointer's parent does.
        var control = target.GetInParent<ButtonCtrl>()?.Node ?? target;
        // Leaves out what is inside the control, what contains it, and the pointer's own parts,
        // which would otherwise be reported as covered.
        bool Elsewhere(Node node) => !node.IsWithin(control) && !control.IsWithin(node) && !node.IsWithin(pointer.Node);
        List<string> covered = [];
        foreach (var label in game.FindAll<ZorText>())
            if (
                label.Node.ActiveInHierarchy
                && label.text.Length > 0
                && Elsewhere(label.Node)
                && DrawnText.Of(label).Overlaps(arrow)
            )
                covered.Add($"\"{label.text}\" at {DrawnText.Of(label)} under {what} at {arrow}");
        // The area must be under a sixteenth of the screen: on 1600 by 800 the limit is 80000, so
        // a button of 390 by 200 counts and one of 400 by 200 does not.
        foreach (var button in game.FindAll<ButtonCtrl>())
            if (
                button.Node.ActiveInHierarchy
                && button.Node is RectNode { WorldRect: var rect }
                && rect.Width * rect.Height < Screen.Width * Screen.Height / 16f
                && Elsewhere(button.Node)
                && rect.Overlaps(arrow)
            )
                covered.Add($"the control {button.Node.Name} at {rect} under {what} at {arrow}");
        return covered;
    }

    /// <summary>
    /// Gives a snapshot, so waits call it afresh on each check.
    /// </summary>
    private static List<GuideNoMaskCtrl> Showing(GameDriver game) =>
        [.. game.FindAll<GuideNoMaskCtrl>().Where(pointer => pointer.IsShowing)];
}
