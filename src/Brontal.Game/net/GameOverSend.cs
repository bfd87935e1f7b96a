/*
 * Carries one run's kill count to the server and, once that is accepted, adds it to the local
 * battle pass data. A SendKillMonster overload must come before Send, which otherwise sends
 * nothing. The count stays in the object until the answer arrives, so each report needs its own
 * object from Get.
 */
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
        // While the pass is closed the count stays 0, and Send drops the report.
        if (LocalSave.Instance.battlepass_open)
            m_nKillMonster = (uint)GameLogic.Hold.BattleData.GetKillMonster();
        return this;
    }

    /// <summary>The same, with the kills that the game-over screen has read already (0 while the pass is closed).</summary>
    public GameOverSend SendKillMonster(uint kills)
    {
        m_bSendKillMonster = true;
        m_nKillMonster = kills;
        return this;
    }

    public void SendDaily() => SendKillMonster().Send();

    public void SendMain() => SendKillMonster().Send();

    public void Send() => Send(ServerRequests.Instance);

    public void Send(IRequests server)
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
        server.Send(report, SendType.eCache, OnAnswered);
    }

    /// <summary>
    /// Adds the kills only if both the request and the server's own result succeeded; otherwise the
    /// local count is left alone.
    /// </summary>
    private void OnAnswered(NetResponse response)
    {
        if (response.IsSuccess && response.data is CRespBattlepassReward { m_stRetMsg.IsOK: true })
            LocalSave.Instance.mServerData.mBattlePassData.AddKillMonster(m_nKillMonster);
    }
}
