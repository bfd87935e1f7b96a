namespace Brontal.Tests;

/// <summary>
/// The leaps, slides and lunges make projectiles and a patch of hurting ground that come with the islands
/// whose creatures use them. Until each is there, its absence is let pass, and only then: these tests try the moves.
/// </summary>
internal static class ContentToCome
{
    private static readonly int[] Shots = [5048, 5077, 5095];
    private const int HurtingGround = 3100024;

    public static void LetPass(GameDriver game)
    {
        foreach (int shot in Shots)
            if (!Templates.Exists($"Game/Bullet/Bullet{shot}"))
                game.Reports.Allow($"{shot} do not in Bullet");
        if (LocalModelManager.Instance.Fx_fx.GetBeanById(HurtingGround) == null)
            game.Reports.Allow($"{HurtingGround} do not in Fx_fx");
    }
}
