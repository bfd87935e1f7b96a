/*
 * Draws the challenge ladder: a strip of numbered rungs, and a panel with the condition and
 * rewards of one rung. The strip's Init must run before GoNext, as it lays the rungs around a
 * middle id and resets the move count from which GoNext works out the next rung and the slide's
 * target. The panel's Init looks its id up in the tables by itself and shares no state with the
 * strip. Both take their items from a LocalSceneObjectPool set up in OnCreated, so creation comes
 * before any Init.
 */
using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>A rung of the ladder, showing its number.</summary>
public sealed class MainChallengeOneCtrl : Component
{
    public ZorText Text_Value = null!;

    public int mID { get; private set; }

    public void Init(int id)
    {
        mID = id;
        Text_Value.text = id.ToString();
    }
}

/// <summary>The strip of rungs around the one reached, which slides on one rung at a time.</summary>
public sealed class ChallengeLevelCtrl : Component
{
    public const float Pitch = 220f;
    private const float MoveSeconds = 0.5f;
    /// <summary>
    /// Rungs placed on each side of the middle, cut off at the ladder's ends: Init(1) places 1, 2
    /// and 3.
    /// </summary>
    private const int Around = 2;

    public RectNode child = null!;
    public Node copyitems = null!;
    public Node challengeone = null!;

    private readonly Dictionary<int, MainChallengeOneCtrl> list = [];
    private LocalSceneObjectPool mPool = null!;
    private Vector2 startpos;
    private Tween? move;

    public int middleid { get; private set; }
    public int movecount { get; private set; }
    public int maxcount { get; private set; }
    public IReadOnlyDictionary<int, MainChallengeOneCtrl> Rungs => list;

    public void Init(int id)
    {
        // A slide still running would go on writing the position that the next line resets.
        move?.Kill();
        child.AnchoredPosition = startpos;
        (middleid, movecount) = (id, 0);
        mPool.Collect<MainChallengeOneCtrl>();
        list.Clear();
        for (int k = id - Around; k <= id + Around; k++)
            if (k >= 1 && k <= maxcount)
                Place(k);
    }

    /// <summary>Slides one rung on, adding the rung that comes into view, if the ladder has one.</summary>
    public void GoNext(Action? finish)
    {
        movecount++;
        // With middleid 5, Init has placed 3 to 7, so the first move brings in 8, ahead of the
        // slide that shows it.
        int comes = middleid + movecount + Around;
        if (comes <= maxcount && !list.ContainsKey(comes))
            Place(comes);
        // Measured from startpos and not from where the strip stands, so a move that cuts a
        // running slide short still ends on a whole rung: the second ends 440 to the left of the
        // start.
        var to = startpos with { X = startpos.X - movecount * Pitch };
        move?.Kill();
        move = new Sequence()
            .Append(Tween.To(() => child.AnchoredPosition, value => child.AnchoredPosition = value, to, MoveSeconds))
            .AppendCallback(finish);
    }

    protected override void OnCreated()
    {
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<MainChallengeOneCtrl>(challengeone);
        copyitems.SetActive(false);
        startpos = child.AnchoredPosition;
        maxcount = Tables.Stage_Level_challenge.GetCount();
    }

    private void Place(int k)
    {
        var rung = mPool.DeQueue<MainChallengeOneCtrl>();
        rung.RectNode.SetParentNormal(child);
        // Offsets count from middleid, which stays put through the moves, as the strip itself
        // slides: with middleid 5, rung 8 stands at 660.
        rung.RectNode.AnchoredPosition = new((k - middleid) * Pitch, 0f);
        rung.Init(k);
        list[k] = rung;
    }
}

/// <summary>What a rung asks, in words of its own, and the reward that it gives.</summary>
public sealed class ChallengeContentCtrl : Component
{
    public const float CellPitch = 140f;
    private const string Reporter = "ChallengeContentCtrl";

    public Node child = null!;
    public ZorText Text_Condition = null!;
    public ZorText Text_RewardContent = null!;
    public RectNode rewardparent = null!;

    private LocalSceneObjectPool mPool = null!;

    public int mCurrentID { get; private set; }

    public void Show(bool value) => child.Active = value;

    public void Init(int id)
    {
        mCurrentID = id;
        Text_RewardContent.text = TextOf("Challenge_Reward");
        if (ConditionOf(id) is { } text)
            Text_Condition.text = text;
        ShowRewards(id);
    }

    /// <summary>
    /// The words for a rung's rules, or null (with a report) for rules that have none. They are the game's own fixed
    /// words, shown as they stand in every language.
    /// </summary>
    public static string? ConditionOf(int id)
    {
        if (Tables.Stage_Level_challenge.GetBeanById(id) is not { } rung)
        {
            SdkManager.Crash_Report(Reporter, $"challengedata dont have {id}");
            return null;
        }
        if (Tables.Stage_Level_activity.GetBeanById(rung.ActivityID) is not { } activity)
        {
            SdkManager.Crash_Report(Reporter, $"activitydata dont have {rung.ActivityID}");
            return null;
        }
        string[] args = activity.Args;
        // The first argument splits at its colons, so "101:30" gives 101 and 30 and is read as 30
        // seconds; a second part that is no whole number falls through to the report.
        string[] first = args.Length > 0 ? args[0].Split(':') : [];
        switch (args.Length)
        {
            case 1 when first is ["104"]:
                return "正常通关1";
            case 1 when first is ["101", var seconds] && int.TryParse(seconds, out int t):
                return $"{t}秒内通关2";
            case 2 when first is ["104"] && args[1] == "201":
                return "无伤通关3";
            case 2 when first is ["104"] && args[1].Split(':') is ["204", _]:
                return "正常通关1";
        }
        SdkManager.Crash_Report(Reporter, $"{id} condition excute error");
        return null;
    }

    protected override void OnCreated()
    {
        var propone = UIResourceCreator.Instance.GetPropOneEquip(Node);
        mPool = LocalSceneObjectPool.Create(Node);
        mPool.CreateCache<PropOneEquip>(propone.Node);
        propone.Node.SetActive(false);
    }

    private void ShowRewards(int id)
    {
        mPool.Collect<PropOneEquip>();
        string[] rewards = Tables.Box_challengeBox.GetBeanById(id)?.Reward ?? [];
        for (int i = 0; i < rewards.Length; i++)
        {
            var cell = mPool.DeQueue<PropOneEquip>();
            cell.RectNode.SetParentNormal(rewardparent);
            // Centres the row on the parent: three rewards stand at -140, 0 and 140, two at -70
            // and 70, one at 0.
            cell.RectNode.AnchoredPosition = new((1 - rewards.Length) * CellPitch * 0.5f + i * CellPitch, 0f);
            cell.InitProp(rewards[i]);
        }
    }
}
