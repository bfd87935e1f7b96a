namespace Brontal;

// The battle pass's seasons come from a downloaded file; which of them is running, the server says.
public sealed partial class LocalSave
{
    private const string BattlePassTagPreference = "BattlePassTag";

    /// <summary>A season counts as over this many seconds early, so that no claim arrives after its end.</summary>
    private const int SeasonEndMargin = 2;

    public BattlePassConfigAllData? battlePassAllData { get; private set; }

    /// <summary>The running season, once both the file and the server's word are there.</summary>
    public BattlePassConfigData? battlePassConfigData { get; private set; }

    public void OnBattlePassConfigDataDownLoad()
    {
        battlePassAllData = Utils.DeserializeObject<BattlePassConfigAllData>(
            FileUtils.GetConfig(S3SendClient.Config_BattlePass)
        );
        if (battlePassAllData is null)
            S3SendMgr.Instance.resend_battlepass();
        else if (mServerData.mBattlePassData is { isSync: true } standing)
            OnBattlePassReady(standing.curBattlePassTag);
    }

    public void OnBattlePassReady(uint tag)
    {
        battlePassConfigData = FindSeason(season => season.tag == tag);
        Preferences.SetInt(BattlePassTagPreference, battlePassConfigData?.tag ?? 0);
        Notify(NotifyConst.BattlePass_Ready);
    }

    /// <summary>The running season's tag, or else the last one known.</summary>
    public int GetBattlePassTag() => battlePassConfigData?.tag ?? Preferences.GetInt(BattlePassTagPreference);

    /// <summary>False if the season has changed; the screens are then notified once the new one is known.</summary>
    public bool CheckBattlePass()
    {
        long now = Utils.GetTimeStamp();
        var due = FindSeason(season => season.startTime < now && now + SeasonEndMargin < season.endTime);
        if (battlePassAllData is null || due == battlePassConfigData)
            return true;
        if (NetManager.IsNetConnect)
        {
            AskForBattlePass();
        }
        else
        {
            battlePassConfigData = null;
            Notify(NotifyConst.BattlePass_Ready);
        }
        return false;
    }

    public void ClearBattlePass()
    {
        battlePassConfigData = null;
        mServerData.mBattlePassData.Clear();
    }

    private BattlePassConfigData? FindSeason(Func<BattlePassConfigData, bool> match) =>
        battlePassAllData?.dataArray?.OfType<BattlePassConfigData>().FirstOrDefault(match);

    private void AskForBattlePass() =>
        NetManager.SendInternal(
            new CReqBattlepassReward { m_nTransID = SaveExtra.GetTransID(), m_nType = CReqBattlepassReward.StateQuery },
            SendType.eLoop,
            response =>
            {
                if (response is { IsSuccess: true, data: CRespBattlepassReward standing })
                    mServerData.mBattlePassData.Init(standing);
            }
        );

    public sealed class BattlePassConfigAllData
    {
        public BattlePassConfigData[]? dataArray;
    }

    /// <summary>A season.</summary>
    public sealed class BattlePassConfigData
    {
        public long startTime;
        public long endTime;
        public int tag;
        public BattlePassConfigData_Unit[] dataArray = [];
    }

    /// <summary>A level of a season, with a reward for everyone and one for holders of the pass.</summary>
    public sealed class BattlePassConfigData_Unit
    {
        public int id;
        public string reward_pass = "";
        public string reward_free = "";
        public int conditionType;

        /// <summary>The kills at which the level opens.</summary>
        public int conditionParam;
    }
}
