using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The shop page: the chests at its top, the gold packs further down, and the choice between the chests.</summary>
public sealed class ShopPageShot : IShot
{
    public void Take(GameDriver game)
    {
        ShopScenes.OpenShop(game);
        game.Snap("shop-page");
        Facade.Instance.SendNotification(NotifyConst.MainUI.GotoShop, ShopUICtrl.String_ShopOneGold);
        game.Wait(1f);
        game.Snap("shop-page-gold");
        WindowUI.ShowWindow(WindowID.WindowID_BoxChoose);
        game.Wait(0.6f);
        game.Snap("shop-box-choice");
    }
}

/// <summary>A chest opened on its own, at each beat of its opening, for each kind.</summary>
public sealed class ShopBoxOpeningShot : IShot
{
    private static readonly (float At, string Beat)[] Beats =
    [
        (0.3f, "drop"),
        (1.2f, "shake"),
        (1.72f, "burst"),
        (3.1f, "turn"),
        (4.2f, "front"),
        (4.5f, "words"),
        (5.3f, "offer"),
    ];

    public void Take(GameDriver game)
    {
        ShopScenes.OpenShop(game);
        Open(game, LocalSave.TimeBoxType.BoxChoose_DiamondNormal, "3,1050202,1", "normal", Beats);
        Open(
            game,
            LocalSave.TimeBoxType.BoxChoose_DiamondLarge,
            "3,1010304,1",
            "large",
            [(4.2f, "front"), (4.5f, "words"), (5.3f, "offer")]
        );
    }

    private static void Open(
        GameDriver game,
        LocalSave.TimeBoxType kind,
        string reward,
        string name,
        (float At, string Beat)[] beats
    )
    {
        var row = game.Find<ShopOneDiamondBox>()!;
        var box = row.mList.First(box => box.mBoxType == kind);
        box.Transfer.data = Drop_DropModel.GetDropData(reward);
        box.Transfer.count = 1;
        Facade.Instance.RegisterProxy(new BoxOpenSingleProxy(box.Transfer));
        WindowUI.ShowWindow(WindowID.WindowID_BoxOpenSingle);
        float waited = 0f;
        foreach (var (at, beat) in beats)
        {
            game.Wait(at - waited);
            waited = at;
            game.Snap($"shop-box-{name}-{beat}");
        }
        WindowUI.CloseWindow(WindowID.WindowID_BoxOpenSingle);
        game.Wait(0.5f);
    }
}

/// <summary>Ten Storm chests opened at once: the burst, the rewards landing, and the full grid.</summary>
public sealed class ShopTenBoxesShot : IShot
{
    /// <summary>What the ten chests hold: eight pieces of equipment and two stacks of scrolls, in a row of the drop table.</summary>
    public static readonly string[] Rewards =
    [
        "3,1010103,1",
        "3,1020102,1",
        "3,1050104,1",
        "3,1060202,1",
        "3,1020301,1",
        "3,1050302,1",
        "3,1010402,1",
        "3,1060103,1",
        "3,30102,8",
        "3,30104,10",
    ];

    public void Take(GameDriver game)
    {
        game.LogIn();
        WindowUI.ShowBoxOpen([.. Rewards.Select(Drop_DropModel.GetDropData)]);
        game.Wait(1.7f);
        game.Snap("shop-ten-burst");
        game.Wait(2.1f);
        game.Snap("shop-ten-landing");
        game.WaitUntil(() => game.Find<BoxOpenUICtrl>()!.IsDone, seconds: 10f);
        game.Wait(0.8f);
        game.Snap("shop-ten-all");
    }
}

/// <summary>The potions of the shop at the start of a run, one on offer and one bought.</summary>
public sealed class ShopPotionsShot : IShot
{
    public void Take(GameDriver game)
    {
        game.StartChapter();
        var shelf = UIResourceCreator.Instance.GetFront();
        shelf.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
        var offers = LocalModelManager.Instance.Shop_ReadyShop.GetAllBeans();
        foreach (var (index, offer) in offers.Index())
        {
            var row = UIResourceCreator.Instance.GetCompontent<FirstItemOnectrl>(FirstItemOnectrl.TemplatePath, shelf);
            row.Init(index, offer, buy: false);
            row.RectNode.AnchoredPosition = new(0f, 120f - 170f * index);
            if (index == offers.Count - 1)
                row.SetBuy(true);
        }
        game.Wait(0.6f);
        game.Snap("shop-potions");
    }
}

/// <summary>How the shop's pictures are staged.</summary>
internal static class ShopScenes
{
    /// <summary>Logs in as a player to whom the chests are open, and shows the shop page.</summary>
    public static void OpenShop(GameDriver game)
    {
        game.LogInAsVeteranOf(2);
        LocalSave.Instance.mGuideData.send_diamondbox_open();
        game.WaitForServer();
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Shop]!);
        game.Wait(1.2f);
    }
}
