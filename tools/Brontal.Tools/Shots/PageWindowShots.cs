using Brontal.Content;
using Brontal.Harness;

namespace Brontal.Tools;

/// <summary>The equipment page as a window of its own, with a bag that runs past the screen, before and after a drag.</summary>
public sealed class EquipmentWindowShot : IShot
{
    private static readonly int[] Bag =
    [
        1010102,
        1020103,
        1050101,
        1050201,
        1060101,
        1010201,
        1010301,
        1020201,
        1020301,
        1050301,
        1060201,
        1060301,
        1010202,
        1020202,
        1050202,
        1060202,
    ];

    public void Take(GameDriver game)
    {
        game.LogIn();
        WindowUI.CloseWindow(WindowID.WindowID_MailInfo);
        foreach (int id in Bag)
            LocalSave.Instance.mEquip.AddEquipInternal(new() { UniqueID = Utils.GenerateUUID(), EquipID = id });
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        WindowUI.ShowWindow(WindowID.WindowID_Char);
        game.Wait(2.5f);
        game.Snap("equip-window");
        var page = game.FindAll<CharUICtrl>()
            .Single(ctrl => ctrl.Node.ActiveInHierarchy && ctrl.Button_Close.Node.Active);
        var middle = GameDriver.MiddleOf(page.mScrollRectBase.Node);
        game.Drag(middle, middle + new Vector2(0f, 520f), seconds: 0.8f);
        game.Wait(1f);
        game.Snap("equip-window-scrolled");
    }
}

/// <summary>The shop page as a window of its own, and the small shop of one shelf, the diamonds'.</summary>
public sealed class ShopWindowShot : IShot
{
    public void Take(GameDriver game)
    {
        ShopScenes.OpenShop(game);
        WindowUI.ShowWindow(WindowID.WindowID_Shop);
        game.Wait(1.2f);
        game.Snap("shop-window");
        game.Tap(Key.Escape);
        game.Wait(0.6f);
        WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond, null);
        game.Wait(1.2f);
        game.Snap("shop-single");
        game.Tap(Key.Escape);
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
        game.Wait(1.2f);
        WindowUI.ShowShopSingle(ShopSingleProxy.SingleType.eDiamond, null);
        game.Wait(1.2f);
        game.Snap("shop-single-over-battle");
    }
}

/// <summary>The swaying box button over the shop page, and the gift labels that the reward grid keeps hidden, shown.</summary>
public sealed class BoxButtonShot : IShot
{
    public void Take(GameDriver game)
    {
        ShopScenes.OpenShop(game);
        var shelf = UIResourceCreator.Instance.GetFront();
        shelf.Require<Canvas>().Order = WindowUI.GetMaxOrder() + 1;
        var button = (RectNode)Templates.Instantiate(BoxWindowPanels.BoxButtonPath, shelf)!;
        button.AnchoredPosition = new(0f, 120f);
        game.Wait(0.9f);
        game.Snap("box-button");
        shelf.Active = false;

        WindowUI.ShowRewardUI([.. new[] { "1,1,1500", "1,2,30", "3,30101,12" }.Select(Drop_DropModel.GetDropData)]);
        game.WaitUntil(() => game.Find<RewardShowUICtrl>()!.mState == RewardShowUICtrl.EState.eDone, seconds: 20f);
        foreach (var cell in game.FindAll<BoxOpenGetOne>())
            cell.Currency_Gift.Active = true;
        game.Wait(0.3f);
        game.Snap("reward-gift");
    }
}
