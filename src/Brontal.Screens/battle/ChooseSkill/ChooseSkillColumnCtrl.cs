namespace Brontal.Screens;

/// <summary>One reel of the skill choice, with the name and the description of what it shows.</summary>
public sealed class ChooseSkillColumnCtrl : Component
{
    public const int Cells = 3;
    public const float HEIGHT = 180f;
    public const string StopClip = "Stop";

    /// <summary>Its place from the left.</summary>
    public int index;
    public ChooseSkillOneCtrl[] list = new ChooseSkillOneCtrl[Cells];
    public ZorText Text_Content = null!;
    public ClipPlayer ani = null!;

    private ZorText text = null!;

    /// <summary>Starts the reel, which stops after that many cells.</summary>
    public void Init(int count, ZorText label)
    {
        text = label;
        text.text = Text_Content.text = "";
        foreach (var cell in list)
            cell.Spin(this, count);
    }

    public void ShowRandomName()
    {
        if (GameLogic.Self?.GetRandomSkill() is > 0 and var skill)
            text.text = GameLogic.Hold.Language.GetSkillName(skill);
    }

    public void StopOn(int skill)
    {
        text.text = GameLogic.Hold.Language.GetSkillName(skill);
        Text_Content.text = GameLogic.Hold.Language.GetSkillContent(skill);
        ani.Restart(StopClip);
        BattleUISound.ReelStops.Play();
        if (index == ChooseSkillUICtrl.Columns - 1)
            Facade.Instance.SendNotification(NotifyConst.BATTLE_CHOOSESKILL_ACTION_END);
    }
}
