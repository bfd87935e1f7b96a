/*
 * Draws the battle pass entry from the kill counts in Standing and the levels of the current
 * season. OnOpen fills all of it: the kills gained since the last look, the level and slider
 * through ShowStanding, and the reward mark. OnLanguageChange redraws only the title, and
 * OnGetBattlePassReward only the mark. While there is no season, OnOpen still wires the button but
 * draws nothing.
 */
using static Brontal.ScreenServices;

namespace Brontal;

/// <summary>The battle page's way into the battle pass: the season, the level reached and the kills to the next.</summary>
public sealed class MainUIBattlePassControl : Component
{
    private const int PassSystem = LocalSave.GuideData.GAME_SYSTEM_BATTLEPASS;

    public Slider m_slider = null!;
    public ZorText textLevel = null!;
    public ButtonCtrl buttonOpenBattlePass = null!;
    public ZorText textKillCount = null!;
    public Node killCountParent = null!;
    public ZorText textSeason = null!;
    public Node notice = null!;

    private static LocalSave.BattlePassData Standing => Save.mServerData.mBattlePassData;

    public void OnOpen()
    {
        OnLanguageChange();
        buttonOpenBattlePass.onClick = OnClickOpen;
        if (Save.battlePassConfigData is not { } season)
            return;
        // Both counts are read before ClearLastKillCount, so that the gain is still known: 120
        // before and 150 now shows 30. A negative earlier count shows no gain and clears nothing.
        int before = Standing.GetLastKillMonsterNum();
        int kills = Standing.GetKillMonsterNum();
        killCountParent.Active = before >= 0 && kills > before;
        if (before >= 0)
        {
            Standing.ClearLastKillCount();
            textKillCount.text = TextOf("BattlePass_OnKillMonster", kills - before);
        }
        ShowStanding(season, kills);
        OnGetBattlePassReward();
    }

    public void OnLanguageChange()
    {
        if (Save.battlePassConfigData is { } season)
            textSeason.text = TextOf("battlepass_title", season.tag);
    }

    /// <summary>The mark shows while a level reached has a reward not yet taken.</summary>
    public void OnGetBattlePassReward()
    {
        // A level counts as soon as the kills equal its conditionParam, and one untaken reward, 0
        // or 1, is enough to light the mark. Without a season the mark is hidden.
        int kills = Standing.GetKillMonsterNum();
        notice.Active =
            Save.battlePassConfigData?.dataArray.Any(level =>
                kills >= level.conditionParam
                && (!Standing.isAllReadyGet(level.id, 0) || !Standing.isAllReadyGet(level.id, 1))
            )
            ?? false;
    }

    public void OnClickOpen()
    {
        Save.mGuideData.SetIndex(PassSystem, 1);
        if (!Save.mGuideData.is_system_open(PassSystem))
            Save.mGuideData.send_battlepass_open();
        // Zero or more time left opens the window. A negative time sends BattlePass_Ready instead,
        // which makes the page run check_battlepass_open and hide this entry, and then shows the
        // end tip.
        if (Standing.GetLastTime() >= 0)
        {
            WindowUI.ShowWindow(WindowID.WindowID_BattlePass);
            return;
        }
        Facade.Instance.SendNotification(NotifyConst.BattlePass_Ready);
        TipsUIManager.Instance.Show(ETips.Tips_BattlePass_End);
    }

    /// <summary>
    /// Walks the levels in stored order, which must rise in conditionParam, and stops at the first
    /// one above the kills; the level before it is the one reached.
    /// </summary>
    private void ShowStanding(LocalSave.BattlePassConfigData season, int kills)
    {
        LocalSave.BattlePassConfigData_Unit? prev = null;
        foreach (var level in season.dataArray)
        {
            if (level.conditionParam > kills)
            {
                // The slider spans only the step between two levels: with thresholds 10 and 30, 15
                // kills give (15 - 10) / (30 - 10) = 0.25. The cast to float keeps integer
                // division from cutting this to 0.
                m_slider.Value = prev is null
                    ? (float)kills / level.conditionParam
                    : (float)(kills - prev.conditionParam) / (level.conditionParam - prev.conditionParam);
                textLevel.text = prev is null ? "0" : $"{prev.id}";
                return;
            }
            prev = level;
        }
        // No level lies above the kills, so the slider is full and the last level is shown, or 0
        // if the season has no levels.
        m_slider.Value = 1f;
        textLevel.text = prev is null ? "0" : $"{prev.id}";
    }
}
