namespace TableTool;

/// <summary>How chapters are counted. Each mode numbers its own from 1; a key tells the two modes apart.</summary>
public static class Chapters
{
    public const int NormalCount = 12;

    /// <summary>The normal chapters that have rooms, and so can be opened. The others have only their rows and names.</summary>
    public const int PlayableCount = 12;
    public const int HeroCount = 3;

    private const int NormalKeys = 100;
    private const int HeroKeys = 200;

    public static int Key(int chapter, bool heroMode) => (heroMode ? HeroKeys : NormalKeys) + chapter;
}
