namespace Brontal;

public sealed partial class LocalSave
{
    /// <summary>Finishing a chapter up to this one asks the player for a rating.</summary>
    private const int LastChapterToAskForRating = 2;

    /// <summary>Raised when the best layer of either ladder rises.</summary>
    public event Action? OnMaxLevelUpdate;

    public Stage mStage
    {
        get => mSaveData.mStage.Of(GameMode.eLevel);
        set => mSaveData.mStage = value;
    }

    public Stage mStageHero
    {
        get => mSaveData.mStageHero.Of(GameMode.eMainHero);
        set => mSaveData.mStageHero = value;
    }

    private Stage ChosenLadder => Battle.IsHeroMode() ? mStageHero : mStage;

    public int Stage_GetStage() => ChosenLadder.CurrentStage;

    public void Stage_UpdateMaxLevel(int maxlevel) => ChosenLadder.UpdateMaxLevel(maxlevel);

    public bool Stage_GetNewBest() => ChosenLadder.bNewBestLevel;

    /// <summary>
    /// The main screen's best score is the best layer of the normal chapters. It never falls, so a login that brings a
    /// lower best from the server leaves it as it was.
    /// </summary>
    private void RaiseScore(int layer)
    {
        if (layer <= userInfo.Score)
            return;
        userInfo.Score = layer;
        userInfo.Refresh();
    }

    /// <summary>A save from before the score was kept shows its best at once.</summary>
    private void CatchUpScore() => RaiseScore(mStage.MaxLevel);

    /// <summary>The new best has been shown.</summary>
    public void Stage_SetNewBest() => ChosenLadder.bNewBestLevel = false;

    public int Stage_GetBoxLayerID() => ChosenLadder.BoxLayerID;

    /// <summary>Opens and chooses the next chapter, if a run through the newest one has reached its last room.</summary>
    public void Stage_CheckUnlockNext(int roomID)
    {
        var chapters = Tables.Stage_Level_stagechapter;
        int played = Battle.Level_CurrentStage;
        if (played >= chapters.GetMaxChapter() || played != Stage_GetStage())
            return;
        if (chapters.GetBeanByChapter(played) is not { } row || roomID < row.Layer)
            return;
        if (Battle.IsNormalMode() && played <= LastChapterToAskForRating)
            WindowUI.ShowRate();
        ChosenLadder.UnlockNextStage();
        Battle.Level_CurrentStage = ChosenLadder.CurrentStage;
    }

    /// <summary>How far the player has come on one ladder of chapters, the normal or the hero one.</summary>
    public sealed class Stage : SaveDataSection
    {
        /// <summary>The newest chapter that is open, from 1.</summary>
        public int CurrentStage;

        /// <summary>That chapter has yet to be announced.</summary>
        public bool FirstIn;

        /// <summary>The best layer, counted through all chapters.</summary>
        public int MaxLevel;

        /// <summary>How many layer boxes have been taken.</summary>
        public int BoxLayerID;

        public bool bRefresh;

        public bool bNewBestLevel { get; set; }
        public GameMode mode { get; private set; }

        private static Stage_Level_stagechapterModel Chapters => Tables.Stage_Level_stagechapter;
        private bool IsHeroLadder => mode == GameMode.eMainHero;

        /// <summary>Sets the best layer, up or down, and opens the first chapter that it does not finish.</summary>
        public void InitMaxLevel(int max)
        {
            MaxLevel = max;
            if (!IsHeroLadder)
                Instance.RaiseScore(MaxLevel);
            int last = GameConfig.GetModeStage(mode);
            CurrentStage = 1;
            while (CurrentStage < last && MaxLevel >= Chapters.GetAllMaxLevel(CurrentStage, IsHeroLadder))
                CurrentStage++;
            Battle.InitState(mode);
            Refresh();
            Notify(NotifyConst.MainUI.LayerUpdate);
        }

        public void UpdateMaxLevel(int max)
        {
            if (max <= MaxLevel)
                return;
            InitMaxLevel(max);
            bNewBestLevel = true;
            Instance.OnMaxLevelUpdate?.Invoke();
        }

        /// <summary>Splits a layer of the chosen mode; one that ends a chapter is layer 0 of the next.</summary>
        public void GetStageLayer(int currentlayer, out int stage, out int layer) =>
            (stage, layer) = Split(currentlayer, Battle.IsHeroMode(), endBelongsToNext: true);

        /// <summary>Splits a layer of the chosen mode; one that ends a chapter stays in it.</summary>
        public void GetLayerBoxStageLayer(int currentlayer, out int stage, out int layer) =>
            (stage, layer) = Split(currentlayer, Battle.IsHeroMode(), endBelongsToNext: false);

        /// <summary>The best layer within its own chapter.</summary>
        public int GetCurrentMaxLevel() => Split(MaxLevel, IsHeroLadder, endBelongsToNext: true).Layer;

        public void InitNextID(int id)
        {
            BoxLayerID = id;
            Refresh();
        }

        /// <summary>The next layer box to take.</summary>
        public int GetNextID() => BoxLayerID + 1;

        /// <summary>That box has been taken.</summary>
        public void GetNextEnd() => InitNextID(GetNextID());

        public void GetStageBoxEnd() => GetNextEnd();

        /// <summary>The new chapter has been announced.</summary>
        public void SetFirstIn()
        {
            FirstIn = false;
            Refresh();
        }

        public void UnlockNextStage()
        {
            FirstIn = true;
            CurrentStage++;
            Refresh();
        }

        internal Stage Of(GameMode ladder)
        {
            mode = ladder;
            return this;
        }

        internal void Init()
        {
            if (CurrentStage != 0)
                return;
            CurrentStage = 1;
            SetFirstIn();
        }

        protected override void OnRefresh()
        {
            bRefresh = true;
            base.OnRefresh();
        }

        private static (int Chapter, int Layer) Split(int layer, bool heroMode, bool endBelongsToNext)
        {
            int last = heroMode ? GameConfig.HeroModeStage : GameConfig.NormalModeStage;
            for (int chapter = 1; chapter <= last; chapter++)
            {
                int end = Chapters.GetAllMaxLevel(chapter, heroMode);
                if (endBelongsToNext ? layer < end : layer <= end)
                    return (chapter, layer - Chapters.GetAllMaxLevel(chapter - 1, heroMode));
            }
            return (last, Chapters.GetCurrentMaxLevel(last, heroMode));
        }
    }
}
