/*
 * Holds the sections of the main save file, and repairs or resets them as a whole. After the JSON
 * is read, OnDeserialized replaces null sections, so that users of a section need no null check.
 * When an account is left, LocalSave.DeInit calls ForgetLocalProgress, then runs Init on some of
 * the sections made new there.
 */
using System.Text.Json.Serialization;

namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>The content of the main save file. The names and order of its fields are the file's format.</summary>
    public sealed class SaveData : IJsonOnDeserialized
    {
        public bool bInit;
        public UserInfo userInfo = new();
        public CardData mCardData = new();
        public ChallengeData mChallengeData = new();
        public TimeBoxData mTimeBoxData = new();
        public Stage mStage = new();
        public AchieveData mAchieveData = new();
        public Shop_MysticShopModel.MysticShopData mMysticShopData = new();
        public LocalSaveExtra mExtra = new();
        public FakeStageDrop mFakeStage = new();
        public FakeCardCost mFakeCardCost = new();
        public ShopLocal mShopLocal = new();
        public ActiveData mActiveData = new();
        public LocalMail mMail = new();
        public DropCard mDropCard = new();
        public HarvestData mHarvest = new();
        public GuideData mGuideData = new();
        public ChallengeMode mChallengeMode = new();
        public Stage mStageHero = new();
        public CharacterData mCharacter = new();

        /// <summary>A section stored as null starts afresh, like one that is missing.</summary>
        void IJsonOnDeserialized.OnDeserialized()
        {
            // GetFields finds the public fields, so a new section is covered without a change
            // here, provided that its type has a public parameterless constructor. bInit, a bool,
            // is never null.
            foreach (var section in typeof(SaveData).GetFields())
                if (section.GetValue(this) is null)
                    section.SetValue(this, Activator.CreateInstance(section.FieldType));
        }

        /// <summary>Resets the progress that the server knows nothing of.</summary>
        internal void ForgetLocalProgress()
        {
            mChallengeData = new();
            mAchieveData = new();
            mMysticShopData = new();
            mFakeStage = new();
            mActiveData = new();
            mHarvest = new();
            mChallengeMode = new();
            mStage = new() { CurrentStage = 1 };
            mStageHero = new() { CurrentStage = 1 };
            mExtra = mExtra.ForAnotherAccount();
            // userInfo itself stays, because it also holds the device id, the key to the account;
            // just these two fields are reset.
            userInfo.Score = 0;
            userInfo.guide_diamondbox = false;
        }
    }
}
