namespace Brontal.Tests;

/// <summary>
/// The leaps, slides and lunges make projectiles and a sound that come with the islands whose creatures use them.
/// Until each is there, its absence is let pass, and only then: these tests try the moves.
/// </summary>
internal static class ContentToCome
{
    private const int BoundSound = 5100007;

    public static void LetPass(GameDriver game)
    {
        if (LocalModelManager.Instance.Sound_sound.GetBeanById(BoundSound) == null)
            game.Reports.Allow($"{BoundSound} is not in Sound_sound");
    }
}
