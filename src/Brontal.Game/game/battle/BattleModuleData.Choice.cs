/*
 * Remembers the chosen mode and a chosen chapter for each of the two chapter modes, in fields
 * backed by the preferences. Setters write to both at once; getters fill a field on first use, and
 * the chapter is then held to the progress in the save. m_Mode decides which chapter is read or
 * written, and is separate from mMode, the mode of the run.
 */
namespace Brontal;

public sealed partial class BattleModuleData
{
    private const int NormalChapterKeys = 100;
    private const int HeroChapterKeys = 200;

    private GameMode? _mode;

    // 0 until read from the preferences.
    private int mLevel_CurrentStage;
    private int mLevel_CurrentStageHero;

    /// <summary>The mode chosen on the main screen. Hero chapters are fought in the ordinary level mode.</summary>
    public GameMode m_Mode
    {
        get => _mode ??= (GameMode)Prefs.get_main_mode();
        set
        {
            _mode = value;
            Prefs.update_main_mode((int)value);
        }
    }

    /// <summary>The chapter chosen on the main screen, never beyond the newest that is open.</summary>
    public int Level_CurrentStage
    {
        get
        {
            if (mLevel_CurrentStage == 0)
                mLevel_CurrentStage = Prefs.stage_normal.value;
            if (mLevel_CurrentStageHero == 0)
                mLevel_CurrentStageHero = Prefs.stage_hero.value;
            if (IsNormalMode())
                return HoldToOpen(ref mLevel_CurrentStage, Save.mStage, GameConfig.NormalModeStage);
            // The hero chapter is lowered here even when neither mode is chosen and the answer is
            // 0.
            int heroChapter = HoldToOpen(ref mLevel_CurrentStageHero, Save.mStageHero, GameConfig.HeroModeStage);
            return IsHeroMode() ? heroChapter : 0;
        }
        set
        {
            // Only the table's range is checked, so a chapter that is not yet open is stored, and
            // the getter lowers it. 0 is refused, as it marks a field as unread.
            if (value <= 0 || value > LocalModelManager.Instance.Stage_Level_stagechapter.GetMaxChapter())
                return;
            if (IsNormalMode())
                Choose(out mLevel_CurrentStage, Prefs.stage_normal, value);
            else if (IsHeroMode())
                Choose(out mLevel_CurrentStageHero, Prefs.stage_hero, value);
            Facade.Instance.SendNotification("MainUI_LayerUpdate");
        }
    }

    /// <summary>
    /// Chapter 3 gives 103, or 203 in hero mode. In any other mode the chapter is 0 and the key
    /// 100.
    /// </summary>
    public int StageChaperID_UI => ChapterKey(Level_CurrentStage);

    private static PlayerPrefsMgr Prefs => CInstance<PlayerPrefsMgr>.Instance;

    public void SetHeroMode() => m_Mode = GameMode.eMainHero;

    public void SetNormalMode() => m_Mode = GameMode.eLevel;

    public void ChangeMode(GameMode mode) => m_Mode = mode;

    public bool IsNormalMode() => m_Mode == GameMode.eLevel;

    public bool IsHeroMode() => m_Mode == GameMode.eMainHero;

    /// <summary>The chapter table's key for a chapter of the chosen mode.</summary>
    public int ChapterKey(int chapter) => (IsHeroMode() ? HeroChapterKeys : NormalChapterKeys) + chapter;

    /// <summary>Chooses a mode's newest chapter, unless the player has chosen one.</summary>
    public void InitState(GameMode mode)
    {
        if (mode == GameMode.eMainHero && !Prefs.stage_hero.HasKey)
            Choose(out mLevel_CurrentStageHero, Prefs.stage_hero, Save.mStageHero.CurrentStage);
        else if (mode == GameMode.eLevel && !Prefs.stage_normal.HasKey)
            Choose(out mLevel_CurrentStage, Prefs.stage_normal, Save.mStage.CurrentStage);
    }

    public void RemoveStageLocal()
    {
        // The fields must return to 0 along with the keys, or the getter would go on answering
        // from them without reading the preferences.
        mLevel_CurrentStage = mLevel_CurrentStageHero = 0;
        Prefs.stage_normal.Delete();
        Prefs.stage_hero.Delete();
    }

    /// <summary>
    /// Only ever lowers, and changes the field but not the preferences: 5 chosen with progress 3 of
    /// 10 chapters becomes 3, while 2 stays 2.
    /// </summary>
    private static int HoldToOpen(ref int chosen, LocalSave.Stage progress, int chapters) =>
        chosen = Math.Min(chosen, Math.Clamp(progress.CurrentStage, 1, chapters));

    private static void Choose(out int chosen, PlayerPrefsMgr.PrefDataInt stored, int chapter)
    {
        chosen = stored.value = chapter;
        stored.flush();
    }
}
