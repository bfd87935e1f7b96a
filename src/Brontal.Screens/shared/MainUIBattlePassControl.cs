using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The battle page's way into the battle pass: the season, the level reached and the kills to the next.</summary>
public sealed class MainUIBattlePassControl : Component
{
    private const int PassSystem = LocalSave.GuideData.GAME_SYSTEM_BATTLEPASS;
    private const float TweenDelay = 0.5f;
    public const string GainClip = "Card_InfoShow";

    public Slider m_slider = null!;
    public ZorText textLevel = null!;
    public ButtonCtrl buttonOpenBattlePass = null!;
    public ZorText textKillCount = null!;
    public Node killCountParent = null!;
    public ZorText textSeason = null!;
    public Node notice = null!;

    /// <summary>Runs the bar from the kills before the battle to those after it.</summary>
    public UISliderTween tween = null!;

    /// <summary>Springs the kills gained into view.</summary>
    public ClipPlayer anim = null!;

    private static LocalSave.BattlePassData Standing => Save.mServerData.mBattlePassData;

    public void OnOpen()
    {
        OnLanguageChange();
        buttonOpenBattlePass.onClick = OnClickOpen;
        if (Save.battlePassConfigData is not { } season)
            return;
        int before = Standing.GetLastKillMonsterNum();
        int kills = Standing.GetKillMonsterNum();
        killCountParent.Active = false;
        if (before < 0)
            ShowStanding(season, kills, out _);
        else
            AnimateGain(season, before, kills);
        OnGetBattlePassReward();
    }

    /// <summary>One more level passed on the way: the badge counts up with the bar.</summary>
    public void LoopEnd() => textLevel.text = $"{(int.TryParse(textLevel.text, out int shown) ? shown : 0) + 1}";

    public void OnTweenEnd() => killCountParent.Active = false;

    public void OnLanguageChange()
    {
        if (Save.battlePassConfigData is { } season)
            textSeason.text = TextOf("battlepass_title", season.tag);
    }

    /// <summary>The mark shows while a level reached has a reward not yet taken.</summary>
    public void OnGetBattlePassReward()
    {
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
        if (Standing.GetLastTime() >= 0)
        {
            WindowUI.ShowWindow(WindowID.WindowID_BattlePass);
            return;
        }
        Facade.Instance.SendNotification(NotifyConst.BattlePass_Ready);
        TipsUIManager.Instance.Show(ETips.Tips_BattlePass_End);
    }

    /// <summary>Shows the kills gained in the last battle, and runs the bar and the level up to the new count.</summary>
    private void AnimateGain(LocalSave.BattlePassConfigData season, int before, int kills)
    {
        Standing.ClearLastKillCount();
        textKillCount.text = TextOf("BattlePass_OnKillMonster", kills - before);
        // Every level was passed before the battle already: the bar stays full.
        if (!ShowStanding(season, before, out int startId))
            return;
        var (reached, next) = LevelsAround(season, kills);
        killCountParent.Active = true;
        anim.Play(GainClip);
        int floor = reached?.conditionParam ?? 0;
        float target = next is null ? 1f : (float)(kills - floor) / (next.conditionParam - floor);
        tween.Tween((reached?.id ?? 0) - startId, target, OnTweenEnd, LoopEnd, TweenDelay);
    }

    /// <summary>
    /// Sets the bar and the level for a kill count. False when the count has passed every level; otherwise
    /// <paramref name="levelId"/> is the level reached, 0 for none.
    /// </summary>
    private bool ShowStanding(LocalSave.BattlePassConfigData season, int kills, out int levelId)
    {
        var (prev, next) = LevelsAround(season, kills);
        levelId = prev?.id ?? 0;
        textLevel.text = $"{levelId}";
        if (next is null)
        {
            m_slider.Value = 1f;
            return false;
        }
        int floor = prev?.conditionParam ?? 0;
        m_slider.Value = (float)(kills - floor) / (next.conditionParam - floor);
        return true;
    }

    /// <summary>The last level that a kill count reaches and the first that it does not; either may be missing.</summary>
    private static (
        LocalSave.BattlePassConfigData_Unit? Reached,
        LocalSave.BattlePassConfigData_Unit? Next
    ) LevelsAround(LocalSave.BattlePassConfigData season, int kills)
    {
        LocalSave.BattlePassConfigData_Unit? prev = null;
        foreach (var level in season.dataArray)
        {
            if (level.conditionParam > kills)
                return (prev, level);
            prev = level;
        }
        return (prev, null);
    }
}
