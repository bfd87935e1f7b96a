namespace Brontal;

/// <summary>Reports a finished run's kills to the battle pass: <c>GameOverSend.Get().SendKillMonster().Send()</c>.</summary>
public sealed class GameOverSend
{
    private bool m_bSendKillMonster;
    private uint m_nKillMonster;

    public static GameOverSend Get() => new();

    public GameOverSend SendKillMonster()
    {
        m_bSendKillMonster = true;
        if (LocalSave.Instance.battlepass_open)
            m_nKillMonster = (uint)GameLogic.Hold.BattleData.GetKillMonster();
        return this;
    }

    public void SendDaily() => SendKillMonster().Send();

    public void SendMain() => SendKillMonster().Send();

    public void Send()
    {
        if (!m_bSendKillMonster || m_nKillMonster == 0)
            return;
        var report = new CReqBattlepassReward
        {
            m_nTransID = LocalSave.Instance.SaveExtra.GetTransID(),
            m_nType = CReqBattlepassReward.KillReport,
            m_nBattleTag = (uint)LocalSave.Instance.GetBattlePassTag(),
            m_nKillsOrRewardId = m_nKillMonster,
        };
        NetManager.SendInternal(report, SendType.eCache, OnAnswered);
    }

    private void OnAnswered(NetResponse response)
    {
        if (response.IsSuccess && response.data is CRespBattlepassReward { m_stRetMsg.IsOK: true })
            LocalSave.Instance.mServerData.mBattlePassData.AddKillMonster(m_nKillMonster);
    }
}
