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

    /// <summary>Green while the run keeps to the condition, red once it has broken it.</summary>
    protected void Paint(ZorText text) => text.Color = mData?.mCondition?.IsFinish() == true ? Kept : Broken;

    private static readonly Color Kept = new(0f, 1f, 0f, 1f);
    private static readonly Color Broken = new(1f, 0f, 0f, 1f);
}

/// <summary>Hits taken, against the most that the achievement allows.</summary>
public sealed class BattleConditionUI1001 : BattleConditionUIBase
{
    public ZorText Text_Content = null!;

    public override void OnRefresh()
    {
        Text_Content.Text = Utils.FormatString(
            "{0}:{1}/{2}",
            GameLogic.Hold.Language.GetLanguageByTID("成就_受伤次数"),
            GameLogic.Hold.BattleData.GetHittedCount(),
            mData?.mCondition?.GetBattleMaxString() ?? ""
        );
        Paint(Text_Content);
    }
}

/// <summary>Time taken, against the most that the achievement allows.</summary>
public sealed class BattleConditionUI1002 : BattleConditionUIBase
{
    public ZorText Text_Content = null!;

    public override void OnRefresh()
    {
        Text_Content.Text = Utils.FormatString(
            "{0}/{1}",
            Utils.GetSecond2String(GameLogic.Hold.BattleData.GetGameTime()),
            mData?.mCondition?.GetBattleMaxString() ?? ""
        );
        Paint(Text_Content);
    }
}
