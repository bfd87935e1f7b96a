using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The equipment page with a full bag, and the window of one piece.</summary>
public sealed class EquipmentShot : IShot
{
    private static readonly (int Id, int Level, int Count)[] Bag =
    [
        (1010102, 4, 0),
        (1020103, 1, 0),
        (1050101, 2, 0),
        (1050201, 1, 0),
        (1060101, 3, 0),
        (1010201, 1, 0),
        (1010301, 1, 0),
        (30101, 1, 12),
        (30102, 1, 3),
    ];

    public void Take(GameDriver game)
    {
        game.LogIn();
        var save = LocalSave.Instance;
        foreach (var (id, level, count) in Bag)
            save.mEquip.AddEquipInternal(
                new()
                {
                    UniqueID = Utils.GenerateUUID(),
                    EquipID = id,
                    Level = level,
                    Count = count,
                }
            );
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        game.Press(game.Find<MainDownCtrl>()!.buttons[1]!);
        game.Wait(2.5f);
        game.Snap("equip-page");
        var page = game.Find<CharUICtrl>()!;
        game.Press(page.EquipItems[0].mButton);
        game.Wait(0.6f);
        game.Snap("equip-info");
        game.Tap(Key.Escape);
        game.Wait(0.4f);
        game.Press(page.EquipItems[^1].mButton);
        game.Wait(0.6f);
        game.Snap("equip-info-material");
    }
}
