using static Brontal.ScreenServices;

namespace Brontal.Screens;

// What the run has earned, into the save and on to the server.
public partial class GameOverLevelCtrl
{
    private const string RunsSinceBestKey = "game_end_newbest";

    protected int gochapter;
    protected int gostage;
    protected int alllayer;
    protected bool bNewBest;
    protected int getgold;
    protected int getexp;
    protected List<LocalSave.EquipOne> mEquipDatas = [];

    private static (int Gold, int Items) FactorsOf(TurnTableType wheelResult) =>
        wheelResult switch
        {
            TurnTableType.Reward_Gold2 => (2, 1),
            TurnTableType.Reward_Gold3 => (3, 1),
            TurnTableType.Reward_Item2 => (1, 2),
            TurnTableType.Reward_Item3 => (1, 3),
            TurnTableType.Reward_All2 => (2, 2),
            TurnTableType.Reward_All3 => (3, 3),
            _ => (1, 1),
        };

    /// <summary>Progress and gold. The level bar credits the experience, and the request the equipment.</summary>
    protected virtual void Settle()
    {
        (gochapter, gostage) = (Battle.BattleStage, Battle.GetLayer());
        (getexp, getgold) = (Battle.mModeData.GetExp(), (int)Battle.GetGold());
        alllayer = Battle.mModeData.StageChapterMgr.GetAllMaxLevel(gochapter - 1) + gostage;
        Save.Stage_CheckUnlockNext(gostage);
        Save.Stage_UpdateMaxLevel(alllayer);
        bNewBest = Save.Stage_GetNewBest();
        Save.Stage_SetNewBest();
        excute_reward();

        int runsSinceBest = bNewBest ? 0 : PlayerPrefsEncrypt.GetInt(RunsSinceBestKey, 0) + 1;
        PlayerPrefsEncrypt.SetInt(RunsSinceBestKey, runsSinceBest);
        ReportEnd(runsSinceBest);
        Save.Modify_Gold(getgold);
    }

    protected void excute_reward()
    {
        var (gold, items) = FactorsOf(Battle.GetRewardType());
        getgold *= gold;
        mEquipDatas = [];
        foreach (var found in Battle.GetEquips())
        {
            if (found.Overlying)
                found.Count *= items;
            mEquipDatas.AddRange(Enumerable.Repeat(found, found.Overlying ? 1 : items));
        }
    }

    private void ReportEnd(int runsSinceBest)
    {
        int levels = Tables.Character_Level.GetLevelUpCount(getexp);
        SdkManager.send_event_game_end(
            GameConfig.GetRebornCount() - Battle.GetRebornCount(),
            BattleEndType.EMAIN_GAMEOVER,
            getgold,
            mEquipDatas.Count,
            gochapter,
            alllayer,
            runsSinceBest,
            getexp,
            levels,
            Save.GetLevel() + levels,
            Save.battlepass_open ? Battle.GetKillMonster() : 0
        );
    }

    protected virtual void SendGameOver()
    {
        if (mEquipDatas.Count > 0)
            Save.mGuideData.check_diamondbox_first_open();
        List<Drop_DropModel.DropData> rewards = [];
        if (getgold > 0)
            rewards.Add(new(PropType.eCurrency, (int)CurrencyType.Gold, getgold));
        if (getexp > 0)
            rewards.Add(new(PropType.eCurrency, (int)CurrencyType.LevelExp, getexp));
        foreach (var item in mEquipDatas)
        {
            SdkManager.send_event_equipment("GET", item.EquipID, item.Count, 1, EquipSource.EMain_battle, 0);
            rewards.Add(new(PropType.eEquip, item.EquipID, item.Count));
        }
        GameOverSend.Get().SendKillMonster().Send();

        var kind = Battle.IsHeroMode()
            ? CReqItemPacket.eItemType.eHeroBattleType
            : CReqItemPacket.eItemType.EBattleType;
        var packet = NetManager.GetGameOverPacket(kind, rewards, inittransid: false);
        (packet.m_nTransID, packet.m_nExtraInfo) = (Save.BattleIn_GetTransID(), (uint)alllayer);
        Save.BattleIn_ClearTransID();
        NetManager.SendInternal(packet, SendType.eCache, null);
    }
}
