using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The end of a rung of the ladder: settled like a chapter run, and a won rung keeps its reward for the main screen.
/// </summary>
public sealed class GameOverMainChallengeCtrl : GameOverLevelCtrl
{
    protected override void OnOpen()
    {
        base.OnOpen();
        RunSettlement.SettleLadderRung(Battle.Win);
    }

    public override void OnHandleNotification(Notification notification) { }
}

/// <summary>
/// The end of a trial of the challenge list: settled like a chapter run. The first win of the trial that the list has
/// reached adds the trial's reward (gold or an item) to what the run brings home, which the run's report books, and moves the list on.
/// </summary>
public sealed class GameOverChallengeModeCtrl : GameOverLevelCtrl
{
    protected override void OnOpen()
    {
        if (RunSettlement.WinsTrial(Battle.Win, Battle.ActiveID) && Battle.ActiveData is { } trial)
        {
            AddToRun(trial.Reward);
            RunSettlement.SettleTrial();
        }
        base.OnOpen();
    }

    /// <summary>Heads the screen with the trial's name as the list shows it, rather than a chapter's.</summary>
    protected override void update_stage()
    {
        int number = Battle.ActiveID - Stage_Level_activityModel.FirstChallengeId + 1;
        Text_Stage.text = TextOf("Challenge_Title", number.ToString());
        Text_Layer.text = gostage.ToString();
    }

    private static void AddToRun(int[] reward)
    {
        if (reward is not [var kind, var id, var count, ..])
            return;
        switch ((PropType)kind, (CurrencyType)id)
        {
            case (PropType.eCurrency, CurrencyType.Gold):
                Battle.AddGold(count);
                break;
            case (PropType.eEquip, _):
                Battle.AddEquipInternal(
                    new()
                    {
                        EquipID = id,
                        Count = count,
                        Level = 1,
                    }
                );
                break;
        }
    }
}
