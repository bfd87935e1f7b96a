using static Brontal.Tests.RunStories;

namespace Brontal.Tests;

/// <summary>What the stories of the shop page keep doing: opening it, crediting diamonds, and checking with the server.</summary>
internal static class ShopStories
{
    public const LocalSave.TimeBoxType Wayfarer = LocalSave.TimeBoxType.BoxChoose_DiamondNormal;
    public const LocalSave.TimeBoxType Storm = LocalSave.TimeBoxType.BoxChoose_DiamondLarge;

    /// <summary>The time after which an ad opens a Wayfarer's chest for free.</summary>
    public static readonly TimeSpan WayfarerWait = TimeSpan.FromHours(12);

    public static void CreditDiamonds(GameDriver game, int diamonds) => Credit(game, CurrencyType.Diamond, diamonds);

    /// <summary>Reported as a run's loot, so that the server counts it too.</summary>
    public static void Credit(GameDriver game, CurrencyType currency, int count)
    {
        List<Drop_DropModel.DropData> loot = [new(PropType.eCurrency, (int)currency, count)];
        game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, loot, true), SendType.eCache);
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
    }

    /// <summary>The chests are open to a player who has come this far; the shop's tab shows them.</summary>
    public static ShopUICtrl OpenShop(GameDriver game)
    {
        Save.mGuideData.send_diamondbox_open();
        game.WaitForServer();
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Shop]!);
        var page = game.WaitFor<ShopUICtrl>();
        game.WaitUntil(
            () =>
                page.GetRow(ShopUICtrl.String_ShopOneDiamondBox) is not null
                && GameDriver.IsInReach(Box(page, Wayfarer).Button_Get.Node),
            seconds: 10f,
            "the chests"
        );
        game.Wait(seconds: 0.6f);
        return page;
    }

    public static ShopItemDiamondBoxBase Box(ShopUICtrl page, LocalSave.TimeBoxType kind) =>
        ((ShopOneDiamondBox)page.GetRow(ShopUICtrl.String_ShopOneDiamondBox)!).mList.Single(box =>
            box.mBoxType == kind
        );

    public static ShopItemDiamondBoxLarge10 Ten(ShopUICtrl page) =>
        ((ShopOneDiamondBox)page.GetRow(ShopUICtrl.String_ShopOneDiamondBox)!).large10;

    /// <summary>Lets time earn a Wayfarer's chest, and has the game hear of it from the server.</summary>
    public static void EarnAFreeWayfarer(GameDriver game)
    {
        game.SkipAhead(WayfarerWait);
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        game.WaitUntil(() => Save.GetTimeBoxCount(Wayfarer) == 1, seconds: 5f, "the free chest");
    }

    /// <summary>The single chest window, once its offer of another can be taken.</summary>
    public static BoxOpenSingleUICtrl WaitForOffer(GameDriver game)
    {
        game.WaitUntil(() => IsOpen(WindowID.WindowID_BoxOpenSingle), seconds: 30f, "the chest to open");
        var window = game.WaitFor<BoxOpenSingleUICtrl>();
        game.WaitUntil(() => window.IsOffering, seconds: 10f, "the offer of another chest");
        return window;
    }

    /// <summary>Asks the server for the account as it stands: a fresh login must change nothing.</summary>
    public static void AgreeWithServer(GameDriver game, string action)
    {
        string after = game.Settled();
        Save.DoLogin(SendType.eLoop, null);
        Assert.Equal((action, after), (action, game.Settled()));
    }

    public static bool IsShown(GameDriver game, string text) =>
        game.FindAll<TipsUICtrl>().Any(tip => tip.Node.ActiveInHierarchy && tip.text1.text == text);

    public static string TextOf(ETips tip) => GameLogic.Hold.Language.GetLanguageByTID(tip.ToString());

    public static int Pieces => Save.mEquip.list.Values.Count(item => !item.Overlying);
}
