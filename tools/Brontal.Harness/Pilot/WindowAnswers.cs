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

    /// <summary>On, it takes the first revive of each run that it can pay for; off, a win is a win on one life.</summary>
    public bool Revives { get; set; }

    /// <summary>Presses one button, if any window is ready for it.</summary>
    public bool Answer() => Wanted().Any(game.TryPress);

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
        yield return In<BattleRebornUICtrl>(WindowID_BattleReborn) is { } offer ? Revival(offer) : null;
        yield return In<PauseUICtrl>(WindowID_Pause)?.Button_Continue;
        yield return In<GameOverLevelCtrl>(WindowID_GameOver)?.Button_Close;
        yield return In<CheckBattleInUICtrl>(WindowID_CheckBattleIn)?.Button_Sure;
        yield return In<UnlockStageNormalUICtrl>(WindowID_UnlockStageNormal)?.Button_Close;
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
