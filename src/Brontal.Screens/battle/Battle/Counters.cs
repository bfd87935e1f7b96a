/*
 * Counters that the head-up display shows during a run. Gold is pushed in through SetGold,
 * diamonds are read from the battle data when UpdateDiamond is called, and the achievement's
 * condition is built by Show and then refreshed on each tick while shown.
 */
namespace Brontal.Screens;

/// <summary>The gold that the run has gathered.</summary>
public sealed class BattleGoldCtrl : Component
{
    public const string GainClip = "GoldGain";

    public ZorText Text_Gold = null!;
    public ClipPlayer ani = null!;

    /// <summary>
    /// Starts below zero so that a first SetGold(0) still writes its text.
    /// </summary>
    private long shown = -1;

    public void SetGold(float gold)
    {
        // Compares whole gold only: going from 12.3 to 12.9 leaves 12 on show and does not restart
        // the clip.
        if ((long)gold == shown)
            return;
        shown = (long)gold;
        Text_Gold.text = shown.ToString();
        ani.Restart(GainClip);
    }
}

/// <summary>The diamonds that the run has gathered.</summary>
public sealed class BattleDiamondCtrl : Component
{
    public Node child = null!;
    public Image Image_Diamond = null!;
    public ZorText Text_Diamond = null!;

    public void UpdateDiamond() => Text_Diamond.text = GameLogic.Hold.BattleData.GetDiamond().ToString();

    public Vector3 GetDiamondPosition() => Image_Diamond.Node.Position;
}

/// <summary>How the condition stands, in a run that is played for an achievement.</summary>
public sealed class BattleLevelAchieveCtrl : Component
{
    public Node child = null!;

    private BattleConditionUIBase? mCondition;
    private bool bShow = true;

    public void Show(bool value)
    {
        child.Active = bShow = value;
        if (!value)
            return;
        // Showing again rebuilds the condition, so the old node must go first or two would sit
        // under child.
        mCondition?.Node.Destroy();
        mCondition = null;
        int id = GameLogic.Hold.BattleData.ActiveID;
        if (LocalSave.Instance.Achieve_Get(id) is not { mData: { } row } record)
        {
            /// <summary>
            /// Without a record mCondition stays null, and OnTick then has nothing to refresh.
            /// </summary>
            SdkManager.Crash_Report(nameof(BattleLevelAchieveCtrl), $"Achieveid[{id}]  dont in achievelist!!!");
            return;
        }
        mCondition = UIResourceCreator.Instance.GetCompontent<BattleConditionUIBase>(
            $"UIPanel/BattleUI/condition/condition{row.CondType}",
            child
        );
        mCondition.Init(record);
    }

    protected override void OnTick()
    {
        if (bShow)
            mCondition?.Refresh();
    }
}
