using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The merge window empty, with its slots filled, and the result as the pieces burst and once it has settled.</summary>
public sealed class MergeShot : IShot
{
    private const int Bow = 1010102;

    public void Take(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        Grant(game, (Bow, 2), (1010202, 1), (1050102, 1));
        var save = LocalSave.Instance;
        // A level on a copy, so that the merge has gold and scrolls to give back.
        var copy = save.GetHaveEquips(true).First(one => one.EquipID == Bow && !one.IsWear);
        var level = new CItemUpgarde
        {
            m_nTransID = save.SaveExtra.GetTransID(),
            m_nRowID = copy.RowID,
            m_nCoins = (uint)copy.NeedGold,
            arrayItems = [new() { m_nEquipID = (uint)copy.NeedMatID, m_nMaterial = (uint)copy.NeedMatCount }],
        };
        if (game.Ask(level).IsSuccess)
            save.EquipLevelUp(copy);
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        game.Press(game.Find<MainDownCtrl>()!.buttons[1]!);
        game.Wait(2f);
        game.Press(game.Find<CharUICtrl>()!.Button_Combine);
        game.Wait(0.8f);
        game.Snap("merge");
        var window = game.WaitFor<EquipCombineUICtrl>();
        foreach (var row in window.Rows.Where(row => row.mData.EquipID == Bow).OrderBy(row => row.mData.Level).ToList())
        {
            game.Press(row.mButton);
            game.Wait(0.5f);
        }
        game.Wait(0.5f);
        game.Snap("merge-full");
        game.Press(window.Button_Combine);
        var result = game.WaitFor<EquipCombineUpUICtrl>();
        game.Wait(1.9f);
        game.Snap("merge-burst");
        game.WaitUntil(() => result.bShown, seconds: 10f, "the whole merge");
        game.Wait(0.8f);
        game.Snap("merge-refund");
        WindowUI.CloseWindow(WindowID.WindowID_RewardSimple);
        game.Wait(0.6f);
        game.Snap("merge-result");
    }

    /// <summary>Pieces as a run's loot, through the server, so that they have their row ids.</summary>
    internal static void Grant(GameDriver game, params (int Id, int Count)[] pieces)
    {
        var loot = pieces
            .SelectMany(piece =>
                Enumerable.Repeat(new Drop_DropModel.DropData(PropType.eEquip, piece.Id, 1), piece.Count)
            )
            .ToList();
        game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, loot, true), SendType.eCache);
        LocalSave.Instance.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
    }
}
