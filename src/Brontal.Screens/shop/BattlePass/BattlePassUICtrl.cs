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

    /// <summary>The first visit's "claim" bubble, which claims what it points at: the first level's free reward.</summary>
    public ButtonCtrl buttonFirstGet = null!;
    public RectNode transContent = null!;
    public Node copyItem = null!;
    public Node firstGetObj = null!;

    private readonly List<BattlePassReward> rewardList = [];
    private readonly SequencePool mSeqPool = new();
    private LocalSave.BattlePassConfigData_Unit? nextReward;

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
        firstGetObj.Active = !prefs.get_red_node_once(FirstVisitFlag);
        if (firstGetObj.Active)
            prefs.set_red_node_once(FirstVisitFlag);
    }

    protected override void OnClose()
    {
        base.OnClose();
        mSeqPool.Clear();
    }

    private void OnClickClose() => CloseUI();

    private void OnClickFirstGet()
    {
        if (rewardList.Count > 0)
            rewardList[0].normalReward.OnClickBase();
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
    }
}
