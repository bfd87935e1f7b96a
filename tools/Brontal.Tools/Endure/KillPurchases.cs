using Brontal.Harness;
using DailyActivity;
using static Brontal.WindowID;

namespace Brontal.Tools;

/// <summary>The kinds of purchase and claim that a kill can land in, each done through the taps of a player.</summary>
internal enum Purchase
{
    Gold,
    Chest,
    Hero,
    Letter,
    Pass,
    DailyPlay,
}

/// <summary>
/// The purchases of the kill trial, each made as a player makes it: by the tabs, rows and buttons of the main screen.
/// Each does nothing when the save cannot afford it or has nothing left of its kind, so that a script plays the same
/// on a copy of the save. Before the press that reaches the server it calls <c>pressed</c>, where the kill is armed.
/// </summary>
internal static class KillPurchases
{
    public static readonly Purchase[] Kinds = Enum.GetValues<Purchase>();
    public const string DailyPlays = "daily plays";

    /// <summary>The diamonds, hero stones and pass kills that a kill trial's save starts with, on top of a veteran's.</summary>
    private const int Diamonds = 3_000;
    private const int HeroStones = 31001;
    private const int Stones = 40;
    private const int PassLevels = 4;
    private const int Bramble = 10001;
    private const int Wren = 10002;
    private const int Moss = 10003;
    private const int DailyMode = DailyLevelManager.DAILY_ID_FAR;

    private static LocalSave Save => LocalSave.Instance;

    /// <summary>
    /// Makes a save ready for every kind: a veteran of two chapters, so that the daily modes and the pass holder's
    /// track are open, with diamonds and stones to spend, kills on the pass, the plays of a daily mode used up and the
    /// pages of the purchases seen.
    /// </summary>
    public static void Prepare(GameDriver game)
    {
        game.LogInAsVeteranOf(chapter: KillScript.Chapter);
        List<Drop_DropModel.DropData> loot =
        [
            new(PropType.eCurrency, (int)CurrencyType.Diamond, Diamonds),
            new(PropType.eEquip, HeroStones, Stones),
        ];
        game.Ask(NetManager.GetGameOverPacket(CReqItemPacket.eItemType.EBattleType, loot, true), SendType.eCache);
        // The pages that tell the server when they are first seen: each would be a second step of its purchase.
        Save.mGuideData.send_diamondbox_open();
        Save.mGuideData.send_battlepass_open();
        Save.mGuideData.send_system_open(LocalSave.GuideData.GAME_SYSTEM_ACTIVITY);
        Save.mGuideData.send_system_open(LocalSave.GuideData.GAME_SYSTEM_CHARACTER_UPGRADE);
        game.WaitForServer();
        WaitForStanding(game);
        var season = Save.battlePassConfigData ?? throw new ScenarioException("There is no season of the pass.");
        var kills = new CReqBattlepassReward
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nType = CReqBattlepassReward.KillReport,
            m_nBattleTag = (uint)Save.GetBattlePassTag(),
            m_nKillsOrRewardId = (uint)season.dataArray[PassLevels - 1].conditionParam,
        };
        Expect(game.Ask(kills).IsSuccess, "the pass's kills were refused");
        int plays = LocalModelManager.Instance.Daily_DailyType.Require(DailyMode).Times;
        for (int play = 0; play < plays; play++)
        {
            var reply = game.Ask(
                new CDailyPlay
                {
                    m_nType = CDailyPlay.UsePlay,
                    m_nId = DailyMode,
                    m_nTransID = Save.SaveExtra.GetTransID(),
                }
            );
            Expect(LocalSave.IsDailyPlayAnswer(reply, out _), "a daily play could not be used");
        }
        Save.DoLogin(SendType.eLoop, null);
        game.WaitForServer();
        WindowUI.ReOpenMain();
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_BattleLoad));
    }

    /// <summary>
    /// All of the save that the server owns, the claims too: the letters with something to collect, the pass's kills
    /// and rewards taken, and the plays left and bought of the daily mode.
    /// </summary>
    public static string Standing(GameDriver game)
    {
        game.WaitForServer();
        WaitForStanding(game);
        var pass = Save.mServerData.mBattlePassData;
        var daily = Save.mServerData.mGamePlayActivityData.GetActivityDataById(DailyMode)!;
        var letters = Save.Mail.list.Where(mail => mail.IsHaveReward).Select(mail => mail.m_nMailID).Order();
        return string.Join(
            "\n",
            Holdings.Now(),
            $"letters to collect: {string.Join(", ", letters)}",
            $"pass {pass.GetKillMonsterNum()} kills, taken {Convert.ToHexString(pass.rewardState ?? [])}",
            $"{DailyPlays} {daily.lastTime}, bought {daily.buyTime}"
        );
    }

    private static void WaitForStanding(GameDriver game) =>
        game.WaitUntil(
            () =>
                Save.mServerData.mBattlePassData.isSync
                && Save.mServerData.mGamePlayActivityData.GetActivityDataById(DailyMode) is not null,
            seconds: 20f,
            "the pass and the daily modes from the server"
        );

    public static void Make(GameDriver game, Purchase kind, Action pressed)
    {
        switch (kind)
        {
            case Purchase.Gold:
                BuyGold(game, pressed);
                break;
            case Purchase.Chest:
                OpenAChest(game, pressed);
                break;
            case Purchase.Hero:
                BuyAHero(game, pressed);
                break;
            case Purchase.Letter:
                CollectALetter(game, pressed);
                break;
            case Purchase.Pass:
                ClaimFromThePass(game, pressed);
                break;
            case Purchase.DailyPlay:
                BuyADailyPlay(game, pressed);
                break;
        }
        BackToBattle(game);
    }

    /// <summary>The first pack of gold, by the currency bar's gold and the shop's packs, confirmed and bought.</summary>
    private static void BuyGold(GameDriver game, Action pressed)
    {
        game.Press(game.Find<CurrencyUICtrl>()!.Button_Gold!);
        game.Wait(1.5f);
        var pack = game.Find<ShopOneGold>()!.Packs[0];
        if (Save.GetDiamond() < pack.GetDiamond())
            return;
        game.Press(pack.Button_Get);
        var sure = game.WaitFor<BuyGoldSureUICtrl>();
        long gold = Save.GetGold();
        pressed();
        game.Press(sure.Button_Sure);
        game.WaitUntil(() => Save.GetGold() > gold, seconds: 10f, "the gold");
    }

    /// <summary>A Storm chest from the shop's page, for diamonds.</summary>
    private static void OpenAChest(GameDriver game, Action pressed)
    {
        int price = LocalModelManager.Instance.Box_SilverBox.Require(Save.mStage.CurrentStage).Price1[0];
        if (Save.GetDiamond() < price)
            return;
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Shop]!);
        var page = game.WaitFor<ShopUICtrl>();
        game.WaitUntil(
            () =>
                page.GetRow(ShopUICtrl.String_ShopOneDiamondBox) is not null
                && GameDriver.IsInReach(StormChest(page).Button_Get.Node),
            seconds: 10f,
            "the chests"
        );
        game.Wait(0.6f);
        pressed();
        game.Press(StormChest(page).Button_Get);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID_BoxOpenSingle), seconds: 30f, "the chest to open");
        var window = game.WaitFor<BoxOpenSingleUICtrl>();
        game.WaitUntil(() => window.IsOffering, seconds: 10f, "the chest's reward");
        game.Press(window.Button_Close);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_BoxOpenSingle));
    }

    private static ShopItemDiamondBoxBase StormChest(ShopUICtrl page) =>
        ((ShopOneDiamondBox)page.GetRow(ShopUICtrl.String_ShopOneDiamondBox)!).mList.Single(box =>
            box.mBoxType == LocalSave.TimeBoxType.BoxChoose_DiamondLarge
        );

    /// <summary>
    /// The free hero claimed, then one bought for gold and one for diamonds, then the free one raised a level with
    /// hero stones: whichever comes first that the save has not done and can afford.
    /// </summary>
    private static void BuyAHero(GameDriver game, Action pressed)
    {
        var heroes = Save.mCharacter;
        var bramble = heroes.GetCharacter(Bramble);
        bool raise = bramble is { IsMaxLevel: false } && bramble.HaveCount >= bramble.UpgradeCount;
        int? hero =
            !heroes.HasCharacter(Bramble) ? Bramble
            : !heroes.HasCharacter(Wren) && Save.GetGold() >= 1500 ? Wren
            : !heroes.HasCharacter(Moss) && Save.GetDiamond() >= 100 ? Moss
            : raise && Save.GetGold() >= bramble!.UpgradeGold ? Bramble
            : null;
        if (hero is not { } id)
            return;
        GameLogic.Hold.Guide.mEquip.process = GuideManager.GuideUIBase.Finished;
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Equipment]!);
        var page = game.WaitFor<CharUICtrl>();
        game.WaitUntil(() => page.bOpened, seconds: 10f, "the hero's page");
        game.Press(page.mSelectCharCtrl.Button_Select);
        var window = game.WaitFor<SelectCharacterUICtrl>();
        game.Wait(1f);
        Show(game, window, id);
        if (!heroes.HasCharacter(id) && window.btnGet.Node.Active)
        {
            pressed();
            game.Press(window.btnGet);
            game.WaitUntil(() => heroes.HasCharacter(id), seconds: 10f, "the claim");
        }
        else if (!heroes.HasCharacter(id))
        {
            game.Press(window.btnBuy);
            var pop = game.WaitFor<SelectCharacterPopUICtrl>();
            pressed();
            game.Press(pop.Button_Sure);
            game.WaitUntil(() => heroes.HasCharacter(id), seconds: 10f, "the purchase");
        }
        else
        {
            game.Press(window.btnUpgrade);
            var upgrade = game.WaitFor<CharUpgradeUICtrl>();
            int level = bramble!.level;
            pressed();
            game.Press(upgrade.Button_Upgrade);
            game.WaitUntil(() => bramble.level > level, seconds: 10f, "the level-up");
            game.Wait(1.2f);
            game.Press(upgrade.Button_Close);
        }
        game.Wait(0.5f);
        game.Press(window.btnClose);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_SelectCharacter));
    }

    /// <summary>Taps the neighbour on the hero's side until he stands in the middle.</summary>
    private static void Show(GameDriver game, SelectCharacterUICtrl window, int hero)
    {
        var heroes = LocalModelManager.Instance.PlayerCharacter_Character.GetAllBeans();
        int wanted = heroes.FindIndex(row => row.Id == hero);
        for (int taps = 0; window.curSelectIndex != wanted; taps++)
        {
            Expect(taps < heroes.Count, $"hero {hero} never came to the middle");
            int next = window.curSelectIndex + Math.Sign(wanted - window.curSelectIndex);
            var cell = game.FindAll<CharacterModelOneCtrl>()
                .First(one => one.Node.ActiveInHierarchy && one.mIndex == next);
            game.Press(cell.Button_Choose);
            game.WaitUntil(() => window.curSelectIndex == next, seconds: 5f, $"hero {heroes[next].Id} in the middle");
        }
        game.Wait(0.3f);
    }

    /// <summary>The first letter of the list with something in it, opened and collected.</summary>
    private static void CollectALetter(GameDriver game, Action pressed)
    {
        if (!Save.Mail.list.Any(mail => mail.IsHaveReward))
            return;
        game.Press(game.Find<MainUIMailCtrl>()!.Button_Mail);
        var list = game.WaitFor<MailUICtrl>();
        game.Wait(0.5f);
        var row = list.Node.GetAllInChildren<MailOneCtrl>().First(one => one.mData is { IsHaveReward: true });
        game.Press(row.Button_Open);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID_MailInfo));
        var letter = game.WaitFor<MailInfoUICtrl>();
        game.Wait(0.3f);
        pressed();
        game.Press(letter.Button_Get);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID_RewardSimple), seconds: 10f, "the letter's reward");
        game.Wait(0.8f);
        game.Tap(Key.Escape);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_RewardSimple));
        while (WindowUI.IsWindowOpened(WindowID_Mail))
        {
            game.Tap(Key.Escape);
            game.Wait(0.3f);
        }
    }

    /// <summary>The lowest reward of the pass that is open and not yet taken, the free one before the holder's.</summary>
    private static void ClaimFromThePass(GameDriver game, Action pressed)
    {
        var pass = Save.mServerData.mBattlePassData;
        var season = Save.battlePassConfigData;
        var open = season
            ?.dataArray.Where(level => pass.GetKillMonsterNum() >= level.conditionParam)
            .SelectMany(level => new[] { (level.id, Index: 0), (level.id, Index: 1) })
            .Where(reward => !pass.isAllReadyGet(reward.id, reward.Index) && (reward.Index == 0 || pass.isActive))
            .OrderBy(reward => reward.id)
            .ThenBy(reward => reward.Index)
            .FirstOrDefault();
        if (open is not { id: > 0 } wanted)
            return;
        game.WaitUntil(
            () => game.Find<MainUIBattlePassControl>() is { Node.ActiveInHierarchy: true },
            seconds: 10f,
            "the pass's entry"
        );
        game.Press(game.Find<MainUIBattlePassControl>()!.buttonOpenBattlePass);
        game.WaitFor<BattlePassUICtrl>();
        game.WaitUntil(
            () => game.FindAll<BattlePassReward>().Any(row => row.tableData?.id == wanted.id),
            seconds: 5f,
            "the pass's rows"
        );
        game.Wait(0.5f);
        var row = game.FindAll<BattlePassReward>().First(row => row.tableData?.id == wanted.id);
        var reward = wanted.Index == 0 ? row.normalReward : row.tokenReward;
        pressed();
        game.Press(reward.mButton);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID_RewardSimple), seconds: 10f, "the pass's reward");
        game.Wait(0.8f);
        game.Tap(Key.Escape);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_RewardSimple));
        game.Tap(Key.Escape);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_BattlePass));
    }

    /// <summary>Another play of the daily mode whose plays are used up, bought for diamonds from its row.</summary>
    private static void BuyADailyPlay(GameDriver game, Action pressed)
    {
        var daily = Save.mServerData.mGamePlayActivityData.GetActivityDataById(DailyMode)!;
        int[] prices = daily.buyLifeCostArray;
        if (daily.lastTime > 0 || daily.buyTime >= prices.Length || Save.GetDiamond() < prices[daily.buyTime])
            return;
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Activities]!);
        game.WaitUntil(
            () => game.FindAll<GamePlayActivityOne_Normal>().Count(row => row.Node.ActiveInHierarchy) == 3,
            seconds: 10f,
            "the three daily modes"
        );
        game.Wait(0.5f);
        var row = game.FindAll<GamePlayActivityOne_Normal>()
            .Single(row => row.Node.ActiveInHierarchy && row.mData?.id == DailyMode);
        var list = game.Find<GamePlayActivityUICtrl>()!.mInsideCtrl.Node.Require<ScrollRectBase>();
        list.Goto(-row.RectNode.AnchoredPosition.Y);
        game.Wait(0.3f);
        game.Press(row.buttonCharge);
        game.WaitUntil(() => WindowUI.IsWindowOpened(WindowID_DailyBuy));
        game.Wait(0.6f);
        var window = game.WaitFor<DailyBuyUICtrl>();
        pressed();
        game.Press(window.Button_Buy);
        game.WaitUntil(() => !WindowUI.IsWindowOpened(WindowID_DailyBuy), seconds: 10f, "the daily play");
    }

    /// <summary>Back to the battle page, where the next run starts.</summary>
    private static void BackToBattle(GameDriver game)
    {
        game.Wait(0.3f);
        game.Press(game.Find<MainDownCtrl>()!.buttons[MainPages.Battle]!);
        game.Wait(0.6f);
    }

    private static void Expect(bool holds, string fault)
    {
        if (!holds)
            throw new ScenarioException(fault);
    }
}
