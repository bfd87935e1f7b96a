using static Brontal.ScreenServices;
using static TableTool.Drop_DropModel;

namespace Brontal.Screens;

/// <summary>A level of the track: its number, the reward for everyone and the reward for holders of the pass.</summary>
public sealed class BattlePassReward : Component
{
    private const int Free = 0;
    private const int Holders = 1;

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

    public LocalSave.BattlePassConfigData_Unit? tableData { get; private set; }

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
        tokenReward.OnClickEvent = (_, _) => OnClickTokenReward();
        normalReward.OnClickEvent = (_, _) => OnClickNormalReward();
        tokenReward.InitProp(level.reward_pass);
        normalReward.InitProp(level.reward_free);
        if (Standing.GetKillMonsterNum() < level.conditionParam)
        {
            normalReward.SetLock(true);
            tokenReward.SetLock(true);
            (tokenActiveBG.Active, normalActiveBG.Active, normalBG.Active, tokenBG.Active) = (false, false, true, true);
            return;
        }
        bool got = Standing.isAllReadyGet(level.id, Free);
        normalReward.SetLock(false);
        normalReward.SetAlreadyGet(got);
        normalReward.SetCanGet(!got);
        (normalActiveBG.Active, normalBG.Active) = (!got, got);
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
        if (tableData is not { } level || Standing.GetKillMonsterNum() < level.conditionParam)
            return;
        if (Standing.isAllReadyGet(level.id, index) || (index == Holders && !Standing.isActive))
            return;
        var request = new CReqBattlepassReward
        {
            m_nTransID = Save.SaveExtra.GetTransID(),
            m_nType = CReqBattlepassReward.RewardClaim,
            m_nBattleTag = (uint)Save.GetBattlePassTag(),
            m_nKillsOrRewardId = (uint)level.id,
            m_nRewardIndex = (uint)index,
        };
        string reward = index == Free ? level.reward_free : level.reward_pass;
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
        Tell("CLICK");
        NetManager.SendInternal(
            request,
            SendType.eForceOnce,
            response => OnClaimed(level, index, reward, response, Tell)
        );
    }

    private void OnClaimed(
        LocalSave.BattlePassConfigData_Unit level,
        int index,
        string reward,
        NetResponse response,
        Action<string> tell
    )
    {
        short? status = response.data is CRespBattlepassReward reply
            ? reply.m_stRetMsg.m_nStatusCode
            : response.ServerStatus?.m_nStatusCode;
        // Only a claim that no status came back for fails plainly; a bare status is told by its code like any other.
        if (status is null)
        {
            tell("FAILED");
            return;
        }
        if (status == CCommonRespMsg.MSG_RESPONSE_OK)
        {
            Standing.OnGetReward(level.id, index);
            Refresh();
            WindowUI.ShowRewardSimple([GetDropData(reward)]);
            Save.AddProp(reward);
            tell("SUCCESS");
        }
        else if (status == CCommonRespMsg.MSG_OPERATE_DATA_EXIST)
        {
            Standing.OnGetReward(level.id, index);
            Refresh();
            tell("FAILED");
        }
        else if (status == CCommonRespMsg.MSG_BATTLE_PASS_TAG_EXPIRED)
        {
            Save.CheckBattlePass();
            TipsUIManager.Instance.Show(ETips.Tips_BattlePass_End);
            WindowUI.CloseWindow(WindowID.WindowID_BattlePass);
            tell("FAILED");
        }
        else
        {
            tell($"FAILED{status}");
        }
    }
}
