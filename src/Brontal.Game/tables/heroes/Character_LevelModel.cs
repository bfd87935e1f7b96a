namespace TableTool;

/// <summary>The levels of the player's account.</summary>
public sealed partial class Character_LevelModel
{
    private int maxLevel;

    public void Init() => maxLevel = GetAllBeans().Count;

    /// <summary>The experience that it takes to leave a level; 1 for a level without a row.</summary>
    public int GetExp(int level) => GetBeanById(level)?.Exp ?? 1;

    public int GetMaxLevel() => maxLevel;

    /// <summary>How many levels the player would gain from this much more experience. The last level is no limit.</summary>
    public int GetLevelUpCount(int addexp)
    {
        int level = LocalSave.Instance.GetLevel();
        long left = (long)LocalSave.Instance.GetExp() + addexp;
        int gained = 0;
        while (left >= GetExp(level + gained))
            left -= GetExp(level + gained++);
        return gained;
    }
}
