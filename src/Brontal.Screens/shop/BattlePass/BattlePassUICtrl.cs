using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>
/// The season's track: a row for each level, reached by the monsters killed, with a reward for everyone and one for
/// holders of the pass. The bar shows the way to the next level.
/// </summary>
public sealed class BattlePassUICtrl() : ClosableWindowCtrl(WindowID.WindowID_BattlePass)
{
    private const float RowPitch = 210f;
    private const float FirstRowDown = 265f;
    private const float ListFoot = 160f;
    private const float RowDelay = 0.1f;
    private const float NotchShift = 23f;
    private const int FirstVisitFlag = 0;

    /// <summary>From the free column of the list to the holders' column.</summary>
    private const float HoldersColumnShift = 340f;

    public Slider m_slider = null!;
    public ZorText lastTime = null!;
    public ZorText battlePassLevel = null!;
    public ZorText textLevelUpLast = null!;
    public ZorText textSeason = null!;
    public ZorText textTokenRewardTitle = null!;
    public ZorText textNormalRewardTile = null!;
    public ZorText normalCanGetText = null!;
    public ZorText tokenCanGetText = null!;
    public ZorText firstGetText = null!;
    public ZorText textHasActive = null!;
    public ButtonCtrl buttonClose = null!;

    /// <summary>
    /// The first visit's "claim" bubble, which points at the first reward that can be claimed, in the track's order
    /// and a level's free reward before its holders', and claims it. It moves on after each claim and goes when none
    /// is left.
    /// </summary>
    public ButtonCtrl buttonFirstGet = null!;
    public RectNode transContent = null!;
    public Node copyItem = null!;
    public RectNode firstGetObj = null!;

    private readonly List<BattlePassReward> rewardList = [];
    private readonly SequencePool mSeqPool = new();
    private LocalSave.BattlePassConfigData_Unit? nextReward;

    /// <summary>This opening is the first: the bubble may show.</summary>
    private bool firstVisit;

    /// <summary>Where the bubble points at the first level's free reward.</summary>
    private Vector2 bubbleHome;

    private static LocalSave.BattlePassData Standing => Save.mServerData.mBattlePassData;

    public override void OnLanguageChange()
    {
        InitText();
        ShowKillsLeft();
        rewardList.ForEach(row => row.OnLanguageChange());
    }

    public void InitText()
    {
        textSeason.text = TextOf("battlepass_season", Save.battlePassConfigData?.tag ?? 0);
        textTokenRewardTitle.text = TextOf("battlepass_rewardtitle");
        textNormalRewardTile.text = TextOf("battlepass_normaltitle");
        normalCanGetText.text = tokenCanGetText.text = firstGetText.text = TextOf("battlepass_canget");
        textHasActive.text = TextOf("battlepass_hasactive");
    }

    public void RefreshList()
    {
        if (Save.battlePassConfigData is not { } season)
            return;
        int kills = Standing.GetKillMonsterNum();
        nextReward = null;
        LocalSave.BattlePassConfigData_Unit? prev = null;
        var seq = mSeqPool.Get();
        var levels = season.dataArray;
        for (int i = 0; i < levels.Length; i++)
        {
            var level = levels[i];
            if (i < rewardList.Count)
            {
                rewardList[i].Node.Active = true;
                rewardList[i].SetData(level);
            }
            else
            {
                int place = i;
                seq.AppendInterval(RowDelay).AppendCallback(() => MakeRow(place, level, place == levels.Length - 1));
            }
            if (nextReward is not null)
                continue;
            if (kills < level.conditionParam)
            {
                nextReward = level;
                m_slider.Value = prev is null
                    ? (float)kills / level.conditionParam
                    : (float)(kills - prev.conditionParam) / (level.conditionParam - prev.conditionParam);
            }
            else
            {
                if (i == levels.Length - 1)
                    (m_slider.Value, nextReward) = (1f, level);
                prev = level;
            }
        }
        for (int i = levels.Length; i < rewardList.Count; i++)
            rewardList[i].Node.Active = false;
        battlePassLevel.text = prev is null ? "0" : $"{prev.id}";
        ShowKillsLeft();
        transContent.Size = new(transContent.Size.X, RowPitch * levels.Length + ListFoot);
    }

    protected override void OnInit()
    {
        if (PlatformHelper.IsFringe())
            foreach (var label in new[] { textSeason.RectNode, lastTime.RectNode })
                label.AnchoredPosition -= new Vector2(0f, NotchShift);
        InitText();
        buttonClose.onClick = OnClickClose;
        buttonFirstGet.onClick = OnClickFirstGet;
        bubbleHome = firstGetObj.AnchoredPosition;
        copyItem.Active = false;
    }

    protected override void OnOpen()
    {
        TakeBackKey();
        mSeqPool.Clear();
        textHasActive.Node.Active = Standing.isActive;
        long left = Standing.GetLastTime();
        lastTime.text = left < 1 ? "" : TextOf("battlepass_lasttimetitle", Language.GetCountDownMinute(left));
        RefreshList();
        var prefs = CInstance<PlayerPrefsMgr>.Instance;
        firstVisit = !prefs.get_red_node_once(FirstVisitFlag);
        if (firstVisit)
            prefs.set_red_node_once(FirstVisitFlag);
        PlaceBubble();
    }

    protected override void OnClose()
    {
        base.OnClose();
        mSeqPool.Clear();
    }

    private void OnClickClose() => CloseUI();

    private void OnClickFirstGet()
    {
        if (FirstClaimable() is not var (place, index) || place >= rewardList.Count)
            return;
        var row = rewardList[place];
        (index == BattlePassReward.Free ? row.normalReward : row.tokenReward).OnClickBase();
    }

    /// <summary>Puts the bubble over the reward that it claims, above the rows, or hides it.</summary>
    private void PlaceBubble()
    {
        var target = firstVisit ? FirstClaimable() : null;
        firstGetObj.Active = target is not null;
        if (target is not var (place, index))
            return;
        float across = index == BattlePassReward.Free ? 0f : HoldersColumnShift;
        firstGetObj.AnchoredPosition = bubbleHome + new Vector2(across, -RowPitch * place);
        firstGetObj.SetAsLastSibling();
    }

    /// <summary>The place in the track and the reward's index of the first reward that can be claimed.</summary>
    private static (int Place, int Index)? FirstClaimable()
    {
        if (Save.battlePassConfigData is not { } season)
            return null;
        for (int place = 0; place < season.dataArray.Length; place++)
            foreach (int index in (ReadOnlySpan<int>)[BattlePassReward.Free, BattlePassReward.Holders])
                if (Claims.CanClaimPass(season.dataArray[place], index))
                    return (place, index);
        return null;
    }

    private void ShowKillsLeft()
    {
        if (nextReward is null)
            return;
        int kills = Standing.GetKillMonsterNum();
        textLevelUpLast.text =
            kills >= nextReward.conditionParam
                ? TextOf("battlepass_levelmax")
                : TextOf("battlepass_lastmonster", nextReward.conditionParam - kills);
    }

    private void MakeRow(int index, LocalSave.BattlePassConfigData_Unit level, bool last)
    {
        var node = copyItem.Instantiate(transContent);
        var row = node.Get<BattlePassReward>()!;
        rewardList.Add(row);
        node.LocalPosition = new(0f, -FirstRowDown - RowPitch * index, 0f);
        row.bottomLine.Active = last;
        node.Active = true;
        row.SetData(level);
        row.OnLanguageChange();
        row.Claimed += PlaceBubble;
        PlaceBubble();
    }
}
