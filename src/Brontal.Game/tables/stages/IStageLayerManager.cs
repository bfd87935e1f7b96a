namespace Brontal;

/// <summary>What a battle asks about the chapter being played, whichever mode it belongs to.</summary>
public interface IStageLayerManager
{
    int GetMaxChapter();

    /// <summary>The layers of all chapters up to and including this one.</summary>
    int GetAllMaxLevel(int chapterIndex);

    /// <summary>The layers of this chapter alone.</summary>
    int GetCurrentMaxLevel(int chapterIndex);

    /// <summary>Whether the room is the chapter's last, or beyond it.</summary>
    bool IsMaxLevel(int chapterIndex, int roomId);

    /// <summary>The key of the chapter's row.</summary>
    int GetRealChapterID(int chapterIndex);

    /// <summary>The slots of the gold wheel.</summary>
    string[] GetGoldTurnByChapter(int chapterIndex);

    /// <summary>The set of maps that the chapter's rooms come from.</summary>
    int GetTiledID(int chapterIndex);

    /// <summary>The gold multiplier of a layer of the current chapter.</summary>
    float GetGoldDropPercent(int layer);

    /// <summary>The number of the style of the room being played.</summary>
    int GetStyleID();

    string GetStyleString(int roomId);

    /// <summary>The gold rate of the current chapter.</summary>
    float GetScoreRate();

    /// <summary>The experience that the current layer is worth.</summary>
    int GetExp();

    int GetEquipDropID(int chapterId);

    int GetEquipDropRate(int chapterId);

    /// <summary>The amounts of scrolls that a kill drops. The next roll reuses the list.</summary>
    List<int> GetScroll(EntityType type);

    /// <summary>The amounts of hero stones that a kill drops. The next roll reuses the list.</summary>
    List<int> GetStone(EntityType type);

    /// <summary>Whether the current chapter's monsters come in waves.</summary>
    bool is_wave_room();

    int waveroom_get_monsterwave();

    /// <summary>The seconds between the waves of an ordinary room.</summary>
    int waveroom_get_monsterwave_time();

    int waveroom_get_bosswave();

    /// <summary>The seconds between the waves of a boss room.</summary>
    int waveroom_get_bosswave_time();

    /// <summary>How long an ordinary room must be survived; -1 if it must be cleared.</summary>
    int waveroom_get_monstersurivival_time();

    /// <summary>How long a boss room must be survived; -1 if it must be cleared.</summary>
    int waveroom_get_bosssurivival_time();

    /// <summary>Draws whether this death offers a revive for an advertisement.</summary>
    bool random_reborn_ad();
}
