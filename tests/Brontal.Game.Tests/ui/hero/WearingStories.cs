/*
 * Fills both charm slots by way of the piece window, then asks to wear one charm more, which makes
 * the page wait for a slot to be tapped. Charms reads the save anew at each call, so it serves
 * both as the loop's condition and as the check afterwards. Wear covers the plain case, where a
 * slot is free and no choice is needed.
 */
using static Brontal.Tests.EquipmentStories;
using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>Putting a piece on where every slot of its kind is taken, through real taps.</summary>
public class WearingStories
{
    private const int EmberRing = 1050101;
    private const int SecondCharm = 1050401;
    private const int FinerRing = 1050102;

    /// <summary>Charms are worn two at a time.</summary>
    private const int CharmPosition = 5;

    [Fact]
    public void A_tap_on_a_full_slot_takes_the_waiting_piece_rather_than_opening_the_one_there()
    {
        Scenario.Run(game =>
        {
            game.LogIn();
            Credit(game, (EmberRing, 1), (SecondCharm, 1), (FinerRing, 1));
            var page = OpenPage(game);
            FollowTheTutorial(game);
            // Puts on the charm of lowest quality first and stops with one left over, so the best
            // of them is the one that waits.
            while (Charms(worn: false).Count > 1)
                Wear(game, page, Charms(worn: false).MinBy(charm => charm.Quality)!);
            Assert.Equal(2, Charms(worn: true).Count);

            var waiting = Assert.Single(Charms(worn: false));
            var window = OpenInfo(game, page, waiting);
            game.Press(window.Button_Wear);
            game.WaitUntil(() => page.state == CharUICtrl.UIState.eWear, seconds: 5f, "the choice of a slot");
            int slot = Save.Equip_GetCanWears(waiting.Position).First();
            // Remembered before the tap, because afterwards the slot holds the new piece.
            var replaced = Save.mEquip.WornIn(slot)!;
            game.Press(page.mEquipBGList[slot]);

            game.WaitUntil(() => waiting.IsWear, seconds: 5f, "the piece to land in the slot");
            Assert.Equal(slot, waiting.WearIndex);
            Assert.False(replaced.IsWear, "the piece that was there goes back to the bag");
            Assert.False(IsOpen(WindowID.WindowID_EquipInfo), "the tap chose the slot, not the piece in it");
        });
    }

    private static void Wear(GameDriver game, CharUICtrl page, LocalSave.EquipOne piece)
    {
        var window = OpenInfo(game, page, piece);
        game.Press(window.Button_Wear);
        // The page must be back in its normal state as well, or the next piece would be opened
        // while this one is still being put on.
        game.WaitUntil(() => piece.IsWear && page.state == CharUICtrl.UIState.eNormal, seconds: 5f, "the piece on");
    }

    private static List<LocalSave.EquipOne> Charms(bool worn) =>
        [.. Save.GetHaveEquips(true).Where(one => one.Position == CharmPosition && one.IsWear == worn)];
}
