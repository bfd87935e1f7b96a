using static Brontal.WindowID;

namespace Brontal.Harness;

/// <summary>Knows which button a player would press in each window that comes up by itself.</summary>
internal sealed class WindowAnswers(GameDriver game)
{
    private const float WoundedBelow = 0.6f;

    /// <summary>What a newcomer can see to be good, best first.</summary>
    private static readonly string[] Favourites =
    [
        "BulletContinue",
        "BulletForward",
        "ArrowEjectCount",
        "Attack%",
        "AttackSpeed%",
        "BulletForSide",
        "HPMax%",
        "CritRate%",
    ];

    /// <summary>Offers that have been asked for once: one that the server refuses is not asked for again.</summary>
    private readonly HashSet<Component> tried = [];

    /// <summary>The reply to a purchase is awaited this long before the next is asked for.</summary>
    private const float ReplySeconds = 2f;

    private float lastPurchase = float.NegativeInfinity;

    /// <summary>On, it buys from the merchants of a run what it can pay for; off, it walks past their offers.</summary>
    public bool Shops { get; set; } = true;

    /// <summary>On, it takes the first revive of each run that it can pay for; off, a win is a win on one life.</summary>
    public bool Revives { get; set; }

    /// <summary>The runs in which the whetstone was used through its window.</summary>
    public int Whetstones { get; private set; }

    private bool strengthenedInThisRun;

    public void NewRun() => strengthenedInThisRun = false;

    /// <summary>Presses one button, if any window is ready for it.</summary>
    public bool Answer()
    {
        foreach (var button in Wanted())
        {
            // Asked before the press: a button that its press destroys equals null under ==, and so would equal the
            // whetstone's button of a window that is not open.
            bool whetstone =
                button is not null
                && ReferenceEquals(button, In<EventStrengthenUICtrl>(WindowID_EventStrengthen)?.mButtonAd.mOne.mButton);
            if (!game.TryPress(button))
                continue;
            if (whetstone && !strengthenedInThisRun)
                (strengthenedInThisRun, Whetstones) = (true, Whetstones + 1);
            return true;
        }
        return false;
    }

    private IEnumerable<Component?> Wanted()
    {
        yield return In<VideoUICtrl>(WindowID_VideoPlay)?.Button_Skip;
        yield return In<ChooseSkillUICtrl>(WindowID_ChooseSkill) is { } choice ? BestSkill(choice) : null;
        yield return In<EventAngelUICtrl>(WindowID_EventAngel) is { } moth ? GiftOf(moth) : null;
        yield return In<EventDemonUICtrl>(WindowID_EventDemon) is { } imp
            ? (IsWounded ? imp.buttoncancel : imp.buttonok)
            : null;
        yield return In<GameTurnTableUICtrl>(WindowID_GameTurnTable)?.Button_Start;
        yield return In<EventFirstGoldUICtrl>(WindowID_EventFirstGold)?.Button_Start;
        yield return game.Find<AdTurnTableCtrl>()?.Button_Cancel;
        yield return In<EventRewardTurnUICtrl>(WindowID_EventRewardTurn)?.Button_Start;
        yield return In<EquipInfoUICtrl>(WindowID_EquipInfo) is { } piece && piece.Button_Buy.Node.Parent!.Active
            ? piece.Button_Buy
            : null;
        yield return In<EquipBuyInfoUICtrl>(WindowID_EquipBuyInfo)?.Button_Buy;
        yield return In<EventBlackShopUICtrl>(WindowID_EventBlackShop) is { } pedlar ? Purchase(pedlar) : null;
        yield return In<EventBlackAdShopUICtrl>(WindowID_EventBlackAdShop) is { } stall
            ? (Shops && stall.Button_Start.Node.Active ? stall.Button_Start : stall.Button_Close)
            : null;
        yield return In<EventFirstShopUICtrl>(WindowID_EventFirstShop) is { } potions ? Purchase(potions) : null;
        yield return In<EventStrengthenUICtrl>(WindowID_EventStrengthen)?.mButtonAd.mOne.mButton;
        yield return In<GameThreeUICtrl>(WindowID_GameThree) is { Waiting: true } cups
            ? cups.buttonlist[Math.Max(cups.BallCup, 0)]
            : null;
        yield return In<BattleRebornUICtrl>(WindowID_BattleReborn) is { } offer ? Revival(offer) : null;
        yield return In<PauseUICtrl>(WindowID_Pause)?.Button_Continue;
        yield return In<GameOverLevelCtrl>(WindowID_GameOver)?.Button_Close;
        yield return In<CheckBattleInUICtrl>(WindowID_CheckBattleIn)?.Button_Sure;
        yield return In<UnlockStageNormalUICtrl>(WindowID_UnlockStageNormal)?.Button_Close;
        yield return In<UnlockStageHeroUICtrl>(WindowID_UnlockStageHero)?.Button_Close;
        yield return In<UnlockHeroModeUICtrl>(WindowID_UnlockHeroMode) is { Closable: true } storm
            ? storm.Button_Close
            : null;
        yield return In<PopWindowOneUICtrl>(WindowID_PopWindowOne)?.Button_Sure;
        yield return In<PopWindowUICtrl>(WindowID_PopWindow)?.Button_Refuse;
        yield return In<TestNoticeUICtrl>(WindowID_TestNotice)?.Button_Sure;
        yield return In<RateUICtrl>(WindowID_Rate)?.Button_RemindLater;
        foreach (var hint in game.FindAll<TapToCloseCtrl>())
            yield return hint.Button_Close;
    }

    private ButtonCtrl Revival(BattleRebornUICtrl offer)
    {
        bool firstFall = GameLogic.Hold.BattleData.GetRebornCount() == GameConfig.GetRebornCount();
        bool affords =
            !offer.mDiamondCtrl.Node.Active || LocalSave.Instance.GetDiamond() >= GameConfig.GetRebornDiamond();
        return Revives && firstFall && affords ? offer.Button_Buy : offer.Button_Close;
    }

    /// <summary>The first offer that the purse covers, each asked for once; then the way out.</summary>
    private ButtonCtrl? Purchase(EventBlackShopUICtrl pedlar) =>
        Purchase(
            pedlar
                .Rows.FirstOrDefault(row =>
                    !row.bBuy && row.mData is { } offer && Affords(offer.PriceType, offer.Price) && tried.Add(row)
                )
                ?.Button_Buy,
            pedlar.Button_Close
        );

    private ButtonCtrl? Purchase(EventFirstShopUICtrl potions) =>
        Purchase(
            potions
                .Rows.FirstOrDefault(row =>
                    !row.bBuy && row.mData is { } offer && Affords(offer.PriceType, offer.Price) && tried.Add(row)
                )
                ?.Button_Buy,
            potions.Button_Close
        );

    private ButtonCtrl? Purchase(ButtonCtrl? buy, ButtonCtrl leave)
    {
        if (!Shops)
            return leave;
        if (Clock.UnscaledTime - lastPurchase < ReplySeconds)
            return null;
        if (buy != null)
            lastPurchase = Clock.UnscaledTime;
        return buy ?? leave;
    }

    private static bool Affords(int priceType, int price) =>
        (priceType == 1 ? LocalSave.Instance.GetGold() : LocalSave.Instance.GetDiamond()) >= price;

    private bool IsWounded => game.Hero.m_EntityData.CurrentHP < game.Hero.m_EntityData.MaxHP * WoundedBelow;

    private T? In<T>(WindowID window)
        where T : class => WindowUI.IsWindowOpened(window) ? game.Find<T>() : null;

    private ButtonCtrl GiftOf(EventAngelUICtrl moth) =>
        IsWounded || !moth.buttonok1.IsRunning ? moth.buttonok2 : moth.buttonok1;

    private static ButtonCtrl? BestSkill(ChooseSkillUICtrl choice) =>
        choice.cantclickObj.Active
            ? null
            : choice
                .skillbutton.Zip(choice.columns)
                .MinBy(card => RankOf(card.Second.list.Single(cell => cell.IsOffered).skillid))
                .First;

    private static int RankOf(int skill)
    {
        var row = LocalModelManager.Instance.Skill_skill.Require(skill);
        int rank = Array.FindIndex(Favourites, name => row.Attributes.Any(text => text.StartsWith($"{name} +")));
        return rank >= 0 ? rank
            : row.Debuffs.Length > 0 ? Favourites.Length
            : Favourites.Length + 1;
    }
}
