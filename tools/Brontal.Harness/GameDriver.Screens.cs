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
}
