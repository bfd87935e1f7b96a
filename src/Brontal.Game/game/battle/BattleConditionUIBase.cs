namespace Brontal;

/// <summary>A line of the battle screen that shows how an achievement's condition stands.</summary>
public class BattleConditionUIBase : Component
{
    public LocalSave.AchieveDataOne? mData;

    public void Init(LocalSave.AchieveDataOne data)
    {
        mData = data;
        OnInit();
    }

    public void Refresh() => OnRefresh();

    public virtual void OnInit() { }

    public virtual void OnRefresh() { }
}

/// <summary>Hits taken, against the most that the achievement allows.</summary>
public sealed class BattleConditionUI1001 : BattleConditionUIBase
{
    public ZorText Text_Content = null!;

    // TODO(modes): append "/" and mData.mCondition.GetBattleMaxString(); green if it IsFinish(), else red.
    public override void OnRefresh() =>
        Text_Content.Text = Utils.FormatString(
            "{0}:{1}",
            GameLogic.Hold.Language.GetLanguageByTID("成就_受伤次数"),
            GameLogic.Hold.BattleData.GetHittedCount()
        );
}

/// <summary>Time taken, against the most that the achievement allows.</summary>
public sealed class BattleConditionUI1002 : BattleConditionUIBase
{
    public ZorText Text_Content = null!;

    // TODO(modes): append "/" and mData.mCondition.GetBattleMaxString(); green if it IsFinish(), else red.
    public override void OnRefresh() =>
        Text_Content.Text = Utils.GetSecond2String(GameLogic.Hold.BattleData.GetGameTime());
}
