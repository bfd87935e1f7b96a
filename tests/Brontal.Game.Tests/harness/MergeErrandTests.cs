/*
 * Gives a veteran's save enough copies of a piece to merge and checks that an Autopilot merges
 * them before it starts the next run. Both stories take the same path: the drops go to the server
 * in a cached game-over packet, a second DoLogin brings the server's holdings into LocalSave, and
 * PlayUntil then drives the pages until the merge or the battle window. The login must come after
 * the packet and be awaited, since the counts are read from LocalSave.
 */
namespace Brontal.Tests;

/// <summary>Between runs, the autopilot merges three copies of a piece through the page and the merge window, then plays on.</summary>
public class MergeErrandTests
{
    private const int Bow = 1010102;
    /// <summary>
    /// A merge yields the piece with the next id, so three of 1010102 become one 1010103.
    /// </summary>
    private const int BetterBow = Bow + 1;
    private const int WeaponSlot = 0;

    private const int Tuck = 1060202;

    /// <summary>Pieces that line up before the pets in the merge window, three of each: five lines and more of them.</summary>
    private static readonly int[] Before =
    [
        1010201,
        1010301,
        1020101,
        1020201,
        1020301,
        1050101,
        1050201,
        1050301,
        1010101,
    ];

    private static LocalSave Save => LocalSave.Instance;

    private static int Owned(int id) => Save.GetHaveEquips(true).Count(piece => piece.EquipID == id);

    [Fact]
    public void Three_bows_in_the_bag_are_merged_into_a_better_one_before_the_next_run_starts()
    {
        using var scenario = new Scenario();
        string holdings = scenario.Play(game =>
        {
            game.LogInAsVeteranOf(2);
            // Two copies are enough, because the bow that the veteran wears is the third.
            var copies = Enumerable.Repeat(new Drop_DropModel.DropData(PropType.eEquip, Bow, 1), 2).ToList();
            game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, copies, true), SendType.eCache);
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(3, Owned(Bow));
            Assert.Equal(Bow, Save.mEquip.WornIn(WeaponSlot)?.EquipID);

            var pilot = new Autopilot(game);
            pilot.PlayUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_Battle));

            Assert.Equal(0, Owned(Bow));
            Assert.Equal(1, Owned(BetterBow));
            Assert.Equal(BetterBow, Save.mEquip.WornIn(WeaponSlot)?.EquipID);
            Assert.Empty(pilot.Runs);
            return Holdings.Now();
        });
        scenario.Play(game =>
        {
            game.LogIn();
            // A fresh login on the same data folder must show what the first game held after the
            // merge.
            Assert.Equal(holdings, Holdings.Now());
        });
    }

    [Fact]
    public void A_worn_pet_whose_copies_lie_below_the_screen_in_the_merge_window_is_merged_all_the_same()
    {
        Scenario.Run(game =>
        {
            game.LogInAsVeteranOf(2);
            // Nine ids of three pieces each make 27, and two more Tucks join the worn one.
            var loot = Before
                .SelectMany(id => Enumerable.Repeat(id, 3))
                .Concat([Tuck, Tuck])
                .Select(id => new Drop_DropModel.DropData(PropType.eEquip, id, 1))
                .ToList();
            game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, loot, true), SendType.eCache);
            Save.DoLogin(SendType.eLoop, null);
            game.WaitForServer();
            Assert.Equal(3, Owned(Tuck));
            Assert.Contains(Save.GetHaveEquips(true), piece => piece.EquipID == Tuck && piece.IsWear);

            var pilot = new Autopilot(game);
            // The battle window ends the play too, so a pilot that skips the merge fails on the
            // counts below instead of playing on.
            pilot.PlayUntil(() => Owned(Tuck + 1) == 1 || WindowUI.IsWindowOpened(WindowID.WindowID_Battle));

            Assert.Equal(0, Owned(Tuck));
            Assert.Contains(Save.GetHaveEquips(true), piece => piece.EquipID == Tuck + 1 && piece.IsWear);
        });
    }
}
