/*
 * Shows one level of the track and claims its two rewards. SetData stores the level and calls
 * Refresh, which derives every mark from the saved standing, so it can be run again at any time. A
 * tap on a cell or its word goes through OnClickEvent to Claim, which checks the reward, starts
 * the claim and gets the result in OnClaimed. There the row refreshes itself and raises Claimed,
 * by which the controller moves its bubble.
 */
using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>A level of the track: its number, the reward for everyone and the reward for holders of the pass.</summary>
public sealed class BattlePassReward : Component
{
    /// <summary>
    /// These numbers go to the saved standing, the claim calls and the analytics event, so they are
    /// not free to be renumbered.
    /// </summary>
    public const int Free = 0;
    public const int Holders = 1;

    public ZorText textLevel = null!;
    public BattlePass_PropOne tokenReward = null!;
    public BattlePass_PropOne normalReward = null!;
    public Node normalActiveBG = null!;
    public Node normalBG = null!;
    public Node tokenActiveBG = null!;
    public Node tokenBG = null!;
    public Node bottomLine = null!;
    public ZorText normalGetText = null!;
    public ZorText tokenGetText = null!;

    /// <summary>
    /// Null until SetData; Refresh and Claim do nothing before then.
    /// </summary>
    public LocalSave.BattlePassConfigData_Unit? tableData { get; private set; }

    /// <summary>One of the level's rewards has turned to claimed.</summary>
    public event Action? Claimed;

    private static LocalSave.BattlePassData Standing => Save.mServerData.mBattlePassData;

    public void SetData(LocalSave.BattlePassConfigData_Unit level)
    {
        tableData = level;
        Refresh();
    }

    public void Refresh()
    {
        if (tableData is not { } level)
            return;
        textLevel.text = $"{level.id}";
        // Assigned, not added, so repeated refreshes do not stack up handlers.
        tokenReward.OnClickEvent = (_, _) => OnClickTokenReward();
        normalReward.OnClickEvent = (_, _) => OnClickNormalReward();
        tokenReward.InitProp(level.reward_pass);
        normalReward.InitProp(level.reward_free);
        // Reaching the number exactly is enough: a level at 100 opens with 100 kills.
        if (Standing.GetKillMonsterNum() < level.conditionParam)
        {
            // Locking also clears the claimed and claimable marks, so nothing else needs resetting
            // before the return.
            normalReward.SetLock(true);
            tokenReward.SetLock(true);
            (tokenActiveBG.Active, normalActiveBG.Active, normalBG.Active, tokenBG.Active) = (false, false, true, true);
            return;
        }
        bool got = Standing.isAllReadyGet(level.id, Free);
        // Unlocking leaves the other two marks as they were, so both must be set after it.
        normalReward.SetLock(false);
        normalReward.SetAlreadyGet(got);
        normalReward.SetCanGet(!got);
        (normalActiveBG.Active, normalBG.Active) = (!got, got);
        // Without an active pass the holders' reward stays locked even at a level already reached.
        if (Standing.isActive)
        {
            bool taken = Standing.isAllReadyGet(level.id, Holders);
            tokenReward.SetLock(false);
            tokenReward.SetAlreadyGet(taken);
            tokenReward.SetCanGet(!taken);
            (tokenActiveBG.Active, tokenBG.Active) = (!taken, taken);
        }
        else
        {
            (tokenActiveBG.Active, tokenBG.Active) = (false, true);
            tokenReward.SetLock(true);
        }
    }

    public void OnClickTokenReward() => Claim(Holders);

    public void OnClickNormalReward() => Claim(Free);

    public void OnLanguageChange() => normalGetText.text = tokenGetText.text = TextOf("battlepass_canget");

    private void Claim(int index)
    {
        if (tableData is not { } level || !Claims.CanClaimPass(level, index))
            return;
        string reward = index == Free ? level.reward_free : level.reward_pass;
        // The three numbers serve the analytics event only. "1,20,3" gives 1, 20, 3; "1,x,3" gives
        // 1, 0, 3; any other count of parts gives three zeros.
        int[] parts = reward.Split(',') is { Length: 3 } three
            ? [.. three.Select(part => int.TryParse(part, out int value) ? value : 0)]
            : [0, 0, 0];
        void Tell(string step) =>
            SdkManager.send_battlepass_get(
                step,
                index,
                Save.GetBattlePassTag(),
                parts[0],
                parts[1],
                parts[2],
                level.id
            );
        Claims.Live.ClaimPass(level, index, outcome => OnClaimed(outcome, reward), Tell);
    }

    /// <summary>
    /// Taken updates the row like Claimed but shows no reward window. Expired shows a tip and
    /// closes the battle pass; other outcomes change nothing here.
    /// </summary>
    private void OnClaimed(ClaimOutcome outcome, string reward)
    {
        if (outcome is ClaimOutcome.Claimed or ClaimOutcome.Taken)
        {
            // The row is brought up to date before listeners hear of the claim.
            Refresh();
            Claimed?.Invoke();
        }
        if (outcome == ClaimOutcome.Claimed)
            WindowUI.ShowRewardSimple([GetDropData(reward)]);
        else if (outcome == ClaimOutcome.Expired)
        {
            TipsUIManager.Instance.Show(ETips.Tips_BattlePass_End);
            WindowUI.CloseWindow(WindowID.WindowID_BattlePass);
        }
    }
}
