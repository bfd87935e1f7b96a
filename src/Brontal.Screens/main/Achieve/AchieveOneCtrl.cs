/*
 * Fills one row from the saved state of a feat and passes its collect press on to the list that
 * owns it. OnCreated readies the pool and the button; Init takes the row's place and feat id, and
 * Refresh repaints from mData. A press only calls OnClickButton, whose owner calls GetReward. The
 * row does not repaint itself after that: it leaves this to onCollected.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One feat: its name and condition, its progress or its collect button, and what it pays.</summary>
public sealed class AchieveOneCtrl : Component
{
    public ZorText Text_Name = null!;
    public ZorText Text_Info = null!;
    public ZorText Text_Get = null!;
    public ButtonCtrl Button_Get = null!;
    public Image mProgress = null!;
    public ZorText Text_Progress = null!;
    public Node progressparent = null!;
    public RectNode rewardparent = null!;
    public Node copyreward = null!;
    public Node gotparent = null!;
    public Action<int, AchieveOneCtrl>? OnClickButton;

    private LocalSceneObjectPool? mPool;

    public LocalSave.AchieveDataOne mData { get; private set; } = null!;
    public int mAchieveID { get; private set; }
    public int mIndex { get; private set; }

    public void Init(int index, int id)
    {
        (mIndex, mAchieveID) = (index, id);
        mData = Save.Achieve_Get(id);
        Refresh();
    }

    public void Refresh()
    {
        // The table row may be missing; the texts then fall back to number 0 and init_rewards lays
        // out nothing.
        var row = mData.mData;
        Text_Get.text = TextOf("成就_领取");
        gotparent.Active = mData.isgot;
        rewardparent.Active = !mData.isgot;
        Text_Name.text = TextOf("成就{0}", row?.Index ?? 0);
        Text_Info.text =
            row?.IsGlobal == true
                ? mData.mCondition?.GetConditionString() ?? ""
                : TextOf("完成挑战{0}", row?.Index ?? 0);
        bool met = mData.isfinish;
        Button_Get.Node.Active = met && !mData.isgot;
        progressparent.Active = !met && !mData.isgot;
        if (!met)
        {
            // At least 1, so that a missing condition or a maximum of 0 does not lead to a
            // division by zero. A count of 3 out of 10 fills 0.3 of the bar.
            int most = Math.Max(mData.mCondition?.GetMax() ?? 1, 1);
            mProgress.FillAmount = Math.Clamp((float)mData.currentcount / most, 0f, 1f);
            Text_Progress.text = $"{mData.currentcount}/{most}";
        }
        init_rewards();
    }

    /// <summary>Asks the server to pay the feat; once it has, the save is credited and the feat marked collected.</summary>
    public void GetReward(Action onCollected)
    {
        Claims.Live.CollectFeat(
            mData,
            rewards =>
            {
                WindowUI.ShowRewardSimple(rewards, "");
                onCollected();
            }
        );
    }

    protected override void OnCreated()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<GoldTextCtrl>(copyreward);
        copyreward.SetActive(false);
        Button_Get.onClick = () => OnClickButton?.Invoke(mIndex, this);
    }

    private void init_rewards()
    {
        // Amounts from an earlier fill go back first, so a feat that has since been collected ends
        // up with none.
        mPool?.Collect<GoldTextCtrl>();
        if (mData.isgot || mPool == null || mData.mData is not { } row)
            return;
        float x = 0f;
        var rewards = row.GetRewards();
        // Runs from the last reward to the first, each hung by its right end, so that they read in
        // table order. With widths 90 and 70, the last sits at 0 and the first at -70.
        for (int i = rewards.Count - 1; i >= 0; i--)
        {
            var amount = mPool.DeQueue<GoldTextCtrl>();
            amount.RectNode.SetParentNormal(rewardparent);
            amount.SetCurrencyType(rewards[i].id);
            amount.SetValue(rewards[i].count);
            amount.RectNode.AnchoredPosition = new(x, 0f);
            x -= amount.GetWidth();
        }
    }
}
