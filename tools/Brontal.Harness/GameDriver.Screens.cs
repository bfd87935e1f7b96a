namespace Brontal.Harness;

// Answering the windows of a run, as a player does.
public sealed partial class GameDriver
{
    /// <summary>Waits for a skill choice and for its reels to stop, and clicks a card. Answers the skill that was on it.</summary>
    public int ChooseSkill(int column = 0)
    {
        WaitUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_ChooseSkill));
        var choice = WaitFor<ChooseSkillUICtrl>();
        WaitUntil(() => !choice.cantclickObj.Active);
        int skill = choice.columns[column].list.Single(cell => cell.IsOffered).skillid;
        Click(choice.skillbutton[column]);
        Step(ButtonCtrl.ClickDelayFrames);
        return skill;
    }

    /// <summary>Kills the hero, past a new player's first rescue, and steps until he is offered a revive.</summary>
    public BattleRebornUICtrl Fall()
    {
        Hero.m_EntityData.UseDeadRecover();
        Arena.Kill(Hero);
        WaitUntil(() => WindowUI.IsWindowOpened(WindowID.WindowID_BattleReborn));
        return WaitFor<BattleRebornUICtrl>();
    }

    /// <summary>Sits through the game-over screen, clicking away each account level, until it can be closed.</summary>
    public GameOverLevelCtrl WatchResult()
    {
        var result = WaitFor<GameOverLevelCtrl>();
        WaitUntil(
            () =>
            {
                if (Find<LevelUpUICtrl>()?.mCloseCtrl.Button_Close is { IsRunning: true } hint)
                    Press(hint);
                return result.Button_Close!.IsRunning;
            },
            seconds: 60f,
            "the end of the result"
        );
        return result;
    }

    /// <summary>Puts gold and items among the run's finds.</summary>
    public void AddLoot(int gold, params (int Id, int Count)[] items)
    {
        GameLogic.Hold.BattleData.AddGold(gold);
        foreach (var (id, count) in items)
            GameLogic.Hold.BattleData.AddEquip(
                new()
                {
                    EquipID = id,
                    Count = count,
                    Level = 1,
                }
            );
    }

    /// <summary>Counts as many talent draws as it takes for the skill wheel to offer the ad wheel.</summary>
    public void UnlockBattleAds() => LocalSave.Instance.mFakeCardCost.InitCount(GameConfig.BattleAdUnlockTalentLevel);

    /// <summary>Types a window's id into the testers' panel and presses its button, as a tester would.</summary>
    public void OpenByDebugPanel(int window)
    {
        WindowUI.ShowWindow(WindowID.WindowID_SettingDebug);
        Wait(0.3f);
        var option = WaitFor<SettingDebugWindowCtrl>();
        option.mInput.Text = window.ToString();
        Press(option.Button_Open);
        WaitUntil(() => WindowUI.IsWindowOpened((WindowID)window), what: $"window {window}");
    }
}
