namespace Brontal;

public sealed partial class LocalSave
{
    public ChallengeData mChallengeData => mSaveData.mChallengeData;

    public ChallengeMode mChallengeMode
    {
        get => mSaveData.mChallengeMode;
        set => mSaveData.mChallengeMode = value;
    }

    public int Challenge_GetID() => mChallengeData.ChallengeID;

    public int Challenge_GetPassCount() => Challenge_GetID() - Stage_Level_activityModel.FirstChallengeId;

    public bool Challenge_IsFirstIn() => mChallengeData.bFirstIn;

    public void Challenge_SetFirstIn()
    {
        mChallengeData.bFirstIn = false;
        mChallengeData.Refresh();
    }

    public void ChallengeSucceed()
    {
        mChallengeData.ChallengeID++;
        mChallengeData.bFirstIn = true;
        mChallengeData.Refresh();
    }

    /// <summary>The player's place in the activity page's list of challenges.</summary>
    public sealed class ChallengeData : SaveDataSection
    {
        public int ChallengeID = Stage_Level_activityModel.FirstChallengeId;

        /// <summary>The challenge has just been reached, and not shown yet.</summary>
        public bool bFirstIn;

        public bool isinit;

        internal void Init()
        {
            if (isinit)
                return;
            isinit = true;
            Refresh();
        }
    }

    /// <summary>The player's rung on the main screen's ladder of challenges.</summary>
    public sealed class ChallengeMode : SaveDataSection
    {
        private const int LevelIdBase = 30410000;

        public int CurrentID = 1;

        /// <summary>The rung has been won, and its reward not taken yet.</summary>
        public bool bCanReward;

        public int GetCurrentID() => CurrentID;

        public int GetChallengeID() => LevelIdBase + CurrentID;

        public int GetCurrentKey() => Tables.Stage_Level_challenge.GetBeanById(CurrentID)?.Power ?? 0;

        public bool CanReward() => bCanReward;

        public void CurrentEnd()
        {
            bCanReward = true;
            Refresh();
        }

        /// <summary>Shows the rung's reward and moves up. Crediting it is the caller's business.</summary>
        public void GetReward()
        {
            WindowUI.ShowRewardSimple(
                Drop_DropModel.GetDropDatas(Tables.Box_challengeBox.Require(CurrentID).Reward),
                ""
            );
            bCanReward = false;
            CurrentID++;
            Refresh();
        }
    }
}
